namespace Harrowmere.Content;

/// <summary>The grey wolf: long legs with pale socks, a deep chest and ruff, pointed ears and a bushy tail.</summary>
public static class Wolf
{
    private static readonly Paint Pale = Paint.Hex(0xEEEAE0);

    public static Creature Species { get; } = new("Wolf", new FourLegs
    {
        Length = 0.36f,
        Height = 0.9f,
        Girth = 0.19f,
        Breadth = 0.9f,
        ChestSize = 1.15f,
        RumpSize = 0.8f,
        NeckLength = 0.26f,
        NeckRise = 24,
        NeckGirth = (0.8f, 0.55f),
        Skull = 0.11f,
        Muzzle = 0.17f,
        MuzzleGirth = 0.045f,
        HeadPitch = 12,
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
        Nose = Paint.Hex(0x161616),
        Iris = Paint.Hex(0xE0A830),
        EyeSize = 0.14f,
        Speeds = (1.3f, 8),
        Stride = 0.45f,
        Extras = Ruff,
        Markings = Saddle,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 5,
        Mass = 6,
    };

    /// <summary>A dark saddle, and a pale throat, chest and muzzle.</summary>
    private static Paint Saddle(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float saddle = Geometry.Ramp(0, 0.7f, normal.Y) * Geometry.Ramp(plan.Height - 0.2f, plan.Height - 0.02f, at.Y)
            * Geometry.Ramp(plan.Length + 0.25f, plan.Length, at.Z);
        float throat = Geometry.Ramp(0.3f, 0.8f, normal.Z) * Geometry.Ramp(plan.Height, plan.Height - 0.2f, at.Y)
            * Geometry.Ramp(plan.Length + 0.05f, plan.Length + 0.2f, at.Z) * 0.85f;
        float muzzle = Geometry.Ramp(-0.2f, -0.6f, normal.Y) * Geometry.Ramp(plan.HeadJoint.Z, plan.SnoutTip.Z, at.Z);
        return Paint.Mix(Paint.Mix(paint, plan.Back * 0.85f, saddle * 0.9f), Pale, MathF.Max(throat, muzzle));
    }

    private static void Ruff(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.14f, 0.06f, 18, 10, plan.Back, Pale);
        Features.Tufts(sculpt, FourLegs.Neck, Pale, 7, plan.NeckBase + new Vector3(-0.1f, -0.08f, 0.08f),
            plan.NeckBase + new Vector3(0.1f, -0.08f, 0.08f),
            along => Geometry.Unit(new Vector3(along - 0.5f, -1, 0.4f)),
            0.14f, 0.05f);
        Features.Tufts(sculpt, FourLegs.Tail, plan.Back, 5, plan.TailBase, plan.TailBase + new Vector3(0, -0.2f, -0.3f),
            along => Geometry.Unit(new Vector3(0, -0.6f, -1)), 0.14f, 0.06f);
    }
}
