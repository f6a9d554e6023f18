/*
 * Describes one species as a plan of measures and paints, with callbacks for what the measures
 * can't express. Clay opens the jaw, Extras hangs teeth, spikes and claws on the bones, and
 * Markings works out a colour from a point's position and normal. Species is built once, when the
 * type is initialised.
 */
using static Harrowmere.Content.DinosaurParts;
using static Harrowmere.Content.FourLegs;
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The fish-hunter: a long low snout full of teeth, a hooked thumb claw on each hand, and a lean frame.</summary>
public static class Baryonyx
{
    /// <summary>
    /// In degrees. Jaw and Theropod each work out the mouth from this value, so it must be the same
    /// for both or the teeth would leave the gums.
    /// </summary>
    private const float Gape = 18;

    public static Creature Species { get; } = new("Baryonyx", new FourLegs
    {
        Biped = true,
        Paws = true,
        Length = 0.3f,
        Height = 1.5f,
        Girth = 0.23f,
        Breadth = 0.72f,
        ChestSize = 0.9f,
        RumpSize = 1.15f,
        NeckLength = 0.5f,
        NeckRise = 30,
        NeckGirth = (0.6f, 0.45f),
        NeckBones = 3,
        SpineBones = 3,
        Skull = 0.14f,
        Muzzle = 0.46f,
        MuzzleGirth = 0.06f,
        HeadPitch = 8,
        Leg = (0.2f, 0.05f),
        ArmLength = 0.55f,
        TailLength = 1.55f,
        TailGirth = 0.2f,
        TailDroop = 2,
        TailBones = 7,
        // Deep teal with an orange flank stripe and a cream belly.
        Coat = Paint.Hex(0x2F7E8E),
        Back = Paint.Hex(0x1C4C5A),
        Belly = Paint.Hex(0xF0E2C0),
        Socks = Paint.Hex(0x2A6E7E),
        SockHeight = 0.35f,
        Feet = Paint.Hex(0x1E5260),
        Nose = Paint.Hex(0x1C4C5A),
        Iris = Paint.Hex(0xF4D040),
        EyeSize = 0.18f,
        Speeds = (1.2f, 5.5f),
        Stride = 0.7f,
        Clay = sculpt => Jaw(sculpt, Gape, Paint.Hex(0xF0E2C0)),
        Extras = Hooked,
        Markings = Flank,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 4,
        Mass = 20,
        LiesDown = false,
        Looks = new LookRange(10, 6),
    };

    /// <summary>A warm stripe along each flank, over dark bands across the back.</summary>
    private static Paint Flank(Vector3 at, Vector3 normal, Paint paint)
    {
        Paint banded = Stripes(Paint.Hex(0x163C48), 4.5f)(at, normal, paint);
        // The factors multiply, so one at zero removes the stripe. Heights are absolute: full from
        // 1.15 to 1.3, gone below 1.0 and above 1.45. That brackets the trunk's middle at Height -
        // Girth = 1.27, so changing either measure means moving these limits.
        float stripe = Ramp(0.45f, 0.75f, MathF.Abs(normal.X)) * Ramp(0.35f, 0.1f, MathF.Abs(normal.Y))
            * Ramp(1.0f, 1.15f, at.Y) * Ramp(1.45f, 1.3f, at.Y);
        return Paint.Mix(banded, Paint.Hex(0xE8863A), stripe * 0.85f);
    }

    private static void Hooked(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        // The spikes shrink from 0.06 to 0.025; the first four sit on the trunk and the other six
        // on the tail.
        Theropod(sculpt, spikes: 10, 0.05f, Gape);

        // The great curved claw of each thumb.
        foreach (int side in Sides)
        {
            Vector3 hand = plan.LegJoints(true, side)[^1];
            // This joins the two claws Theropod has already put on each hand. Its offsets are
            // absolute, so they don't follow a change in the plan's size.
            sculpt.On(Bone(Limb.Hand, side), mesh => mesh.Sweep(Claw, new SweepStyle(Sides: 5, Steps: 3),
                new Knot(hand + new Vector3(side * 0.02f, 0.01f, 0), 0.022f),
                new Knot(hand + new Vector3(side * 0.03f, -0.04f, 0.08f), 0.012f),
                new Knot(hand + new Vector3(side * 0.03f, -0.12f, 0.1f), 0.001f)), small: true);
        }
    }
}
