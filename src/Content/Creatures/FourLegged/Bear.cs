namespace Harrowmere.Content;

/// <summary>The brown bear: massive, with a shoulder hump, a short muzzle, round ears and claws.</summary>
public static class Bear
{
    public static Creature Species { get; } = new("Bear", new FourLegs
    {
        Length = 0.33f,
        Height = 1.02f,
        Girth = 0.29f,
        Breadth = 0.95f,
        ChestSize = 1.1f,
        RumpSize = 0.8f,
        NeckLength = 0.26f,
        NeckRise = -2,
        NeckGirth = (0.82f, 0.66f),
        Skull = 0.2f,
        Muzzle = 0.13f,
        MuzzleGirth = 0.075f,
        HeadPitch = 18,
        Leg = (0.15f, 0.085f),
        TailLength = 0.06f,
        TailGirth = 0.05f,
        Iris = Paint.Hex(0x5A3010),
        EyeSize = 0.13f,
        Coat = Paint.Hex(0x6E4528),
        Back = Paint.Hex(0x442A16),
        Belly = Paint.Hex(0x8F6440),
        Socks = Paint.Hex(0x3E2715),
        SockHeight = 0.85f,
        Feet = Paint.Hex(0x2A1A10),
        Nose = Paint.Hex(0x1A1210),
        Speeds = (1, 7),
        Stride = 0.5f,
        Clay = Hump,
        Extras = Claws,
        Markings = Muzzle,
    }, Gaits.Onset.Swipe)
    {
        AlarmRadius = 4,
        Mass = 16,
    };

    private static void Hump(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        sculpt.Shape(FourLegs.Chest, () => sculpt.Clay.Ellipsoid(
            new Vector3(0, plan.Height + 0.02f, plan.Length * 0.75f), new Vector3(0.22f, 0.19f, 0.24f), plan.Coat,
            0.12f));
    }

    private static Paint Muzzle(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float snout = Geometry.Ramp(0.13f, 0.05f, Vector3.Distance(at, plan.SnoutTip - plan.MuzzleWay * 0.05f));
        return Paint.Mix(paint, Paint.Hex(0xB08860), snout);
    }

    private static void Claws(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.11f, 0.11f, 35, -5, plan.Back, Paint.Hex(0x8A6040));
        Features.Claws(sculpt, 0.045f, Paint.Hex(0xE8E0CC));

    }
}
