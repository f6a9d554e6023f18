namespace Harrowmere.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Its public fields and settable auto-properties are its settings, which a
/// recipe assigns and <see cref="SceneObject.Instantiate" /> copies; see <see cref="CopiedAttribute" />.
/// </summary>
public abstract class Component : SceneMember
{
    private bool isDying;

    /// <summary>The object that carries it. Not yet set inside the constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame callbacks. Its routines and timers go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled" /> and <see cref="OnDisabled" />.</summary>
    public bool IsLive { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>
    /// Runs the routine's first step now and the rest in later frames, until its object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>
    /// Calls back once after some seconds of scaled time, also while inactive, unless it is destroyed first.
    /// </summary>
    public void CallAfter(float delay, Action callback) => World.Current.Timers.Add(this, delay, null, callback);

    /// <summary>Like <see cref="CallAfter" />, and then again at every interval.</summary>
    public void CallEvery(float firstDelay, float interval, Action callback) =>
        World.Current.Timers.Add(this, firstDelay, interval, callback);

    /// <summary>Cancels its timed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? callback = null) => World.Current.Timers.Cancel(this, callback);

    public bool IsCallPending(Action callback) => World.Current.Timers.IsPending(this, callback);

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        TearDown();
        MarkDestroyed();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>As it is added to an object, also inside a template. A copy does not get this call.</summary>
    protected virtual void OnAdded()
    {
    }

    /// <summary>Once, inside the call that first puts it on an active object, with its settings in place.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>
    /// Whenever it becomes live: after the creation callbacks of everything that came to life with it.
    /// </summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after the call that created it has returned and before its first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>
    /// Once, as it is destroyed, if it was ever created. It and its tree still exist during the call.
    /// </summary>
    protected virtual void OnTeardown()
    {
    }

    /// <summary>After its object got another parent, also inside a template and before its creation.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    protected virtual void OnAppPaused(bool paused)
    {
    }

    protected virtual void OnAppFocused(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    internal void Create()
    {
        if (IsCreated || isDying || !Owner.IsLive)
            return;
        IsCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Brings <see cref="IsLive" /> in line with its switch and its object.</summary>
    internal void Refresh()
    {
        bool shouldLive = IsCreated && !isDying && Enabled && Owner.IsLive;
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (shouldLive)
        {
            World.Current.Life.Join(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            World.Current.Life.Leave(this);
            Log.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void TearDown()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (IsCreated)
            Log.Guard(this, static self => self.OnTeardown());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Added() => OnAdded();

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void ParentChanged(bool keptWorldPose) => OnParentChanged(keptWorldPose);

    internal void AppPaused(bool paused) => OnAppPaused(paused);

    internal void AppFocused(bool focused) => OnAppFocused(focused);

    internal void AppQuit() => OnAppQuit();
}
