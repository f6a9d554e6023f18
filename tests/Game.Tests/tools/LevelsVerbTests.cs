using Harrowmere.Dev;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;

namespace Harrowmere.Tests;

public class LevelsVerbTests
{
    /// <summary>
    /// Writing a run of levels again gives the committed files of its chapters as they stand, and leaves every other
    /// file of the folder as it was, the generated files of the other run too.
    /// </summary>
    [Theory]
    [InlineData(43, 120)]
    [InlineData(121, 300)]
    [InlineData(301, 473)]
    public void A_run_written_again_is_the_committed_one_and_leaves_the_other_chapters_alone(int first, int last) =>
        Sandbox.Run(_ =>
        {
            string shipped = Path.Combine(CheckVerb.FindSources(), TableCompiler.CampaignFolder);
            using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
            string campaign = Path.Combine(sources.Path, TableCompiler.CampaignFolder);

            Assert.Equal(0, LevelsVerb.Run(first, last, campaign));

            Assert.Equal(Names(shipped), Names(campaign));
            foreach (string name in Names(shipped))
                Assert.Equal((name, Text(shipped, name)), (name, Text(campaign, name)));
        });

    /// <summary>Each generated level is set on a field that a hand-made level before it has brought in.</summary>
    [Fact]
    public void Every_field_is_brought_in_by_a_hand_made_level() => Sandbox.Run(_ =>
    {
        string campaign = Path.Combine(CheckVerb.FindSources(), TableCompiler.CampaignFolder);
        List<SourceError> errors = [];
        List<(LevelPlan Plan, bool Generated)> levels =
        [
            .. Directory.GetFiles(campaign, "*.txt").SelectMany(path =>
                new CampaignSource(path, errors).Read(File.ReadAllLines(path)).Levels
                    .Select(plan => (plan, path.EndsWith(LevelsVerb.Suffix, StringComparison.Ordinal)))),
        ];

        Assert.Empty(errors);
        Assert.Contains(levels, level => level.Generated && level.Plan.Id > LevelCurve.FirstPartEnds);
        Assert.All(levels.Where(level => level.Generated), level => Assert.Contains(levels, made =>
            !made.Generated && made.Plan.Id < level.Plan.Id && made.Plan.Field.Name == level.Plan.Field.Name));
    });

    private static string[] Names(string folder) => [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order()!];

    private static string Text(string folder, string name) => File.ReadAllText(Path.Combine(folder, name));
}
