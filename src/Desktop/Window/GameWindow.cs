using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>
/// The player's window: portrait at first, as tall as the display allows, and resizable to any shape.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private const int LeastSizeDivisor = 4;

    private readonly GlWindow window;
    private readonly Renderer renderer;

    /// <summary>Makes it, hidden until <see cref="Show" />.</summary>
    /// <exception cref="DesktopException">There is no display, or no GL 3.3.</exception>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        GlWindow.StartVideo(VideoDrivers());

        Vector2 size = Vector2.Round(Screen.Size * FirstScale());
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = new GlWindow(title, (int)size.X, (int)size.Y, Flags);
        SDL_SetWindowMinimumSize(window.Handle, Screen.Width / LeastSizeDivisor, Screen.Height / LeastSizeDivisor);
        SDL_GL_SetSwapInterval(1);
        renderer = new Renderer(window);
        Measure();
    }

    public Letterbox Letterbox { get; private set; }

    /// <summary>In the units of mouse events, which are not pixels on every system.</summary>
    internal Vector2 Size { get; private set; }

    internal DrawList Decoration => renderer.Decoration;

    /// <summary>Draws a sprite as an icon for <see cref="SetIcon" />. Any thread may do so.</summary>
    public static byte[] DrawIcon(Sprite sprite) => sprite.ToPixels(IconSize, IconSize);

    public void SetIcon(byte[] icon)
    {
        fixed (byte* pixels = icon)
        {
            SDL_Surface* surface =
                SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose() => window.Dispose();

    internal void Show() => SDL_ShowWindow(window.Handle);

    /// <summary>Starts or stops the delivery of typed characters, with the input method that comes with it.</summary>
    internal void TakeText(bool isOn) =>
        _ = isOn ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    /// <summary>Reads its size anew, and sets the screen's density to match.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        Size = new Vector2(width, height);
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        Letterbox = new Letterbox(new Vector2(width, height));
        Screen.Density = Letterbox.Density;
    }

    internal void Draw()
    {
        Rect picture = Letterbox.Picture;
        renderer.Draw((int)picture.Width, (int)picture.Height);
        renderer.Present(picture.Min);
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <summary>Left to itself, SDL would settle for a driver that shows nothing when Linux has no display.</summary>
    private static string? VideoDrivers() =>
        !OperatingSystem.IsLinux() ? null
        : string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "x11"
        : "wayland,x11";

    private static float FirstScale()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float natural = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? MathF.Min(natural, new Letterbox(new Vector2(usable.w, usable.h) * ShareOfDisplay).Density)
            : natural;
    }
}
