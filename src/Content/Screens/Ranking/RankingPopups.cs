/*
 * Builds the three ranking popups as scene trees, each under the path in its Resource attribute.
 * Every method follows the same order: it creates a view object, composes the tree while As(out
 * ...) stores the pieces in the view's fields, and attaches the finished view with With. Nothing
 * here reacts to input or fills in live numbers; the attached view holds the references needed for
 * that. The methods share only the canvas order, from which the restart and reward popups take a
 * place five higher than the level entry.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The popups of the ranking: a level's entry, the paid restart and the round's prize.</summary>
internal static class RankingPopups
{
    private const int CanvasOrder = 40;

    [Resource(RankingPanel.EnterPath)]
    private static SceneObject Enter()
    {
        // Both sprites are handed over directly because the tree below holds one picture, gunImg,
        // which begins with the rifle; the shell appears in no widget here.
        var view = new RankingLevelEnter { sprit_rifle = Art.Icon("rifle"), sprite_shotGun = Art.Icon("shell") };
        SceneObject info = Card(
                Row(Badge(Icon("rifle", 44).As(out view.gunImg)).Sized(64), Column(Caption("Level of the run"),
                        Title("1").InkedForCream().As(out view.lvSerNum)).Gap(0)).Gap(16),
                Row(Icon("target", 40), Body("Score to win").InkedForCream().Wide(),
                    Title("0").InkedForCream().As(out view.targetScore)).Gap(10).Width(440))
            .Named("Info");
        // This row starts visible and powerInfo hidden, in step with the Enter and Ad buttons
        // below. The popup therefore opens in its "stamina left" state, and a switch to the other
        // state has to flip both pairs.
        SceneObject enterInfo = Row(Icon("heart", 36), Body("Each level costs 1 stamina")).Gap(8).Named("EnterInfo")
            .As(out view.goEnterInfo);
        SceneObject powerInfo = Row(Icon("heart-spent", 36), Body("Out of stamina: watch a video to refill"))
            .Gap(8).Named("PowerInfo").Hidden().As(out view.goPowerInfo);
        // The two buttons, each 300 wide, share one box of 320 by 96, so only one should show at a
        // time. The press clip finds its target by the name "Enter", so renaming that button means
        // changing the clip as well.
        SceneObject buttons = Box(
                Primary("ENTER").Trailing(Price("heart", "1")).Width(300).Named("Enter").As(out view.btnEnter),
                VideoButton("REFILL").Width(300).Named("Ad").Hidden().As(out view.btnAd)
                    .Holding(Box(Spinner(52)).Named("Waiting").Filling().Hidden().As(out view.btnFlagLoading))
                    .Part("Face", face => face.As(out view.btnFlagPlay)))
            .Named("Buttons").Sized(320, 96)
            .WithClips(Motions.Press(RankingLevelEnter.EnterClip, "Enter"))
            .As(out view.powerAnimation);
        return Popup(
                Ribbon("TIME TRIAL"),
                CloseButton().As(out view.btnClose),
                info,
                Plate(Icon("clock", 36), Value("Play time trial").As(out view.textTime)).Gap(8).Named("Clock"),
                enterInfo,
                powerInfo,
                buttons)
            .WithClips(Motions.PopupIn(EnterViewPanel.EnterClip), Motions.PopupOut(RankingLevelEnter.CloseClip))
            .As(out view.popupAnimation)
            .Named("RankingLeveLEnter").OnCanvas(CanvasOrder).With(view);
    }

    [Resource(RankingRestPanel.TemplatePath)]
    private static SceneObject Restart()
    {
        var view = new RankingRestPanel();
        return Popup(
                Ribbon("RESTART"),
                CloseButton().As(out view.btnClose),
                Paragraph("Start the run again from the first level? Your time so far is lost; a finished run "
                    + "stays on the board."),
                Plate(Icon("clock", 36), Value("Play time trial").As(out view.timeText)).Gap(8),
                Primary("RESTART").Trailing(Price("coin", "300").Part("Text", text => text.As(out view.price)))
                    .Width(340).As(out view.btnGet))
            .Named("RankingResetConfirmPanel").OnCanvas(CanvasOrder + 5).With(view);
    }

    [Resource(RankingPanel.RewardPath)]
    private static SceneObject Reward()
    {
        // One popup serves both outcomes: the Reward column starts shown and NoReward hidden, and
        // the same button closes either, so showing one column means hiding the other.
        var view = new RankingRewardPanel();
        return Popup(
                Ribbon("ROUND OVER"),
                Column(
                        Box(Rays(300).Faded(0.6f), Icon("trophy", 140).At(0, 0)).Sized(300, 200),
                        Paragraph("Your place in the round pays. A new run starts from level 1."),
                        Card(Row(Icon("coin", 56), Hero("0").InkedForCream().As(out view.textGolds)).Gap(12)))
                    .Gap(10).Named("Reward").As(out view.goRewrad),
                Column(
                        Icon("clock", 110),
                        Paragraph("You were not among the fifty this round. A new round has begun, and your run starts again from level 1."))
                    .Gap(10).Named("NoReward").Hidden().As(out view.goNoReward),
                Primary("COLLECT").Wide().As(out view.btnGet))
            .Named("RankingRewardPanel").OnCanvas(CanvasOrder + 5).With(view);
    }
}
