namespace Harrowmere.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers, which in a window is all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Real pixels per screen unit, so that text and sprites can be rasterised sharply.</summary>
    public static float Density { get; set; } = 1;
}
