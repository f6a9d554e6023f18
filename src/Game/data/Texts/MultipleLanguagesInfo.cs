/// <summary>The popup texts that are built in, in 19 languages, instead of coming from the Language table.</summary>
public static partial class MultipleLanguagesInfo
{
    public static readonly IReadOnlyDictionary<SystemLanguage, LanguageInfoNewVersion> languageDic =
        ByLanguage(translation => translation.Popups);

    public static readonly IReadOnlyDictionary<SystemLanguage, LanguageInfo> languageDicNewVersion =
        ByLanguage(translation => translation.LikePrompt);

    /// <summary>The entry of <see cref="languageDic" />, or the English one for a language that has none.</summary>
    public static LanguageInfoNewVersion PopupTexts(SystemLanguage language) => OrEnglish(languageDic, language);

    /// <summary>The entry of <see cref="languageDicNewVersion" />, or the English one.</summary>
    public static LanguageInfo LikePromptTexts(SystemLanguage language) => OrEnglish(languageDicNewVersion, language);

    private static T OrEnglish<T>(IReadOnlyDictionary<SystemLanguage, T> texts, SystemLanguage language) =>
        texts.GetValueOrDefault(language) ?? texts[SystemLanguage.English];

    private static Dictionary<SystemLanguage, T> ByLanguage<T>(Func<Translation, T> texts) => Translations()
        .SelectMany(translation => translation.Languages, (translation, language) => (language, texts(translation)))
        .ToDictionary();

    private sealed record Translation(
        SystemLanguage[] Languages, LanguageInfoNewVersion Popups, string Question, string No, string Yes)
    {
        public LanguageInfo LikePrompt => new(Popups.giveHints, Question, No, Yes);
    }
}
