namespace Harrowmere.Content;

/// <summary>The grey wolf: long legs with pale socks, a deep chest and ruff, pointed ears and a bushy tail.</summary>
public static class Wolf
{
    private static readonly Paint Pale = Paint.Hex(0xEEEAE0);
    private static readonly Paint SaddlePaint = Paint.Hex(0x33353E);

    public static Creature Species { get; } = new("Wolf", new FourLegs
    {
        Length = 0.36f,
        Height = 0.9f,
        Girth = 0.19f,
        Breadth = 0.9f,
        ChestSize = 1.25f,
        RumpSize = 0.75f,
        NeckLength = 0.26f,
        NeckRise = 30,
        NeckGirth = (0.9f, 0.62f),
        Skull = 0.125f,
        Muzzle = 0.17f,
        MuzzleGirth = 0.045f,
        HeadPitch = 14,
        Leg = (0.07f, 0.028f),
        TailLength = 0.42f,
        TailGirth = 0.08f,
        TailDroop = 35,
        Coat = Paint.Hex(0x7A8088),
        Back = Paint.Hex(0x44484E),
        Belly = Pale,
        Socks = Pale,
        SockHeight = 0.55f,
        Feet = Paint.Hex(0xE0DCD2),
        Paws = true,
        Nose = Paint.Hex(0x161616),
        NoseReach = 0.55f,
        Iris = Paint.Hex(0xE0A830),
        EyeSize = 0.14f,
        Speeds = (1.3f, 8),
        Stride = 0.45f,
        Clay = Brush,
        Extras = Ruff,
        Markings = Saddle,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 5,
        Mass = 6,
    };

    /// <summary>
    /// A dark saddle that runs from the nape to the root of the tail and well down the flanks, and a pale throat, chest
    /// and muzzle.
    /// </summary>
    private static Paint Saddle(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float saddle = Geometry.Ramp(-0.15f, 0.45f, normal.Y) * Geometry.Ramp(plan.Height - 0.17f, plan.Height - 0.08f, at.Y)
            * Geometry.Ramp(plan.HeadJoint.Z - 0.02f, plan.HeadJoint.Z - 0.14f, at.Z);
        float throat = Geometry.Ramp(0.3f, 0.8f, normal.Z) * Geometry.Ramp(plan.Height, plan.Height - 0.2f, at.Y)
            * Geometry.Ramp(plan.Length + 0.05f, plan.Length + 0.2f, at.Z) * 0.85f;
        float muzzle = Geometry.Ramp(-0.2f, -0.6f, normal.Y) * Geometry.Ramp(plan.HeadJoint.Z, plan.SnoutTip.Z, at.Z);
        float tip = Geometry.Ramp(plan.TailBase.Z - plan.TailLength * 0.45f, plan.TailBase.Z - plan.TailLength * 0.65f, at.Z)
            * Geometry.Ramp(plan.HipHeight * 0.3f, plan.HipHeight * 0.6f, at.Y);
        paint = Paint.Mix(Paint.Mix(paint, SaddlePaint, saddle), Pale, MathF.Max(throat, muzzle));
        return Paint.Mix(paint, Paint.Hex(0x2A2C30), tip * 0.9f);
    }

    /// <summary>Full pale cheeks, a deep pale ruff under the throat, and a full brush of a tail.</summary>
    private static void Brush(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        sculpt.Shape(FourLegs.Head, () =>
        {
            foreach (int side in Geometry.Sides)
            {
                sculpt.Clay.Ellipsoid(plan.HeadJoint + new Vector3(side * 0.06f, -0.045f, -0.01f),
                    new Vector3(0.06f, 0.06f, 0.09f), Pale, 0.025f);
            }
        });
        sculpt.Shape(FourLegs.Neck, () => sculpt.Clay.Ellipsoid(
            plan.NeckBase + new Vector3(0, -0.07f, 0.06f), new Vector3(0.12f, 0.15f, 0.11f), Pale, 0.06f, pitch: -30));
        float droop = float.DegreesToRadians(plan.TailDroop * 1.2f);
        Vector3 along = new(0, -MathF.Sin(droop), -MathF.Cos(droop));
        sculpt.Shape(FourLegs.Tail, () => sculpt.Clay.Limb(plan.Coat, 0.03f,
        [
            new(plan.TailBase + along * plan.TailLength * 0.2f, plan.TailGirth * 0.8f),
            new(plan.TailBase + along * plan.TailLength * 0.6f, plan.TailGirth * 1.05f),
            new(plan.TailBase + along * plan.TailLength * 0.95f, plan.TailGirth * 0.35f),
        ]));
    }

    private static void Ruff(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.14f, 0.06f, 18, 10, plan.Back, Pale);

        // The ruff: three rings of broad tufts round the neck, pale below and dark on top, combed back and lying close
        // so that each overlaps the next like shingles.
        for (int ring = 0; ring < 3; ring++)
        {
            Vector3 inside = Vector3.Lerp(plan.HeadJoint, plan.NeckBase, 0.3f + ring * 0.25f);
            int shift = ring;
            Features.Shag(sculpt, FourLegs.Neck, inside, Enumerable.Range(0, 11).Select(index =>
                {
                    (float sin, float cos) = MathF.SinCos((index + shift * 0.5f) * MathF.Tau / 11);
                    return new Vector3(sin, cos, -0.55f * cos);
                }), new Vector3(0, -0.7f, -1), 0.15f, 0.06f,
                way => Paint.Mix(Paint.Mix(Paint.Mix(Pale, plan.Coat, 0.2f), plan.Coat, Geometry.Ramp(-0.7f, 0, way.Y)),
                    SaddlePaint, Geometry.Ramp(0.3f, 0.9f, way.Y)), lift: 0.07f, small: ring != 1);
        }

        // Tufts sweep back from the cheeks.
        foreach (int side in Geometry.Sides)
        {
            Features.Shag(sculpt, FourLegs.Head, plan.HeadJoint + new Vector3(0, -0.04f, -0.02f),
                Enumerable.Range(0, 3).Select(index => new Vector3(side, -0.2f - index * 0.35f, -0.3f)),
                new Vector3(side * 0.6f, -0.3f, -1), 0.1f, 0.035f, _ => Pale, small: true);
        }
        Features.Tufts(sculpt, FourLegs.Tail, plan.Back, 5, plan.TailBase, plan.TailBase + new Vector3(0, -0.2f, -0.3f),
            along => Geometry.Unit(new Vector3(0, -0.6f, -1)), 0.14f, 0.06f);
    }
}
