namespace Harrowmere.Engine;

public enum ImageMode
{
    /// <summary>Stretches the sprite inside its border, or all of it when it has none.</summary>
    Sliced,

    /// <summary>Stretches all of the sprite, whatever its border.</summary>
    Plain,

    /// <summary>Repeats the sprite from the bottom left corner.</summary>
    Tiled,
}

/// <summary>
/// The way in which an image appears as its fill amount grows. The two turning fills start at the top.
/// </summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public class Image : Drawable
{
    /// <summary>Beyond this a sprite is taken for a stretched gradient, which more pixels would not improve.</summary>
    private const float LargestMagnification = 6;

    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }

    /// <summary>The size of borders and tiles, against the sprite's natural size.</summary>
    public float DetailScale { get; set; } = 1;

    public bool KeepAspect { get; set; }
    public bool Greyed { get; set; }
    public bool Additive { get; set; }
    public FillDirection Fill { get; set; }

    /// <summary>How much of it shows. A sliced bar keeps both of its ends; any other image is cut off.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    private bool IsSliced => Mode == ImageMode.Sliced && Sprite is not null && Sprite.Border != default;

    /// <summary>
    /// A sliced image is solid short of its blended outline, with corners that may be rounded as far as its borders
    /// reach.
    /// </summary>
    internal override (Rect Area, float Rounding) Solid
    {
        get
        {
            const float Outline = 2;
            Rect area = UiRect.Area;
            if (!IsSliced)
                return (area, 0);
            Insets border = Sprite!.Border;
            Vector2 scale = Vector2.MinNumber(new Vector2(DetailScale), area.Size / border.Total);
            Vector2 reach = Vector2.Max(border.Min, border.Max) * scale;
            return (new Insets(Outline).Shrink(area), MathF.Max(reach.X, reach.Y));
        }
    }

    /// <summary>Gives its rectangle the sprite's natural size.</summary>
    public void UseNaturalSize() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    private protected override void Paint(Painter painter)
    {
        Rect area = ShownArea();
        if (FillAmount == 0 || area.IsEmpty)
            return;

        int cuts = painter.CutCount;
        painter.Blend = Additive ? Blend.Additive : Blend.Alpha;
        if (FillAmount == 1)
        {
            PaintArea(painter, area);
        }
        else if (Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            PaintWedge(painter, area, 0, MathF.Min(FillAmount, 0.5f));
            painter.CutCount = cuts;
            PaintWedge(painter, area, 0.5f, FillAmount);
        }
        else
        {
            PaintBar(painter, area);
        }

        painter.CutCount = cuts;
    }

    private Rect ShownArea()
    {
        Rect area = UiRect.Area;
        if (!KeepAspect || Sprite is null)
            return area;
        Vector2 size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new Rect(area.Centre - size / 2, size);
    }

    private void PaintBar(Painter painter, Rect area)
    {
        int axis = Fill is FillDirection.Rightward or FillDirection.Leftward ? 0 : 1;
        Vector2 size = area.Size.WithElement(axis, area.Size[axis] * FillAmount);
        bool growsFromMin = Fill is FillDirection.Rightward or FillDirection.Upward;
        var filled = new Rect(growsFromMin ? area.Min : area.Max - size, size);
        if (!IsSliced)
            painter.CutTo(filled);
        PaintArea(painter, IsSliced ? filled : area);
    }

    /// <summary>
    /// Paints between two shares of a turn that are at most half a turn apart, which keeps it convex.
    /// </summary>
    private void PaintWedge(Painter painter, Rect area, float from, float to)
    {
        if (to <= from)
            return;
        float mirror = Fill == FillDirection.Clockwise ? 1 : -1;
        (float sine, float cosine) = MathF.SinCos(from * MathF.Tau);
        painter.CutAlong(area.Centre, new Vector2(cosine * mirror, -sine));
        (sine, cosine) = MathF.SinCos(to * MathF.Tau);
        painter.CutAlong(area.Centre, new Vector2(-cosine * mirror, sine));
        PaintArea(painter, area);
    }

    private void PaintArea(Painter painter, Rect area)
    {
        if (Sprite is null)
            painter.Add(Rect.Between(painter.Snap(area.Min), painter.Snap(area.Max)), painter.Atlas.White, Colour);
        else if (Mode == ImageMode.Tiled)
            PaintTiles(painter, area, Sprite);
        else if (IsSliced)
            PaintSlices(painter, area, Sprite);
        else
            PaintWhole(painter, area, Sprite);
    }

    private void PaintWhole(Painter painter, Rect area, Sprite sprite)
    {
        area = Rect.Between(painter.Snap(area.Min), painter.Snap(area.Max));
        Vector2 scale = Vector2.Min(area.Size / sprite.Size, new Vector2(LargestMagnification));

        // While its size changes it makes do with powers of two, rather than being rasterised for every frame.
        Vector2 wanted = IsResizing
            ? sprite.Size * MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(scale.X, scale.Y))))
            : Vector2.Min(ShownArea().Size, sprite.Size * LargestMagnification);
        painter.Add(area, sprite.Show(painter.Atlas, wanted * painter.Resolution, Greyed), Colour);
    }

    private void PaintTiles(Painter painter, Rect area, Sprite sprite)
    {
        Vector2 tile = Vector2.Max(sprite.Size * DetailScale, Vector2.One);
        Patch patch = sprite.Show(painter.Atlas, tile * painter.Resolution, Greyed);
        for (float y = 0; y < area.Height; y += tile.Y)
        {
            for (float x = 0; x < area.Width; x += tile.X)
            {
                var corner = new Vector2(x, y);
                Vector2 size = Vector2.Min(tile, area.Size - corner);
                painter.Add(new Rect(area.Min + corner, size), patch.Part(Vector2.Zero, size / tile), Colour);
            }
        }
    }

    private void PaintSlices(Painter painter, Rect area, Sprite sprite)
    {
        Insets border = sprite.Border;
        Patch patch = sprite.Show(painter.Atlas, sprite.Size * DetailScale * painter.Resolution, Greyed);
        Vector2 scale = Vector2.MinNumber(new Vector2(DetailScale), area.Size / border.Total);
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];
        (Vector2 min, Vector2 max) = (painter.Snap(area.Min), painter.Snap(area.Max));
        Vector2 innerMin = min + border.Min * scale;
        ReadOnlySpan<Vector2> edges = [min, innerMin, Vector2.Max(innerMin, max - border.Max * scale), max];

        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            Rect part = Cell(shares, row, column);
            painter.Add(Cell(edges, row, column), patch.Part(part.Min, part.Max), Colour);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int row, int column) => Rect.Between(
            new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
