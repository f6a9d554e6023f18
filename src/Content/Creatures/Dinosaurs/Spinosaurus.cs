/*
 * Defines a tall two-legged hunter whose plan shapes the body in two callbacks. Clay models the
 * open jaw, and Extras adds the theropod details and the sail. Both are given the same Gape, which
 * ties the jaw to the parts built around it. The finished Species is static and shared by its
 * readers.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The spinosaur: the tallest hunter, with a great red sail, long arms and a long, narrow snout.</summary>
public static class Spinosaurus
{
    /// <summary>How far the spinosaur holds its long jaws open, in degrees.</summary>
    private const float Gape = 18;

    public static Creature Species { get; } = new("Spinosaurus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.42f,
        Height = 2.0f,
        Girth = 0.3f,
        Breadth = 0.7f,
        ChestSize = 0.95f,
        RumpSize = 1.1f,
        NeckLength = 0.5f,
        NeckRise = 30,
        NeckGirth = (0.65f, 0.5f),
        SpineBones = 3,
        NeckBones = 3,
        Skull = 0.2f,
        Muzzle = 0.6f,
        MuzzleGirth = 0.09f,
        HeadPitch = 8,
        Leg = (0.24f, 0.06f),
        ArmLength = 0.55f,
        TailLength = 1.9f,
        TailGirth = 0.24f,
        TailDroop = 4,
        TailBones = 7,
        // Slate teal under a red sail.
        Coat = Paint.Hex(0x4A6A70),
        Back = Paint.Hex(0x2E3E48),
        Belly = Paint.Hex(0xE8DCC0),
        Socks = Paint.Hex(0x42606A),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x2E3E48),
        Nose = Paint.Hex(0x2E3E48),
        Iris = Paint.Hex(0xF2C230),
        EyeSize = 0.12f,
        Speeds = (1.2f, 5),
        Stride = 0.8f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xE8DCC0)),
        Extras = sculpt =>
        {
            FourLegs plan = sculpt.Plan;
            // Gape must match the angle given to Jaw in Clay, or the details of the mouth would be
            // placed for a different opening.
            Theropod(sculpt, spikes: 0, 0, Gape);
            // The sail's two ends follow the body's size. They come to 0.42 + 0.3 * 0.6 = 0.6 in
            // front and -0.42 - 0.3 = -0.72 behind, so it reaches further back than forward.
            Sail(sculpt, plan.Length + plan.Girth * 0.6f, -plan.Length - plan.Girth, 1.0f, Paint.Hex(0xD04A2A),
                Paint.Hex(0x7A2A20), peak: 0.5f);
        },
        Markings = Stripes(Paint.Hex(0x22303A), 3.5f),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 4,
        Mass = 32,
        LiesDown = false,
        Looks = new LookRange(9, 6),
    };
}
