using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Tests;

public class TextCheckTests
{
    [Fact]
    public void The_languages_that_the_game_reads_and_Arabic_are_each_checked() =>
        Assert.Equal(
            "ar cntw cnzh de es fi fr hu idn it jp kr nl no pl pt ro ru se sk th tr vi",
            string.Join(" ", TextRules.Written.Select(column => column.Name).Order(StringComparer.Ordinal)));

    /// <summary>Every text but one of each row is right, and the one is wrong in its own way.</summary>
    [Theory]
    [InlineData("Stage {0}", "th", "", "there is no th text")]
    [InlineData("Stage {0}", "de", "Level", "the de text \"Level\" has no blank or tag where the English has {0}")]
    [InlineData("{0} of {1}", "kr", "{0} / {0}", "has {0} {0} where the English has {0} {1}")]
    [InlineData("<color=#ff0309>{0}</color> gold", "fr", "<color=#ff0309>{0} or", "has <color=#ff0309> {0} where")]
    public void A_missing_text_or_a_lost_blank_or_tag_is_reported(string english, string column, string text, string problem) =>
        Sandbox.Run(_ =>
        {
            var tables = new TableData();
            tables.Language.Add(Row(7, english, (column, text)));
            tables.Language.Add(Row(8, "{1} before {0}", ("jp", "{0}の前の{1}")));
            using var log = new ProblemLog();

            new TextRules().Run(tables, World.Current.Catalog, log);

            string found = Assert.Single(log.Problems);
            Assert.StartsWith("Language 7: ", found);
            Assert.Contains(problem, found);
        });

    /// <summary>
    /// A strip that runs past the window of its mask, as a spinning roll does: what lies beyond the window is not seen,
    /// and what stands in it is, so that without the mask the far word spills out of the card.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "\"beyond\" on Card(Clone)/Window/Strip/Text spills out of Card(Clone)")]
    public void A_word_that_a_mask_cuts_away_whole_is_not_checked(bool masked, string problem) => Sandbox.Run(game =>
    {
        SceneObject card = Recipes.Build(() => Card(
                Box(Ui.Row(Value("inside"), Space(800), Value("beyond")).Named("Strip").At(Alignment.Left))
                    .Named("Window").Sized(200, 60).Masking())
            .Width(400).OnCanvas(10)).Instantiate();
        card.Find("Window")!.Require<UiMask>().Enabled = masked;
        game.RunFrames(2);

        string[] problems = [.. card.GetAllInTree<Label>().SelectMany(TextFit.Problems)];
        Assert.Equal(problem, string.Join("; ", problems).Split(',')[0]);
    });

    /// <summary>A row with every checked text equal to the English one, but for the one given.</summary>
    private static LanguageDefine Row(int id, string english, (string Column, string Text) changed)
    {
        var row = new LanguageDefine { id = id, en = english };
        foreach (Column column in TextRules.Written)
            column.Put(row, column.Name == changed.Column ? changed.Text : english);
        return row;
    }
}
