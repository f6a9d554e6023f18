/*
 * Builds the combat mode's popups, each as a tree whose parts are bound to the fields of a
 * controller that is attached at the end. Bought and DailyGold answer to two paths each, so a
 * change to either shows in both layouts. DailyGold and Relive share SpinningVideo for their video
 * button, whose controller swaps the play and loading parts.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The combat mode's popups: the gun just bought, the day's gold videos, the revival offer, and the gold settlement
/// of a won stage with its gold box. The popups of the horizontal layout are the same arrangements.
/// </summary>
internal static class CombatPopups
{
    /// <summary>
    /// Above the lobby's canvas, whose order is 30.
    /// </summary>
    private const int PopupOrder = 40;
    /// <summary>
    /// Five items with gaps of 8 take 5 * 96 + 4 * 8 = 512, just inside the 520 of the paragraph
    /// and gauge around them. A wider item or a sixth day would need a new width.
    /// </summary>
    private const float DayItemWidth = 96;
    private const string SettleClip = "SettlementPracticeAni";
    private const float SettleSeconds = 1.2f;

    /// <summary>The celebration bursts once the window has come in.</summary>
    private const float SettleFxAt = 0.35f;

    [Resource(PracticeMainPanel.PurchasePopupPath)]
    [Resource(PracticeMainPanel.PurchasePopupHorPath)]
    private static SceneObject Bought()
    {
        // The effect is made first so that the controller holds it, but it is placed last in the
        // page so that it is drawn over the popup.
        var popup = new OnShopBuy { goFx = RewardScreens.SideFx(160) };
        SceneObject stage = ModelStage.Build(out popup.stage, 480, 240);
        // The stage exists only once ModelStage.Build has filled the field. The lobby's own scale
        // is used, so a gun stands as large against its mount here as in the carousel.
        popup.stage.LocalScale = new Vector3(CombatLobbyScreen.GunSize);
        return Page(
                Dim(),
                Popup(
                    Ribbon("NEW GUN"),
                    Box(Glow(360, Palette.Gold).Faded(0.6f), WeaponParts.Platform(380).At(0, -WeaponParts.StandDrop),
                        stage).Sized(480, 240),
                    Title().As(out popup.weaponName),
                    Primary("CONTINUE").As(out popup.btnContinue),
                    CloseButton().As(out popup.btnClose)),
                popup.goFx)
            .Named("OnPurchaseSuccess").OnCanvas(PopupOrder).With(popup);
    }

    [Resource(PracticeMainPanel.DailyGoldPath)]
    [Resource(PracticeMainPanel.DailyGoldHorPath)]
    private static SceneObject DailyGold()
    {
        var panel = new DailyGoldAdController();
        // One item for each daily video, numbered from 0. The "five times" in the paragraph below
        // is plain text and doesn't follow this count.
        SceneObject items = Row([.. Enumerable.Range(0, korvel.CSAdManager.dayGetGoldADCount).Select(DayItem)]).Gap(8);
        // The controllers are gathered in the row's order, so a place in itemCtrls is also the
        // day's index.
        foreach (SceneObject item in items.Children)
            panel.itemCtrls.Add(item.Require<DailyGoldItemCtrl>());
        // The play part shows and the loading part is hidden at first. Both are handed to the
        // panel so that it can swap them while a video is sought.
        SceneObject video = SpinningVideo("WATCH", out panel.goPlay, out panel.goLoading).As(out panel.btnAd);
        return Page(
                Dim(),
                Popup(
                    Ribbon("DAILY GOLD"),
                    Paragraph("Watch a video for gold, up to five times a day.").Wrapped().Width(520),
                    items,
                    Gauge(out panel.slider, Hue.Amber).Width(520),
                    video,
                    CloseButton().As(out panel.btnClose)))
            .Named("DailyGoldPanel").With(panel);
    }

    [Resource(ReliveAdController.TemplatePath)]
    private static SceneObject Relive()
    {
        var offer = new ReliveAdController();
        SceneObject video = SpinningVideo("REVIVE", out offer.goPlay, out offer.goLoading).As(out offer.mBtnRelive);
        // The 10 is only the text that the label starts with; the controller holds the label as
        // countDown.
        return Page(
                Dim(),
                Popup(
                    Ribbon("YOU FELL"),
                    Box(Glow(240, Palette.Gold).Faded(0.5f), Icon("heart", 120)).Sized(200),
                    Hero("10").Tinted(Palette.Gold).As(out offer.countDown),
                    Paragraph("Watch a video to stand up again with full health.").Wrapped().Width(480),
                    video,
                    Secondary("NO, THANKS").As(out offer.btnClose)))
            .Named("RelivePanel").OnCanvas(PopupOrder).With(offer);
    }

    [Resource(CsGameView.PracticeResultPath)]
    private static SceneObject Settlement()
    {
        var panel = new SettlePanelOfGolds { goFx = RewardScreens.SideFx() };
        SceneObject box = AdOfferScreens.GoldBox(out panel.openGoldBoxCtrl, 0);
        // The clip finds the halo and the window by name and the panel by its type, so the panel
        // must be on this same object for the event to reach it. The window starts at 0.05 and
        // takes 0.3, which ends at 0.35, just when PlaySettleFx is called. Moving the window's
        // times means moving SettleFxAt too.
        return Page(
                Dim(0.84f),
                SettlementParts.Halo(),
                SettlementParts.Window("VICTORY",
                    Heading("STAGE 1 CLEARED").Tinted(Palette.Cream).As(out panel.stageText),
                    box),
                panel.goFx)
            .Plays(new Clip(SettleClip, SettleSeconds)
                .FadeGroup("Halo", (0, 0f), (0.5f, 1f))
                .Appear("Window", 0.05f, 0.3f)
                .Event<SettlePanelOfGolds>(SettleFxAt, settlement => settlement.PlaySettleFx()))
            .Named("SettlementPanelPractice").With(panel);
    }

    /// <summary>A video button whose icon and words give way to a spinner while the video is sought.</summary>
    public static SceneObject SpinningVideo(string text, out SceneObject play, out SceneObject loading) =>
        ButtonOf(Hue.Green, ButtonShape.Large, null,
                Row(Icon("video", 44), Heading(text).Outlined(Hue.Green)).Gap(8).As(out play),
                Box(Picture("fx/spinner").Sized(52)).Sized(52).Hidden().As(out loading))
            .Width(336);

    /// <summary>One video of the day: its place, or a tick once done, and its gold.</summary>
    private static SceneObject DayItem(int index)
    {
        var item = new DailyGoldItemCtrl();
        // The disc, the number and the tick lie on one spot, with the disc and tick hidden at
        // first, so an untouched item shows only its number and gold. The name counts from 0 and
        // the heading from 1: Day0 reads "1".
        return Tile(ChosenFrame().Hidden().As(out item.curItemBg), Column(
                Box(Picture("frames/disc").Sized(64).Tinted(Palette.Gold).Hidden().As(out item.curIndexBg),
                    Heading($"{index + 1}").As(out item.indexNumber),
                    Icon("check", 48).Hidden().As(out item.ok)).Sized(64),
                Row(Icon("coin", 24), Caption("0").As(out item.goldNumber)).Gap(2)).Gap(4))
            .Named($"Day{index}").Width(DayItemWidth).With(item);
    }
}
