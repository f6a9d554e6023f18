namespace korvel;

/// <summary>Polygons on the ground. Heights are ignored.</summary>
public static partial class Utils
{
    /// <summary>
    /// Whether the closed chain of points crosses an odd number of times on either side of the point.
    /// </summary>
    public static bool IsPointInPolygon(Vector3 point, IReadOnlyList<Vector3> vertexs)
    {
        (bool oddOnLeft, bool oddOnRight) = (false, false);
        for (int index = 0; index < vertexs.Count; index++)
        {
            (Vector3 from, Vector3 to) = (vertexs[index], vertexs[(index + 1) % vertexs.Count]);
            if (from.Z <= point.Z == to.Z <= point.Z)
                continue;
            float crossing = from.X + (to.X - from.X) * (point.Z - from.Z) / (to.Z - from.Z);
            oddOnLeft ^= crossing < point.X;
            oddOnRight ^= crossing > point.X;
        }

        return oddOnLeft || oddOnRight;
    }

    /// <summary>A rectangle's corners, clockwise from the far right. Offset and size give x and z.</summary>
    public static List<Vector3> GetRectangle(Vector3 center, Vector2 centerOffset, Vector2 size)
    {
        Vector2 middle = center.XZ + centerOffset;
        (Vector2 min, Vector2 max) = (middle - size / 2, middle + size / 2);
        return [new(max.X, 0, max.Y), new(max.X, 0, min.Y), new(min.X, 0, min.Y), new(min.X, 0, max.Y)];
    }
}
