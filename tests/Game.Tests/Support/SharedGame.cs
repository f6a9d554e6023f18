using Harrowmere.App;

namespace Harrowmere.Tests;

/// <summary>
/// One game on a fresh copy of all our assemblies for every case of a class that takes it as its fixture, one case
/// after another. What a case keeps in a static the next case finds, so the cases share what is costly to make once,
/// such as the compiled tables or the built templates. What a case puts in the scene is destroyed after it. An error
/// that a case logs fails that case, unless it takes it with <see cref="HeadlessGame.TakeFailures" />.
/// </summary>
public class SharedGame : IDisposable
{
    /// <summary>The game, in the copy; the copy's own statics hold it.</summary>
    private static HeadlessGame? game;

    private readonly TempFolder folder = new();
    private readonly FreshCopy.Kept copy = FreshCopy.Keep();

    public SharedGame()
    {
        string data = folder.Path;
        copy.Run(() => game = new HeadlessGame(new GameOptions { DataFolder = data }));
    }

    /// <summary>Runs a case on the game. What the lambda captures is copied in, as for a sandbox.</summary>
    public void Run(Action<HeadlessGame> test) => copy.Run(() => Play(test));

    public void Dispose()
    {
        copy.Run(End);
        copy.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private static void Play(Action<HeadlessGame> test)
    {
        HashSet<SceneObject> found = [.. Roots()];
        try
        {
            test(game!);
        }
        finally
        {
            foreach (SceneObject left in Roots().Where(root => !found.Contains(root)))
                left.Destroy();
            game!.RunFrames(1);
        }

        List<LogEntry> failures = game.TakeFailures();
        Assert.True(failures.Count == 0, $"The game logged:\n{string.Join('\n', failures.Take(5))}");
    }

    /// <summary>Every root of the scene, active or not.</summary>
    private static List<SceneObject> Roots() => [.. Scenes.Active.Roots];

    private static void End()
    {
        game!.Quit();
        game.Dispose();
    }
}
