namespace Harrowmere.Desktop;

/// <summary>
/// One layer of the shadow map, and a kept copy of the part of it where moving casters are drawn, which holds the
/// static casters alone there. The copy is made once a moving caster first reaches into the layer, round the texels
/// that the moving casters cover then, and grows as they reach further: outside it, the layer holds the static casters
/// alone.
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

    /// <summary>
    /// How far the kept copy reaches beyond the texels of the moving casters when it is made or grows, so that it grows
    /// seldom as they move: an eighth of the layer on each side.
    /// </summary>
    private const int KeptMargin = Size / 8;

    /// <summary>The texels to which the edges of the kept copy are rounded, well within its margin.</summary>
    private const int KeptStep = 64;

    private readonly Gpu gpu;
    private readonly MeshPainter painter;
    private readonly int layer;
    private readonly uint live;
    private uint kept, keptStore;

    /// <summary>The texels of the live layer that the kept copy holds, from its corner.</summary>
    private Rect keptArea;

    /// <summary>The moving casters that the live layer holds, in the order in which they were gathered.</summary>
    private List<Drawn> drawn = [];

    private List<Drawn> held = [];

    /// <summary>The moving casters to draw in this frame: those over the texels that change.</summary>
    private readonly List<MeshItem> redrawn = [];

    /// <summary>
    /// While a frame is planned, its moving casters that reach into the layer, in the order of <see cref="drawn" />.
    /// </summary>
    private readonly List<MeshItem> reaching = [];

    /// <summary>Whether the static casters have been drawn again, into the live layer, since the moving ones.</summary>
    private bool liveIsStatic;

    /// <summary>The texels of the live layer that are made again in this frame, from the kept one and the casters over them.</summary>
    private Rect? stale;

    /// <summary>Whether the stale texels are first made again from the kept copy.</summary>
    private bool wipes;

    public ShadowCascade(Gpu gpu, MeshPainter painter, uint texture, int layer)
    {
        (this.gpu, this.painter, this.layer) = (gpu, painter, layer);
        live = CreateDepthOnlyBuffer();
        gpu.Gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, layer);
    }

    public bool HasKeptCopy => kept != 0;

    /// <summary>How many texels the kept copy holds, if there is one.</summary>
    public long KeptTexels => HasKeptCopy ? (long)keptArea.Width * (long)keptArea.Height : 0;

    /// <summary>Draws the static casters alone into the live layer, and makes the kept copy again from it.</summary>
    public void DrawStatic(List<MeshItem> casters, in ShadowLayout layout)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, live);
        gpu.ClearDepth();
        Draw(casters, layout, Whole);
        if (HasKeptCopy)
            gpu.Copy(live, kept, keptArea, ClearBufferMask.DepthBufferBit, -keptArea.Min);
        liveIsStatic = true;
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
        Rect? changed = liveIsStatic ? Whole : null;
        Rect? reach = null;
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
            reach = Including(reach, texels);
        }

        for (int gone = held.Count; gone < drawn.Count; gone++)
            changed = Including(changed, drawn[gone].Texels);
        if (!HasKeptCopy && reach is null)
            changed = null;
        else if (reach is { } covered && (!HasKeptCopy || keptArea.Intersection(covered) != covered))
            KeepCopyOver(covered);

        (drawn, held) = (held, drawn);
        stale = changed;
        wipes = !liveIsStatic;
        liveIsStatic = false;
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

    /// <summary>
    /// Makes the texels that change the same as the kept copy, unless the live layer holds the static casters alone.
    /// </summary>
    public void WipeMoving()
    {
        if (!wipes || stale?.Intersection(keptArea) is not { IsEmpty: false } part)
            return;
        Rect inCopy = part with { Min = part.Min - keptArea.Min };
        gpu.Copy(kept, live, inCopy, ClearBufferMask.DepthBufferBit, keptArea.Min);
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
        liveIsStatic = false;
        gpu.Gl.DeleteFramebuffer(kept);
        gpu.Gl.DeleteRenderbuffer(keptStore);
        (kept, keptStore, keptArea) = (0, 0, default);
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

    /// <summary>
    /// Makes the kept copy over the texels that the moving casters cover, with room round them, and over what it held
    /// before. The live layer holds the static casters alone outside the old copy, so the new one is made of both.
    /// </summary>
    private void KeepCopyOver(Rect covered)
    {
        Vector2 min = Vector2.Round((covered.Min - new Vector2(KeptMargin)) / KeptStep) * KeptStep;
        Vector2 max = Vector2.Round((covered.Max + new Vector2(KeptMargin)) / KeptStep) * KeptStep;
        Rect area = Rect.Between(Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Whole.Max));
        (uint oldKept, uint oldStore, Rect oldArea) = (kept, keptStore, keptArea);
        if (oldKept != 0)
            area = Including(area, oldArea);
        kept = CreateDepthOnlyBuffer();
        keptStore = gpu.AttachStore(GLEnum.DepthAttachment, Format, (int)area.Width, (int)area.Height);
        keptArea = area;
        gpu.Copy(live, kept, area, ClearBufferMask.DepthBufferBit, -area.Min);
        if (oldKept == 0)
            return;
        Rect oldCopy = oldArea with { Min = Vector2.Zero };
        gpu.Copy(oldKept, kept, oldCopy, ClearBufferMask.DepthBufferBit, oldArea.Min - area.Min);
        gpu.Gl.DeleteFramebuffer(oldKept);
        gpu.Gl.DeleteRenderbuffer(oldStore);
    }

    private uint CreateDepthOnlyBuffer()
    {
        uint frameBuffer = gpu.CreateFrameBuffer();
        gpu.Gl.DrawBuffer(GLEnum.None);
        gpu.Gl.ReadBuffer(GLEnum.None);
        return frameBuffer;
    }
}
