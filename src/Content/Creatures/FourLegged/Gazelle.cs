using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The gazelle of the grassland: slight and long-legged, tan above a black flank band and a white belly, with long
/// ringed horns.
/// </summary>
public static class Gazelle
{
    private static readonly Paint White = Paint.Hex(0xF8F2E6);
    private static readonly Paint Band = Paint.Hex(0x2A1E18);

    public static Creature Species { get; } = new("Gazelle", new FourLegs
    {
        Length = 0.3f,
        Height = 0.95f,
        Girth = 0.16f,
        Breadth = 0.8f,
        ChestSize = 1.05f,
        RumpSize = 0.95f,
        NeckLength = 0.36f,
        NeckRise = 55,
        NeckGirth = (0.72f, 0.45f),
        Skull = 0.085f,
        Muzzle = 0.14f,
        MuzzleGirth = 0.034f,
        HeadPitch = 40,
        Leg = (0.07f, 0.022f),
        TailLength = 0.1f,
        TailGirth = 0.02f,
        TailDroop = 60,
        // A warm cinnamon over the green-gold grass, split by its black band.
        Coat = Paint.Hex(0xC47E3E),
        Back = Paint.Hex(0xA8662E),
        Belly = White,
        Socks = Paint.Hex(0xBC7A3E),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x201814),
        Nose = Paint.Hex(0x2A2018),
        Iris = Paint.Hex(0x4A2E18),
        EyeSize = 0.2f,
        Speeds = (1.3f, 9),
        Stride = 0.42f,
        Extras = Lyres,
        Markings = FlankBand,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 6,
        Mass = 5,
    };

    /// <summary>A black band along the flank above the white belly, a white rump and pale stripes down the face.</summary>
    private static Paint FlankBand(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float trunk = Ramp(plan.Length + 0.1f, plan.Length, at.Z) * Ramp(-plan.Length - 0.05f, -plan.Length + 0.05f, at.Z);
        float band = Ramp(-0.55f, -0.3f, normal.Y) * Ramp(0, -0.2f, normal.Y) * Ramp(0.3f, 0.7f, MathF.Abs(normal.X));
        float rump = Ramp(-0.2f, -0.7f, normal.Z) * Ramp(-plan.Length * 0.9f, -plan.Length * 1.2f, at.Z)
            * Ramp(plan.HipHeight * 0.6f, plan.HipHeight * 0.9f, at.Y);
        Vector3 face = at - plan.HeadJoint;
        float stripe = Ramp(0.55f, 0.85f, MathF.Abs(normal.X)) * Ramp(0.02f, 0.008f, MathF.Abs(face.Y - 0.01f))
            * Ramp(plan.HeadJoint.Z - 0.03f, plan.HeadJoint.Z + 0.05f, at.Z) * Ramp(plan.SnoutTip.Z, plan.SnoutTip.Z - 0.05f, at.Z);
        paint = Paint.Mix(paint, Band, band * trunk * 0.95f);
        return Paint.Mix(paint, White, MathF.Max(rump, stripe));
    }

    private static void Lyres(Sculpt sculpt)
    {
        Features.Ears(sculpt, 0.12f, 0.05f, 50, 20, sculpt.Plan.Coat, White, lower: 0.3f);
        Horns.Lyre(sculpt, 0.3f, 0.018f, Paint.Hex(0x2E2620), Paint.Hex(0x6A5A48));
    }
}
