using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The plains zebra: a stout horse in black and white stripes, with an upright mane and a tufted tail.</summary>
public static class Zebra
{
    private static readonly Paint White = Paint.Hex(0xF2F0EA);
    private static readonly Paint Black = Paint.Hex(0x1E1E22);

    public static Creature Species { get; } = new("Zebra", new FourLegs
    {
        Length = 0.44f,
        Height = 1.32f,
        Girth = 0.27f,
        Breadth = 0.85f,
        ChestSize = 1.1f,
        RumpSize = 1.05f,
        NeckLength = 0.5f,
        NeckRise = 48,
        NeckGirth = (0.78f, 0.5f),
        Skull = 0.13f,
        Muzzle = 0.3f,
        MuzzleGirth = 0.068f,
        HeadPitch = 55,
        Leg = (0.11f, 0.04f),
        TailLength = 0.45f,
        TailGirth = 0.028f,
        TailDroop = 78,
        Coat = White,
        Back = Paint.Hex(0xE6E4DE),
        Belly = White,
        Socks = White,
        SockHeight = 0.4f,
        Feet = Paint.Hex(0x242424),
        Nose = Black,
        Iris = Paint.Hex(0x5A3A20),
        EyeSize = 0.13f,
        Speeds = (1.2f, 8),
        Stride = 0.55f,
        Extras = Mane,
        Markings = Stripes,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 5,
        Mass = 14,
    };

    /// <summary>
    /// Upright bands round the body and neck, that lean back over the haunch and turn to rings down the legs; a black
    /// muzzle and a dark line along the back.
    /// </summary>
    private static Paint Stripes(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float leg = Ramp(plan.HipHeight * 0.85f, plan.HipHeight * 0.65f, at.Y);
        float haunch = Ramp(-plan.Length * 0.3f, -plan.Length * 0.8f, at.Z);
        float phase = float.Lerp(at.Z * 15 + at.Y * 5 * haunch + MathF.Abs(at.X) * 4 * haunch, at.Y * 30, leg);
        float band = Ramp(-0.1f, 0.4f, MathF.Sin(phase * MathF.Tau / 2 + MathF.Sin(at.Y * 9) * 0.5f));
        float belly = Ramp(-0.6f, -0.85f, normal.Y) * (1 - leg);
        float muzzle = Ramp(0.14f, 0.07f, Vector3.Distance(at, plan.SnoutTip));
        float spine = Ramp(0.85f, 0.97f, normal.Y) * Ramp(plan.Height - 0.06f, plan.Height, at.Y);
        return Paint.Mix(paint, Black, MathF.Max(band * (1 - belly) * 0.95f, MathF.Max(muzzle, spine)));
    }

    private static void Mane(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.16f, 0.07f, 20, 10, White, Paint.Hex(0xD8D4CC));

        // A stiff mane stands up along the neck's crest, banded as the neck is.
        const int Tufts = 14;
        sculpt.On(FourLegs.Neck, mesh =>
        {
            for (int index = 0; index < Tufts; index++)
            {
                float share = index / (Tufts - 1f);
                Vector3 inside = Vector3.Lerp(plan.NeckBase + new Vector3(0, 0.05f, -0.1f), plan.HeadJoint, share);
                Vector3 seat = sculpt.Clay.SurfacePoint(inside, new Vector3(0, 1, -0.4f));
                Paint colour = index % 2 == 0 ? Black : White;
                mesh.Sweep(colour, new SweepStyle(Sides: 4, Steps: 1, Tip: Black, Thinness: 0.3f, ThinAxis: Vector3.UnitX),
                    new Knot(seat - Vector3.UnitY * 0.02f, 0.03f), new Knot(seat + new Vector3(0, 0.09f, -0.03f), 0.02f));
            }
        });

        // The tail ends in a black switch.
        Vector3 end = plan.TailBase + new Vector3(0, -0.42f, -0.1f);
        Features.Tufts(sculpt, FourLegs.Tail, Black, 5, end + Vector3.UnitY * 0.08f, end,
            along => Unit(new Vector3((along - 0.5f) * 0.6f, -1, -0.2f)), 0.14f, 0.025f);
    }
}
