/*
 * Runs a private Xvfb server as a child process, so that windows under test open there and not on
 * the host's screen. Construction starts the server and learns its display name, which Do passes
 * to xdotool through DISPLAY and Close passes to Xlib. Both need the server alive, so they must
 * come before Dispose.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Harrowmere.Tests;

/// <summary>An X server of its own, with no window manager, and a hand on its mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly Process server = Process.Start(
        new ProcessStartInfo(
            "Xvfb", "-displayfd 1 -screen 0 900x600x24 -nolisten tcp -noreset")
        { RedirectStandardOutput = true })!;

    /// <summary>
    /// Xvfb picks a free number and prints it once it is ready, so ReadLine also waits for startup.
    /// A printed 99 gives ":99".
    /// </summary>
    public VirtualDisplay() => Name = ":" + server.StandardOutput.ReadLine();

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using Process tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void Close(long window)
    {
        const int ClientMessage = 33;
        nint display = XOpenDisplay(Name);
        // Laid out as a 64-bit XClientMessageEvent in eight-byte slots; 24 of them make the 192
        // bytes of an XEvent.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) =
            (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        // Closing the connection also flushes the queued event to the server.
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
