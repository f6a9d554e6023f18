using nimbrel;

/// <summary>
/// The hit-and-death side of a zombie: its kill is counted, a head shot is told to the battle, and its walker and
/// skills stop with it.
/// </summary>
public sealed partial class ZombieBeAttackContrl : AnimationPlayer
{
    /// <summary>Seconds until the dead model is hidden.</summary>
    private const float HideAfter = 0.8f;

    /// <summary>The ratio of a zone that is the weak spot, the head.</summary>
    private const int HeadZoneRatio = 2;

    private const string GoldEffect = "Prefabs/Effect/GoldExplodEffect";

    /// <summary>The zombie has been killed: it dies, and its death is counted.</summary>
    public void OnKilled(TargetObject target, ShootResult sr, ShootData data)
    {
        targetObj = target;
        death(sr, data);
        MonsterDeadByType(sr, data);
    }

    /// <summary>A kill, a head shot when the zone's ratio is the head's, and the room may be over.</summary>
    public void MonsterDeadByType(ShootResult sr, ShootData data)
    {
        PlayerInfo player = BattleDataSource.Instance.curPlayer;
        player.kill++;
        if (IsHeadShot(sr))
            Scenes.FindFirst<PracticeShootView>()?.OnHeadShot();
        EventBus.Send(PracticeShootView.CheckMatchEndEvent);
    }

    public bool IsHeadShot(ShootResult sr) =>
        targetObj.targetCtrl?.colliders.Find(zone => zone.collider == sr.hitCollider)?.score == HeadZoneRatio;

    public void PlayGoldFx() => korvel.Utils.PlayEffectWithName(GoldEffect, Owner.Position, 0);

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0;

    protected override float death(ShootResult sr, ShootData data)
    {
        if (targetObj?.Kind != TargetController.ObstacleType.CSMonster)
            return HideAfter;
        targetObj.EnemyCtrl?.OnDie();
        targetObj.SkillCtrl?.DestroyAll();
        PlayGoldFx();
        return HideAfter;
    }
}
