using Korvel;
using QVCore;

/// <summary>
/// Sliding settings on two clips, the entering one first, with a button that leads to the game's store page.
/// </summary>
public sealed class SettingView : SlidingSettings
{
    public const string EnterClip = "SettingAniEnter";
    public const string ExitClip = "SeetingAniOut";

    public Button btn = null!;
    public ClipPlayer ani = null!;

    public void OnEnter() => Play(0, GlobalConstans.UI_BUTTON);

    public void OnClose() => Play(1, HideSound);

    public void ToEvaluate() => AppInfo.Current.OpenAddress("market://details?id=" + AppInfo.Current.Identifier);

    protected override void Slide(bool shows) => ani.Play(shows ? EnterClip : ExitClip);

    protected override void OnCreate()
    {
        base.OnCreate();
        btn.Clicked += OnClose;
    }

    private void Play(int clip, string sound)
    {
        if (ani.Clips.Count < 2)
        {
            Log.Error("can not found this clip>>>>>>>>>>>>>>>>>>>>");
            return;
        }

        ani.Play(ani.Clips[clip].Name);
        Core.Sound.Play(sound);
    }
}
