using QVCore;

// The plain variant, for buttons that a template binds itself: one fade for the whole dialog, and no pause.
public sealed partial class QuitView
{
    public const string PlainInClip = "Quit_FadeIn";
    public const string PlainOutClip = "Quit_FadeOut";

    private const float PlainExitDelay = 0.2f;

    public float t_FadeInOut;
    public ClipPlayer animCtrl = null!;

    /// <summary>Opens the dialog, or closes it if it is open.</summary>
    public void showQuitView()
    {
        if (!IsClosed)
        {
            FadeOutIfOpen();
            return;
        }

        ShowChildren(true);
        ShowGroup();
        animCtrl.Replay(PlainInClip);
        BeginFadeIn(t_FadeInOut);
    }

    public void Quit()
    {
        if (TryQuitApp())
            return;
        showQuitView();
        BattleExit.After(PlainExitDelay);
    }

    public void Cancel()
    {
        Core.Sound.Play(CloseSound);
        FadeOutIfOpen();
    }

    private void FadeOutIfOpen()
    {
        if (Status != QuitStatus.FadeIn_End)
            return;
        animCtrl.Replay(PlainOutClip);
        BeginFadeOut(t_FadeInOut);
    }
}
