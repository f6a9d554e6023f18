using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The water buffalo of the pool: a deep slate body on pale stockings, a low-held head and broad horns swept back in a
/// crescent.
/// </summary>
public static class Buffalo
{
    private static readonly Paint Horn = Paint.Hex(0x4A4238);

    public static Creature Species { get; } = new("Buffalo", new FourLegs
    {
        Length = 0.45f,
        Height = 1.38f,
        Girth = 0.32f,
        Breadth = 0.9f,
        ChestSize = 1.15f,
        RumpSize = 0.95f,
        NeckLength = 0.3f,
        NeckRise = 8,
        NeckGirth = (0.85f, 0.68f),
        Skull = 0.15f,
        Muzzle = 0.2f,
        MuzzleGirth = 0.075f,
        HeadPitch = 48,
        Leg = (0.13f, 0.05f),
        TailLength = 0.5f,
        TailGirth = 0.03f,
        TailDroop = 80,
        Coat = Paint.Hex(0x3E3C44, 0.25f),
        Back = Paint.Hex(0x28262C, 0.25f),
        Belly = Paint.Hex(0x54505A),
        Socks = Paint.Hex(0x9A9286),
        SockHeight = 0.32f,
        Feet = Paint.Hex(0x1A1818),
        Nose = Paint.Hex(0x2A282E),
        Iris = Paint.Hex(0x5A3A22),
        EyeSize = 0.11f,
        Speeds = (1, 6),
        Stride = 0.5f,
        Extras = Crescent,
        Markings = Chevron,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 30,
    };

    /// <summary>A pale chevron on the throat and pale rims over the eyes, as the water buffalo has.</summary>
    private static Paint Chevron(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        Vector3 throat = Vector3.Lerp(plan.NeckBase, plan.HeadJoint, 0.5f);
        float chevron = Ramp(0.3f, 0.7f, normal.Z) * Ramp(-0.1f, -0.5f, normal.Y)
            * Ramp(0.035f, 0.015f, MathF.Abs(Vector3.Distance(at, throat) - plan.Girth * 0.55f));
        float brow = Ramp(0.05f, 0.025f, MathF.Abs(at.Y - plan.HeadJoint.Y - plan.Skull * 0.35f))
            * Ramp(0.45f, 0.8f, MathF.Abs(normal.X)) * Ramp(0.14f, 0.08f, Vector3.Distance(at, plan.HeadJoint));
        return Paint.Mix(paint, Paint.Hex(0xC8C0B4), MathF.Max(chevron, brow) * 0.85f);
    }

    private static void Crescent(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.12f, 0.07f, 95, 10, plan.Coat, Paint.Hex(0x8A7A70), lower: 0.7f);
        Horns.Crescent(sculpt, 0.42f, 0.065f, Horn, Paint.Hex(0x8A8070));

        // The tail ends in a dark switch.
        Vector3 end = plan.TailBase + new Vector3(0, -0.48f, -0.08f);
        Features.Tufts(sculpt, FourLegs.Tail, plan.Back, 4, end + Vector3.UnitY * 0.08f, end,
            along => Unit(new Vector3((along - 0.5f) * 0.5f, -1, -0.2f)), 0.12f, 0.025f);
    }
}
