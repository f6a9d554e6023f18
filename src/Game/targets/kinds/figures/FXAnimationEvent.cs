using Korvel;
using QVCore;

/// <summary>The fireworks and the sounds that a figure's clips call for.</summary>
public sealed class FXAnimationEvent : Component
{
    public TargetExplodEffect? wemonExplodEffect;

    public void PlayFx()
    {
        if (wemonExplodEffect is null)
            return;
        wemonExplodEffect.PlayFireworksEffects();
        AnimationEvent(GlobalConstans.SE_LIPAO);
    }

    public void AnimationEvent(string sound) => Core.Sound.Play(sound);
}
