/*
 * Defines the Iguanodon as a four-legged plan and adds its beak and thumb spikes. The plan holds
 * Spiked as its Extras step, which reads the finished joints and foot size from that same plan, so
 * the spikes follow changes to the legs. Dinosaurs.All lists Species because its Looks is set.
 */
using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The thumb-spiked grazer: heavy on four legs, a horse-long head ending in a broad beak, and a spike on each thumb.</summary>
public static class Iguanodon
{
    public static Creature Species { get; } = new("Iguanodon", new FourLegs
    {
        Length = 0.45f,
        Height = 1.35f,
        Girth = 0.33f,
        Breadth = 0.8f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.45f,
        NeckRise = 24,
        NeckGirth = (0.62f, 0.5f),
        NeckBones = 4,
        SpineBones = 5,
        Skull = 0.15f,
        Muzzle = 0.24f,
        MuzzleGirth = 0.08f,
        HeadPitch = 20,
        Leg = (0.18f, 0.08f),
        TailLength = 1.5f,
        TailGirth = 0.22f,
        TailDroop = 10,
        TailBones = 9,
        // Deep green with dark bands and a gold belly, which stands out on the sand.
        Coat = Paint.Hex(0x3E8A56),
        Back = Paint.Hex(0x1E4A2E),
        Belly = Paint.Hex(0xF0D890),
        Socks = Paint.Hex(0x347A4A),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x1E4A2E),
        Paws = true,
        Nose = Paint.Hex(0x4A2A18),
        Iris = Paint.Hex(0xF4C840),
        EyeSize = 0.18f,
        Speeds = (1, 4.2f),
        Stride = 0.6f,
        Extras = Spiked,
        Markings = Stripes(Paint.Hex(0x183E26), 3.5f),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 32,
        LiesDown = false,
        Looks = new LookRange(12, 6),
    };

    private static void Spiked(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Beak(sculpt, Paint.Hex(0x4A3A2A), hook: 0.5f, reach: 1.3f, width: 1.5f);
        foreach (int side in Sides)
        {
            // The last joint of the front leg is the starting point. Multiplying by side mirrors
            // the outward shift, while the lift and the forward shift are the same for both hands.
            Vector3 hand = plan.LegJoints(true, side)[^1] + new Vector3(side * plan.Leg.Foot * 0.9f,
                plan.Leg.Foot * 1.6f, plan.Leg.Foot * 0.4f);
            // Unit brings the direction to length 1, about (0.48, 0.67, 0.57) for side 1, so the
            // sizes alone set the spike's scale. Naming the Hand bone makes the spike move with
            // the hand.
            Horn(sculpt, hand, Unit(new Vector3(side * 0.5f, 0.7f, 0.6f)), plan.Leg.Foot * 2.2f, plan.Leg.Foot * 0.45f,
                Bone(Limb.Hand, side));
        }
    }
}
