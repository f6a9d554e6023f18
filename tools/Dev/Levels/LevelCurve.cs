namespace Harrowmere.Dev;

/// <summary>
/// How the generated levels harden from the first to the last: further, smaller and tougher targets, fewer spare
/// shots, more wind and a harsher difficulty, each read at a level's place between the two ends of the run. Past the
/// twelfth chapter the chapter weapons reach further and hit harder, so the same curve starts from a harder place.
/// </summary>
/// <param name="Id">The level.</param>
/// <param name="Progress">0 at the first level of the run, 1 at the last.</param>
public sealed record LevelCurve(int Id, float Progress)
{
    /// <summary>The last level of the first run of generated levels; those after it are of the later, harder part.</summary>
    public const int FirstPartEnds = 120;

    /// <summary>The strongest wind of the first part, which the later part grows from by a step every two chapters.</summary>
    private const int FirstPartWind = 16;

    private const int ChapterLength = 10;

    public static LevelCurve At(int id, int first, int last) =>
        new(id, last == first ? 0 : Math.Clamp((id - first) / (float)(last - first), 0, 1));

    /// <summary>1 in the later part of the campaign, 0 before it.</summary>
    private int Later => Id > FirstPartEnds ? 1 : 0;

    /// <summary>How far out the rifle's far targets stand.</summary>
    public float Distance => 70 + 40 * Progress + 10 * Later;

    /// <summary>
    /// How far out the far one of a hunt's creatures walks: in the later part no further than the first part's hunts
    /// began, since the later weapons' scopes would otherwise show the creatures smaller than the early hunts did.
    /// </summary>
    public float BeastDistance => Later == 0 ? Distance * 0.85f : 56 + 12 * Progress;

    /// <summary>How far out the near one walks.</summary>
    public float NearBeastDistance => Later == 0 ? Distance * 0.7f : BeastDistance * 0.8f;

    /// <summary>How far out the shotgun's targets stand.</summary>
    public float NearDistance => 38 + 8 * Progress + 2 * Later;

    public float Size => MathF.Round(1.1f - 0.2f * Progress - 0.05f * Later, 2);

    /// <summary>The life of a dummy, and the multiplier of a creature's.</summary>
    public int Life => 150 + 10 * (int)(15 * Progress) + 100 * Later;

    public float Hp => MathF.Round(1.2f + 0.6f * Progress + 0.4f * Later, 1);

    /// <summary>The shots beyond those that the gold and the key need.</summary>
    public int SpareShots => Progress < 0.5f ? 3 : 2;

    /// <summary>A timed level's seconds, as a share beyond those that its prizes need.</summary>
    public float SpareTime => 1.3f - 0.15f * Progress;

    /// <summary>
    /// The most wind: all that the chapter allows in the first part; after it, a step more every two chapters, which
    /// still rises with the campaign but leaves the long shots of the last chapters to be made.
    /// </summary>
    public int Wind => Later == 0
        ? CampaignCourseRules.MostWind(Id)
        : Math.Min(CampaignCourseRules.MostWind(Id), FirstPartWind + ((Id - 1) / ChapterLength + 1 - FirstPartEnds / ChapterLength) / 2);

    /// <summary>Harder along the run, with a fairer level after each chapter's end for a breath.</summary>
    public string Difficulty => Progress switch
    {
        _ when Id % 10 == 1 && Progress < 0.7f => "fair",
        < 0.3f => Id % 2 == 0 ? "fair" : "hard",
        < 0.7f => "hard",
        _ => Id % 3 == 0 ? "tough" : "hard",
    };
}
