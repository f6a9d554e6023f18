using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>What the game shows around ads of its own accord: the notice before an interstitial, and the banner's
/// backdrop.</summary>
public static class AdNotices
{
    /// <summary>Over the screens, under the ad itself.</summary>
    private const int Order = 900;

    private const float NoticeSeconds = 2.4f;

    [Resource(InterstitialEnterPanel.TemplatePath)]
    private static SceneObject InterstitialNotice()
    {
        var panel = new InterstitialEnterPanel();
        SceneObject notice = Plate(Icon("clock", 44), Value().AtMost(480).As(out panel.tipWords))
            .Padded(28, 14).At(0, 80).Named("Notice").Faded(0);
        panel.node = notice;
        return Page(notice.Hidden())
            .WithClips(new Clip(InterstitialEnterPanel.NoticeClip, NoticeSeconds)
                .FadeGroup("Notice", (0, 0f), (0.25f, 1f), (NoticeSeconds - 0.3f, 1f), (NoticeSeconds, 0f))
                .Slide("Notice", (0, new(0, 40)), (0.3f, new(0, 80), Ease.OutBack)))
            .InRealTime().As(out panel.mAnimation).With(panel).OnCanvas(Order);
    }

    /// <summary>A dark strip along the bottom, as high as the banner that it stands behind.</summary>
    [Resource(AdExhibitionUI.TemplatePath)]
    private static SceneObject BannerBackdrop()
    {
        var backdrop = new AdExhibitionUI();
        return Page(Picture(sprite: null).Named("Backdrop").Tinted(Palette.Ink, 0.92f).Height(0)
                .Spanning(Alignment.Bottom).As(out backdrop.AdBgImg))
            .With(backdrop).OnCanvas(Order).Hidden();
    }
}
