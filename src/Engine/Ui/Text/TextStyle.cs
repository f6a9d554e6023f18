namespace Harrowmere.Engine;

/// <summary>How letters look, apart from their colour. It never changes; derive another with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    /// <summary>The height of the em, in units.</summary>
    public float Size { get; init; } = 28;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>Added after each letter, in ems. Joined and right-to-left scripts ignore it.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Multiplies the colour at the baseline, fading to no change at the height of a capital.</summary>
    public Colour FootTint { get; init; } = Colour.White;

    /// <summary>How far the outline reaches beyond the letters, in units. It shrinks with them.</summary>
    public float OutlineWidth { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>
    /// Where the letters and their outline are drawn once more, behind. Zero is no shadow; y points up.
    /// </summary>
    public Vector2 ShadowOffset { get; init; }

    /// <summary>None means the outline's colour.</summary>
    public Colour? ShadowColour { get; init; }
}
