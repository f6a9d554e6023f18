using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Harrowmere.Engine;

/// <summary>A drawing that is rasterised at whatever size it is shown.</summary>
internal sealed class SvgSprite : Sprite
{
    private const int MostPixels = 4000;

    private readonly string svg;
    private SKPicture? drawing;
    private bool isParsed;

    public SvgSprite(string svg)
    {
        this.svg = svg;
        Size = (RootNumbers("width"), RootNumbers("height")) is ([> 0 and var width], [> 0 and var height])
            ? new Vector2(width, height)
            : throw new FormatException("A sprite's root element needs a width and a height.");
        Border = RootNumbers("data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw new FormatException("A sprite's data-slice needs four numbers."),
        };
    }

    public override Vector2 Size { get; }
    public override Insets Border { get; }

    internal override Patch Show(Atlas atlas, Vector2 pixels, bool grey) =>
        Rasterised(atlas, Whole(pixels.X), Whole(pixels.Y), grey);

    private protected override void Draw(SKCanvas canvas)
    {
        if (!isParsed)
            (drawing, isParsed) = (Parse(svg), true);
        if (drawing is not null)
            canvas.DrawPicture(drawing);
    }

    /// <summary>
    /// The drawing as the rasteriser's own record of it. The parsed document and its model are let go: a sprite is kept
    /// for the whole run once shown, and they take many times the record's memory.
    /// </summary>
    private static SKPicture? Parse(string svg)
    {
        using var parsed = new SKSvg();
        Log.Guard(() => parsed.FromSvg(svg));
        if (parsed.Picture is not { } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static int Whole(float pixels) => Math.Clamp(Maths.RoundToInt(pixels), 1, MostPixels);

    /// <summary>Read by hand, so that a run without a window never loads the SVG parser.</summary>
    private float[] RootNumbers(string attribute)
    {
        int root = Math.Max(0, svg.IndexOf("<svg", StringComparison.Ordinal));
        string[] pieces = svg[root..(svg.IndexOf('>', root) + 1)].Split('"', '\'');
        for (int index = 0; index + 1 < pieces.Length; index += 2)
        {
            if (pieces[index].Split()[^1] == attribute + "=")
                return Array.ConvertAll(pieces[index + 1].Split(' '), Number);
        }

        return [];
    }
}
