/*
 * Models a left hand under a fore-end and a hand round a grip, and adds them to a weapon's mesh.
 * Each palm is gathered in a Clay from overlapping limbs and turned into triangles once, after the
 * fingers have added their roots to it. Fingers and sleeves are lathed and swept straight into a
 * MeshBuilder. SupportingHand works in place under an offset, while GrippingHand models a right
 * hand about the origin and then mirrors and poses it as a whole.
 */
namespace Harrowmere.Content;

/// <summary>The player's hands in fingerless gloves, with sleeves long enough to leave the screen.</summary>
internal static class Hands
{
    private const float Detail = 0.004f;
    private const int PalmTriangles = 380;

    private static readonly Paint Glove = Paint.Hex(0x5A493C, gloss: 0.12f);
    private static readonly Paint Trim = Paint.Hex(0x9A7448, gloss: 0.12f);
    private static readonly Paint Skin = Paint.Hex(0xE0A078, gloss: 0.1f);
    private static readonly Paint Cloth = Paint.Hex(0x5E6A40);

    /// <summary>A left hand that cradles a fore-end from below. The point is on the bore above it.</summary>
    public static void SupportingHand(this MeshBuilder mesh, Vector3 above, float spread = 0)
    {
        var palm = new Clay { PaintBlend = 0.002f };
        // The spread widens the palm, and below it moves the thumb to one side and the fingers to
        // the other, so the hand opens evenly for a thicker fore-end.
        palm.Ellipsoid(new(-0.01f, -0.074f, -0.017f), new(0.035f + spread, 0.026f, 0.056f), Glove, 0.015f, pitch: -15);
        palm.Limb(Glove, 0.012f,
            [new(0.015f, -0.062f, -0.02f, 0.018f), new(0.03f + spread, -0.037f, 0.02f, 0.013f),
                new(0.027f + spread, -0.012f, 0.05f, 0.011f)]);
        palm.Limb(Glove, 0.02f, [new(-0.018f, -0.077f, -0.035f, 0.03f), new(-0.034f, -0.114f, -0.08f, 0.028f)]);
        // The offset covers the fingers, the palm and the sleeve, so points in this block are
        // measured from the bore. The clay is described in the same terms and must be appended
        // inside the block too.
        using (mesh.At(above))
        {
            for (int finger = 0; finger < 4; finger++)
            {
                // The fingers sit at z = 0.06, 0.031, 0.002 and -0.027, from the front one to the
                // little one.
                float z = 0.06f - finger * 0.029f;
                float tip = finger switch { 0 => -0.003f, 3 => -0.011f, _ => 0 };
                var knuckle = new Vector3(-0.036f - spread, -0.058f, z - 0.014f);
                // The roots lie closer together than the knuckles, 0.0174 apart against 0.029, so
                // the fingers fan out from the palm. The limb ends on the knuckle where the finger
                // starts, and its radius of 0.0145 covers the glove's 0.0135.
                palm.Limb(Glove, 0.008f, [new(-0.018f, -0.076f, z * 0.6f - 0.02f, 0.017f), new(knuckle, 0.0145f)]);
                mesh.Finger(finger == 3 ? 0.0102f : 0.0115f, knuckle,
                    new(-0.039f - spread, tip / 2 - 0.033f, z - 0.004f),
                    new(-0.0355f - spread, tip - 0.014f, z + 0.001f), new(-0.025f - spread, tip, z + 0.004f));
            }

            // Has to follow the loop, because each finger adds a limb to the clay.
            mesh.Append(palm.Build(Detail, PalmTriangles));
            mesh.Sleeve(new(-0.03f, -0.105f, -0.07f), new(-0.42f, -0.66f, -0.55f));
        }
    }

    /// <summary>A hand closed round an upright grip.</summary>
    /// <param name="mesh">Where it is added.</param>
    /// <param name="centre">The middle of the grip.</param>
    /// <param name="rake">How far the grip leans back at its foot, in degrees.</param>
    /// <param name="girth">Half the grip's width.</param>
    /// <param name="side">1 for the right hand and -1 for the left.</param>
    public static void GrippingHand(this MeshBuilder mesh, Vector3 centre, float rake, float girth = 0.016f,
        int side = 1)
    {
        // A builder of its own lets the finished hand be mirrored and posed with a single matrix,
        // without touching what the weapon's mesh already holds.
        var hand = new MeshBuilder();
        // The hand is fitted round the grip through these two distances. The usual girth of 0.016
        // gives 0.026 to the side and 0.032 to the front and back, so a fatter grip pushes the
        // fingers, thumb and wrist outwards together.
        float beside = girth + 0.01f;
        float ahead = girth + 0.016f;
        var wrist = new Vector3(girth + 0.008f, -0.022f, -ahead - 0.04f);
        var thumb = new Vector3(-beside * 0.75f, 0.034f, -ahead * 0.8f);
        var palm = new Clay { PaintBlend = 0.002f };
        palm.Ellipsoid(new(beside, -0.004f, -0.018f), new(0.017f, 0.043f, 0.04f), Glove, 0.012f);
        hand.Ellipsoid(new(beside + 0.011f, -0.004f, -0.024f), new(0.011f, 0.027f, 0.023f), Trim * 0.7f);
        palm.Limb(Glove, 0.02f, [new(girth * 0.7f, -0.006f, -ahead - 0.004f, 0.028f), new(wrist, 0.027f)]);
        palm.Limb(Glove, 0.012f, [new(0.006f, 0.014f, -ahead - 0.006f, 0.02f), new(thumb, 0.014f)]);
        hand.Finger(0.011f, thumb, new(-beside, 0.037f, -ahead * 0.35f), new(-beside - 0.003f, 0.039f, 0.006f),
            new(-beside, 0.037f, 0.024f));
        for (int finger = 0; finger < 4; finger++)
        {
            // From the top finger down the heights are 0.029, 0.0075, -0.014 and -0.0355. The
            // roots in the palm use 0.7 of that, which draws them together.
            float y = 0.029f - finger * 0.0215f;
            var knuckle = new Vector3(beside + 0.003f, y, 0.01f);
            palm.Limb(Glove, 0.006f, [new(beside, y * 0.7f, -0.02f, 0.014f), new(knuckle, 0.0135f)]);
            hand.Ellipsoid(knuckle + new Vector3(0.008f, 0, -0.003f), new(0.008f, 0.009f, 0.011f), Trim, rings: 4);
            // The finger starts at the knuckle on one side, passes in front of the grip and ends
            // at -beside on the other.
            hand.Finger(finger == 3 ? 0.0095f : 0.0108f, knuckle, new(beside * 0.6f, y, ahead * 0.9f),
                new(-beside * 0.5f, y, ahead * 0.92f), new(-beside, y - 0.002f, 0.006f));
        }

        hand.Append(palm.Build(Detail, PalmTriangles));

        // The forearm comes up from below and outside, however the grip leans.
        hand.Sleeve(wrist, Quaternion.FromAngles(-rake, 0, 0) * new Vector3(0.34f, -0.52f, -0.78f));
        // The mirror is applied before the pose, so a left hand is flipped about its own middle
        // and not about the weapon's. The pitch by rake also cancels the opposite turn given to
        // the sleeve above. A side other than 1 or -1 would stretch the hand.
        mesh.Append(hand, Matrix4x4.CreateScale(side, 1, 1) * Geometry.Pose(centre, pitch: rake));
    }

    /// <summary>Gloved from the knuckle to the hem, and bare from there.</summary>
    private static void Finger(this MeshBuilder mesh, float radius, Vector3 knuckle, Vector3 hem, Vector3 joint,
        Vector3 tip)
    {
        // The knuckle and the hem must be different points, since their difference gives the
        // direction of the glove.
        Vector3 along = Geometry.Unit(hem - knuckle);
        float length = Vector3.Distance(knuckle, hem);
        mesh.Lathe(knuckle, along, 7, Glove, (0, radius + 0.002f), (length - 0.003f, radius + 0.002f));
        // The trim begins 0.003 before the hem, just where the glove stops. It then closes to 0.6
        // of the radius, inside the skin, so no gap shows round the finger.
        mesh.Lathe(hem, along, 7, Trim, (-0.003f, radius + 0.0026f), (0.001f, radius + 0.0026f),
            (0.002f, radius * 0.6f));
        // The end is rounded past the given tip. With a radius of 0.01 the finger reaches 0.0085
        // further, which matters when a tip is placed against a surface.
        Vector3 onwards = Geometry.Unit(tip - joint) * radius;
        mesh.Sweep(Skin * 0.85f, new SweepStyle(Sides: 7, Steps: 1, Tip: Skin),
            new Knot(hem - along * 0.003f, radius), new Knot(Vector3.Lerp(hem, joint, 0.5f) + along * 0.002f, radius),
            new Knot(joint, radius),
            new Knot(tip, radius * 0.9f), new Knot(tip + onwards * 0.6f, radius * 0.62f),
            new Knot(tip + onwards * 0.85f, 0));
    }

    private static void Sleeve(this MeshBuilder mesh, Vector3 wrist, Vector3 towardsElbow)
    {
        const int Sides = 12;
        const int Rings = 14;
        // The length of the direction is dropped here, so callers choose where the elbow lies but
        // not how long the sleeve is.
        Vector3 axis = Geometry.Unit(towardsElbow);
        (Vector3 across, Vector3 up) = Geometry.Frame(axis);
        mesh.Lathe(wrist, axis, Sides, Trim, (0, 0.022f), (0.002f, 0.033f), (0.02f, 0.034f));
        // This band starts at 0.02, where the trim ends, and runs to 0.05. The cloth's first ring
        // at 0.045 is therefore tucked under it.
        mesh.Lathe(wrist, axis, Sides, Cloth * 0.55f, (0.02f, 0.028f), (0.024f, 0.039f), (0.046f, 0.04f),
            (0.05f, 0.036f));
        // Rings are 0.014 apart up to ring 11, at 0.199. Then the squared term takes over, and
        // ring 13 is already at 0.387.
        mesh.Grid(Rings, Sides, (ring, side) =>
        {
            // The folds are near the cuff, and the last rings reach far.
            float along = 0.045f + ring * 0.014f + MathF.Pow(MathF.Max(0, ring - 11), 2) * 0.04f;
            float angle = side * MathF.Tau / Sides;
            Vector3 point = wrist + axis * along + Outwards(angle) * Width(along, angle);
            // The normal leans back along the axis where the sleeve widens, judged from the width
            // 0.004 further on, so that the folds catch the light.
            mesh.Add(point, Outwards(angle) - axis * (Width(along + 0.004f, angle) - Width(along, angle)) / 0.006f,
                Cloth);
        });

        Vector3 Outwards(float angle) => across * MathF.Cos(angle) + up * MathF.Sin(angle);

        // The sleeve widens by 0.04 for each unit of length, and the folds add or take at most
        // 0.0025. A fold repeats about every 0.063, which the rings near the cuff are close enough
        // to follow, and the inner sine bends it round the arm.
        static float Width(float along, float angle) => 0.037f + 0.009f * Geometry.Ramp(0.045f, 0.07f, along)
            + along * 0.04f + 0.0025f * MathF.Sin(along * 100 + MathF.Sin(angle * 2) * 2.5f);
    }
}
