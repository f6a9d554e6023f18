/*
 * Plants the forest in four steps that Dressing lists: Glade and Oak set trees at fixed points,
 * while Woods and FarWoods scatter points and drop those that fail a test. The scattered woods
 * rely on OutsideClearing to keep the lane open, and Woods also on FromBrook to keep the water
 * free. Nearer trees go through Tree and Fir, the farthest conifers straight into the Distant mesh
 * with fewer tiers. Woods, FarWoods and Oak draw from the one Dice of the scenery, so an added or
 * moved draw changes what comes after it.
 */
namespace Harrowmere.Content;

// The trees: those placed by hand to frame the glade, and the woods behind them.
internal sealed partial class ForestField
{
    /// <summary>
    /// Nothing here tests a position against the clearing, so check a moved entry by hand. At z 54
    /// the clearing runs from -9.32 to 6.32, which leaves the first tree, at x 12, 5.68 outside it.
    /// </summary>
    private void Glade(Scenery scenery)
    {
        scenery.Tree(On(12, 54), 13, Foliage.Amber);
        scenery.Tree(On(-12.6f, 62), 11, Foliage.Gold, Paints.BirchBark);
        scenery.Tree(On(11.5f, 88), 10.5f, Foliage.Green);
        scenery.Tree(On(15.5f, 108), 11, Foliage.Amber);
        scenery.Tree(On(-17, 118), 11, Foliage.Gold, Paints.BirchBark);
        scenery.Tree(On(-19.5f, 140), 12, Foliage.Amber);
        scenery.Tree(On(18, 146), 12, Foliage.Gold, Paints.BirchBark);
        scenery.Tree(On(-21, 38), 12, Foliage.Amber);
        scenery.Tree(On(24, 33), 11, Foliage.Gold, Paints.BirchBark);
        scenery.Tree(On(31, 48), 13, Foliage.Green);
        scenery.Tree(On(-37, 44), 12, Foliage.Gold, Paints.BirchBark);

        (float X, float Z, float Height)[] firs =
        [
            (13.9f, 44, 22), (17, 62, 21), (-15, 54, 18), (-18, 71, 20), (14.5f, 75, 16), (-13.6f, 80, 17),
            (21, 84, 20), (-15, 100, 18), (-23, 91, 19), (-16, 31, 19), (-26, 54, 22), (23, 50, 19),
        ];
        foreach ((float x, float z, float height) in firs)
            scenery.Fir(On(x, z), height, tiers: 8, Paints.Pine);

        (float X, float Z, float Radius)[] shrubs =
        [
            (-7, 26, 1.1f), (8.2f, 27, 1), (-10.5f, 45, 1.6f), (11.5f, 47, 1.3f), (-12.5f, 68, 1.6f),
            (10, 69, 1.5f), (-16, 110, 1.9f), (14.5f, 122, 2), (-12, 19, 1.3f), (14, 22, 1.4f), (-20, 27, 1.5f),
            (19, 32, 1.4f), (-6, 171, 2.4f), (7, 172, 2.2f),
        ];
        // The pair at z 171 and 172 stands inside the clearing, whose edges there lie near -18.7
        // and 15.8; it grows across the far end of the lane.
        foreach ((float x, float z, float radius) in shrubs)
            scenery.Shrub(On(x, z), radius, Foliage.Shrub);
    }

    private void Woods(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 230, 58, 150, degrees: 62).Concat(Scatter(dice, 170, 36, 110)))
        {
            float outside = OutsideClearing(foot.X, foot.Z);
            // True within about 61 degrees of straight ahead. The point (20, 40) counts, as 40 is
            // more than 11, and at a length of about 45 it is then dropped; the same distance out
            // to the side would be kept.
            bool ahead = foot.Z > MathF.Abs(foot.X) * 0.55f;
            // FromBrook counts in half widths of the brook, so the 3 here is roughly three units,
            // while the 7 is plain distance.
            if (outside < 7 || FromBrook(foot.X, foot.Z) < 3 || (ahead && foot.Length() < 58))
                continue;

            // Trees grow taller away from the lane: 8 outside adds 2, and the gain stops at 6 from
            // 24 outward.
            float height = dice.Range(10, 15) + MathF.Min(outside * 0.25f, 6);
            // About one in fourteen is a broad-leaved tree, cut to three quarters of the height.
            // Firs near the lane or within 70 of the origin get a sixth tier, since they are seen
            // closest.
            if (dice.Chance(0.07f))
                scenery.Tree(foot, height * 0.75f, dice.Pick([Foliage.Green, Foliage.Amber, Foliage.Gold]));
            else
                scenery.Fir(foot, height, tiers: outside < 16 || foot.Length() < 70 ? 6 : 5, Paints.Pine);
        }
    }

    private void FarWoods(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 46, 128, 186, degrees: 13))
        {
            // The height is rolled only for points that pass, and rises to the sides: x 30 adds
            // 3.6, which keeps the middle of the view low.
            if (OutsideClearing(foot.X, foot.Z) > 4)
                scenery.Fir(foot, dice.Range(9, 13) + MathF.Abs(foot.X) * 0.12f, tiers: 6, Paints.Pine);
        }

        foreach (Vector3 foot in Scatter(dice, 420, 165, 235, degrees: 62).Concat(Scatter(dice, 260, 115, 210)))
        {
            // Rolled before the test, so a rejected point uses up a draw too; moving it below the
            // test would change the trees that follow.
            float height = dice.Range(8, 13) + MathF.Min(MathF.Abs(foot.X) * 0.12f, 7);
            if (OutsideClearing(foot.X, foot.Z) > 18)
                scenery.Distant.Conifer(dice, foot, height, tiers: 3, Paints.Pine * dice.Range(0.7f, 1.15f));
        }
    }

    /// <summary>The old tree whose trunk and boughs frame the view on the left.</summary>
    private void Oak(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Paint bark = Paint.Hex(0x7A5A40);
        Vector3 foot = On(-6.5f, 25);
        using (mesh.At(foot))
        {
            // The fourth number of a knot is its radius. The trunk starts 0.3 below the foot, so
            // no gap shows on uneven ground, and flares from 0.55 to 0.95 at the root.
            mesh.Sweep(bark * 0.8f, new SweepStyle(Sides: 9, Steps: 3, Tip: bark), new(0, -0.3f, 0, 0.95f),
                new(0, 0.9f, 0, 0.55f), new(-0.1f, 4.5f, 0, 0.44f), new(0.2f, 8.5f, 0, 0.34f),
                new(-0.2f, 14, 0, 0.15f));
            // The noise runs quickly round the trunk and slowly up it, which gives upright streaks
            // like bark. The boughs are swept afterwards and keep their plain paint.
            mesh.Repaint((at, normal, paint) =>
                paint * (0.5f + 0.9f * Noise.Smooth(normal.X * 4 + normal.Z * 3, at.Y * 0.55f)));
            foreach (Vector3 tip in (Vector3[])[new(2.6f, 10.8f, -0.5f), new(3.6f, 13.6f, 0), new(-3.2f, 11.4f, 0.4f)])
            {
                // The bough starts on the trunk's axis 3.8 below its tip, so its open end is
                // buried in the wood.
                Vector3 fork = Vector3.Up * (tip.Y - 3.8f);
                // The elbow is 55% of the way out but only 40% of the way up, so a bough leaves
                // flat and then turns upward. For the first tip the fork is at height 7 and the
                // elbow at (1.43, 8.52, -0.25).
                Vector3 elbow = fork + (tip - fork) * new Vector3(0.55f, 0.4f, 0.5f);
                mesh.Sweep(bark, new SweepStyle(Steps: 3), new(fork, 0.24f), new(elbow, 0.16f), new(tip, 0.07f));
            }
        }

        Knot[] clumps =
        [
            new(2.7f, 11.2f, -0.5f, 1.05f), new(1.5f, 11.7f, -1, 1.1f), new(0.2f, 10.6f, -1.2f, 1),
            new(3.9f, 13.6f, 0, 1.15f), new(2.5f, 13.5f, -1, 1.25f), new(0.9f, 13.2f, -1.5f, 1.3f),
            new(-0.2f, 12.2f, 0.6f, 1.4f), new(1.6f, 12.8f, 1.2f, 1.4f), new(3, 15, 0.5f, 1.4f),
            new(1, 14.8f, 0, 1.6f), new(4.9f, 14.9f, 0.4f, 0.9f), new(-1.8f, 12.4f, -0.8f, 1.5f),
            new(-3.4f, 11.7f, 0.3f, 1.3f), new(-2.8f, 14, 0.2f, 1.5f), new(-1, 15, -0.5f, 1.6f),
            new(0.6f, 16.4f, 0.3f, 1.5f),
        ];
        Foliage leaves = Foliage.Green with { Leaves = 90, LeafSize = 0.23f };
        // The placement has ended by now, so the foot is added by hand; inside the block above it
        // would count twice.
        foreach (Knot clump in clumps)
            mesh.Clump(scenery.Thin, scenery.Dice, foot + clump.Position, clump.Radius, leaves);
        scenery.Trunk(foot, 0.9f, 12);
    }
}
