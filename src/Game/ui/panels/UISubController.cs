/*
 * Carries a panel through repeated openings and closings on one root object. Init comes first,
 * then SetTransform and Enter at each opening; Enter, Pause, Resume and Exit change viewState and
 * call the matching hook for subclasses. Exit leaves the root in place while the exit clip runs
 * and has it handed to the pool afterwards, so a reopening must take it back and cancel that
 * pending call.
 */
using static Korvel.GlobalConstans;

namespace Korvel;

public enum ViewState
{
    /// <summary>Closed, or closing.</summary>
    Noraml = 0,
    Play = 1,

    /// <summary>Open, but not updated.</summary>
    Pause = 2,
}

/// <summary>
/// A panel: it drives one object made from a template, and answers the messages that it has registered for.
/// </summary>
public abstract class UISubController
{
    private Routine? p_waitCor;

    public ViewState viewState { get; private set; }
    public abstract UILayer layer { get; }

    protected SceneObject p_root { get; private set; } = null!;
    protected ClipPlayer? p_animation { get; private set; }
    protected Dictionary<UIMessageContent, Action> p_messageEventDic { get; } = [];
    protected virtual string p_enterAnimationName => "";
    protected virtual string p_exitAnimationName => "";

    /// <summary>An instance of a tag's template, from the scene's pool.</summary>
    public static SceneObject TakeRoot(UITag tag, ObjectPool.PoolType pool) =>
        ObjectPool.Instance?.Pop(new ObjectPool.PoolLabel(pool, tag.ToString()), uiPathDic[tag])
        ?? throw new InvalidOperationException($"There is no pool, or no template, for the panel {tag}.");

    public virtual void Init(SceneObject root) => (p_root, p_animation) = (root, root.Get<ClipPlayer>());

    public void SetTransform(SceneObject parent)
    {
        // After an earlier close the pool may already hold the root, so it is reclaimed before it
        // gets a parent.
        ObjectPool.Instance?.Reclaim(p_root);
        p_root.SetParentAndRest(parent);
        SetRect();
    }

    public void AcceptMessage(UIMessageContent message) => p_messageEventDic.GetValueOrDefault(message)?.Invoke();

    public void Enter()
    {
        if (viewState == ViewState.Play)
            return;
        viewState = ViewState.Play;
        // Reopened one second into a two-second exit clip, the panel would otherwise lose its root
        // a second later, while open.
        GameCoroutine.CancelCall(p_waitCor);
        p_root.Active = true;
        PlayIfHeld(p_enterAnimationName);
        OnEnter();
    }

    public void Exit()
    {
        if (viewState == ViewState.Noraml)
            return;
        viewState = ViewState.Noraml;
        // The argument is evaluated first: it starts the exit clip and yields its length as the
        // delay. OnExit does not wait for the clip to end.
        p_waitCor = GameCoroutine.DelayedCall(Destroy, PlayIfHeld(p_exitAnimationName));
        OnExit();
    }

    public void Pause() => Switch(ViewState.Pause, OnPause);

    public void Resume() => Switch(ViewState.Play, OnResume);

    /// <summary>Every frame while it plays.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Gives its object back to the pool.</summary>
    public virtual void Destroy()
    {
        if (p_root.Exists() && p_root.Active)
            ObjectPool.Instance?.Push(p_root);
    }

    /// <summary>A template with stretched anchors fills its layer.</summary>
    protected virtual void SetRect() => p_root.UiRect.OffsetMin = p_root.UiRect.OffsetMax = Vector2.Zero;

    protected virtual void OnEnter()
    {
    }

    protected virtual void OnPause()
    {
    }

    protected virtual void OnResume()
    {
    }

    protected virtual void OnExit()
    {
    }

    /// <summary>
    /// Gives the length of the clip it starts, or 0 without a ClipPlayer or such a clip.
    /// </summary>
    private float PlayIfHeld(string clip) => p_animation?.FindClip(clip) is null ? 0 : p_animation.Replay(clip)!.Length;

    private void Switch(ViewState state, Action hook)
    {
        if (viewState == state)
            return;
        // Set before the hook runs, so a hook that asks for the same state again returns at once.
        viewState = state;
        hook();
    }
}
