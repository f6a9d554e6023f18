using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// Shows a target before play on a lit stand: one that is fair game, or one to be spared, whose heart then flies to
/// the battle's heart.
/// </summary>
internal static class ObstacleCue
{
    private const float Length = 0.6f;

    /// <summary>Canvas units to the metre of the model on the stand.</summary>
    private const float ModelScale = 60;

    [Resource(ObstacleInfo.TemplatePath)]
    private static SceneObject Build()
    {
        var cue = new ObstacleInfo { heart3D = Assets.Require<SceneObject>(ObstacleInfo.HeartPath) };
        SceneObject stand = Box(
                Glow(420).At(0, 0),
                Picture("frames/disc").Sized(300, 84).Tinted(Palette.Ink, 0.8f).At(0, -200),
                Picture("fx/ring").Sized(320, 96).Tinted(Palette.Rim).At(0, -200),
                BattleScreen.Spot(0, -196).Named("Point").Scaled(ModelScale).As(out cue.mTransPoint))
            .Named("Stand").Sized(0).At(0, 60);
        SceneObject screen = Page(
                Dim(),
                Banner("Spare", "DON'T SHOOT!", "Spare her for a heart"),
                Banner("Shoot", "FAIR GAME!", "Shoot it for points"),
                stand,
                Primary("GOT IT").Named("Close").At(0, -430).As(out cue.btn),
                BattleScreen.Spot(236, 444).As(out cue.mTransPos))
            .OnCanvas(SettlementParts.CanvasOrder)
            .WithClips(Opening(ObstacleInfo.SpareClip, "Spare"), Opening(ObstacleInfo.ShootClip, "Shoot"))
            .As(out cue.animation).With(cue);
        screen.SetLayerOfTree(Layers.UI);
        return screen;
    }

    [Resource(ObstacleInfo.HeartPath)]
    private static SceneObject Heart() => Box(Glow(200, Palette.Ember), Icon("heart", 120))
        .WithClips(
            new Clip(ObstacleInfo.HeartShowClip, 0.5f).Scale("Icon", (0, 0.4f), (0.35f, 1.3f, Ease.OutBack), (0.5f, 1f)),
            new Clip(ObstacleInfo.HeartGoneClip, 0.4f)
                .Scale("", (0, 1f), (0.12f, 1.3f), (0.4f, 0f, Ease.InQuad)).FadeGroup("", (0.2f, 1f), (0.4f, 0f)));

    private static SceneObject Banner(string name, string headline, string line) => Column(
            Picture("frames/ribbon").Width(460).Holding(Title(headline).Outlined(Hue.Ember).At(0, 22)),
            Heading(line).Outlined())
        .Named(name).Gap(8).At(0, 360).Hidden();

    /// <summary>Dims the field and brings in one banner, the stand and the button.</summary>
    private static Clip Opening(string name, string banner) => new Clip(name, Length)
        .FadeGroup("Dim", (0, 0f), (0.25f, 1f))
        .Show(banner, (0, true))
        .Scale(banner, (0, 0.3f), (0.3f, 1.08f, Ease.OutBack), (0.4f, 1f))
        .Scale("Stand", (0.1f, 0f), (0.45f, 1f, Ease.OutBack))
        .FadeGroup("Close", (0.35f, 0f), (Length, 1f));
}
