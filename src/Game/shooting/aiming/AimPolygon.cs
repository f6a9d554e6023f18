using QV.Util;

public enum PolygonStatus
{
    None = 0,
    Enter_Small = 1,
    Enter_Big = 2,
}

/// <summary>
/// Where a finger hides the crosshair: it begins to inside a small outline, and ceases to outside a large one.
/// </summary>
public sealed class AimPolygon(float crosshair_radius, Hand handLike)
{
    private static readonly Vector2[] Inner =
    [
        new(1, 0), new(0, 2), new(-1.3f, 2.1f), new(-1.8f, 1.8f),
        new(-2.1f, 1), new(-1.3f, 0), new(-0.4f, -0.5f), new(0, -0.6f),
    ];

    private static readonly Vector2[] Outer =
    [
        new(2, 0), new(1.5f, 1.5f), new(0, 2), new(-1.3f, 2.1f), new(-1.8f, 1.8f), new(-2.1f, 1),
        new(-2, 0), new(-2.1f, -1), new(-1.8f, -1.8f), new(-1.3f, -2.1f), new(0, -2), new(1.5f, -1.5f),
    ];

    private static readonly Colour DebugRed = Colour.Hex(0xFF0000);

    private PolygonStatus status;
    private LineView? innerLine;
    private LineView? outerLine;

    public Polygon2D mPolygonIn => Outline(Inner, 1.6f);
    public Polygon2D mPolygonOut => Outline(Outer, 2.6f);

    public void OnHandLikeChanged(Hand hand) => handLike = hand;

    public void Reset() => status = PolygonStatus.None;

    public PolygonStatus inPolygon(Vector2 pos) => status = status == PolygonStatus.None
        ? mPolygonIn.PointInPolygon(pos) ? PolygonStatus.Enter_Small : PolygonStatus.None
        : mPolygonOut.PointInPolygon(pos) ? PolygonStatus.Enter_Big : PolygonStatus.None;

    /// <summary>
    /// Draws both outlines as red lines in the crosshair's plane, offset by <paramref name="v" />, on the layer where a
    /// developer's view of the scene shows what a script holds. They stay where they were last drawn.
    /// </summary>
    public void drawPolygon(Vector3 v)
    {
        Trace(innerLine = Live(innerLine), mPolygonIn, v);
        Trace(outerLine = Live(outerLine), mPolygonOut, v);
    }

    private static LineView Live(LineView? line) => line.Exists()
        ? line
        : new SceneObject("Aim outline") { Layer = Layers.Gizmos }.Add(new LineView { Colour = DebugRed });

    private static void Trace(LineView line, Polygon2D polygon, Vector3 offset)
    {
        line.Points.Clear();
        line.Points.AddRange(polygon.verticles.Select(corner => new Vector3(corner, 0) + offset));
        line.Points.Add(line.Points[0]);
    }

    private Polygon2D Outline(Vector2[] shape, float scale)
    {
        Vector2[] corners = [.. shape.Select(corner => corner * scale * crosshair_radius)];
        return handLike == Hand.RightHand ? new Polygon2D(corners) : Inverse_Polygon2D.create(corners);
    }
}
