namespace Harrowmere.Engine;

/// <summary>
/// Follows a <see cref="StateGraph" />, steered by named parameters. While live it writes every property that any of
/// its clips drives in every frame, even at speed 0, so that others may add to the pose afterwards. Deactivating its
/// object sends it back to the first state with fresh parameters. Layers added to it play graphs of their own over its
/// pose, each over the ones before it.
/// </summary>
public sealed class Animator : Animated
{
    private readonly Dictionary<string, float> parameters = [];
    private StateGraph? running;
    private PoseBlender? pose;
    private StatePlayback? current;
    private bool isFirstStateUnannounced;
    private bool fadesFromFrozenPose;
    private float fadeLength;
    private float faded;
    private readonly List<Animator> layers = [];
    private Animator? below;

    /// <summary>Setting another graph starts it from its first state.</summary>
    public StateGraph? Graph { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Of a layer: how much of the pose below it this one covers, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The layers over the first; layer 1 is the first of these.</summary>
    public IReadOnlyList<Animator> Layers => layers;

    /// <summary>
    /// Adds a layer that follows a graph of its own and writes what its clips drive over the pose below it. What it
    /// drives goes back to the rest pose wherever its state plays nothing.
    /// </summary>
    public Animator AddLayer(StateGraph graph, float weight = 1)
    {
        var layer = new Animator { below = this, Graph = graph, Weight = weight };
        Owner.Add(layer);
        layers.Add(layer);
        if (pose is not null)
            pose = new PoseBlender(Owner, DrivenClips, pose);
        return layer;
    }

    /// <summary>
    /// Enters a state of a layer, 0 being this animator's own graph. It has a name of its own, so that a whole number
    /// given to <see cref="Play(string, float?)" /> as a progress is never taken for a layer.
    /// </summary>
    public void PlayOnLayer(string stateName, int layer, float? progress = null)
    {
        if (layer == 0)
            Play(stateName, progress);
        else if (layer > 0 && layer <= layers.Count)
            layers[layer - 1].Play(stateName, progress);
        else
            Misses.Report("animator layer", $"{layer} on {Owner}");
    }

    /// <summary>The state that it is in; during a fade, the one that it is leaving. None without a graph.</summary>
    public StatePlayback? Current => IsReady() ? current : null;

    /// <summary>The state that it is fading to.</summary>
    public StatePlayback? Next { get; private set; }

    /// <summary>The transition that it is fading along; none in a fade that was asked for by name.</summary>
    public Transition? Transition { get; private set; }

    public bool IsIn(string stateName) => Current?.State.IsCalled(stateName) ?? false;

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out float value) ? value : Graph?.Defaults.GetValueOrDefault(name) ?? 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void Set(string name, float value) => parameters[name] = value;

    public void Set(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition uses it or it is set to false.</summary>
    public void Trigger(string name) => Set(name, true);

    /// <summary>
    /// Enters a state at once. With no progress given, a state that it is in already goes on undisturbed.
    /// </summary>
    public void Play(string stateName, float? progress = null)
    {
        if (Find(stateName) is { } state && (progress is not null || Next is not null || current!.State != state))
            Begin(state, 0, progress ?? 0, null);
    }

    /// <summary>Fades to a state over some seconds, unless it is on its way there already.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        if (Find(stateName) is { } state && (Next ?? current!).State != state)
            Begin(state, seconds, 0, null);
    }

    public override void Advance(float seconds)
    {
        if (!IsReady())
            return;

        AnnounceFirstState();
        if (FindOpenTransition() is { } way && Find(way.To) is { } destination)
        {
            if (way.Trigger is not null)
                Set(way.Trigger, false);
            Begin(destination, way.Fade, 0, way);
        }

        // Callbacks and events can switch states, or deactivate the object, at any of these steps.
        seconds *= Speed;
        current?.Advance(seconds);
        Next?.Advance(seconds);
        faded += MathF.Abs(seconds);
        if (Next is not null && faded >= fadeLength)
            Arrive();
        if (current is not null)
            WritePose(current);
        foreach (Animator layer in layers)
            layer.Advance(seconds);
    }

    /// <summary>A layer is advanced by the animator below it, after it, and not by itself.</summary>
    protected override void OnEnabled()
    {
        if (below is null)
            base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (below is null)
            base.OnDisabled();
        if (Owner.IsLive)
            return;
        parameters.Clear();
        (current, Next, Transition) = (null, null, null);
    }

    private bool IsReady()
    {
        if (Graph is not { States.Count: > 0 })
            return false;
        if (running != Graph)
            (running, pose, current) = (Graph, new PoseBlender(Owner, DrivenClips, pose), null);
        if (current is null)
            (current, Next, Transition, isFirstStateUnannounced) =
                (new StatePlayback(this, Graph, Graph.States[0], 0), null, null, true);
        return true;
    }

    /// <summary>Its own clips and its layers': it writes the rest pose of all that they drive, and they add to it.</summary>
    private IEnumerable<Clip> DrivenClips =>
        Graph!.Clips.Concat(layers.SelectMany(layer => layer.Graph?.Clips ?? []));

    private void AnnounceFirstState()
    {
        if (!isFirstStateUnannounced)
            return;
        isFirstStateUnannounced = false;
        Announce(current!.State, null, entered: true);
    }

    private AnimatorState? Find(string stateName)
    {
        AnimatorState? state = IsReady() ? running!.Find(stateName) : null;
        if (state is null)
            Misses.Report("animator state", $"{stateName} on {Owner}");
        return state;
    }

    /// <summary>During a fade only a transition from any state can be taken.</summary>
    private Transition? FindOpenTransition()
    {
        if ((Next ?? current) is not { } from)
            return null;

        foreach (Transition way in running!.Transitions)
        {
            bool isFromAny = way.From == Transition.AnyState;
            if (from.State.IsWithin(way.From)
                && (Next is null || isFromAny)
                && (way.Trigger is null ? !isFromAny || !from.State.IsWithin(way.To) : GetBool(way.Trigger))
                && !(from.Progress < way.AfterProgress)
                && (way.When?.Invoke(this) ?? true))
                return way;
        }

        return null;
    }

    private void Begin(AnimatorState state, float seconds, float progress, Transition? way)
    {
        AnnounceFirstState();
        bool interrupts = Next is not null;
        if (interrupts)
        {
            pose!.Freeze();
            Arrive();
        }

        if (current is null)
            return;
        AnimatorState from = current.State;
        var playback = new StatePlayback(this, running!, state, progress);
        (Next, Transition, fadeLength, faded, fadesFromFrozenPose) = (playback, way, seconds, 0, interrupts);
        if (seconds <= 0)
            Arrive();
        Announce(state, from, entered: true);
    }

    private void Arrive()
    {
        AnimatorState left = current!.State;
        (current, Next, Transition) = (Next!, null, null);
        Announce(left, current.State, entered: false);
    }

    private void Announce(AnimatorState state, AnimatorState? other, bool entered)
    {
        foreach ((string path, StateCallbacks callbacks) in running!.Attachments.Where(
            entry => state.IsWithin(entry.Path)))
        {
            bool crossesBorder = other is null || !other.IsWithin(path);
            if (entered && crossesBorder)
                Log.Guard(this, callbacks.OnMachineEntered);
            Log.Guard(entered ? () => callbacks.OnStateEntered(this, state) : () => callbacks.OnStateLeft(this, state));
            if (!entered && crossesBorder)
                Log.Guard(this, callbacks.OnMachineLeft);
        }
    }

    private void WritePose(StatePlayback leaving)
    {
        float share = Next is null ? 0 : Maths.SmoothFraction(0, fadeLength, faded);
        if (Next is not null && fadesFromFrozenPose)
            pose!.AddFrozen(1 - share);
        else
            leaving.AddTo(pose!, 1 - share);
        Next?.AddTo(pose!, share);
        if (below is null)
            pose!.Write();
        else
            pose!.WriteOver(Weight);
    }
}
