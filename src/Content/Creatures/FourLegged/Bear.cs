namespace Harrowmere.Content;

/// <summary>The brown bear: massive, with a shoulder hump, a short muzzle, round ears and claws.</summary>
public static class Bear
{
    public static Creature Species { get; } = new("Bear", new FourLegs
    {
        Length = 0.34f,
        Height = 1.15f,
        Girth = 0.35f,
        Breadth = 0.95f,
        ChestSize = 1.12f,
        RumpSize = 0.9f,
        NeckLength = 0.3f,
        NeckRise = 15,
        NeckGirth = (0.8f, 0.66f),
        Skull = 0.24f,
        Muzzle = 0.16f,
        MuzzleGirth = 0.1f,
        HeadPitch = 20,
        Leg = (0.17f, 0.085f),
        TailLength = 0.06f,
        TailGirth = 0.05f,
        Coat = Paint.Hex(0x7A4E2C),
        Back = Paint.Hex(0x55351D),
        Belly = Paint.Hex(0x8F6440),
        Socks = Paint.Hex(0x3E2715),
        SockHeight = 0.5f,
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
            new Vector3(0, plan.Height + 0.02f, plan.Length * 0.8f), new Vector3(0.26f, 0.2f, 0.26f), plan.Coat,
            0.12f));
    }

    private static Paint Muzzle(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float snout = Geometry.Ramp(0.12f, 0.04f, Vector3.Distance(at, plan.SnoutTip - plan.MuzzleWay * 0.08f));
        return Paint.Mix(paint, Paint.Hex(0xB08860), snout);
    }

    private static void Claws(Sculpt sculpt)
    {
        Features.Ears(sculpt, 0.12f, 0.11f, 50, -10, sculpt.Plan.Back, Paint.Hex(0x9A7050));
        Features.Claws(sculpt, 0.045f, Paint.Hex(0xE8E0CC));
    }
}
