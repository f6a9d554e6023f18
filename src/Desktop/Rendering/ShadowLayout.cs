namespace Harrowmere.Desktop;

/// <summary>
/// Where the shadow map's cascades lie. They are nested boxes that grow from the near end of the shadow region and do
/// not follow any camera, so that shadows neither crawl nor need redrawing as the aim moves.
/// </summary>
internal readonly record struct ShadowLayout
{
    public const int Cascades = 3;

    /// <summary>The layer after the cascades: a small box round what a camera far from the stand looks at.</summary>
    public const int CloseUp = Cascades;

    private readonly Bounds region;

    public ShadowLayout(Lighting lighting)
    {
        region = lighting.ShadowRegion;
        ToSun = Vector3.Normalize(lighting.ToSun);

        // The map's y runs down-range as nearly as the sun allows, which fits the region most tightly.
        Matrix4x4 worldToSun =
            Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-lighting.ToSun, Vector3.Forward).Inverted);
        Bounds seen = region.Transformed(worldToSun);
        Width = MathF.Max(seen.Size.X, seen.Size.Y);
        WorldToShadow = worldToSun
            * Matrix4x4.CreateTranslation(-(seen.Centre with { Z = seen.Min.Z }))
            * Matrix4x4.CreateScale(new Vector3(2, 2, 1) / seen.Size);
    }

    /// <summary>To the widest cascade: x and y from -1 to 1, and the depth of all cascades from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; }

    /// <summary>The way to the sun, of unit length.</summary>
    public Vector3 ToSun { get; }

    /// <summary>The height of the foot of the shadow region.</summary>
    public float Floor => region.Min.Y;

    /// <summary>Of the widest cascade, in world units.</summary>
    public float Width { get; }

    /// <summary>The point that the cascades grow from.</summary>
    public Vector3 Stand => region.Min with { X = region.Centre.X };

    private static ReadOnlySpan<float> Shares => [0.2f, 0.45f, 1];

    /// <summary>The scale (x, y) and then the shift (z, w) that lead from the widest cascade to another.</summary>
    public Vector4 Zoom(int cascade) => ZoomTo(BoxOf(cascade));

    /// <summary>The world's box that a cascade covers.</summary>
    public Bounds BoxOf(int cascade)
    {
        float share = Shares[cascade];
        return new Bounds(Vector3.Lerp(Stand, region.Min, share), Vector3.Lerp(Stand, region.Max, share));
    }

    /// <summary>The scale (x, y) and then the shift (z, w) that lead from the widest cascade to a layer that covers a box.</summary>
    public Vector4 ZoomTo(Bounds box)
    {
        Bounds seen = box.Transformed(WorldToShadow);
        Vector2 scale = new Vector2(2) / seen.Size.XY;
        Vector2 shift = -seen.Centre.XY * scale;
        return new Vector4(scale, shift.X, shift.Y);
    }

    /// <summary>Like <see cref="WorldToShadow" />, for any cascade.</summary>
    public Matrix4x4 WorldToCascade(int cascade) => WorldToLayer(Zoom(cascade));

    /// <summary>Like <see cref="WorldToShadow" />, for a layer with a zoom from the widest cascade.</summary>
    public Matrix4x4 WorldToLayer(Vector4 zoom)
    {
        return WorldToShadow
            * Matrix4x4.CreateScale(zoom.X, zoom.Y, 1)
            * Matrix4x4.CreateTranslation(zoom.Z, zoom.W, 0);
    }
}
