using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The body plan of a four-legged creature. A species is a short list of proportions, colours and extras; the plan
/// places its bones, models it in clay on them and skins the clay to them. It faces +z and stands on y = 0, at life
/// size: its template makes it larger than life.
/// </summary>
public sealed record FourLegs
{
    public const string Pelvis = "Pelvis";
    public const string Spine = Pelvis + "/Spine";
    public const string Chest = Spine + "/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string Tail = Pelvis + "/Tail";

    /// <summary>The triangles of the body, near and far; its extras come on top.</summary>
    private const int Triangles = 2200;

    private const int FarTriangles = 560;

    /// <summary>Of the body that casts its shadow from afar, where it is a soft patch a few dozen texels long.</summary>
    private const int ShadowTriangles = 240;

    /// <summary>How soft the skin's bend is between the bones of neighbouring solids.</summary>
    private const float Softness = 0.05f;

    /// <summary>Half the distance from the hip joints to the shoulder joints.</summary>
    public float Length { get; init; } = 0.42f;

    /// <summary>Of the top of the back above the ground.</summary>
    public float Height { get; init; } = 1.25f;

    /// <summary>The half height of the barrel, and its width as a share of that.</summary>
    public float Girth { get; init; } = 0.25f;

    public float Breadth { get; init; } = 0.85f;

    /// <summary>The sizes of the chest and the rump as shares of the barrel.</summary>
    public float ChestSize { get; init; } = 1.15f;

    public float RumpSize { get; init; } = 1;

    public float NeckLength { get; init; } = 0.5f;

    /// <summary>
    /// The finest detail of the clay. The clay is sampled through the whole box round the body, so a giant's takes
    /// seconds and hundreds of megabytes at the finest; its few thousand triangles show no more at a coarser one.
    /// </summary>
    public float Detail { get; init; } = Sculpt.CellSize;

    /// <summary>In degrees above the horizontal.</summary>
    public float NeckRise { get; init; } = 55;

    /// <summary>At the chest, and at the head, as shares of the girth.</summary>
    public (float Base, float Top) NeckGirth { get; init; } = (0.65f, 0.45f);

    /// <summary>The skull's half size, and the muzzle's length and half thickness.</summary>
    public float Skull { get; init; } = 0.12f;

    public float Muzzle { get; init; } = 0.22f;
    public float MuzzleGirth { get; init; } = 0.055f;

    /// <summary>How far the muzzle points down, in degrees.</summary>
    public float HeadPitch { get; init; } = 35;

    /// <summary>The thickness of the thigh and of the foot.</summary>
    public (float Top, float Foot) Leg { get; init; } = (0.11f, 0.032f);

    public float TailLength { get; init; } = 0.18f;
    public float TailGirth { get; init; } = 0.045f;

    /// <summary>The tail in this many bones, so that it can bend along its length.</summary>
    public int TailBones { get; init; } = 1;

    /// <summary>
    /// The bones of the back, from the hips forward: the spine and the chest, and any more carry the neck out from the
    /// shoulders, so that a long back can bend along its length.
    /// </summary>
    public int SpineBones { get; init; } = 2;

    /// <summary>The neck in this many bones, from the shoulders to the head.</summary>
    public int NeckBones { get; init; } = 1;

    /// <summary>Whether it walks on its hind legs alone, its fore limbs arms that are held clear of the ground.</summary>
    public bool Biped { get; init; }

    /// <summary>A biped's arm, from the shoulder to the claws.</summary>
    public float ArmLength { get; init; } = 0.3f;

    /// <summary>Degrees below the horizontal.</summary>
    public float TailDroop { get; init; } = 50;

    public Paint Coat { get; init; } = Paint.Hex(0xA96534);
    public Paint Back { get; init; } = Paint.Hex(0x5E361E);
    public Paint Belly { get; init; } = Paint.Hex(0xF3DFB8);

    /// <summary>The lower legs, from the given share of the hip height down.</summary>
    public Paint Socks { get; init; } = Paint.Hex(0x5F3A24);

    public float SockHeight { get; init; } = 0.45f;
    public Paint Feet { get; init; } = Paint.Hex(0x2A1A12);

    /// <summary>
    /// Whether its legs are the straight columns of a giant, as thick at the foot as at the knee, rather than bent at
    /// the knee and the hock and slender below them.
    /// </summary>
    public bool Pillars { get; init; }

    /// <summary>Whether it walks on soft paws, moulded with the leg, rather than on hard hooves.</summary>
    public bool Paws { get; init; }
    public Paint Nose { get; init; } = Paint.Hex(0x2A1A12);

    /// <summary>How far the nose stands out in front of the muzzle's end, as a share of the muzzle's thickness.</summary>
    public float NoseReach { get; init; }

    /// <summary>A coloured iris round a dark pupil, or none for an eye that is dark all over.</summary>
    public Paint? Iris { get; init; }

    /// <summary>The eye's size as a share of the skull.</summary>
    public float EyeSize { get; init; } = 0.16f;

    /// <summary>More clay: a mane, a hump, jowls. Added after the body, on the bones it is given.</summary>
    public Action<Sculpt>? Clay { get; init; }

    /// <summary>Separate meshes that move with one bone: antlers, ears, tusks, tufts.</summary>
    public Action<Sculpt>? Extras { get; init; }

    /// <summary>Stripes, spots and masks, painted after the back and the belly.</summary>
    public Func<Vector3, Vector3, Paint, Paint>? Markings { get; init; }

    /// <summary>In units a second at life size: the walk and the run.</summary>
    public (float Walk, float Run) Speeds { get; init; } = (1.1f, 6.5f);

    /// <summary>The walk's stride at life size, kept within what the legs reach.</summary>
    public float Stride
    {
        get => MathF.Min(field, MathF.Min(HipHeight, ShoulderHeight) * 0.4f);
        init;
    } = 0.75f;

    public float HipHeight => Height - Girth * 1.15f;
    public float ShoulderHeight => Height - Girth * 1.05f;
    public Vector3 HipJoint => new(0, HipHeight, -Length);
    public Vector3 ShoulderJoint => new(0, ShoulderHeight, Length);
    public Vector3 NeckBase => new(0, Height - Girth * 0.45f, Length + Girth * 0.55f);

    public Vector3 HeadJoint =>
        NeckBase + new Vector3(0, MathF.Sin(Radians(NeckRise)), MathF.Cos(Radians(NeckRise))) * NeckLength;

    /// <summary>Where the muzzle points, from the skull.</summary>
    public Vector3 MuzzleWay => new(0, -MathF.Sin(Radians(HeadPitch)), MathF.Cos(Radians(HeadPitch)));

    public Vector3 SnoutTip => HeadJoint + MuzzleWay * (Skull * 0.6f + Muzzle);
    public Vector3 TailBase => new(0, Height - Girth * 0.35f, -Length - Girth * RumpSize * 0.9f);

    public float LegSpread => Girth * Breadth * 0.55f;

    /// <param name="side">-1 is its left and 1 its right.</param>
    public static string Bone(Limb limb, int side) => limb switch
    {
        Limb.Thigh => $"{Pelvis}/{Side(side)}Hips",
        Limb.Shin => $"{Bone(Limb.Thigh, side)}/{Side(side)}Knee",
        Limb.Hind => $"{Bone(Limb.Shin, side)}/{Side(side)}Foot",
        Limb.Arm => $"{Chest}/{Side(side)}Arm",
        Limb.Forearm => $"{Bone(Limb.Arm, side)}/{Side(side)}Elbow",
        _ => $"{Bone(Limb.Forearm, side)}/{Side(side)}Hand",
    };

    public static string Side(int side) => side < 0 ? "Left" : "Right";

    /// <summary>The name of a bone of the back past the chest, counted from the spine's first.</summary>
    public static string SpineName(int index) => $"Spine{index}";

    /// <summary>The name of a bone of the neck past its first.</summary>
    public static string NeckName(int index) => $"Neck{index}";

    /// <summary>
    /// Where a bone given by the paths above lies on this plan: the bones of a longer back come before the neck, and
    /// those of a longer neck before the head.
    /// </summary>
    public string Path(string path)
    {
        if (SpineBones <= 2 && NeckBones <= 1)
            return path;
        string[] names = path.Split('/');
        var found = new List<string>(names.Length + SpineBones + NeckBones);
        for (int index = 0; index < names.Length; index++)
        {
            string above = index > 0 ? names[index - 1] : "";
            if (names[index] == "Neck" && above == "Chest")
                found.AddRange(Enumerable.Range(2, SpineBones - 2).Select(SpineName));
            if (names[index] == "Head" && above == "Neck")
                found.AddRange(Enumerable.Range(1, NeckBones - 1).Select(NeckName));
            found.Add(names[index]);
        }

        return string.Join('/', found);
    }

    /// <summary>The bones of the back, from the hips forward, as the look-around counts them.</summary>
    public IEnumerable<string> SpinePaths =>
        Enumerable.Range(0, SpineBones).Select(index => index switch
        {
            0 => Spine,
            1 => Chest,
            _ => Chest + string.Concat(Enumerable.Range(2, index - 1).Select(bone => "/" + SpineName(bone))),
        });

    /// <summary>The bones of the neck, from the shoulders to the head.</summary>
    public IEnumerable<string> NeckPaths =>
        Enumerable.Range(0, NeckBones).Select(index => Path(Neck)
            + string.Concat(Enumerable.Range(1, index).Select(bone => "/" + NeckName(bone))));

    /// <summary>The joints of a leg, from the body down to the ground.</summary>
    public Vector3[] LegJoints(bool front, int side)
    {
        float x = side * LegSpread;
        if (front && Biped)
        {
            float shoulder = ShoulderHeight - Girth * 0.4f;
            return
            [
                new(x, shoulder, Length), new(x, shoulder - ArmLength * 0.45f, Length + ArmLength * 0.1f),
                new(x, shoulder - ArmLength * 0.6f, Length + ArmLength * 0.45f),
                new(x, shoulder - ArmLength * 0.62f, Length + ArmLength * 0.6f),
            ];
        }

        if (Pillars)
        {
            // Nearly straight, with just enough bend at the elbow and the knee for a stride to reach.
            float height = front ? ShoulderHeight : HipHeight;
            float z = front ? Length : -Length;
            (float knee, float ankle) = front ? (-0.08f, 0.05f) : (0.1f, -0.08f);
            float kneeHeight = front ? 0.58f : 0.62f;
            return
            [
                new(x, height, z), new(x, height * kneeHeight, z + height * knee),
                new(x, height * 0.27f, z + height * ankle), new(x, 0, z + height * (ankle + 0.01f)),
            ];
        }

        if (front)
        {
            float top = ShoulderHeight;
            return
            [
                new(x, top, Length), new(x, top * 0.58f, Length - top * 0.1f),
                new(x, top * 0.27f, Length + top * 0.04f),
                new(x, 0, Length + top * 0.01f),
            ];
        }

        float hip = HipHeight;
        return
        [
            new(x, hip, -Length), new(x, hip * 0.62f, -Length + hip * 0.12f), new(x, hip * 0.3f, -Length - hip * 0.1f),
            new(x, 0, -Length - hip * 0.08f),
        ];
    }

    /// <summary>Puts the bones and the skinned mesh below an object.</summary>
    public Sculpt Build(SceneObject model)
    {
        var sculpt = new Sculpt(this, model);
        sculpt.AddBone(Pelvis, HipJoint + new Vector3(0, Girth * 0.3f, 0), Trunk(sculpt, -1));
        sculpt.AddBone(Spine, new Vector3(0, Height - Girth, 0), () => sculpt.Clay.Ellipsoid(
            new Vector3(0, Height - Girth, 0), new Vector3(Girth * Breadth, Girth, Length * 1.1f), Coat, 0.1f));
        sculpt.AddBone(Chest, ShoulderJoint + new Vector3(0, Girth * 0.2f, 0), Trunk(sculpt, 1));
        AddBackAndNeck(sculpt);
        sculpt.AddBone(Path(Head), HeadJoint, () =>
        {
            sculpt.Clay.Ellipsoid(HeadJoint, new Vector3(0.85f, 0.8f, 1) * Skull, Coat, 0.05f);
            Vector3 start = HeadJoint + MuzzleWay * Skull * 0.4f;
            sculpt.Clay.Limb(Coat, 0.05f,
                [new(start, Skull * 0.75f), new(SnoutTip, MuzzleGirth)]);
        });
        AddTail(sculpt);
        foreach (int side in Sides)
        {
            AddLeg(sculpt, front: false, side);
            AddLeg(sculpt, front: true, side);
        }

        Clay?.Invoke(sculpt);
        sculpt.Mould(Triangles, FarTriangles, Shade, Detail, ShadowTriangles);
        Vector3 eyeLine = HeadJoint + new Vector3(0, Skull * 0.25f, Skull * 0.35f);
        foreach (int side in Sides)
        {
            Vector3 seat = sculpt.Clay.SurfacePoint(eyeLine, new Vector3(side * 0.8f, 0.1f, 0.55f));
            float eye = Skull * EyeSize;
            Paint dark = Paint.Hex(0x20120C) with { Gloss = 0.6f };
            sculpt.On(Head, mesh => mesh.Ellipsoid(seat, new Vector3(eye), Iris ?? dark, 3));
            if (Iris is not null)
            {
                Vector3 outward = Unit(new Vector3(side * 0.8f, 0.1f, 0.55f));
                sculpt.On(Head, mesh => mesh.Ellipsoid(seat + outward * eye * 0.62f, new Vector3(0.28f, 0.7f, 0.28f) * eye,
                    dark, 3), small: true);
            }

            sculpt.On(Head, mesh =>
                mesh.Sphere(seat + new Vector3(side * 0.006f, eye * 0.38f, eye * 0.62f), eye * 0.28f, Paints.White, 2),
                small: true);
        }

        Vector3 nose = SnoutTip + (MuzzleWay + Vector3.UnitY * 0.3f) * MuzzleGirth * NoseReach;
        sculpt.On(
            Head, mesh => mesh.Ellipsoid(nose, new Vector3(MuzzleGirth * 0.8f), Nose with { Gloss = 0.5f }, 4));
        foreach (int side in Sides)
        {
            if (Paws)
                continue;
            sculpt.On(Bone(Limb.Hind, side), mesh => Hoof(mesh, LegJoints(false, side)[^1]));
            if (!Biped)
                sculpt.On(Bone(Limb.Hand, side), mesh => Hoof(mesh, LegJoints(true, side)[^1]));
        }

        Extras?.Invoke(sculpt);
        return sculpt;
    }

    private static float Radians(float degrees) => float.DegreesToRadians(degrees);

    /// <summary>
    /// The bones of the back past the chest, which carry the neck out from the shoulders, and the neck's bones, each
    /// with its share of the neck's clay.
    /// </summary>
    private void AddBackAndNeck(Sculpt sculpt)
    {
        Vector3 chest = ShoulderJoint + new Vector3(0, Girth * 0.2f, 0);
        string[] back = [.. SpinePaths];
        for (int index = 2; index < back.Length; index++)
            sculpt.AddBone(back[index], Vector3.Lerp(chest, NeckBase, (index - 1f) / (back.Length - 1)), () => { });

        string[] neck = [.. NeckPaths];
        for (int index = 0; index < neck.Length; index++)
        {
            float share = index / (float)neck.Length, next = (index + 1f) / neck.Length;
            Vector3 from = index == 0
                ? NeckBase - Vector3.UnitZ * Girth * 0.3f
                : Vector3.Lerp(NeckBase, HeadJoint, share);
            float girth = float.Lerp(NeckGirth.Base, NeckGirth.Top, share) * Girth;
            sculpt.AddBone(neck[index], Vector3.Lerp(NeckBase, HeadJoint, share), () => sculpt.Clay.Limb(Coat,
                index == 0 ? 0.1f : 0.01f,
                [new(from, girth), new(Vector3.Lerp(NeckBase, HeadJoint, next), float.Lerp(NeckGirth.Base, NeckGirth.Top, next) * Girth)]));
        }
    }

    private Action Trunk(Sculpt sculpt, int end) => () =>
    {
        float size = end > 0 ? ChestSize : RumpSize;
        Vector3 centre = new(0, Height - Girth * (end > 0 ? 1.1f : 1), end * (Length + Girth * 0.2f));
        var radii = new Vector3(Girth * Breadth * 1.02f, Girth * 1.05f, Girth * 1.2f);
        sculpt.Clay.Ellipsoid(centre, radii * size, Coat, 0.1f);
    };

    /// <summary>The path of a bone of the tail, counted from its root.</summary>
    public static string TailBone(int index) =>
        index == 0 ? Tail : $"{TailBone(index - 1)}/Tail{index}";

    /// <summary>The tail, tapering bone by bone and drooping a little more towards its tip.</summary>
    private void AddTail(Sculpt sculpt)
    {
        Vector3 start = TailBase;
        float piece = TailLength / TailBones;
        for (int index = 0; index < TailBones; index++)
        {
            float share = index / (float)TailBones, next = (index + 1f) / TailBones;
            float droop = Radians(TailDroop * (1 + share * 0.5f));
            Vector3 end = start + new Vector3(0, -MathF.Sin(droop), -MathF.Cos(droop)) * piece;
            (Vector3 from, Vector3 to) = (start, end);
            float thick = TailGirth * (1 - share * 0.75f), thin = TailGirth * (1 - next * 0.75f);
            sculpt.AddBone(TailBone(index), from, () => sculpt.Clay.Limb(
                Coat, index == 0 ? 0.03f : 0.01f, [new(from, thick), new(to, TailBones > 1 ? thin : TailGirth * 0.6f)]));
            start = end;
        }
    }

    private void AddLeg(Sculpt sculpt, bool front, int side)
    {
        Vector3[] joints = LegJoints(front, side);
        Limb[] bones = front ? [Limb.Arm, Limb.Forearm, Limb.Hand] : [Limb.Thigh, Limb.Shin, Limb.Hind];
        float top = Leg.Top * (front ? 0.95f : 1.1f);
        float[] radii = Pillars
            ? [top, top * 0.85f, Leg.Foot, Leg.Foot * 1.05f]
            : [top, top * 0.55f, Leg.Foot * 1.1f, Leg.Foot];
        for (int part = 0; part < 3; part++)
        {
            int index = part;
            Vector3 from = index == 0
                ? joints[0] + new Vector3(-side * Girth * 0.15f, Girth * 0.25f, 0)
                : joints[index];
            sculpt.AddBone(Bone(bones[index], side), joints[index], () => sculpt.Clay.Limb(
                Coat, index == 0 ? 0.08f : 0.02f, [new(from, radii[index]), new(joints[index + 1], radii[index + 1])]));
        }

        // A biped's hands hang clear of the ground and have no pad.
        if (Paws && !(front && Biped))
        {
            // A pillar stands on a round pad under it, as an elephant's foot, and not on a long paw.
            Vector3 ground = joints[^1];
            (Vector3 seat, Vector3 size) = Pillars
                ? (new Vector3(0, 0.6f, 0.25f), new Vector3(1.2f, 0.62f, 1.3f))
                : (new Vector3(0, 0.75f, 0.55f), new Vector3(1.25f, 0.8f, 1.6f));
            sculpt.Shape(Bone(bones[^1], side), () => sculpt.Clay.Ellipsoid(
                ground + seat * Leg.Foot, size * Leg.Foot, Feet, 0.03f));
        }
    }

    /// <summary>
    /// A cloven hoof: two toes that grow from the leg's end, slope forward to points on the ground and part between
    /// them, each ridged above and flat below so that it stands on its sole.
    /// </summary>
    private void Hoof(MeshBuilder mesh, Vector3 ground)
    {
        float foot = Leg.Foot;
        var style = new SweepStyle(Sides: 3, Steps: 1, Tip: Feet * 0.8f, Thinness: 0.8f, ThinAxis: Vector3.UnitY);
        foreach (int toe in Sides)
        {
            mesh.Sweep(Feet with { Gloss = 0.35f }, style,
                new Knot(ground + new Vector3(toe * foot * 0.2f, foot * 1.5f, -foot * 0.2f), foot * 0.85f),
                new Knot(ground + new Vector3(toe * foot * 0.6f, foot * 0.5f, foot * 0.45f), foot * 1.05f),
                new Knot(ground + new Vector3(toe * foot * 0.68f, foot * 0.22f, foot * 1.75f), foot * 0.3f));
        }
    }

    private Paint Shade(Vector3 at, Vector3 normal, Paint own)
    {
        Paint paint = own;
        {
            float up = Ramp(0.1f, 0.9f, normal.Y) * Ramp(HipHeight * 0.8f, Height, at.Y);
            paint = Paint.Mix(paint, Back, up * 0.85f);
            float under = Ramp(-0.2f, -0.7f, normal.Y) * Ramp(HipHeight * 0.6f, HipHeight, at.Y)
                * Ramp(Length + Girth, Length * 0.2f, MathF.Abs(at.Z));
            paint = Paint.Mix(paint, Belly, under);
            paint = Paint.Mix(paint, Socks, Ramp(HipHeight * SockHeight, HipHeight * SockHeight * 0.7f, at.Y));
        }

        return Markings?.Invoke(at, normal, paint) ?? paint;
    }

    /// <summary>The pieces of a leg, from the body down.</summary>
    public enum Limb
    {
        Thigh,
        Shin,
        Hind,
        Arm,
        Forearm,
        Hand,
    }
}
