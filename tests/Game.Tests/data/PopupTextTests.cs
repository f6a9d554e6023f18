namespace Harrowmere.Tests;

public class PopupTextTests
{
    [Theory]
    [InlineData("en-GB", "Later", "Like")]
    [InlineData("de_DE.UTF-8", "Später", "Gefällt mir")]
    [InlineData("zh", "稍后", "喜欢")]
    [InlineData("zh-Hans-HK", "稍后", "喜欢")]
    [InlineData("zh-TW", "稍後", "中意")]
    [InlineData("pl", "Later", "Like")]
    [InlineData("", "Later", "Like")]
    public void Popups_speak_the_players_language_or_else_English(string tag, string later, string like)
    {
        SystemLanguage language = SystemLanguages.FromTag(tag);

        Assert.Equal(later, MultipleLanguagesInfo.PopupTexts(language).laterHints);
        Assert.Equal(like, MultipleLanguagesInfo.LikePromptTexts(language).toEvaluate);
    }
}
