namespace Harrowmere.Tables.Campaign;

/// <summary>The level whose lines are being read, and the round that its targets go to.</summary>
public sealed class LevelReading(LevelPlan plan)
{
    public LevelPlan Plan => plan;

    /// <summary>The round of the targets below: one more for every "wave" line above them.</summary>
    public int Wave { get; set; }
}
