/*
 * Builds the ranking's battle HUD and its result page. The HUD takes the campaign's layout from
 * BattleScreen and adds a run clock to its top bar, so changes to that layout show up here too.
 * The result page holds a win view and a fail view, both hidden at first, and RankingSettlePanel
 * receives the parts of both.
 */
using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The ranking's battle: the campaign's HUD, whose score bar aims at one goal, with the run's clock, and the level's
/// result.
/// </summary>
internal static class RankingBattle
{
    /// <summary>
    /// The halo's fade, the longest track, ends at 0.5 s; the remaining 0.7 s hold the finished
    /// picture before the clip ends.
    /// </summary>
    private const float SettleSeconds = 1.2f;

    /// <summary>The campaign's HUD, with the run's clock beside the level's title.</summary>
    [Resource(RankingRules.RankingPanelPath)]
    private static SceneObject Hud()
    {
        SceneObject screen = BattleScreen.Layout();
        var clock = new RankingRunClock();
        // Relies on the campaign's layout having a part named "Top"; if that is renamed, the
        // lookup yields null and building the HUD fails.
        screen.Find("Top")!.Holding(
            Plate(Icon("clock", 30), Caption("0s").Tinted(Palette.Cream).As(out clock.text)).Height(44).Named("RunClock")
                .At(Alignment.TopLeft, 290, -102).With(clock));
        // Comes after the clock is added, so that the clock's objects get the UI layer along with
        // the rest.
        screen.SetLayerOfTree(Layers.UI);
        return screen.With(new MediatorPlug { mediatorEnum = MediatorEnum.Shoot });
    }

    [Resource(RankingSettlePanel.TemplatePath)]
    private static SceneObject Settle()
    {
        var view = new RankingSettlePanel();
        // The clip addresses its targets by name, so "Halo" and "Window" must stay the names of
        // the parts that SettlementParts makes.
        SceneObject win = Page(
                SettlementParts.Halo(),
                Icon("flag-finish", 220).Named("Prize").At(0, SettlementParts.PrizeHeight),
                SettlementParts.Window(
                    "LEVEL CLEAR",
                    Caption("SCORE"),
                    Hero("0").As(out view.score),
                    Card(Row(Icon("clock", 44), Column(Caption("Run time").InkedForCream(),
                            Title("0s").InkedForCream().As(out view.textTime)).Gap(0)).Gap(12))))
            .Named("Win").Hidden().As(out view.goWin)
            .WithClips(new Clip(RankingSettlePanel.SettleClip, SettleSeconds)
                .FadeGroup("Halo", (0, 0f), (0.5f, 1f))
                .Appear("Window", 0.05f, 0.3f))
            .As(out view.winAnimation);
        // Brings its own dimming on top of the page's shade, so a failed level looks darker than a
        // won one. It has no clip and shows at once.
        SceneObject fail = Page(
                Dim(),
                SettlementParts.Window(
                    "NOT THIS TIME",
                    Icon("target", 120),
                    Paragraph("The score fell short of the target. The run's clock keeps running: try the level again."),
                    Secondary("BACK").Leading(Icon("home", 40)).Width(300).As(out view.btnFailQuit)))
            .Named("Fail").Hidden().As(out view.goFail);
        // The effects' anchor has the same height as the win's prize icon, so effects placed there
        // centre on the flag. It and the confetti come last and draw over either result.
        return Page(
                Dim(0.6f).Named("Shade"),
                win,
                fail,
                Box().Named("Fx").Sized(0).At(0, SettlementParts.PrizeHeight).As(out view.fxTrans),
                Confetti.Burst(360).Named("Confetti").Hidden().As(out view.goFx))
            .Named("RankingSettlePanel").OnCanvas(SettlementParts.CanvasOrder).With(view);
    }
}
