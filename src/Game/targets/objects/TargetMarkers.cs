/// <summary>Marks the hint that a target carries gold.</summary>
public sealed class GoldPromptAnimation : Component;

/// <summary>Marks an obstacle that stands by itself.</summary>
public sealed class AddObstacleExclusive : Component;
