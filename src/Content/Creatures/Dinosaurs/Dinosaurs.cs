using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The dinosaurs: two that walk on their hind legs with a long tail, and one on four with a frill. Each is a creature
/// of the kit with a tail in several bones, extras that make it known at once, and its own look-around.
/// </summary>
public static class Dinosaurs
{
    private const string RestState = "Idle.Normal.Behavior";

    /// <summary>How far the theropods hold their jaws open, in degrees.</summary>
    private const float RexGape = 28;

    private const float RaptorGape = 16;

    private static readonly Paint Ivory = Paint.Hex(0xF4ECD8, 0.3f);
    private static readonly Paint Claw = Paint.Hex(0xF2EADA, 0.4f);

    public static Creature TyrannosaurusRex { get; } = new("TyrannosaurusRex", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.36f,
        Height = 1.95f,
        Girth = 0.32f,
        Breadth = 0.75f,
        ChestSize = 0.88f,
        RumpSize = 1.2f,
        NeckLength = 0.36f,
        NeckRise = 38,
        NeckGirth = (0.75f, 0.7f),
        Skull = 0.27f,
        Muzzle = 0.45f,
        MuzzleGirth = 0.15f,
        HeadPitch = 2,
        Leg = (0.27f, 0.07f),
        ArmLength = 0.36f,
        TailLength = 1.75f,
        TailGirth = 0.27f,
        TailDroop = 4,
        TailBones = 6,
        // Steel blue, so that it stands out on the warm sand and rock of the canyon, where it hunts.
        Coat = Paint.Hex(0x5A7098),
        Back = Paint.Hex(0x35466A),
        Belly = Paint.Hex(0xF0E0C0),
        Socks = Paint.Hex(0x50668E),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x3E5478),
        Nose = Paint.Hex(0x35466A),
        Speeds = (1.2f, 5),
        Stride = 0.8f,
        Iris = Paint.Hex(0xF2C230),
        EyeSize = 0.13f,
        Clay = sculpt => Jaw(sculpt, RexGape, Paint.Hex(0xF4DFB4)),
        Extras = sculpt => Theropod(sculpt, spikes: 16, 0.07f, RexGape),
        Markings = Stripes(Paint.Hex(0x222C44), 3.8f),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 4,
        Mass = 30,
        LiesDown = false,
    };

    public static Creature Velociraptor { get; } = new("Velociraptor", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.2f,
        Height = 0.9f,
        Girth = 0.15f,
        Breadth = 0.75f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.27f,
        NeckRise = 55,
        NeckGirth = (0.6f, 0.45f),
        Skull = 0.1f,
        Muzzle = 0.2f,
        MuzzleGirth = 0.045f,
        HeadPitch = 14,
        Leg = (0.1f, 0.024f),
        ArmLength = 0.32f,
        TailLength = 0.95f,
        TailGirth = 0.1f,
        TailDroop = 0,
        TailBones = 6,
        Coat = Paint.Hex(0x8CBE48),
        Back = Paint.Hex(0x3C7A30),
        Belly = Paint.Hex(0xEEE4BE),
        Socks = Paint.Hex(0x6EA23E),
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x5C8C36),
        Nose = Paint.Hex(0x4A7430),
        Speeds = (1.6f, 8),
        Stride = 0.45f,
        Iris = Paint.Hex(0xF0B020),
        EyeSize = 0.2f,
        Clay = sculpt => Jaw(sculpt, RaptorGape, Paint.Hex(0xEEE4BE)),
        Extras = Raptor,
        Markings = Stripes(Paint.Hex(0x2E5C26), 9),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 6,
        LiesDown = false,
    };

    public static Creature Triceratops { get; } = new("Triceratops", new FourLegs
    {
        Length = 0.5f,
        Height = 1.3f,
        Girth = 0.38f,
        Breadth = 0.92f,
        ChestSize = 1.0f,
        RumpSize = 1.12f,
        NeckLength = 0.32f,
        NeckRise = -8,
        NeckGirth = (0.7f, 0.55f),
        Skull = 0.22f,
        Muzzle = 0.3f,
        MuzzleGirth = 0.09f,
        HeadPitch = 30,
        Iris = Paint.Hex(0xF2C230),
        EyeSize = 0.2f,
        Leg = (0.19f, 0.09f),
        TailLength = 0.95f,
        TailGirth = 0.2f,
        TailDroop = 18,
        TailBones = 5,
        Coat = Paint.Hex(0x56B5A0),
        Back = Paint.Hex(0x236258),
        Belly = Paint.Hex(0xEDE6C0),
        Socks = Paint.Hex(0x4AA190),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x3E8E7E),
        Paws = true,
        Nose = Paint.Hex(0xDCC48E),
        Speeds = (1, 4.5f),
        Stride = 0.6f,
        Extras = Frilled,
        Markings = Stripes(Paint.Hex(0x1E5A50), 4),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 40,
        LiesDown = false,
        BirdSpots = 2,
    };

    public static IReadOnlyList<Creature> All => [TyrannosaurusRex, Velociraptor, Triceratops];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        catalog.Add(TargetObject.TemplateFolder + TyrannosaurusRex.Name,
            () => LookingRound<TyrannosaurusRexShakeHead>(TyrannosaurusRex, yaw: 16, pitch: 10), background: true);
        catalog.Add(TargetObject.TemplateFolder + Velociraptor.Name,
            () => LookingRound<VelociraptorShakeHead>(Velociraptor, yaw: 20, pitch: 12), background: true);
        catalog.Add(TargetObject.TemplateFolder + Triceratops.Name,
            () => LookingRound<TriceratopsShakeHead>(Triceratops, yaw: 12, pitch: 8), background: true);
    }

    /// <summary>The creature's template with a look-around on its bones, on while it rests.</summary>
    private static SceneObject LookingRound<T>(Creature creature, float yaw, float pitch) where T : ShakeHeadBones, new()
    {
        SceneObject root = creature.Build();
        NormalAnimatorController controller = root.GetInTree<NormalAnimatorController>()!;
        controller.animator.Graph!.Attach(RestState, new AnimatorParmentSet());
        SceneObject model = controller.Owner;
        root.Add(new T
        {
            animatorController = controller,
            Yaw_Max = yaw,
            Pitch_Max = pitch,
            t = 0.12f,
            Turn = 0.3f,
            Head = model.Find(Head),
            Spine = [model.Find(Spine)!, model.Find(Chest)!],
            Neck = [model.Find(Neck)!],
            Tail = [.. Enumerable.Range(0, creature.Plan.TailBones).Select(index => model.Find(TailBone(index))!)],
        });
        return root;
    }

    /// <summary>Dark bands across the back and down the flanks, fading out before the belly.</summary>
    private static Func<Vector3, Vector3, Paint, Paint> Stripes(Paint band, float frequency) => (at, normal, paint) =>
    {
        float wave = MathF.Sin(at.Z * frequency * MathF.Tau / 2 + MathF.Sin(at.Y * 6) * 0.6f);
        return Paint.Mix(paint, band, Ramp(0.3f, 0.65f, wave) * Ramp(-0.45f, 0.2f, normal.Y) * 0.9f);
    };

    /// <summary>Where the tail's middle runs, from its root (0) to its tip (1), as the plan lays it.</summary>
    private static Vector3 TailAt(FourLegs plan, float share)
    {
        Vector3 point = plan.TailBase;
        const int Steps = 24;
        for (int step = 0; step < Steps * share; step++)
        {
            float droop = float.DegreesToRadians(plan.TailDroop * (1 + step / (float)Steps * 0.5f));
            point += new Vector3(0, -MathF.Sin(droop), -MathF.Cos(droop)) * plan.TailLength / Steps;
        }

        return point;
    }

    private static string TailBoneAt(FourLegs plan, float share) =>
        TailBone(Math.Min((int)(share * plan.TailBones), plan.TailBones - 1));

    /// <summary>Teeth along the upper jaw, a brow over each eye, claws and a row of spikes down the back and tail.</summary>
    private static void Theropod(Sculpt sculpt, int spikes, float spikeHeight, float gape)
    {
        FourLegs plan = sculpt.Plan;
        Teeth(sculpt, plan, gape);
        foreach (int side in Sides)
        {
            Vector3 brow = sculpt.Clay.SurfacePoint(plan.HeadJoint + plan.MuzzleWay * plan.Skull * 0.2f,
                new Vector3(side * 0.6f, 0.8f, 0.2f));
            sculpt.On(Head, mesh => mesh.Sweep(plan.Back, new SweepStyle(Sides: 5, Thinness: 0.6f),
                new Knot(brow - Vector3.UnitZ * plan.Skull * 0.25f, plan.Skull * 0.08f),
                new Knot(brow + Vector3.UnitZ * plan.Skull * 0.2f + Vector3.UnitY * plan.Skull * 0.1f, 0.004f)), small: true);
        }

        Claws(sculpt, plan);
        Spikes(sculpt, plan, spikes, spikeHeight, plan.Back);
    }

    private static void Raptor(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Theropod(sculpt, spikes: 0, 0, RaptorGape);

        // The quills along the arms and the top of the head.
        Paint quill = Paint.Hex(0x6E4A2E);
        foreach (int side in Sides)
        {
            Vector3[] arm = plan.LegJoints(true, side);
            for (int feather = 0; feather < 5; feather++)
            {
                Vector3 root = Vector3.Lerp(arm[0], arm[2], feather / 5f);
                sculpt.On(Bone(feather < 3 ? Limb.Arm : Limb.Forearm, side), mesh => mesh.Sweep(
                    quill, new SweepStyle(Sides: 3, Steps: 1, Tip: Paint.Hex(0xC8904E), Thinness: 0.25f, ThinAxis: Vector3.UnitX),
                    new Knot(root, 0.02f), new Knot(root + new Vector3(side * 0.02f, -0.08f, -0.06f), 0.002f)), small: true);
            }

            // The sickle claw on the second toe.
            Vector3 foot = plan.LegJoints(false, side)[^1];
            sculpt.On(Bone(Limb.Hind, side), mesh => mesh.Sweep(Claw, new SweepStyle(Sides: 5, Steps: 3),
                new Knot(foot + new Vector3(side * 0.02f, 0.04f, 0.04f), 0.014f),
                new Knot(foot + new Vector3(side * 0.02f, 0.09f, 0.09f), 0.008f),
                new Knot(foot + new Vector3(side * 0.02f, 0.05f, 0.13f), 0.001f)), small: true);
        }

        Spikes(sculpt, plan, 9, 0.05f, quill, onTail: false);
    }

    private static void Frilled(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Paint frill = Paint.Hex(0xF08A3A), rim = Paint.Hex(0x2F7D70);
        Vector3 nape = plan.HeadJoint + new Vector3(0, plan.Skull * 0.35f, -plan.Skull * 0.25f);

        // One scalloped shield behind the skull: orange in front, darkening towards the neck, with a teal rim and
        // back, and a spike on each scallop.
        const int Around = 16;
        float[] rings = [0.12f, 0.5f, 0.76f, 0.84f, 1];
        Vector3 Way(int column) =>
            Unit(new Vector3(MathF.Sin(Angle(column)) * 1.1f, MathF.Cos(Angle(column)) * 0.8f + 0.3f, -0.5f));
        static float Angle(int column) => float.DegreesToRadians(-115 + 230f * column / Around);
        Vector3 At(int row, int column) => nape + Way(column) * plan.Skull * 3.9f * rings[row]
            * (row == rings.Length - 1 && column % 2 == 1 ? 0.9f : 1);
        Vector3 Facing(int row, int column)
        {
            Vector3 across = At(row, Math.Min(column + 1, Around)) - At(row, Math.Max(column - 1, 0));
            Vector3 outward = At(Math.Min(row + 1, rings.Length - 1), column) - At(Math.Max(row - 1, 0), column);
            Vector3 normal = Unit(Vector3.Cross(across, outward));
            return Vector3.Dot(normal, new Vector3(0, 0.3f, 1)) < 0 ? -normal : normal;
        }

        Paint[] face = [frill * 0.55f, frill, frill * 1.06f, rim * 1.1f, rim];
        sculpt.On(Head, mesh =>
        {
            foreach (int side in Sides)
            {
                mesh.Grid(rings.Length - 1, Around, (row, column) =>
                {
                    Vector3 normal = Facing(row, column);
                    mesh.Add(At(row, column) - normal * (side < 0 ? 0.018f : 0), normal * side,
                        side > 0 ? face[row] : rim * 0.85f);
                });
            }
        });
        for (int column = 0; column <= Around; column += 2)
        {
            Vector3 tip = At(rings.Length - 1, column), way = Way(column);
            sculpt.On(Head, mesh => mesh.Sweep(Ivory, new SweepStyle(Sides: 4, Steps: 1), new Knot(tip - way * 0.02f,
                plan.Skull * 0.08f), new Knot(tip + way * plan.Skull * 0.45f, 0.003f)), small: true);
        }

        foreach (int side in Sides)
        {
            Vector3 brow = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.45f, 0.85f, 0.35f));
            Horn(sculpt, brow, Unit(new Vector3(side * 0.22f, 0.5f, 1)), plan.Skull * 2.9f, plan.Skull * 0.26f);
        }

        Vector3 nose = sculpt.Clay.SurfacePoint(plan.SnoutTip - plan.MuzzleWay * plan.Muzzle * 0.3f, Vector3.UnitY);
        Horn(sculpt, nose, Unit(new Vector3(0, 1, 0.45f)), plan.Skull * 1.0f, plan.Skull * 0.15f);
        // A deep, hooked beak that the face sits in, as a parrot's does.
        sculpt.On(Head, mesh => mesh.Sweep(plan.Nose, new SweepStyle(Sides: 6, Steps: 2, Tip: plan.Nose * 0.8f,
                Thinness: 0.6f, ThinAxis: Vector3.UnitX),
            new Knot(plan.SnoutTip - plan.MuzzleWay * plan.MuzzleGirth * 1.8f, plan.MuzzleGirth * 1.35f),
            new Knot(plan.SnoutTip + plan.MuzzleWay * plan.MuzzleGirth * 0.8f, plan.MuzzleGirth * 0.95f),
            new Knot(plan.SnoutTip + plan.MuzzleWay * plan.MuzzleGirth * 1.5f - Vector3.UnitY * plan.MuzzleGirth * 1.6f,
                0.004f)));
        foreach (int side in Sides)
        {
            foreach (bool front in (bool[])[false, true])
            {
                Vector3 foot = plan.LegJoints(front, side)[^1];
                sculpt.On(Bone(front ? Limb.Hand : Limb.Hind, side), mesh =>
                {
                    // The nails sit on the round front of the pad.
                    for (int toe = -1; toe <= 1; toe++)
                    {
                        Vector3 nail = sculpt.Clay.SurfacePoint(
                            foot + new Vector3(toe * plan.Leg.Foot * 0.6f, plan.Leg.Foot * 0.3f, plan.Leg.Foot * 0.6f),
                            new Vector3(toe * 0.45f, 0, 1));
                        mesh.Ellipsoid(nail, new Vector3(0.32f, 0.28f, 0.3f) * plan.Leg.Foot, Ivory, 3);
                    }
                }, small: true);
            }
        }

        Spikes(sculpt, plan, 12, 0.06f, frill * 0.9f);
    }

    private static void Horn(Sculpt sculpt, Vector3 seat, Vector3 way, float length, float radius) =>
        sculpt.On(Head, mesh => mesh.Sweep(Ivory, new SweepStyle(Sides: 6, Steps: 3, Tip: Paint.Hex(0xD8CBB0)),
            new Knot(seat - way * radius, radius), new Knot(seat + way * length * 0.5f + Vector3.UnitY * length * 0.08f,
                radius * 0.6f), new Knot(seat + way * length, 0.004f)));

    /// <summary>
    /// The open mouth: a lens between the jaws, from the corner under the eye to behind the snout's tip, opened by a
    /// gape in degrees and tipped down by half of it.
    /// </summary>
    private readonly record struct Mouth(Vector3 Centre, Vector3 Way, float Half, float Open, float Pitch)
    {
        public static Mouth Of(FourLegs plan, float gape)
        {
            Vector3 corner = plan.HeadJoint + plan.MuzzleWay * plan.Skull * 0.1f - Vector3.UnitY * plan.Skull * 0.3f;
            Vector3 tip = plan.SnoutTip - Vector3.UnitY * plan.MuzzleGirth * 0.45f
                - plan.MuzzleWay * plan.MuzzleGirth * 0.5f;
            float pitch = float.RadiansToDegrees(MathF.Asin(Unit(tip - corner).Y * -1)) + gape * 0.5f;
            float radians = float.DegreesToRadians(pitch);
            Vector3 way = new(0, -MathF.Sin(radians), MathF.Cos(radians));
            float half = Vector3.Distance(corner, tip) * 0.5f;
            return new Mouth(corner + way * half, way, half,
                half * MathF.Tan(float.DegreesToRadians(gape * 0.5f)) + plan.MuzzleGirth * 0.12f, pitch);
        }

        /// <summary>A point on the upper (1) or lower (-1) gum, at a share of the way from the corner to the tip.</summary>
        public Vector3 Gum(float share, int jaw, int side, float width)
        {
            float along = share * 2 - 1;
            float height = Open * MathF.Sqrt(MathF.Max(0, 1 - along * along));
            Vector3 up = Vector3.Cross(Way, Vector3.UnitX);
            return Centre + Way * Half * along + up * height * jaw + Vector3.UnitX * side * width;
        }
    }

    /// <summary>A lower jaw hung from the back of the skull, and the mouth opened between it and the upper jaw.</summary>
    private static void Jaw(Sculpt sculpt, float gape, Paint chin)
    {
        FourLegs plan = sculpt.Plan;
        Mouth mouth = Mouth.Of(plan, gape);
        sculpt.Shape(Head, () =>
        {
            Vector3 back = mouth.Gum(0.1f, -1, 0, 0) - Vector3.UnitY * plan.Skull * 0.2f;
            Vector3 front = mouth.Gum(0.9f, -1, 0, 0) - Vector3.UnitY * plan.MuzzleGirth * 0.25f;
            sculpt.Clay.Limb(plan.Coat, 0.03f, [new(back, plan.Skull * 0.4f), new(front, plan.MuzzleGirth * 0.6f)],
                tip: chin, width: 1.1f);
            sculpt.Clay.Carve(mouth.Centre, new Vector3(plan.Skull * 1.6f, mouth.Open, mouth.Half * 1.04f),
                Paint.Hex(0x7A2A26), 0.01f, pitch: mouth.Pitch);
        });
    }

    /// <summary>Teeth along both gums of the open mouth, longest in the middle, and the dark inside of it.</summary>
    private static void Teeth(Sculpt sculpt, FourLegs plan, float gape)
    {
        Mouth mouth = Mouth.Of(plan, gape);
        const int Count = 7;
        foreach ((int jaw, Paint paint) in (ReadOnlySpan<(int, Paint)>)[(1, Paint.Hex(0x5A1C1A)), (-1, Paint.Hex(0x9A4440))])
        {
            sculpt.On(Head, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 6, Steps: 2, Tip: paint * 1.3f,
                    Thinness: 0.45f, ThinAxis: Vector3.UnitY), new Knot(mouth.Gum(0.02f, jaw, 0, 0), plan.Skull * 0.4f),
                new Knot(mouth.Gum(0.5f, jaw, 0, 0), plan.Skull * 0.34f),
                new Knot(mouth.Gum(0.97f, jaw, 0, 0), plan.MuzzleGirth * 0.5f)), small: true);
        }

        sculpt.On(Head, mesh =>
        {
            foreach (int side in Sides)
            {
                foreach (int jaw in (int[])[1, -1])
                {
                    for (int tooth = 0; tooth < Count; tooth++)
                    {
                        float share = 0.22f + 0.72f * (tooth + (jaw < 0 ? 0.5f : 0)) / Count;
                        float width = float.Lerp(plan.Skull * 0.55f, plan.MuzzleGirth * 0.75f, share);
                        Vector3 root = mouth.Gum(share, jaw, side, width);
                        float size = plan.Skull * (0.17f + 0.1f * MathF.Sin(share * MathF.PI)) * (jaw > 0 ? 1 : 0.8f);
                        mesh.Sweep(Ivory, new SweepStyle(Sides: 3, Steps: 1),
                            new Knot(root + Vector3.UnitY * jaw * size * 0.35f, size * 0.32f),
                            new Knot(root - Vector3.UnitY * jaw * size, 0.002f));
                    }
                }
            }
        }, small: true);
    }

    /// <summary>Three forward claws on each foot, and two on each hand.</summary>
    private static void Claws(Sculpt sculpt, FourLegs plan)
    {
        foreach (int side in Sides)
        {
            Vector3 foot = plan.LegJoints(false, side)[^1];
            Vector3 hand = plan.LegJoints(true, side)[^1];
            sculpt.On(Bone(Limb.Hind, side), mesh =>
            {
                for (int toe = -1; toe <= 1; toe++)
                {
                    Vector3 root = foot + new Vector3(toe * plan.Leg.Foot * 1.3f, plan.Leg.Foot * 0.6f, plan.Leg.Foot);
                    mesh.Sweep(plan.Socks, new SweepStyle(Sides: 5), new Knot(foot + Vector3.UnitY * plan.Leg.Foot,
                        plan.Leg.Foot * 0.8f), new Knot(root + Vector3.UnitZ * plan.Leg.Foot * 1.5f, plan.Leg.Foot * 0.5f));
                    mesh.Sweep(Claw, new SweepStyle(Sides: 5), new Knot(root + Vector3.UnitZ * plan.Leg.Foot * 1.5f,
                        plan.Leg.Foot * 0.4f), new Knot(root + new Vector3(0, -plan.Leg.Foot * 0.6f, plan.Leg.Foot * 3), 0.002f));
                }
            }, small: true);
            sculpt.On(Bone(Limb.Hand, side), mesh =>
            {
                foreach (float spread in (float[])[-0.3f, 0.3f])
                {
                    mesh.Sweep(Claw, new SweepStyle(Sides: 4), new Knot(hand, plan.Leg.Foot * 0.5f),
                        new Knot(hand + new Vector3(spread * plan.Leg.Foot * 2, -plan.Leg.Foot * 1.5f,
                            plan.Leg.Foot * 1.5f), 0.002f));
                }
            }, small: true);
        }
    }

    /// <summary>A row of spikes down the middle of the back and, if it goes on, along the tail.</summary>
    private static void Spikes(Sculpt sculpt, FourLegs plan, int count, float height, Paint paint, bool onTail = true)
    {
        if (count == 0)
            return;
        float back = plan.Length + plan.Girth * 0.3f;
        for (int spike = 0; spike < count; spike++)
        {
            float share = spike / (count - 1f);
            string bone;
            Vector3 seat;
            float size = height * (1.2f - share * 0.7f);
            if (!onTail || share < 0.4f)
            {
                float z = float.Lerp(back, -plan.Length, onTail ? share / 0.4f : share);
                seat = sculpt.Clay.SurfacePoint(new Vector3(0, plan.Height - plan.Girth, z), Vector3.UnitY);
                bone = z > 0 ? Chest : z > -plan.Length * 0.5f ? Spine : Pelvis;
            }
            else
            {
                float along = (share - 0.4f) / 0.6f * 0.9f;
                seat = sculpt.Clay.SurfacePoint(TailAt(plan, along), Vector3.UnitY);
                bone = TailBoneAt(plan, along);
            }

            sculpt.On(bone, mesh => mesh.Sweep(paint, new SweepStyle(Sides: 4, Steps: 1, Thinness: 0.45f, ThinAxis: Vector3.UnitX),
                new Knot(seat - Vector3.UnitY * size * 0.3f, size * 0.5f), new Knot(seat + new Vector3(0, size, -size * 0.3f),
                    0.002f)), small: true);
        }
    }
}
