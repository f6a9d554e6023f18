/// <summary>
/// Binds a combat monster's parts to its target when its round first shows it: its walker, motions, skills and buffs,
/// its swarm or gas, its life bar over it, and where a gunman aims. A zombie walks the field's routes by itself, so it
/// takes no walker.
/// </summary>
public static class CombatMonster
{
    /// <summary>How far a gas cloud reaches.</summary>
    private const float GasReach = 4;

    public static void Bind(TargetObject target, int round)
    {
        SceneObject model = target.m_objShape;
        target.AnimCtrl ??= model.Get<MonsterAnimController>();
        target.SkillCtrl ??= model.Get<SkillController>();
        target.BuffMgr ??= model.Get<BuffManager>();
        target.AnimCtrl?.Monster = target;
        target.SkillCtrl?.Init(target);
        target.BuffMgr?.Init(target);
        if (target.EnemyCtrl is null && target.aniPlayer is not Zombie && model.Get<EnemyController>() is { } walker)
        {
            target.mMonsterType = walker.monsterType;
            target.EnemyCtrl = walker;
            walker.Init(target, round);
        }

        if (target.aniPlayer is EnemyCtrl gunman && Scenes.FindFirst<Shooter>() is { } shooter)
            gunman.playerPos = shooter.aimCtrl.GetPlayerCenter();
        TargetManager targets = target.GetTargetMgr();
        model.GetInTree<HornetController>()?.InitData(target, targets, 0, round, 0);
        model.GetInTree<N2Controller>()?.InitData(targets, GasReach, 0, round);
        if (target.IsEnemy && Scenes.FindFirst<PracticeShootView>()?.lifeBarManager is { } bars)
            bars.CreatEnemyLifebar(target);
    }
}
