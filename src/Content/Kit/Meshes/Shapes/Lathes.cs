namespace Harrowmere.Content;

/// <summary>Shapes that are round about an axis.</summary>
public static class Lathes
{
    /// <summary>Two pieces of a profile shade as one curve where the cosine between them is above this.</summary>
    private const float SmoothJoin = 0.8f;

    /// <summary>
    /// Turns a profile about an axis. Walk it with the solid on the axis' side: out from the axis at the start,
    /// along, and back to the axis to close the end. Gentle bends shade smoothly and sharp ones stay crisp.
    /// </summary>
    public static void Lathe(
        this MeshBuilder mesh, Vector3 origin, Vector3 axis, int sides, Paint paint,
        params ReadOnlySpan<(float Along, float Radius)> profile)
    {
        (Vector3 u, Vector3 v) = Geometry.Frame(axis);
        for (int piece = 0; piece < profile.Length - 1; piece++)
        {
            int first = mesh.VertexCount;
            for (int end = 0; end < 2; end++)
            {
                Vector2 normal = JoinNormal(profile, piece, neighbour: piece + end * 2 - 1);
                (float along, float radius) = profile[piece + end];
                for (int side = 0; side < sides; side++)
                {
                    (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
                    Vector3 outwards = u * cos + v * sin;
                    mesh.Add(origin + axis * along + outwards * radius, axis * normal.X + outwards * normal.Y, paint);
                }
            }

            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                mesh.Quad(first + side, first + next, first + sides + next, first + sides + side);
            }
        }
    }

    /// <summary>A closed cylinder between two points.</summary>
    public static void Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides, Paint paint)
    {
        float length = Vector3.Distance(from, to);
        mesh.Lathe(from, (to - from) / length, sides, paint, (0, 0), (0, radius), (length, radius), (length, 0));
    }

    /// <summary>A flat disc, or a flat ring when it has a hole, seen from where the axis points.</summary>
    public static void Disc(
        this MeshBuilder mesh, Vector3 centre, Vector3 axis, float radius, int sides, Paint paint, float hole = 0) =>
        mesh.Lathe(centre, axis, sides, paint, (0, radius), (0, hole));

    /// <summary>A ring with a round section, such as a tyre or a hoop.</summary>
    /// <param name="tubeSides">Round the section: fewer for a thin ring seen only in outline, such as in a shadow.</param>
    public static void Torus(
        this MeshBuilder mesh, Vector3 centre, Vector3 axis, float radius, float tubeRadius, int sides, Paint paint,
        int tubeSides = 6)
    {
        (Vector3 u, Vector3 v) = Geometry.Frame(axis);
        mesh.Grid(sides, tubeSides, (side, step) =>
        {
            Vector3 outwards = u * MathF.Cos(side * MathF.Tau / sides) + v * MathF.Sin(side * MathF.Tau / sides);
            (float sin, float cos) = MathF.SinCos(step * MathF.Tau / tubeSides);
            Vector3 normal = outwards * cos + axis * sin;
            mesh.Add(centre + outwards * radius + normal * tubeRadius, normal, paint);
        });
    }

    /// <summary>A smooth ellipsoid of about 3 x rings squared triangles.</summary>
    public static void Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, int rings = 6)
    {
        int sides = rings * 3 / 2 + 1;
        mesh.Grid(rings, sides, (ring, side) =>
        {
            (float sin, float cos) = float.SinCosPi(ring / (float)rings);
            Vector3 direction = Geometry.Around(side * MathF.Tau / sides) * sin + Vector3.Up * cos;
            mesh.Add(centre + direction * radii, direction / radii, paint);
        });
    }

    public static void Sphere(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int rings = 6) =>
        mesh.Ellipsoid(centre, new Vector3(radius), paint, rings);

    /// <summary>A rod with round ends, which tapers where the two radii differ.</summary>
    public static void Capsule(this MeshBuilder mesh, Knot from, Knot to, Paint paint, int sides = 10)
    {
        const int CapSteps = 3;
        float length = Vector3.Distance(from.Position, to.Position);
        var profile = new (float, float)[CapSteps * 2 + 2];
        for (int step = 0; step <= CapSteps; step++)
        {
            (float sin, float cos) = float.SinCosPi(step / (2f * CapSteps));
            profile[step] = (-cos * from.Radius, sin * from.Radius);
            profile[^(step + 1)] = (length + cos * to.Radius, sin * to.Radius);
        }

        mesh.Lathe(from.Position, Geometry.Unit(to.Position - from.Position), sides, paint, profile);
    }

    /// <summary>A piece's normal (along, outwards) at the end that it shares with a neighbour.</summary>
    private static Vector2 JoinNormal(ReadOnlySpan<(float Along, float Radius)> profile, int piece, int neighbour)
    {
        Vector2 own = PieceNormal(profile, piece);
        if (neighbour < 0 || neighbour >= profile.Length - 1)
            return own;

        Vector2 other = PieceNormal(profile, neighbour);
        return Vector2.Dot(own, other) > SmoothJoin ? own + other : own;
    }

    private static Vector2 PieceNormal(ReadOnlySpan<(float Along, float Radius)> profile, int piece) =>
        Vector2.Normalize(new Vector2(
            profile[piece].Radius - profile[piece + 1].Radius, profile[piece + 1].Along - profile[piece].Along));
}
