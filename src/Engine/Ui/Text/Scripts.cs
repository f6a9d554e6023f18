using System.Globalization;

namespace Harrowmere.Engine;

/// <summary>What the text layout needs to know about writing systems.</summary>
internal static class Scripts
{
    public const int FirstEastAsian = 0x2E80;

    private const string NeverStartALine = "、。，．：；！？）］｝」』】〉》〕ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…～”’,.:;!?)]%";
    private const string NeverEndALine = "（［｛「『【〈《〔“‘([";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ์";

    public static bool IsArabic(int letter) =>
        letter is (>= 0x600 and <= 0x8FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsRightToLeft(int letter) => IsArabic(letter) || letter is >= 0x590 and <= 0x5FF;

    public static bool IsThai(int letter) => letter is >= 0xE00 and <= 0xE7F;

    /// <summary>Whether it belongs to the character before it, as an accent or a joiner does.</summary>
    public static bool IsAttached(char letter) => char.IsLowSurrogate(letter) || char.GetUnicodeCategory(letter)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>
    /// Whether a line may end between two characters. Thai has no spaces between words, so it breaks where the
    /// spelling proves the edge of a syllable.
    /// </summary>
    public static bool MayBreak(char before, char after)
    {
        if (after == ' ' || IsAttached(after))
            return false;
        if (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)))
            return true;
        if (IsThai(before) && IsThai(after))
            return ThaiSyllableStarts.Contains(after) || (ThaiSyllableEnds.Contains(before) && after != 'ๆ');
        bool isUnspaced = IsUnspaced(before) || IsUnspaced(after);
        return isUnspaced && !NeverStartALine.Contains(after) && !NeverEndALine.Contains(before);
    }

    /// <summary>Chinese and Japanese. Korean has spaces, and reads better broken at them.</summary>
    private static bool IsUnspaced(int letter) =>
        letter is (>= FirstEastAsian and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}
