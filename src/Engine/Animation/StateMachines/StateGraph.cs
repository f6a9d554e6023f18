namespace Harrowmere.Engine;

/// <summary>
/// The states and transitions that an animator follows, put together by chained calls. It starts in the first state.
/// </summary>
public sealed class StateGraph : Asset
{
    private readonly Dictionary<Clip, Clip> replacements = [];

    /// <summary>The clips that its states play, replacements in place.</summary>
    public IEnumerable<Clip> Clips => States.SelectMany(state => state.Motion.Clips).Select(Resolve).Distinct();

    internal List<AnimatorState> States { get; private init; } = [];
    internal List<Transition> Transitions { get; private init; } = [];
    internal List<(string Path, StateCallbacks Callbacks)> Attachments { get; private init; } = [];
    internal Dictionary<string, float> Defaults { get; private init; } = [];

    public StateGraph State(string path, Motion motion, float speed = 1, string? speedParameter = null)
    {
        States.Add(new AnimatorState(path, motion) { Speed = speed, SpeedParameter = speedParameter });
        if (speedParameter is not null)
            Defaults.TryAdd(speedParameter, 1);
        return this;
    }

    /// <summary>Adds transitions. Of those that are open at once, the one added first is taken.</summary>
    public StateGraph Link(params Transition[] transitions)
    {
        Transitions.AddRange(transitions);
        return this;
    }

    public StateGraph Attach(string path, StateCallbacks callbacks)
    {
        Attachments.Add((path, callbacks));
        return this;
    }

    /// <summary>Gives a parameter its first value. Without one it is 0, or 1 if it sets a state's speed.</summary>
    public StateGraph Parameter(string name, float value)
    {
        Defaults[name] = value;
        return this;
    }

    /// <summary>The same graph with other clips in place of those with the given names.</summary>
    public StateGraph Overriding(params (string Name, Clip Clip)[] overrides)
    {
        var graph = new StateGraph
        {
            States = States,
            Transitions = Transitions,
            Attachments = Attachments,
            Defaults = Defaults,
        };
        foreach (Clip clip in States.SelectMany(state => state.Motion.Clips))
            graph.replacements[clip] = Array.Find(overrides, entry => entry.Name == clip.Name).Clip ?? Resolve(clip);
        return graph;
    }

    internal Clip Resolve(Clip clip) => replacements.GetValueOrDefault(clip, clip);

    internal AnimatorState? Find(string name) =>
        States.Find(state => state.Path == name) ?? States.Find(state => state.IsCalled(name))
        ?? States.Find(state => state.IsWithin(name));
}
