/*
 * Describes one species as a plan of measures and paints, with callbacks for the mouth, the bands
 * and the added parts. Crested runs as Extras: it adds the shared hunter's parts, then one blade
 * for each side of the head.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The crested hunter: lean and long-tailed, with a pair of thin red crests along the top of its head.</summary>
public static class Dilophosaurus
{
    /// <summary>
    /// In degrees. The jaw's cut and the rows of teeth are both worked out from it, so they need
    /// the same value.
    /// </summary>
    private const float Gape = 18;

    public static Creature Species { get; } = new("Dilophosaurus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.24f,
        Height = 1.15f,
        Girth = 0.18f,
        Breadth = 0.72f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.42f,
        NeckRise = 45,
        NeckGirth = (0.6f, 0.42f),
        NeckBones = 4,
        SpineBones = 6,
        Skull = 0.12f,
        Muzzle = 0.24f,
        MuzzleGirth = 0.05f,
        HeadPitch = 10,
        Leg = (0.14f, 0.032f),
        ArmLength = 0.36f,
        TailLength = 1.3f,
        TailGirth = 0.14f,
        TailDroop = 2,
        TailBones = 12,
        // Indigo with a gold belly, so that the red crests stand out above it.
        Coat = Paint.Hex(0x5458A8),
        Back = Paint.Hex(0x2C2E66),
        Belly = Paint.Hex(0xF2D480),
        Socks = Paint.Hex(0x484C96),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x33366E),
        Nose = Paint.Hex(0x2C2E66),
        Iris = Paint.Hex(0xF4C030),
        EyeSize = 0.2f,
        Speeds = (1.4f, 6.5f),
        Stride = 0.5f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xF2D480)),
        Extras = Crested,
        Markings = Stripes(Paint.Hex(0x22244E), 6),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 10,
        LiesDown = false,
        Looks = new LookRange(3, 3),
    };

    private static void Crested(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        // No spikes are made, since a count of 0 ends Spikes early; the height is then unused.
        Theropod(sculpt, spikes: 0, 0, Gape);
        foreach (int side in Geometry.Sides)
        {
            // Crest scales the direction to unit length, so only its proportions matter: almost
            // straight back, rising and spreading slightly. The length comes to 0.264 and the
            // radius to 0.066, thinned across X into a blade. Passing side also moves the seat off
            // the midline, without which the pair would grow from one spot.
            Crest(sculpt, new Vector3(side * 0.06f, 0.12f, -1), plan.Skull * 2.2f, plan.Skull * 0.55f,
                Paint.Hex(0xD83A2A), side, thinness: 0.12f);
        }
    }
}
