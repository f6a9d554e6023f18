/// <summary>The screen that covers a field load. The clip player on its object fades it in and out.</summary>
public sealed class LoadingView : Component
{
    public const string FadeInClip = "LoadingFadeIn";
    public const string FadeOutClip = "LoadingFadeOut";

    /// <summary>"in" covers the game, any other type uncovers it, and an empty one changes nothing.</summary>
    public void showLoadingView(bool mute, string? type)
    {
        if (!string.IsNullOrEmpty(type))
            VantorAnimUtility.SafePlay(Get<ClipPlayer>(), type == "in" ? FadeInClip : FadeOutClip);
    }

    /// <summary>The screen makes no sound, so there is nothing to mute.</summary>
    public void setMute(bool mute)
    {
    }

    /// <summary>The screen shows that a load is running, and not how far it has come.</summary>
    public void reportProgress(float progress)
    {
    }
}
