namespace Harrowmere.Engine;

// Conversions to and from the screen. Under an overlay canvas a world point is its own screen point.
public sealed partial class UiRect
{
    public Vector2 ScreenCentre => LocalToScreen(area.Centre);

    /// <summary>The upright rectangle on the screen that holds all four of its corners.</summary>
    public Rect ScreenArea
    {
        get
        {
            (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            for (int corner = 0; corner < 4; corner++)
            {
                Vector2 point = LocalToScreen(area.Min + area.Size * new Vector2(corner & 1, corner >> 1));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }
    }

    private Camera? Eye => Owner.GetInParents<Canvas>()?.Root.PlaceAndGetEye();

    public Vector2 LocalToScreen(Vector2 local)
    {
        Camera? eye = Eye;
        Vector3 world = Owner.PointToWorld(new Vector3(local, 0));
        return (eye?.WorldToScreen(world) ?? world).XY;
    }

    /// <summary>The point of its plane under a screen point; none if it is seen edge-on or has no extent.</summary>
    public Vector2? ScreenToLocal(Vector2 point) => RayToLocal(Canvas.RayThrough(point, Eye));

    /// <inheritdoc cref="ScreenToLocal" />
    public Vector3? ScreenToWorld(Vector2 point) =>
        ScreenToLocal(point) is { } local ? Owner.PointToWorld(new Vector3(local, 0)) : null;

    public bool ContainsScreenPoint(Vector2 point) => ScreenToLocal(point) is { } local && area.Contains(local);

    internal Vector2? RayToLocal(Ray ray)
    {
        Matrix4x4 pose = Owner.LocalToWorld;
        (Vector3 right, Vector3 up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        Vector3 offset = ray.Origin - pose.Translation;
        Vector3 acrossUp = Vector3.Cross(up, ray.Direction);
        Vector3 acrossRight = Vector3.Cross(ray.Direction, right);
        var local = new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight));
        local /= Vector3.Dot(right, acrossUp);
        return float.IsFinite(local.X + local.Y) ? local : null;
    }
}
