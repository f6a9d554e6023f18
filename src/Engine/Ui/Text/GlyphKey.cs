namespace Harrowmere.Engine;

/// <summary>Names one rasterised glyph. Its size, outline and sideways shift are in quarters of a pixel.</summary>
internal readonly record struct GlyphKey(int Face, ushort Glyph, int Size, int Outline, int Shift);

/// <summary>A rasterised glyph and where it lies from its origin, in pixels with y pointing up.</summary>
internal readonly record struct GlyphPicture(Patch Patch, Rect Pixels);
