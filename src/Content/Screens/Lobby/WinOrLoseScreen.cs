/*
 * Builds the result screen, with a win state and a fail state in one window, and the weapon offer
 * and purchase suggestion beside it. Build makes the parts first, filling the WinOrLosePanel's
 * fields through As(out ...), then links the two sub-panels back to that view and assembles the
 * page. Bar makes each prize bar with its own UnlockProgressInfo, and Mark makes the three stage
 * marks on it. Clips reach their targets by node path, so names and nesting are part of the
 * contract.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The result with a prize bar: three stage marks on the way to a cover, or a chest past level 80, that opens on a
/// level's first win and pays what the level gives.
/// </summary>
internal static class WinOrLoseScreen
{
    private const float BarWidth = 440;
    /// <summary>
    /// Shared by the two clips named WinClip, one on the page and one on the win column, so that
    /// they last equally long.
    /// </summary>
    private const float WinSeconds = 0.9f;
    /// <summary>
    /// Passed to UnlockOffer.Make as the strength of the offer's dimming.
    /// </summary>
    private const float OfferDim = 1;

    /// <summary>The weapon pictures of the prize by the stretch of the campaign.</summary>
    private static readonly string[] Prizes = ["rifle", "shell", "rifle", "sight", "crown"];

    [Resource(WinOrLosePanel.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new WinOrLosePanel();
        // Both bars are built into the card, and the view holds each in its own field. The bonus
        // button carries its looping pulse itself, hence the empty path in its clip. The boxes
        // named "Label" have size 0: they give the view its go_ objects without taking any room in
        // the buttons.
        SceneObject win = Column(
                Card(
                    Row(Body("Next prize"), Spring(), Icon("gift", 36)),
                    Bar(UnlockProgressInfo.ShortBarLevels).Named("BarShort").As(out view.sliderOne),
                    Bar(UnlockProgressInfo.LongBarLevels).Named("BarLong").As(out view.sliderSecond)).Named("Prize"),
                Row(
                    IconButton("replay", null, Hue.Teal, ButtonShape.Round).As(out view.replay_Win),
                    VideoButton("BONUS").Width(200).Named("Bonus").Hidden().As(out view.btnReward)
                        .WithClips(new Clip(BattleResultPanel.ParachuteClip, 1, ClipWrap.Loop)
                            .Scale("", (0, 1f), (0.5f, 1.08f), (1, 1f)))
                        .As(out view.parachuteAni),
                    Primary("NEXT").Width(220).Holding(Box().Named("Label").Sized(0).As(out view.go_next_EN))
                        .As(out view.NextLevelBtn),
                    Primary("NEXT").Width(220).Named("Challenge").Hidden()
                        .Holding(Box().Named("Label").Sized(0).As(out view.go_countdown_EN))
                        .As(out view.nextLevelBtnCountDown)))
            .Named("Win").Wide()
            .WithClips(new Clip(BattleResultPanel.WinClip, WinSeconds).Appear("Prize", 0.2f))
            .As(out view.winAni);
        // Starts hidden while the win column starts shown; both sit in the same window, and the
        // view gets each as a state to switch.
        SceneObject fail = Column(
                Body("Score"),
                Hero("0").As(out view.failScore),
                Row(
                    Secondary("HOME").Leading(Icon("home", 40)).Wide().As(out view.fail_Home),
                    Primary("RETRY").Leading(Icon("replay", 40)).Wide()
                        .Holding(Box().Named("Label").Sized(0).As(out view.go_curr_EN))
                        .As(out view.CurrentLevelBtn)))
            .Named("Fail").Wide().Hidden();
        SceneObject offer = UnlockOffer.Make(out view.unlockPanel3D, OfferDim).Hidden();
        // Runs after Make, which supplies unlockPanel3D through its out argument. The chained
        // assignment gives the same view to the panel and to its weaponUnlockInfo, so both can
        // reach the result screen.
        view.unlockPanel3D.winOrLose = view.unlockPanel3D.weaponUnlockInfo.winorlose = view;
        SceneObject suggestion = SuggestToBuy.Make(out view.suggestToBuy);
        view.suggestToBuy.winOrLose = view;
        // Children go from back to front: the dimmer first, then the counters and the window, and
        // last the offer and the suggestion, which have to lie over the window.
        return Page(
                Dim(),
                Row(
                        IconButton("home").As(out view.btnBack),
                        Counter("coin").Part("Text", text => text.As(out view.CoinTxt)),
                        Counter("gem").Part("Text", text => text.As(out view.diamondTxt)))
                    .Gap(16).Named("Top").At(Alignment.Top, 0, -Margin),
                Panel(Ribbon("STAGE CLEAR"), win.As(out view.winState), fail.As(out view.failState))
                    .Named("Window").At(0, -20),
                offer,
                suggestion)
            .WithClips(
                new Clip(BattleResultPanel.WinClip, WinSeconds).FadeGroup("Dim", (0, 0f), (0.25f, 1f)).Appear("Window"),
                new Clip(BattleResultPanel.FailClip, 0.5f).FadeGroup("Dim", (0, 0f), (0.25f, 1f)).Appear("Window"))
            .As(out view.ani)
            .OnCanvas(30).With(view);
    }

    /// <summary>
    /// A bar of a number of levels: its fill, whose clip the result cuts into steps of a level, the three marks, and
    /// the prize at its end with the weapon it stands for.
    /// </summary>
    private static SceneObject Bar(int levels)
    {
        // Locked and open pictures come from the same names in the same order, so an index picks
        // the same weapon in both lists.
        var bar = new UnlockProgressInfo
        {
            spritLock = [.. Prizes.Select(name => Art.Get($"icons/{name}"))],
            spritOpen = [.. Prizes.Select(name => Art.Get($"icons/{name}"))],
        };
        // A bar of n levels has n - 1 steps between them, each lasting FramesPerLevel frames. The
        // clip's length therefore has to follow the same constants as the code that cuts it into
        // steps.
        float length = UnlockProgressInfo.FramesPerLevel * (levels - 1) / UnlockProgressInfo.FrameRate;
        // Stage numbers of the three marks, counted from 1. A count other than ShortBarLevels gets
        // the long bar's places.
        int[] places = levels == UnlockProgressInfo.ShortBarLevels ? [3, 6, 9] : [6, 11, 16];
        // Maps place 1 to the left end, -220, and the last place to the right end, 220. With 11
        // levels, for example, place 6 would give 5 / 10 * 440 - 220 = 0, the middle. The 1f keeps
        // the division in floats: in whole numbers, each place before the last would fall to 0 and
        // pile up at the left end. The count must be above 1.
        SceneObject MarkAt(int place, out UnlockLevelInfo mark) =>
            Mark(out mark).At((place - 1f) / (levels - 1) * BarWidth - BarWidth / 2, 0);
        SceneObject marks = Box(
                MarkAt(places[0], out bar.level_1), MarkAt(places[1], out bar.level_2), MarkAt(places[2], out bar.level_3))
            .Named("Marks").Sized(BarWidth, 56);
        // The gun picture starts without a sprite, to be set through gunLock.
        SceneObject cover = Box(
                Picture("frames/disc").Tinted(Palette.Pine).Sized(84),
                Picture(sprite: null).Scaled(0.7f).At(0, 0).As(out bar.gunLock),
                Icon("lock", 34).On(Alignment.BottomRight, 4, -4))
            .Named("Cover").Sized(84).As(out bar.goCover)
            .WithClips(
                Motions.Bump("CoverIdleAni", ""),
                new Clip("CoverOpenAni", 0.8f).Scale("", (0, 1f), (0.3f, 1.25f), (0.8f, 1f)))
            .As(out bar.coverAni);
        // Shares the prize box with the cover and starts hidden, so the bar first shows the cover.
        SceneObject chest = Box(
                Glow(120, Palette.Gold),
                Icon("chest", 76),
                Picture(sprite: null).Scaled(0.45f).At(0, 30).As(out bar.gunOpen))
            .Named("Chest").Sized(84).Hidden().As(out bar.goBox)
            .WithClips(
                Motions.Bump("BoxIdleAni", ""),
                new Clip("BoxOpenAni", 0.8f).Scale("", (0, 1f), (0.3f, 1.3f), (0.8f, 1f)))
            .As(out bar.boxAni);
        // The Fill clip drives the fill from 0 to 1 at an even pace, so equal times cover equal
        // numbers of levels and the fill meets each mark on its step. Easing it would break that
        // match.
        return Row(
                Box(
                        Picture("bars/track").Named("Track").Sized(BarWidth, 26).At(0, -26).Holding(
                            BarFill(Hue.Amber).Named("Fill")),
                        marks.At(0, 14))
                    .Named("Way").Sized(BarWidth, 90),
                Box(cover, chest).Named("Prize").Sized(90))
            .Gap(12).Named("Bar")
            .WithClips(new Clip("Fill", length).Drive<Image>("Way/Track/Fill",
                (fill, amount) => fill.FillAmount = amount, (0, 0f), (length, 1f, Ease.Linear)))
            .With(bar);
    }

    /// <summary>A stage's mark on the bar: a disc with its number, or a timed level's box.</summary>
    private static SceneObject Mark(out UnlockLevelInfo mark)
    {
        mark = new UnlockLevelInfo
        {
            btn_pass = Art.Get("frames/disc"),
            btn_later = Art.Get("frames/well-dark"),
            box_pass = Art.Get("icons/chest-open"),
            box_later = Art.Get("icons/chest"),
        };
        SceneObject common = Box(
                Picture("frames/disc").Tinted(Palette.Pine).Sized(44).As(out mark.btn_common),
                Caption().Tinted(Palette.Sand).As(out mark.text_common))
            .Named("Common").Sized(44).As(out mark.common_btn);
        // Hidden at first, so a mark starts as the plain disc. The open and close captions share
        // one spot above the box and differ in tint.
        SceneObject box = Box(
                Picture("icons/chest").Sized(44).As(out mark.btn_box),
                Caption().Tinted(Palette.Sand).At(0, -26).As(out mark.text_box_open),
                Caption().Tinted(Palette.Rim).At(0, -26).As(out mark.text_box_close))
            .Named("Box").Sized(44).Hidden().As(out mark.box_btn);
        return Box(common, box).Named("Mark").Sized(48).With(mark);
    }
}
