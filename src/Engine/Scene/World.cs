namespace Harrowmere.Engine;

/// <summary>
/// One running game: its scenes, clock and systems. Whoever owns it calls <see cref="Step" /> 60 times a second. The
/// engine's static classes all speak of <see cref="Current" />, from the thread that steps it.
/// </summary>
public sealed class World
{
    private static World? current;

    private readonly Dictionary<Type, WorldSystem> systems = [];
    private readonly List<WorldSystem> systemsInOrder = [];

    /// <summary>Makes a world, which becomes the current one.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world has been made yet.");

    /// <summary>Whether a world has been made, for the code that also runs without one.</summary>
    public static bool Exists => current is not null;

    public WorldOptions Options { get; }
    public Catalog Catalog => Options.Catalog;

    /// <summary>Where the window, or a bot, puts touches and keys for the coming frames.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Set when the game asks to quit. The owner then calls <see cref="Quit" />.</summary>
    public bool IsQuitRequested { get; set; }

    /// <summary>
    /// Whether pictures are taken of it, which drawing a frame sets. Mere decoration may wait for that.
    /// </summary>
    public bool IsWatched { get; set; }

    internal Random Random { get; }
    internal FrameClock Time { get; } = new();
    internal Lifecycle Life { get; } = new();
    internal Stage Stage { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Timers Timers { get; } = new();

    public T Get<T>() where T : WorldSystem, new()
    {
        if (!systems.TryGetValue(typeof(T), out WorldSystem? system))
        {
            systems[typeof(T)] = system = new T();
            systemsInOrder.Add(system);
        }

        return (T)system;
    }

    /// <summary>Runs one frame, and draws it if a way to draw is given.</summary>
    public void Step(Action? draw = null)
    {
        Time.Advance();
        Stage.Advance();
        Life.StartNewcomers();

        Input.Advance();
        Run(FramePhase.Pointer);

        while (Time.BeginPhysicsStep())
        {
            Life.StepPhysics();
            Run(FramePhase.Physics);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Run(FramePhase.AfterPhysics);
        Life.Update();
        Timers.Advance();
        Routines.Resume(RoutinePhase.Frame);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Run(FramePhase.AfterAnimation);
        Life.UpdateLate();
        Life.DestroyDoomed();
        Run(FramePhase.Effects);
        Run(FramePhase.Layout);

        draw?.Invoke();
        IsWatched |= draw is not null;

        Routines.Resume(RoutinePhase.EndOfFrame);
        Life.DestroyDoomed();
        Options.Settings.Save();
    }

    public void SetPaused(bool paused) => Tell(component => component.AppPaused(paused));

    /// <summary>Losing the focus also cancels a held touch.</summary>
    public void SetFocused(bool focused)
    {
        if (!focused)
            Input.Cancel();
        Tell(component => component.AppFocused(focused));
    }

    /// <summary>Tells the components that the application ends. No frame may follow.</summary>
    public void Quit() => Tell(component => component.AppQuit());

    private void Tell(Action<Component> message)
    {
        foreach (Component component in Scenes.FindAll<Component>().Where(found => found.IsCreated).ToList())
        {
            if (component.Exists())
                Log.Guard(component, message);
        }

        Options.Settings.Save();
    }

    private void Run(FramePhase phase)
    {
        for (int index = 0; index < systemsInOrder.Count; index++)
        {
            if (systemsInOrder[index].Phase == phase)
                Log.Guard(systemsInOrder[index], static system => system.Run());
        }
    }
}
