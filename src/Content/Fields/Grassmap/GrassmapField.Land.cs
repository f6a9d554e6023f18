/*
 * Builds the grassland's rocks, termite mounds and far hills, each as a step that Dressing lists.
 * Fixed spots go through On, and the loose stones are scattered and then filtered with
 * OutsideClearing and Trail from the field's other half. Sizes and shades come from the scenery's
 * dice, so one extra draw shifts the values drawn after it.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The granite heaps, the termite mounds and the hills on the horizon.
internal sealed partial class GrassmapField
{
    private static readonly Paint Granite = Paint.Hex(0xB8A698);
    private static readonly Paint Lichen = Paint.Hex(0xC8B060);
    private static readonly Paint MoundEarth = Paint.Hex(0xC07A4A);

    /// <summary>Heaps of weathered granite on the swells, the largest a landmark on the right.</summary>
    private void Kopjes(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        (float X, float Z, float Radius)[] heaps = [(38, 118, 7), (-44, 96, 5), (-26, 176, 6), (62, 200, 9)];
        foreach ((float x, float z, float size) in heaps)
        {
            // A large low boulder forms the core, nine smaller ones ring it and one caps it. At
            // size 7 the cap's centre is 9.45 above the middle.
            Vector3 middle = On(x, z);
            scenery.Boulder(middle + Vector3.Up * size * 0.4f, size * 0.9f, Lichen, Granite);
            for (int i = 0; i < 9; i++)
            {
                Vector3 around = Geometry.Around(dice.Range(0, MathF.Tau)) * size * dice.Range(0.6f, 1.5f);
                // On is asked again for each stone, since up to 1.5 sizes from the middle the
                // slope may have changed.
                Vector3 foot = On(x + around.X, z + around.Z);
                scenery.Boulder(foot, size * dice.Range(0.25f, 0.55f), Lichen, Granite * dice.Vary(0.1f));
            }

            scenery.Boulder(middle + Vector3.Up * size * 1.35f, size * 0.42f, Lichen, Granite * 1.08f);
        }

        foreach (Vector3 foot in Scatter(dice, 60, 10, 150, degrees: 64))
        {
            // Keeps loose stones off the lane and the trail.
            if (OutsideClearing(foot.X, foot.Z) > 1.5f && Trail(foot.X, foot.Z) < 0.1f)
                scenery.Boulder(foot, dice.Range(0.25f, 0.7f) + foot.Length() * 0.004f, Lichen, Granite);
        }
    }

    /// <summary>Termite mounds: tall, fluted spires of red earth.</summary>
    private void Mounds(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Vector3[] mounds = [On(7.5f, 17), On(-6, 13), On(-17, 46), On(21, 78), On(14, 150), On(-26, 104)];
        foreach (Vector3 foot in mounds)
        {
            // Distance enlarges the mounds so far ones still read: about 1.9 times at z 150.
            float height = dice.Range(1.6f, 2.8f) * (1 + foot.Length() * 0.006f);
            // The sweep starts 0.3 below the foot, which hides its open base on a slope.
            scenery.Solid.Sweep(MoundEarth * 0.85f, new SweepStyle(Sides: 7, Steps: 2, Tip: MoundEarth * 1.15f),
                new(foot - Vector3.Up * 0.3f, height * 0.38f), new(foot + Vector3.Up * height * 0.35f, height * 0.22f),
                new(foot + new Vector3(dice.Spread(0.2f), height * 0.8f, 0), height * 0.1f),
                new(foot + Vector3.Up * height, 0));
            scenery.Obstruct(foot, new Vector3(height * 0.5f, height, height * 0.5f), EnvMaterials.sand);
        }
    }

    private void Horizon(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Paint plain = Paint.Hex(0xB8B060);
        // The plain begins at 500, inside the terrain's reach of 520, and its height ramps up from
        // zero there, so no step shows at the join.
        scenery.Distant.Range((-180, 180), (500, 720), (110, 4),
            (x, z) => Ramp(500, 600, float.Hypot(x, z)) * (6 + Noise.Smooth(x * 0.02f, z * 0.02f) * 18),
            (_, _) => plain * dice.Vary(0.1f));
        Paint hills = Paint.Hex(0x7C90B0);
        scenery.Distant.Range((-80, 80), (760, 980), (90, 6),
            (x, z) => Ramp(760, 860, float.Hypot(x, z)) * (30 + Noise.Smooth(x * 0.008f, z * 0.008f) * 70),
            (_, _) => hills * dice.Vary(0.08f));
        scenery.Distant.Mesa(dice, new(-190, 0, 940), new(60, 74, 44),
            [hills * 0.9f, hills, hills * 1.08f, hills * 0.95f], sides: 16);
    }
}
