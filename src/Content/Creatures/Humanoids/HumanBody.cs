using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The body plan of a humanoid: a trunk, a head, two arms and two legs, at life size, facing +z and standing on y = 0.
/// The trunk, the upper arms and the thighs are clay skinned to their bones; each forearm with its hand and each shin
/// with its boot is a rigid piece of its own under a part named for its zone ("ArmLeft", "LegRight"...), so that it can
/// come off whole when it is shot away.
/// </summary>
public sealed record HumanBody
{
    public const string Hips = "Hips";
    public const string Spine = Hips + "/Spine";
    public const string Chest = Spine + "/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";

    /// <summary>
    /// The degrees out to its side that an arm hangs at rest, so that its clay does not melt into the trunk's; the
    /// clips bring it in from there.
    /// </summary>
    public const float ArmRest = 32;

    /// <summary>The marker on each sole, which a planted foot holds still.</summary>
    public const string FootMark = "foot";

    private const int Triangles = 1900;
    private const int FarTriangles = 560;

    /// <summary>A crowd of them casts many shadows, whose texels are coarser than the picture's.</summary>
    private const int ShadowTriangles = 300;
    private const int PartTriangles = 220;
    private const int PartFarTriangles = 110;
    private const int PartShadowTriangles = 70;

    /// <summary>The finest detail of a rigid piece's clay.</summary>
    private const float PartCell = 0.012f;

    public float HipHeight { get; init; } = 0.95f;
    public float KneeHeight { get; init; } = 0.5f;
    public float AnkleHeight { get; init; } = 0.09f;
    public float HipSpread { get; init; } = 0.1f;
    public float ShoulderHeight { get; init; } = 1.45f;
    public float ShoulderSpread { get; init; } = 0.2f;
    public float UpperArm { get; init; } = 0.28f;
    public float Forearm { get; init; } = 0.25f;

    /// <summary>How broad the trunk is, as a share of a plain build, and how deep the belly is.</summary>
    public float Bulk { get; init; } = 1;

    public float Belly { get; init; } = 1;

    /// <summary>The head's size as a share of a plain one.</summary>
    public float HeadSize { get; init; } = 1;

    /// <summary>The thickness of the limbs as a share of a plain build.</summary>
    public float Brawn { get; init; } = 1;

    public Paint Skin { get; init; } = Paint.Hex(0x8FA878);
    public Paint Shirt { get; init; } = Paint.Hex(0xB05A3C);
    public Paint Trousers { get; init; } = Paint.Hex(0x3E4E72);
    public Paint Boots { get; init; } = Paint.Hex(0x3A2A22);

    /// <summary>Whether the forearms are bare below a ragged sleeve, or covered to the wrist.</summary>
    public bool BareArms { get; init; } = true;

    /// <summary>More clay on the trunk: a vest, a hump.</summary>
    public Action<HumanBody, Clay>? Clay { get; init; }

    /// <summary>What rides on a bone: eyes, a helmet, spikes. Given in the model's space.</summary>
    public Action<HumanBody, Sculpt>? Extras { get; init; }

    /// <summary>Wounds and patches, painted over the clay.</summary>
    public Func<Vector3, Vector3, Paint, Paint>? Markings { get; init; }

    public float NeckBase => ShoulderHeight + 0.06f;
    public Vector3 HeadJoint => new(0, NeckBase + 0.09f, 0.02f);
    public Vector3 HeadCentre => HeadJoint + new Vector3(0, 0.1f, 0.02f) * HeadSize;

    /// <param name="side">-1 is its left and 1 its right.</param>
    public static string Arm(int side) => $"{Chest}/{FourLegs.Side(side)}Arm";

    public static string Elbow(int side) => $"{Arm(side)}/{FourLegs.Side(side)}Elbow";

    public static string Thigh(int side) => $"{Hips}/{FourLegs.Side(side)}Thigh";

    public static string Knee(int side) => $"{Thigh(side)}/{FourLegs.Side(side)}Knee";

    /// <summary>The forearm and hand that come off together, named as its zone is.</summary>
    public static string ArmPart(int side) => $"{Elbow(side)}/{(side < 0 ? "ArmLeft" : "ArmRight")}";

    /// <summary>The shin and boot that come off together, named as its zone is.</summary>
    public static string LegPart(int side) => $"{Knee(side)}/{(side < 0 ? "LegLeft" : "LegRight")}";

    public static string Foot(int side) => $"{LegPart(side)}/{FourLegs.Side(side)}Foot";

    public Vector3 HipJoint(int side) => new(side * HipSpread, HipHeight, 0);
    public Vector3 KneeJoint(int side) => new(side * HipSpread * 1.05f, KneeHeight, 0.025f);
    public Vector3 AnkleJoint(int side) => new(side * HipSpread * 1.1f, AnkleHeight, -0.01f);
    public Vector3 ShoulderJoint(int side) => new(side * ShoulderSpread * Bulk, ShoulderHeight, -0.01f);

    public Vector3 ElbowJoint(int side) => ShoulderJoint(side) + ArmWay(side) * UpperArm + new Vector3(0, 0, -0.02f);

    public Vector3 WristJoint(int side) => ElbowJoint(side) + ArmWay(side) * Forearm + new Vector3(0, 0, 0.02f);

    /// <summary>Down the arm at rest, which hangs out to its side, clear of the trunk.</summary>
    public static Vector3 ArmWay(int side) =>
        new(side * MathF.Sin(float.DegreesToRadians(ArmRest)), -MathF.Cos(float.DegreesToRadians(ArmRest)), 0);

    /// <summary>The hip, the knee and the ankle, which the walk bends by a two-bone reach.</summary>
    public Vector3[] LegJoints(int side) => [HipJoint(side), KneeJoint(side), AnkleJoint(side)];

    /// <summary>Puts the bones, the skinned trunk and the rigid limbs below an object.</summary>
    public Sculpt Build(SceneObject model)
    {
        var sculpt = new Sculpt(model);
        Clay clay = sculpt.Clay;
        float chestY = ShoulderHeight - 0.12f;
        sculpt.AddBone(Hips, new Vector3(0, HipHeight + 0.03f, 0), () =>
            clay.Ellipsoid(new Vector3(0, HipHeight + 0.05f, 0), new Vector3(0.17f * Bulk, 0.12f, 0.11f), Trousers, 0.04f));
        sculpt.AddBone(Spine, new Vector3(0, HipHeight + 0.16f, 0), () => clay.Ellipsoid(
            new Vector3(0, HipHeight + 0.22f, 0.01f * Belly), new Vector3(0.155f * Bulk, 0.15f, 0.11f * Belly), Shirt,
            0.06f));
        sculpt.AddBone(Chest, new Vector3(0, chestY - 0.06f, 0), () =>
        {
            clay.Ellipsoid(new Vector3(0, chestY, 0.0f), new Vector3(0.19f * Bulk, 0.17f, 0.12f * Bulk), Shirt, 0.06f);
            clay.Limb(Shirt, 0.05f, [new(ShoulderJoint(-1) + Vector3.UnitY * 0.02f, 0.07f * Brawn),
                new(ShoulderJoint(1) + Vector3.UnitY * 0.02f, 0.07f * Brawn)]);
            Clay?.Invoke(this, clay);
        });
        sculpt.AddBone(Neck, new Vector3(0, NeckBase - 0.03f, -0.01f), () => clay.Limb(Skin, 0.04f,
            [new(new Vector3(0, NeckBase - 0.04f, -0.01f), 0.06f * Bulk), new(HeadJoint, 0.052f * HeadSize)]));
        sculpt.AddBone(Head, HeadJoint, () =>
        {
            clay.Ellipsoid(HeadCentre, new Vector3(0.095f, 0.115f, 0.105f) * HeadSize, Skin, 0.03f);
            clay.Ellipsoid(HeadCentre + new Vector3(0, -0.07f, 0.035f) * HeadSize, new Vector3(0.07f, 0.05f, 0.07f)
                * HeadSize, Skin, 0.03f);
        });
        foreach (int side in Sides)
        {
            Vector3 shoulder = ShoulderJoint(side), elbow = ElbowJoint(side), hip = HipJoint(side),
                knee = KneeJoint(side);
            sculpt.AddBone(Arm(side), shoulder, () => clay.Limb(Shirt, 0.04f,
                [new(shoulder, 0.066f * Brawn), new(elbow, 0.054f * Brawn)]));
            sculpt.AddBone(Thigh(side), hip, () => clay.Limb(Trousers, 0.05f,
                [new(hip + new Vector3(side * 0.02f, 0.05f, 0), 0.092f * Brawn), new(knee, 0.066f * Brawn)]));
            sculpt.AddBone(Elbow(side), elbow, () => clay.Limb(BareArms ? Shirt * 0.85f : Shirt, 0.01f,
                [new(elbow, 0.056f * Brawn), new(elbow + (WristJoint(side) - elbow) * 0.15f, 0.055f * Brawn)]));
            sculpt.AddBone(Knee(side), knee, () => clay.Limb(Trousers, 0.01f,
                [new(knee, 0.068f * Brawn), new(knee + (AnkleJoint(side) - knee) * 0.12f, 0.066f * Brawn)]));
        }

        sculpt.Mould(Triangles, FarTriangles, Shade, shadowTriangles: ShadowTriangles);
        foreach (int side in Sides)
        {
            AddForearm(sculpt, side);
            AddShin(sculpt, side);
        }

        Extras?.Invoke(this, sculpt);
        return sculpt;
    }

    /// <summary>The forearm and the clawed hand, hanging from the elbow.</summary>
    private void AddForearm(Sculpt sculpt, int side)
    {
        Vector3 elbow = ElbowJoint(side), wrist = WristJoint(side);
        var clay = new Clay { Placement = Matrix4x4.CreateTranslation(-elbow) };
        Paint sleeve = Shirt * 0.85f;
        clay.Limb(BareArms ? Skin : sleeve, 0.01f, [new(elbow, 0.05f * Brawn), new(wrist, 0.04f * Brawn)]);
        if (BareArms)
        {
            // A ragged cuff where the sleeve was torn off.
            clay.Limb(sleeve, 0.01f,
                [new(elbow, 0.06f * Brawn), new(elbow + (wrist - elbow) * 0.3f, 0.055f * Brawn)]);
        }

        Vector3 palm = wrist + ArmWay(side) * 0.07f + new Vector3(0, 0, 0.02f);
        clay.Ellipsoid(palm, new Vector3(0.04f, 0.06f, 0.045f) * Brawn, Skin, 0.02f);
        for (int finger = 0; finger < 3; finger++)
        {
            Vector3 knuckle = palm + (ArmWay(side) * 0.05f + new Vector3(0, 0, (finger - 1) * 0.022f)) * Brawn;
            clay.Limb(Skin, 0.008f, [new(knuckle, 0.013f * Brawn),
                new(knuckle + new Vector3(side * 0.01f, -0.06f, 0.02f) * Brawn, 0.007f)], Skin * 0.6f);
        }

        Rigid(sculpt, ArmPart(side), Elbow(side), elbow, clay);
    }

    /// <summary>The shin and its boot, on the knee. The boot rides on a bone of its own, held level in the walk.</summary>
    private void AddShin(Sculpt sculpt, int side)
    {
        Vector3 knee = KneeJoint(side), ankle = AnkleJoint(side);
        var shin = new Clay { Placement = Matrix4x4.CreateTranslation(-knee) };
        shin.Limb(Trousers, 0.01f, [new(knee, 0.066f * Brawn), new(ankle + Vector3.UnitY * 0.05f, 0.058f * Brawn)],
            Trousers * 0.8f);
        SceneObject part = Rigid(sculpt, LegPart(side), Knee(side), knee, shin);

        var foot = new SceneObject(Foot(side)[(Foot(side).LastIndexOf('/') + 1)..], part)
        {
            Position = sculpt.Model.PointToWorld(ankle),
        };
        var boot = new Clay { Placement = Matrix4x4.CreateTranslation(-ankle) };
        boot.Ellipsoid(ankle + new Vector3(0, -0.01f, 0.0f), new Vector3(0.052f, 0.06f, 0.06f) * Brawn, Boots, 0.02f);
        boot.Ellipsoid(new Vector3(ankle.X, 0.045f, ankle.Z + 0.07f), new Vector3(0.05f, 0.045f, 0.11f) * Brawn,
            Boots, 0.03f);
        boot.Ellipsoid(new Vector3(ankle.X, 0.012f, ankle.Z + 0.05f), new Vector3(0.056f, 0.016f, 0.13f) * Brawn,
            Boots * 0.6f, 0.01f);
        Finish(foot, boot);
        Prop.Node(FootMark, foot, Vector3.UnitZ * 0.04f - Vector3.UnitY * AnkleHeight);
    }

    /// <summary>A rigid piece at a joint, on an unturned part of its own below the joint's bone.</summary>
    private static SceneObject Rigid(Sculpt sculpt, string path, string bone, Vector3 joint, Clay clay)
    {
        var part = new SceneObject(path[(path.LastIndexOf('/') + 1)..], sculpt[bone])
        {
            Position = sculpt.Model.PointToWorld(joint),
        };
        Finish(part, clay);
        return part;
    }

    /// <summary>
    /// Puts a rigid piece's view on its part, with a plainer mesh for a distance and a plainer still for its shadow,
    /// whose texels are coarser than the picture's.
    /// </summary>
    private static void Finish(SceneObject part, Clay clay)
    {
        Mesh[] levels = [.. clay.Build(PartCell, [PartTriangles, PartFarTriangles, PartShadowTriangles]).Select(mesh =>
        {
            OcclusionBake.Model(mesh);
            return mesh.ToMesh();
        })];
        part.Add(new MeshView { Mesh = levels[0], ShadowMesh = levels[2], Material = Prop.Enamel });
        part.Add(new DetailLevels { Near = levels[0], Far = levels[1], Shadow = levels[2] });
    }

    private Paint Shade(Vector3 at, Vector3 normal, Paint own)
    {
        // Darker where light does not reach: under the arms, between the legs, below the chin.
        Paint paint = Paint.Mix(own, own * 0.7f, Ramp(-0.2f, -0.8f, normal.Y) * 0.6f);
        return Markings?.Invoke(at, normal, paint) ?? paint;
    }
}
