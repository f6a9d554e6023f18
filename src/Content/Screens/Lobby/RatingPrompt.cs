/*
 * Builds the store rating popup as one scene tree and hands its text, two buttons and animation to
 * a ToEvaluate view.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Asks a player who is enjoying the game to rate it in the store.</summary>
internal static class RatingPrompt
{
    [Resource(ChallengeItem.RatingPath)]
    private static SceneObject Build()
    {
        var view = new ToEvaluate();
        // The out value of Stars is discarded, so the view keeps no field for them: the three won
        // stars are decoration, and the buttons carry the choice.
        return Popup(
                Ribbon("ENJOYING IT?"),
                Box(Rays(300), Icon("trophy", 140)).Named("Prize").Sized(300, 200),
                Stars(out _, won: 3, size: 72),
                Paragraph("If the hunt has been good to you, a few stars in the store help us a lot.")
                    .As(out view.inviteLanguage).Aligned(Alignment.Centre),
                Row(
                    Secondary("LATER").Width(220).As(out view.btn_later),
                    Primary("RATE IT").Width(260).Leading(Icon("star-gold", 40)).As(out view.btn_go)))
            .WithClips(Motions.PopupIn(ToEvaluate.EnterClip)).As(out view.mAni)
            .OnCanvas(42).With(view);
    }
}
