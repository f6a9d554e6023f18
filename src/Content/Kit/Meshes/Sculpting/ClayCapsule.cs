/*
 * Finds the nearest place on the line between two knots in local space, then subtracts the radius
 * interpolated there.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>A tapered capsule of a clay body, squeezed or spread along x by its width.</summary>
internal sealed class ClayCapsule(Matrix4x4 placement, Knot from, Knot to, float width, Paint paint, float blend)
    : ClayPart(
        placement, from.Position, to.Position, MathF.Max(from.Radius, to.Radius) * MathF.Max(1, width), paint, blend)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        Vector3 offset = Vector3.Transform(point, ToLocal) - from.Position;
        Vector3 line = to.Position - from.Position;
        float along = Math.Clamp(Vector3.Dot(offset, line) / line.LengthSquared(), 0, 1);
        Vector3 across = (offset - line * along) / new Vector3(width, 1, 1);
        // Dividing x by a width below 1 lengthens distances, so this shrinks them back: at width
        // 0.5 and radius 1, x = 1 gives (2 - 1) * 0.5.
        return (across.Length() - float.Lerp(from.Radius, to.Radius, along)) * MathF.Min(1, width);
    }
}
