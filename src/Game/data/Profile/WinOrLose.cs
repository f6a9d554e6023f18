namespace QV.Data;

/// <summary>The outcome of a battle.</summary>
public enum WinOrLose
{
    Win = 0,
    Lose = 1,
}
