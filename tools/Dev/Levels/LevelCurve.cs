namespace Harrowmere.Dev;

/// <summary>
/// How the generated levels harden from the first to the last: further, smaller and tougher targets, fewer spare
/// shots, more wind and a harsher difficulty, each read at a level's place between the two ends of the run.
/// </summary>
/// <param name="Id">The level.</param>
/// <param name="Progress">0 at the first level of the run, 1 at the last.</param>
public sealed record LevelCurve(int Id, float Progress)
{
    public static LevelCurve At(int id, int first, int last) =>
        new(id, last == first ? 0 : Math.Clamp((id - first) / (float)(last - first), 0, 1));

    /// <summary>How far out the rifle's far targets stand.</summary>
    public float Distance => 70 + 40 * Progress;

    /// <summary>How far out the shotgun's targets stand.</summary>
    public float NearDistance => 38 + 8 * Progress;

    public float Size => MathF.Round(1.1f - 0.2f * Progress, 2);

    /// <summary>The life of a dummy, and the multiplier of a creature's.</summary>
    public int Life => 150 + 10 * (int)(15 * Progress);

    public float Hp => MathF.Round(1.2f + 0.6f * Progress, 1);

    /// <summary>The shots beyond those that the gold and the key need.</summary>
    public int SpareShots => Progress < 0.5f ? 3 : 2;

    /// <summary>A timed level's seconds, as a share beyond those that its prizes need.</summary>
    public float SpareTime => 1.3f - 0.15f * Progress;

    /// <summary>The most wind: all that the chapter allows.</summary>
    public int Wind => CampaignCourseRules.MostWind(Id);

    /// <summary>Harder along the run, with a fairer level after each chapter's end for a breath.</summary>
    public string Difficulty => Progress switch
    {
        _ when Id % 10 == 1 && Progress < 0.7f => "fair",
        < 0.3f => Id % 2 == 0 ? "fair" : "hard",
        < 0.7f => "hard",
        _ => Id % 3 == 0 ? "tough" : "hard",
    };
}
