namespace Harrowmere.Content;

/// <summary>Bodies drawn from the side, running along z: stocks, hulls, car bodies and cut-out plates.</summary>
public static class Lofts
{
    /// <summary>A smooth, closed skin over sections given in order of rising z.</summary>
    /// <param name="mesh">Where it is added.</param>
    /// <param name="paint">Its paint.</param>
    /// <param name="sections">The top and bottom edges and the half width at each z.</param>
    /// <param name="steps">Rings between each two sections.</param>
    /// <param name="roundness">1 is an ellipse, 0.6 a rounded rectangle, 0.3 nearly a box.</param>
    /// <param name="sides">Vertices round each ring.</param>
    public static void Loft(
        this MeshBuilder mesh, Paint paint, (float Z, float Top, float Bottom, float HalfWidth)[] sections,
        int steps = 2, float roundness = 0.6f, int sides = 14)
    {
        Vector4[] rings = Spline.Through(
            Array.ConvertAll(sections, at => new Vector4(at.Z, at.Top, at.Bottom, at.HalfWidth)), steps);
        int last = rings.Length - 1;

        Vector3 Point(int ring, float side)
        {
            Vector4 section = rings[Math.Clamp(ring, 0, last)];
            (float sin, float cos) = float.SinCosPi(2 * side / sides);
            float y = float.Lerp(section.Z, section.Y, (Squared(cos) + 1) / 2);
            return new Vector3(section.W * Squared(sin), y, section.X);
        }

        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);

        mesh.Grid(last, sides, (ring, side) =>
        {
            Vector3 round = Point(ring, side + 0.35f) - Point(ring, side - 0.35f);
            mesh.Add(Point(ring, side), Vector3.Cross(Point(ring + 1, side) - Point(ring - 1, side), round), paint);
        });
        mesh.Face(paint, -Vector3.UnitZ, [.. Enumerable.Range(0, sides).Select(side => Point(0, side))]);
        mesh.Face(paint, Vector3.UnitZ, [.. Enumerable.Range(0, sides).Select(side => Point(last, side))]);
    }

    /// <summary>A plate cut to an outline, which may be concave, and as thick as given along x.</summary>
    public static void Extrude(this MeshBuilder mesh, Paint paint, float thickness, params (float Z, float Y)[] outline)
    {
        List<Vector3> corners = [.. outline.Select(corner => new Vector3(0, corner.Y, corner.Z))];
        if (corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Count]).X).Sum() < 0)
            corners.Reverse();

        var half = new Vector3(thickness / 2, 0, 0);
        for (int i = 0; i < corners.Count; i++)
        {
            (Vector3 a, Vector3 b) = (corners[i], corners[(i + 1) % corners.Count]);
            mesh.Face(paint, Vector3.Cross(b - a, Vector3.UnitX), a - half, a + half, b + half, b - half);
        }

        while (corners.Count >= 3)
        {
            int ear = Enumerable.Range(0, corners.Count).FirstOrDefault(i => IsEar(corners, i));
            (Vector3 a, Vector3 b, Vector3 c) = Neighbours(corners, ear);
            mesh.Face(paint, half, a + half, b + half, c + half);
            mesh.Face(paint, -half, a - half, b - half, c - half);
            corners.RemoveAt(ear);
        }
    }

    /// <summary>Whether a corner points outwards and can be cut off without cutting through the outline.</summary>
    private static bool IsEar(List<Vector3> corners, int index)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Neighbours(corners, index);
        return Turn(a, b, c) > 0 && !corners.Exists(other =>
            other != a && other != b && other != c
            && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);

        static float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Cross(via - from, to - via).X;
    }

    private static (Vector3, Vector3, Vector3) Neighbours(List<Vector3> corners, int index) =>
        (corners[(index + corners.Count - 1) % corners.Count], corners[index], corners[(index + 1) % corners.Count]);
}
