using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>What the stand-in for the ad service shows in place of real ads.</summary>
public static class AdScreens
{
    /// <summary>In front of everything that the game draws.</summary>
    private const int CardOrder = 1000;
    private const int BannerOrder = 800;

    [Resource("StandIn/AdCard")]
    private static SceneObject FullCard()
    {
        var view = new AdCardView();
        return Page(
                Ground(),
                Box(Rays(1100).Tinted(Colour.White, 0.6f), Logo.Build().Appearing()).At(0, 170),
                Picture("pictures/treeline").At(Alignment.Bottom),
                Pill("AD BREAK", Hue.Green).At(Alignment.TopLeft, 24, -36),
                Plate(Icon("clock", 44), Heading().Width(36).As(out view.secondsLeft)).At(Alignment.TopRight, -24, -24),
                Column(Heading("Catch your breath"), Body("The hunt goes on in a moment.").Tinted(Palette.Mint))
                    .Gap(4).At(0, -150),
                Bar(out view.progress, Hue.Green).Width(480).At(Alignment.Bottom, 0, 48))
            .Plays(Motions.FadeIn("Enter", 0.15f))
            .OnCanvas(CardOrder)
            .With(view);
    }

    /// <summary>A strip thin enough for the screens' bottom margin, which lets the pointer through.</summary>
    [Resource("StandIn/Banner")]
    private static SceneObject Banner() => Page(
            Row(
                    Wash(Palette.Ink, 0.92f),
                    Caption("AD").Tinted(Palette.Gold),
                    Icon("target", 20),
                    Caption("Harrowmere: steady hands, wild country"))
                .Gap(8).Height(24).Spanning(Alignment.Bottom))
        .OnCanvas(BannerOrder);
}
