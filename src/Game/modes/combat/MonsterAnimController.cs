/*
 * Plays a monster's idle, walk and death states on an Animator found on its owner or a direct
 * child, and remembers the latest motion in mCurType. EnemyController calls PlayMove when the
 * monster sets off and, if that returns true, adds the walk's effect and sound. StopMove ends both
 * on arrival or death, and clears the state they leave so that the next walk can start them anew.
 */
using QV.Sound;
using QVCore;

/// <summary>Drives a combat monster's motions, and the effect and sound that go with its walk.</summary>
public sealed class MonsterAnimController : Component
{
    private const string WalkState = "Walk";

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

    /// <summary>The monster's target; no operation binds it yet.</summary>
    public TargetObject? Monster { get; set; }

    public bool MHasWalkAnim => Motions?.Graph?.Clips.Any(clip => clip.Name == WalkState) == true;

    /// <summary>
    /// Looked up on first use and kept; while none is found, each access searches again.
    /// </summary>
    private Animator? Motions => mAnimator ??= Owner.Get<Animator>()
        ?? Owner.Children.Select(child => child.Get<Animator>()).FirstOrDefault(found => found is not null);

    public void PlayIdle()
    {
        mCurType = MonsterAnimType.Idle;
        Motions?.Play("Idle");
    }

    /// <summary>Zombies set off in step; other monsters somewhere in their stride. False without a walk.</summary>
    public bool PlayMove()
    {
        // Set even when there is no walk clip and the method returns false.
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
        // A monster killed while paused has speed 0, which would freeze its death motion on the
        // first frame.
        Motions?.Speed = 1;
    }

    public void PauseAction()
    {
        if (Motions is not { } motions)
            return;
        // A second pause must not store 0. At speed 1.5, the first pause keeps 1.5 and the second
        // leaves it, so resuming restores 1.5.
        if (motions.Speed > 0)
            mPreSpeed = motions.Speed;
        motions.Speed = 0;
    }

    public void ResumeAction()
    {
        // A dead monster keeps the speed that PlayDeath set.
        if (Monster is { IsDead: false })
            Motions?.Speed = mPreSpeed;
    }

    public void PlayMoveEffect(string skillEffect, SceneObject? effectAttach)
    {
        if (skillEffect == "" || effectAttach is null)
            return;
        mEffectPrefab ??= Assets.Load<SceneObject>($"Prefabs/Effect/{skillEffect}");
        // One effect at a time: a repeated call during the same walk adds no second copy.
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
        // Noted only when this call starts the sound, so StopMove leaves alone one that was
        // already playing.
        mMoveSoundName = soundName;
        Core.Sound.Play(soundName, MuteType.SoundEff);
    }
}
