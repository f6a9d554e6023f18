/*
 * Builds two kinds of rating dialog as scene trees, each returned for a resource path. Each
 * builder creates its view object first, lets As(out ...) store nodes in the view's fields while
 * the tree is put together, and attaches the view at the end with With. FiveStars lays gold stars
 * over tappable empty ones and starts with its feedback block hidden, while ModePrompt gives two
 * paths the same layout.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The prompt of five stars, whose answer depends on the stars chosen, and the plain prompt of the dungeon and
/// combat screens.
/// </summary>
internal static class OtherRatingPrompts
{
    private const float StarSize = 76;

    [Resource(EvaluationPanel.TemplatePath)]
    private static SceneObject FiveStars()
    {
        var view = new EvaluationPanel { btn_red = Art.Get("buttons/large-amber"), btn_gray = Art.Get("buttons/large-grey") };
        SceneObject StarButton(int place) => Box(Icon("star-empty", StarSize)).Named($"{place}").Sized(StarSize)
            .Tappable();
        // Gold stars are placed by hand to cover the row of buttons, whose centres are 76 + 12 =
        // 88 apart: place 0 lands at -176, place 2 at 0 and place 4 at 176. The 2 here and the 5
        // in the box's width below fit only while AllStars is 5.
        SceneObject StarShown(int place) => Icon("star-gold", StarSize).Named($"Star{place}")
            .At((place - 2) * (StarSize + 12), 0);
        SceneObject stars = Box(
                Row([.. Enumerable.Range(0, EvaluationPanel.AllStars).Select(StarButton)]).Gap(12).Named("Buttons")
                    .As(out view.node_star_btn),
                Box([.. Enumerable.Range(0, EvaluationPanel.AllStars).Select(StarShown)]).Named("Shown")
                    .As(out view.node_star_img))
            .Named("Stars").Sized(5 * StarSize + 60, StarSize + 8);
        // Reads the gold stars back from their box, so it has to follow the building of the stars,
        // which sets node_star_img. The list keeps the order of places, leftmost first.
        view.imgStarList = [.. view.node_star_img.Children.Select(star => star.Require<Image>())];
        SceneObject feedback = Column(
                Paragraph().As(out view.feedback_text).Aligned(Alignment.Centre),
                Row(Icon("trophy", 40)).Named("Store").As(out view.text),
                Row(Icon("check", 40)).Named("Thanks").Hidden().As(out view.arrow),
                Primary("RATE").Width(260).Part("Face", face => face.Children[0].As(out view.btn_text))
                    .As(out view.btn_RateOnStore))
            .Named("Feedback").Hidden().As(out view.feedBack);
        // The clips find their targets by node name: renaming "Window" or "Feedback" would leave
        // FeedbackClip without the block it bumps.
        return Page(
                Dim().Clickable().As(out view.btn_bg),
                Panel(
                        Ribbon("RATE US"),
                        Paragraph().As(out view.inviteTxt).Aligned(Alignment.Centre),
                        stars,
                        Caption().As(out view.rateTxt),
                        Box(Icon("hand", 56).On(Alignment.Right, -40, -20)).Named("Hint").Sized(200, 40).Hidden()
                            .WithClips(Motions.Pulse(EvaluationPanel.HintClip, "", 1.2f)).As(out view.hintAni),
                        Primary("SUBMIT").Width(260).As(out view.btn_rate),
                        feedback)
                    .Named("Window"))
            .WithClips(
                Motions.PopupIn(EvaluationPanel.EnterClip),
                Motions.Bump(EvaluationPanel.FeedbackClip, "Window/Feedback"))
            .As(out view.ani)
            .OnCanvas(42).With(view);
    }

    [Resource(EvaluateController.mPrefabName)]
    private static SceneObject ForModes() => ModePrompt();

    [Resource(EvaluateController.mPrefabName_h)]
    private static SceneObject ForTouchButtons() => ModePrompt();

    /// <summary>
    /// Both resource methods call this, so a change to the layout shows in both prompts, yet each
    /// call makes its own controller and tree.
    /// </summary>
    private static SceneObject ModePrompt()
    {
        var view = new EvaluateController();
        return Popup(
                Ribbon("ENJOYING IT?"),
                Box(Rays(260), Icon("trophy", 120)).Named("Prize").Sized(260, 170),
                Paragraph("A few stars in the store help us make more to hunt.").As(out view.inviteLanguage)
                    .Aligned(Alignment.Centre),
                Row(
                    Secondary("LATER").Width(220).Part("Face", face => face.Children[0].As(out view.later))
                        .As(out view.btn_later),
                    Primary("RATE IT").Width(240).Part("Face", face => face.Children[0].As(out view.rateIt))
                        .As(out view.btn_go)))
            .WithClips(
                Motions.PopupIn(EvaluateController.EnterClip),
                Motions.PopupIn(EvaluateController.EnterClipVertical))
            .As(out view.mAni)
            .OnCanvas(42).With(view);
    }
}
