/*
 * Builds the crown settlement as a dim and a hidden stage under one root, and registers the panel
 * and its firework as resources. Build fills the fields of a CrownSettlementPanel through out
 * parameters while it composes the tree, then puts that view on the root. From there the entrance
 * clip has control: it shows the stage, drops the crown and calls the view at set times.
 */
using static Harrowmere.Content.SettlementParts;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The panel of a level won with the crown, which comes down between two fountains of confetti.</summary>
internal static class CrownScreen
{
    /// <summary>
    /// The crown slides from 0.2 to 1.3 s, so at 0.7 s the burst, the effect and the sound come
    /// while it is still bouncing.
    /// </summary>
    private const float CrownLands = 0.7f;

    [Resource("UnPack/SettlePanelOfCrown")]
    private static SceneObject Build()
    {
        var view = new CrownSettlementPanel { fx = Assets.Require<SceneObject>("Effects/CrownFirework") };
        SceneObject stage = Page(
            FadingDim(),
            Halo(),
            Box(Icon("crown", 300), Sparkle(64).At(96, 70), Sparkle(40, 0.5f).At(-104, -10)).Named("Crown").At(0, 0),
            Confetti.Burst(230).At(0, PrizeHeight + 40),
            Window(
                "PERFECT!",
                Score(view, out view.textScore, out view.score),
                Well(Feat(view)).Named("Feat").As(out view.feat),
                Earnings(view, out view.coins)),
            MedalButtons(view),
            Waiting().As(out view.m_btnAdLoad));
        // The clip belongs to the outer page because the stage starts hidden and the clip itself
        // has to show it. That is why its paths begin with "Stage/".
        return Page(stage.Named("Stage").Hidden()).OnCanvas(CanvasOrder).WithClips(Show()).As(out view.mAni).With(view);
    }

    [Resource("UnPack/SettlePanelOfCrownNew")]
    private static SceneObject BuildNew() => Build();

    [Resource("Effects/CrownFirework")]
    private static SceneObject Firework() => Confetti.Shower(44, fan: 46, reach: 1000);

    /// <summary>What earned the crown: the heart that was kept whole, or the energy that was collected.</summary>
    private static SceneObject Feat(CrownSettlementPanel view)
    {
        // Calls slot once for each place, so that no two places share an object. The slots and
        // their row are hidden separately, so both must be shown before a slot is seen.
        static SceneObject Slots(Func<SceneObject> slot) =>
            Row([.. Enumerable.Range(0, CrownMeter.Slots).Select(_ => slot().Hidden())]).Gap(8).At(0, 0).Hidden();

        return Box(
            Glow(120, Palette.Ember).Hidden().As(out view.go_heart_Bg),
            Icon("heart", 52).Pulsing(1.15f).Hidden().As(out view.go_heart),
            Slots(() => Picture("fx/glow").Sized(52).Tinted(Palette.Gold)).As(out view.go_energy_Bg),
            Slots(() => Icon("bolt", 52)).As(out view.go_energy)).Sized(320, 44);
    }

    private static Clip Show() => Opening(CrownSettlementPanel.EnterClip, 2, "Stage/")
        .Show("Stage", (0, true))
        .Slide("Stage/Crown", (0.2f, new(0, 800)), (1.3f, new(0, PrizeHeight + 40), Ease.OutBounce))
        .Appear("Stage/Window/Feat", 1)
        .Event<CrownSettlementPanel>(0, view => view.OnSettle())
        .Event<CrownSettlementPanel>(0, view => view.PlaySound(Korvel.GlobalConstans.SE_RESULT_WIN))
        .Event<ClipPlayer>(CrownLands, burst => burst.Replay(), "Stage/Burst")
        .Event<CrownSettlementPanel>(CrownLands, view => view.PlayFX())
        .Event<CrownSettlementPanel>(CrownLands, view => view.PlaySound(Korvel.GlobalConstans.SE_LIPAO));
}
