namespace nimbrel;

/// <summary>An A/B group: the switches that are on in it, and its share of new players.</summary>
public sealed record ContrastTestItem(int id, string name, int percent, IReadOnlyList<int> metas);
