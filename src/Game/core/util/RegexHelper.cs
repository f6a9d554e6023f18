namespace QV.Util;

/// <summary>Tests on the form of a text.</summary>
public static class RegexHelper
{
    /// <summary>Whether the text is one or more of the digits 0 to 9 and nothing else.</summary>
    public static bool isWholeNumber(string? input) => !string.IsNullOrEmpty(input) && input.All(char.IsAsciiDigit);
}
