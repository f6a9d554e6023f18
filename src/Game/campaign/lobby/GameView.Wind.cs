// What the lobby leaves for the coming battle.
public sealed partial class GameView : Component
{
    /// <summary>Whether the coming battle may have wind. The battle's view reads it and switches it on again.</summary>
    public static bool IsOpenWindEnter = true;
}
