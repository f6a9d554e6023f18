/// <summary>The fall that the shot chose, on the head or on the body.</summary>
public sealed class EnemyDie(EnemyCtrl enemyCtrl) : FSMStateBase(enemyCtrl)
{
    public override void OnEnter(Action? callBack)
    {
        base.OnEnter(callBack);
        switch (enemyCtrl.dieState)
        {
            case EnemyCtrl.HitPos.HitHead:
                mAnimator?.Set(EnemyCtrl.StateIndex, EnemyCtrl.HeadFallIndex);
                break;
            case EnemyCtrl.HitPos.HitBody:
                mAnimator?.Set(EnemyCtrl.StateIndex, EnemyCtrl.BodyFallIndex);
                break;
            default:
                Log.Error("shoot data errror");
                break;
        }
    }
}
