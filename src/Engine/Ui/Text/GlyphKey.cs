namespace Harrowmere.Engine;

/// <summary>
/// Names one rasterised glyph. Its size, outline and sideways shift are in steps of a part of a pixel.
/// </summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Glyph, int Size, int Outline, int Shift)
{
    public const float StepsPerPixel = 4;

    public static int Steps(float pixels) => Maths.RoundToInt(pixels * StepsPerPixel);
}

/// <summary>A rasterised glyph and where it lies from its origin, in pixels with y pointing up.</summary>
internal readonly record struct GlyphPicture(Patch Patch, Rect Pixels);
