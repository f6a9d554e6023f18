namespace Harrowmere.Content;

/// <summary>The faceted ranges that close the horizon.</summary>
public static class Mountains
{
    // Brighter than white, to carry through the haze.
    private static readonly Paint SunlitSnow = new(new Vector3(1.5f, 1.35f, 1.2f));
    private static readonly Paint ShadedSnow = new(new Vector3(0.38f, 0.5f, 0.85f));
    private static readonly Paint SunlitRock = Paint.Hex(0x7A7C98);
    private static readonly Paint ShadedRock = Paint.Hex(0x3C4A7C);

    /// <summary>A band of land that curves round the origin.</summary>
    /// <param name="mesh">Where it is added.</param>
    /// <param name="bearings">From and to, in degrees to the right of +z; -180 to 180 closes the ring.</param>
    /// <param name="distances">Its near and far edges.</param>
    /// <param name="facets">How many facets it has along and across.</param>
    /// <param name="height">Its height at (x, z).</param>
    /// <param name="painter">Paints each facet by its middle.</param>
    public static void Range(
        this MeshBuilder mesh, (float From, float To) bearings, (float Near, float Far) distances,
        (int Along, int Across) facets, Func<float, float, float> height, Painter painter)
    {
        var points = new Vector3[facets.Along + 1, facets.Across + 1];
        for (int i = 0; i <= facets.Along; i++)
        {
            for (int j = 0; j <= facets.Across; j++)
            {
                // The last column is jittered like the first, so that a ring closes.
                float along = (i + (Noise.Hash(i % facets.Along, j) - 0.5f) * 0.7f) / facets.Along;
                float across = (j + (Noise.Hash(j + 50, i % facets.Along) - 0.5f) * 0.6f) / facets.Across;
                Vector3 point = Geometry.Around(float.DegreesToRadians(float.Lerp(bearings.From, bearings.To, along)))
                    * float.Lerp(distances.Near, distances.Far, across);
                points[i, j] = point with { Y = height(point.X, point.Z) };
                if (i == 0 || j == 0)
                    continue;

                int flip = (i + j) % 2;
                Facet(points[i - 1, j - 1], points[i, j - 1], points[i - 1 + flip, j]);
                Facet(points[i - flip, j - 1], points[i, j], points[i - 1, j]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Face(painter((a + b + c) / 3, Geometry.Normal(a, b, c, Vector3.Up)), Vector3.Up, a, b, c);
    }

    /// <summary>The height at (x, z) of a peak with ridges running down from its summit.</summary>
    public static float Peak(float x, float z, Vector3 summit, float radius)
    {
        float distance = float.Hypot(x - summit.X, z - summit.Z);
        if (distance > radius * 1.2f)
            return 0;

        float ridges = MathF.Sin(MathF.Atan2(z - summit.Z, x - summit.X) * 3.5f + summit.X + distance * 0.012f);
        return summit.Y * MathF.Max(0, 1 - distance / radius * (0.85f + 0.42f * MathF.Abs(ridges)));
    }

    /// <summary>The height at (x, z) of the highest of several peaks, each a little wider than it is high.</summary>
    public static float Peaks(float x, float z, ReadOnlySpan<Vector3> summits)
    {
        float height = 0;
        foreach (Vector3 summit in summits)
            height = MathF.Max(height, Peak(x, z, summit, 85 + summit.Y / 3));
        return height;
    }

    /// <summary>Blue-grey rock under a ragged cap of snow, both warm towards the sun and blue away from it.</summary>
    public static Paint Alpine(Vector3 position, Vector3 normal, Vector3 toSun, float snowLine)
    {
        float sunny = Vector3.Dot(normal, toSun);
        return position.Y + Noise.Smooth(position.X * 0.09f, position.Z * 0.05f) * 22 - 11 > snowLine
            ? Paint.Mix(ShadedSnow, SunlitSnow, Geometry.Ramp(0.35f, 1.1f, sunny))
            : Paint.Mix(ShadedRock, SunlitRock, Geometry.Ramp(0.3f, 0.85f, sunny));
    }
}
