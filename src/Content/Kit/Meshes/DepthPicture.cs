/*
 * Rasterises triangles into a square grid of depths seen from the light, then looks vertices up in
 * it to find the shadowed ones. Clear comes first, since it empties the grid and sets the
 * direction and transform that the later steps use. Draw then adds each mesh that may cast a
 * shadow, and MarkHidden only reads the grid.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>How near to a far-off light the nearest surface is, texel by texel, across a sphere of the world.</summary>
internal sealed class DepthPicture(Vector3 centre, float radius, int size)
{
    /// <summary>In texels: how far a vertex is lifted off its own surface, so that it does not hide itself.</summary>
    private const float Bias = 1.4f;

    private readonly float[] texels = new float[size * size];
    private Matrix4x4 toTexels;
    private Vector3 toLight;

    private float TexelsPerUnit => size / (2 * radius);

    public void Clear(Vector3 toLight)
    {
        Array.Fill(texels, float.MinValue);
        (Vector3 across, Vector3 up) = Geometry.Frame(toLight);
        // The axes stand in the columns because vectors multiply as rows; Z thus grows towards the
        // light.
        var turn = new Matrix4x4(
            across.X, up.X, toLight.X, 0, across.Y, up.Y, toLight.Y, 0, across.Z, up.Z, toLight.Z, 0, 0, 0, 0, 1);
        this.toLight = toLight;
        // Z is scaled like X and Y, so Bias compares with depths directly. With size 1024 and
        // radius 32, a unit is 16 texels and the sphere spans 0 to 1024.
        toTexels = Matrix4x4.CreateTranslation(-centre) * turn * Matrix4x4.CreateScale(TexelsPerUnit)
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(MeshBuilder mesh)
    {
        Span<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Fill(
                Vector3.Transform(vertices[indices[i]].Position, toTexels),
                Vector3.Transform(vertices[indices[i + 1]].Position, toTexels),
                Vector3.Transform(vertices[indices[i + 2]].Position, toTexels));
        }
    }

    /// <summary>Sets a bit for each vertex that faces the light but has something drawn in between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MarkHidden(ReadOnlySpan<Vertex> vertices, ulong[] marks, ulong bit)
    {
        float lift = Bias / TexelsPerUnit;
        for (int i = 0; i < vertices.Length; i++)
        {
            if (Vector3.Dot(vertices[i].Normal, toLight) <= 0)
                continue;

            Vector3 texel = Vector3.Transform(vertices[i].Position + vertices[i].Normal * lift, toTexels);
            int x = (int)(texel.X + 0.5f);
            int y = (int)(texel.Y + 0.5f);
            // As uint a negative becomes huge, so one comparison rejects both sides. Vertices off
            // the picture, or over texels still at float.MinValue, stay unmarked. The atomic Or
            // keeps bits that other threads set in the same mark.
            if ((uint)x < size && (uint)y < size && texels[y * size + x] > texel.Z + Bias)
                Interlocked.Or(ref marks[i], bit);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 min = Vector3.MinNative(a, Vector3.MinNative(b, c));
        Vector3 max = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        int left = Math.Max(0, (int)MathF.Ceiling(min.X));
        int right = Math.Min(size - 1, (int)MathF.Floor(max.X));
        int top = Math.Min(size - 1, (int)MathF.Floor(max.Y));
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        float area = ab.X * ac.Y - ab.Y * ac.X;
        if (left > right || MathF.Abs(area) < 1e-5f)
            return;

        // Keeping the area's sign makes the shares positive inside for either winding.
        float scale = 1 / area;
        for (int y = Math.Max(0, (int)MathF.Ceiling(min.Y)); y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                // With a (0, 0), b (4, 0) and c (0, 4), texel (1, 2) gets shares 0.25 and 0.5,
                // whose sum is within 1, so it is covered.
                float towardsB = ((x - a.X) * ac.Y - (y - a.Y) * ac.X) * scale;
                float towardsC = ((y - a.Y) * ab.X - (x - a.X) * ab.Y) * scale;
                if (towardsB < 0 || towardsC < 0 || towardsB + towardsC > 1)
                    continue;

                ref float nearness = ref texels[y * size + x];
                nearness = float.MaxNative(nearness, a.Z + towardsB * ab.Z + towardsC * ac.Z);
            }
        }
    }
}
