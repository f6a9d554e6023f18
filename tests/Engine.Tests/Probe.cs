/*
 * Records a component's life as text that tests can compare. A Probe turns its callbacks into
 * entries of a Trace, and several probes can be given the same Trace, so that the order between
 * objects shows too.
 */
namespace Harrowmere.Engine.Tests;

/// <summary>Writes its callbacks into a shared trace, as "name.callback".</summary>
public sealed class Probe : Component
{
    public Trace Trace = new();
    public string Label = "";
    /// <summary>
    /// Off unless a test asks for it, since entries from each step and frame would drown the
    /// others.
    /// </summary>
    public bool TracesFrames;
    public Action<Probe>? WhenCreated;

    public void Note(string what) => Trace.Add($"{Label}.{what}");

    public void Greet() => Note($"greets {Owner.Name}");

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the entry for creation and before the object is enabled, so a test can
        // destroy the owner at that point.
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => NoteFrame("step");

    protected override void OnFrame() => NoteFrame("frame");

    protected override void OnLateFrame() => NoteFrame("late");

    protected override void OnDisabled() => Note("disable");

    protected override void OnTeardown() => Note("teardown");

    private void NoteFrame(string what)
    {
        if (TracesFrames)
            Note(what);
    }
}

/// <summary>What happened, in order.</summary>
public sealed class Trace
{
    private readonly List<string> entries = [];

    public void Add(string entry) => entries.Add(entry);

    /// <summary>The entries since the last call, joined by spaces.</summary>
    public string Take()
    {
        string taken = string.Join(' ', entries);
        // Emptied so that the next call gives only newer entries, or an empty string if there are
        // none.
        entries.Clear();
        return taken;
    }
}
