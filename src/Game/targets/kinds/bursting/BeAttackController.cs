using nimbrel;

/// <summary>A monster or a wooden prop of the combat mode. One with no pieces of its own bursts into planks.</summary>
public sealed class BeAttackController : BurstingTarget
{
    private const float DeathSeconds = 2;

    public SceneObject? deathFx;
    public bool useBreakEffect;
    public float woodScale = 1;

    public static SceneObject? DisplayUnTarget(string name, Vector3 pos) =>
        name == ""
            ? null
            : Assets.Load<SceneObject>(TargetObject.TemplateFolder + name)?.InstantiateAt(pos, Quaternion.Identity);

    /// <summary>Kills the shields that this monster has put up in a round.</summary>
    public void DestroyChildShield(int round) => DestroyShieldsOf(targetObj, round);

    /// <summary>Kills the live defence bullets that a monster has put up in a round.</summary>
    public static void DestroyShieldsOf(TargetObject monster, int round)
    {
        foreach (TargetObject shield in monster.GetTargetMgr().GetRoundTargets(round).FindAll(target =>
            target is { IsDead: false, Kind: TargetController.ObstacleType.CSMonsterBullet }
                && target.GetSkillBulletController()?.IsDefenceBullet() == true && target.FatherObj == monster))
            shield.Killed(0, round, 0);
    }

    public void PlayGoldFx() => korvel.Utils.PlayEffectWithName("Prefabs/Effect/GoldExplodEffect", Owner.Position, 0);

    public void PlayDeathEffect(float delayTime) => Later(delayTime, () => deathFx?.Destroy(Debris.PlayAll(deathFx)));

    protected override float death(ShootResult sr, ShootData data)
    {
        if (targetObj.Kind == TargetController.ObstacleType.CSMonster)
        {
            targetObj.hpManger?.OnDie();
            targetObj.EnemyCtrl?.OnDie();
            targetObj.SkillCtrl?.DestroyAll();
            targetObj.blastTipCtrl?.OnExplode();
            PlayGoldFx();
        }

        return DeathSeconds;
    }

    protected override void Scatter(Vector3 push, float strength)
    {
        if (useBreakEffect || !Pieces.Any())
            WoodBreakEffectController.WoodBreakEffect(strength, (targetObj.ModelCenter ?? Owner).Position, woodScale);
        else
            base.Scatter(Vector3.Forward * strength, strength);
    }
}
