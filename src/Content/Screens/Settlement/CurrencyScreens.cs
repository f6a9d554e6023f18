/*
 * Builds the chest popups for a reward, a gift and a countdown. Reward and Gift each create their
 * own view and buttons, and both hand them to Chest, which lays out the common stage and its
 * entrance clip. The clip does not call the view directly: its events go to a relay that sits
 * beside the view on the root and holds a reference to it. Callers get the view back through an
 * out parameter.
 */
using static Harrowmere.Content.SettlementParts;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The popups in which a chest bursts open and its gold and diamonds are counted.</summary>
public static class CurrencyScreens
{
    /// <summary>
    /// The chest reaches its full size at this same 0.45 s, so the figures start to count just as
    /// it has opened.
    /// </summary>
    private const float CountStarts = 0.45f;

    /// <summary>
    /// The popup for a result or unlock panel's recipe, which also sets its coin burst and its owner.
    /// </summary>
    public static SceneObject Reward(out CountdownSettlement view, string headline = "REWARD")
    {
        view = new CountdownSettlement
        {
            buff_1_New = Seal(Hue.Ember),
            buff_2_New = Seal(Hue.Sky),
            buff_4_New = Seal(Hue.Violet),
        };
        SceneObject buttons = Buttons(
            VideoButton($"GET x{CountdownSettlement.VideoMultiple}").Width(368).As(out view.doubleReward),
            Primary("GET").Width(368).As(out view.clickToReceive));
        SceneObject stamp =
            Stamp(out view.multipleText).As(out view.doubleTips).Stamped(CountdownSettlement.BannerClip);
        return Chest(view, headline, buttons, new FigureAniEvent(), stamp).Holding(
            Box().At(0, PrizeHeight).As(out view.rectTrans),
            Waiting().As(out view.rewardLoading));
    }

    /// <summary>The popup for the gift panel's recipe.</summary>
    public static SceneObject Gift(out UISettle view)
    {
        view = new UISettle();
        return Chest(
            view, "A GIFT!", Buttons(Primary("GET").Width(368).As(out view.clickToReceive)), new FigureAniEventNew());
    }

    /// <summary>
    /// The view is not needed here, since it already sits on the returned object.
    /// </summary>
    [Resource("UnPack/CountDowSettle")]
    private static SceneObject Countdown() => Reward(out _, "TIME'S UP!").OnCanvas(CanvasOrder);

    private static SceneObject Chest(
        CurrencySettlement view,
        string headline,
        SceneObject buttons,
        FigureAniEvent relay,
        params SceneObject[] onCard)
    {
        static SceneObject Line(string icon, out Label amount) =>
            Row(Icon(icon, 64), Amount(52).Width(170).Aligned(Alignment.Left).As(out amount));

        // The clip's events reach only the relay, so it must know its view before the clip plays.
        relay.settle = view;
        SceneObject stage = Page(
            Halo(),
            Confetti.Shower(30, fan: 110, reach: 420).At(0, PrizeHeight),
            Icon("chest-open", 280).Named("Chest").At(0, PrizeHeight + 36).As(out view.Box),
            Window(
                headline,
                Space(0),
                Card(Line("coin", out view.dollarText), Line("gem", out view.diamondText)).Holding(onCard)),
            buttons);
        // The names "Stage" and "Chest" given above are the paths used here, so a rename must be
        // made in both places.
        Clip opening = Opening(CurrencySettlement.EnterClip, 1.8f, "Stage/")
            .Show("Stage", (0, true))
            .Scale("Stage/Chest", (0, 0.3f), (0.45f, 1f, Ease.OutBack))
            .Event<FigureAniEvent>(0, figures => figures.PlaySound(Korvel.GlobalConstans.SE_OPEN_BOX))
            .Event<FigureAniEvent>(CountStarts, figures => figures.PlaySound(Korvel.GlobalConstans.SE_SCORE_SHOW))
            .Event<FigureAniEvent>(CountStarts, figures => figures.PlayAniAll());
        // Set comes after WithClips because it hands the view the player of those clips. The dim
        // stays outside the hidden stage and fades in by a clip of its own.
        return Page(FadingDim(), stage.Named("Stage").Hidden())
            .WithClips(opening).Set<ClipPlayer>(player => view.ani = player).As(out view.parents).With(view, relay);
    }
}
