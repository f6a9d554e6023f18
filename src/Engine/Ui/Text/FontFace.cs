/*
 * Ties a system typeface to its two uses. The constructor hands the font file to HarfBuzz, whose
 * font answers which characters exist and shapes runs of text. Painting calls Rasterise for a
 * glyph key that the atlas lacks, and gets back a patch with its place around the glyph's origin.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Harrowmere.Engine;

/// <summary>
/// One of the system's typefaces, ready to be shaped and rasterised. It lives as long as the process.
/// </summary>
internal sealed class FontFace
{
    private readonly SKTypeface typeface;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using Blob file = typeface.OpenStream(out int index)?.ToHarfBuzzBlob() ?? new Blob(0, 0, MemoryMode.ReadOnly);
        using var face = new Face(file, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
    }

    public Font Shaper { get; }

    /// <summary>The scale of the shaper's measures.</summary>
    public float UnitsPerEm { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Draws a glyph in white, so that one picture serves every colour.</summary>
    public GlyphPicture Rasterise(Atlas atlas, GlyphKey key)
    {
        using var font = new SKFont(typeface, key.Size / GlyphKey.StepsPerPixel) { Hinting = SKFontHinting.None };
        using SKPath? path = font.GetGlyphPath(key.Glyph);
        // A space, for one, has no path and takes no room in the atlas.
        if (path is null || path.IsEmpty)
            return default;

        (float outline, float shift) = (key.Outline / GlyphKey.StepsPerPixel, key.Shift / GlyphKey.StepsPerPixel);
        // The extra pixel leaves room for antialiased edges.
        SKRect ink = SKRect.Inflate(path.Bounds, outline + 1, outline + 1);
        ink.Offset(shift, 0);
        var box = SKRectI.Ceiling(ink, outwards: true);
        Patch patch = atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            // A stroke straddles the path, so twice the width leaves the wanted outline outside
            // it.
            if (outline == 0)
                return;
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, outline * 2);
            canvas.DrawPath(path, paint);
        });
        // Skia's y points down, so the box's bottom, negated, becomes the lowest y.
        return new GlyphPicture(patch, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
