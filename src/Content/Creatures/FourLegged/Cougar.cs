using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The cougar of the canyon: long and low, tawny, a small round head, and a long tail with a dark tip.</summary>
public static class Cougar
{
    private static readonly Paint Pale = Paint.Hex(0xF2E8D6);
    private static readonly Paint Dark = Paint.Hex(0x3A2A20);

    public static Creature Species { get; } = new("Cougar", new FourLegs
    {
        Length = 0.38f,
        Height = 0.78f,
        Girth = 0.17f,
        Breadth = 0.95f,
        ChestSize = 1.1f,
        RumpSize = 0.95f,
        NeckLength = 0.2f,
        NeckRise = 22,
        NeckGirth = (0.85f, 0.7f),
        Skull = 0.105f,
        Muzzle = 0.09f,
        MuzzleGirth = 0.052f,
        HeadPitch = 14,
        Leg = (0.085f, 0.034f),
        TailLength = 0.75f,
        TailGirth = 0.045f,
        TailDroop = 62,
        TailBones = 3,
        // A greyer tan than the sandstone, so that the long body reads against it.
        Coat = Paint.Hex(0xA8825E),
        Back = Paint.Hex(0x7C5A3C),
        Belly = Pale,
        Socks = Paint.Hex(0x9A7654),
        SockHeight = 0.3f,
        Feet = Paint.Hex(0x9A7654),
        Paws = true,
        Nose = Paint.Hex(0xC08474),
        Iris = Paint.Hex(0xD8B040),
        EyeSize = 0.17f,
        Speeds = (1.2f, 8),
        Stride = 0.42f,
        Extras = Ears,
        Markings = Face,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 5,
        Mass = 7,
    };

    /// <summary>A white muzzle and chin, dark marks at the whisker pads and a dark tip to the tail.</summary>
    private static Paint Face(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        Vector3 snout = plan.SnoutTip - plan.MuzzleWay * 0.02f;
        float muzzle = Ramp(0.09f, 0.04f, Vector3.Distance(at, snout - Vector3.UnitY * 0.02f));
        float pads = Ramp(0.5f, 0.9f, MathF.Abs(normal.X)) * Ramp(0.05f, 0.02f, Vector3.Distance(at with { X = 0 },
            snout with { X = 0 }));
        float tip = Ramp(plan.TailBase.Z - plan.TailLength * 0.5f, plan.TailBase.Z - plan.TailLength * 0.62f, at.Z)
            * Ramp(plan.HipHeight * 0.5f, plan.HipHeight * 0.2f, at.Y);
        return Paint.Mix(Paint.Mix(paint, Pale, muzzle), Dark, MathF.Max(pads * 0.8f, tip));
    }

    /// <summary>Small round ears, dark behind; the claws stay sheathed.</summary>
    private static void Ears(Sculpt sculpt) =>
        Features.Ears(sculpt, 0.08f, 0.062f, 25, 10, Paint.Hex(0x5A4030), Pale);
}
