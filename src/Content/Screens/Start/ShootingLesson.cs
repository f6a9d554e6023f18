/*
 * Builds a column of three cards, each with a number, a text and a small looping scene. Scene lays
 * out the same named parts every time, with the sight and the hand placed for a given aim. Hold,
 * Drag and Release then move those parts by their names, each as a clip of the same length.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Three little moving pictures that teach the shot: hold, drag, release.</summary>
public static class ShootingLesson
{
    private const float Seconds = 1.6f;

    private static readonly Vector2 Bullseye = new(32, 18);
    private static readonly Vector2 FirstAim = new(-44, 30);

    /// <summary>From the sight to the middle of the hand, and from there to its fingertip.</summary>
    private static readonly Vector2 ToHand = new(-8, -84);
    /// <summary>
    /// With the sight at (-44, 30), the hand stands at (-52, -54) and its fingertip at (-58, -26).
    /// </summary>
    private static readonly Vector2 ToFingertip = new(-6, 28);

    public static SceneObject Build() => Column(
        Step(1, "HOLD", "Press and hold anywhere to aim", Scene(FirstAim).Plays(Hold())),
        Step(2, "DRAG", "Keep holding and drag to steer", Scene(FirstAim).Plays(Drag())),
        Step(3, "RELEASE", "Let go to fire", Scene(Bullseye).Plays(Release()))).Named("Lesson").Gap(8);

    private static SceneObject Step(int number, string action, string advice, SceneObject scene) => Card(Row(
            scene.Holding(Badge(Body($"{number}").Tinted(Colour.White), Hue.Ember).On(Alignment.TopLeft, 12, -12)),
            Column(Heading(action), Paragraph(advice).Aligned(Alignment.Left)).Gap(0).Aligned(Alignment.Left)).Gap(24))
        .Padded(new Insets(16, 16, 20, 24));

    /// <summary>
    /// The burst starts at scale zero and only the release clip enlarges it, so it stays unseen in
    /// the other two scenes.
    /// </summary>
    private static SceneObject Scene(Vector2 aim) => Picture("pictures/meadow").Named("Scene").Holding(
        Picture("pictures/board").Named("Board").At(Bullseye.X, Bullseye.Y - 12),
        Picture("fx/burst").Named("Burst").Sized(104).At(Bullseye.X, Bullseye.Y).Scaled(0),
        Picture("fx/reticle").Named("Sight").Sized(80).At(aim.X, aim.Y),
        Box(
                Picture("fx/ring").Named("Touch").Sized(40).At(ToFingertip.X, ToFingertip.Y),
                Icon("hand", 76).Named("Hand"))
            .Named("Pointer").At(aim.X + ToHand.X, aim.Y + ToHand.Y));

    /// <summary>
    /// The sight is transparent at both ends of the loop, which hides its jump from full size back
    /// to 1.7.
    /// </summary>
    private static Clip Hold() => new Clip("Hold", Seconds, ClipWrap.Loop)
        .Scale("Pointer/Hand", (0, 1.2f), (0.2f, 0.95f), (1.4f, 0.95f), (Seconds, 1.2f))
        .Scale("Pointer/Touch", (0.15f, 0f), (0.45f, 1f, Ease.OutBack), (1.4f, 1f), (1.5f, 0f))
        .Scale("Sight", (0.2f, 1.7f), (0.55f, 1f, Ease.OutCubic))
        .Fade("Sight", (0.2f, 0f), (0.4f, 1f), (1.4f, 1f), (Seconds, 0f));

    private static Clip Drag()
    {
        // Sight and pointer use the same times and differ only by the offset, so the hand never
        // drifts from the sight. The way ends where it began, so the loop has no jump.
        static Keyframe<Vector2>[] Way(Vector2 offset) =>
        [
            (0.1f, FirstAim + offset),
            (0.9f, Bullseye + offset),
            (1.3f, Bullseye + offset),
            (Seconds, FirstAim + offset),
        ];

        return new Clip("Drag", Seconds, ClipWrap.Loop).Slide("Sight", Way(Vector2.Zero)).Slide("Pointer", Way(ToHand));
    }

    /// <summary>
    /// Begins and ends with the finger down and the sight visible, so the loop closes smoothly. The
    /// finger lifts from 0.4 s, the burst opens at 0.45 s and the board starts to rock at 0.5 s.
    /// </summary>
    private static Clip Release() => new Clip("Release", Seconds, ClipWrap.Loop)
        .Scale("Pointer/Hand", (0.4f, 0.95f), (0.55f, 1.25f, Ease.OutCubic), (1.3f, 1.25f), (Seconds, 0.95f))
        .Scale("Pointer/Touch", (0.4f, 1f), (0.5f, 0f), (1.45f, 0f), (Seconds, 1f))
        .Fade("Sight", (0.45f, 1f), (0.55f, 0f), (1.35f, 0f), (Seconds, 1f))
        .Scale("Burst", (0.45f, 0f), (0.6f, 1f, Ease.OutBack), (0.95f, 0.85f), (1.15f, 0f))
        .Roll("Board", (0.5f, 0f), (0.6f, -12f), (0.8f, 7f), (1, 0f));
}
