/*
 * Lets a callback draw on a canvas of the given size, then encodes the result and passes the
 * finished bytes to AtomicFile.
 */
using SkiaSharp;

namespace Harrowmere.Dev;

/// <summary>Writes PNG files.</summary>
public static class Png
{
    public static void Paint(string path, int width, int height, Action<SKCanvas> paint)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using SKImage image = surface.Snapshot();
        using SKData file = image.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, file.AsSpan());
    }
}
