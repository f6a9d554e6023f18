using QV.Sound;

/// <summary>
/// Hears the events of a zombie's clips and tells the battle the moments of its attacks.
/// </summary>
public sealed class ZombieAniEvent : Component
{
    /// <summary>The growl of a strike; none for a zombie that strikes silently.</summary>
    public SoundSource? mAttackAudio;

    public void OnLauchAttackSkill() => EventBus.Send(BusMessage.ZOMBIE_READY_TO_ATTACK);

    public void ZombieEmitBullet() => EventBus.Send(BusMessage.ZOMBIE_Emit_Bullet);

    /// <summary>Plays the growl, unless sound effects are off.</summary>
    public void PlayAttackSound()
    {
        if (mAttackAudio is { Clip: not null } audio && SoundController.IsSoundOn())
            audio.Play();
    }
}
