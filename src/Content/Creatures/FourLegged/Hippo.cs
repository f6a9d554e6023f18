using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The hippopotamus of the pool: a huge barrel on stumpy legs, a vast square muzzle, eyes and ears high on the head,
/// and tusks in the lower jaw.
/// </summary>
public static class Hippo
{
    private static readonly Paint Pink = Paint.Hex(0xD89888);
    private static readonly Paint Ivory = Paint.Hex(0xF0E6CC);

    public static Creature Species { get; } = new("Hippo", new FourLegs
    {
        Length = 0.55f,
        Height = 1.05f,
        Girth = 0.38f,
        Breadth = 1.05f,
        ChestSize = 1.1f,
        RumpSize = 1.05f,
        NeckLength = 0.12f,
        NeckRise = -5,
        NeckGirth = (0.95f, 0.9f),
        Skull = 0.28f,
        Muzzle = 0.3f,
        MuzzleGirth = 0.14f,
        HeadPitch = 12,
        Leg = (0.16f, 0.09f),
        TailLength = 0.12f,
        TailGirth = 0.04f,
        TailDroop = 60,
        // Purple-grey with a pink flush, which reads against the water and the reeds alike.
        Coat = Paint.Hex(0x7A6670, 0.35f),
        Back = Paint.Hex(0x624E5C, 0.35f),
        Belly = Pink,
        Socks = Paint.Hex(0x74606C),
        SockHeight = 0.6f,
        Feet = Paint.Hex(0x54444E),
        Paws = true,
        Nose = Paint.Hex(0x4A3A44),
        Iris = Paint.Hex(0x8A4A28),
        EyeSize = 0.1f,
        Speeds = (0.9f, 5),
        Stride = 0.4f,
        Clay = Muzzle,
        Extras = Tusks,
        Markings = Flush,
    }, Gaits.Onset.Bite)
    {
        AlarmRadius = 4,
        Mass = 40,
    };

    /// <summary>The broad pads of the muzzle either side, and the eyes raised in knobs on top of the head.</summary>
    private static void Muzzle(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        // One smooth barrel from the shoulders to the haunches, and a neck as thick as the head.
        sculpt.Shape(FourLegs.Spine, () => sculpt.Clay.Ellipsoid(new Vector3(0, plan.Height - plan.Girth * 1.05f, 0),
            new Vector3(plan.Girth * plan.Breadth * 1.05f, plan.Girth * 1.02f, plan.Length * 1.55f), plan.Coat, 0.12f));
        sculpt.Shape(FourLegs.Neck, () => sculpt.Clay.Limb(plan.Coat, 0.1f,
        [
            new(plan.NeckBase - Vector3.UnitZ * plan.Girth * 0.4f, plan.Girth * 0.95f),
            new(plan.HeadJoint - Vector3.UnitY * plan.Skull * 0.2f, plan.Skull * 1.05f),
        ]));
        sculpt.Shape(FourLegs.Head, () =>
        {
            foreach (int side in Sides)
            {
                sculpt.Clay.Ellipsoid(plan.SnoutTip - plan.MuzzleWay * 0.1f + new Vector3(side * 0.1f, -0.02f, 0),
                    new Vector3(0.12f, 0.13f, 0.14f), plan.Coat, 0.06f);
                sculpt.Clay.Ellipsoid(plan.HeadJoint + new Vector3(side * 0.13f, plan.Skull * 0.55f, -0.02f),
                    new Vector3(0.06f, 0.05f, 0.06f), plan.Coat, 0.04f);
            }
        });
    }

    /// <summary>Pink round the eyes, the muzzle and under the jaw, where the skin is thin.</summary>
    private static Paint Flush(Vector3 at, Vector3 normal, Paint paint)
    {
        FourLegs plan = Species.Plan;
        float jaw = Ramp(-0.3f, -0.7f, normal.Y) * Ramp(plan.NeckBase.Z, plan.HeadJoint.Z, at.Z);
        float muzzle = Ramp(0.22f, 0.12f, Vector3.Distance(at, plan.SnoutTip)) * 0.6f;
        return Paint.Mix(paint, Pink, MathF.Max(jaw, muzzle));
    }

    private static void Tusks(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        Features.Tusks(sculpt, 0.1f, 0.022f, Ivory);
        foreach (int side in Sides)
        {
            // Small round ears, and nostrils on top of the muzzle's end.
            Vector3 ear = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.5f, 0.85f, -0.4f));
            Vector3 nostril = sculpt.Clay.SurfacePoint(plan.SnoutTip - plan.MuzzleWay * 0.05f,
                new Vector3(side * 0.35f, 1, 0.2f));
            sculpt.On(FourLegs.Head, mesh =>
            {
                mesh.Ellipsoid(ear + new Vector3(side * 0.01f, 0.03f, 0), new Vector3(0.03f, 0.045f, 0.02f), plan.Back, 3);
                mesh.Ellipsoid(nostril, new Vector3(0.025f, 0.012f, 0.03f), Paint.Hex(0x2A1E24), 3);
            }, small: true);
        }
    }
}
