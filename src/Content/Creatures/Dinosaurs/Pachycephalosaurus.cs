/*
 * Describes a two-legged creature once, in a static property that is set when the class
 * initialises and is then shared by its readers. The body plan holds plain measurements and two
 * callbacks: Extras adds the head dome, beak and claws, and Markings supplies the stripes. Extras
 * works only through the sculpt it is handed and keeps no state of its own.
 */
using static Harrowmere.Content.DinosaurParts;

namespace Harrowmere.Content;

/// <summary>The pachycephalosaur: a runner on two legs with a thick dome of bone on its head, ringed with knobs.</summary>
public static class Pachycephalosaurus
{
    public static Creature Species { get; } = new("Pachycephalosaurus", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.26f,
        Height = 1.15f,
        Girth = 0.2f,
        Breadth = 0.85f,
        ChestSize = 0.95f,
        RumpSize = 1.2f,
        NeckLength = 0.28f,
        NeckRise = 35,
        NeckGirth = (0.6f, 0.5f),
        SpineBones = 3,
        NeckBones = 3,
        Skull = 0.13f,
        Muzzle = 0.1f,
        MuzzleGirth = 0.055f,
        HeadPitch = 30,
        Leg = (0.13f, 0.035f),
        ArmLength = 0.26f,
        TailLength = 1.05f,
        TailGirth = 0.16f,
        TailDroop = 5,
        TailBones = 7,
        Coat = Paint.Hex(0xC06A3A),
        Back = Paint.Hex(0x6A3420),
        Belly = Paint.Hex(0xF0DEC0),
        Socks = Paint.Hex(0xA85A30),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x6A3420),
        Nose = Paint.Hex(0x5A3A2A),
        Iris = Paint.Hex(0xF0C030),
        EyeSize = 0.17f,
        Speeds = (1.3f, 6),
        Stride = 0.5f,
        Extras = sculpt =>
        {
            Dome(sculpt, 1.1f, Paint.Hex(0xC89A78, 0.3f), Paint.Hex(0x6A3A24));
            Beak(sculpt, Paint.Hex(0x4A3428), hook: 0.8f, reach: 1.1f);
            // The plan comes from the sculpt, not from Species, so this callback doesn't depend on
            // the property whose initializer it is written in.
            Claws(sculpt, sculpt.Plan);
        },
        Markings = Stripes(Paint.Hex(0x5A2A18), 6),
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
        Mass = 10,
        LiesDown = false,
        Looks = new LookRange(14, 9),
    };
}
