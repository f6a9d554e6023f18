/// <summary>
/// A series of attacks, each a pull of the trigger "Attack" a clip's length after the last; it never ends by itself.
/// </summary>
public sealed class EnemyAttack(EnemyCtrl enemyCtrl) : FSMStateBase(enemyCtrl)
{
    public const string AttackTrigger = "Attack";

    public int repeatCount { get; private set; }
    public int repeatIndex { get; private set; }
    public float attackInterval { get; private set; }
    public float intervalTime { get; private set; }
    public float mTime { get; private set; }

    /// <summary>
    /// Runs once per attack, not once per series: OnStay calls it again for each repeat.
    /// </summary>
    public override void OnEnter(Action? callBack)
    {
        if (!isInitialized)
            OnPlayComplete = callBack;
        repeatCount = enemyCtrl.repeatCount;
        repeatIndex++;
        stateInfo = CurrentInfo();
        attackInterval = stateInfo.Length * repeatCount + enemyCtrl.attackInterval;
        mAnimator?.Trigger(AttackTrigger);
        enemyCtrl.OnAttackLaunched();
    }

    public override void OnStay()
    {
        // With a repeatCount of 3, the first entry makes repeatIndex 1 and two repeats bring it to
        // 3, which stops the pulls.
        if (repeatIndex < repeatCount && (mTime += Clock.Delta) >= stateInfo.Length)
        {
            mTime = 0;
            isInitialized = true;
            OnEnter(OnPlayComplete);
        }

        if ((intervalTime += Clock.Delta) >= attackInterval)
            intervalTime = 0;
    }

    /// <summary>
    /// repeatIndex must go back to zero because OnEnter only adds to it: left at 3, the next series
    /// would end after one attack.
    /// </summary>
    public override void OnExit()
    {
        base.OnExit();
        (repeatCount, repeatIndex, attackInterval, intervalTime, mTime) = (0, 0, 0, 0, 0);
        // Takes back a pull that the animator has not used yet, so no attack starts after the
        // state is left.
        mAnimator?.Set(AttackTrigger, false);
    }
}
