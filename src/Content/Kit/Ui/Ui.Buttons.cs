namespace Harrowmere.Content;

// Buttons. A handler is optional, since most of the game's components listen to their buttons themselves.
public static partial class Ui
{
    private const float SmallestTarget = 64;

    /// <summary>A screen's one main action.</summary>
    public static SceneObject Primary(string text, Action? onClick = null) =>
        TextButton(text, Hue.Amber, ButtonShape.Large, onClick);

    public static SceneObject Secondary(string text, Action? onClick = null) =>
        TextButton(text, Hue.Teal, ButtonShape.Large, onClick);

    /// <summary>An action that is paid for by watching a video.</summary>
    public static SceneObject VideoButton(string text, Action? onClick = null) =>
        TextButton(text, Hue.Green, ButtonShape.Large, onClick).Leading(Icon("video", 44));

    public static SceneObject SmallButton(string text, Action? onClick = null, Hue hue = Hue.Teal) =>
        TextButton(text, hue, ButtonShape.Small, onClick);

    /// <summary>Its caption is "Face/Text".</summary>
    public static SceneObject TextButton(string text, Hue hue, ButtonShape shape, Action? onClick = null) =>
        shape == ButtonShape.Large
            ? ButtonOf(hue, shape, onClick, WordsOn(hue, text, TypeScale.Heading.Size)).Width(336)
            : ButtonOf(hue, shape, onClick, WordsOn(hue, text, TypeScale.Body.Size)).Width(176);

    /// <summary>Its icon is "Face/Icon".</summary>
    public static SceneObject IconButton(
        string icon, Action? onClick = null, Hue hue = Hue.Teal, ButtonShape shape = ButtonShape.Small) =>
        ButtonOf(hue, shape, onClick, Icon(icon, shape == ButtonShape.Large ? 56 : 40));

    /// <summary>Sits on its parent's top right corner.</summary>
    public static SceneObject CloseButton(Action? onClick = null) =>
        IconButton("close", onClick, Hue.Ember, ButtonShape.Round).Named("Close").On(Alignment.TopRight, -14, -14);

    /// <summary>The close button of a full screen: inside its top right corner, clear of the screen's margin.</summary>
    public static SceneObject ScreenCloseButton(Action? onClick = null) =>
        CloseButton(onClick).On(Alignment.TopRight, -ScreenCornerInset, -100);

    /// <summary>The back button of a full screen, at its top left corner.</summary>
    public static SceneObject ScreenBackButton(Action? onClick = null) =>
        IconButton("left", onClick, Hue.Ember, ButtonShape.Round).On(Alignment.TopLeft, ScreenCornerInset, -100);

    /// <summary>From a screen's side to the middle of a round button that keeps the 16 margin.</summary>
    private const float ScreenCornerInset = 60;

    /// <summary>A button whose "Face" is a row of anything.</summary>
    public static SceneObject ButtonOf(
        Hue hue, ButtonShape shape, Action? onClick, params ReadOnlySpan<SceneObject> content)
    {
        // The face leaves out the lip and the shadow.
        SceneObject face = Row(content).Named("Face").Gap(10)
            .Filling(new Insets(0, 2, 0, shape == ButtonShape.Large ? 18 : 16));
        if (hue == Hue.Cream)
            face.InkedForCream();

        SceneObject sheen = Picture($"buttons/{shape}-hover").Named("Sheen").Filling().Tinted(Colour.White, 0);
        return Picture(Art.Get($"buttons/{shape}", hue)).Named("Button").Holding(sheen, face).With(
            new SoundingButton { Handler = onClick },
            new ButtonLook { Shape = shape, Face = face.Add<UiGroup>(), Sheen = sheen.Require<Image>() });
    }

    /// <summary>Puts something on a button's face, before its caption.</summary>
    public static SceneObject Leading(this SceneObject button, SceneObject piece)
    {
        button.Trailing(piece);
        piece.SiblingIndex = 0;
        return button;
    }

    /// <summary>Puts something on a button's face, after its caption.</summary>
    public static SceneObject Trailing(this SceneObject button, SceneObject piece) =>
        button.Part("Face", face => face.Holding(piece));

    /// <summary>Makes any piece a button, which swells under the pointer and dips when pressed.</summary>
    public static SceneObject Tappable(this SceneObject piece, Action? onClick = null) =>
        piece.With(new SoundingButton { Handler = onClick }, new PressBounce());

    /// <summary>Makes any piece a button that does not move, such as a dim that closes its popup.</summary>
    public static SceneObject Clickable(this SceneObject piece, Action? onClick = null) =>
        piece.With(new SoundingButton { Handler = onClick });

    /// <summary>A switch that is on or off.</summary>
    public static SceneObject Switch(bool on = false, Action<bool>? onChange = null)
    {
        SceneObject onMark = Picture("bars/switch-on").Named("On").Holding(Picture("bars/knob").At(29, 0));
        SceneObject offMark = Picture("bars/switch-off").Named("Off").Holding(Picture("bars/knob-off").At(-29, 0));
        return Box(onMark, offMark).Named("Switch").Sized(108, SmallestTarget).With(
            new Toggle { OnMark = onMark, OffMark = offMark, IsOn = on, Handler = onChange },
            new PressBounce { Clicks = true });
    }

    public static SceneObject Tabs(params ReadOnlySpan<SceneObject> tabs) =>
        Well(tabs).Named("Tabs").Padded(4, 0).Gap(0);

    /// <summary>One of <see cref="Tabs" />. The game shows or hides its part "Chosen", which covers "Plain".</summary>
    public static SceneObject Tab(string text, string icon, bool chosen = false, Action? onClick = null)
    {
        SceneObject Heading() => Row(Icon(icon, 40), Body(text).AtMost(160)).Gap(8);

        SceneObject cover = Picture("buttons/small-cream").Named("Chosen").Filling(new Insets(0, 3, 0, -3))
            .Holding(Heading().At(0, 6)).InkedForCream().Hidden(!chosen);
        return Box(Heading().Named("Plain"), cover).Named("Tab").Sized(216, 72).Wide().Tappable(onClick);
    }
}
