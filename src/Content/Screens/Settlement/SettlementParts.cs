using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// What the settlements have in common: a prize in the light, a window below it, and buttons below that.
/// </summary>
internal static class SettlementParts
{
    /// <summary>Above the battle's own canvases, and below tips and the pause dialog.</summary>
    public const int CanvasOrder = 20;

    /// <summary>The height of the prize's centre above the screen's.</summary>
    public const float PrizeHeight = 268;

    private const float WindowTop = -476;

    public static SceneObject Halo() => Box(
            Glow(1500, Palette.Jade).Faded(0.75f),
            Rays(1200).Faded(0.55f),
            Glow(620, Palette.Gold).Faded(0.8f),
            Sparkle(40, 0.1f).At(-200, 170),
            Sparkle(28, 0.45f).At(150, 200),
            Sparkle(24, 0.7f).At(-270, 80),
            Sparkle(34, 0.9f).At(262, 120))
        .Named("Halo").At(0, PrizeHeight - 30);

    public static SceneObject Window(string headline, params ReadOnlySpan<SceneObject> children) =>
        Panel([Ribbon(headline).Scaled(1.14f), .. children]).Named("Window").Width(528).At(Alignment.Top, 0, WindowTop);

    public static SceneObject Buttons(params ReadOnlySpan<SceneObject> buttons) =>
        Column(buttons).Named("Buttons").Gap(8).At(Alignment.Bottom, 0, 56);

    /// <summary>A large number on a card.</summary>
    public static SceneObject Amount(float size = 60) =>
        Words("0", new TextStyle { Size = size }, Palette.Bark).AtMost(220);

    /// <summary>Covers the screen while a video is sought. The game spins its first child.</summary>
    public static SceneObject Waiting() =>
        Dim(0.5f).Named("Waiting").Holding(Picture("fx/spinner").Sized(96).At(0, 0)).Hidden();

    public static Sprite Seal(Hue hue) => hue == Hue.Ember ? Art.Get("frames/seal") : Art.Get("frames/seal", hue);

    /// <summary>A seal with a multiplier on it.</summary>
    public static SceneObject Stamp(out Label text) =>
        Picture(Seal(Hue.Ember)).Named("Seal").Holding(Value("x2").Tinted(Colour.White).Outlined().As(out text));

    /// <summary>Hides it on its card's right edge, where the game stamps it down with a clip.</summary>
    public static SceneObject Stamped(this SceneObject piece, string clip) => piece
        .On(Alignment.Right, -52, 0)
        .Hidden()
        .WithClips(new Clip(clip, 1.2f)
            .Scale("", (0, 5f), (0.2f, 1.1f, Ease.InQuad), (0.3f, 1.5f), (0.45f, 1.3f))
            .Roll("", (0, 40f), (0.2f, -12f))
            .FadeGroup("", (0, 0f), (0.12f, 1f)));

    /// <summary>The entrance of the dim, the light, the window and the buttons, which lie below a path.</summary>
    public static Clip Opening(string name, float length, string stage = "") => new Clip(name, length)
        .FadeGroup(stage + "Halo", (0, 0f), (0.5f, 1f))
        .Appear(stage + "Window", 0.05f, 0.3f)
        .Appear(stage + "Buttons", 0.3f);

    public static SceneObject FadingDim() => Dim(0.84f).Plays(Motions.FadeIn("Enter"));

    /// <summary>The card with a medal's coins and their multiplier.</summary>
    public static SceneObject Earnings(MedalSettlement view, out Label coins)
    {
        (view.sprite_x2, view.sprite_x3) = (Seal(Hue.Ember), Seal(Hue.Sky));
        (view.sprite_x4, view.sprite_x6) = (Seal(Hue.Violet), Seal(Hue.Amber));
        return Card(
            Body("You earned").As(out view.obtain),
            Row(Icon("coin", 68), Amount().As(out coins)).Named("Coins").Gap(12),
            Glow(130).Named("Multiplier").As(out view.doubleTips)
                .Holding(Stamp(out view.multipleText).As(out view.buff_multiple))
                .Stamped(MedalSettlement.BannerClip)).Named("Card").Gap(0);
    }

    public static SceneObject MedalButtons(MedalSettlement view) => Buttons(
        VideoButton("DOUBLE IT").As(out view.m_aDButton),
        Secondary("OK").As(out view.m_sureButton),
        Primary("CONTINUE").Width(368).As(out view.mButton));

    /// <summary>A large score, and under it the line that says what the bullets left over added to it.</summary>
    public static SceneObject Score(MedalSettlement view, out Label caption, out Label score) =>
        Column(
                Body().Tinted(Palette.Mint).As(out caption),
                Hero("0").As(out score),
                Caption("+{0} for the bullets left").Tinted(Palette.Mint).Hidden().As(out view.leftover))
            .Named("Score").Gap(-6);
}
