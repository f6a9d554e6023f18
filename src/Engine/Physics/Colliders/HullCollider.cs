namespace Harrowmere.Engine;

/// <summary>The least convex shape round some points: a disc, a shard, or a whole mesh.</summary>
public sealed class HullCollider : ConvexCollider
{
    private const int DirectionCount = 48;

    /// <summary>In its object's space, from <see cref="ConvexCollider.Centre" />. Keep them few.</summary>
    public Vector3[] Points
    {
        get;
        set => Resize(ref field, value);
    } = [Vector3.Zero];

    internal override Convex Shape => new(Points, Matrix4x4.CreateTranslation(Centre) * Owner.LocalToWorld, 0);

    /// <summary>A hull of a mesh's outermost vertices in directions spread evenly over the sphere.</summary>
    public static HullCollider Around(Mesh mesh)
    {
        const float GoldenAngle = 137.508f;
        Vector3 size = Vector3.Max(mesh.Bounds.Size, new Vector3(Maths.Tiny));
        IEnumerable<Vector3> directions = Enumerable.Range(0, DirectionCount).Select(index =>
            Quaternion.FromAngles(
                float.RadiansToDegrees(MathF.Asin((2f * index + 1) / DirectionCount - 1)), index * GoldenAngle, 0)
            * Vector3.Forward / size);
        return new HullCollider
        {
            Points =
            [
                .. directions.Select(way => mesh.Vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, way)).Position)
                .Distinct(),
            ],
        };
    }
}
