namespace Harrowmere.Content;

/// <summary>Shapes with flat sides: boxes, beams and lattices.</summary>
public static class Boxes
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.Up, Vector3.UnitZ];

    /// <summary>A box of a whole size. A chamfer is painted lighter, as a worn edge that catches the light.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Paint paint, float chamfer = 0)
    {
        Vector3 inner = size / 2 - new Vector3(chamfer);
        Paint edge = paint with { Albedo = paint.Albedo * 1.25f + new Vector3(0.02f) };

        // The corner of the face that looks along an axis, on the side of the box given by three signs.
        Vector3 Corner(Vector3 signs, Vector3 axis) => centre + signs * (inner + axis * chamfer);

        for (int i = 0; i < 6; i++)
        {
            (Vector3 axis, Vector3 u, Vector3 v) = (Axes[i % 3], Axes[(i + 1) % 3], Axes[(i + 2) % 3]);
            Vector3 side = i < 3 ? axis : -axis;
            mesh.Face(paint, side, Corner(side + u + v, axis), Corner(side + u - v, axis),
                Corner(side - u - v, axis), Corner(side - u + v, axis));
            for (int sign = -1; chamfer > 0 && sign <= 1; sign += 2)
            {
                Vector3 rim = side + u * sign;
                mesh.Face(edge, rim, Corner(rim + v, axis), Corner(rim - v, axis),
                    Corner(rim - v, u), Corner(rim + v, u));
            }
        }

        for (int i = 0; chamfer > 0 && i < 8; i++)
        {
            var signs = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            mesh.Face(edge, signs, Corner(signs, Axes[0]), Corner(signs, Axes[1]), Corner(signs, Axes[2]));
        }
    }

    /// <summary>A box that stands on a point.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint paint, float chamfer = 0) =>
        mesh.Box(foot + new Vector3(0, size.Y / 2, 0), size, paint, chamfer);

    /// <summary>
    /// A square bar between two points. Its ends are open unless capped, since most end in something.
    /// </summary>
    public static void Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint, bool capped = false)
    {
        Vector3 along = Geometry.Unit(to - from);
        (Vector3 u, Vector3 v) = Geometry.Frame(along);
        u *= thickness / 2;
        v *= thickness / 2;
        for (int side = 0; side < 4; side++)
        {
            mesh.Face(paint, u, from + u + v, from + u - v, to + u - v, to + u + v);
            (u, v) = (v, -u);
        }

        if (!capped)
            return;

        mesh.Face(paint, -along, from + u + v, from + u - v, from - u - v, from - u + v);
        mesh.Face(paint, along, to + u + v, to + u - v, to - u - v, to - u + v);
    }

    /// <summary>A square lattice girder, as on a crane or a mast.</summary>
    public static void Truss(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, int bays, Paint paint)
    {
        (Vector3 u, Vector3 v) = Geometry.Frame(Geometry.Unit(to - from));
        u *= width / 2;
        v *= width / 2;
        Vector3 bay = (to - from) / bays;
        for (int side = 0; side < 4; side++)
        {
            mesh.Beam(from + u + v, to + u + v, width * 0.13f, paint);
            for (int i = 0; i < bays; i++)
            {
                Vector3 zigzag = i % 2 == 0 ? v : -v;
                mesh.Beam(from + bay * i + u + zigzag, from + bay * (i + 1) + u - zigzag, width * 0.075f, paint);
            }

            (u, v) = (v, -u);
        }
    }
}
