namespace Harrowmere.Engine;

/// <summary>
/// A line through world points, one segment between each pair of neighbours, drawn the same number of pixels wide at
/// every distance and facing every camera. Fewer than two points draw nothing.
/// </summary>
public sealed class LineView : DrawListView
{
    public List<Vector3> Points { get; set; } = [];
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In the screen's units.</summary>
    public float Width { get; set; } = 2;

    public Blend Blend { get; set; } = Blend.Alpha;

    public override void Draw(DrawList list, Camera? camera)
    {
        if (camera is null || Points.Count < 2 || Colour.A <= 0)
            return;

        uint colour = Colour.Packed;
        for (int index = 1; index < Points.Count; index++)
        {
            Vector3 from = Points[index - 1], to = Points[index];
            Vector3 along = to - from;
            if (along.LengthSquared() < Maths.Tiny)
                continue;

            Vector3 fromSide = Side(camera, from, along), toSide = Side(camera, to, along);
            list.AddPolygon(
                null,
                Blend,
                new FlatVertex(from - fromSide, Vector2.Zero, colour),
                new FlatVertex(to - toSide, Vector2.Zero, colour),
                new FlatVertex(to + toSide, Vector2.Zero, colour),
                new FlatVertex(from + fromSide, Vector2.Zero, colour));
        }
    }

    /// <summary>Half the line's width at a point, across the segment as the camera sees it.</summary>
    private Vector3 Side(Camera camera, Vector3 point, Vector3 along)
    {
        float distance = MathF.Max(camera.WorldToViewport(point).Z, camera.Near);
        float unitsPerScreenUnit = 2 * camera.HalfExtentAt(distance).Y / camera.Size.Y;
        Vector3 across = Vector3.Cross(along, point - camera.Owner.Position);
        if (across.LengthSquared() < Maths.Tiny)
            across = camera.Owner.Up;
        return across.Unit * (Width / 2 * unitsPerScreenUnit);
    }
}
