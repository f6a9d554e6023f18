using SDL;
using static SDL.SDL3;

namespace Harrowmere.Desktop;

/// <summary>A hidden native window with a GL 3.3 context, which is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no GL 3.3.</exception>
    internal GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DesktopException(
                $"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    internal SDL_Window* Handle { get; }
    internal GL Gl { get; }

    /// <summary>A context for drawing pictures that are only read back. On Linux it needs no display.</summary>
    /// <exception cref="DesktopException">There is no GL 3.3.</exception>
    public static GlWindow Offscreen()
    {
        StartVideo(OperatingSystem.IsLinux() ? "offscreen" : null);
        return new GlWindow("", 1, 1, 0);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    /// <param name="drivers">
    /// The video drivers to try, unless the environment names one; none leaves the choice open.
    /// </param>
    /// <exception cref="DesktopException">There is no display.</exception>
    internal static void StartVideo(string? drivers)
    {
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}).");
    }
}
