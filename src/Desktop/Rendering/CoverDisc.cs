namespace Harrowmere.Desktop;

/// <summary>
/// A disc of the picture, in pixels, that a cover drawn by a nearer camera hides (<see cref="MeshView.Covers" />): of
/// the cameras drawn beneath it, what lies wholly within the disc would not show, so it is not drawn.
/// </summary>
internal readonly record struct CoverDisc(Vector2 Centre, float Radius)
{
    /// <summary>
    /// How far inside the cover's outline the disc keeps: a pixel on the edge is shared out among its samples, and a
    /// triangle's corner rounds to the nearest part of a pixel.
    /// </summary>
    private const float EdgeMargin = 1.5f;

    private const int MostCorners = 1024;

    /// <summary>
    /// The widest disc round the middle of a cover's corners that lies within their outline, as a camera's matrix takes
    /// them to a picture of a size; none if any of them lies outside the depths that the camera draws, or any of its
    /// triangles turns its back to the eye where that side is not drawn, so that part of it would not be.
    /// </summary>
    /// <param name="clockwise">Whether a triangle whose corners turn clockwise in the picture faces the eye; none if
    /// both sides are drawn.</param>
    public static CoverDisc? Of(Mesh mesh, in Matrix4x4 meshToClip, Vector2 size, bool? clockwise)
    {
        Vertex[] corners = mesh.Vertices;
        if (corners.Length < 3 || corners.Length > MostCorners)
            return null;
        Span<Vector2> points = stackalloc Vector2[corners.Length];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            Vector4 clip = Vector4.Transform(new Vector4(corners[corner].Position, 1), meshToClip);
            if (clip.W <= Maths.Tiny || clip.Z < 0 || clip.Z > clip.W)
                return null;
            points[corner] = ToPixels(clip, size);
        }

        for (int first = 0; clockwise is { } turnsRight && first + 2 < mesh.Indices.Length; first += 3)
        {
            ReadOnlySpan<int> triangle = mesh.Indices.AsSpan(first, 3);
            float turn = Turn(points[triangle[0]], points[triangle[1]], points[triangle[2]]);
            if (turnsRight ? turn > 0 : turn < 0)
                return null;
        }

        Span<Vector2> outline = stackalloc Vector2[corners.Length * 2 + 1];
        outline = outline[..Hull(points, outline)];
        if (outline.Length < 3)
            return null;
        Vector2 centre = Vector2.Zero;
        foreach (Vector2 point in outline)
            centre += point;
        centre /= outline.Length;
        float radius = float.MaxValue;
        for (int edge = 0; edge < outline.Length; edge++)
        {
            Vector2 from = outline[edge], along = outline[(edge + 1) % outline.Length] - from;
            Vector2 toCentre = centre - from;
            radius = MathF.Min(radius, (along.X * toCentre.Y - along.Y * toCentre.X) / along.Length());
        }

        radius -= EdgeMargin;
        return radius > 0 ? new CoverDisc(centre, radius) : null;
    }

    /// <summary>Whether a box, which a matrix takes to the clip space of a picture of a size, lies wholly in the disc.</summary>
    public bool Hides(in Bounds box, in Matrix4x4 toClip, Vector2 size)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector4 clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= Maths.Tiny || Vector2.DistanceSquared(ToPixels(clip, size), Centre) > Radius * Radius)
                return false;
        }

        return true;
    }

    private static Vector2 ToPixels(Vector4 clip, Vector2 size) =>
        (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size;

    /// <summary>
    /// Writes the convex outline of some points, turning anticlockwise with no point twice, and gives how many corners
    /// it has.
    /// </summary>
    private static int Hull(Span<Vector2> points, Span<Vector2> outline)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        int count = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            int start = count;
            for (int step = 0; step < points.Length; step++)
            {
                Vector2 point = points[pass == 0 ? step : points.Length - 1 - step];
                while (count >= start + 2 && Turn(outline[count - 2], outline[count - 1], point) <= 0)
                    count--;
                outline[count++] = point;
            }

            count--;
        }

        return Math.Max(count, 0);
    }

    private static float Turn(Vector2 origin, Vector2 a, Vector2 b) =>
        (a.X - origin.X) * (b.Y - origin.Y) - (a.Y - origin.Y) * (b.X - origin.X);
}

/// <summary>A cover's disc, with the matrix that takes a mesh to the picture's clip space, and the picture's size.</summary>
internal readonly record struct Covered(CoverDisc Disc, Matrix4x4 MeshToClip, Vector2 Size)
{
    public bool Hides(in Bounds box) => Disc.Hides(box, MeshToClip, Size);
}
