/*
 * Defines the Gallimimus as a two-legged plan and finishes it with a beak and claws. The plan
 * holds Beaked as its Extras step, which works on the sculpt it is given. The scan in Dinosaurs
 * finds Species by its type and its Looks.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The ostrich-mimic: long legs for running, a long neck, a small head with a toothless beak, and slim arms.</summary>
public static class Gallimimus
{
    /// <summary>
    /// The name does double duty: it ends the template's key and, with "ShakeHead" after it, picks
    /// the look-around class. Renaming the species means renaming that class too.
    /// </summary>
    public static Creature Species { get; } = new("Gallimimus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.2f,
        Height = 1.1f,
        Girth = 0.16f,
        Breadth = 0.75f,
        ChestSize = 0.95f,
        RumpSize = 1.1f,
        NeckLength = 0.7f,
        NeckRise = 60,
        NeckGirth = (0.5f, 0.24f),
        NeckBones = 4,
        SpineBones = 6,
        Skull = 0.07f,
        Muzzle = 0.11f,
        MuzzleGirth = 0.025f,
        HeadPitch = 12,
        Leg = (0.13f, 0.026f),
        ArmLength = 0.42f,
        TailLength = 1.05f,
        TailGirth = 0.11f,
        TailDroop = 4,
        TailBones = 12,
        // Sky blue over a white belly, with a dark blue back.
        Coat = Paint.Hex(0x68A4D8),
        Back = Paint.Hex(0x2C5486),
        Belly = Paint.Hex(0xF4F0E4),
        Socks = Paint.Hex(0x5890C4),
        SockHeight = 0.45f,
        Feet = Paint.Hex(0x3A6294),
        Nose = Paint.Hex(0x2C5486),
        Iris = Paint.Hex(0xF0A020),
        EyeSize = 0.28f,
        Speeds = (1.5f, 9),
        Stride = 0.55f,
        Extras = Beaked,
        Markings = Stripes(Paint.Hex(0x244878), 7),
    }, Gaits.Onset.Butt)
    {
        // Looks must stay set, since without it this species drops out of Dinosaurs.All and gets
        // no template there.
        AlarmRadius = 5,
        Mass = 8,
        LiesDown = false,
        Looks = new LookRange(6, 4),
    };

    private static void Beaked(Sculpt sculpt)
    {
        Beak(sculpt, Paint.Hex(0x39342C), hook: 0.35f, reach: 1.8f, width: 0.8f);
        Claws(sculpt, sculpt.Plan);
    }
}
