using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The oviraptor: a small feathered runner with a deep, toothless beak under a tall crest, and fans of feathers on
/// its arms and at the end of its tail.
/// </summary>
public static class Oviraptor
{
    public static Creature Species { get; } = new("Oviraptor", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.18f,
        Height = 0.85f,
        Girth = 0.14f,
        Breadth = 0.8f,
        ChestSize = 0.95f,
        RumpSize = 1.1f,
        NeckLength = 0.32f,
        NeckRise = 60,
        NeckGirth = (0.55f, 0.42f),
        SpineBones = 6,
        NeckBones = 4,
        Skull = 0.085f,
        Muzzle = 0.07f,
        MuzzleGirth = 0.05f,
        HeadPitch = 10,
        Leg = (0.09f, 0.022f),
        ArmLength = 0.34f,
        TailLength = 0.7f,
        TailGirth = 0.09f,
        TailDroop = 0,
        TailBones = 12,
        // A bright blue bird of a dinosaur, with an orange crest.
        Coat = Paint.Hex(0x3E78B8),
        Back = Paint.Hex(0x24466E),
        Belly = Paint.Hex(0xE8E0D0),
        Socks = Paint.Hex(0xD8A040),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0xC08A30),
        Nose = Paint.Hex(0x24466E),
        Iris = Paint.Hex(0xF0B020),
        EyeSize = 0.22f,
        Speeds = (1.5f, 7.5f),
        Stride = 0.42f,
        Extras = Feathered,
        Markings = Stripes(Paint.Hex(0x1E3A60), 8),
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 3,
        Mass = 5,
        LiesDown = false,
        Looks = new LookRange(20, 12),
    };

    private static void Feathered(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Crest(sculpt, new Vector3(0, 1, 0.35f), plan.Skull * 1.3f, plan.Skull * 0.4f, Paint.Hex(0xE8602A),
            thinness: 0.25f);
        Beak(sculpt, Paint.Hex(0x2A2A30), hook: 1.8f, reach: 1.3f);
        Fans(sculpt, plan.Back, Paint.Hex(0xE8E0D0));
        Claws(sculpt, plan);
    }
}
