using QV.Sound;
using QVCore;

/// <summary>
/// A combat monster's skills. None has been given one, so every question answers no and no skill is ever launched;
/// what it keeps are the effects of its attacks, which go with it, and an ear for the zombies' call to attack.
/// </summary>
public sealed class SkillController : Component
{
    /// <summary>Seconds between two of a boss's calls for soldiers.</summary>
    private const float EmploySoldierEvery = 10;

    private readonly Queue<SkillObj> mSkillQueue = new();
    private readonly List<Routine> mCalls = [];
    private readonly List<SceneObject> mEffects = [];
    private readonly List<string> mSounds = [];

    private TargetObject? mMonster;
    private bool mUpdateCheck;
    private float mCoolTimeDelta;
    private float mEmploySoldierTime;
    private SkillObj? mCurSkill;
    private bool isReadyToAttack;

    public enum SkillState
    {
        Start = 0,
        End = 1,
    }

    /// <summary>The effects of its attacks that are still shown.</summary>
    public IReadOnlyList<SceneObject> LiveEffects => [.. mEffects.Where(effect => effect.Exists())];

    public int QueuedSkills => mSkillQueue.Count;

    public float EmploySoldierTime => mEmploySoldierTime;

    public void Init(TargetObject obj) => (mMonster, mEmploySoldierTime) = (obj, EmploySoldierEvery);

    public bool UseBeginSkill() => false;

    public bool UseEndSkill() => false;

    public bool UseExceptAttackSkill() => false;

    public bool IsMoveSkill() => false;

    public bool UseAttackSkill(Vector3 playerPos) => false;

    public bool CheckSceneMonsterCount() => false;

    public bool IsInvincible() => false;

    public bool IsLaunchSkill() => mCurSkill is not null;

    public bool IsLaunchingSkill() => mCurSkill is not null && mUpdateCheck;

    public void ParseSkill()
    {
    }

    public void PauseSkill()
    {
    }

    public void CheckMonsterCollider()
    {
    }

    public void BossEmploySoldier()
    {
    }

    public void PlaySkillAnimation()
    {
    }

    public void SetLifeBarState(SkillObj skill, SkillState skillState)
    {
    }

    public void PlaySkillEffect(string effectName)
    {
    }

    public void PlaySkillSound(string soundName)
    {
    }

    public void EmitBullet()
    {
    }

    /// <summary>Looks at the round's monster projectiles; none carries a life of its skill to change.</summary>
    public void ChangeBulletLife()
    {
    }

    /// <summary>A walking monster that is ready would check its attack now; none is ever ready.</summary>
    public void OnZombieWalkToAttack()
    {
        if (mMonster is not { IsDead: false, AnimCtrl.mCurType: MonsterAnimController.MonsterAnimType.Move }
            || mUpdateCheck || !isReadyToAttack)
            return;
        (mUpdateCheck, isReadyToAttack) = (true, false);
    }

    /// <summary>Shows an effect on the monster for at least a while, and for as long as its particles last.</summary>
    public void PlayAttackEffect(string skillEffect, SceneObject? effectAttach, float durtion)
    {
        if (effectAttach is null || CombatEffects.Template(skillEffect) is not { } template)
            return;
        (SceneObject effect, float longest) = CombatEffects.Play(template, effectAttach, default);
        mEffects.Add(effect);
        mCalls.Add(nimbrel.Game.DelayedCall(() => effect.Destroy(), MathF.Max(durtion, longest)));
    }

    /// <summary>Cancels the pending removals, takes the live effects away at once and silences the skills.</summary>
    public void DestroyAll()
    {
        (mUpdateCheck, mCoolTimeDelta, mCurSkill) = (false, 0, null);
        for (int index = mEffects.Count - 1; index >= 0; index--)
        {
            if (!mEffects[index].Exists())
                continue;
            if (index < mCalls.Count)
                nimbrel.Game.CancelCall(mCalls[index]);
            mEffects[index].Destroy();
        }

        foreach (string sound in mSounds)
            Core.Sound.Stop(sound, MuteType.SoundEff);
    }

    protected override void OnCreate() => EventBus.Listen(BusMessage.ZOMBIE_READY_TO_ATTACK, OnZombieWalkToAttack);

    protected override void OnTeardown() =>
        EventBus.Unlisten(BusMessage.ZOMBIE_READY_TO_ATTACK, (Action)OnZombieWalkToAttack);
}
