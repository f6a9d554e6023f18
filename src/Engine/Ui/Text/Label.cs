namespace Harrowmere.Engine;

/// <summary>
/// Text in a rectangle. It understands &lt;color=#RRGGBB&gt; and &lt;size=N&gt; with their closing tags.
/// </summary>
public class Label : Drawable, IContentSized
{
    private readonly TextBlock block = new();

    /// <summary>None is taken as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Alignment Align { get; set; } = Alignment.Centre;
    public bool Wrap { get; set; }

    /// <summary>
    /// Makes the letters smaller, down to <see cref="MinFontSize" />, until the text fits its rectangle.
    /// </summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 12;

    /// <summary>Makes its rectangle as wide as the text, up to <see cref="MaxWidth" />.</summary>
    public bool FitWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Makes its rectangle as tall as the text is at its present width.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The width of its longest line if nothing were wrapped or shrunk.</summary>
    public float PreferredWidth => MathF.Ceiling(Block.UnbrokenSize.X);

    /// <summary>The height that it needs at its present width, unshrunk.</summary>
    public float PreferredHeight => MathF.Ceiling(Wrap ? Block.SizeWrappedAt(UiRect.Width).Y : Block.UnbrokenSize.Y);

    /// <summary>How wide a part of the text is drawn on one line, at the size that the whole is shown.</summary>
    public float WidthOf(string part) => new TextBlock().Holding(part, Style).UnbrokenSize.X * Placed.Scale;

    /// <summary>
    /// Whether the text, shrunk as far as it may be, still needs more room than its rectangle, and so runs over it.
    /// </summary>
    public bool Overflows => Placed.Overflows;

    /// <summary>Whether it holds a character that no font of the system draws.</summary>
    public bool LacksGlyphs => Block.LacksGlyphs;

    /// <summary>
    /// Where a character stands as it is laid out, in the rectangle's own space: along its advance, and from its baseline
    /// up to the height of the capitals. Tags are no characters. One that is not drawn, such as a space where a line
    /// breaks, is taken with the character before it. None for an index outside the text.
    /// </summary>
    public Rect? CharacterArea(int index)
    {
        TextBlock laid = Placed;
        if (index < 0 || index >= laid.Length)
            return null;
        int cluster = -1;
        foreach (ref readonly Glyph glyph in laid.Glyphs)
            cluster = glyph.Index <= index ? Math.Max(cluster, glyph.Index) : cluster;

        (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly Glyph glyph in laid.Glyphs)
        {
            if (glyph.Index != cluster)
                continue;
            float width = glyph.WidthIn(laid.Style) * laid.Scale;
            float capital = glyph.SizeIn(laid.Style) * laid.Scale * TextBlock.CapitalHeight;
            min = Vector2.Min(min, glyph.Position);
            max = Vector2.Max(max, glyph.Position + new Vector2(width, capital));
        }

        return cluster < 0 ? null : Rect.Between(min + UiRect.Area.Min, max + UiRect.Area.Min);
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Style.Size * Placed.Scale;

    internal TextBlock Placed
    {
        get
        {
            Block.Place(new TextRoom(UiRect.Size, Align, Wrap, ShrinkToFit ? MinFontSize : null));
            return block;
        }
    }

    private TextBlock Block => block.Holding(Text, Style);

    bool IContentSized.Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    float IContentSized.PreferredLength(int axis) => axis == 0 ? MathF.Min(PreferredWidth, MaxWidth) : PreferredHeight;

    private protected override void Paint(Painter painter) => painter.AddText(Placed, UiRect.Area.Min, Colour);
}
