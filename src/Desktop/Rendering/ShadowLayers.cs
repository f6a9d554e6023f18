namespace Harrowmere.Desktop;

/// <summary>
/// The layer of the shadow map that every pixel of a thing looks into, where its box lies wholly in one: the pixels of
/// such a thing are spared the choice among the layers, which costs the rasteriser about as much as the look itself.
/// </summary>
internal readonly struct ShadowLayers
{
    /// <summary>As in shadow.glsl: how far into a layer a point has to lie for the layer to be chosen.</summary>
    public const float Inside = 0.995f;

    /// <summary>
    /// A box that comes this near an edge between layers counts as reaching over it, so that the shaders' rounding cannot
    /// move a pixel to the other side.
    /// </summary>
    private const float Margin = 1e-4f;

    private static readonly Vector4 Widest = new(1, 1, 0, 0);

    private readonly Matrix4x4 worldToShadow;
    private readonly Vector4 near;
    private readonly Vector4 middle;
    private readonly Vector4 closeUp;

    /// <summary>How far a point is lifted off its surface before it looks into the map, at most.</summary>
    private readonly float lift;

    /// <param name="layout">Where the cascades lie.</param>
    /// <param name="closeUp">The zoom to the close-up layer, or zero while it is unused.</param>
    public ShadowLayers(in ShadowLayout layout, Vector4 closeUp)
    {
        worldToShadow = layout.WorldToShadow;
        (near, middle, this.closeUp) = (layout.Zoom(0), layout.Zoom(1), closeUp);
        lift = layout.Width / ShadowCascade.Size;
    }

    /// <summary>
    /// How the pixels of what lies in a box find their shadow: in the one layer that holds them all, or by a choice
    /// among only the layers that the box reaches into.
    /// </summary>
    public ShadowPick Of(Bounds box)
    {
        Bounds seen = box.Grown(lift).Transformed(worldToShadow);
        Lying inCloseUp = closeUp.X > 0 ? Where(seen, closeUp) : Lying.Outside;
        if (inCloseUp == Lying.Within)
            return In(ShadowLayout.CloseUp);
        Lying inNear = Where(seen, near);
        if (inCloseUp == Lying.Outside && inNear == Lying.Within)
            return In(0);
        Lying inMiddle = Where(seen, middle);
        if (inCloseUp == Lying.Outside && inNear == Lying.Outside && inMiddle != Lying.Across)
            return In(inMiddle == Lying.Within ? 1 : 2);

        return new ShadowPick(
            (inCloseUp == Lying.Outside ? ShaderFeatures.BeyondCloseUp : ShaderFeatures.None)
            | (inNear == Lying.Outside ? ShaderFeatures.BeyondNear : ShaderFeatures.None), default, 0);
    }

    /// <summary>How the pixels in a layer look there at once.</summary>
    public ShadowPick In(int layer) => new(
        ShaderFeatures.OneLayer,
        ToTexture(layer switch { 0 => near, 1 => middle, ShadowLayout.CloseUp => closeUp, _ => Widest }), layer);

    /// <summary>The zoom from the widest cascade to a layer, on to its texture coordinates, which run from 0 to 1.</summary>
    private static Vector4 ToTexture(Vector4 zoom) =>
        new(zoom.X * 0.5f, zoom.Y * 0.5f, zoom.Z * 0.5f + 0.5f, zoom.W * 0.5f + 0.5f);

    private static Lying Where(Bounds seen, Vector4 zoom)
    {
        Vector2 scale = new(zoom.X, zoom.Y), shift = new(zoom.Z, zoom.W);
        Vector2 min = seen.Min.XY * scale + shift, max = seen.Max.XY * scale + shift;
        const float within = Inside - Margin, beyond = Inside + Margin;
        if (min.X > -within && min.Y > -within && max.X < within && max.Y < within)
            return Lying.Within;
        return max.X <= -beyond || max.Y <= -beyond || min.X >= beyond || min.Y >= beyond ? Lying.Outside : Lying.Across;
    }

    private enum Lying
    {
        Within,
        Across,
        Outside,
    }
}

/// <summary>The features of a shader that find a mesh's shadow, and for one layer its zoom and index.</summary>
internal readonly record struct ShadowPick(ShaderFeatures Features, Vector4 Zoom, int Layer);
