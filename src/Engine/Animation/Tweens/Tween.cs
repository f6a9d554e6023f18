namespace Harrowmere.Engine;

/// <summary>
/// A change over time, made by <see cref="Tweens" /> and set up by chained calls. It runs on inactive objects and
/// across scene loads, and ends silently when its target is destroyed. The handle may be kept and cancelled after it
/// has ended.
/// </summary>
public sealed class Tween : IPending
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? started;
    private Action? updated;
    private Action? finished;
    private Func<float, float> pace = static t => Ease.OutQuad.At(t);
    private double elapsed;
    private int passes = 1;
    private bool goesBack;
    private bool isRealTime;
    private bool hasBegun;
    private bool hasEnded;

    /// <param name="target">What it is bound to, if anything.</param>
    /// <param name="duration">Of one pass, in seconds.</param>
    /// <param name="begin">
    /// Reads the start values once the delay is over, and gives the step that takes the eased progress.
    /// </param>
    internal Tween(SceneMember? target, float duration, Func<Action<float>>? begin)
    {
        Target = target;
        this.duration = MathF.Max(duration, 0);
        this.begin = begin;
    }

    public bool IsDone => hasEnded || Target is { IsDestroyed: true };
    public bool IsPaused { get; set; }

    internal SceneMember? Target { get; private set; }
    internal object? Id { get; private set; }
    internal int MadeInFrame { get; } = Clock.Frame;

    /// <summary>The pace is <see cref="Ease.OutQuad" /> unless it is set.</summary>
    public Tween Eased(Ease ease) => With(() => pace = t => ease.At(t));

    public Tween Eased(Curve curve) => With(() => pace = curve.At);

    public Tween After(float delay) => With(() => elapsed = -delay);

    /// <summary>
    /// Makes a number of passes, or goes on <see cref="Forever" />; every second one may run backwards.
    /// </summary>
    public Tween Repeat(int count, bool backAndForth = false) => With(() => (passes, goesBack) = (count, backAndForth));

    public Tween InRealTime() => With(() => isRealTime = true);

    /// <summary>Gives it an id, such as a text, by which <see cref="Tweens" /> can cancel or pause it.</summary>
    public Tween Named(object id) => With(() => Id = id);

    public Tween BoundTo(SceneMember target) => With(() => Target = target);

    public Tween OnBegin(Action callback) => With(() => started += callback);

    public Tween OnStep(Action callback) => With(() => updated += callback);

    /// <summary>Calls back when it has run to its end; never after it was cancelled.</summary>
    public Tween Then(Action? callback) => With(() => finished += callback);

    public void Cancel() => hasEnded = true;

    /// <summary>Jumps to the end, with its callbacks.</summary>
    public void Finish()
    {
        passes = Math.Max(passes, 1);
        elapsed = (double)duration * passes;
        if (!IsDone)
            Show();
    }

    internal void Advance()
    {
        elapsed += isRealTime ? Clock.RealDelta : Clock.Delta;
        if (FrameClock.HasReached(elapsed, 0))
            Show();
    }

    private void Show()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            apply = begin?.Invoke();
            started?.Invoke();
        }

        bool isOver = passes != Forever && FrameClock.HasReached(elapsed, (double)duration * passes);
        double travelled = isOver || duration == 0 ? Math.Max(passes, 1) : Math.Max(elapsed, 0) / duration;
        float progress = goesBack ? Maths.BackAndForth((float)(travelled % 2), 1) : isOver ? 1 : (float)(travelled % 1);
        apply?.Invoke(pace(progress));
        updated?.Invoke();
        if (!isOver || IsDone)
            return;
        hasEnded = true;
        finished?.Invoke();
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
