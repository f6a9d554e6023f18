namespace nimbrel.ui;

/// <summary>Marks the object of the HUD on which words float.</summary>
public sealed class FightFloatingWord : Component;
