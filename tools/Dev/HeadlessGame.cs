using System.Collections.Concurrent;
using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>
/// The real game without a window, stepped as fast as it will go. It collects the errors that are logged.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> failures = new();
    private readonly ProgressLedger? ledger = ProgressLedger.FromEnvironment();
    private bool hasQuit;

    /// <summary>Sets up a run with no scene yet; <see cref="GameHost.Start" /> starts the game itself.</summary>
    public HeadlessGame(GameOptions options)
    {
        Log.Written += Collect;
        Host = new GameHost(options);
    }

    public GameHost Host { get; }
    public World World => Host.World;
    public string DataFolder => Host.Options.DataFolder;
    public IReadOnlyCollection<LogEntry> Failures => failures;

    /// <summary>Where the sound of each frame goes, if anywhere.</summary>
    public SoundRecording? Recording { get; set; }

    /// <summary>Hands over the errors logged so far, for a caller that expected them.</summary>
    public List<LogEntry> TakeFailures()
    {
        List<LogEntry> taken = [];
        while (failures.TryDequeue(out LogEntry entry))
            taken.Add(entry);
        return taken;
    }

    public void RunFrames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            World.Step();
            Recording?.TakeFrame();
            ledger?.AfterFrame();
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    /// <summary>
    /// Runs until a condition holds, and throws if it does not within some seconds of the game's time.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float giveUpAt = Clock.RealNow + withinSeconds; !condition(); RunFrames())
        {
            if (Clock.RealNow > giveUpAt)
                throw new TimeoutException(
                    $"Waited {withinSeconds} s in vain for {what}.\n{string.Join('\n', failures)}");
        }
    }

    /// <summary>Starts the game and runs until the splash screen offers its login button, which it returns.</summary>
    public Button RunToLogin()
    {
        Host.Start();
        RunUntil(() => Scenes.FindFirst<SplashView>() is { btn: { IsLive: true, Interactable: true } });
        return Scenes.FindFirst<SplashView>()!.btn;
    }

    /// <summary>
    /// Runs to the login button and presses it. A new player is sent to level 1, any other to the lobby.
    /// </summary>
    public void LogIn() => Tap(RunToLogin().UiRect.ScreenCentre);

    /// <summary>Presses and releases at a screen point, and runs the frames that the touch takes.</summary>
    public void Tap(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        RunFrames(3);
    }

    /// <summary>Taps an object's centre as a player would. Throws if the touch would not reach it.</summary>
    public void Tap(SceneObject control) => Tap(ReachablePoint(control));

    /// <inheritdoc cref="Tap(SceneObject)" />
    public void Tap(Component control) => Tap(control.Owner);

    /// <summary>Presses, moves at an even pace and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        World.Input.Press(from);
        RunFrames();
        int frames = Math.Max(1, Maths.RoundToInt(seconds * Clock.FramesPerSecond));
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }

        World.Input.Release(to);
        RunFrames(2);
    }

    /// <summary>
    /// Drags from an object's centre by an offset in screen units. Throws if the touch would not reach it.
    /// </summary>
    public void Drag(SceneObject control, Vector2 offset, float seconds = 0.25f)
    {
        Vector2 from = ReachablePoint(control, isClick: false);
        Drag(from, from + offset, seconds);
    }

    /// <summary>Ends the run as closing the window would.</summary>
    public void Quit()
    {
        if (!hasQuit)
            World.Quit();
        hasQuit = true;
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= Collect;
        ledger?.Dispose();
    }

    private static Vector2 ReachablePoint(SceneObject control, bool isClick = true)
    {
        Vector2 point = control.Require<UiRect>().ScreenCentre;
        if (!control.IsLive || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            throw new InvalidOperationException($"{control} is not on the screen.");

        SceneObject? hit = UiHits.First(point);
        bool reaches = hit is not null && hit.IsWithin(control);
        if (reaches && isClick && UiHits.Receiver<IClickListener>(hit) is { } taker && !control.IsWithin(taker))
            (reaches, hit) = (control.Get<IClickListener>() is null, taker);
        return reaches
            ? point
            : throw new InvalidOperationException($"A touch on {control} would go to {hit?.ToString() ?? "nothing"}.");
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Enqueue(entry);
    }
}
