/*
 * Checks that popup texts follow the player's language tag and that Arabic text is laid out
 * differently. Tags are mapped by SystemLanguages.FromTag, or passed as a game option when a label
 * is fixed.
 */
using Harrowmere.App;

namespace Harrowmere.Tests;

public class PopupTextTests
{
    /// <summary>
    /// Plain zh and the Hans script give simplified Chinese even with region HK, while TW gives
    /// traditional. Polish and an empty tag fall back to English.
    /// </summary>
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

    [Theory]
    [InlineData("en", "one\n\ntwo", Alignment.Centre)]
    [InlineData("ar", "one\ntwo\n", Alignment.TopRight)]
    public void Only_Arabic_paragraphs_are_set_against_the_right_edge(string tag, string text, Alignment alignment)
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, Language = tag }, _ =>
        {
            Label label = new SceneObject().Add<Label>();

            korvel.ArabicFixer.FixText(label, "one\n\ntwo");

            Assert.Equal((text, alignment), (label.Text, label.Align));
        });
    }
}
