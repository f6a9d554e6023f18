namespace Harrowmere.Engine;

/// <summary>Draws a placed text: all its shadows, then all its outlines, then its letters.</summary>
internal static class TextPainting
{
    /// <summary>Larger letters are magnified, so that one word cannot fill an atlas page.</summary>
    private const float LargestEm = 256;

    /// <summary>From this many pixels on, a whole pixel is a fine enough step between letters.</summary>
    private const float CoarseEm = 30;

    public static void AddText(this Painter painter, TextBlock block, Vector2 corner, Colour colour)
    {
        TextStyle style = block.Style;
        corner = painter.Snap(corner);

        // What lies behind the letters fades sooner than they do, or it would show through and muddy them.
        float backing = colour.A * colour.A * painter.Opacity;
        if (style.ShadowOffset != Vector2.Zero)
        {
            Vector2 offset = Vector2.Round(style.ShadowOffset * block.Scale * painter.Resolution) / painter.Resolution;
            AddBacking(painter, block, corner + offset, style.ShadowColour ?? style.OutlineColour, backing);
        }

        if (style.OutlineWidth > 0)
            AddBacking(painter, block, corner, style.OutlineColour, backing);

        foreach (ref readonly Glyph glyph in block.Glyphs)
        {
            (Rect area, Patch patch) = Picture(painter, block, glyph, outline: 0);
            Colour head = glyph.Emphasis.Colour is { } tagged ? tagged with { A = tagged.A * colour.A } : colour;
            Colour foot = head * style.FootTint;
            float capital = glyph.SizeIn(style) * block.Scale * TextBlock.CapitalHeight;
            Colour top = Colour.Mix(foot, head, (area.Max.Y - glyph.Position.Y) / capital);
            painter.Add(area with { Min = area.Min + corner }, patch, top, foot);
        }
    }

    private static void AddBacking(Painter painter, TextBlock block, Vector2 corner, Colour colour, float alpha)
    {
        foreach (ref readonly Glyph glyph in block.Glyphs)
        {
            (Rect area, Patch patch) = Picture(painter, block, glyph, block.Style.OutlineWidth * block.Scale);
            painter.Add(area with { Min = area.Min + corner }, patch, colour with { A = colour.A * alpha });
        }
    }

    /// <summary>The picture lies on whole pixels from the block's corner; what is left over is drawn into it.</summary>
    private static (Rect Area, Patch Patch) Picture(Painter painter, TextBlock block, in Glyph glyph, float outline)
    {
        float size = glyph.SizeIn(block.Style) * block.Scale;
        if (size <= 0)
            return default;

        float resolution = MathF.Min(painter.Resolution, LargestEm / size);
        Vector2 exact = glyph.Position * resolution;
        Vector2 origin = Vector2.Round(exact);
        int shift = size * resolution < CoarseEm ? GlyphKey.Steps(exact.X - origin.X) : 0;
        var key = new GlyphKey(
            glyph.Face, glyph.Id, GlyphKey.Steps(size * resolution), GlyphKey.Steps(outline * resolution), shift);
        if (!painter.Atlas.Glyphs.TryGetValue(key, out GlyphPicture picture))
            painter.Atlas.Glyphs[key] = picture = glyph.Face.Rasterise(painter.Atlas, key);
        return (new Rect((origin + picture.Pixels.Min) / resolution, picture.Pixels.Size / resolution), picture.Patch);
    }
}
