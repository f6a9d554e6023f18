namespace Harrowmere.Content;

/// <summary>
/// Where no shadow can ever fall on a field: beyond the shadow map, which covers the field's shadow region as the sun
/// sees it, and beyond the close-up layer that follows any camera out along a shot, which stays inside the backdrop.
/// Land there is in the sun in every view, so it is drawn without a look into the shadow map for each of its pixels.
/// </summary>
internal sealed class Sunlit
{
    /// <summary>How far from the stand the close-up layer of a camera that follows a shot may reach, with room.</summary>
    private const float CloseUpReach = 260;

    /// <summary>How much of the map's width a point must lie beyond it, so that no soft edge's look reaches it.</summary>
    private const float Margin = 0.05f;

    private readonly Matrix4x4 worldToSun;
    private readonly Vector2 low;
    private readonly Vector2 high;

    public Sunlit(Lighting lighting)
    {
        // As the renderer lays the map out: seen along the sun's rays, with its up as near down-range as the sun allows.
        worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-lighting.ToSun, Vector3.Forward).Inverted);
        Bounds seen = lighting.ShadowRegion.Transformed(worldToSun);
        Vector2 margin = seen.Size.XY * Margin;
        (low, high) = (seen.Min.XY - margin, seen.Max.XY + margin);
    }

    /// <summary>Whether a triangle lies wholly where no shadow falls.</summary>
    public bool Holds(Vector3 a, Vector3 b, Vector3 c) => Holds(a) && Holds(b) && Holds(c);

    private bool Holds(Vector3 point)
    {
        if (point.XZ.Length() < CloseUpReach)
            return false;
        Vector2 seen = Vector3.Transform(point, worldToSun).XY;
        return seen.X < low.X || seen.Y < low.Y || seen.X > high.X || seen.Y > high.Y;
    }
}
