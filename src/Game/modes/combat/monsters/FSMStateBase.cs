/// <summary>
/// A state of a gun enemy's machine, backed by its animator: it times the clip that was playing when it was entered,
/// and calls back once when that is over.
/// </summary>
public class FSMStateBase(EnemyCtrl enemyCtrl)
{
    /// <summary>What a state reads of the clip on entry: its name and its length in seconds.</summary>
    public readonly record struct StateInfo(string Name, float Length);

    public Vector3 aniRot = Vector3.One;

    public EnemyCtrl enemyCtrl { get; } = enemyCtrl;

    public Animator? mAnimator => enemyCtrl.mAnimator;

    public StateInfo stateInfo { get; protected set; }

    public bool isInitialized { get; protected set; }

    public Action? OnPlayComplete { get; protected set; }

    public bool isPlayedComplete { get; protected set; }

    public float time { get; protected set; }

    public bool changeRot { get; private set; }

    public virtual void OnEnter(Action? callBack)
    {
        OnPlayComplete = callBack;
        if (callBack is null || isInitialized)
            return;
        stateInfo = CurrentInfo();
        isInitialized = true;
    }

    public virtual void OnStay()
    {
        if (isPlayedComplete || OnPlayComplete is null)
            return;
        if ((time += Clock.Delta) < stateInfo.Length)
            return;
        isPlayedComplete = true;
        OnPlayComplete();
    }

    public virtual void OnExit() => (time, isPlayedComplete, OnPlayComplete, isInitialized) = (0, false, null, false);

    /// <summary>Mirrors the model, or puts a mirrored one back.</summary>
    public void SetRot(bool isRot)
    {
        if (mAnimator is not { } animator)
            return;
        SceneObject model = animator.Owner;
        if (isRot)
        {
            aniRot = model.LocalScale;
            model.LocalScale = aniRot with { X = -aniRot.X };
            changeRot = true;
        }
        else if (changeRot)
        {
            model.LocalScale = aniRot;
            changeRot = false;
        }
    }

    /// <summary>The clip that the animator shows on its first layer now.</summary>
    protected StateInfo CurrentInfo() =>
        mAnimator?.Current is { } playing ? new StateInfo(playing.State.Name, playing.Length) : default;
}
