/*
 * Defines a four-footed, frilled creature as one static Species, with its head ornaments added by
 * a separate method. The plan passes Spiked as its Extras callback, and Spiked reads the
 * measurements back from the sculpt's plan. The nose horn is seated on the clay surface, so it
 * follows changes to the snout.
 */
using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The styracosaur: a frill crowned with six long spikes, and one great horn on its nose.</summary>
public static class Styracosaurus
{
    public static Creature Species { get; } = new("Styracosaurus", new FourLegs
    {
        Paws = true,
        Length = 0.45f,
        Height = 1.15f,
        Girth = 0.34f,
        Breadth = 0.9f,
        ChestSize = 1.0f,
        RumpSize = 1.1f,
        NeckLength = 0.28f,
        NeckRise = -8,
        NeckGirth = (0.7f, 0.55f),
        SpineBones = 5,
        NeckBones = 4,
        Skull = 0.2f,
        Muzzle = 0.28f,
        MuzzleGirth = 0.085f,
        HeadPitch = 30,
        Leg = (0.17f, 0.08f),
        TailLength = 0.85f,
        TailGirth = 0.18f,
        TailDroop = 18,
        TailBones = 9,
        // Brick red with a yellow frill.
        Coat = Paint.Hex(0xB85A4A),
        Back = Paint.Hex(0x6A2A24),
        Belly = Paint.Hex(0xF0E2C4),
        Socks = Paint.Hex(0xA04E40),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x7A342C),
        Nose = Paint.Hex(0xD8C08A),
        Iris = Paint.Hex(0xF2C230),
        EyeSize = 0.18f,
        Speeds = (1, 4.5f),
        Stride = 0.55f,
        Extras = Spiked,
        Markings = Stripes(Paint.Hex(0x5A2420), 4),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 34,
        LiesDown = false,
        BirdSpots = 2,
        Looks = new LookRange(12, 8),
    };

    private static void Spiked(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Frill(sculpt, Paint.Hex(0xF0C040), Paint.Hex(0x6A2A24), reach: 3.0f, spikes: 1.8f, spread: 80);
        // The search starts 0.35 of the muzzle's length back from the tip, 0.28 * 0.35 = 0.098,
        // and goes straight up to the clay, so the horn stands on top of the snout and not at its
        // end.
        Vector3 nose = sculpt.Clay.SurfacePoint(plan.SnoutTip - plan.MuzzleWay * plan.Muzzle * 0.35f, Vector3.UnitY);
        // Unit keeps the lean of 0.3 forward for each 1 up, about 17 degrees, from adding length.
        // The sizes follow the skull: 0.2 * 2.4 = 0.48 and 0.2 * 0.24 = 0.048.
        Horn(sculpt, nose, Unit(new Vector3(0, 1, 0.3f)), plan.Skull * 2.4f, plan.Skull * 0.24f);
        Beak(sculpt, plan.Nose);
        Spikes(sculpt, plan, 10, 0.05f, Paint.Hex(0xF0C040) * 0.9f);
    }
}
