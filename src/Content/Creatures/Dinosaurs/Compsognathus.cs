using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The smallest of them: a quick little hunter, slight and long-tailed, that scurries more than it walks.</summary>
public static class Compsognathus
{
    private const float Gape = 14;

    public static Creature Species { get; } = new("Compsognathus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.075f,
        Height = 0.42f,
        Girth = 0.062f,
        Breadth = 0.7f,
        ChestSize = 0.85f,
        RumpSize = 1.1f,
        NeckLength = 0.15f,
        NeckRise = 42,
        NeckGirth = (0.5f, 0.36f),
        NeckBones = 4,
        SpineBones = 6,
        Skull = 0.052f,
        Muzzle = 0.07f,
        MuzzleGirth = 0.02f,
        HeadPitch = 10,
        Leg = (0.045f, 0.012f),
        ArmLength = 0.14f,
        TailLength = 0.5f,
        TailGirth = 0.036f,
        TailDroop = 0,
        TailBones = 9,
        // Magenta with dark bands: a bright flicker on the sand or in the grass.
        Coat = Paint.Hex(0xB84C9E),
        Back = Paint.Hex(0x5E2254),
        Belly = Paint.Hex(0xF6ECC8),
        Socks = Paint.Hex(0x9E3E88),
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x6E2A62),
        Nose = Paint.Hex(0x5E2254),
        Iris = Paint.Hex(0xF4D040),
        EyeSize = 0.24f,
        Speeds = (1.1f, 7),
        Stride = 0.2f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xF6ECC8)),
        Extras = sculpt => Theropod(sculpt, spikes: 0, 0, Gape),
        Markings = Stripes(Paint.Hex(0x4A1844), 14),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 2,
        LiesDown = false,
        Looks = new LookRange(3, 3),
    };
}
