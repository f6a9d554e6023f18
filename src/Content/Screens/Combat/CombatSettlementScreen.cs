using static Harrowmere.Content.SettlementParts;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A combat stage's settlement: a side for a win, with the stage before, this one and the next on a track, and one for
/// a loss, each with a row for what the kills, head shots, health and stage paid and their total. Every title and
/// button label has a twin in the other language, hidden unless the build speaks it.
/// </summary>
internal static class CombatSettlementScreen
{
    private const float WindowWidth = 528;
    private const float WindowTop = -150;
    private const float SettleSeconds = 1.2f;
    private const float SettleFxAt = 0.35f;
    private const float StageDisc = 76;

    [Resource(WinOrLoseOfPractice.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new WinOrLoseOfPractice { goFx = RewardScreens.SideFx() };
        return Page(
                FadingDim(),
                Counter("coin").Named("Gold").At(Alignment.Top, 0, -Margin)
                    .Part("Text", text => text.As(out panel.coinText)),
                Halo(),
                WinSide(panel),
                FailSide(panel),
                panel.goFx)
            .Plays(new Clip(WinOrLoseOfPractice.EnterClip, SettleSeconds)
                .FadeGroup("Halo", (0, 0f), (0.5f, 1f))
                .Appear("Win", 0.05f, 0.3f)
                .Appear("Fail", 0.05f, 0.3f)
                .Event<WinOrLoseOfPractice>(0, settlement => settlement.AniEventEnter())
                .Event<WinOrLoseOfPractice>(SettleFxAt, settlement =>
                {
                    if (settlement.winPanel.Active)
                        settlement.PlaySettleFx();
                }))
            .Named("WinOrLoseOfPractice").OnCanvas(CanvasOrder).With(panel);
    }

    private static SceneObject WinSide(WinOrLoseOfPractice panel) => Panel([
            Titles(panel.winTextEN, panel.winTextCN, ("VICTORY", "胜利")),
            Row(
                    Stage(out panel.preLevel, Palette.Cream, 0.6f),
                    Icon("right", 32),
                    Stage(out panel.currLevel, Palette.Gold, 1),
                    Icon("right", 32),
                    Stage(out panel.nextLevel, Palette.Cream, 0.8f))
                .Gap(14).Named("Track"),
            Captions(panel.winTextEN, panel.winTextCN, ("Stage cleared", "关卡完成")),
            .. CombatResultScreen.CoinLines(out panel.kill_coin_win, out panel.headShot_coin_win, out panel.hp_coin_win,
                out panel.level_coin_win),
            CombatResultScreen.Earned(out panel.allCoins_win),
            TwoTongued(Primary("NEXT"), Hue.Amber, "下一关", out panel.btn_next_cn).Width(368).As(out panel.btn_next),
        ])
        .Named("Win").Width(WindowWidth).At(Alignment.Top, 0, WindowTop).As(out panel.winPanel);

    private static SceneObject FailSide(WinOrLoseOfPractice panel) => Panel([
            Titles(panel.failTextEN, panel.failTextCN, ("DEFEATED", "失败")),
            Heading("STAGE 1").Tinted(Palette.Cream).As(out panel.curLevel_fail),
            Captions(panel.failTextEN, panel.failTextCN, ("The zombies got through", "僵尸突破了防线")),
            .. CombatResultScreen.CoinLines(out panel.kill_coin_fail, out panel.headShot_coin_fail,
                out panel.hp_coin_fail, out panel.level_coin_fail),
            CombatResultScreen.Earned(out panel.allCoins_fail),
            Row(
                    TwoTongued(Secondary("REPLAY").Leading(Icon("replay", 40)), Hue.Teal, "重玩", out panel.btn_replay_cn).Width(260).As(out panel.btn_replay),
                    TwoTongued(Primary("MAIN"), Hue.Amber, "主页", out panel.btn_main_cn).Width(260).As(out panel.btn_main_fail))
                .Gap(16),
        ])
        .Named("Fail").Width(WindowWidth).At(Alignment.Top, 0, WindowTop).As(out panel.failPanel);

    /// <summary>The side's ribbon, and its twin in the other language.</summary>
    private static SceneObject Titles(List<SceneObject> english, List<SceneObject> chinese, (string En, string Cn) text) =>
        Box(
            Ribbon(text.En).Scaled(1.14f).Named("Title").Kept(english),
            Ribbon(text.Cn).Scaled(1.14f).Named("TitleCN").Hidden().Kept(chinese));

    private static SceneObject Captions(List<SceneObject> english, List<SceneObject> chinese, (string En, string Cn) text) =>
        Box(
            Body(text.En).Tinted(Palette.Cream).Named("Caption").Kept(english),
            Body(text.Cn).Tinted(Palette.Cream).Named("CaptionCN").Hidden().Kept(chinese));

    /// <summary>A button whose caption has a hidden twin in the other language beside it.</summary>
    private static SceneObject TwoTongued(SceneObject button, Hue hue, string chinese, out SceneObject twin)
    {
        twin = Heading(chinese).Outlined(hue).Named("TextCN").Hidden();
        button.Child("Face").Holding(twin);
        return button;
    }

    private static SceneObject Stage(out Label number, Colour tint, float size) =>
        Box(Picture("frames/disc").Sized(StageDisc * size).Tinted(tint),
                Heading("1").As(out number))
            .Sized(StageDisc * size);

    /// <summary>Keeps the piece in a list of the panel's, in the order written.</summary>
    private static SceneObject Kept(this SceneObject piece, List<SceneObject> list)
    {
        list.Add(piece);
        return piece;
    }
}
