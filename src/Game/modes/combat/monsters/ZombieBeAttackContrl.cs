using nimbrel;
using QV.Sound;
using QVCore;

/// <summary>
/// The hit-and-death side of a combat monster: it yells now and then while it lives; a shot on a limb counts, and
/// enough of them (more for the boss) drop the limb; its kill is counted, a head shot is told to the battle, its life
/// bar goes, its walker and skills stop with it and gold bursts where it fell.
/// </summary>
public sealed partial class ZombieBeAttackContrl : AnimationPlayer
{
    /// <summary>Seconds until the dead model is hidden.</summary>
    private const float HideAfter = 0.8f;

    /// <summary>The ratio of a zone that is the weak spot, the head.</summary>
    private const int HeadZoneRatio = 2;

    private const int BossLimbHits = 4;
    private const float DropPush = 1000;
    private const float HideDroppedAfter = 1;

    private const string GoldEffect = "Prefabs/Effect/GoldExplodEffect";

    /// <summary>The names of its yells.</summary>
    public string[] mAudioClips = [];

    public string explodeSound = "";

    /// <summary>The sound of a shot that strikes it.</summary>
    public string attackedSound = "";

    /// <summary>The names of its splashes, one of which a burst plays.</summary>
    public string[] splashSounds = [];

    /// <summary>It whole, and the broken parts that a burst throws apart.</summary>
    public SceneObject? partsOuterRoot;

    public SceneObject? partsInnerRoot;

    /// <summary>It has no broken parts of its own, so a burst must make its pieces.</summary>
    public bool useBreakEffect;

    /// <summary>Seconds between two yells.</summary>
    public float timeLimit = 5;

    public SceneObject? deathFx;

    private readonly Dictionary<ColliderTag, int> beAttackedCount = [];
    private readonly Dictionary<SceneObject, Vector3> mOrigPositions = [];
    private readonly Dictionary<SceneObject, Quaternion> mOrigRotations = [];
    private float timer;

    /// <summary>The yell that it gave last.</summary>
    private string zombieYell = "";

    public int legAttackLimit => targetObj?.mMonsterType == Global.MonsterType.ZombieBoss ? BossLimbHits : 1;

    public int armAttackLimit => legAttackLimit;

    /// <summary>How many hits a part has taken.</summary>
    public int HitsOn(ColliderTag tag) => beAttackedCount.GetValueOrDefault(tag);

    /// <summary>The monster has been killed: it dies, and its death is counted.</summary>
    public void OnKilled(TargetObject target, ShootResult sr, ShootData data)
    {
        targetObj = target;
        death(sr, data);
        MonsterDeadByType(sr, data);
    }

    /// <summary>A kill, a head shot when the zone's ratio is the head's, the damage shown, and the room may be over.</summary>
    public void MonsterDeadByType(ShootResult sr, ShootData data)
    {
        PlayerInfo player = BattleDataSource.Instance.curPlayer;
        player.kill++;
        PracticeShootView? view = Scenes.FindFirst<PracticeShootView>();
        if (IsHeadShot(sr))
            view?.OnHeadShot();
        view?.lifeBarManager?.CreatFloatText(sr, data, targetObj);
        targetObj.AnimCtrl?.PlayDeath();
        EventBus.Send(BusMessage.CHECK_MATCHEND);
    }

    public bool IsHeadShot(ShootResult sr) =>
        targetObj.targetCtrl?.colliders.Find(zone => zone.collider == sr.hitCollider)?.score == HeadZoneRatio;

    /// <summary>Counts a shot on the part that it struck.</summary>
    public void StaticAtkCount(ShootResult? sr)
    {
        if (sr?.hitCollider is { } collider && collider.Owner.Get<ColliderInfo>() is { } info)
            SetAttackCount(info.mCollider, collider);
    }

    /// <summary>One more hit on a part; a limb that has taken enough drops off.</summary>
    public void SetAttackCount(ColliderTag colliderTag, Collider collider)
    {
        int hits = beAttackedCount[colliderTag] = beAttackedCount.GetValueOrDefault(colliderTag) + 1;
        int limit = colliderTag is ColliderTag.LegLeft or ColliderTag.LegRight ? legAttackLimit : armAttackLimit;
        if (colliderTag is ColliderTag.ArmLeft or ColliderTag.ArmRight or ColliderTag.LegLeft or ColliderTag.LegRight
            && hits == limit)
            AttackedDropDown(collider.Owner);
    }

    /// <summary>
    /// The limb falls off with a push, and is taken away a moment later. The body keeps the limb itself, hidden: its
    /// clips turn the foot or the hand on it, and would look for them in vain, or spin them as they fell, once it had
    /// gone. A copy of it is what falls.
    /// </summary>
    public void AttackedDropDown(SceneObject trans)
    {
        PlaySound(explodeSound);
        SceneObject piece = trans;
        if (trans.Get<RigidBody>() is not null && trans.Parent is { } joint)
        {
            piece = trans.Instantiate(joint);
            trans.Active = false;
            piece.SetParentInPlace(null);
            RigidBody body = piece.Require<RigidBody>();
            Debris.Drop(body);
            body.AddForce(new Vector3(0, 0, DropPush));
        }

        Tweens.Delay(HideDroppedAfter, () => piece.Active = false).BoundTo(piece);
    }

    public void PlayGoldFx() => korvel.Utils.PlayEffectWithName(GoldEffect, Owner.Position, 0);

    public void PlayDeathEffect(float delayTime)
    {
        if (!deathFx.Exists())
            return;
        SceneObject effect = deathFx!;
        CallAfter(delayTime, () => effect.Destroy(Debris.PlayAll(effect)));
    }

    public void PlaySound(string sound)
    {
        if (sound != "" && SoundController.IsSoundOn() && Core.IsFilled)
            Core.Sound.Play(sound, MuteType.SoundEff);
    }

    /// <summary>A splash, when it has any and the effects are heard.</summary>
    public void Explode()
    {
        if (splashSounds.Length > 0)
            PlaySound(Rng.Pick(splashSounds));
    }

    /// <summary>Throws its broken parts apart, away from the player, each with a spin.</summary>
    public void OtherExplode(float force)
    {
        SceneObject model = targetObj?.m_objShape ?? Owner;
        Vector3 up = partsInnerRoot?.Up ?? model.Up;
        foreach (SceneObject part in mOrigPositions.Keys)
        {
            Vector3 way = model.Forward + model.Up * Rng.Range(0.4f, 0.8f) + model.Right * Rng.Range(-0.9f, 0.9f);
            Debris.Throw(part, new Vector3(0, 0, force) + way * force, Vector3.Cross(up, way));
        }
    }

    /// <summary>What it sounds at its death is cut short.</summary>
    public void StopSoundOnDie()
    {
        if (!Core.IsFilled)
            return;
        foreach (string sound in (string[])[explodeSound, attackedSound, zombieYell])
        {
            if (sound != "")
                Core.Sound.Stop(sound, MuteType.SoundEff);
        }
    }

    /// <summary>The combat battle's canvas, which its floating words stand on; none in another battle.</summary>
    public Canvas? GetUICanvas() => Scenes.FindFirst<PracticeShootView>()?.Owner.GetInParents<Canvas>();

    /// <summary>Kills the live defence bullets that it has put up in a round.</summary>
    public void DestroyChildShield(int round) => BeAttackController.DestroyShieldsOf(targetObj, round);

    // A zombie neither heals nor carries a bomb to drop.
    public void TreatmentMyself(float addHp) { }

    public bool CheckBoomInHand(ShootData data, int dropBoomID, bool boomKill) => false;

    public void CloseColliderOnDie() => targetObj.targetCtrl?.ActiveCollider(false);

    protected override void OnStart()
    {
        foreach (SceneObject part in partsInnerRoot?.Children ?? [])
            (mOrigPositions[part], mOrigRotations[part]) = (part.LocalPosition, part.LocalRotation);
        useBreakEffect = mOrigPositions.Count == 0;
        foreach (ColliderTag tag in Enum.GetValues<ColliderTag>().Where(tag => tag < ColliderTag.Max))
            beAttackedCount[tag] = 0;
        timer = Rng.Range(0, timeLimit + 3);
    }

    /// <summary>A yell every so often, while it lives.</summary>
    protected override void OnFrame()
    {
        if ((timer += Clock.Delta) < timeLimit)
            return;
        timer = 0;
        if (mAudioClips.Length > 0 && targetObj is { IsDead: false })
            PlaySound(zombieYell = Rng.Pick(mAudioClips));
    }

    protected override void OnTeardown() => beAttackedCount.Clear();

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0;

    protected override float death(ShootResult sr, ShootData data)
    {
        if (targetObj?.Kind != TargetController.ObstacleType.CSMonster)
            return HideAfter;
        targetObj.hpManger?.OnDie();
        targetObj.EnemyCtrl?.OnDie();
        targetObj.SkillCtrl?.DestroyAll();
        PlayGoldFx();
        return HideAfter;
    }
}
