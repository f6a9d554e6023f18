/*
 * Puts the PNG files of one folder into a single image, scaled to a common height. Write gets a
 * rectangle for each file from Arrange, sizes the sheet from those rectangles, then decodes and
 * draws the pictures one by one. The folder must hold at least one PNG, since an empty list of
 * cells has no size.
 */
using SkiaSharp;

namespace Harrowmere.Dev;

/// <summary>All the pictures of a folder on one sheet, in rows of equal height with their names beneath.</summary>
public static class ContactSheet
{
    private const int MaxWidth = 1920;
    private const int PictureHeight = 400;
    private const int Gap = 12;
    private const int CaptionSize = 15;
    private const int RowHeight = PictureHeight + CaptionSize + 2 * Gap;

    public static void Write(string folder, string path)
    {
        List<(string File, SKRect Place)> cells = Arrange(Directory.GetFiles(folder, "*.png").Order());
        int width = (int)cells.Max(cell => cell.Place.Right) + Gap;
        // Rows only go downwards, so the last cell lies in the lowest one; a single row gives 12 +
        // 439 = 451.
        Png.Paint(path, width, (int)cells[^1].Place.Top + RowHeight, canvas =>
        {
            using var font = new SKFont(SKTypeface.Default, CaptionSize);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(new SKColor(0x20, 0x28, 0x2C));
            foreach ((string file, SKRect place) in cells)
            {
                using SKImage picture = SKImage.FromEncodedData(file);
                canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                string caption = Path.GetFileNameWithoutExtension(file);
                canvas.DrawText(
                    caption, place.MidX, place.Bottom + CaptionSize + Gap / 2f, SKTextAlign.Center, font, ink);
            }
        });
    }

    private static List<(string File, SKRect Place)> Arrange(IEnumerable<string> files)
    {
        List<(string, SKRect)> cells = [];
        (float x, float y) = (Gap, Gap);
        foreach (string file in files)
        {
            SKImageInfo size = SKBitmap.DecodeBounds(file);
            // Whole-number division drops the fraction: 1920 by 1080 becomes 711 wide, so a third
            // such picture would reach 2181 and wraps.
            float width = PictureHeight * size.Width / size.Height;
            // The first test keeps a picture wider than the limit from leaving an empty row above
            // it.
            if (x > Gap && x + width + Gap > MaxWidth)
                (x, y) = (Gap, y + RowHeight);
            cells.Add((file, SKRect.Create(x, y, width, PictureHeight)));
            x += width + Gap;
        }

        return cells;
    }
}
