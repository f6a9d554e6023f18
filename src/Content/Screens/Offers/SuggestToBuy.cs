using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The result screen's box that suggests one weapon to buy, hidden until it has one.</summary>
internal static class SuggestToBuy
{
    /// <summary>Under the result's window, so that its buttons stay clear.</summary>
    private const float SuggestionLift = 40;

    [Resource(SuggestToBuyInfo.TemplatePath)]
    private static SceneObject Build() => Make(out _);

    /// <summary>The box on its own page, which the result screen also holds as its part.</summary>
    public static SceneObject Make(out SuggestToBuyInfo made)
    {
        var box = made = new SuggestToBuyInfo { dollar = Art.Icon("coin"), diamond = Art.Icon("gem") };
        SceneObject button = ButtonOf(Hue.Green, ButtonShape.Large, null,
                Heading("BUY").Outlined(Hue.Green), Picture(Art.Icon("coin")).Scaled(0.6f).As(out box.currency),
                Heading("0").Outlined(Hue.Green).As(out box.price))
            .As(out box.btn);
        return Page(
                Card(
                        Caption("WORTH A LOOK").Tinted(Palette.Bark),
                        Box(Picture(sprite: null).Named("Weapon").Scaled(0.9f).As(out box.weaponImg)).Sized(300, 110),
                        button.Width(300))
                    .Width(360).At(Alignment.Bottom, 0, SuggestionLift))
            .Named("SuggestToBuy").OnCanvas(WeaponParts.CanvasOrder + 10).Hidden().With(box);
    }
}
