/*
 * Builds the pieces that teach the player by touch and speech. The speech panel and the guide's
 * figure are separate resources of UIGuidePanel: the panel is drawn on a canvas, the figure by a
 * camera that sees one layer only. The finger, the lesson and the panel name their parts so that
 * their clips can find them by path, and a renamed part must be renamed in its clip as well.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The guide's speech, her figure, and the fingers and hints that show where to touch.</summary>
public static class Guides
{
    /// <summary>
    /// The figure's tree and her camera's mask both use this layer, and she is drawn by that camera
    /// only while the two agree.
    /// </summary>
    private const int GuideLayer = 30;

    /// <summary>The hint that the battle panel shows over the lower half of the screen. It takes no touch.</summary>
    public static SceneObject TouchHint(out TouchTipsManager tips)
    {
        tips = new TouchTipsManager();
        // Only the inner box starts hidden; the page that carries the component does not.
        return Page(Box(
                Picture("frames/outline").Filling().As(out tips.touchTipsRect),
                Column(Icon("hand", 72), Value("Best Control Area").Outlined().As(out tips.txtTips)).Gap(0))
            .Sized(400, 240).At(Alignment.Bottom, 0, 150).Hidden()).With(tips);
    }

    /// <summary>
    /// One press a second: the hand shrinks to 0.88 by 0.3 seconds, and the ring appears at that
    /// moment, then spreads to 1.4 while it fades.
    /// </summary>
    [Resource(FingerGuide.TemplatePath)]
    private static SceneObject Finger() =>
        Box(Picture("fx/ring").Sized(88).Named("Ring"), Icon("hand", 96).At(22, -40).Named("Hand"))
        .Sized(96)
        .Plays(new Clip(Korvel.GlobalConstans.FingerAni, 1, ClipWrap.Loop)
            .Scale("Hand", (0, 1.1f), (0.3f, 0.88f), (0.7f, 1.1f))
            .Scale("Ring", (0.25f, 0.3f), (1, 1.4f, Ease.OutQuad))
            .Fade("Ring", (0.25f, 0f), (0.3f, 1f), (1, 0f)));

    [Resource(UIGuidePanel.TemplatePath)]
    private static SceneObject Speech()
    {
        var panel = new UIGuidePanel
        {
            MWords = "Hold anywhere to raise your rifle, drag to steer, and let go to fire. "
                + "Spare those who wear a heart!",
            heartSprite = Art.Icon("heart"),
            targetSprite = Art.Icon("target"),
        };
        // The panel gets this event from the clip, 0.2 seconds in, so it arrives only if the clip
        // plays that far.
        Clip enter = new Clip(UIGuidePanel.EnterClip, 0.5f)
            .Appear("Bubble", 0.2f)
            .Event<UIGuidePanel>(0.2f, guide => guide.AnimationEvent("UI_TURN_OUT"));
        // With FitHeight off, the paragraph keeps its height of 120 whatever the length of the
        // words. The heart is one object handed to two fields, so a change through either shows in
        // both.
        return Page(
                Shade(Alignment.Bottom, 620).Blocking().Faded(0.25f),
                Bubble(
                    Paragraph().Height(120).Aligned(Alignment.TopLeft).As(out panel.words)
                        .Set<Label>(label => label.FitHeight = false))
                    .Width(440).At(Alignment.BottomLeft, 32, 470).Named("Bubble"),
                Icon("heart", 64).At(Alignment.BottomLeft, 430, 450).As(out panel.heart).As(out panel.heartImg),
                Primary("OK").Width(240).At(Alignment.BottomRight, -48, 96).As(out panel.btnClose),
                Box().At(Alignment.BottomRight, -96, 128).With(new FingerGuide()).As(out panel.goFingerGuide))
            .WithClips(enter).As(out panel.mAni).With(panel).OnCanvas(20);
    }

    /// <summary>
    /// She has a camera of her own, far below the field, so that she stands in the corner wherever the player looks.
    /// </summary>
    [Resource(UIGuidePanel.CharacterPath)]
    private static SceneObject Character()
    {
        var stage = new SceneObject { LocalPosition = new Vector3(0, -500, 0) };
        var figure = new SceneObject("Figure", stage) { LocalAngles = new Vector3(0, 162, 0) };
        Figure.Warden.Build(figure, seenFromAfar: false).CastsShadow = false;
        // Each trigger has the name of the state it leads to, from whatever state she is in. No
        // link leads back to Stand. A fourth pose needs a state of its own and a count of 4 in the
        // range.
        StateGraph poses = new StateGraph()
            .State("Stand", Gestures.Stand("Stand"))
            .State("Guide_1", Gestures.Wave("Wave"))
            .State("Guide_2", Gestures.Point("Point"))
            .State("Guide_3", Gestures.Cheer("Cheer", 0.06f, ClipWrap.Loop))
            .Link(
                [.. Enumerable.Range(1, 3).Select(
                    order => new Transition(Transition.AnyState, $"Guide_{order}") { Trigger = $"Guide_{order}" })]);
        stage.Add(new GuideModelCtrl { mAni = figure.Add(new Animator { Graph = poses }) });
        // The camera stands 0.55 to the side of the figure, which puts her off the centre of its
        // view. From 12 units away, 22 degrees take in about 4.7 units.
        new SceneObject("Camera", stage) { LocalPosition = new Vector3(0.55f, 2.8f, -12) }
            .Add(
                new Camera
                {
                    FieldOfView = 22,
                    Depth = 40,
                    Backdrop = Backdrop.Keep,
                    Layers = LayerMask.Of(GuideLayer),
                    Lighting = new Lighting(),
                });
        // This has to follow the building of the figure, since it sets the layer of the objects
        // already in the tree; a part added later would need the layer set too.
        stage.SetLayerOfTree(GuideLayer);
        return stage;
    }

    [Resource("UnPack/NewGuidance")]
    private static SceneObject Lesson()
    {
        var lesson = new NewGuidance();
        Clip start = Motions.PopupIn(NewGuidance.StartClip);
        // The hand starts and ends at (-90, -70), where it is also placed below, so the loop
        // closes without a jump.
        Clip steer = new Clip(NewGuidance.LessonClip, 2, ClipWrap.Loop)
            .Slide("Window/Card/Stage/Hand", (0, new(-90, -70)), (1, new(90, -40)), (2, new(-90, -70)));
        SceneObject stage = Box(Icon("target", 128).At(0, 30), Icon("hand", 88).At(-90, -70).Named("Hand"))
            .Sized(400, 240).Named("Stage");
        // The close button starts at scale zero, so it is out of sight at first. Showing the popup
        // calls PlayAni on this same lesson.
        return Popup(
                Ribbon("AIM"),
                Card(stage, Paragraph("Keep holding, and drag to steer.")).Named("Card"),
                CloseButton().Scaled(0).As(out lesson.btnClose))
            .WithClips(start, steer).As(out lesson.ani).With(lesson).OnCanvas(20)
            .With(new WhenShown { Action = lesson.PlayAni });
    }
}
