/*
 * Builds the victory panel and times its entrance. Socket makes an empty star with a hidden full
 * one inside it, and passes the star, its burst and its glints to the GameWinSettle view. Show
 * then runs the sequence: the score, the copper, silver and gold stars, and last the coins. The
 * landing times are shared by the stars' motion and by the events that call the view, so the two
 * stay together when a time is changed.
 */
using static Harrowmere.Content.SettlementParts;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The panel of a won level: stars slam into their sockets one by one, and then the coins count.</summary>
internal static class WinScreen
{
    private const float Length = 3.9f;
    /// <summary>
    /// The star starts to move 0.22 s before it lands, here at 0.53 s.
    /// </summary>
    private const float CopperLands = 0.75f;
    private const float SilverLands = 1.1f;
    private const float GoldLands = 1.5f;
    private const float CoinsCount = 1.85f;

    /// <summary>The coins come onto their card as they begin to count, so that no one reads a zero as the prize.</summary>
    private const float CoinsArrive = 0.1f;

    [Resource("UnPack/SettlePanelOfWinNew")]
    private static SceneObject Build()
    {
        var view = new GameWinSettle { fx = Assets.Require<SceneObject>("Effects/WinConfetti") };
        return Page(
            FadingDim(),
            Halo(),
            Box(
                    Socket(view, "Copper", 164, out view.star_1, out view.burst_1).At(-182, -44).Turned(16),
                    Socket(view, "Silver", 164, out view.star_2, out view.burst_2).At(182, -44).Turned(-16),
                    Socket(view, "Gold", 236, out view.star_3, out view.burst_3).At(0, 10))
                .Named("Stars").At(0, PrizeHeight + 36).WithClips(Motions.Press()).As(out view.ani),
            Window(
                "VICTORY!",
                Score(view, out view.score, out view.currScore),
                Plate(Value().Width(56), Icon("bullet", 36)).At(Alignment.TopRight, -24, -124)
                    .Appearing().Hidden().As(out view.m_residueBullets),
                Earnings(view, out view.acquireDollars)),
            MedalButtons(view),
            Waiting().As(out view.m_btnAdLoad)).OnCanvas(CanvasOrder).WithClips(Show()).With(view);
    }

    /// <summary>
    /// One order above the panel, so the confetti falls in front of it.
    /// </summary>
    [Resource("Effects/WinConfetti")]
    private static SceneObject WinConfetti() =>
        Page(Confetti.Shower(56, fan: 150, reach: 520).At(0, PrizeHeight - 100)).OnCanvas(CanvasOrder + 1);

    private static SceneObject Socket(
        GameWinSettle view, string metal, float size, out SceneObject star, out ClipPlayer burst)
    {
        // Places and sizes are fractions of the star's size, so the glints keep their places on
        // the small stars and the large one.
        SceneObject[] glints =
        [
            Sparkle(size * 0.3f, size / 100).At(size * 0.24f, size * 0.24f).Hidden(),
            Sparkle(size * 0.18f, 0.35f + size / 100).At(size * -0.34f, size * 0.08f).Hidden(),
            Sparkle(size * 0.15f, 0.7f + size / 100).At(size * 0.2f, size * -0.3f).Hidden(),
        ];
        // The sockets are built in the order copper, silver, gold, so the glints are added to the
        // list in that order, three for each star.
        view.list.AddRange(glints);
        star = Box(Confetti.Burst(size * 0.8f).As(out burst), Icon($"star-{metal}", size)).Named("Star")
            .Holding(glints).Hidden();
        // The clip finds the star as "Stars/{metal}/Star", so these names are part of its path.
        // The star turns to 0 within its socket, and so ends with the socket's own lean.
        return Icon("star-empty", size * 0.94f).Named(metal).Holding(star);
    }

    /// <summary>
    /// The coins are transparent until 1.85 s and opaque at 1.95 s; they overshoot to 1.2 at 1.97 s
    /// and settle at 2.35 s. The stars start hidden and no step here shows them, so that is left to
    /// the view.
    /// </summary>
    private static Clip Show() => Opening("WinSettleAni", Length)
        .FadeGroup("Stars", (0.1f, 0f), (0.35f, 1f))
        .Appear("Window/Score", 0.3f)
        .Slam("Copper", CopperLands)
        .Slam("Silver", SilverLands)
        .Slam("Gold", GoldLands)
        .FadeGroup("Window/Card/Coins", (CoinsCount, 0f), (CoinsCount + CoinsArrive, 1f))
        .Scale("Window/Card/Coins", (CoinsCount, 0.6f), (CoinsCount + 0.12f, 1.2f), (CoinsCount + 0.5f, 1f))
        .Event<GameWinSettle>(0, view => view.OnSettleStart())
        .Event<GameWinSettle>(0.3f, view => view.OnScoreShow())
        .Event<GameWinSettle>(CopperLands, view => view.SettleAniEventCopper())
        .Event<GameWinSettle>(SilverLands, view => view.SettleAniEventSilver())
        .Event<GameWinSettle>(GoldLands, view => view.SettleAniEventGlod())
        .Event<GameWinSettle>(CoinsCount, view => view.PlayFigureAni());

    /// <summary>
    /// With lands at 1.5, the star shrinks from three times its size and turns from 50 degrees
    /// between 1.28 and 1.5 s. It is opaque by 1.42 s, so the impact itself is fully seen.
    /// </summary>
    private static Clip Slam(this Clip clip, string metal, float lands) => clip
        .Scale($"Stars/{metal}/Star", (lands - 0.22f, 3f), (lands, 1f, Ease.InQuad))
        .Roll($"Stars/{metal}/Star", (lands - 0.22f, 50f), (lands, 0f))
        .FadeGroup($"Stars/{metal}/Star", (lands - 0.22f, 0f), (lands - 0.08f, 1f));
}
