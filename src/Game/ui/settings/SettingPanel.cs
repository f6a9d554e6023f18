using QV.Util;

/// <summary>Sliding settings on an animator. A touch on anything that is not tagged "miss" hides them.</summary>
public sealed class SettingPanel : SlidingSettings
{
    public const string ShowState = "UI_Setting_Show";
    public const string HideState = "UI_Setting_Hide";
    public const string InsideTag = "miss";

    protected override void Slide(bool shows) => Require<Animator>().Play(shows ? ShowState : HideState);

    protected override void OnFrame()
    {
        if (InputHelper.IsPress && status == SettingAnimStatus.Show && !VantorUtils.IsTouchTaggedUI(InsideTag))
            switchFullSetting();
    }
}
