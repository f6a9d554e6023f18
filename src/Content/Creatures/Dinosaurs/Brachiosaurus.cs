using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;

namespace Harrowmere.Content;

/// <summary>The towering browser: its neck held high, a crested head, deep shoulders and a short tail.</summary>
public static class Brachiosaurus
{
    public static Creature Species { get; } = new("Brachiosaurus", new FourLegs
    {
        Length = 0.78f,
        Height = 2.2f,
        Girth = 0.64f,
        Breadth = 0.86f,
        ChestSize = 1.1f,
        RumpSize = 0.95f,
        NeckLength = 2.3f,
        Detail = 0.045f,
        NeckRise = 56,
        NeckGirth = (0.66f, 0.15f),
        NeckBones = 17,
        Skull = 0.16f,
        Muzzle = 0.15f,
        MuzzleGirth = 0.075f,
        HeadPitch = 40,
        Leg = (0.3f, 0.22f),
        TailLength = 2.0f,
        TailGirth = 0.38f,
        TailDroop = 20,
        TailBones = 9,
        // Blue-grey with a darker saddle and pale flanks towards the belly.
        Coat = Paint.Hex(0x7A90B4),
        Back = Paint.Hex(0x44587E),
        Belly = Paint.Hex(0xE4E0D0),
        Socks = Paint.Hex(0x62789C),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x3E5074),
        Paws = true,
        Pillars = true,
        Nose = Paint.Hex(0x3E5074),
        Iris = Paint.Hex(0xF0C040),
        EyeSize = 0.18f,
        Speeds = (0.9f, 3),
        Stride = 0.55f,
        Markings = Stripes(Paint.Hex(0x3A4C70), 1.8f),
        Clay = Crested,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 5,
        Mass = 70,
        LiesDown = false,
        Looks = new LookRange(3, 3),
    };

    /// <summary>The bony arch over the nostrils, high on the head.</summary>
    private static void Crested(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        sculpt.Shape(Head, () => sculpt.Clay.Ellipsoid(plan.HeadJoint + new Vector3(0, plan.Skull * 0.6f,
            plan.Skull * 0.35f), new Vector3(0.55f, 0.6f, 0.8f) * plan.Skull, plan.Back, 0.05f));
    }
}
