/*
 * Dresses the floor in four passes, `Wash`, `Scrub`, `Boulders` and `Junipers`, which `Dressing`
 * lists among the field's other steps. A pass either places things by hand or draws spots at
 * random, and `On` turns an x and z into a point to stand them on. Most random spots are then
 * tested by `FromWash`, `OutsideFloor` or `BesideLane`, which keep them out of the stream bed, off
 * the walls or clear of the lane. Within a pass the draws come in sequence from `scenery.Dice`, so
 * adding, dropping or reordering one shifts whatever is drawn after it.
 */
namespace Harrowmere.Content;

// What lies on the canyon's floor: the wash's stones, the scrub, the fallen rock and the trees.
internal sealed partial class CanyonField
{
    private static readonly Paint Straw = Paint.Hex(0xC8A860);
    private static readonly Paint Driftwood = Paint.Hex(0xC8B49C);
    private static readonly Foliage JuniperLeaves = new(Paint.Hex(0x2E5448), Paint.Hex(0x7C9C74));
    private static readonly Foliage Brush = new(Paint.Hex(0x8C8A3C), Paint.Hex(0xF0CC40));
    private static readonly Foliage Cottonwood = new(Paint.Hex(0x9C7A1C), Paint.Hex(0xF8D848));

    /// <summary>Whether a thing of some size at a point stands clear of the lane.</summary>
    private static bool BesideLane(Vector3 at, float size) => MathF.Abs(at.X) > MathF.Max(0, at.Z) * LaneSpread + size;

    /// <summary>
    /// The bed is sunk out to 1.2 half widths, so 1.3 keeps plants just off its bank; 14 outside
    /// the floor is where `GroundHeight` starts the benches.
    /// </summary>
    private bool IsFloor(Vector3 at) => FromWash(at.X, at.Z) > 1.3f && OutsideFloor(at.X, at.Z) < 14;

    /// <summary>The wash's bed: pebbles, pale cobbles washed down from the walls, and a log the last flood left.</summary>
    private void Wash(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        for (int i = 0; i < 220; i++)
        {
            // The power crowds stones towards the stand, where they are seen closely: a draw of 0
            // gives z = 6, 0.5 gives about 38 and 1 gives 240.
            float z = 6 * MathF.Pow(240 / 6f, dice.Next());
            // The spread follows the bed's own widening, 1.4 at the stand and 3.2 at z = 100, but
            // without the noise that `FromWash` adds to it.
            float x = WashAt(z) + dice.Spread(1.1f) * (1.4f + z * 0.018f);
            float radius = dice.Range(0.06f, 0.22f) + z * 0.003f;
            // Sunk by 0.3 of its radius, so that a stone looks bedded instead of resting on a
            // point.
            scenery.Boulder(On(x, z) - Vector3.Up * radius * 0.3f, radius, stone: Paint.Hex(0xE2CCB0) * dice.Vary(0.1f));
        }

        // The ends lie on opposite sides of the wash's middle, so the log spans the bed.
        scenery.Solid.Log(On(WashAt(17) - 1.6f, 15.5f) + Vector3.Up * 0.2f,
            On(WashAt(19) + 1.8f, 19) + Vector3.Up * 0.3f, 0.26f, Driftwood);
        DeadTree(scenery, On(11.5f, 33));
    }

    /// <summary>A bleached cottonwood that the wash undercut.</summary>
    private static void DeadTree(Scenery scenery, Vector3 foot)
    {
        MeshBuilder mesh = scenery.Solid;
        // Until the block closes, points are relative to the foot and turned with the tree; the
        // `Trunk` call after it takes the field's own coordinates.
        using (mesh.At(foot, yaw: 20))
        {
            // Starts 0.3 below the foot, so that no gap shows where the ground slopes.
            mesh.Sweep(Driftwood * 0.8f, new SweepStyle(Sides: 7, Steps: 3, Tip: Driftwood), new(0, -0.3f, 0, 0.42f),
                new(0.2f, 2, 0, 0.3f), new(-0.3f, 4.2f, 0.2f, 0.2f), new(0.4f, 6.2f, 0, 0.06f));
            foreach ((Vector3 fork, Vector3 tip) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(new(0.2f, 2.6f, 0), new(2.4f, 4.6f, 0.3f)), (new(-0.2f, 3.6f, 0.1f), new(-2.2f, 5.4f, -0.2f)),
                    (new(0, 4.6f, 0.2f), new(1.3f, 6.4f, 0.8f))])
            {
                // Lifting the point at 60% of the way by 0.3 bows the branch upwards instead of
                // leaving it a straight spoke.
                mesh.Sweep(Driftwood, new SweepStyle(Sides: 5, Steps: 2), new(fork, 0.13f),
                    new(Vector3.Lerp(fork, tip, 0.6f) + Vector3.Up * 0.3f, 0.07f), new(tip, 0.02f));
            }
        }

        scenery.Trunk(foot, 0.6f, 5);
    }

    /// <summary>
    /// Grass comes in two sowings, patchy over the floor and then sparse down the lane, followed by
    /// shrubs and a few hand-placed flower beds near the stand.
    /// </summary>
    private void Scrub(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 1300, 6, 170, degrees: 60).Where(IsFloor))
        {
            // The noise threshold leaves bare patches between the tufts. The second size grows
            // with distance, from about 0.06 at 6 to 0.3 at 170, so that far grass still shows.
            if (Noise.Smooth(foot.X * 0.4f, foot.Z * 0.3f) > 0.45f)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.3f, 0.7f), 0.05f + foot.Length() * 0.0015f, Straw);
        }

        // Down the lane there are only enough for the camera that follows a shot to fly over.
        for (int i = 0; i < 420; i++)
        {
            float z = dice.Range(40, LaneEnd + 10);
            // The spread stays just within the floor's half width, 12 against 12.2 at z = 40, so
            // only the wash needs testing.
            Vector3 foot = On(dice.Spread(8 + z * 0.1f), z);
            if (FromWash(foot.X, z) > 1.3f)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.4f, 0.7f), 0.15f, Straw, blades: 4);
        }

        foreach (Vector3 foot in Scatter(dice, 90, 9, 140, degrees: 58).Where(IsFloor))
            scenery.Shrub(foot, dice.Range(0.35f, 0.6f) + foot.Length() * 0.003f, Brush);

        Vector3[] flowers = [On(-2.6f, 10.5f), On(3.8f, 12.4f), On(-4.4f, 16), On(5.4f, 21), On(-1.4f, 13.2f)];
        foreach (Vector3 bed in flowers)
        {
            for (int i = 0; i < 5; i++)
            {
                // Of each bed's five flowers, numbers 0 and 3 are orange and the rest yellow.
                scenery.Thin.Flower(dice, On(bed.X + dice.Spread(0.5f), bed.Z + dice.Spread(0.6f)),
                    dice.Range(0.07f, 0.1f), i % 3 == 0 ? Paint.Hex(0xF07A3C) : Paint.Hex(0xFFD23C));
            }
        }
    }

    /// <summary>Blocks fallen from the walls, largest at the walls' feet, and the big ones that frame the stand.</summary>
    private void Boulders(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Radius)[] placed =
        [
            (-4.6f, 12.5f, 1.2f), (-3.2f, 13.8f, 0.5f), (5.6f, 16, 1.6f), (4.3f, 15, 0.55f), (-8.5f, 24, 2.1f),
            (9.4f, 31, 1.8f), (-14.5f, 50, 2.6f), (15.5f, 70, 2.2f), (-19.5f, 96, 3), (23, 118, 2.8f), (-9, 18, 1.4f),
            (10.5f, 20, 1.2f),
        ];
        // The radius picks the rock: 1.2 gives index 3, while 3 gives 9, which wraps to 1.
        // Resizing a block can therefore recolour it.
        foreach ((float x, float z, float radius) in placed)
            scenery.Boulder(On(x, z), radius, stone: Strata[(int)(radius * 3) % Strata.Length]);
        foreach (Vector3 foot in Scatter(dice, 160, 12, 220, degrees: 70))
        {
            float outside = OutsideFloor(foot.X, foot.Z);
            // Blocks gain 0.1 of radius for each unit beyond the floor's edge, so one 20 out is 2
            // larger.
            float radius = dice.Range(0.6f, 1.6f) + outside * 0.1f;
            // The margin grows with the block, so that a large one cannot bulge into the lane.
            if (outside > 1 && outside < 24 && FromWash(foot.X, foot.Z) > 1.5f && BesideLane(foot, radius * 1.5f))
                scenery.Boulder(foot, radius, stone: dice.Pick(Strata));
        }
    }

    /// <summary>Junipers on the benches, and golden cottonwoods where the wash keeps some water underground.</summary>
    private void Junipers(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 120, 14, 190, degrees: 66))
        {
            float outside = OutsideFloor(foot.X, foot.Z);
            if (outside > 2 && outside < 30 && BesideLane(foot, 2))
                Juniper(scenery, foot, dice.Range(1.8f, 3.2f) + foot.Length() * 0.01f);
        }

        // Each stands 4 beyond the lane's edge at its own z, alternating sides, so no `BesideLane`
        // test is needed.
        foreach ((float z, float side) in (ReadOnlySpan<(float, float)>)[(58, 1), (74, -1), (104, 1), (132, -1)])
            scenery.Tree(On(side * (z * LaneSpread + 4), z), dice.Range(10, 13), Cottonwood, Paints.BirchBark * 0.85f);
    }

    /// <summary>
    /// The trunk bends out by the lean at 0.4 of its height and back past the foot's line at 0.7;
    /// the two clumps are offset to match, so changing one means changing the other.
    /// </summary>
    private static void Juniper(Scenery scenery, Vector3 foot, float height)
    {
        Dice dice = scenery.Dice;
        Vector3 lean = new(dice.Spread(0.5f), 0, dice.Spread(0.3f));
        scenery.Solid.Sweep(Paints.Bark * 0.9f, new SweepStyle(Sides: 5, Steps: 2),
            new(foot - Vector3.Up * 0.2f, height * 0.07f), new(foot + Vector3.Up * height * 0.4f + lean, height * 0.05f),
            new(foot + Vector3.Up * height * 0.7f - lean * 0.5f, height * 0.02f));
        // From 60 away the leaves drop from 30 to 12, while their size keeps growing with distance
        // to fill the crown.
        scenery.Solid.Clump(scenery.Thin, dice, foot + Vector3.Up * height * 0.72f - lean * 0.3f, height * 0.32f,
            JuniperLeaves with { Leaves = foot.Length() < 60 ? 30 : 12, LeafSize = 0.16f + foot.Length() * 0.003f });
        scenery.Solid.Clump(scenery.Thin, dice, foot + Vector3.Up * height * 0.45f + lean, height * 0.24f,
            JuniperLeaves with { Leaves = foot.Length() < 60 ? 20 : 8, LeafSize = 0.16f + foot.Length() * 0.003f });
        scenery.Trunk(foot, height * 0.1f, height * 0.6f);
    }
}
