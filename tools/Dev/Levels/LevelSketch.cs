namespace Harrowmere.Dev;

/// <summary>One level to write: its place on the curve, its scheme and its field.</summary>
public sealed record LevelSketch(LevelCurve Curve, LevelScheme Scheme, string Field)
{
    public int Id => Curve.Id;

    public string[] Lines { get; } = [.. Scheme.Lines(Curve, Field, CampaignCourseRules.IsKeyLevel(Curve.Id))];

    /// <summary>The wind is the curve's on the rifle's long shots, and half of it on the shotgun's short ones.</summary>
    public int Wind => Scheme.Form == "rifle" ? Curve.Wind : Curve.Wind / 2;
}
