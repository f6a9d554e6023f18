using Harrowmere.Dev;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Tests;

public class LevelTextTests
{
    /// <summary>
    /// Saving a level's own stand and view again, as the editor does when nothing was moved, makes the same tables,
    /// whether the level had a stand line or not, and the text only gains the lines that say what was the default.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(19)]
    public void Writing_a_levels_own_view_back_builds_the_same_tables(int id) => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        byte[] before = Build(sources.Path, out TableData tables);
        LevelDefine level = tables.GetLevelByID(id)!;
        string file = FileOf(sources.Path, id);
        string[] lines = File.ReadAllLines(file);

        Assert.Empty(new CampaignSheets(sources.Path).WriteLevel(level));

        Assert.Equal(before, Build(sources.Path, out TableData _));
        string[] added = [.. File.ReadAllLines(file).Except(lines)];
        Assert.All(added, line => Assert.Matches(@"^  (stand [-\d. ]+|view turn 0)$", line));
    });

    /// <summary>
    /// Moving a level's targets shifts every spread, beast, decoy, key and escape of that level alone, and a stand
    /// with a bad value is refused with its line while the file keeps its text.
    /// </summary>
    [Fact]
    public void Moving_the_targets_shifts_every_place_of_the_level_and_a_faulty_text_is_not_written() => Sandbox.Run(game =>
    {
        using TempFolder sources = TempFolder.CopyOf(CheckVerb.FindSources());
        Build(sources.Path, out TableData tables);
        string file = FileOf(sources.Path, 2);

        Assert.Empty(new CampaignSheets(sources.Path).MoveTargets(2, new Vector3(1.5f, 9, -2)));

        Build(sources.Path, out TableData moved);
        int[] ids = [.. tables.GetLevelByID(2)!.assignBeast];
        Assert.NotEmpty(ids);
        foreach (int target in ids)
        {
            float[] was = Place(tables, target), now = Place(moved, target);
            Assert.Equal((was[0] + 1.5f, was[2] - 2), (now[0], now[2]));
        }

        Assert.Equal(Place(tables, tables.GetLevelByID(3)!.assignBeast[0]), Place(moved, moved.GetLevelByID(3)!.assignBeast[0]));
        Assert.Contains("  bottle_amber_stump 3 x -2.5..5.5 z 34", File.ReadAllLines(file));

        string[] lines = File.ReadAllLines(file);
        List<string> broken = LevelText.WithView(lines, 2, new LevelView(0, float.NaN, 0, 0, 0, 0, 0));
        Assert.NotEmpty(LevelText.Write(file, broken));
        Assert.Equal(lines, File.ReadAllLines(file));
    });

    /// <summary>
    /// A tilt of ten degrees down about an eye 4.4 above the pier gives each target of a spread a line of its own, lower
    /// and nearer, decoys among them, with their other words; what stands on the ground (a beast, the escapes) only
    /// comes nearer, by as much as its ground lies below the eye; and the text still reads.
    /// </summary>
    [Fact]
    public void A_tilt_puts_each_target_on_a_line_of_its_own_and_keeps_the_ground_ones_on_the_ground()
    {
        string[] lines =
        [
            "level 900 harbour shotgun 14 gentle",
            "  bottle_amber_stump 3 x -4..4 z 36 size 1.2 worth 5 # the first round",
            "  decoy oil_drum x 0 z 80 size 1.2",
            "  beast 6001 x 0 z 36 roam 3 rest 6",
            "  escape 0 36; 10 36",
        ];
        List<string> tilted = LevelText.WithTargetsMoved(lines, 900, 0, 0, 0, new LevelTilt(10, 0, 4.4f, 0, 0));
        Assert.Equal(
        [
            "level 900 harbour shotgun 14 gentle",
            "  bottle_amber_stump x -4 z 34.69 up -6.18 size 1.2 worth 5 # the first round",
            "  bottle_amber_stump x 0 z 34.69 up -6.18 size 1.2 worth 5",
            "  bottle_amber_stump x 4 z 34.69 up -6.18 size 1.2 worth 5",
            "  decoy oil_drum x 0 z 78.02 up -13.83 size 1.2",
            "  beast 6001 x 0 z 34.69 roam 3 rest 6",

            // Off the pier, the second escape stands on the bed of the harbour's water, further below the eye.
            "  escape 0 34.69; 10 33.99",
        ], tilted);
        List<SourceError> errors = [];
        new CampaignSource("tilted.txt", errors).Read(tilted);
        Assert.Empty(errors);
    }

    private static float[] Place(TableData tables, int target) =>
        [.. tables.GetTargetDataByID(target)!.Position.Split(',').Select(float.Parse)];

    private static string FileOf(string sources, int level) =>
        LevelText.FileOf(Path.Combine(sources, TableCompiler.CampaignFolder), level)!;

    private static byte[] Build(string sources, out TableData tables)
    {
        List<SourceError> errors = [];
        tables = TableCompiler.Compile(sources, errors);
        Assert.Empty(errors);
        return TableWriter.Write(tables);
    }
}
