using Harrowmere.Content;
using Harrowmere.Desktop;

namespace Harrowmere.App;

/// <summary>The game as a person plays it: in a window, with sound, on the user's own data folder.</summary>
public static class WindowedGame
{
    public const string Title = "Harrowmere";

    public static GameOptions Defaults() => new()
    {
        DataFolder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Title),
        Seed = Random.Shared.Next(),
        Language = UserLanguage.Find() ?? "en",
        IsLive = true,
    };

    /// <summary>
    /// Plays until the window is closed, and returns the exit code. A developer's tool starts the run itself, and may
    /// slow the game against real time.
    /// </summary>
    public static int Run(GameOptions options, Action<GameHost>? start = null, Func<double>? pace = null)
    {
        Log.Written += Print;
        try
        {
            using IDisposable folderLock = DataFolderLock.Take(options.DataFolder);
            Play(options, start ?? (host => host.Start()), pace);
            return 0;
        }
        catch (Exception error)
            when (error is DesktopException or IOException or UnauthorizedAccessException or DllNotFoundException)
        {
            Console.Error.WriteLine($"{Title} cannot run. {error.Message.Split('\n')[0]}");
            return CommandLine.Failure;
        }
    }

    private static void Play(GameOptions options, Action<GameHost> start, Func<double>? pace)
    {
        LoadThreads.Limit();
        // The window has to be made on this thread, so the rest is made beside it.
        UiWarmUp.Begin();
        Task<GameHost> building = Task.Run(() => new GameHost(options));
        Task<byte[]> icon = Task.Run(() => GameWindow.DrawIcon(GameContent.Icon()));
        using var window = new GameWindow(Title);
        using var audio = new AudioDevice();

        GameHost host = building.GetAwaiter().GetResult();
        window.SetIcon(icon.GetAwaiter().GetResult());
        start(host);
        new GameLoop(window, audio, host.World, pace).Run();
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine(entry);
    }
}
