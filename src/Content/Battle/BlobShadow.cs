namespace Harrowmere.Content;

/// <summary>
/// The soft round mark that a flying thing casts straight down, to show how high it is; and the shadow kept for what stands
/// too far off to cast its own.
/// </summary>
internal static class BlobShadow
{
    private const int Size = 64;
    private const float Radius = 1.6f;
    private const float Darkness = 0.3f;

    [Resource(ShadowPlane.TemplatePath)]
    [Resource(TargetManager.DistanceShadowPath)]
    private static SceneObject Template()
    {
        var blob = new SceneObject();
        Vector3[] corners = [new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];
        var quad = new Mesh(
            [.. corners.Select(corner => new Vertex(corner * Radius, Vector3.Up, Vector3.One))], [0, 2, 3, 0, 3, 1])
        {
            Uvs = [.. corners.Select(corner => new Vector2(corner.X, corner.Z) / 2 + new Vector2(0.5f))],
        };
        blob.Add(new MeshView
        {
            Mesh = quad,
            Material = new Material(Shading.Unlit) { Blend = Blend.Alpha, Texture = Fade(), TwoSided = true },
            Tint = new Colour(0, 0, 0, Darkness),
            CastsShadow = false,
        });
        return blob;
    }

    /// <summary>Dark in the middle, and gone at the rim.</summary>
    private static PixelTexture Fade()
    {
        var texture = new PixelTexture(Size, Size);
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            (int y, int x) = Math.DivRem(pixel, Size);
            float reach = ((new Vector2(x, y) + new Vector2(0.5f)) / Size * 2 - Vector2.One).Length();
            float alpha = MathF.Pow(Maths.SmoothFraction(1, 0, reach), 1.4f);
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(pixel * 4), new Colour(1, 1, 1, alpha).Packed);
        }

        return texture;
    }
}
