namespace Harrowmere.Content;

// Labels. Each is one line as wide as its text; one that would be too long shrinks, but never below what a player
// reads at arm's length.
public static partial class Ui
{
    /// <summary>The smallest letters of the screens, on the canvas of 640 by 1136.</summary>
    public const float SmallestLetters = 18;

    private const float LongestLine = 528;
    private const float LineHeight = 1.3f;

    /// <summary>A cream line of one row that a person types into, with its blinking caret.</summary>
    public static SceneObject TextLine(out TextField field, float width, string placeholder = "")
    {
        // A bar of its own size: a wash would stretch with the line and, pinned to a point, have no size left.
        SceneObject caret = Picture(sprite: null).Tinted(Palette.Ink).Named("Caret").Sized(3, 34);
        SceneObject shown = Value().InkedForCream().Named("Text").Filling(new Insets(20, 0, 20, 0))
            .Set<Label>(label => label.Align = Alignment.Left)
            .Holding(caret);
        field = new TextField { Shown = shown.Require<Label>(), Caret = caret, Placeholder = placeholder };
        return Picture("frames/well-light").Named("TextLine").Sized(width, 64).Holding(shown).With(field);
    }

    public static SceneObject Hero(string text = "") => Words(text, TypeScale.Hero, Colour.White);

    public static SceneObject Title(string text = "") => Words(text, TypeScale.Title, Colour.White);

    public static SceneObject Heading(string text = "") => Words(text, TypeScale.Heading, Colour.White);

    public static SceneObject Value(string text = "") => Words(text, TypeScale.Value, Palette.Cream);

    public static SceneObject Body(string text = "") => Words(text, TypeScale.Body, Palette.Cream);

    public static SceneObject Caption(string text = "") => Words(text, TypeScale.Caption, Palette.Mint);

    /// <summary>Body text that takes the width it is offered and wraps.</summary>
    public static SceneObject Paragraph(string text = "") => Body(text).Width(LongestLine - 48).Wrapped();

    /// <summary>The text is written in English, and said in the player's language where the Language table has it.</summary>
    public static SceneObject Words(string text, TextStyle style, Colour colour) => new SceneObject("Text")
        .With(new UiRect { Height = MathF.Round(style.Size * LineHeight) })
        .With(new Label
        {
            Text = text,
            Style = style,
            Colour = colour,
            FitWidth = true,
            MaxWidth = LongestLine,
            ShrinkToFit = true,
            MinFontSize = SmallestLetters,
        })
        .With(new SaidInLanguage());

    /// <summary>Letters for a surface of a hue: dark on cream, and otherwise white with that hue's outline.</summary>
    private static SceneObject WordsOn(Hue hue, string text, float size) => hue == Hue.Cream
        ? Words(text, new TextStyle { Size = size }, Palette.Bark)
        : Words(text, new TextStyle { Size = size }, Colour.White).Outlined(hue);
}
