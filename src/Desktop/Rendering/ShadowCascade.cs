namespace Harrowmere.Desktop;

/// <summary>
/// One layer of the shadow map, and a kept copy of it that holds the static casters alone, made once a moving caster
/// first reaches into the layer: until then the static casters are drawn into the layer itself.
/// </summary>
internal sealed class ShadowCascade
{
    public const int Size = 1536;
    public const GLEnum Format = GLEnum.DepthComponent16;

    /// <summary>
    /// How much of a cascade the shaders are sure to prefer to the next one, with room for filtering.
    /// </summary>
    private const float SurelyUsed = 0.98f;

    private static readonly Rect Whole = new(0, 0, Size, Size);

    private readonly Gpu gpu;
    private readonly MeshPainter painter;
    private readonly int layer;
    private readonly uint live;
    private uint kept, keptStore;

    /// <summary>The moving casters that the live layer holds, in the order in which they were gathered.</summary>
    private List<Drawn> drawn = [];

    private List<Drawn> held = [];

    /// <summary>The moving casters to draw in this frame: those over the texels that change.</summary>
    private readonly List<MeshItem> redrawn = [];

    /// <summary>
    /// While a frame is planned, its moving casters that reach into the layer, in the order of <see cref="drawn" />.
    /// </summary>
    private readonly List<MeshItem> reaching = [];

    /// <summary>Whether the kept layer has been drawn again since the live one was made from it.</summary>
    private bool keptIsNew;

    /// <summary>The texels of the live layer that are made again in this frame, from the kept one and the casters over them.</summary>
    private Rect? stale;

    public ShadowCascade(Gpu gpu, MeshPainter painter, uint texture, int layer)
    {
        (this.gpu, this.painter, this.layer) = (gpu, painter, layer);
        live = CreateDepthOnlyBuffer();
        gpu.Gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, layer);
    }

    public bool HasKeptCopy => kept != 0;

    public void DrawStatic(List<MeshItem> casters, in ShadowLayout layout)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, HasKeptCopy ? kept : live);
        gpu.ClearDepth();
        Draw(casters, layout, Whole);
        keptIsNew = true;
    }

    /// <summary>
    /// Finds the texels of the live layer that have to change: those that a moving caster which moved, came or went
    /// covered before or covers now. Only they are made again, and only the casters over them are drawn again; the
    /// shadows of those that stood still elsewhere stay as they were drawn.
    /// </summary>
    /// <param name="poses">For each caster, which it is and its pose, as <see cref="CasterSet.Poses" />.</param>
    public void PlanMoving(List<MeshItem> casters, List<int> poses, in ShadowLayout layout)
    {
        (Matrix4x4 worldToCascade, Matrix4x4 worldToFiner) = MatricesOf(layout);
        Rect? changed = keptIsNew ? Whole : null;
        keptIsNew = false;
        held.Clear();
        reaching.Clear();
        for (int index = 0; index < casters.Count; index++)
        {
            if (TexelsOf(casters[index], worldToCascade, worldToFiner) is not { } texels)
                continue;

            // The casters come in the same order in each frame, so one that is not where the last frame had it has
            // come or gone, and the rest after it are compared as changed too.
            var now = new Drawn(poses[index], texels);
            if (held.Count >= drawn.Count || drawn[held.Count] != now)
            {
                changed = Including(changed, texels);
                if (held.Count < drawn.Count)
                    changed = Including(changed, drawn[held.Count].Texels);
            }

            held.Add(now);
            reaching.Add(casters[index]);
        }

        for (int gone = held.Count; gone < drawn.Count; gone++)
            changed = Including(changed, drawn[gone].Texels);
        if (!HasKeptCopy)
        {
            // Without a kept copy no moving caster has been drawn into the layer since its static casters were, so it
            // holds them alone, which is what the copy is made of.
            if (held.Count == 0)
                changed = null;
            else
                MakeKeptCopy();
        }

        (drawn, held) = (held, drawn);
        stale = changed;
        redrawn.Clear();
        if (changed is { } area)
        {
            for (int index = 0; index < reaching.Count; index++)
            {
                if (!drawn[index].Texels.Intersection(area).IsEmpty)
                    redrawn.Add(reaching[index]);
            }
        }

        // Nothing of the frame is held after it.
        reaching.Clear();
    }

    /// <summary>Makes the texels that change the same as the kept layer.</summary>
    public void WipeMoving()
    {
        if (stale is { } area)
            gpu.Copy(kept, live, area, ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws the moving casters over the texels that change, and nothing outside them.</summary>
    public void DrawMoving(in ShadowLayout layout)
    {
        if (stale is not { } area)
            return;
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, live);
        Draw(redrawn, layout, area);
        redrawn.Clear();
    }

    /// <summary>
    /// Forgets the moving casters and lets the kept copy go: the next static draw makes the live layer again without
    /// them, and a moving caster that comes makes the copy again.
    /// </summary>
    public void LetGo()
    {
        drawn.Clear();
        redrawn.Clear();
        keptIsNew = true;
        gpu.Gl.DeleteFramebuffer(kept);
        gpu.Gl.DeleteRenderbuffer(keptStore);
        (kept, keptStore) = (0, 0);
    }

    private static bool IsWithin(Bounds seen, float limit) =>
        seen.Min.X > -limit && seen.Min.Y > -limit && seen.Max.X < limit && seen.Max.Y < limit;

    private static bool IsOutside(Bounds seen) =>
        seen.Max.X < -1 || seen.Max.Y < -1 || seen.Min.X > 1 || seen.Min.Y > 1;

    private static Rect Including(Rect? some, Rect more) =>
        some is { } area ? Rect.Between(Vector2.Min(area.Min, more.Min), Vector2.Max(area.Max, more.Max)) : more;

    private (Matrix4x4 ToCascade, Matrix4x4 ToFiner) MatricesOf(in ShadowLayout layout) =>
        (layout.WorldToCascade(layer), layout.WorldToCascade(Math.Max(0, layer - 1)));

    /// <summary>
    /// The texels that a caster may write in this layer, or none where it is drawn into the finer layer alone, whose
    /// texels the shaders surely prefer, or lies outside.
    /// </summary>
    private Rect? TexelsOf(in MeshItem caster, in Matrix4x4 worldToCascade, in Matrix4x4 worldToFiner)
    {
        Bounds seen = caster.Bounds.Transformed(worldToCascade);
        if (IsOutside(seen) || (layer > 0 && IsWithin(caster.Bounds.Transformed(worldToFiner), SurelyUsed)))
            return null;
        Vector2 min = Vector2.Round((seen.Min.XY + Vector2.One) * Size / 2) - Vector2.One;
        Vector2 max = Vector2.Round((seen.Max.XY + Vector2.One) * Size / 2) + Vector2.One;
        Rect texels = Rect.Between(min, max).Intersection(Whole);
        return texels.IsEmpty ? null : texels;
    }

    /// <summary>Draws the casters that reach into the layer, within an area of its texels.</summary>
    private void Draw(List<MeshItem> casters, in ShadowLayout layout, Rect area)
    {
        (Matrix4x4 worldToCascade, Matrix4x4 worldToFiner) = MatricesOf(layout);

        // The outermost texels stay empty: they are what everything beyond the map reads.
        Rect inner = area.Intersection(new Rect(1, 1, Size - 2, Size - 2));
        if (inner.IsEmpty)
            return;
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor((int)inner.Min.X, (int)inner.Min.Y, (uint)inner.Width, (uint)inner.Height);
        foreach (MeshItem caster in casters)
        {
            if (TexelsOf(caster, worldToCascade, worldToFiner) is not null)
                painter.DrawDepth(caster, worldToCascade * ClipSpace.FromUnitDepth);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>A moving caster as the live layer holds it: which it is and its pose, and the texels that it may cover.</summary>
    private readonly record struct Drawn(int Pose, Rect Texels);

    private void MakeKeptCopy()
    {
        kept = CreateDepthOnlyBuffer();
        keptStore = gpu.AttachStore(GLEnum.DepthAttachment, Format, Size, Size);
        gpu.Copy(live, kept, Whole, ClearBufferMask.DepthBufferBit);
    }

    private uint CreateDepthOnlyBuffer()
    {
        uint frameBuffer = gpu.CreateFrameBuffer();
        gpu.Gl.DrawBuffer(GLEnum.None);
        gpu.Gl.ReadBuffer(GLEnum.None);
        return frameBuffer;
    }
}
