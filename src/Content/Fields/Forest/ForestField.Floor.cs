/*
 * Plants the glade's ground cover and sets down its stones, stump, log and fence, mixing
 * hand-placed spots with ones drawn from the scenery's dice. Each method writes only into the
 * scenery it is given and needs no other method here to have run first. Heights come from On, so a
 * spot is chosen by x and z alone, and distance from the brook decides where plants may stand.
 */
namespace Harrowmere.Content;

// What grows and lies on the forest floor.
internal sealed partial class ForestField
{
    /// <summary>
    /// Beds take these in turn, so the colour listed twice falls to two beds in five.
    /// </summary>
    private static readonly Paint[] Blossoms =
        [Paint.Hex(0xFFF8EC), Paint.Hex(0xFFD23C), Paint.Hex(0xB48AF0), Paint.Hex(0xFFF8EC), Paint.Hex(0xF2685A)];

    private void Grass(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        // Scatter is lazy and shares its dice with the loop, so an extra draw in the body moves
        // all later spots.
        foreach (Vector3 foot in Scatter(dice, 4400, 6.5f, 42, degrees: 56).Concat(Scatter(dice, 300, 3, 20)))
        {
            float bank = FromBrook(foot.X, foot.Z);
            bool lush = bank < 1.8f;
            // Nothing grows within 1.25 of the brook; from there to 1.8 grass always grows, and
            // beyond that only where the noise reaches 0.42, which leaves patches.
            if (bank < 1.25f || (!lush && Noise.Smooth(foot.X * 0.7f, foot.Z * 0.5f) < 0.42f))
                continue;

            float height = dice.Range(0.25f, 0.55f) * (lush ? 1.3f : 1);
            scenery.Thin.Tuft(dice, foot, height, 0.05f + foot.Length() * 0.0022f, Turf(foot));
        }

        // Down the lane there are only enough for the camera that follows a shot to fly over.
        for (int i = 0; i < 520; i++)
        {
            float z = dice.Range(42, LaneEnd + 8);
            Vector3 foot = On(dice.Spread(7 + z * 0.09f), z);
            if (FromBrook(foot.X, z) > 1.25f)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.4f, 0.7f), 0.16f, Turf(foot), blades: 4);
        }
    }

    private void Flowers(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Vector3[] beds =
            [On(-0.2f, 13), On(-0.9f, 9.3f), On(-0.8f, 11), On(4, 19), On(0, 10.4f), On(-4.2f, 20)];
        foreach ((int index, Vector3 bed) in beds.Concat(Scatter(dice, 46, 10, 30, degrees: 56)).Index())
        {
            for (int i = 0; i < 6; i++)
            {
                // Grounded afresh through On, because the offset from the bed can change the
                // height.
                Vector3 foot = On(bed.X + dice.Spread(0.55f), bed.Z + dice.Spread(0.7f));
                if (FromBrook(foot.X, foot.Z) > 1.4f)
                    scenery.Thin.Flower(dice, foot, dice.Range(0.075f, 0.115f), Blossoms[index % Blossoms.Length]);
            }
        }

        foreach (Vector3 foot in Scatter(dice, 70, 14, 48, degrees: 58))
        {
            // All three tests must pass: a spot at x = 5.5 is refused even when it lies well
            // outside the clearing.
            if (OutsideClearing(foot.X, foot.Z) > 1.5f && foot.X is < -5 or > 6 && FromBrook(foot.X, foot.Z) > 1.6f)
                scenery.Thin.Rosette(dice, foot, dice.Range(1.1f, 1.6f), leaves: 7, droop: 0.55f, Paints.GrassDeep);
        }
    }

    private void Stones(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Radius)[] boulders =
        [
            (-3.7f, 14.2f, 0.95f), (-2.75f, 14.9f, 0.3f), (-2.2f, 11.3f, 0.36f), (1.3f, 17.5f, 0.66f),
            (2, 17, 0.3f), (-5, 20, 0.95f), (6.2f, 23, 1.2f), (5, 22.3f, 0.5f), (-10.6f, 42, 1.8f),
            (-1.3f, 14.4f, 0.36f), (0.1f, 21.5f, 0.4f), (-12, 60, 1.3f), (9.6f, 48.4f, 1.1f), (11, 48, 0.8f),
            (11.5f, 17, 1.5f), (13, 16, 0.7f), (-14, 23, 1.7f), (20, 26, 2), (12.5f, 98, 1.8f), (-18, 128, 2.2f),
            (17, 134, 1.7f), (0, 172, 2.6f),
        ];
        foreach ((float x, float z, float radius) in boulders)
            scenery.Boulder(On(x, z), radius, Paints.Moss);
        for (int i = 0; i < 60; i++)
        {
            float z = dice.Range(4, SpringZ);
            // The factor runs from 0.85 to 1.3 half widths, so pebbles straddle the waterline on
            // either side.
            float x = BrookAt(z) + BrookHalfWidth * dice.Range(0.85f, 1.3f) * dice.Pick(Geometry.Sides);
            scenery.Boulder(On(x, z), dice.Range(0.09f, 0.26f));
        }

        scenery.Solid.Stump(On(3.4f, 20), 0.4f);
        scenery.Solid.Toadstool(On(2.6f, 19.2f), 1.1f);
        scenery.Solid.Toadstool(On(2.95f, 18.8f), 0.8f);
        scenery.Solid.Toadstool(On(-7.6f, 15.2f), 1.2f);
        scenery.Solid.Log(On(-11, 17) + Vector3.Up * 0.35f, On(-7.4f, 16) + Vector3.Up * 0.35f, 0.45f);
        // The posts curve back towards the stand: the first is at (9.5, 26), the last at (21.5,
        // 18.5).
        scenery.Fence(Enumerable.Range(0, 6).Select(i => On(9.5f + i * 2.4f, 26 - i * i * 0.3f)), Paints.Timber * 0.8f);
        scenery.Platform();
    }
}
