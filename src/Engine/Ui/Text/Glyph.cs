namespace Harrowmere.Engine;

/// <summary>One shaped glyph. Its advance and offset are in ems.</summary>
internal record struct Glyph(FontFace Face, ushort Id, float Advance, Vector2 Offset, Emphasis Emphasis, byte Level)
{
    /// <summary>The first character of those that it stands for.</summary>
    public char Letter { get; init; }

    /// <summary>Where <see cref="Letter" /> is among the characters of the text, its tags taken out.</summary>
    public int Index { get; init; }

    /// <summary>False for an accent or any other later glyph of the same characters.</summary>
    public bool StartsCluster { get; init; }

    public bool MayStartLine { get; init; }

    /// <summary>Once it is laid out: its origin on the baseline.</summary>
    public Vector2 Position { get; set; }

    public readonly float SizeIn(TextStyle style) => Emphasis.Size ?? style.Size;

    public readonly float WidthIn(TextStyle style)
    {
        bool isSpaced = Advance > 0 && Level % 2 == 0 && !Scripts.IsThai(Letter);
        return Letter == '\n' ? 0 : (Advance + (isSpaced ? style.LetterSpacing : 0)) * SizeIn(style);
    }
}
