using System.Collections.Concurrent;
using SkiaSharp;

namespace Harrowmere.Engine;

/// <summary>
/// Chooses among the system's fonts: the first of a list of preferences, and another for what that lacks.
/// </summary>
internal static class Fonts
{
    private static readonly string[] Preferred = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];
    private static readonly ConcurrentDictionary<string, FontFace> Faces = new();
    private static readonly ConcurrentDictionary<(int CodePoint, string Language), FontFace> Choices = new();
    private static readonly ConcurrentDictionary<string, FontFace> LastFallback = new();

    private static readonly Lazy<FontFace> Main = new(() =>
        FaceOf(Preferred.Select(Installed).FirstOrDefault(found => found is not null) ?? SKTypeface.Default));

    public static FontFace Primary => Main.Value;

    /// <param name="codePoint">The character.</param>
    /// <param name="ideographs">The language whose forms of the Chinese characters are wanted.</param>
    public static FontFace For(int codePoint, string ideographs) => Primary.Has(codePoint)
        ? Primary
        : Choices.GetOrAdd((codePoint, LanguageOf(codePoint, ideographs)), FindFallback);

    /// <summary>Chinese, Japanese and Korean share characters but draw them differently.</summary>
    public static string IdeographLanguage(ReadOnlySpan<char> text, SystemLanguage reader)
    {
        if (text.ContainsAnyInRange('\u3040', '\u30FF'))
            return "ja";
        if (text.ContainsAnyInRange('\uAC00', '\uD7AF'))
            return "ko";
        return reader switch
        {
            SystemLanguage.Japanese => "ja",
            SystemLanguage.Korean => "ko",
            SystemLanguage.ChineseTraditional => "zh-TW",
            _ => "zh-CN",
        };
    }

    private static string LanguageOf(int codePoint, string ideographs) =>
        Scripts.IsArabic(codePoint) ? "ar"
        : Scripts.IsThai(codePoint) ? "th"
        : codePoint >= Scripts.FirstEastAsian ? ideographs
        : "en";

    private static FontFace FindFallback((int CodePoint, string Language) wanted)
    {
        // Asking the system is slow, and a font that has one character of a language mostly has the others.
        if (LastFallback.TryGetValue(wanted.Language, out FontFace? last) && last.Has(wanted.CodePoint))
            return last;

        string family = wanted.Language switch
        {
            "ar" => "Noto Sans Arabic",
            "th" => "Noto Sans Thai",
            _ => Preferred[0],
        };
        SKTypeface? match =
            SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [wanted.Language], wanted.CodePoint);
        if (match is null)
            return Primary;
        LastFallback.TryAdd(wanted.Language, FaceOf(match));
        return FaceOf(match);
    }

    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } match && match.FamilyName == family
            ? match
            : null;

    private static FontFace FaceOf(SKTypeface typeface) =>
        Faces.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface));
}
