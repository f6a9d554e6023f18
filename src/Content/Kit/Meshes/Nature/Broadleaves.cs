/*
 * Builds a tree or bush out of leaf balls, with solid parts and leaves going to separate builders.
 * Broadleaf sweeps a trunk, then rings its top with balls; Bush sets two near the ground. Both
 * hand each ball to Clump, which adds a solid core to the first builder and scatters leaf quads
 * about its surface in the second.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Leafy trees and bushes: lumps covered in leaf diamonds. The leaves go to a builder of their own, which must be
/// drawn from both sides.
/// </summary>
public static class Broadleaves
{
    private const float LeafSway = 0.1f;
    private const float GoldenAngle = 2.4f;

    /// <summary>How many of a crown's lowest clumps get a branch; the others' would not be seen.</summary>
    private const int Branches = 4;

    public static void Broadleaf(
        this MeshBuilder mesh, MeshBuilder leaves, Dice dice, Vector3 foot, float height, Foliage foliage,
        int clumps = 9, Paint? bark = null)
    {
        Paint wood = bark ?? Paints.Bark;
        var lean = new Vector3(dice.Spread(0.05f), 0, dice.Spread(0.05f));
        // The lean grows with the square of the share, so the trunk leaves the ground upright and
        // bends more towards the top. A share below 0 lies under the foot.
        Vector3 Trunk(float share) => foot + (Vector3.Up * share + lean * share * share * 2) * height;

        mesh.Sweep(wood * 0.8f, new SweepStyle(Sides: 6, Steps: 1, Tip: wood),
            new Knot(Trunk(-0.03f), height * 0.06f), new Knot(Trunk(0.06f), height * 0.034f),
            new Knot(Trunk(0.3f), height * 0.027f), new Knot(Trunk(0.52f), height * 0.02f),
            new Knot(Trunk(0.7f), height * 0.01f));
        float turn = dice.Range(0, MathF.Tau);
        for (int i = 0; i < clumps; i++)
        {
            // Runs evenly from near the top downwards: with 9 clumps, from about 0.92 to -0.37. It
            // stays above -0.45, so the root below is real and the crown is open underneath.
            float y = 1 - 1.45f * (i + 0.5f) / clumps;
            Vector3 outwards = Geometry.Around(turn + i * GoldenAngle) * MathF.Sqrt(1 - y * y);
            Vector3 centre = Trunk(0.7f) + (outwards + Vector3.Up * y) * height * 0.235f;
            mesh.Clump(leaves, dice, centre, height * dice.Range(0.125f, 0.165f), foliage);
            // Height falls as i grows, so the last clumps are the lowest. With 4 clumps or fewer,
            // each gets a branch.
            if (i < clumps - Branches)
                continue;

            Vector3 fork = Trunk(dice.Range(0.3f, 0.42f));
            Vector3 elbow = Vector3.Lerp(fork, centre, 0.55f) - Vector3.Up * height * 0.03f;
            mesh.Sweep(wood, new SweepStyle(Sides: 4, Steps: 1),
                new Knot(fork, height * 0.015f), new Knot(elbow, height * 0.011f), new Knot(centre, height * 0.005f));
        }
    }

    public static void Bush(
        this MeshBuilder mesh, MeshBuilder leaves, Dice dice, Vector3 foot, float radius, Foliage foliage)
    {
        Vector3 centre = foot + Vector3.Up * radius * 0.35f;
        mesh.Clump(leaves, dice, centre, radius, foliage);
        // Set one radius off centre and 0.7 as large, the second ball overlaps the first.
        mesh.Clump(leaves, dice, centre + Geometry.Around(dice.Range(1, 5)) * radius, radius * 0.7f, foliage);
    }

    /// <summary>One ball of leaves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Clump(
        this MeshBuilder mesh, MeshBuilder leaves, Dice dice, Vector3 centre, float radius, Foliage foliage)
    {
        var radii = new Vector3(radius, radius * 0.78f, radius);
        Painter core = (point, _) => Paint.Mix(foliage.Shade, foliage.Lit, point.Y * 0.5f + 0.35f);
        mesh.Lump(dice, centre, radii * 0.84f, core, softness: 0.3f);
        for (int i = 0; i < foliage.Leaves; i++)
        {
            // Most leaves go on the side that is seen from the origin, where the player stands.
            Vector3 outwards = Geometry.Unit(dice.Direction() - Geometry.Unit(centre) * 0.55f);
            Vector3 middle = centre + outwards * radii * dice.Range(0.8f, 1.02f);
            Vector3 along = Geometry.Unit(dice.Direction() + outwards * 0.6f - Vector3.Up * 0.4f);
            // The cross product keeps the leaf's width square to its length, while the random part
            // tilts its face.
            Vector3 across = Geometry.Unit(Vector3.Cross(along, outwards + dice.Direction() * 0.7f));
            // Follows the ball rather than the leaf's own plane, so the leaves are shaded together
            // as one rounded mass.
            Vector3 normal = outwards + dice.Direction() * 0.35f + Vector3.Up * 0.3f;
            Paint paint = Paint.Mix(foliage.Shade, foliage.Lit, outwards.Y * 0.55f + dice.Range(0.35f, 0.8f));
            along *= foliage.LeafSize * dice.Range(0.8f, 1.3f);
            across *= foliage.LeafSize * 0.58f;
            // Corners go round the diamond from a still base, past half-swaying sides, to the tip,
            // which sways fully.
            leaves.Quad(
                leaves.Add(middle - along, normal, paint),
                leaves.Add(middle + across, normal, paint.Swaying(LeafSway / 2)),
                leaves.Add(middle + along, normal, paint.Swaying(LeafSway) * 1.15f),
                leaves.Add(middle - across, normal, paint.Swaying(LeafSway / 2)));
        }
    }
}
