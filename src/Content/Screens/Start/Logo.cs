using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The game's name in golden letters on an arched sign, under the stag's crest.</summary>
public static class Logo
{
    private const string Name = "HARROWMERE";
    private const float LettersWidth = 524;

    /// <summary>
    /// The sign's middle line lies <see cref="ArchTop" /> − <see cref="ArchBend" /> x² above its centre.
    /// </summary>
    private const float ArchTop = 21;
    private const float ArchBend = 0.0004f;

    private static readonly TextStyle Face = new() { Size = 70, FootTint = Colour.Hex(0xFFB030) };

    private static readonly TextStyle Edge = new()
    {
        Size = Face.Size,
        OutlineWidth = 6,
        OutlineColour = Palette.OutlineOf(Hue.Amber),
        ShadowOffset = new Vector2(0, -6),
        ShadowColour = Colour.Hex(0x2E1402),
    };

    /// <summary>Its parts are "Crest" and "Sign".</summary>
    public static SceneObject Build() => Box(
            Picture("pictures/crest").Named("Crest").At(0, 56),
            Picture("pictures/sign").Named("Sign").At(0, -124).Holding(
                Letters(Edge),
                Letters(Face),
                Sparkle(44).At(-248, 28),
                Sparkle(36, 0.35f).At(36, 48),
                Sparkle(40, 0.7f).At(244, -22)))
        .Named("Logo").Sized(616, 412);

    /// <summary>Edges and faces are two layers, so that no letter's edge bites into its neighbour.</summary>
    private static SceneObject Letters(TextStyle style)
    {
        float[] widths = [.. Name.Select(letter => Letter(letter, Face).Require<Label>().PreferredWidth)];
        float fit = LettersWidth / widths.Sum();
        SceneObject letters = Box().Named("Letters");
        float left = -LettersWidth / 2;
        for (int index = 0; index < Name.Length; index++)
        {
            float x = left + widths[index] * fit / 2;
            float slope = float.RadiansToDegrees(MathF.Atan(-2 * ArchBend * x));
            letters.Holding(Letter(Name[index], style).At(x, ArchTop - ArchBend * x * x).Turned(slope));
            left += widths[index] * fit;
        }

        return letters;
    }

    private static SceneObject Letter(char letter, TextStyle style) => Words($"{letter}", style, Colour.Hex(0xFFF6C0));
}
