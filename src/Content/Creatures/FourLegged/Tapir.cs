using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The tapir of the jungle: a black barrel with a white saddle, stout legs and a short, drooping trunk.</summary>
public static class Tapir
{
    private static readonly Paint Saddle = Paint.Hex(0xECE6DA);
    private static readonly Paint Black = Paint.Hex(0x1E1E24);

    public static Creature Species { get; } = new("Tapir", new FourLegs
    {
        Length = 0.42f,
        Height = 1.0f,
        Girth = 0.27f,
        Breadth = 0.9f,
        ChestSize = 1.0f,
        RumpSize = 1.15f,
        NeckLength = 0.2f,
        NeckRise = 0,
        NeckGirth = (0.85f, 0.72f),
        Skull = 0.15f,
        Muzzle = 0.2f,
        MuzzleGirth = 0.06f,
        HeadPitch = 32,
        Leg = (0.11f, 0.05f),
        TailLength = 0.06f,
        TailGirth = 0.04f,
        Coat = Black,
        Back = Paint.Hex(0x16161A),
        Belly = Paint.Hex(0x2A2A30),
        Socks = Paint.Hex(0x141418),
        SockHeight = 0.9f,
        Feet = Paint.Hex(0x0E0E10),
        Nose = Paint.Hex(0x24242A),
        Iris = Paint.Hex(0x4A3020),
        EyeSize = 0.1f,
        Speeds = (1, 6),
        Stride = 0.42f,
        Extras = Trunk,
        Markings = WhiteSaddle,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 16,
    };

    /// <summary>The white saddle from behind the shoulders over the rump, down to the belly; white rims to the ears.</summary>
    private static Paint WhiteSaddle(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float along = Ramp(plan.Length * 0.45f, plan.Length * 0.3f, at.Z) * Ramp(-plan.Length - 0.25f, -plan.Length - 0.15f, at.Z);
        float high = Ramp(plan.HipHeight * 0.75f, plan.HipHeight * 0.9f, at.Y) * Ramp(-0.75f, -0.45f, normal.Y);
        return Paint.Mix(paint, Saddle, along * high);
    }

    private static void Trunk(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.09f, 0.07f, 40, 10, Black, Saddle);

        // The nose and upper lip reach on in a short trunk that curls down at its end.
        Vector3 root = plan.SnoutTip - plan.MuzzleWay * plan.MuzzleGirth * 0.8f + Vector3.UnitY * plan.MuzzleGirth * 0.3f;
        sculpt.On(FourLegs.Head, mesh => mesh.Sweep(plan.Nose, new SweepStyle(Sides: 8, Steps: 3, Tip: Paint.Hex(0x3A3036)),
            new Knot(root, plan.MuzzleGirth * 0.95f),
            new Knot(root + plan.MuzzleWay * 0.09f + Vector3.UnitY * 0.01f, plan.MuzzleGirth * 0.7f),
            new Knot(root + plan.MuzzleWay * 0.15f - Vector3.UnitY * 0.05f, plan.MuzzleGirth * 0.5f),
            new Knot(root + plan.MuzzleWay * 0.16f - Vector3.UnitY * 0.1f, plan.MuzzleGirth * 0.35f)));
    }
}
