namespace korvel;

/// <summary>A change that runs by itself on real time, forwards or backwards along a curve.</summary>
public abstract class RealTimeTween : Component
{
    public Curve animationCurve = Curve.Straight((0, 0), (1, 1));
    public float during;

    /// <summary>Only the first play waits for it.</summary>
    public float delay;

    public bool playOnAwake;

    /// <summary>Goes back and forth without end.</summary>
    public bool forever;

    private bool mDoUpdate;
    private bool mReverse;
    private float mLastUpdateTime;

    public void Play() => Begin(reverse: false);

    public void PlayReverse() => Begin(reverse: true);

    public void Stop() => mDoUpdate = false;

    protected abstract void Show(float share);

    protected virtual void OnEnded()
    {
    }

    protected override void OnCreate()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnFrame()
    {
        float time = Clock.RealNow - mLastUpdateTime - delay;
        if (!mDoUpdate || during <= 0 || time < 0)
            return;

        float progress = Maths.Clamp01(time / during);
        Show(animationCurve.At(mReverse ? 1 - progress : progress));
        (mLastUpdateTime, delay) = (mLastUpdateTime + delay, 0);
        if (progress < 1)
            return;

        Begin(!mReverse);
        mDoUpdate = forever;
        OnEnded();
    }

    private void Begin(bool reverse) => (mDoUpdate, mReverse, mLastUpdateTime) = (true, reverse, Clock.RealNow);
}

/// <summary>Fades a group, which stops the pointer only while it can be seen.</summary>
public sealed class TweenCanvasAlpha : RealTimeTween
{
    public float from = 1;
    public float to = 1;
    public UiGroup? canvasGroup;

    private UiGroup Group => canvasGroup ??= Owner.GetOrAdd<UiGroup>();

    public void ModifyRayCast() => Group.BlocksPointer = Group.Alpha != 0;

    protected override void OnCreate()
    {
        Show(0);
        ModifyRayCast();
        base.OnCreate();
    }

    protected override void Show(float share) => Group.Alpha = Maths.Mix(from, to, share);

    protected override void OnEnded() => ModifyRayCast();
}

/// <summary>Moves a rectangle up or down between two anchored positions.</summary>
public class TweenMoveRectTransformY : RealTimeTween
{
    public Vector2 from = Vector2.One;
    public Vector2 to = Vector2.One;

    protected override void OnCreate()
    {
        Show(0);
        base.OnCreate();
    }

    protected override void Show(float share) =>
        Owner.UiRect.AnchoredPosition = new(from.X, Maths.Mix(from.Y, to.Y, share));
}

/// <summary>Moves a rectangle up or down by an offset from where it stands.</summary>
public sealed class TweenMoveRectTransformOffset : TweenMoveRectTransformY
{
    public Vector2 offset;

    public void SetInitPos() => (from, to) = (Owner.UiRect.AnchoredPosition, Owner.UiRect.AnchoredPosition + offset);

    protected override void OnCreate()
    {
        SetInitPos();
        base.OnCreate();
    }
}
