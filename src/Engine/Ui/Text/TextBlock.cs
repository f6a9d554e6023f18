using System.Runtime.InteropServices;

namespace Harrowmere.Engine;

/// <summary>The room that a text is given.</summary>
/// <param name="Size">Lines are aligned in a rectangle of this size, whose bottom left corner is the origin.</param>
/// <param name="Align">Where the lines gather.</param>
/// <param name="Wrap">Whether lines break at its width.</param>
/// <param name="SmallestSize">The font size down to which the text shrinks to fit; none if it does not.</param>
internal readonly record struct TextRoom(Vector2 Size, Alignment Align, bool Wrap, float? SmallestSize);

/// <summary>
/// A text broken into lines and placed. Each step is redone only when what it depends on has changed.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>In ems. A line is centred on its capitals, which is what the eye takes for its middle.</summary>
    public const float CapitalHeight = 0.714f;

    private const float LineHeight = 1.25f;
    private const float Slack = 0.01f;

    private readonly List<Glyph> shaped = [];
    private readonly List<Glyph> placed = [];
    private readonly List<Line> lines = [];
    private string text = "";
    private TextRoom? placedIn;
    private (float Width, Vector2 Size)? measured;
    private Vector2? unbrokenSize;
    private bool splitsAWord;

    public TextStyle Style { get; private set; } = TextStyle.Plain;

    /// <summary>How many characters it holds, its tags taken out.</summary>
    public int Length { get; private set; }

    /// <summary>How far the last placing shrank it.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether the last placing left the text larger than its room, or broke a word, at its smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Whether a character of the text has no glyph in any font that was tried for it.</summary>
    public bool LacksGlyphs
    {
        get
        {
            foreach (Glyph glyph in shaped)
            {
                if (glyph.Id == 0 && !char.IsControl(glyph.Letter))
                    return true;
            }

            return false;
        }
    }

    /// <summary>The glyphs of the last placing, line by line from left to right.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>Its size when only line feeds break it.</summary>
    public Vector2 UnbrokenSize => unbrokenSize ??= Break(float.PositiveInfinity);

    public TextBlock Holding(string newText, TextStyle style)
    {
        if (text == newText && ReferenceEquals(Style, style))
            return this;
        if (text != newText)
            Length = Shaper.Shape(newText, shaped);
        (text, Style, placedIn, measured, unbrokenSize) = (newText, style, null, null, null);
        return this;
    }

    public Vector2 SizeWrappedAt(float width)
    {
        if (measured?.Width != width)
            measured = (width, Break(width));
        return measured.Value.Size;
    }

    public void Place(TextRoom room)
    {
        if (placedIn == room)
            return;
        placedIn = room;
        placed.Clear();

        float height = BreakToFit(room).Y * Scale;
        float top = height + (room.Size.Y - height) * room.Align.Point.Y;
        foreach (Line line in lines)
        {
            float left = (room.Size.X - line.Width * Scale) * room.Align.Point.X;
            PlaceLine(line, new Vector2(left, top - line.FontSize * Scale * (LineHeight + CapitalHeight) / 2));
            top -= line.FontSize * Scale * Style.LineSpacing;
        }
    }

    private Vector2 BreakToFit(TextRoom room)
    {
        for (float fontSize = Style.Size; ; fontSize = MathF.Max(fontSize - 1, room.SmallestSize.Value))
        {
            Scale = fontSize / Style.Size;
            Vector2 size = Break(room.Wrap ? room.Size.X / Scale : float.PositiveInfinity);

            // The blank above the first line and below the last may hang over.
            Vector2 needed = (size - new Vector2(0, Style.Size * (LineHeight - 1))) * Scale - new Vector2(Slack);
            bool fits = needed.X <= room.Size.X && needed.Y <= room.Size.Y && !splitsAWord;
            if (fits || room.SmallestSize is null || fontSize <= MathF.Max(1, room.SmallestSize.Value))
            {
                Overflows = !fits;
                return size;
            }
        }
    }

    private void PlaceLine(Line line, Vector2 pen)
    {
        placed.AddRange(CollectionsMarshal.AsSpan(shaped)[line.Start..line.End]);
        Span<Glyph> glyphs = CollectionsMarshal.AsSpan(placed)[^(line.End - line.Start)..];
        ReadingOrder.Arrange(glyphs);
        foreach (ref Glyph glyph in glyphs)
        {
            glyph.Position = pen + glyph.Offset * glyph.SizeIn(Style) * Scale;
            pen.X += glyph.WidthIn(Style) * Scale;
        }
    }

    /// <summary>Fills the list of lines, unshrunk, and gives their size.</summary>
    private Vector2 Break(float width)
    {
        lines.Clear();
        splitsAWord = false;
        Vector2 size = Vector2.Zero;
        for (int start = 0; start < shaped.Count;)
        {
            int next = NextLineStart(start, width);
            Line line = Trimmed(start, next);
            lines.Add(line);
            start = next;
            size.X = MathF.Max(size.X, line.Width);
            size.Y += line.FontSize * (next < shaped.Count ? Style.LineSpacing : LineHeight);
        }

        return size;
    }

    private int NextLineStart(int start, float width)
    {
        (int lastChance, int lastCluster, float used) = (start, start, 0);
        for (int index = start; index < shaped.Count; index++)
        {
            Glyph glyph = shaped[index];
            if (glyph.Letter == '\n')
                return index + 1;
            lastChance = glyph.MayStartLine ? index : lastChance;
            lastCluster = glyph.StartsCluster ? index : lastCluster;
            used += glyph.WidthIn(Style);
            if (used <= width + Slack || glyph.Letter == ' ' || lastCluster == start)
                continue;
            splitsAWord |= lastChance == start;
            return lastChance > start ? lastChance : lastCluster;
        }

        return shaped.Count;
    }

    private Line Trimmed(int start, int end)
    {
        // A space at the very end is kept: it may be what parts this label from the next in a row.
        while (end > start && (shaped[end - 1].Letter == '\n' || (shaped[end - 1].Letter == ' ' && end < shaped.Count)))
            end--;
        (float width, float fontSize) = (0, end > start ? 0 : Style.Size);
        for (int index = start; index < end; index++)
        {
            width += shaped[index].WidthIn(Style);
            fontSize = MathF.Max(fontSize, shaped[index].SizeIn(Style));
        }

        return new Line(start, end, width, fontSize);
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
