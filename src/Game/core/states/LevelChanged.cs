namespace QV.FSM;

/// <summary>A scene change: the scene that is left and the one that is entered.</summary>
public sealed record LevelChanged(string curLevel, string targetLevel);
