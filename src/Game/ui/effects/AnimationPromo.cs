using Korvel;
using QV.Sound;
using QVCore;

/// <summary>
/// What a clip's events can set off: another clip, a sound, or a message with a number for the open panels.
/// </summary>
public sealed class AnimationPromo : Component
{
    /// <summary>The object, at or below this one, whose clips <see cref="AnimationPlay" /> plays.</summary>
    public string ObjectName = "";

    public void AnimationPlay(string clipName)
    {
        if (PartPath.Find(Owner, ObjectName, isDeep: true)?.Get<ClipPlayer>() is { } player
            && player.FindClip(clipName) is not null)
            player.Play(clipName);
    }

    public void AnimationPlay2(string clipName) => AnimationManager.Instance.SenAnimationPlayMessage(clipName);

    public void PlayAudioClip(string clipName) => Core.Sound.Play(clipName);

    public void StopAudioClip(string clipName) => Core.Sound.StopClip(clipName, MuteType.SoundEff);

    public void AnimationEventInt(int value)
    {
        GlobalDataSource.Instance.animationEventIntParameter = value;
        UIBaseController.Instance?.SendControllerMessage(GlobalConstans.UIMessageContent.AnimationEventProgress);
    }
}
