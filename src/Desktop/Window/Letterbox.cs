namespace Harrowmere.Desktop;

/// <summary>Where the game's screen lies in a window of any shape.</summary>
/// <param name="WindowPixels">The window's size in real pixels.</param>
public readonly record struct Letterbox(Vector2 WindowPixels)
{
    /// <summary>Pixels per screen unit.</summary>
    public float Density =>
        MathF.Max(1f / Screen.Width, MathF.Min(WindowPixels.X / Screen.Width, WindowPixels.Y / Screen.Height));

    /// <summary>In whole pixels from the window's bottom left corner.</summary>
    public Rect Picture
    {
        get
        {
            Vector2 size = Vector2.Round(Screen.Size * Density);
            return new Rect(Vector2.Truncate((WindowPixels - size) / 2), size);
        }
    }

    /// <summary>
    /// The screen point at a place in the window, given as shares of its size from its top left corner.
    /// </summary>
    public Vector2 ToScreen(Vector2 share) =>
        (new Vector2(share.X, 1 - share.Y) * WindowPixels - Picture.Min) / Picture.Size * Screen.Size;
}
