/// <summary>A reaction, and the name of its clip on a target that has no behaviour.</summary>
public enum TargetObjAniState
{
    idle = 0,
    reaction = 1,
    hit = 2,
    death = 3,
    wait = 4,
    move = 5,
    attack = 6,
}

/// <summary>
/// The base of what a kind of target does. Each reaction gives its length in seconds; a stop or a pause gives true when
/// the target need not stop or pause its own clips as well.
/// </summary>
public class AnimationPlayer : Component
{
    /// <summary>Set when the target is created.</summary>
    public TargetObject targetObj { get; internal set; } = null!;

    public float PlayAnimation(
        TargetObjAniState anim, Vector2 direction, ShootResult? sr, ShootData? data, int life) => anim switch
        {
            TargetObjAniState.idle => idle(),
            TargetObjAniState.reaction => reaction(),
            TargetObjAniState.hit when sr is not null && data is not null => hit(sr, data, life, direction),
            TargetObjAniState.death when sr is not null && data is not null => death(sr, data),
            TargetObjAniState.move => move(),
            TargetObjAniState.attack => attack(),
            _ => 0,
        };

    public virtual bool StopAnimation() => false;

    public virtual bool PauseAnimation() => false;

    /// <summary>0 pauses it and 1 restores its speed.</summary>
    public virtual bool PauseAnimation(float factor) => false;

    public virtual float MissAction() => 0;

    public virtual float CongratulateAction() => 0;

    public virtual float CongratulateHighAction() => 0;

    public virtual float CongratulateClapAction() => 0;

    public virtual bool IsAnimPause() => false;

    /// <summary>Plays a sound, unless the player has muted the effects.</summary>
    protected static void Sound(SoundSource? source)
    {
        if (SoundController.IsSoundOn())
            source?.Play();
    }

    protected static void SoundOneOf(IReadOnlyList<SoundSource> sources) =>
        Sound(sources.Count > 0 ? Rng.Pick(sources) : null);

    protected virtual float idle() => 0;

    protected virtual float reaction() => 0;

    protected virtual float hit(ShootResult sr, ShootData data, int life, Vector2 direction) => 0;

    protected virtual float death(ShootResult sr, ShootData data) => 0;

    protected virtual float move() => 0;

    protected virtual float attack() => 0;

    /// <summary>Calls back later even if the target has been hidden by then, but not once it is gone.</summary>
    protected void Later(float seconds, Action callback) => Tweens.Delay(seconds, callback).BoundTo(this);
}
