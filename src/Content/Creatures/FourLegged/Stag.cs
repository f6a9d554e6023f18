/*
 * Builds the stag as one shared Species, a table of measures and paints for the four-legged body,
 * which FourLeggedCreatures lists in All and registers in the catalog. Three methods are handed
 * over in that table as callbacks: Throat adds masses to the clay, Antlers adds ears, mane and
 * horns, and Rump tints the coat by position and normal. The two sculpting callbacks take their
 * anchor points from the plan, so they follow changes to its measures.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The red stag: long legs, a dark mane and wide antlers.</summary>
public static class Stag
{
    /// <summary>
    /// Must stay above Species: static initialisers run in textual order, and Belly reads this
    /// paint while Species is being built.
    /// </summary>
    private static readonly Paint Pale = Paint.Hex(0xF3DFB8);
    private static readonly Paint Mane = Paint.Hex(0x6B3D24);
    private static readonly Paint Antler = Paint.Hex(0x9A7650);
    private static readonly Paint Ivory = Paint.Hex(0xF4ECD8);

    public static Creature Species { get; } = new("Stag", new FourLegs
    {
        Length = 0.38f,
        Height = 1.32f,
        Girth = 0.24f,
        Breadth = 0.85f,
        ChestSize = 1.12f,
        NeckLength = 0.58f,
        NeckRise = 58,
        NeckGirth = (0.74f, 0.46f),
        Skull = 0.11f,
        Muzzle = 0.2f,
        MuzzleGirth = 0.048f,
        NoseReach = 0.5f,
        HeadPitch = 42,
        Leg = (0.1f, 0.03f),
        TailLength = 0.14f,
        TailGirth = 0.04f,
        Coat = Paint.Hex(0xA96534),
        Back = Paint.Hex(0x7A4424),
        Belly = Pale,
        Socks = Paint.Hex(0x5F3A24),
        SockHeight = 0.42f,
        Speeds = (1.1f, 7),
        Stride = 0.5f,
        Clay = Throat,
        Extras = Antlers,
        Markings = Rump,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 4,
    };

    private static void Throat(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Vector3 middle = Vector3.Lerp(plan.NeckBase, plan.HeadJoint, 0.35f);
        sculpt.Shape(FourLegs.Neck, () =>
            sculpt.Clay.Ellipsoid(middle + new Vector3(0, -0.02f, 0.06f), new Vector3(0.13f, 0.22f, 0.12f), Mane, 0.06f,
                pitch: -20));
        sculpt.Shape(FourLegs.Tail, () =>
            sculpt.Clay.Ellipsoid(plan.TailBase + new Vector3(0, -0.05f, 0.02f), new Vector3(0.09f, 0.1f, 0.05f), Pale,
                0.04f));
    }

    /// <summary>
    /// Multiplies three ramps, so the pale patch shows only where the surface faces backward, high
    /// up and far back. The heights and depths are fixed numbers, not shares of the plan, so retune
    /// them when Length or Height changes.
    /// </summary>
    private static Paint Rump(Vector3 at, Vector3 normal, Paint paint)
    {
        float rump = Ramp(-0.2f, -0.7f, normal.Z) * Ramp(0.75f, 0.95f, at.Y) * Ramp(-0.5f, -0.6f, at.Z);
        return Paint.Mix(paint, Pale, rump);
    }

    private static void Antlers(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.2f, 0.085f, 70, 25, plan.Coat, Pale, lower: 0.45f);

        // A shaggy dark mane hangs from the throat and the front of the neck; from afar the dark throat stands for it.
        for (int ring = 0; ring < 2; ring++)
        {
            Vector3 inside = Vector3.Lerp(plan.NeckBase, plan.HeadJoint, 0.2f + ring * 0.28f);
            // Shifts the second ring by half a step, about 0.21 radians, so its tufts fall between
            // the first ring's. The lambda captures this per-pass local because Select runs lazily
            // and ring itself changes.
            float turn = ring * 0.5f;
            Features.Shag(sculpt, FourLegs.Neck, inside, Enumerable.Range(0, 7).Select(index =>
                {
                    (float sin, float cos) = MathF.SinCos((index + turn - 3) * 0.42f);
                    return new Vector3(sin, -0.35f * cos, cos);
                }), new Vector3(0, -1, 0.15f), 0.15f, 0.05f, _ => Mane * 1.1f, lift: 0.3f, small: true);
        }
        foreach (int side in Sides)
        {
            // Offsets are from the crown; side mirrors x, so positive x points outward on both
            // antlers.
            Vector3 Beam(float x, float y, float z) =>
                plan.HeadJoint + new Vector3(side * x, plan.Skull * 0.7f + y, -0.02f + z);
            Vector3[] beam = [Beam(0.05f, 0, 0), Beam(0.15f, 0.15f, -0.08f), Beam(0.33f, 0.35f, -0.2f),
                Beam(0.41f, 0.6f, -0.22f), Beam(0.33f, 0.88f, -0.12f)];
            Features.Tine(sculpt, Antler, Ivory, 0.034f, beam);
            foreach ((int from, Vector3 way) in (ReadOnlySpan<(int, Vector3)>)
                     [(0, new(0.03f, 0.13f, 0.24f)), (1, new(0, 0.19f, 0.24f)), (2, new(-0.08f, 0.22f, 0.23f)),
                      (3, new(0.17f, 0.24f, -0.1f)), (3, new(0.08f, 0.16f, 0.18f))])
            {
                // Each tine springs from the middle of a beam segment, so from may be at most 3
                // with five beam points. The two entries with 3 share a start and form the top
                // fork.
                Vector3 start = Vector3.Lerp(beam[from], beam[from + 1], 0.5f);
                Features.Tine(sculpt, Antler, Ivory, 0.021f, start,
                    start + way * new Vector3(side, 1, 1) * 0.6f, start + way * new Vector3(side, 1, 1));
            }
        }
    }
}
