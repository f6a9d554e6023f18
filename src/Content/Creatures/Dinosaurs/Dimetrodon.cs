/*
 * Describes one species as a plan of measures and paints, this one without the Biped flag. Clay
 * cuts the mouth, Markings bands the coat, and Extras runs Sailed, which adds the teeth and then
 * the sail.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The sail-back: low on sprawling legs, a toothed head, and a tall sail of skin on spines along its back.</summary>
public static class Dimetrodon
{
    /// <summary>
    /// In degrees, and given to both Jaw and Teeth so that the teeth stay on the gums of the opened
    /// mouth.
    /// </summary>
    private const float Gape = 14;

    public static Creature Species { get; } = new("Dimetrodon", new FourLegs
    {
        Length = 0.38f,
        Height = 0.52f,
        Girth = 0.18f,
        Breadth = 1.15f,
        ChestSize = 1.0f,
        RumpSize = 1.0f,
        NeckLength = 0.12f,
        NeckRise = 2,
        NeckGirth = (0.75f, 0.65f),
        NeckBones = 3,
        Skull = 0.11f,
        Muzzle = 0.16f,
        MuzzleGirth = 0.06f,
        HeadPitch = 4,
        Leg = (0.1f, 0.05f),
        TailLength = 0.85f,
        TailGirth = 0.09f,
        TailDroop = 4,
        TailBones = 9,
        // A dark green-grey body under a sail in bright bands of orange and red.
        Coat = Paint.Hex(0x4E6E5A),
        Back = Paint.Hex(0x2C4234),
        Belly = Paint.Hex(0xE0D6B0),
        Socks = Paint.Hex(0x425E4C),
        SockHeight = 0.45f,
        Feet = Paint.Hex(0x2C4234),
        Paws = true,
        Nose = Paint.Hex(0x2C4234),
        Iris = Paint.Hex(0xF2A020),
        EyeSize = 0.18f,
        Speeds = (0.8f, 3.6f),
        Stride = 0.35f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xE0D6B0)),
        Extras = Sailed,
        Markings = Stripes(Paint.Hex(0x22362A), 6),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 10,
        LiesDown = false,
        Looks = new LookRange(7, 5),
    };

    private static void Sailed(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        // Teeth is called directly because Theropod would also add brows and claws.
        Teeth(sculpt, plan, Gape);
        // The sail runs from z = 0.434 back to -0.416 and sinks to nothing at both ends. Its full
        // height of 0.69 falls 0.4 of the way along, near z = 0.094. The peak must stay between 0
        // and 1, both excluded, because Sail divides by its logarithm.
        Sail(sculpt, plan.Length + plan.Girth * 0.3f, -plan.Length - plan.Girth * 0.2f, 0.69f,
            Paint.Hex(0xE8602A), Paint.Hex(0x7A2416), peak: 0.4f);
    }
}
