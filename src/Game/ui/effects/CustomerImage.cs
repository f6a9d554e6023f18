/// <summary>A picture that takes the pointer only inside an outline.</summary>
public sealed class CustomerImage : Image
{
    /// <summary>The outline's corners, in the picture's own space.</summary>
    public Vector2[] polyCollider = [];

    public override bool Covers(Vector2 local) =>
        korvel.Utils.IsPointInPolygon(OnGround(local), [.. polyCollider.Select(OnGround)]);

    private static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);
}
