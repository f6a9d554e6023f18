/*
 * Estimates distance by scaling the ellipsoid to a unit sphere, then undoing the stretch.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>An ellipsoid of a clay body.</summary>
internal sealed class ClayEllipsoid(Matrix4x4 placement, Vector3 radii, Paint paint, float blend)
    : ClayPart(placement, Vector3.Zero, Vector3.Zero, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), paint, blend)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        Vector3 scaled = Vector3.Transform(point, ToLocal) / radii;
        float size = scaled.Length();
        float slope = (scaled / radii).Length();
        // At the centre the slope is zero and cannot divide; elsewhere, with radii 2, x = 3 gives
        // 1.5 * 0.5 / 0.75 = 1.
        return slope < 1e-9f ? -radii.X : size * (size - 1) / slope;
    }
}
