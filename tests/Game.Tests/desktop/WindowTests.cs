/*
 * Launches the game as a separate process and judges it from outside, by exit code, printed output
 * and the files it leaves. Start builds each process and records it in a list, Await polls a
 * running one, and ExitCodeOf and AssertRefuses examine one that should end by itself. xUnit
 * creates a new instance per test case, so the data folder and the list are not shared between
 * cases; Dispose clears up both.
 */
using System.Diagnostics;

namespace Harrowmere.Tests;

/// <summary>Starts the real executable, as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>The first login writes this into the settings.</summary>
    private const string LoginMark = "MONETARY_SYSTEM_REAPLACE";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TempFolder data = new();
    private readonly List<Process> games = [];

    [Fact]
    public void AnInstantClickCountsInAResizedWindowAndClosingItEndsTheGame()
    {
        List<Vector2> button = [];
        // Takes the login button's position from a sandboxed run, since the real process can only
        // be clicked by coordinates.
        Sandbox.Run(game => button.Add(game.RunToLogin().UiRect.ScreenCentre));
        string settings = Path.Combine(data.Path, "settings.json");
        File.WriteAllText(settings, "{ damaged");

        using var display = new VirtualDisplay();
        Process running = Start(display.Name);
        string window = "";
        Await(running, () => (window = display.Do("search --onlyvisible --name Harrowmere")) != "");
        Assert.True(File.Exists(settings + ".damaged"));
        // The second process gets the same data folder and display while the first still runs.
        AssertRefuses("already running", Start(display.Name));

        // A quarter of the screen's size, between bars so wide that the point was outside the window before.
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} 880 {Screen.Height / 4}");
        (int x, int y) = (440 + (int)(button[0].X - Screen.Width / 2) / 4, (int)(Screen.Height - button[0].Y) / 4);
        Await(running, () =>
        {
            display.Do($"mousemove {x} {y} click 1");
            return File.Exists(settings) && File.ReadAllText(settings).Contains(LoginMark);
        });

        display.Close(long.Parse(window));
        Assert.Equal(0, ExitCodeOf(running));
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--seed", "many")]
    [InlineData("--ads", "loud")]
    [InlineData("--on", "AD,NO_SUCH_SWITCH")]
    [InlineData("--clock", "99999999999999d")]
    [InlineData("--clock", "9000000d")]
    [InlineData("--clock-rate", "abc")]
    public void AWrongOptionPrintsTheUsage(params string[] arguments)
    {
        // These arguments replace the default --data pair instead of adding to it.
        Process game = Start(display: "", arguments);
        Assert.Equal(2, ExitCodeOf(game));
        Assert.Contains("Usage:", game.StandardOutput.ReadToEnd());
        Assert.DoesNotContain("Unhandled", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void WhatTheMachineLacksIsSaidInOneLine()
    {
        AssertRefuses("no display", Start(display: ""));

        using var display = new VirtualDisplay();
        AssertRefuses("OpenGL 3.3", Start(display.Name, glVersion: "2.1"));

        // A plain file stands where a parent folder is needed, so the folder below it cannot be
        // created.
        string file = Path.Combine(data.Path, "file");
        File.WriteAllText(file, "");
        AssertRefuses("cannot be written", Start(display.Name, ["--data", Path.Combine(file, "folder")]));
    }

    public void Dispose()
    {
        foreach (Process game in games)
        {
            game.Kill();
            // Waits for the process to be gone before the data folder it uses is disposed.
            game.WaitForExit();
            game.Dispose();
        }

        data.Dispose();
    }

    private static void Await(Process game, Func<bool> condition)
    {
        // The condition runs before the exit check and again every 100 ms, so its side effects,
        // such as a click, repeat until it holds.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited)
                Assert.Fail($"The game ended: {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, "The game did not respond.");
        }
    }

    private static int ExitCodeOf(Process game)
    {
        Assert.True(game.WaitForExit(Patience), "The game did not end.");
        return game.ExitCode;
    }

    private static void AssertRefuses(string reason, Process game)
    {
        Assert.Equal(1, ExitCodeOf(game));
        // TrimEnd drops the final newline, which would otherwise split off an empty second entry
        // and fail Single.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    private Process Start(string display, string[]? arguments = null, string? glVersion = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Harrowmere.App.dll");
        // Null arguments select this test's data folder. A null environment value leaves that
        // variable unset for the child, so a Wayland session on the host cannot replace the given
        // display.
        var start = new ProcessStartInfo("dotnet", [program, .. arguments ?? ["--data", data.Path]])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["MESA_GL_VERSION_OVERRIDE"] = glVersion,
            },
        };
        games.Add(Process.Start(start)!);
        return games[^1];
    }
}
