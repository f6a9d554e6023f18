using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

public static partial class Dinosaurs
{
    /// <summary>The parasaurolophus: a tall duck-bill with a long hollow crest swept back from its head.</summary>
    public static Creature Parasaurolophus { get; } = new("Parasaurolophus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.36f,
        Height = 1.75f,
        Girth = 0.3f,
        Breadth = 0.8f,
        ChestSize = 0.95f,
        RumpSize = 1.15f,
        NeckLength = 0.5f,
        NeckRise = 42,
        NeckGirth = (0.6f, 0.42f),
        NeckBones = 4,
        Skull = 0.13f,
        Muzzle = 0.24f,
        MuzzleGirth = 0.06f,
        HeadPitch = 25,
        Leg = (0.22f, 0.05f),
        ArmLength = 0.45f,
        TailLength = 1.5f,
        TailGirth = 0.24f,
        TailDroop = 6,
        TailBones = 9,
        // Gold over a dark back, with a red crest.
        Coat = Paint.Hex(0xD8A040),
        Back = Paint.Hex(0x8A4A2A),
        Belly = Paint.Hex(0xF4EAD0),
        Socks = Paint.Hex(0xC08C38),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x8A5A2A),
        Nose = Paint.Hex(0x6A3A22),
        Iris = Paint.Hex(0xE8B030),
        EyeSize = 0.16f,
        Speeds = (1.2f, 5),
        Stride = 0.7f,
        Extras = sculpt =>
        {
            FourLegs plan = sculpt.Plan;
            Crest(sculpt, new Vector3(0, 0.35f, -1), plan.Skull * 4.5f, plan.Skull * 0.34f, Paint.Hex(0xC0402A));
            Beak(sculpt, Paint.Hex(0xD8C8A0), hook: 0.4f, reach: 1.2f, width: 1.3f);
        },
        Markings = Stripes(Paint.Hex(0x7A3A22), 4),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 26,
        LiesDown = false,
        Looks = new LookRange(12, 8),
    };
}
