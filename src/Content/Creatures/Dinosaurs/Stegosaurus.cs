/*
 * Defines a heavy four-footed creature as one static Species shared by its readers. The plan makes
 * the rump larger than the chest, 1.2 against 0.85, and tips the neck down with a negative
 * NeckRise, which gives the high back and low head. Its Extras callback then adds the plates, tail
 * spikes and beak to the sculpt.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The stegosaur: a high-backed giant with a small head, two rows of great plates and a spiked tail.</summary>
public static class Stegosaurus
{
    public static Creature Species { get; } = new("Stegosaurus", new FourLegs
    {
        Paws = true,
        Length = 0.55f,
        Height = 1.65f,
        Girth = 0.4f,
        Breadth = 0.85f,
        ChestSize = 0.85f,
        RumpSize = 1.2f,
        NeckLength = 0.42f,
        NeckRise = -12,
        NeckGirth = (0.5f, 0.32f),
        NeckBones = 4,
        Skull = 0.13f,
        Muzzle = 0.2f,
        MuzzleGirth = 0.055f,
        HeadPitch = 25,
        Leg = (0.19f, 0.08f),
        TailLength = 1.3f,
        TailGirth = 0.24f,
        TailDroop = 15,
        TailBones = 6,
        // Olive with orange plates, which burn against the green and the sand alike.
        Coat = Paint.Hex(0x8A9A4A),
        Back = Paint.Hex(0x4A5A2A),
        Belly = Paint.Hex(0xE8E0B8),
        Socks = Paint.Hex(0x7A8A40),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x5A6A30),
        Nose = Paint.Hex(0x4A5A2A),
        Iris = Paint.Hex(0xE8B030),
        EyeSize = 0.16f,
        Speeds = (0.9f, 4),
        Stride = 0.6f,
        Extras = sculpt =>
        {
            // Plate and spike settings are fixed here and don't follow the plan, so check them by
            // eye after a change to Length, Height or TailLength.
            Plates(sculpt, 17, 0.5f, Paint.Hex(0xD8582A), Paint.Hex(0xF4C060));
            TailSpikes(sculpt, 2, 0.45f, Paint.Hex(0xC8B890));
            Beak(sculpt, Paint.Hex(0x5A5A34), hook: 0.6f, reach: 1.2f);
        },
        Markings = Stripes(Paint.Hex(0x3A4A22), 3),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 40,
        LiesDown = false,
        Looks = new LookRange(12, 8),
    };
}
