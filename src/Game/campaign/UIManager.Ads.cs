using QV.Loader;

// The notice before an interstitial, and the banner's backdrop. Both are made once and outlive the scenes.
public sealed partial class UIManager
{
    /// <summary>The banner's backdrop, in screen units.</summary>
    private const float BannerHeight = 90;

    public static InterstitialEnterPanel? adEnterPanel;
    public static AdExhibitionUI? adExhibitionUI;

    /// <summary>Tells the player that an ad is coming, and runs the step once the notice has been read.</summary>
    public static void OnPlayInterstitialAd(Action? callBack)
    {
        if (!adEnterPanel.Exists())
        {
            SceneObject notice = ResLoaderMgr.Instance.Instantiate(InterstitialEnterPanel.TemplatePath);
            notice.KeepAcrossScenes();
            adEnterPanel = notice.Require<InterstitialEnterPanel>();
            adEnterPanel.node.Active = false;
        }

        adEnterPanel.OnInterstitialEnter(callBack);
    }

    public static void CreatAdBgPanel()
    {
        if (!nimbrel.ContrastTest.persistentBanner)
            return;
        SceneObject backdrop = ResLoaderMgr.Instance.Instantiate(AdExhibitionUI.TemplatePath);
        backdrop.KeepAcrossScenes();
        adExhibitionUI = backdrop.Require<AdExhibitionUI>();
        adExhibitionUI.OnShowBanner(BannerHeight);
    }
}
