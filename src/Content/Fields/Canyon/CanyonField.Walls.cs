using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The rock: the walls on either hand, the rims beyond them and the spire at the bend.
internal sealed partial class CanyonField
{
    /// <summary>How far out from the floor's edge the walls' faces stand, over their scree.</summary>
    private const float WallSetBack = 16;

    /// <summary>How near the stand a butte is seen closely enough to be drawn in full.</summary>
    private const float NearButte = 120;

    /// <summary>How near the stand a butte's scree is strewn with fallen blocks, and more thickly nearer still.</summary>
    private const float StrewnButte = 70;

    private const float ThickStrewn = 36;

    /// <summary>How far up or down the canyon from the stand a butte is drawn finest.</summary>
    private const float StandBeside = 24;

    /// <summary>The rock that lies on a scree: the reds of the cliff above it, and the caprock's pale blocks.</summary>
    private static Paint[] Fallen => field ??= [Strata[0], Strata[1], Strata[3], Strata[5], Talus];

    private void LeftWall(Scenery scenery) => Cliffs(scenery, side: -1);

    private void RightWall(Scenery scenery) => Cliffs(scenery, side: 1);

    /// <summary>
    /// A wall of buttes shoulder to shoulder along one side of the floor, from behind the stand to the bend, and
    /// across the canyon behind the stand.
    /// </summary>
    private void Cliffs(Scenery scenery, int side)
    {
        Dice dice = scenery.Dice;
        for (float z = -36; z < 360; z += dice.Range(13, 19))
        {
            float edge = MathF.Abs(side > 0 ? ClearingAt(Math.Clamp(z, 0, LaneEnd)).Right
                : ClearingAt(Math.Clamp(z, 0, LaneEnd)).Left) + MathF.Max(0, z - LaneEnd) * 0.13f;
            float radius = dice.Range(10, 15) + MathF.Max(0, z) * 0.02f;
            float x = side * (edge + WallSetBack + radius + dice.Spread(3));
            Butte(scenery, dice, x, z, radius, Wall(z) * dice.Range(0.82f, 1.12f), inwards: new(-side, 0));
        }

        // The back of the canyon, seen by the cameras that look back at the stand: its faces stand in front of the
        // rise that closes the floor, so that the rise's steep slopes are hidden.
        for (float x = 4 * side; MathF.Abs(x) < 60; x += side * dice.Range(14, 18))
        {
            float radius = dice.Range(11, 14);
            Butte(scenery, dice, x, -WallSetBack - radius + dice.Spread(2), radius, WallNear * dice.Range(0.9f, 1.1f),
                inwards: new(0, 1));
        }
    }

    /// <summary>
    /// One butte of a wall. It stands on the lowest ground below its face, the side that looks in over the floor, so
    /// that its scree runs down to the floor instead of overhanging the slope beneath it; the rock it rises from
    /// buries the rest of its foot.
    /// </summary>
    private void Butte(Scenery scenery, Dice dice, float x, float z, float radius, float height, Vector2 inwards)
    {
        Vector3 foot = On(x, z) - Vector3.Up * 2;
        float face = GroundHeight(x + inwards.X * radius, z + inwards.Y * radius) - 2;
        Vector3 seated = foot with { Y = MathF.Min(foot.Y, face) };
        bool near = MathF.Abs(z) < NearButte;
        float tall = height + foot.Y - seated.Y;
        var radii = new Vector3(radius, tall, radius * dice.Range(0.8f, 1.1f));
        if (!near)
        {
            scenery.Distant.Mesa(dice, seated, radii, Strata, sides: 12, crest: dice.Range(0, 0.06f));
            return;
        }

        bool close = MathF.Abs(z) < ThickStrewn;
        // The stand's side views look closely at the few buttes abreast of it, whose facets would fill them.
        bool beside = MathF.Abs(z) < StandBeside;
        ButteSide carved = beside ? FinestSide : close ? CloseSide : NearSide;
        scenery.Solid.Mesa(dice, seated, radii, carved.Bands, sides: beside ? 36 : close ? 26 : 18,
            crest: dice.Range(0, 0.06f), profile: carved.Rings);
        scenery.Obstruct(seated, new Vector3(radius * 1.6f, tall, radius * 1.6f), EnvMaterials.rock);
        if (MathF.Abs(z) < StrewnButte)
            Strew(scenery, dice, seated, radii, inwards, blocks: beside ? 90 : close ? 48 : 24);
    }

    /// <summary>
    /// Blocks fallen from the cliff, lying on the scree of the butte's side that faces the floor: the largest rolled
    /// furthest, to its foot. They take the wall's shadow but cast none of their own, which would not be seen in it.
    /// </summary>
    private static void Strew(Scenery scenery, Dice dice, Vector3 foot, Vector3 radii, Vector2 inwards, int blocks)
    {
        float facing = MathF.Atan2(inwards.X, inwards.Y);
        (Cliffs.Ring screeFoot, Cliffs.Ring screeTop) = (ScreeRings[1], ScreeRings[^1]);
        for (int i = 0; i < blocks; i++)
        {
            float down = MathF.Sqrt(dice.Next());
            float angle = facing + dice.Spread(1.5f);
            float share = float.Lerp(screeTop.Radius, screeFoot.Radius, down) * 0.99f;
            float rise = float.Lerp(screeTop.Height, screeFoot.Height, down);
            Vector3 at = foot + (Around(angle) * share + Vector3.Up * rise) * radii;
            float size = dice.Range(0.3f, 0.7f) + down * down * dice.Range(0.2f, 0.9f);
            Paint stone = dice.Pick(Fallen) * dice.Vary(0.1f);
            Paint dark = stone.Tinted(0.6f, 0.55f, 0.65f);
            scenery.Ground.Lump(dice, at + Vector3.Up * size * 0.15f,
                new Vector3(dice.Range(1, 1.5f), dice.Range(0.55f, 0.8f), dice.Range(0.9f, 1.3f)) * size,
                (point, _) => Paint.Mix(dark, stone, point.Y * 0.7f + 0.5f));
        }
    }

    /// <summary>The tableland that the canyon is cut into, and the far country's mesas.</summary>
    private void Rims(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        // Straight ahead the rim stays low, so that the canyon is seen to run on past its bend.
        scenery.Distant.Range((-180, 180), (340, 640), (96, 6),
            (x, z) => Ramp(340, 420, float.Hypot(x, z)) * (WallFar + Noise.Smooth(x * 0.01f, z * 0.01f) * 30)
                * (z > 0 ? Ramp(0.12f, 0.5f, MathF.Abs(x) / z) : 1),
            (at, _) => Strata[(int)(at.Y / 9) % Strata.Length] * dice.Vary(0.1f));
        foreach (Vector3 foot in Scatter(dice, 30, 330, 700))
        {
            if (foot.Z > 0 && MathF.Abs(foot.X) < foot.Z * 0.5f)
            {
                float radius = foot.Length() * dice.Range(0.05f, 0.1f);
                scenery.Distant.Mesa(dice, foot with { Y = 0 },
                    new Vector3(radius, WallFar + foot.Length() * dice.Range(0.05f, 0.12f), radius), Strata, sides: 12);
            }
        }
    }

    /// <summary>
    /// A tall, narrow spire where the canyon bends, and the wall behind it that turns the floor away: the canyon runs
    /// on out of sight, with no span of rock across it to be taken for the desert's.
    /// </summary>
    private void Spire(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        Vector3 foot = On(-30, 246) - Vector3.Up * 3;
        scenery.Distant.Mesa(dice, foot, new Vector3(8, 82, 7), Strata, sides: 14, crest: 0.03f);
        scenery.Distant.Mesa(dice, foot + new Vector3(6, 0, 4), new Vector3(5, 58, 5), Strata, sides: 12);
        scenery.Distant.Mesa(dice, On(48, 390) - Vector3.Up * 3, new Vector3(64, WallFar * 1.2f, 30), Strata,
            sides: 18);
    }
}
