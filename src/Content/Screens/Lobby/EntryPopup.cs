using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The popup before a level: its number and weapon kind, the recommended power, the draw, the items to take, and play.
/// </summary>
internal static class EntryPopup
{
    [Resource(LevelEntry.EnterPopupWithItemsPath)]
    private static SceneObject WithItems()
    {
        var view = new EnterViewPanelForUseItem();
        return Build(
            view,
            Column(Divider("Choose your items"), Box().Named("Row").Sized(520, 112)).Named("Items").Wide()
                .As(out view.itemUseList));
    }

    [Resource(LevelEntry.EnterPopupPath)]
    private static SceneObject Plain() => Build(new EnterViewPanel());

    private static SceneObject Build(EnterViewPanel view, params SceneObject[] items)
    {
        (view.commonWeapon, view.shotgunWeapon, view.gatlingWeapon) = (Art.Icon("rifle"), Art.Icon("shell"),
            Art.Icon("ammo"));
        view.timeStripe = Art.Get("frames/pill-ember");
        SceneObject backing = Box().Named("Backing").At(0, 0);
        SceneObject popup = Popup(
                Ribbon("STAGE 1").As(out view.stageText),
                CloseButton().As(out view.btnClose),
                Card(
                    Box(
                            Picture("pictures/meadow").Named("Field").Sized(480, 200),
                            Plate(Icon("rifle", 40).As(out view.weaponKind)).At(Alignment.TopLeft, 12, -12),
                            Icon("ammo", 48).Named("Practice").At(Alignment.TopRight, -12, -12).Hidden()
                                .As(out view.practiceIcon),
                            Picture("frames/pill-cream").Named("Stripe").Sized(120, 18)
                                .At(Alignment.Bottom, 0, 8).Hidden()
                                .As(out view.stripe))
                        .Named("Scene").Sized(480, 200),
                    Draw(view)),
                Well(
                        Icon("upgrade", 40),
                        Body("Recommended").As(out view.recommendName).Wide(),
                        Value("+0").As(out view.recommendValue),
                        Icon("check", 36).Named("Reached").As(out view.reachedBadge),
                        IconButton("warning", null, Hue.Ember).Named("Short").Hidden().As(out view.m_stateNoImage))
                    .Named("Recommendation").As(out view.recommendPanel))
            .Part("Window", window => window.Holding(items))
            .Part("Window", window => window.Holding(
                Row(
                        VideoButton("DRAW").Width(232).As(out view.btnDraw)
                            .Holding(Box(Spinner(52)).Named("Waiting").Filling().Hidden().As(out view.spinner)),
                        Primary("PLAY").Width(264).Trailing(Price("bolt", "1"))
                            .Part("Face", face => view.playLabel = face).As(out view.btnPlay))
                    .Named("Buttons"),
                backing))
            .Part("Dim", dim => dim.Clickable().As(out view.btnMask));
        view.background = backing.UiRect;
        return popup
            .WithClips(
                Motions.PopupIn("EnterLevelAni_0"),
                Motions.PopupIn(EnterViewPanel.EnterClip),
                Motions.PopupOut(EnterViewPanel.CloseClip))
            .As(out view.mainAni)
            .OnCanvas(40)
            .With(view);
    }

    /// <summary>The draw before a level: locked until its level, then free once, and then for a video.</summary>
    private static SceneObject Draw(EnterViewPanel view)
    {
        var draw = new RandomDrawManager();
        view.draw = draw;
        SceneObject box = Box(
                Rays(150).As(out view.glow),
                Icon("chest", 88).Named("Chest"),
                Box(Icon("lock", 40), Caption("STAGE 13").Tinted(Colour.White).Outlined(Hue.Teal).At(0, -56))
                    .Named("Locked").Hidden().As(out view.goUnlock),
                VideoBadge().Hidden().As(out draw.adTip),
                Icon("hand", 48).On(Alignment.BottomRight, 0, 0).Pulsing(1.15f).Hidden().As(out draw.go_Hand),
                Icon("check", 44).On(Alignment.TopRight, -8, -8).Hidden().As(out draw.rewardDisplay))
            .Named("Draw").Sized(150, 120).Tappable().As(out draw.btn_AD)
            .WithClips(
                Motions.Wiggle(RandomDrawManager.LockedClip, "Chest"),
                new Clip(RandomDrawManager.UnlockClip, 0.6f)
                    .Scale("Chest", (0, 1f), (0.2f, 1.3f), (0.6f, 1f, Ease.OutBack)),
                Motions.Press(EnterViewPanel.BoxOpenClip, "Chest"))
            .As(out draw.ani).As(out view.boxAni)
            .With(draw);
        draw.btn_AD.Interactable = false;
        SceneObject says = Caption("A lucky draw may lend you a better gun, or more gold.").Wrapped().Width(300);
        return Row(box, says).Named("Lucky");
    }
}
