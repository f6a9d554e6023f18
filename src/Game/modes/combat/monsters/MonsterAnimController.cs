using QV.Sound;
using QVCore;

/// <summary>Drives a combat monster's motions, and the effect and sound that go with its walk.</summary>
public sealed class MonsterAnimController : Component
{
    private const string WalkState = "Walk";
    private const string EmptyState = "New State";

    private Animator? mAnimator;
    private SceneObject? mEffectPrefab;
    private SceneObject? mMoveEffect;
    private string mMoveSoundName = "";
    private float mPreSpeed = 1;

    public enum MonsterAnimType
    {
        Idle = 0,
        Move = 1,
        Attack = 2,
        Death = 3,
    }

    public MonsterAnimType mCurType { get; private set; }

    /// <summary>The monster's target, bound when its round first shows it.</summary>
    public TargetObject? Monster { get; set; }

    /// <summary>The name of the clip last asked for by name; none is ever, so a name is always played.</summary>
    public string mCurAnimName { get; } = "";

    public bool MHasWalkAnim => Motions?.Graph?.Clips.Any(clip => clip.Name == WalkState) == true;

    protected override void OnCreate()
    {
        mCurType = MonsterAnimType.Idle;
        EventBus.Listen(BusMessage.ZOMBIE_Emit_Bullet, SkillAttackEvt);
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.ZOMBIE_Emit_Bullet, (Action)SkillAttackEvt);

    private Animator? Motions => mAnimator ??= Owner.Get<Animator>()
        ?? Owner.Children.Select(child => child.Get<Animator>()).FirstOrDefault(found => found is not null);

    /// <summary>Plays a state from its start; the one playing already only when asked to replay it.</summary>
    public void Play(string name, bool replay)
    {
        if (Motions is not { } motions)
            return;
        if (name == mCurAnimName)
        {
            if (!replay)
                return;
            motions.Play(EmptyState, 0);
        }

        motions.Play(name, 0);
    }

    public void PlayIdle()
    {
        mCurType = MonsterAnimType.Idle;
        Play("Idle", replay: false);
    }

    public void PlayAttack(string animName)
    {
        if (Motions is null || animName == "")
            return;
        mCurType = MonsterAnimType.Attack;
        Play(animName, replay: true);
    }

    /// <summary>A clip's call for a skill's effect.</summary>
    public void SkillEffectEvt(string effectName)
    {
        if (Monster is { IsDead: false, SkillCtrl: { } skills })
            skills.PlaySkillEffect(effectName);
    }

    /// <summary>A clip's call for a sound: the skill's, or else the monster's own.</summary>
    public void SkillSoundEvt(string soundName)
    {
        if (Monster is not { IsDead: false } monster)
            return;
        if (monster.SkillCtrl is { } skills)
            skills.PlaySkillSound(soundName);
        else
            PlayAnimSound(soundName);
    }

    /// <summary>A clip's moment to let a projectile go; the zombies' clips call it through the bus.</summary>
    public void SkillAttackEvt()
    {
        if (Monster is { IsDead: false, SkillCtrl: { } skills })
            skills.EmitBullet();
    }

    /// <summary>Zombies set off in step; other monsters somewhere in their stride. False without a walk.</summary>
    public bool PlayMove()
    {
        mCurType = MonsterAnimType.Move;
        if (!MHasWalkAnim)
            return false;
        bool inStep = Monster?.mMonsterType is Global.MonsterType.Zombie or Global.MonsterType.ZombieBoss;
        Motions!.Play(WalkState, inStep ? 0 : Rng.Range(0, 0.5f));
        return true;
    }

    public void PlayDeath()
    {
        mCurType = MonsterAnimType.Death;
        Motions?.Play("Death", 0);
        Motions?.Speed = 1;
    }

    public void PauseAction()
    {
        if (Motions is not { } motions)
            return;
        if (motions.Speed > 0)
            mPreSpeed = motions.Speed;
        motions.Speed = 0;
    }

    public void ResumeAction()
    {
        if (Monster is { IsDead: false })
            Motions?.Speed = mPreSpeed;
    }

    public void PlayMoveEffect(string skillEffect, SceneObject? effectAttach)
    {
        if (skillEffect == "" || effectAttach is null)
            return;
        mEffectPrefab ??= Assets.Load<SceneObject>($"Prefabs/Effect/{skillEffect}");
        if (mEffectPrefab is null || mMoveEffect.Exists())
            return;
        mMoveEffect = mEffectPrefab.Instantiate(effectAttach);
        (mMoveEffect.LocalPosition, mMoveEffect.LocalScale, mMoveEffect.LocalRotation) =
            (default, Vector3.One, Quaternion.Identity);
    }

    /// <summary>Takes the walk's effect away and silences its sound.</summary>
    public void StopMove()
    {
        mEffectPrefab = null;
        mMoveEffect?.Destroy();
        mMoveEffect = null;
        if (mMoveSoundName != "")
            Core.Sound.Stop(mMoveSoundName, MuteType.SoundEff);
        mMoveSoundName = "";
    }

    public void PlayAnimSound(string soundName)
    {
        if (!SoundController.IsSoundOn() || soundName == "" || Core.Sound.IsPlaying(soundName, MuteType.SoundEff))
            return;
        mMoveSoundName = soundName;
        Core.Sound.Play(soundName, MuteType.SoundEff);
    }
}
