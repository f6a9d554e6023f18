using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The lobby's bar of tabs along the bottom. In the layout without a bar it hides once built.</summary>
internal static class TabBar
{
    private const float Height = 112;

    /// <summary>By the tabs' order.</summary>
    private static readonly string[] Icons = ["heart", "rifle", "map", "upgrade", "trophy"];

    [Resource(Lobby.Game.TabBarPath)]
    private static SceneObject Build()
    {
        var bar = new UIBookMarkPanel
        {
            mBtnSpriteList = [.. Icons.Select(Art.Icon)],
            btnBg = Art.Get("frames/tab"),
            btnBgSelect = Art.Get("buttons/small-cream"),
        };
        SceneObject template = Picture("frames/tab").Named("Tab").Sized(128, Height).Holding(
                // The red dot, on the icon, which the level map shows on the mate tab when a mate can be claimed.
                Icon("map", 56).At(3, -6).Holding(AlertBadge().Named("RedDot").Hidden()),
                Wash(Palette.Rim, 0.5f).Named("Divider").On(Alignment.Left).Sized(4, 100),
                Caption("MAP").Tinted(Palette.Bark).At(Alignment.Bottom, 0, 12),
                Icon("lock", 30).On(Alignment.TopRight, -22, -22))
            .Clickable().As(out bar.goItem);
        template.Children[1].UiRect.AnchorMin = template.Children[1].UiRect.AnchorMax = new Vector2(0, 0.5f);
        var stab = new StabClose();
        // The enter clip slides the bar's inner part up from below the screen: the root keeps the place that the
        // layout gives it, with its pivot on the screen's bottom edge, and the part's centre rests half its height
        // above that.
        return Box(Box(
                    Picture("frames/well-dark").Named("Ground").Filling(),
                    Box(template).Named("BtnContent").Filling().As(out stab.tabs),
                    Box().Named("PosY").At(Alignment.Top, 0, 40).As(out bar.posY))
                .Named("Bar").Filling())
            .Named("UIBookMarkPanel").Height(Height).Spanning(Alignment.Bottom)
            .WithClips(new Clip(UIBookMarkPanel.EnterClip, 0.35f)
                .Move("Bar", (0, new Vector3(0, -Height / 2, 0)), (0.35f, new Vector3(0, Height / 2, 0), Ease.OutBack)))
            .As(out bar.mAni)
            .With(bar, stab);
    }
}
