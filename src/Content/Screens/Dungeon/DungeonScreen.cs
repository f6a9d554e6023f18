using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The dungeon: a tall climb from a camp in the meadow, up cliffs and through a ruined gate, to a dark tower on the
/// peak, with its cells on the road. Over it the countdown, the gold and talent counters and the ways back, to the
/// rules and to the guns; and the panels of a boss's award box, of the rules and of a conquered dungeon.
/// </summary>
internal static class DungeonScreen
{
    public const int CanvasOrder = 30;
    public const float ClimbHeight = 2080;

    private const float CloudHeight = 96;
    private const float GunRowWidth = DungonController.gunWidth * 4;

    [Resource(Lobby.Game.DungeonPath)]
    private static SceneObject Build()
    {
        var view = new DungonController();
        // The cells' views are the map's only children, so that their drawing order is theirs alone.
        SceneObject climb = Picture("dungeon/climb").Named("Map").Blocking()
            .Sized(Screen.Width, ClimbHeight).At(Alignment.Bottom);
        climb.UiRect.Pivot = Alignment.Bottom.Point;
        view.cellParent = climb.UiRect;
        SceneObject cloud = Picture("dungeon/clouds").Named("Cloud").Spanning(Alignment.Top).Height(CloudHeight);
        cloud.UiRect.Pivot = Alignment.Top.Point;
        view.cloudTrans = cloud.UiRect;
        return Page(
                climb,
                cloud,
                Shade(Alignment.Top, 200, 0.45f),
                ScreenBackButton().As(out view.backBtn),
                Plate(Icon("clock", 32), Body("Expirte Time：48:00:00").As(out view.expiredTime))
                    .At(Alignment.Top, 0, -40),
                Row(
                        Currencies.CountingCounter("coin", out view.textGolds).Named("Gold"),
                        Currencies.CountingCounter("upgrade", out view.textTalentPoint).Named("Talent"))
                    .Gap(12).At(Alignment.TopRight, -Margin, -108),
                IconButton("help", shape: ButtonShape.Round).At(Alignment.TopRight, -60, -190).As(out view.openTipsBtn),
                SideButton("rifle", "GUNS").At(Alignment.BottomLeft, Margin, 28).As(out view.btnGun),
                SideButton("upgrade", "TALENT").At(Alignment.BottomRight, -Margin, 28).Named("Talent")
                    .As(out view.btnTalent),
                GunRow(view),
                Page(
                        Currencies.Burst("coin", view.flyGold = new UIFlyCurrency { boomRange = 120 }),
                        Currencies.Burst("star-gold", view.flyPoint = new UIFlyCurrency { boomRange = 120 }))
                    .Named("Fly").As(out view.flyCanvas),
                AwardBox(view),
                Rules(view),
                Conquered(view),
                DungeonCell.Build().Hidden().As(out view.cellTemplate))
            .Named("DungonCanvas").OnCanvas(CanvasOrder).With(view);
    }

    /// <summary>A square button at a lower corner, with its caption below.</summary>
    private static SceneObject SideButton(string icon, string caption) =>
        Column(Tile(Icon(icon, 64)).Sized(92), Caption(caption).Tinted(Colour.White).Outlined(Hue.Teal)).Gap(0)
            .Tappable();

    /// <summary>The own guns, four in view, with arrows that step the row along.</summary>
    private static SceneObject GunRow(DungonController view)
    {
        SceneObject guns = Row().Named("Guns").Gap(0).At(Alignment.Left);
        guns.UiRect.Pivot = Alignment.Left.Point;
        view.gunParent = guns.UiRect;
        SceneObject viewport = Box(guns).Named("Viewport").Sized(GunRowWidth, 190).Masking();
        return Panel(
                viewport,
                IconButton("left").On(Alignment.Left, 6).As(out view.btnLeft),
                IconButton("right").On(Alignment.Right, -6).As(out view.btnRight),
                CloseButton().As(out view.btnWeaponClose))
            .Width(Screen.Width - 2 * Margin).Named("OwnGuns").At(Alignment.Bottom, 0, 140).As(out view.gunContent);
    }

    private const float AwardCardScale = 0.85f;

    private static SceneObject AwardBox(DungonController view) => Page(
            Dim(),
            Panel(
                    Ribbon("BOSS AWARD"),
                    Box(Rays(520).Faded(0.35f), Icon("chest-open", 150)).Height(150),
                    // A boss gives up to four cards, which are wider together than the window's inside.
                    Row().Named("Cards").Gap(8).Scaled(AwardCardScale).As(out view.awardParent),
                    Primary("OPEN").Wide().As(out view.openAwardBoxBtn),
                    CloseButton().As(out view.closeAwardBoxBtn))
                .Named("Window"))
        .Plays(Motions.PopupIn())
        .Named("AwardBox").As(out view.boxCanvas);

    private static SceneObject Rules(DungonController view) => Page(
            Dim().Tappable().As(out view.closeTipsMask),
            Panel(
                    Ribbon("RULES"),
                    Card(Paragraph().As(out view.dungonTips)),
                    CloseButton().As(out view.closeTipsBtn))
                .Named("Window"))
        .Plays(Motions.PopupIn())
        .Named("Rules").As(out view.tips);

    private static SceneObject Conquered(DungonController view) => Page(
            Dim(),
            Panel(
                    Ribbon("CONQUERED"),
                    Box(Rays(480).Faded(0.4f), Icon("trophy", 170)).Height(190),
                    Card(Paragraph().As(out view.completeText)),
                    Primary("BACK").Wide().As(out view.closePassLevelBtn))
                .Named("Window"))
        .Plays(Motions.PopupIn())
        .Named("Conquered").As(out view.passLvPanel);
}
