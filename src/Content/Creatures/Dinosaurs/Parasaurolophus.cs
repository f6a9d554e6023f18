/*
 * Defines a tall two-legged creature as a single shared Species, built from a body plan and a few
 * traits of behaviour. The plan gives the proportions and colours, while its Extras callback adds
 * the crest and beak to the sculpt. Both crest sizes are taken from the plan's skull, so a change
 * to Skull resizes the crest along with the head.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The parasaurolophus: a tall duck-bill with a long hollow crest swept back from its head.</summary>
public static class Parasaurolophus
{
    public static Creature Species { get; } = new("Parasaurolophus", new FourLegs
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
        // Sea green over a dark back, with a red crest: cool against the canyon's warm sand.
        Coat = Paint.Hex(0x5A9A7A),
        Back = Paint.Hex(0x2A5A4A),
        Belly = Paint.Hex(0xF0EAD0),
        Socks = Paint.Hex(0x4E8A6C),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x2A5A4A),
        Nose = Paint.Hex(0x2A5A4A),
        Iris = Paint.Hex(0xE8B030),
        EyeSize = 0.16f,
        Speeds = (1.2f, 5),
        Stride = 0.7f,
        Extras = sculpt =>
        {
            FourLegs plan = sculpt.Plan;
            // The direction leans back along -Z and rises 0.35 for each 1 it goes back, about 19
            // degrees above level. With a Skull of 0.13 the two sizes come to 0.585 and about
            // 0.044.
            Crest(sculpt, new Vector3(0, 0.35f, -1), plan.Skull * 4.5f, plan.Skull * 0.34f, Paint.Hex(0xC0402A));
            Beak(sculpt, Paint.Hex(0xD8C8A0), hook: 0.4f, reach: 1.2f, width: 1.3f);
        },
        Markings = Stripes(Paint.Hex(0x1E4A3A), 4),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 26,
        LiesDown = false,
        Looks = new LookRange(12, 8),
    };
}
