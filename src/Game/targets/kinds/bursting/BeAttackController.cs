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

    /// <summary>Throws its own pieces away from the player, leaving its sound and its shell alone.</summary>
    public void OtherExplode(float force) => base.Scatter(Vector3.Forward * force, force);

    /// <summary>The canvas of the combat mode's battle panel; other battles have none for it.</summary>
    public Canvas? GetUICanvas() =>
        targetObj.mediator.baseView is PracticeShootView view ? view.Owner.Get<Canvas>() : null;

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
            OtherExplode(strength);
    }

    // A building's part neither shows a target in its place, nor heals, nor holds a bomb.
    public void DisplayTarget(int boomID) { }

    public void TreatmentMyself(float addHp) { }

    public bool CheckBoomInHand(ShootData data, int dropBoomID, bool boomKill) => false;
}
