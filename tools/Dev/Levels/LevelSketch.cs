namespace Harrowmere.Dev;

/// <summary>One level to write: its place on the curve, its scheme and its field.</summary>
public sealed record LevelSketch(LevelCurve Curve, LevelScheme Scheme, string Field)
{
    public int Id => Curve.Id;

    public string[] Lines { get; } = [.. Scheme.Lines(Curve, Field, CampaignCourseRules.IsKeyLevel(Curve.Id))];

    /// <summary>The scheme's share of the curve's wind.</summary>
    public int Wind => (int)(Curve.Wind * Scheme.WindShare);
}
