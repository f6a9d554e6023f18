namespace Harrowmere.Engine;

/// <summary>
/// Takes rectangles in an object's own space, cuts them to the masks in force and adds them to a list.
/// </summary>
internal sealed class Painter
{
    private const int MaxCorners = 160;

    /// <summary>Each is (a, b, c), and keeps the points of the canvas where a x + b y + c is not negative.</summary>
    private readonly List<Vector3> cuts = [];

    private readonly FlatVertex[] polygon = new FlatVertex[MaxCorners];
    private readonly FlatVertex[] scratch = new FlatVertex[MaxCorners];
    private DrawList list = new();
    private Matrix4x4 worldToCanvas;

    /// <summary>From the list's space to that of a cover over the current element, and the cover's solid area there.</summary>
    private (Matrix4x4 ToCover, Rect Area, float Rounding)? cover;
    private Vector2? canvasCorner;
    private bool isFlat;

    public Atlas Atlas { get; } = new();

    /// <summary>From the current object's space to the list's.</summary>
    public Matrix4x4 Pose { get; private set; }

    /// <summary>What the groups above the current object leave of its alpha.</summary>
    public float Opacity { get; private set; }

    /// <summary>How many pixels to rasterise for a unit of the current object.</summary>
    public float Resolution { get; set; }

    /// <summary>Whether <see cref="Snap" /> rounds.</summary>
    public bool Snaps { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Setting it back to an earlier reading lifts the cuts made since.</summary>
    public int CutCount
    {
        get => cuts.Count;
        set => cuts.RemoveRange(value, cuts.Count - value);
    }

    public void Begin(DrawList target, Canvas root)
    {
        Begin(target, root.Owner.WorldToLocal);
        canvasCorner = root.Mode == CanvasMode.InWorld ? null : root.UiRect.Area.Min;
        isFlat = root.IsOverlay;
    }

    public void Begin(DrawList target, Matrix4x4 worldToList)
    {
        (list, worldToCanvas, canvasCorner, isFlat) = (target, worldToList, null, false);
        cuts.Clear();
        Atlas.DropIfStale();
    }

    /// <summary>Leaves out what the current element adds that lies wholly within the solid area of a cover.</summary>
    public void HideUnder(Drawable? over)
    {
        cover = null;
        if (over is null || !Matrix4x4.Invert(over.Owner.LocalToWorld * worldToCanvas, out Matrix4x4 toCover))
            return;

        // Corners that lie on the edge of the area, as those of a piece of the same size do, count as within it.
        (Rect area, float rounding) = over.Solid;
        cover = (toCover, new Insets(-0.01f).Shrink(area), rounding);
    }

    /// <summary>Goes on in an object's space. False when it is scaled to nothing.</summary>
    public bool MoveTo(SceneObject node, float opacity) => MoveTo(node.LocalToWorld * worldToCanvas, opacity);

    public bool MoveTo(Matrix4x4 pose, float opacity)
    {
        const float Near = 0.001f;
        (Pose, Opacity, Blend) = (pose, opacity, Blend.Alpha);

        // Few steps, so that something that pops in or pulses is rasterised once.
        float scale = MathF.Max(pose.X.AsVector3().Length(), pose.Y.AsVector3().Length());
        Resolution = Screen.Density * (scale > 2.5f ? 4 : scale > 1.25f ? 2 : 1);
        Snaps = canvasCorner is not null && MathF.Abs(pose.M11 - 1) < Near && MathF.Abs(pose.M22 - 1) < Near;
        return MathF.Abs(pose.M11 * pose.M22 - pose.M12 * pose.M21) > Maths.Tiny;
    }

    /// <summary>The nearest point that lies on a corner of the screen's pixels.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (!Snaps || canvasCorner is not { } corner)
            return local;

        // The bias keeps points that lie on half a pixel from falling either way by rounding error.
        Vector2 pixel = (Vector2.Transform(local, Pose) - corner) * Screen.Density;
        return local + (Vector2.Round(pixel + new Vector2(0.02f)) - pixel) / Screen.Density;
    }

    /// <summary>Keeps what lies on the side of a line to which its normal points.</summary>
    public void CutAlong(Vector2 point, Vector2 normal)
    {
        Vector2 along = Vector2.TransformNormal(new Vector2(normal.Y, -normal.X), Pose);
        var inward = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(inward, Vector2.TransformNormal(normal, Pose)) < 0)
            inward = -inward;
        cuts.Add(new Vector3(inward, -Vector2.Dot(inward, Vector2.Transform(point, Pose))));
    }

    public void CutTo(Rect window)
    {
        CutAlong(window.Min, Vector2.UnitX);
        CutAlong(window.Min, Vector2.UnitY);
        CutAlong(window.Max, -Vector2.UnitX);
        CutAlong(window.Max, -Vector2.UnitY);
    }

    public void Add(Rect area, Patch patch, Colour colour) => Add(area, patch, colour, colour);

    public void Add(Rect area, Patch patch, Colour top, Colour bottom)
    {
        if (area.IsEmpty)
            return;

        (uint upper, uint lower) = (Faded(top), Faded(bottom));
        (Vector2 min, Vector2 max, Rect uv) = (area.Min, area.Max, patch.Uv);
        polygon[0] = Corner(min, uv.Min, lower);
        polygon[1] = Corner(new Vector2(min.X, max.Y), new Vector2(uv.Min.X, uv.Max.Y), upper);
        polygon[2] = Corner(max, uv.Max, upper);
        polygon[3] = Corner(new Vector2(max.X, min.Y), new Vector2(uv.Max.X, uv.Min.Y), lower);

        int count = 4;
        for (int index = 0; index < cuts.Count && count >= 3; index++)
            count = Cut(count, cuts[index]);
        if (count >= 3 && !IsCovered(count))
            list.AddPolygon(patch.Texture, Blend, polygon.AsSpan(0, count));
    }

    /// <summary>
    /// Whether the polygon lies wholly within the cover's solid area: a convex polygon does where all its corners do,
    /// as the area is convex too.
    /// </summary>
    private bool IsCovered(int count)
    {
        if (cover is not { } over)
            return false;
        Rect rounded = new Insets(over.Rounding).Shrink(over.Area);
        for (int index = 0; index < count; index++)
        {
            Vector2 corner = Vector3.Transform(polygon[index].Position, over.ToCover).XY;
            Vector2 nearest = Vector2.Clamp(corner, rounded.Min, Vector2.Max(rounded.Min, rounded.Max));
            if (!over.Area.Contains(corner) || Vector2.Distance(corner, nearest) > over.Rounding)
                return false;
        }

        return true;
    }

    private static float Side(in FlatVertex corner, Vector3 cut) =>
        corner.Position.X * cut.X + corner.Position.Y * cut.Y + cut.Z;

    private static FlatVertex Between(in FlatVertex from, in FlatVertex to, float share)
    {
        uint colour = 0;
        for (int shift = 0; shift < 32; shift += 8)
            colour |= (uint)(Maths.Mix(from.Colour >> shift & 255, to.Colour >> shift & 255, share) + 0.5f) << shift;
        Vector3 position = Vector3.Lerp(from.Position, to.Position, share);
        return new FlatVertex(position, Vector2.Lerp(from.Uv, to.Uv, share), colour);
    }

    private uint Faded(Colour colour) => (colour with { A = colour.A * Opacity }).Packed;

    private FlatVertex Corner(Vector2 local, Vector2 uv, uint colour)
    {
        Vector3 position = Vector3.Transform(new Vector3(local, 0), Pose);
        return new FlatVertex(isFlat ? position with { Z = 0 } : position, uv, colour);
    }

    private int Cut(int count, Vector3 cut)
    {
        int kept = 0;
        for (int index = 0; index < count && kept + 2 <= MaxCorners; index++)
        {
            int next = index + 1 == count ? 0 : index + 1;
            (float here, float there) = (Side(polygon[index], cut), Side(polygon[next], cut));
            if (here >= 0)
                scratch[kept++] = polygon[index];
            if (here * there < 0)
                scratch[kept++] = Between(polygon[index], polygon[next], here / (here - there));
        }

        scratch.AsSpan(0, kept).CopyTo(polygon);
        return kept;
    }
}
