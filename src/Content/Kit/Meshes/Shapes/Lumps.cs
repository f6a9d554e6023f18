using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>Spheres with random slices cut off: rocks, rubble, ice and the cores of tree crowns.</summary>
public static class Lumps
{
    /// <summary>Radii below this get the coarse sphere, since their facets would not be seen.</summary>
    private const float PebbleRadius = 0.45f;

    private static readonly Vector3[] CoarseSphere = Icosahedron();
    private static readonly Vector3[] FineSphere = Subdivide(CoarseSphere);

    /// <summary>A faceted lump. The painter gets points on the unit sphere and the facet's normal.</summary>
    /// <param name="mesh">Where it is added.</param>
    /// <param name="dice">Turns it and places the cuts.</param>
    /// <param name="centre">Its middle.</param>
    /// <param name="radii">Its half size before it is cut.</param>
    /// <param name="painter">Paints each corner.</param>
    /// <param name="fine">80 triangles and a dozen cuts, in place of 20 and two.</param>
    /// <param name="softness">0 shades each facet flat, 1 as a sphere.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Lump(
        this MeshBuilder mesh, Dice dice, Vector3 centre, Vector3 radii, Painter painter,
        bool fine = false, float softness = 0)
    {
        Quaternion turn = Quaternion.CreateFromAxisAngle(dice.Direction(), dice.Range(0, MathF.Tau));
        var cuts = new Plane[fine ? 12 : 2];
        for (int i = 0; i < cuts.Length; i++)
            cuts[i] = new Plane(dice.Direction(), -dice.Range(0.55f, 0.85f));

        Vector3[] sphere = fine ? FineSphere : CoarseSphere;
        Span<Vector3> facet = stackalloc Vector3[3];
        for (int first = 0; first < sphere.Length; first += 3)
        {
            for (int i = 0; i < 3; i++)
                facet[i] = Clip(Vector3.Transform(sphere[first + i], turn), cuts);

            Vector3 normal = Geometry.Normal(facet[0] * radii, facet[1] * radii, facet[2] * radii, facet[0] * radii);
            foreach (Vector3 point in facet)
                mesh.Add(centre + point * radii, Vector3.Lerp(normal, point, softness), painter(point, normal));
            mesh.Triangle(mesh.VertexCount - 3, mesh.VertexCount - 2, mesh.VertexCount - 1);
        }
    }

    /// <summary>A boulder half sunk in the ground, with moss or snow on top where a cap is given.</summary>
    public static void Rock(
        this MeshBuilder mesh, Dice dice, Vector3 foot, float radius, Paint? cap = null, Paint? stone = null)
    {
        Paint light = stone ?? Paints.Stone;
        Paint dark = stone?.Tinted(0.42f, 0.42f, 0.55f) ?? Paints.StoneDark;
        var radii = new Vector3(dice.Range(1, 1.3f), dice.Range(0.7f, 0.95f), 1) * radius;
        bool large = radius > PebbleRadius;
        Painter painter = (point, normal) => large && cap is { } top && normal.Y > 0.72f && point.Y > 0.45f
            ? top
            : Paint.Mix(dark, light, point.Y * 0.6f + 0.5f) * dice.Vary(0.1f);
        mesh.Lump(dice, foot + Vector3.Up * radius * 0.2f, radii, painter, fine: large);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Clip(Vector3 point, Plane[] cuts)
    {
        foreach (Plane cut in cuts)
            point -= cut.Normal * MathF.Max(0, Plane.DotCoordinate(cut, point));
        return point;
    }

    private static Vector3[] Icosahedron()
    {
        var corners = new List<Vector3>();
        for (int i = 0; i < 10; i++)
        {
            Vector3 pole = i % 2 == 0 ? Vector3.Up : -Vector3.Up;
            corners.AddRange([Belt(i), Belt(i + 1), Belt(i + 2), Belt(i), Belt(i + 2), pole]);
        }

        return [.. corners];

        static Vector3 Belt(int i) =>
            Geometry.Unit(Geometry.Around(i % 10 * MathF.Tau / 10) + Vector3.Up * (i % 2 == 0 ? 0.5f : -0.5f));
    }

    private static Vector3[] Subdivide(Vector3[] sphere)
    {
        var corners = new List<Vector3>();
        for (int i = 0; i < sphere.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (sphere[i], sphere[i + 1], sphere[i + 2]);
            (Vector3 ab, Vector3 bc, Vector3 ca) = (Geometry.Unit(a + b), Geometry.Unit(b + c), Geometry.Unit(c + a));
            corners.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
        }

        return [.. corners];
    }
}
