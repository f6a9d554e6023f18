using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The bighorn ram of the canyon ledges: stocky and grey-brown, a white rump and muzzle, and curled horns.</summary>
public static class Bighorn
{
    private static readonly Paint Pale = Paint.Hex(0xEFE6D4);
    private static readonly Paint Horn = Paint.Hex(0xA89070);

    public static Creature Species { get; } = new("Bighorn", new FourLegs
    {
        Length = 0.34f,
        Height = 1.0f,
        Girth = 0.23f,
        Breadth = 0.92f,
        ChestSize = 1.2f,
        RumpSize = 0.9f,
        NeckLength = 0.3f,
        NeckRise = 40,
        NeckGirth = (0.82f, 0.55f),
        Skull = 0.12f,
        Muzzle = 0.14f,
        MuzzleGirth = 0.05f,
        HeadPitch = 38,
        Leg = (0.1f, 0.032f),
        TailLength = 0.08f,
        TailGirth = 0.035f,
        TailDroop = 70,
        // Cool grey-brown over the warm canyon sand, with a white seat that the eye finds at once.
        Coat = Paint.Hex(0x7E6A58),
        Back = Paint.Hex(0x54463A),
        Belly = Pale,
        Socks = Paint.Hex(0x5E4E40),
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x2A2420),
        Nose = Paint.Hex(0x3A302A),
        Iris = Paint.Hex(0xD8A830),
        EyeSize = 0.13f,
        Speeds = (1, 6.5f),
        Stride = 0.42f,
        Extras = Curls,
        Markings = Seat,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 9,
    };

    /// <summary>A white rump patch round the tail, a white muzzle, and pale backs to the legs.</summary>
    private static Paint Seat(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float rump = Ramp(-0.1f, -0.6f, normal.Z) * Ramp(plan.HipHeight * 0.7f, plan.HipHeight, at.Y)
            * Ramp(-plan.Length * 0.9f, -plan.Length * 1.2f, at.Z);
        float muzzle = Ramp(0.1f, 0.04f, Vector3.Distance(at, plan.SnoutTip - plan.MuzzleWay * 0.03f));
        float legs = Ramp(-0.2f, -0.7f, normal.Z) * Ramp(plan.HipHeight * 0.6f, plan.HipHeight * 0.4f, at.Y)
            * Ramp(0.5f, 0.2f, at.Y);
        return Paint.Mix(paint, Pale, MathF.Max(rump, MathF.Max(muzzle, legs * 0.7f)));
    }

    private static void Curls(Sculpt sculpt)
    {
        Features.Ears(sculpt, 0.08f, 0.045f, 80, 15, sculpt.Plan.Coat, Pale, lower: 0.55f);
        Horns.Curled(sculpt, 0.14f, 0.06f, 0.9f, Horn, Paint.Hex(0xD8C8A8));
    }
}
