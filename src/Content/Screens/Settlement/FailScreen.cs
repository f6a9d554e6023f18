/*
 * Builds the popup of a failed level, with empty stars, the stamina hearts and the buttons for
 * home and retry. The hearts are three rows laid over each other, and the view gets the two upper
 * rows so that it can change them heart by heart. The popup plays its own entrance, while each
 * full heart carries a separate clip for its loss.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The panel of a lost level, on which a heart swells and falls.</summary>
internal static class FailScreen
{
    private const float Beat = 0.7f;
    /// <summary>
    /// Neighbouring hearts stand 76 + 12 = 88 apart, centred on zero: three of them would lie at
    /// -88, 0 and 88.
    /// </summary>
    private const float HeartSize = 76;

    [Resource("UnPack/FailPanel")]
    private static SceneObject Build()
    {
        var view = new FailPanel();
        return Popup(
                Ribbon("FAILED"),
                Row(Heading("Stage"), Heading().As(out view.mTextLv)).Gap(12),
                Stars(out _, won: 0, size: 112),
                Card(
                    Body("Stamina"),
                    Box(
                        Hearts(() => Icon("heart-spent", HeartSize).Faded(0.25f)),
                        Hearts(() => Icon("heart-spent", HeartSize).Appearing()).As(out view.mTransGrayHeart),
                        Hearts(() => Icon("heart", HeartSize).WithClips(Loss())).As(out view.mTrans)).Height(HeartSize))
                    .Gap(4).As(out view.heartPoint),
                Space(0),
                Row(
                    Secondary("HOME").Leading(Icon("home", 40)).Wide().As(out view.btnClose),
                    Primary("RETRY").Leading(Icon("replay", 40)).Wide().As(out view.btnRePlay)))
            .Plays(Motions.PopupIn(FailPanel.EnterClip, Beat).Appear("Window/Stars", 0.2f)
                .Event<AniamtionAudioEvent>(0, sounds => sounds.PlaySound(Korvel.GlobalConstans.SE_RESULT_LOSE)))
            .OnCanvas(SettlementParts.CanvasOrder).With(view, new AniamtionAudioEvent());
    }

    // Each keeps its place when a neighbour is hidden.
    private static SceneObject Hearts(Func<SceneObject> heart) => Box([.. Enumerable.Range(0, Global.physicalStandard)
        .Select(index => heart().At((index - (Global.physicalStandard - 1) / 2f) * (HeartSize + 12), 0))]);

    /// <summary>
    /// The heart swells to 1.5 by 0.25 s, shakes from side to side until 0.44 s, and then shrinks
    /// to nothing while it tips over to -50 degrees.
    /// </summary>
    private static Clip Loss() => new Clip(FailPanel.HeartClip, Beat)
        .Scale("", (0, 1f), (0.25f, 1.5f, Ease.OutBack), (0.45f, 1.4f), (Beat, 0f, Ease.InBack))
        .Roll("", (0.2f, 0f), (0.28f, 14f), (0.36f, -14f), (0.44f, 8f), (Beat, -50f));
}
