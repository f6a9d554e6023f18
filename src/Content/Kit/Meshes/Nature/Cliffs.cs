namespace Harrowmere.Content;

/// <summary>Steep, layered landforms: mesas, sea stacks, glacier fronts and natural arches.</summary>
public static class Cliffs
{
    /// <summary>
    /// How far within a mesa what it hides must lie, at the least and for each unit from the stand, so that the depth
    /// test, less fine far off, still finds its faces in front.
    /// </summary>
    private const float MinClearance = 0.5f, ClearancePerUnit = 0.004f;

    /// <summary>
    /// One ring of a mesa's side, as shares of its height and radius, and how rough it is: how far each of its points
    /// strays, as a share of the radius and of the height, how far the shade of the band below it varies, and how
    /// deeply the walls' flutes are cut into it (1 as deep as into the walls, 0 round).
    /// </summary>
    public readonly record struct Ring(
        float Height, float Radius, float Rough = 0.03f, float Lift = 0.012f, float Mottle = 0.08f, float Flute = 1);

    /// <summary>The plain mesa's side: a slope of scree, then ledged walls.</summary>
    private static readonly Ring[] Profile =
    [
        new(-0.1f, 1.75f), new(0.14f, 1.32f), new(0.32f, 1.04f), new(0.5f, 1), new(0.54f, 0.93f), new(0.72f, 0.92f),
        new(0.86f, 0.88f), new(0.9f, 0.93f), new(0.98f, 0.9f), new(1, 0.76f), new(1.02f, 0),
    ];

    /// <summary>
    /// A flat-topped hill with fluted walls. The strata paint its layers from the foot up, and repeat. A crest above 0
    /// breaks the top into a tilted, jagged edge, as on a block of glacier ice, by up to that share of the height. A
    /// profile of its own, from the foot up to a last ring of radius 0, gives another side.
    /// </summary>
    public static void Mesa(
        this MeshBuilder mesh, Dice dice, Vector3 foot, Vector3 radii, IReadOnlyList<Paint> strata, int sides = 16,
        float crest = 0, IReadOnlyList<Ring>? profile = null)
    {
        IReadOnlyList<Ring> rings = profile ?? Profile;
        float[] flutes = [.. Enumerable.Range(0, sides).Select(_ => dice.Vary(0.17f))];
        float[] tops = [.. Enumerable.Repeat(1f, sides)];
        if (crest > 0)
        {
            float tilt = dice.Range(0, MathF.Tau);
            for (int side = 0; side < sides; side++)
                tops[side] += crest * (0.6f * MathF.Cos(side * MathF.Tau / sides + tilt) + dice.Spread(0.5f));
        }
        int firstTriangle = mesh.TriangleCount;
        float lowestRim = float.NegativeInfinity, topRim = float.PositiveInfinity;
        Vector3[] below = [];
        for (int layer = 0; layer < rings.Count; layer++)
        {
            Ring shape = rings[layer];
            var ring = new Vector3[sides];
            for (int side = 0; side < sides; side++)
            {
                Vector3 outwards = Geometry.Around((side + dice.Spread(0.12f)) * MathF.Tau / sides);
                Vector3 point = outwards * shape.Radius * float.Lerp(1, flutes[side], shape.Flute) * dice.Vary(shape.Rough);
                // The top closes at the crest's mean height.
                float top = shape.Radius == 0 ? tops.Average() : tops[side];
                float height = shape.Height * float.Lerp(1, top, Geometry.Ramp(0.3f, 1, shape.Height));
                ring[side] = foot + (point + Vector3.Up * (height + dice.Spread(shape.Lift))) * radii;
            }

            for (int side = 0; side < below.Length; side++)
            {
                int next = (side + 1) % sides;
                Paint paint = strata[(layer - 1) % strata.Count] * dice.Vary(shape.Mottle);
                Vector3 facing = Vector3.Cross(below[next] - below[side], ring[side] - below[side]);
                mesh.Face(paint, facing, below[side], below[next], ring[next], ring[side]);
            }

            if (layer == 0)
                lowestRim = ring.Max(point => point.Y);
            else if (layer == rings.Count - 2)
                topRim = ring.Min(point => point.Y);
            below = ring;
        }

        // Closed at the top, it hides whatever lies well within it, such as the flanks of the next mesa of a row.
        if (rings[^1].Radius == 0 && Upright(mesh.Placement))
        {
            Vector3 axis = Vector3.Transform(foot, mesh.Placement);
            float clearance = MathF.Max(MinClearance, new Vector2(axis.X, axis.Z).Length() * ClearancePerUnit);
            mesh.Insides.Add(Inside.Of(mesh, firstTriangle, axis, HeightOf(lowestRim), HeightOf(topRim), clearance));
        }

        float HeightOf(float y) => Vector3.Transform(foot with { Y = y }, mesh.Placement).Y;
    }

    /// <summary>Whether a placement keeps upright lines upright and level planes level.</summary>
    private static bool Upright(Matrix4x4 placement) =>
        Vector3.TransformNormal(Vector3.UnitX, placement).Y == 0
        && Vector3.TransformNormal(Vector3.UnitZ, placement).Y == 0
        && Vector3.TransformNormal(Vector3.UnitY, placement) is { X: 0, Y: > 0, Z: 0 };

    /// <summary>A rough span of stone through the knots, banded by height.</summary>
    public static void Arch(this MeshBuilder mesh, IReadOnlyList<Paint> strata, float bandHeight, params Knot[] knots)
    {
        var span = new MeshBuilder();
        span.Sweep(strata[0], new SweepStyle(Sides: 8, Steps: 4), knots);
        span.Deform((position, normal) =>
            position + normal * (Noise.Smooth(position * 2 / bandHeight) - 0.5f) * bandHeight * 0.6f);
        for (int i = 0; i < span.Indices.Length; i += 3)
        {
            Vertex[] facet = [.. span.Indices.Slice(i, 3).ToArray().Select(corner => span.Vertices[corner])];
            Paint paint =
                strata[(int)MathF.Abs(facet.Average(corner => corner.Position.Y) / bandHeight) % strata.Count];
            mesh.Face(paint, facet[0].Normal + facet[1].Normal + facet[2].Normal,
                facet[0].Position, facet[1].Position, facet[2].Position);
        }
    }
}
