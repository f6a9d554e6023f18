using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// What grows on the grassland: the long grass that the wind combs, the thorn trees and the flowers.
internal sealed partial class GrassmapField
{
    private static readonly Paint ThornBark = Paint.Hex(0x5C4A3C);
    private static readonly Foliage Thorn = new(Paint.Hex(0x3E6A2C), Paint.Hex(0xA8C050));
    private static readonly Foliage FarThorn = Thorn with { Leaves = 6, LeafSize = 1.4f };

    private static readonly Paint[] Blossoms = [Paint.Hex(0xF6F2E6), Paint.Hex(0xC88AF0), Paint.Hex(0xFFB63C)];

    /// <summary>Grass as high as a zebra's knee, thickest either side of the lane, bending in the wind.</summary>
    private void LongGrass(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 4600, 6, 60, degrees: 62).Concat(Scatter(dice, 300, 3, 20)))
        {
            if (Trail(foot.X, foot.Z) > 0.3f)
                continue;

            // Shorter in the lane, so that what stands there shows above it.
            float open = Ramp(2, 8, OutsideClearing(foot.X, foot.Z));
            float height = dice.Range(0.45f, 0.75f) + open * dice.Range(0.3f, 0.6f);
            scenery.Thin.Tuft(dice, foot, height, 0.05f + foot.Length() * 0.0024f, Sward(foot) * dice.Vary(0.08f));
        }

        foreach (Vector3 foot in Scatter(dice, 700, 50, 140, degrees: 66))
        {
            if (OutsideClearing(foot.X, foot.Z) > 4)
                scenery.Thin.Tuft(dice, foot, dice.Range(1, 1.5f), 0.2f + foot.Length() * 0.002f, Sward(foot), 4);
        }
    }

    /// <summary>
    /// What the cameras that leave the stand see when they look back or far out: thorn trees and long grass behind
    /// and beside the stand, and tall clumps on the far slopes beyond the lane's end.
    /// </summary>
    private void Behind(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 36, 18, 150, degrees: 178))
        {
            if (foot.Z < -10)
                Acacia(scenery, foot, dice.Range(7, 10.5f));
        }

        foreach (Vector3 foot in Scatter(dice, 900, 5, 70, degrees: 178))
        {
            if (foot.Z < -3)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.8f, 1.3f), 0.1f + foot.Length() * 0.003f, Sward(foot), 4);
        }

        foreach (Vector3 foot in Scatter(dice, 500, 140, 260, degrees: 50))
        {
            if (OutsideClearing(foot.X, foot.Z) > 2)
                scenery.Thin.Tuft(dice, foot, dice.Range(1.2f, 1.8f), 0.4f, Sward(foot), 4);
        }
    }

    /// <summary>
    /// Down the lane, enough long grass for the camera that follows a shot to fly over a sward and not a bare slope.
    /// </summary>
    private void LaneGrass(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        for (int i = 0; i < 1500; i++)
        {
            float z = dice.Range(40, LaneEnd + 30);
            Vector3 foot = On(dice.Spread(8 + z * 0.12f), z);
            if (Trail(foot.X, z) < 0.3f)
                scenery.Thin.Tuft(dice, foot, dice.Range(0.55f, 0.95f), 0.17f, Sward(foot), blades: 4);
        }
    }

    private void Flowers(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach ((int index, Vector3 bed) in Scatter(dice, 40, 8, 30, degrees: 58).Index())
        {
            for (int i = 0; i < 4; i++)
            {
                Vector3 foot = On(bed.X + dice.Spread(0.6f), bed.Z + dice.Spread(0.7f));
                if (Trail(foot.X, foot.Z) < 0.2f)
                    scenery.Thin.Flower(dice, foot, dice.Range(0.07f, 0.1f), Blossoms[index % Blossoms.Length]);
            }
        }
    }

    /// <summary>
    /// Flat-topped thorn trees: a few placed to frame the view, a scatter on the swells and a line far off.
    /// </summary>
    private void ThornTrees(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Height)[] placed =
        [
            (-13, 30, 8.5f), (16, 44, 9.5f), (-22, 72, 10), (27, 96, 9), (-30, 128, 11), (-9.5f, 19, 6),
            (34, 62, 8), (-40, 52, 9.5f), (40, 150, 10),
        ];
        foreach ((float x, float z, float height) in placed)
            Acacia(scenery, On(x, z), height);
        foreach (Vector3 foot in Scatter(dice, 40, 70, 260, degrees: 70))
        {
            if (OutsideClearing(foot.X, foot.Z) > 10)
                Acacia(scenery, foot, dice.Range(7, 11));
        }

        foreach (Vector3 foot in Scatter(dice, 120, 260, 520, degrees: 80))
        {
            float height = dice.Range(7, 11);
            MeshBuilder mesh = scenery.Distant;
            mesh.Cylinder(foot - Vector3.Up, foot + Vector3.Up * height * 0.7f, 0.4f, 4, ThornBark);
            using (mesh.At(foot + Vector3.Up * height * 0.78f))
                mesh.Ellipsoid(Vector3.Zero, new Vector3(height * 0.6f, height * 0.12f, height * 0.5f), Thorn.Shade, 3);
        }
    }

    /// <summary>A trunk that forks low into spreading limbs under a wide, flat crown.</summary>
    private static void Acacia(Scenery scenery, Vector3 foot, float height)
    {
        Dice dice = scenery.Dice;
        MeshBuilder mesh = scenery.Solid;
        float distance = foot.Length();
        Foliage leaves = distance < 140 ? Thorn with
        {
            Leaves = (int)Math.Clamp(1600 / distance, 10, 34),
            LeafSize = 0.24f + distance * 0.004f,
        } : FarThorn;
        Vector3 fork = foot + new Vector3(dice.Spread(0.4f), height * 0.32f, dice.Spread(0.4f));
        mesh.Sweep(ThornBark, new SweepStyle(Sides: 6, Steps: 2), new(foot - Vector3.Up * 0.3f, height * 0.045f),
            new(fork, height * 0.032f));
        float crownY = height * 0.84f;
        float reach = height * 0.58f;
        float turn = dice.Range(0, MathF.Tau);
        for (int limb = 0; limb < 5; limb++)
        {
            Vector3 outwards = Geometry.Around(turn + limb * MathF.Tau / 5 + dice.Spread(0.3f));
            Vector3 tip = foot + outwards * reach * dice.Range(0.55f, 0.9f) + Vector3.Up * crownY * dice.Vary(0.05f);
            mesh.Sweep(ThornBark, new SweepStyle(Sides: 4, Steps: 1), new(fork, height * 0.02f),
                new(Vector3.Lerp(fork, tip, 0.5f) + outwards * height * 0.06f, height * 0.014f),
                new(tip, height * 0.006f));
            mesh.Clump(scenery.Thin, dice, tip + Vector3.Up * height * 0.04f, height * 0.2f, leaves);
        }

        mesh.Clump(scenery.Thin, dice, foot + Vector3.Up * (crownY + height * 0.06f), height * 0.24f, leaves);
        scenery.Trunk(foot, height * 0.09f, height * 0.7f);
    }
}
