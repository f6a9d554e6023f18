namespace korvel;

/// <summary>Canvases, and the way between them and the world.</summary>
public static partial class Utils
{
    /// <summary>
    /// Gives an object a canvas with an order of its own, unless it has one; or takes its canvas away.
    /// </summary>
    public static void AttachCavnvas(SceneObject go, bool flag, int sortOrder)
    {
        if (!flag)
            go.Get<Canvas>()?.DestroyNow();
        else if (go.Get<Canvas>() is null)
            go.Add(new Canvas { OwnOrder = true, Order = sortOrder });
    }

    /// <summary>The world point that the main camera sees where a point of a canvas appears.</summary>
    public static Vector3 Canvas2World(Canvas c, Vector3 pos)
    {
        if (Camera.Main is not { } main)
            return pos;
        Vector2 onScreen = c.UiRect.LocalToScreen(c.Owner.PointToLocal(pos).XY);
        return main.ScreenToWorld(new Vector3(onScreen, MathF.Abs(main.Owner.Position.Z - pos.Z)));
    }

    /// <summary>
    /// The point of a canvas's rectangle at which the main camera sees a world point; zero if there is none.
    /// </summary>
    public static Vector3 World2Canvas(Canvas c, Vector3 worldPos) =>
        Camera.Main is { } main && c.UiRect.ScreenToLocal(main.WorldToScreen(worldPos).XY) is { } local
            ? new Vector3(local, 0)
            : Vector3.Zero;
}
