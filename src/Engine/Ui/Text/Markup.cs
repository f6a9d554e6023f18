/*
 * Splits a tagged string into two parallel lists, the bare characters and the emphasis of each.
 * Read walks the text once and offers whatever stands between angle brackets to Obey, which
 * changes the current emphasis or refuses. The lists are reused, so Letters holds only until the
 * next Read.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Harrowmere.Engine;

/// <summary>What the tags say about a character. What they leave open is the label's to decide.</summary>
internal readonly record struct Emphasis(Colour? Colour, float? Size);

/// <summary>Separates a text from its colour and size tags. Anything else in angle brackets is text.</summary>
internal sealed class Markup
{
    private const string ColourTag = "color=";
    private const string SizeTag = "size=";

    private readonly List<char> letters = [];
    /// <summary>
    /// Colours and sizes nest separately, so their tags may overlap without closing each other.
    /// </summary>
    private readonly Stack<Colour?> outerColours = new();
    private readonly Stack<float?> outerSizes = new();
    private Emphasis current;

    public ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>One for each letter.</summary>
    public List<Emphasis> Emphases { get; } = [];

    public void Read(ReadOnlySpan<char> text)
    {
        letters.Clear();
        Emphases.Clear();
        outerColours.Clear();
        outerSizes.Clear();
        current = default;
        for (int index = 0; index < text.Length; index++)
        {
            // The distance to the closing bracket, or -1 without one. For "<size=20>" it is 8: the
            // tag is the 7 characters between, and skipping 8 lands on the bracket, which the loop
            // then passes. After a refusal only the opening bracket becomes a letter, and reading
            // goes on right behind it.
            int length = text[index] == '<' ? text[index..].IndexOf('>') : 0;
            if (length > 0 && Obey(text.Slice(index + 1, length - 1)))
            {
                index += length;
            }
            else if (text[index] != '\r')
            {
                letters.Add(text[index] == '\t' ? ' ' : text[index]);
                Emphases.Add(current);
            }
        }
    }

    private static Colour? ReadColour(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint number))
            return null;
        // Eight digits end in the opacity: #FF000080 is FF0000 at 128 / 255, about half.
        return digits.Length switch
        {
            6 => Colour.Hex(number),
            8 => Colour.Hex(number >> 8, (number & 255) / 255f),
            _ => null,
        };
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith(ColourTag) && ReadColour(tag[ColourTag.Length..]) is { } colour)
        {
            // The outer value may be null, which hands the choice back to the label once the tag
            // closes.
            outerColours.Push(current.Colour);
            current = current with { Colour = colour };
        }
        else if (tag.StartsWith(SizeTag) && byte.TryParse(tag[SizeTag.Length..], out byte size))
        {
            outerSizes.Push(current.Size);
            current = current with { Size = size };
        }
        else if (tag is "/color" && outerColours.TryPop(out Colour? outerColour))
        {
            current = current with { Colour = outerColour };
        }
        else if (tag is "/size" && outerSizes.TryPop(out float? outerSize))
        {
            current = current with { Size = outerSize };
        }
        else
        {
            // A closing tag with nothing open, or a size that is no whole number from 0 to 255,
            // also ends here and stays visible.
            return false;
        }

        return true;
    }
}
