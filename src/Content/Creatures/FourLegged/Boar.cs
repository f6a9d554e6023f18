using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>The wild boar: short legs, a high, heavy front, a wedge of a head, a bristled crest and tusks.</summary>
public static class Boar
{
    private static readonly Paint Bristle = Paint.Hex(0x3A2A20);
    private static readonly Paint Pale = Paint.Hex(0xB0937A);
    private static readonly Paint Snout = Paint.Hex(0xCF8F82);

    public static Creature Species { get; } = new("Boar", new FourLegs
    {
        Length = 0.36f,
        Height = 0.8f,
        Girth = 0.2f,
        Breadth = 0.95f,
        ChestSize = 1.5f,
        RumpSize = 0.7f,
        NeckLength = 0.16f,
        NeckRise = -6,
        NeckGirth = (0.95f, 0.85f),
        Skull = 0.23f,
        Muzzle = 0.36f,
        MuzzleGirth = 0.078f,
        HeadPitch = 16,
        Leg = (0.12f, 0.045f),
        TailLength = 0.16f,
        TailGirth = 0.02f,
        TailDroop = 70,
        Coat = Paint.Hex(0x6E4E3A),
        Back = Paint.Hex(0x3E2B20),
        Belly = Paint.Hex(0x8E705A),
        Socks = Paint.Hex(0x33251D),
        SockHeight = 0.75f,
        Feet = Paint.Hex(0x1E1410),
        Nose = Snout,
        Iris = Paint.Hex(0xC88A28),
        EyeSize = 0.1f,
        Speeds = (0.9f, 6),
        Stride = 0.38f,
        Clay = Shoulders,
        Extras = Crest,
        Markings = Cheeks,
    }, Gaits.Onset.Butt)
    {
        AlarmRadius = 3,
        Mass = 10,
    };

    /// <summary>
    /// A wedge of a body: high withers over a deep chest, a back that falls away to a small rump, and full jowls that
    /// make the head a wedge too.
    /// </summary>
    private static void Shoulders(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        sculpt.Shape(FourLegs.Chest, () =>
        {
            sculpt.Clay.Ellipsoid(new Vector3(0, plan.Height + 0.06f, plan.Length * 0.55f),
                new Vector3(0.17f, 0.18f, 0.32f), plan.Coat, 0.12f, pitch: -4);
            sculpt.Clay.Ellipsoid(new Vector3(0, plan.Height * 0.5f, plan.Length + 0.06f),
                new Vector3(0.15f, 0.14f, 0.18f), plan.Coat, 0.1f);
        });

        // The barrel tapers from the chest to the rump, its belly rising as its back falls.
        sculpt.Shape(FourLegs.Spine, () => sculpt.Clay.Limb(plan.Coat, 0.1f,
        [
            new(new Vector3(0, plan.Height - 0.24f, plan.Length * 0.8f), 0.3f),
            new(new Vector3(0, plan.Height - 0.16f, -plan.Length), 0.16f),
        ], width: plan.Breadth));
        sculpt.Shape(FourLegs.Head, () =>
        {
            foreach (int side in Sides)
            {
                sculpt.Clay.Ellipsoid(plan.HeadJoint + new Vector3(side * 0.1f, -0.08f, 0.03f),
                    new Vector3(0.1f, 0.11f, 0.14f), Pale, 0.05f);
            }
        });
    }

    private static Paint Cheeks(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float cheek = Ramp(0.2f, 0.08f, Vector3.Distance(at, plan.HeadJoint + new Vector3(0, -0.07f, 0.06f)))
            * Ramp(0.2f, 0.6f, MathF.Abs(normal.X));
        // A dark saddle from the rump to the crown, under the bristles.
        float top = Ramp(0.1f, 0.75f, normal.Y) * Ramp(plan.HipHeight, plan.Height, at.Y);
        return Paint.Mix(Paint.Mix(paint, Bristle, top * 0.75f), Pale, cheek * 0.5f);
    }

    private static void Crest(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Ears(sculpt, 0.14f, 0.065f, 35, 15, Bristle * 1.3f, Paint.Hex(0xB98274));
        Features.Tusks(sculpt, 0.15f, 0.02f, Paint.Hex(0xF4ECD8));

        // The snout ends in a flat pink disc with two nostrils.
        Vector3 disc = plan.SnoutTip + plan.MuzzleWay * plan.MuzzleGirth * 0.4f;
        Vector3 front = Unit(plan.MuzzleWay + Vector3.UnitY * 0.4f);
        sculpt.On(FourLegs.Head, mesh =>
        {
            mesh.Lathe(disc - front * 0.05f, front, 12, Snout, (0, 0.068f), (0.035f, 0.084f), (0.055f, 0.08f),
                (0.06f, 0));
            foreach (int side in Sides)
            {
                mesh.Ellipsoid(disc + front * 0.012f + new Vector3(side * 0.026f, 0, 0), new Vector3(0.011f, 0.02f, 0.006f),
                    Paint.Hex(0x3A2422), 3);
            }
        });

        // A mane of coarse bristles down the spine, in three rows, tallest over the withers.
        for (int index = 0; index < 17; index++)
        {
            float z = plan.HeadJoint.Z - plan.Skull * 0.5f - index * 0.062f;
            string bone = z > plan.NeckBase.Z ? FourLegs.Neck : z > 0 ? FourLegs.Chest : FourLegs.Spine;
            foreach (int row in (ReadOnlySpan<int>)[-1, 0, 1])
            {
                if (row != 0 && index % 2 == 1)
                    continue;
                float height = (0.09f + 0.13f * Ramp(-0.5f, 0.2f, z) * Ramp(0.7f, 0.35f, z))
                    * (row == 0 ? 1 : 0.7f) * (1 + 0.12f * MathF.Sin(index * 2.3f + row));
                Vector3 seat = sculpt.Clay.SurfacePoint(new Vector3(row * 0.05f, 0.7f, z), Vector3.UnitY);
                // From afar the middle row alone gives the outline.
                sculpt.On(bone, mesh => mesh.Sweep(Bristle * 0.8f,
                    new SweepStyle(Sides: row == 0 ? 4 : 3, Steps: 1, Tip: Paint.Hex(0x7A5238), Thinness: 0.5f,
                        ThinAxis: Vector3.UnitX),
                    new Knot(seat - Vector3.UnitY * 0.03f, 0.05f),
                    new Knot(seat + new Vector3(row * 0.15f, 0.5f, -0.25f) * height, 0.038f),
                    new Knot(seat + new Vector3(row * 0.4f, 0.95f, -0.8f) * height, 0.002f)), small: row != 0);
            }
        }

        // Pale tufts sweep back from the jowls.
        foreach (int side in Sides)
        {
            Features.Shag(sculpt, FourLegs.Head, plan.HeadJoint + new Vector3(side * 0.1f, -0.1f, 0.06f),
                Enumerable.Range(0, 4).Select(index => new Vector3(side, 0.1f - index * 0.3f, 0.15f - index * 0.12f)),
                new Vector3(side * 0.2f, -0.45f, -1), 0.12f, 0.05f, _ => Pale * 0.85f, lift: 0.12f, small: true);
        }
    }
}
