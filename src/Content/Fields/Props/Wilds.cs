namespace Harrowmere.Content;

/// <summary>Trees and rocks that also stop shots, and the hunter's platform among them.</summary>
internal static class Wilds
{
    /// <summary>Beyond this the open undersides of a fir's tiers are a few pixels thin, as are those of 5 tiers.</summary>
    private const float UndersidesWithin = 70;

    /// <summary>A conifer whose trunk stops shots, closed underneath only within 70 m of the stand.</summary>
    public static void Fir(
        this Scenery scenery, Vector3 foot, float height, int tiers, Paint needles, Paint? snow = null)
    {
        scenery.Solid.Conifer(scenery.Dice, foot, height, tiers, needles * scenery.Dice.Vary(0.2f), snow,
            undersides: foot.Length() < UndersidesWithin);
        if (tiers > 5)
            scenery.Trunk(foot, height * 0.06f, height * 0.8f);
    }

    /// <summary>A leafy tree, with fewer and larger leaves the further it is from the stand.</summary>
    public static void Tree(this Scenery scenery, Vector3 foot, float height, Foliage foliage, Paint? bark = null)
    {
        float distance = foot.Length();
        int leaves = (int)Math.Clamp(2100 / distance - 6, 10, 44);
        foliage = foliage with { Leaves = leaves, LeafSize = 0.2f + distance * 0.0042f };
        scenery.Solid.Broadleaf(scenery.Thin, scenery.Dice, foot, height, foliage, distance < 70 ? 11 : 8, bark);
        scenery.Trunk(foot, height * 0.06f, height * 0.6f);
    }

    public static void Shrub(this Scenery scenery, Vector3 foot, float radius, Foliage foliage)
    {
        float distance = foot.Length();
        foliage = foliage with { Leaves = distance < 60 ? 36 : 16, LeafSize = 0.13f + distance * 0.003f };
        scenery.Solid.Bush(scenery.Thin, scenery.Dice, foot, radius, foliage);
    }

    public static void Boulder(this Scenery scenery, Vector3 foot, float radius, Paint? cap = null, Paint? stone = null)
    {
        scenery.Solid.Rock(scenery.Dice, foot, radius, cap, stone);
        if (radius > 0.8f)
            scenery.Obstruct(foot, new Vector3(1.3f, 0.75f, 1.2f) * radius, EnvMaterials.rock);
    }

    public static void Trunk(this Scenery scenery, Vector3 foot, float width, float height) =>
        scenery.Obstruct(foot, new Vector3(width, height, width), EnvMaterials.wood);

    /// <summary>The low deck that the player stands on. Only a camera that leaves the stand sees it.</summary>
    public static void Platform(this Scenery scenery)
    {
        const float Height = 1.1f;
        MeshBuilder mesh = scenery.Solid;
        for (int plank = -3; plank <= 3; plank++)
        {
            mesh.Block(new(plank * 0.44f, Height, -0.5f), new(0.41f, 0.1f, 3.2f),
                Paints.Timber * scenery.Dice.Vary(0.15f));
        }
        foreach (int side in Geometry.Sides)
        {
            mesh.Block(new(side * 1.35f, -0.3f, 0.8f), new(0.24f, Height + 0.3f, 0.24f), Paints.Bark);
            mesh.Block(new(side * 1.35f, -0.3f, -1.8f), new(0.24f, Height + 0.3f, 0.24f), Paints.Bark);
        }

        for (int step = 1; step <= 2; step++)
        {
            mesh.Block(new(0, -0.2f, -1.9f - step * 0.5f), new(1.6f, Height + 0.3f - step * 0.4f, 0.5f),
                Paints.Timber * 0.8f);
        }
    }

    /// <summary>A post-and-rail fence through points on the ground.</summary>
    public static void Fence(this Scenery scenery, IEnumerable<Vector3> posts, Paint wood)
    {
        Vector3? previous = null;
        foreach (Vector3 post in posts)
        {
            Vector3 top = post + new Vector3(scenery.Dice.Spread(0.08f), 1.7f, scenery.Dice.Spread(0.08f));
            scenery.Solid.Beam(post - Vector3.Up * 0.2f, top, 0.22f, wood * 0.75f, capped: true);
            for (float y = 0.65f; y < 1.5f && previous is { } from; y += 0.65f)
            {
                scenery.Solid.Beam(from + Vector3.Up * y,
                    post + Vector3.Up * y * scenery.Dice.Vary(0.08f), 0.15f, wood);
            }
            previous = post;
        }
    }
}
