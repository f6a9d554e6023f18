using Korvel;
using QVCore;

/// <summary>
/// Settings that slide in and out. Their clips' last events say that they have arrived; presses on the way are ignored.
/// </summary>
public abstract class SlidingSettings : SoundSwitchPanel
{
    protected const string HideSound = "UI_SETTINGMISS";

    public enum SettingAnimStatus
    {
        None = 0,
        Show = 1,
        Showing = 2,
        Hide = 3,
        Hiding = 4,
    }

    public SettingAnimStatus status { get; private set; }
    public bool showOrHide => status is SettingAnimStatus.Show or SettingAnimStatus.Hiding;

    public void switchFullSetting()
    {
        if (status is SettingAnimStatus.Showing or SettingAnimStatus.Hiding)
            return;
        bool shows = status != SettingAnimStatus.Show;
        status = shows ? SettingAnimStatus.Showing : SettingAnimStatus.Hiding;
        Slide(shows);
        Core.Sound.Play(shows ? GlobalConstans.UI_BUTTON : HideSound);
    }

    public void showFullSettingFinished() => status = SettingAnimStatus.Show;

    public void hideFullSettingFinished() => status = SettingAnimStatus.Hide;

    protected abstract void Slide(bool shows);
}
