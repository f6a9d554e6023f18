namespace Harrowmere.Content;

/// <summary>Level made ground at y = 0, and the markings painted on it.</summary>
internal static class Paving
{
    /// <summary>How far each coat of marking lies above the one below.</summary>
    public const float Coat = 0.012f;

    private const float SlabSize = 3;

    /// <summary>
    /// How far each slab reaches under the next one on its right and beyond it, beneath the joint drawn over them. A fine
    /// slab's corners lie along a coarser neighbour's edge, and the rasteriser would leave specks open between them.
    /// </summary>
    private const float Overlap = 0.01f;

    /// <summary>Stained slabs with dark joints, from a straight left edge to a right edge given for each z.</summary>
    public static void Slabs(
        this Scenery scenery, float left, Func<float, float> right, float from, float to, Paint paint)
    {
        for (float z = from; z < to; z += SlabSize)
        {
            for (float x = left; x < right(z + SlabSize); x += SlabSize)
                Slab(scenery, new Vector3(x, 0, z), right, z + SlabSize < to, paint * scenery.Dice.Vary(0.1f));
            scenery.Line(new(left, z), new(right(z), z), 0.05f + MathF.Abs(z) * 0.0007f, paint * 0.3f, lift: Coat / 2);
        }

        for (float x = left; x < right(to); x += SlabSize)
        {
            float start = from;
            while (right(start) < x)
                start++;
            scenery.Line(new(x, start), new(x, to), 0.05f, paint * 0.3f, lift: Coat / 2);
        }
    }

    /// <summary>A worn painted line between two points (x, z).</summary>
    public static void Line(this Scenery scenery, Vector2 from, Vector2 to, float width, Paint paint, float lift = Coat)
    {
        Vector2 along = to - from;
        Vector2 across = new Vector2(along.Y, -along.X).Unit * width;
        int pieces = 1 + (int)(along.Length() / (width < 0.1f ? 12 : 4));
        scenery.Ground.Grid(pieces, 1, (piece, side) =>
        {
            Vector2 point = from + along * piece / pieces + across * (side - 0.5f);
            scenery.Ground.Add(new(point.X, lift, point.Y), Vector3.Up, paint * scenery.Dice.Range(0.75f, 0.92f));
        });
    }

    /// <summary>Slanted yellow and black stripes along a band, whose short edge is given.</summary>
    public static void HazardBand(this MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 edge, Vector3 facing)
    {
        int stripes = (int)(Vector3.Distance(from, to) / edge.Length() * 2);
        Vector3 Along(int stripe) => Vector3.Lerp(from, to, Maths.Clamp01(stripe / (float)stripes));
        for (int i = -1; i < stripes; i++)
        {
            Paint paint = i % 2 == 0 ? Paints.Yellow * 0.85f : Paints.Iron;
            mesh.Face(paint, facing, Along(i), Along(i + 1), Along(i + 2) + edge);
            mesh.Face(paint, facing, Along(i), Along(i + 2) + edge, Along(i + 1) + edge);
        }
    }

    /// <summary>A ragged patch that fades from its own paint into the ground's.</summary>
    public static void Stain(this Scenery scenery, Vector3 centre, float radius, Paint paint, Paint ground)
    {
        const int Points = 10;
        MeshBuilder mesh = scenery.Ground;
        int middle = mesh.Add(centre + Vector3.Up * Coat / 3, Vector3.Up, paint);
        for (int i = 0; i < Points; i++)
        {
            Vector3 rim = centre + Geometry.Around(i * MathF.Tau / Points) * radius * scenery.Dice.Vary(0.3f);
            mesh.Add(rim + Vector3.Up * Coat / 3, Vector3.Up, Paint.Mix(paint, ground, 0.9f));
        }

        for (int i = 0; i < Points; i++)
            mesh.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Points);
    }

    /// <summary>
    /// A slab collides edge to edge with its neighbours, as shots and falls have always met it, and is drawn reaching
    /// under them.
    /// </summary>
    /// <param name="before">Whether another row of slabs lies beyond this one's far edge.</param>
    private static void Slab(Scenery scenery, Vector3 corner, Func<float, float> right, bool before, Paint paint)
    {
        // Near slabs need more vertices to carry their stains and the occlusion under what stands on them.
        float distance = corner.Length() + MathF.Max(0, -corner.Z * 3);
        int cells = distance < 24 ? 4 : distance < 50 ? 2 : 1;
        MeshBuilder ground = scenery.Ground;
        int first = ground.TriangleCount;
        Lay(ground, reach: 0);
        scenery.GroundDrawing.Undrawn.AddRange(Enumerable.Range(first, ground.TriangleCount - first));
        Lay(scenery.GroundDrawing.Drawn, Overlap);

        void Lay(MeshBuilder mesh, float reach) => mesh.Grid(cells, cells, (row, column) =>
        {
            float z = corner.Z + row * SlabSize / cells;
            float x = MathF.Min(corner.X + column * SlabSize / cells, right(z));
            float under = column == cells && x < right(z) ? reach : 0;
            float beyond = row == cells && before ? reach : 0;
            mesh.Add(new Vector3(x + under, 0, z + beyond), Vector3.Up,
                paint * (0.72f + 0.42f * Noise.Rough(x * 0.8f, z * 0.6f)));
        });
    }
}
