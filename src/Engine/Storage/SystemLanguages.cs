/*
 * Turns a language tag into a SystemLanguage by its first part alone, except for Chinese, whose
 * second part picks the script; a language outside the table gives Unknown.
 */
namespace Harrowmere.Engine;

/// <summary>Tells the language from a tag such as "de", "pt-BR" or "zh_Hant".</summary>
public static class SystemLanguages
{
    public static SystemLanguage Current => FromTag(AppInfo.Current.Language);

    public static SystemLanguage FromTag(string tag)
    {
        // Invariant casing keeps "ID" matching "id" even under Turkish culture rules. The dot
        // separates too, so "de_DE.UTF-8" yields "de" first; an empty tag yields one empty part,
        // which ends in Unknown.
        string[] parts = tag.ToLowerInvariant().Split('-', '_', '.');
        return parts[0] switch
        {
            "ar" => SystemLanguage.Arabic,
            "de" => SystemLanguage.German,
            "en" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            "fi" => SystemLanguage.Finnish,
            "fr" => SystemLanguage.French,
            "hu" => SystemLanguage.Hungarian,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "nb" or "nn" or "no" => SystemLanguage.Norwegian,
            "nl" => SystemLanguage.Dutch,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ro" => SystemLanguage.Romanian,
            "ru" => SystemLanguage.Russian,
            "sk" => SystemLanguage.Slovak,
            "sv" => SystemLanguage.Swedish,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "vi" => SystemLanguage.Vietnamese,
            "zh" => ChineseOf(parts.ElementAtOrDefault(1)),
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>
    /// Only the part right after "zh" arrives here: "zh-Hant-HK" is decided by "hant", and a bare
    /// "zh" passes null, which falls to Chinese.
    /// </summary>
    private static SystemLanguage ChineseOf(string? scriptOrRegion) => scriptOrRegion switch
    {
        "hant" or "tw" or "hk" or "mo" => SystemLanguage.ChineseTraditional,
        "hans" or "cn" or "sg" => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.Chinese,
    };
}
