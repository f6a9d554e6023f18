using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class CampaignSampleTests
{
    private static readonly string[] Fields = ["forest", "harbour", "desert", "garage", "ice"];
    private static readonly string[] Forms = ["rifle", "shotgun", "timed"];

    private static readonly int[] Opening = [.. Enumerable.Range(1, 13)];

    /// <summary>
    /// A campaign of the given length, whose fields and forms take turns from level 1, with some levels set on a
    /// field or in a form of their own.
    /// </summary>
    public static TheoryData<int, (int Id, string Field, string Form)[], int[]> Campaigns => new()
    {
        { 5, [], [1, 2, 3, 4, 5] },
        // The key levels of the first two chapters carry no key, and the second chapter's end is not reached.
        { 19, [(15, "swamp", "rifle")], [.. Opening, 15] },
        { 42, [], [.. Opening, 20, 21, 24, 27, 30, 31, 34, 37, 40, 41] },
        // A field and a form that first come on later levels bring those levels in, once each.
        {
            46, [(43, "swamp", "rifle"), (45, "swamp", "bow"), (46, "forest", "bow")],
            [.. Opening, 20, 21, 24, 27, 30, 31, 34, 37, 40, 41, 43, 44, 45]
        },
    };

    [Theory]
    [MemberData(nameof(Campaigns))]
    public void The_sample_is_the_opening_every_first_field_and_form_every_chapter_end_and_every_key_carrier(
        int levels, (int Id, string Field, string Form)[] own, int[] sample)
    {
        Assert.Equal(sample, CampaignSample.Of(Campaign(levels, own)));
    }

    [Fact]
    public void A_campaign_of_120_levels_samples_about_60()
    {
        IReadOnlyList<int> sample = CampaignSample.Of(Campaign(120, []));

        // The opening, eleven chapter ends from 20 and three key carriers in each of ten chapters.
        Assert.Equal(13 + 11 + 30, sample.Count);
        Assert.Equal([111, 114, 117, 120], sample.TakeLast(4));
        Assert.DoesNotContain(118, sample);
    }

    [Fact]
    public void Past_the_hundred_and_twentieth_level_only_the_first_key_carrier_of_each_chapter_is_sampled()
    {
        IReadOnlyList<int> sample = CampaignSample.Of(Campaign(300, []));

        // The sample of 120 levels, then for each of eighteen chapters its end and the key carrier after the end.
        Assert.Equal(13 + 11 + 30 + (18 * 2), sample.Count);
        Assert.Equal([117, 120, 121, 130, 131, 140], sample.Where(id => id is >= 117 and <= 140));
        Assert.Equal([290, 291, 300], sample.TakeLast(3));
    }

    public static TheoryData<string, string?> Texts => new()
    {
        { "1-13", "1-13" },
        { "7", "7" },
        { "20-21,1-13,24", "1-13 20-21 24" },
        { "1-5,5-8", null },
        { "0-3", null },
        { "4-2", null },
        { "1-2-3", null },
        { "", null },
        { "sample", "1-3 10" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Levels_are_read_as_runs_in_order_that_never_share_a_level(string text, string? runs)
    {
        IReadOnlyList<LevelRun>? read = LevelRun.Parse(text, () => [10, 2, 1, 3]);

        Assert.Equal(runs, read is null ? null : string.Join(' ', read));
    }

    public static TheoryData<string, int, string> Splits => new()
    {
        { "1-120", 8, "1-15 16-30 31-45 46-60 61-75 76-90 91-105 106-120" },
        { "1-13,20-21,24", 4, "1-6 7-13 20-21 24" },
        // Runs enough already: the shards only play them side by side, so each plays what it would alone.
        { "1-13,20-21,24", 3, "1-13 20-21 24" },
        { "1-2", 5, "1 2" },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void Shards_halve_the_longest_run_until_there_are_enough(string levels, int shards, string runs)
    {
        Assert.Equal(runs, string.Join(' ', LevelRun.Split(LevelRun.Parse(levels, () => [])!, shards)));
    }

    private static List<SampledStage> Campaign(int levels, (int Id, string Field, string Form)[] own) =>
    [
        .. Enumerable.Range(1, levels).Select(id => own.FirstOrDefault(level => level.Id == id) is
            { Field: not null } mine
            ? new SampledStage(id, mine.Field, mine.Form)
            : new SampledStage(id, Fields[(id - 1) % Fields.Length], Forms[(id - 1) % Forms.Length])),
    ];
}
