/*
 * Defines the Ouranosaurus as a four-legged plan whose Extras step raises a sail along the back
 * and adds a broad beak. The step is written in place and takes its measurements from the sculpt's
 * plan. Dinosaurs.All lists Species because its Looks is set.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The ouranosaur: a long-faced, duck-billed grazer with a tall sail along its back.</summary>
public static class Ouranosaurus
{
    public static Creature Species { get; } = new("Ouranosaurus", new FourLegs
    {
        Paws = true,
        Length = 0.45f,
        Height = 1.45f,
        Girth = 0.35f,
        Breadth = 0.9f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.45f,
        NeckRise = 22,
        NeckGirth = (0.6f, 0.4f),
        SpineBones = 5,
        NeckBones = 4,
        Skull = 0.12f,
        Muzzle = 0.28f,
        MuzzleGirth = 0.06f,
        HeadPitch = 28,
        Leg = (0.2f, 0.085f),
        TailLength = 1.3f,
        TailGirth = 0.24f,
        TailDroop = 10,
        TailBones = 9,
        // Blue-grey under a red sail: a colour that no ground of the game has.
        Coat = Paint.Hex(0x6A8AA0),
        Back = Paint.Hex(0x3A5468),
        Belly = Paint.Hex(0xEEE6D0),
        Socks = Paint.Hex(0x5A7A90),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x3A5468),
        Nose = Paint.Hex(0x3A5468),
        Iris = Paint.Hex(0xF0C030),
        EyeSize = 0.16f,
        Speeds = (1, 4.5f),
        Stride = 0.6f,
        Extras = sculpt =>
        {
            FourLegs plan = sculpt.Plan;
            // The sail's ends come from the body's own measurements: 0.45 + 0.35 * 0.6 = 0.66 in
            // front and -0.45 - 0.35 * 0.8 = -0.73 behind, so it reaches a little further over the
            // hips. A longer or thicker body stretches it, but 0.55 stays fixed.
            Sail(sculpt, plan.Length + plan.Girth * 0.6f, -plan.Length - plan.Girth * 0.8f, 0.55f,
                Paint.Hex(0xE05A30), Paint.Hex(0x8A2E1A), peak: 0.55f);
            Beak(sculpt, Paint.Hex(0xD8C8A0), hook: 0.3f, reach: 1.2f, width: 1.4f);
        },
        Markings = Stripes(Paint.Hex(0x2E465A), 4),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 26,
        LiesDown = false,
        Looks = new LookRange(12, 8),
    };
}
