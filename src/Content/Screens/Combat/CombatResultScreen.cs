using static Harrowmere.Content.SettlementParts;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The result of a lost combat stage over the combat lobby: the stage, a row each for what the kills, head shots, health and stage
/// paid, their total, the video that doubles it, and Replay and Next; the horizontal layout's is the same arrangement.
/// </summary>
internal static class CombatResultScreen
{
    private const float RowWidth = 460;

    [Resource(PraBattleResultPanel.TemplatePath)]
    [Resource(PraBattleResultPanel.HorizontalPath)]
    private static SceneObject Build()
    {
        var panel = new PraBattleResultPanel { goFx = RewardScreens.SideFx() };
        SceneObject video = CombatPopups.SpinningVideo("DOUBLE IT", out panel.goPlay, out panel.goLoading).Width(368)
            .As(out panel.btn_AD);
        return Page(
                FadingDim(),
                Counter("coin").Named("Gold").At(Alignment.Top, 0, -Margin).Part("Text", text => text.As(out panel.coins)),
                Glow(1300, Palette.Jade).Faded(0.6f).Named("Halo").At(0, PrizeHeight - 30),
                Panel([
                        Box(
                            Ribbon("VICTORY").Scaled(1.14f).Named("Won").As(out panel.go_Win),
                            Ribbon("DEFEATED").Scaled(1.14f).Named("Lost").As(out panel.go_fail)),
                        Heading("STAGE 1").Tinted(Palette.Cream).As(out panel.currLevel),
                        .. CoinLines(out panel.killCoins, out panel.headShotCoins, out panel.hpCoins,
                            out panel.levelCoins),
                        Earned(out panel.totalCoins),
                        CloseButton().As(out panel.btnNextNoAD),
                    ])
                    .Named("Window").Width(528).At(Alignment.Top, 0, -170),
                Buttons(
                    Box(video).Named("HasAd").As(out panel.goHasAd),
                    Box().Sized(368, 1).Named("NoAd").As(out panel.goNoAd),
                    Primary("NEXT").Width(368).Named("Success").As(out panel.btn_next).As(out panel.goBtnSuccess),
                    Row(Secondary("REPLAY").Leading(Icon("replay", 40)).Width(260).As(out panel.btn_replay),
                            Primary("NEXT").Width(260).As(out panel.btn_next_fail))
                        .Gap(16).Named("Fail").As(out panel.goBtnFail)),
                panel.goFx)
            .Plays(Opening("CombatResultAni", 1.2f).Event<PraBattleResultPanel>(0, view =>
                view.AniEventEnter(view.go_fail.Active ? Korvel.GlobalConstans.SE_RESULT_LOSE : OnShopBuy.WinSound)))
            .Named("BattleResultPanel").OnCanvas(CombatLobbyScreen.CanvasOrder + 10).With(panel);
    }

    /// <summary>A row each for what the kills, the head shots, the health left and the stage paid.</summary>
    public static SceneObject[] CoinLines(out Label kills, out Label headShots, out Label health, out Label stage) =>
    [
        Line("target", "Kills", out kills),
        Line("headshot", "Head shots", out headShots),
        Line("heart", "Health left", out health),
        Line("flag-finish", "Stage", out stage),
    ];

    /// <summary>The card with the total.</summary>
    public static SceneObject Earned(out Label total) =>
        Card(Body("You earned"), Row(Icon("coin", 68), Amount().As(out total)).Gap(12)).Gap(0);

    /// <summary>One source of coins: its icon, its name and what it paid.</summary>
    private static SceneObject Line(string icon, string name, out Label coins) => LightWell(
            Icon(icon, 36), Body(name).InkedForCream(), Spring(), Icon("coin", 28),
            Value("0").InkedForCream().As(out coins))
        .Named(name).Width(RowWidth);
}
