using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>
/// The greatest of the long-necked giants: a vast barrel on pillar legs, a neck of seventeen bones that it swings
/// along its whole length, and a long whip of a tail.
/// </summary>
public static class Arge
{
    public static Creature Species { get; } = new("Arge", new FourLegs
    {
        Length = 0.92f,
        Height = 2.35f,
        Girth = 0.66f,
        Breadth = 0.88f,
        ChestSize = 1.05f,
        RumpSize = 1.05f,
        NeckLength = 2.5f,
        Detail = 0.045f,
        NeckRise = 30,
        NeckGirth = (0.64f, 0.13f),
        NeckBones = 17,
        SpineBones = 5,
        Skull = 0.15f,
        Muzzle = 0.13f,
        MuzzleGirth = 0.07f,
        HeadPitch = 32,
        Leg = (0.34f, 0.25f),
        TailLength = 2.6f,
        TailGirth = 0.42f,
        TailDroop = 10,
        TailBones = 9,
        // Dusky rose with a plum back, pale beneath.
        Coat = Paint.Hex(0xB07A8C),
        Back = Paint.Hex(0x6A3E58),
        Belly = Paint.Hex(0xEEDCCC),
        Socks = Paint.Hex(0x8E5E70),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x5E3A4C),
        Paws = true,
        Pillars = true,
        Nose = Paint.Hex(0x5E3A4C),
        Iris = Paint.Hex(0xE8B040),
        EyeSize = 0.18f,
        Speeds = (0.9f, 2.8f),
        Stride = 0.6f,
        Markings = Stripes(Paint.Hex(0x5A3048), 1.6f),
        Extras = sculpt => Spikes(sculpt, sculpt.Plan, 14, 0.07f, Paint.Hex(0x6A3E58)),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 5,
        Mass = 80,
        LiesDown = false,
        Looks = new LookRange(6, 4),
    };
}
