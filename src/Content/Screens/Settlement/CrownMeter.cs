using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The score bar's heart or row of energy.</summary>
public static class CrownMeter
{
    /// <summary>The most energy that a level can ask for.</summary>
    public const int Slots = 5;

    /// <summary>
    /// A plate round a meter of 120 by 36, for the score bar's recipe to place. The plate leaves with the meter when a
    /// level asks for no energy.
    /// </summary>
    public static SceneObject Build(out CrownAccessInfo meter)
    {
        meter = new CrownAccessInfo { heart_red = Art.Icon("heart"), heart_gray = Art.Icon("heart-spent") };
        SceneObject gauge = Box(
                Box(
                    Icon("heart-spent", 36).Named("Spent").Hidden().As(out meter.go_heart_gray),
                    Icon("heart", 36).Named("Whole").As(out meter.go_heart_red)).Named("Heart").As(out meter.go_heart),
                Row([.. Enumerable.Range(0, Slots).Select(_ => Slot())]).Named("Energy").Gap(-8).Hidden()
                    .As(out meter.go_energy).As(out meter.energyParent))
            .Named("Gauge").Sized(120, 36)
            .WithClips(HeartBreak(), Collected()).As(out meter.ani);
        return Plate(gauge).Padded(8, 4).Named("CrownMeter").With(meter);
    }

    private static SceneObject Slot() => Box(
            Icon("bolt", 30).Set<Image>(image => image.Greyed = true).Faded(0.45f),
            Icon("bolt", 30).Named("Lit").Faded(0))
        .Sized(30).WithClips(new Clip(CrownAccessInfo.SlotClip, 0.3f)
            .FadeGroup("Lit", (0, 1f)).Scale("Lit", (0, 2f), (0.3f, 1f, Ease.OutBack)));

    private static Clip HeartBreak() => new Clip(CrownAccessInfo.HeartBrokenClip, 0.8f)
        .Scale("Heart", (0, 1f), (0.35f, 1.9f), (0.8f, 1f, Ease.OutBounce))
        .Roll("Heart", (0, 0f), (0.1f, 14f), (0.2f, -14f), (0.3f, 10f), (0.4f, 0f))
        .Show("Heart/Whole", (0, true), (0.35f, false))
        .Show("Heart/Spent", (0, false), (0.35f, true));

    private static Clip Collected() => new Clip(CrownAccessInfo.CollectedClip, 0.7f)
        .Scale("Energy", (0, 1f), (0.15f, 1.4f), (0.3f, 1.1f), (0.45f, 1.3f), (0.7f, 1f));
}
