/*
 * Shapes a box from a unit cube's corners, scaled and placed in the world at each read.
 */
namespace Harrowmere.Engine;

public sealed class BoxCollider : ConvexCollider
{
    /// <summary>
    /// Bits choose the sides: corner 5, binary 101, is (0.5, -0.5, 0.5).
    /// </summary>
    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(
            corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f))];

    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    internal override Convex Shape =>
        new(Corners, Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Centre) * Owner.LocalToWorld, 0);
}
