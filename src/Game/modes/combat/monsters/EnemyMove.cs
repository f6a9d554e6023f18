/// <summary>Walking: the state's clip is the animator's walk.</summary>
public sealed class EnemyMove(EnemyCtrl enemyCtrl) : FSMStateBase(enemyCtrl)
{
    public EnemyCtrl.MoveState moveState;
}
