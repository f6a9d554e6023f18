/*
 * Defines a massive four-footed creature as one static Species, whose plan hands the detailed work
 * to three methods below. Hump thickens the clay of the head and shoulders, Claws adds ears, nose,
 * claws and fur on top, and Muzzle tints the paint near the snout. Hump and Claws take their
 * measurements from the sculpt, while Muzzle gets only a point, a normal and a paint, so it reads
 * them from Species.
 */
namespace Harrowmere.Content;

/// <summary>The brown bear: massive, with a shoulder hump, a short muzzle, round ears and claws.</summary>
public static class Bear
{
    public static Creature Species { get; } = new("Bear", new FourLegs
    {
        Length = 0.37f,
        Height = 1.02f,
        Girth = 0.275f,
        Breadth = 0.95f,
        ChestSize = 1.1f,
        RumpSize = 0.74f,
        NeckLength = 0.26f,
        NeckRise = -2,
        NeckGirth = (0.85f, 0.62f),
        Skull = 0.24f,
        Muzzle = 0.15f,
        MuzzleGirth = 0.08f,
        HeadPitch = 18,
        Leg = (0.17f, 0.085f),
        TailLength = 0.06f,
        TailGirth = 0.05f,
        EyeSize = 0.12f,
        Coat = Paint.Hex(0x6E4528),
        Back = Paint.Hex(0x442A16),
        Belly = Paint.Hex(0x8F6440),
        Socks = Paint.Hex(0x3E2715),
        SockHeight = 0.85f,
        Feet = Paint.Hex(0x2A1A10),
        Paws = true,
        Nose = Paint.Hex(0x1A1210),
        Speeds = (1, 7),
        Stride = 0.5f,
        Clay = Hump,
        Extras = Claws,
        Markings = Muzzle,
    }, Gaits.Onset.Swipe)
    {
        AlarmRadius = 4,
        Mass = 16,
    };

    private static void Hump(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;

        // A broad brow and full cheeks, so that the head stands out from the neck.
        sculpt.Shape(FourLegs.Head, () => sculpt.Clay.Ellipsoid(
            plan.HeadJoint + new Vector3(0, plan.Skull * 0.1f, -plan.Skull * 0.1f),
            new Vector3(1.08f, 0.82f, 0.85f) * plan.Skull, plan.Coat, 0.05f));
        // This mass is centred just under the back, at 1.02 - 0.05 = 0.97, so its upper part rises
        // above Height as the hump. Its size is fixed and doesn't grow with the plan.
        sculpt.Shape(FourLegs.Chest, () => sculpt.Clay.Ellipsoid(
            new Vector3(0, plan.Height - 0.05f, plan.Length * 1.05f), new Vector3(0.2f, 0.14f, 0.2f), plan.Coat,
            0.1f));
    }

    private static Paint Muzzle(Vector3 at, Vector3 normal, Paint paint)
    {
        // Species is null until its initializer has finished, so this must not be called while the
        // creature is being constructed.
        FourLegs plan = Species.Plan;
        // The tint fades in from 0.13 away to full at 0.05, measured from a point 0.05 behind the
        // snout tip; at 0.09 it is half mixed.
        float snout = Geometry.Ramp(0.13f, 0.05f, Vector3.Distance(at, plan.SnoutTip - plan.MuzzleWay * 0.05f));
        return Paint.Mix(paint, Paint.Hex(0xB08860), snout);
    }

    private static void Claws(Sculpt sculpt)
    {
        FourLegs plan = sculpt.Plan;
        // Round, furry ears, and a broad dark nose at the end of the pale muzzle.
        foreach (int side in Geometry.Sides)
        {
            Vector3 seat = sculpt.Clay.SurfacePoint(plan.HeadJoint, new Vector3(side * 0.6f, 0.8f, -0.3f));
            sculpt.On(FourLegs.Head, mesh =>
            {
                Vector3 ear = seat + new Vector3(side * 0.02f, 0.04f, 0);
                // The inner pad reaches 0.022 + 0.014 = 0.036 forward, past the outer ear's 0.032,
                // so it shows at the front instead of being buried.
                mesh.Ellipsoid(ear, new Vector3(0.065f, 0.065f, 0.032f), plan.Back, 4);
                mesh.Ellipsoid(ear + new Vector3(0, 0.006f, 0.022f), new Vector3(0.04f, 0.04f, 0.014f),
                    Paint.Hex(0x8A6040), 3);
            });
        }

        Vector3 nose = plan.SnoutTip + plan.MuzzleWay * plan.MuzzleGirth * 0.85f + Vector3.UnitY * plan.MuzzleGirth * 0.2f;
        sculpt.On(FourLegs.Head, mesh => mesh.Ellipsoid(nose, new Vector3(0.05f, 0.034f, 0.03f),
            plan.Nose with { Gloss = 0.5f }, 4));
        // The class name is needed, since a bare Claws would mean this method.
        Features.Claws(sculpt, 0.045f, Paint.Hex(0xE8E0CC));

        // Rough fur over the hump, so that it reads as fur, not as a smooth hide.
        Vector3 hump = new(0, plan.Height - 0.15f, plan.Length * 0.9f);
        Features.Shag(sculpt, FourLegs.Chest, hump, Enumerable.Range(0, 16).Select(index =>
        {
            (float sin, float cos) = MathF.SinCos(index * 2.4f);
            // Turning 2.4 radians, about 137.5 degrees, per tuft spreads the tufts without lining
            // them up in rows. The sideways scale widens from 0.4 to 1.15, and Y stays 1 so that
            // each direction points upward.
            return new Vector3(sin * (0.4f + index * 0.05f), 1, cos * 0.8f);
        }), new Vector3(0, -0.4f, -1), 0.12f, 0.065f, _ => plan.Coat * 0.9f, lift: 0.06f);
    }
}
