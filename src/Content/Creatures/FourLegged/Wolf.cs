namespace Harrowmere.Content;

/// <summary>The grey wolf: long legs with pale socks, a deep chest and ruff, pointed ears and a bushy tail.</summary>
public static class Wolf
{
    private static readonly Paint Pale = Paint.Hex(0xEEEAE0);

    public static Creature Species { get; } = new("Wolf", new FourLegs
    {
        Length = 0.36f,
        Height = 0.86f,
        Girth = 0.18f,
        Breadth = 0.9f,
        ChestSize = 1.25f,
        RumpSize = 0.85f,
        NeckLength = 0.3f,
        NeckRise = 32,
        NeckGirth = (0.8f, 0.55f),
        Skull = 0.1f,
        Muzzle = 0.19f,
        MuzzleGirth = 0.038f,
        HeadPitch = 12,
        Leg = (0.07f, 0.028f),
        TailLength = 0.42f,
        TailGirth = 0.065f,
        TailDroop = 35,
        Coat = Paint.Hex(0x8C9096),
        Back = Paint.Hex(0x50545A),
        Belly = Pale,
        Socks = Pale,
        SockHeight = 0.55f,
        Feet = Paint.Hex(0xE0DCD2),
        Nose = Paint.Hex(0x161616),
        Speeds = (1.3f, 8),
        Stride = 0.45f,
        Extras = Ruff,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 5,
        Mass = 6,
    };

    private static void Ruff(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.12f, 0.05f, 18, 10, plan.Back, Pale);
        Features.Tufts(sculpt, FourLegs.Neck, Pale, 7, plan.NeckBase + new Vector3(-0.1f, -0.08f, 0.08f),
            plan.NeckBase + new Vector3(0.1f, -0.08f, 0.08f), along => Geometry.Unit(new Vector3(along - 0.5f, -1, 0.4f)),
            0.14f, 0.05f);
        Features.Tufts(sculpt, FourLegs.Tail, plan.Back, 5, plan.TailBase, plan.TailBase + new Vector3(0, -0.2f, -0.3f),
            along => Geometry.Unit(new Vector3(0, -0.6f, -1)), 0.14f, 0.06f);
    }
}
