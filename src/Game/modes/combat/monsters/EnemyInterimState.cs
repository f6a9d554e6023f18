/// <summary>Between two others.</summary>
public sealed class EnemyInterimState(EnemyCtrl enemyCtrl) : FSMStateBase(enemyCtrl);
