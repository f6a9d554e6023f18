using Harrowmere.App;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>
/// Runs a test on a fresh copy of all our assemblies, because the game keeps its state in statics. What the test's
/// lambda captures is copied in; to get a result out, capture a list or an array of plain values and fill it. An error
/// that is logged fails the test, unless the test takes it with <see cref="HeadlessGame.TakeFailures" />.
/// </summary>
public static class Sandbox
{
    /// <summary>Runs it in an empty data folder.</summary>
    public static void Run(Action<HeadlessGame> test)
    {
        using var folder = new TempFolder();
        Run(folder.Path, test);
    }

    /// <summary>Runs it in a given data folder. A second run in the same folder is a restart.</summary>
    public static void Run(string dataFolder, Action<HeadlessGame> test) =>
        Run(new GameOptions { DataFolder = dataFolder }, test);

    public static void Run(GameOptions options, Action<HeadlessGame> test) => FreshCopy.Run(() => Play(options, test));

    private static void Play(GameOptions options, Action<HeadlessGame> test)
    {
        using var game = new HeadlessGame(options);
        test(game);
        game.Quit();
        Assert.True(game.Failures.Count == 0, $"The game logged:\n{string.Join('\n', game.Failures.Take(5))}");
    }
}
