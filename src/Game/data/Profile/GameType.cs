/// <summary>The kind of battle: the combat mode, or target shooting (campaign, dungeon and ranking).</summary>
public enum GameType
{
    TargetPractice = 0,
    ActualCombat = 1,
}
