/*
 * Shows a notice while its clip plays, then calls back and hides it.
 */
using nimbrel;

/// <summary>The notice before an interstitial ad, shown for the length of its clip.</summary>
public sealed class InterstitialEnterPanel : Component
{
    public const string TemplatePath = "UnPack/InterstitialEnterTip";
    public const string NoticeClip = "InterstitialAdAni";

    public ClipPlayer mAnimation = null!;
    public Label tipWords = null!;
    public SceneObject node = null!;

    public void OnInterstitialEnter(Action? callBack)
    {
        tipWords.Text = "Viewing advertisement\uFF0Cyou can skip it 5 seconds later";
        // A missing clip gives a wait of 0, so the callback is still scheduled.
        float wait = mAnimation.FindClip(NoticeClip)?.Length ?? 0;
        node.Active = true;
        mAnimation.Play(NoticeClip);
        Game.DelayedCall(() =>
        {
            callBack?.Invoke();
            // The callback runs first and may have destroyed the notice, hence the check.
            if (node.Exists())
                node.Active = false;
        }, wait);
    }
}
