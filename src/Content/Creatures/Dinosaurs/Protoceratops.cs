/*
 * Sets up a low, four-footed creature as one static Species that its readers share. Biped and
 * ArmLength are left out of the plan, so the defaults of FourLegs hold for them. The plan's Extras
 * callback then puts the frill and beak on the sculpt, and Markings supplies stripes.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The protoceratops: a sheep-sized horned dinosaur with no horns, a parrot's beak and a plain rosy frill.</summary>
public static class Protoceratops
{
    public static Creature Species { get; } = new("Protoceratops", new FourLegs
    {
        Paws = true,
        Length = 0.3f,
        Height = 0.7f,
        Girth = 0.2f,
        Breadth = 0.9f,
        ChestSize = 0.95f,
        RumpSize = 1.1f,
        NeckLength = 0.18f,
        NeckRise = -5,
        NeckGirth = (0.7f, 0.55f),
        SpineBones = 5,
        NeckBones = 4,
        Skull = 0.16f,
        Muzzle = 0.16f,
        MuzzleGirth = 0.06f,
        HeadPitch = 30,
        Leg = (0.09f, 0.045f),
        TailLength = 0.6f,
        TailGirth = 0.13f,
        TailDroop = 15,
        TailBones = 9,
        Coat = Paint.Hex(0xD89A70),
        Back = Paint.Hex(0x8A5A40),
        Belly = Paint.Hex(0xF4E6CC),
        Socks = Paint.Hex(0xC8885E),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x8A5A40),
        Nose = Paint.Hex(0x5A3A2A),
        Iris = Paint.Hex(0xE8B030),
        EyeSize = 0.18f,
        Speeds = (1, 4.5f),
        Stride = 0.32f,
        Extras = sculpt =>
        {
            // Zero spikes leaves the rim plain; the Styracosaurus calls the same helper with 1.8
            // to get its crown.
            Frill(sculpt, Paint.Hex(0xE07050), Paint.Hex(0x7A4A3A), reach: 3.0f, spikes: 0, spread: 95);
            // Hook, reach and width are left to the helper's defaults, so changing those defaults
            // reshapes this beak.
            Beak(sculpt, Paint.Hex(0x4A3A2E));
        },
        Markings = Stripes(Paint.Hex(0x7A4A34), 6),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 3,
        Mass = 14,
        LiesDown = false,
        Looks = new LookRange(14, 9),
    };
}
