/// <summary>A special move: a crouch, or a jump that carries the enemy forwards.</summary>
public sealed class EnemyAction(EnemyCtrl enemyCtrl) : FSMStateBase(enemyCtrl)
{
    /// <summary>
    /// Units per second, since OnStay scales it by the frame's time: at 10, a frame of 0.02 seconds
    /// carries the enemy 0.2 units.
    /// </summary>
    public float Speed = 10;

    public override void OnEnter(Action? callBack)
    {
        base.OnEnter(callBack);
        // actionState has to be set before this state is entered; None, which SetNextPathPoint
        // leaves behind, is only logged and StateIndex stays as it was.
        switch (enemyCtrl.actionState)
        {
            case EnemyCtrl.ActionState.ActionCrouch:
                mAnimator?.Set(EnemyCtrl.StateIndex, EnemyCtrl.CrouchIndex);
                break;
            case EnemyCtrl.ActionState.ActionJump:
                mAnimator?.Set(EnemyCtrl.StateIndex, EnemyCtrl.JumpIndex);
                break;
            default:
                Log.Error("exist error state");
                break;
        }
    }

    public override void OnStay()
    {
        base.OnStay();
        if (enemyCtrl.actionState == EnemyCtrl.ActionState.ActionJump)
            enemyCtrl.Owner.Position += enemyCtrl.Owner.Forward * Speed * Clock.Delta;
    }
}
