namespace Harrowmere.Engine;

/// <summary>The six planes round what a camera sees, from its matrix to clip space with depth from 0 to 1.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>False only when no part of a box is in view.</summary>
    public bool MaySee(Bounds box) =>
        Reaches(box, axes.W + axes.X) && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y) && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.Z) && Reaches(box, axes.W - axes.Z);

    /// <summary>False only when the convex shape with these corners lies wholly off one side of the picture.</summary>
    public bool MaySee(ReadOnlySpan<Vector3> corners, in Matrix4x4 toWorld)
    {
        Matrix4x4 toClip = toWorld * Matrix4x4.Transpose(axes);
        var reach = new Vector4(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector4 clip = Vector4.Transform(corner, toClip);
            reach = Vector4.Max(reach, new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y));
        }

        return Vector4.GreaterThanOrEqualAll(reach, Vector4.Zero);
    }

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Centre) + Vector3.Dot(Vector3.Abs(normal), box.Size) / 2 + plane.W >= 0;
    }
}
