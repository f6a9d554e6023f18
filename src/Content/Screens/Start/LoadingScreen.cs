using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Covers the loading of a field, and meanwhile teaches how to shoot.</summary>
public static class LoadingScreen
{
    private const int Order = 900;
    private const string Sheet = "Sheet";
    private const string Fill = "Sheet/Progress/Bar/Fill";

    [Resource(SplashView.LoadingRootPath)]
    private static SceneObject Build() => Page(Cover().Named(Sheet).Faded(0).Hidden())
        .WithClips(FadeIn(), FadeOut()).InRealTime()
        .OnCanvas(Order)
        .With(new LoadingView(), new MediatorPlug { mediatorEnum = MediatorEnum.Loading });

    private static SceneObject Cover() => Page(
        Ground(),
        Picture("pictures/treeline").At(Alignment.Bottom),
        Panel(Ribbon("HOW TO SHOOT"), ShootingLesson.Build()).At(0, 44),
        Column(Body("Loading").Outlined(), Bar(out _)).Named("Progress").Width(480).Gap(8).At(Alignment.Bottom, 0, 48));

    /// <summary>A load does not know how long it will take, so the bar runs fast at first and then creeps.</summary>
    private static Clip FadeIn() => new Clip(LoadingView.FadeInClip, 8)
        .Show(Sheet, (0, true))
        .FadeGroup(Sheet, (0, 0f), (Motions.EnterSeconds, 1f))
        .Fill(Fill, (0, 0.05f), (1.4f, 0.75f, Ease.OutQuad), (8, 0.96f, Ease.OutQuad));

    /// <summary>It is also played when nothing was faded in, so it only ever takes away from what is shown.</summary>
    private static Clip FadeOut() => new Clip(LoadingView.FadeOutClip, 0.45f)
        .Drive<Image>(Fill, FillUpTo, (0, 0f), (0.15f, 1f))
        .Drive<UiGroup>(Sheet, FadeDownTo, (0.15f, 1f), (0.45f, 0f));

    private static void FillUpTo(Image fill, float amount) => fill.FillAmount = MathF.Max(fill.FillAmount, amount);

    private static void FadeDownTo(UiGroup sheet, float alpha)
    {
        sheet.Alpha = MathF.Min(sheet.Alpha, alpha);
        sheet.Owner.Active = sheet.Alpha > 0;
    }
}
