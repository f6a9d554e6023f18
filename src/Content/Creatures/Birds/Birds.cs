using nimbrel;

namespace Harrowmere.Content;

/// <summary>The birds of the flocks, their templates, and the perch that they land on.</summary>
public static class Birds
{
    public const string Duck = "duck";
    public const string Crow = "crow";
    public const string Perch = "perch_log";

    /// <summary>How much larger than life birds are.</summary>
    public const float Scale = 2.7f;

    public static BirdBody Mallard { get; } = new(
        Length: 0.55f, Span: 0.95f, Bill: 0.28f,
        Back: Paint.Hex(0x8A8378), Belly: Paint.Hex(0xE6E0D4), Breast: Paint.Hex(0x8E4A2A),
        HeadPaint: Paint.Hex(0x17885A, 0.6f), BillPaint: Paint.Hex(0xF2C430), Feet: Paint.Hex(0xF08A2A),
        Plumage: Paint.Hex(0xB9A489), Primaries: Paint.Hex(0x6E5E4C), Speculum: Paint.Hex(0x2E5FD0, 0.5f),
        TailPaint: Paint.Hex(0x24232A), Webbed: true, Fingers: false, OnHead: Collar, TailTip: Paint.Hex(0xEEEAE2));

    public static BirdBody Raven { get; } = new(
        Length: 0.5f, Span: 1.0f, Bill: 0.34f,
        Back: Paint.Hex(0x1E2028, 0.5f), Belly: Paint.Hex(0x2E3038, 0.3f), Breast: Paint.Hex(0x23252E, 0.4f),
        HeadPaint: Paint.Hex(0x1A1C24, 0.6f), BillPaint: Paint.Hex(0x2A2A2E), Feet: Paint.Hex(0x34302E),
        Plumage: Paint.Hex(0x262A36, 0.5f), Primaries: Paint.Hex(0x14161C, 0.4f), Speculum: null,
        TailPaint: Paint.Hex(0x1C1E26, 0.4f), Webbed: false, Fingers: true, OnHead: Hackles, HeadTriangles: 400,
        HeadRise: 0.22f, BillDepth: 1.35f, TailLength: 0.5f, Wedge: 0.15f);

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        catalog.Add(TargetObject.TemplateFolder + Duck, () => Bird(Mallard, 0.34f));
        catalog.Add(TargetObject.TemplateFolder + Crow, () => Bird(Raven, 0.42f));
        catalog.Add(TargetObject.TemplateFolder + Perch, PerchLog);
    }

    /// <summary>A bird on its bones, with a body that falls, a zone on its body and a weak spot on its head.</summary>
    public static SceneObject Bird(BirdBody body, float beat)
    {
        SceneObject root = Prop.Node("", null);
        SceneObject figure = Prop.Node("figure", root);
        body.Build(figure);
        figure.SetLayerOfTree(Layers.Target);
        figure.LocalScale = new Vector3(Scale);
        Animator animator = figure.Add(new Animator { Graph = BirdMoves.Graph(body, beat) });

        SceneObject trunk = figure.Find(BirdBody.Body)!;
        trunk.Tag = Prop.StruckTag;
        float l = body.Length;
        CapsuleCollider zone = trunk.Add(CapsuleCollider.Between(new(0, 0, -l * 0.35f), new(0, 0, l * 0.3f), l * 0.26f));
        RigidBody fall = trunk.Add(new RigidBody
        {
            IsKinematic = true,
            Mass = 1,
            CollidesWith = Prop.Floors,
            Bounciness = 0.1f,
            Friction = 1.6f,
            Drag = 0.4f,
            AngularDrag = 4,
        });
        SceneObject fallShape = Prop.Node("fall", trunk);
        fallShape.Layer = Layers.IgnoreRaycast;
        var fallBox = fallShape.Add(new BoxCollider { Size = new Vector3(l * 0.45f, l * 0.4f, l * 0.8f) });
        var behaviour = root.Add<BirdNormalBehavior>();
        var effects = root.Add(new EffectHandleScript { normalBehavior = behaviour });
        fallShape.Add(new CollisionFunctionScript { effectHandleScript = effects });

        var bird = root.Add(new BirdAnimatorController
        {
            animator = animator,
            rbArray = [fall],
            fallShapes = [fallBox],
        });
        var shape = new TargetShapeData
        {
            center = Prop.Node("modelCenter", trunk),
            aniPlayer = bird,
            effectRoot = trunk,
        };
        // The aim names a bird over its body alone: a ball round it named a duck on the log well above its back.
        root.AsBody(shape, zone);
        SceneObject head = figure.Find(BirdBody.Head)!;
        return root.WithWeakSpot(head, body.HeadCentre - new Vector3(0, body.Hip + l * 0.14f, l * 0.36f), l * 0.14f);
    }

    /// <summary>A fallen trunk in the open with five spots along it, the first birds set on it from the start.</summary>
    private static SceneObject PerchLog()
    {
        const float Length = 9;
        const int Spots = 5;
        SceneObject root = Prop.Node("", null);
        var mesh = new MeshBuilder();
        var dice = new Dice(9);
        mesh.Cylinder(new(-Length / 2, 0.55f, 0), new(Length / 2, 0.75f, 0), 0.6f, 12, Paints.Bark);
        mesh.Disc(new(Length / 2, 0.75f, 0), Vector3.Right, 0.6f, 12, Paints.CutWood);
        mesh.Disc(new(-Length / 2, 0.55f, 0), -Vector3.Right, 0.6f, 12, Paints.CutWood);
        mesh.Disc(new(Length / 2 + 0.01f, 0.75f, 0), Vector3.Right, 0.3f, 10, Paints.CutWood * 0.85f);

        // Ridges of bark along the trunk, and moss along its top, so that it reads as wood from the stand.
        for (int ridge = 0; ridge < 10; ridge++)
        {
            (float sin, float cos) = MathF.SinCos(ridge * MathF.Tau / 10 + 0.3f);
            float start = -Length / 2 + dice.Range(0, 1.5f), end = Length / 2 - dice.Range(0, 1.5f);
            Vector3 At(float x) => new(x, 0.65f + x / Length * 0.2f + cos * 0.6f, sin * 0.6f);
            mesh.Sweep(Paints.Bark * 0.8f, new SweepStyle(Sides: 4, Steps: 1, Thinness: 0.5f,
                ThinAxis: new Vector3(0, cos, sin)), new(At(start), 0.02f), new(At((start + end) / 2), 0.07f),
                new(At(end), 0.02f));
        }

        foreach (float x in new[] { -3.1f, -0.6f, 2.4f })
        {
            mesh.Ellipsoid(new(x, 0.65f + x / Length * 0.2f + 0.48f, -0.12f), new(dice.Range(0.7f, 1.1f), 0.12f, 0.38f),
                Paints.Moss, 4);
        }

        foreach (float stub in new[] { -2.6f, 1.4f })
        {
            mesh.Sweep(Paints.Bark, new SweepStyle(Sides: 6), new(stub, 1, 0, 0.22f), new(stub + 0.5f, 2.2f, 0.2f, 0.05f));
            mesh.Disc(new(stub + 0.5f, 2.2f, 0.2f), Vector3.Normalize(new Vector3(0.5f, 1.2f, 0.2f)), 0.06f, 6,
                Paints.CutWood);
        }
        OcclusionBake.Model(mesh);

        // The log stays where it is put, so its shadow is kept with the field's, and the birds that stir on it each frame
        // do not draw it again with theirs.
        root.Add(new MeshView { Mesh = mesh.ToMesh(), Material = new(Shading.Lit), IsStatic = true });

        var control = root.Add(new LandingSpotController
        {
            landOnStart = true,
            ScareAndDelayLand = true,
            landMaxCount = Spots,
            autoCatchDelay = new(4, 9),
        });
        control.spotList =
        [
            .. Enumerable.Range(0, Spots).Select(index =>
            {
                float x = (index - (Spots - 1) / 2f) * (Length * 0.8f / (Spots - 1));
                SceneObject place = Prop.Node($"spot{index}", root, new(x, 1.25f + 0.01f * x, 0));
                place.Angles = new Vector3(0, 180 + (index - 2) * 12, 0);
                return place.Add(new LandingSpot { spotCtrl = control });
            }),
        ];
        root.Add<LandingSpotBehavior>();
        root.AsScenery();

        // A shot that lands by the log, or passes over it, scares its birds off.
        SceneObject zone = Prop.Node("alarm zone", root, new Vector3(0, 1, 0));
        zone.Layer = Layers.JinJie;
        root.Add(new TargetController
        {
            colliders = [new TargetColliderEntity { collider = zone.Add(new SphereCollider { Radius = Length / 2, IsTrigger = true }) }],
        });
        return root;
    }

    /// <summary>
    /// A raven's shaggy throat: pointed feathers that hang from under its bill, too small to be seen from afar.
    /// </summary>
    private static void Hackles(BirdBody body, MeshBuilder mesh, int plainness)
    {
        if (plainness > 0)
            return;
        float l = body.Length;
        Vector3 throat = body.HeadCentre + new Vector3(0, -l * 0.115f, l * 0.03f);
        foreach ((float x, float forward, float length) in (ReadOnlySpan<(float, float, float)>)
            [
                (-0.06f, 0, 0.13f), (0, 0.03f, 0.17f), (0.06f, 0, 0.13f), (-0.035f, -0.05f, 0.13f),
                (0.035f, -0.05f, 0.13f),
            ])
        {
            Vector3 root = throat + new Vector3(x, 0, forward) * l;
            mesh.Sweep(body.HeadPaint, new SweepStyle(Sides: 3, Steps: 1, Thinness: 0.4f, ThinAxis: Vector3.UnitX),
                new Knot(root, l * 0.045f), new Knot(root + new Vector3(x * 3, -0.6f, -0.8f) * length * l, 0.002f));
        }
    }

    /// <summary>
    /// A white ring round a drake's neck, with fewer sides where the bird is seen smallest. The mesh that casts the far
    /// shadows has none: the ring stands off the neck by less than a texel of the finest shadow that it falls in.
    /// </summary>
    private static void Collar(BirdBody body, MeshBuilder mesh, int plainness)
    {
        if (plainness > 2)
            return;
        float l = body.Length;
        mesh.Torus(new(0, body.Hip + l * 0.2f, l * 0.4f), new(0, 0.55f, 0.45f), l * 0.085f, l * 0.018f,
            plainness > 1 ? 6 : 12, Paints.White);
    }
}
