namespace Harrowmere.Content;

/// <summary>Steep, layered landforms: mesas, sea stacks, glacier fronts and natural arches.</summary>
public static class Cliffs
{
    /// <summary>A mesa's side as shares of its height and radius: a slope of scree, then ledged walls.</summary>
    private static readonly (float Height, float Radius)[] Profile =
    [
        (-0.1f, 1.75f), (0.14f, 1.32f), (0.32f, 1.04f), (0.5f, 1), (0.54f, 0.93f), (0.72f, 0.92f), (0.86f, 0.88f),
        (0.9f, 0.93f), (0.98f, 0.9f), (1, 0.76f), (1.02f, 0),
    ];

    /// <summary>
    /// A flat-topped hill with fluted walls. The strata paint its layers from the foot up, and repeat. A crest above 0
    /// breaks the top into a tilted, jagged edge, as on a block of glacier ice, by up to that share of the height.
    /// </summary>
    public static void Mesa(
        this MeshBuilder mesh, Dice dice, Vector3 foot, Vector3 radii, IReadOnlyList<Paint> strata, int sides = 16,
        float crest = 0)
    {
        float[] flutes = [.. Enumerable.Range(0, sides).Select(_ => dice.Vary(0.17f))];
        float[] tops = [.. Enumerable.Repeat(1f, sides)];
        if (crest > 0)
        {
            float tilt = dice.Range(0, MathF.Tau);
            for (int side = 0; side < sides; side++)
                tops[side] += crest * (0.6f * MathF.Cos(side * MathF.Tau / sides + tilt) + dice.Spread(0.5f));
        }
        Vector3[] below = [];
        for (int layer = 0; layer < Profile.Length; layer++)
        {
            var ring = new Vector3[sides];
            for (int side = 0; side < sides; side++)
            {
                Vector3 outwards = Geometry.Around((side + dice.Spread(0.12f)) * MathF.Tau / sides);
                Vector3 point = outwards * Profile[layer].Radius * flutes[side] * dice.Vary(0.03f);
                // The top closes at the crest's mean height.
                float top = Profile[layer].Radius == 0 ? tops.Average() : tops[side];
                float height = Profile[layer].Height
                    * float.Lerp(1, top, Geometry.Ramp(0.3f, 1, Profile[layer].Height));
                ring[side] = foot + (point + Vector3.Up * (height + dice.Spread(0.012f))) * radii;
            }

            for (int side = 0; side < below.Length; side++)
            {
                int next = (side + 1) % sides;
                Paint paint = strata[(layer - 1) % strata.Count] * dice.Vary(0.08f);
                Vector3 facing = Vector3.Cross(below[next] - below[side], ring[side] - below[side]);
                mesh.Face(paint, facing, below[side], below[next], ring[next], ring[side]);
            }

            below = ring;
        }
    }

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
