using SkiaSharp;

namespace Harrowmere.Engine;

/// <summary>Loads the fonts and the SVG parser on other threads, so that they are ready when the window is.</summary>
public static class UiWarmUp
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" stroke-linejoin="round" stroke-linecap="round">
          <defs><path id="shape" d="M1 1L4 1Q7 1 7 4C7 6 6 7 4 7A3 3 0 0 1 1 4Z"/></defs>
          <linearGradient id="line" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1"/></linearGradient>
          <radialGradient id="round"><stop offset="0" stop-color="#fff" stop-opacity="0"/><stop offset="1"/></radialGradient>
          <rect width="8" height="8" rx="2" fill="url(#line)" opacity="0.5"/>
          <g transform="translate(1 1)"><circle r="2" fill="url(#round)"/><ellipse rx="2" ry="1" fill="none"/></g>
          <use href="#shape" stroke="#000" stroke-width="1"/>
        </svg>
        """;

    /// <summary>For the very start of a process that is going to draw.</summary>
    public static void Begin()
    {
        Task.Run(static () => Log.Guard(static () => Fonts.Primary.Has('A')));
        Task.Run(static () => Log.Guard(DrawSample));
    }

    private static void DrawSample()
    {
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        new SvgSprite(Sample).Draw(canvas);
    }
}
