namespace nimbrel;

/// <summary>
/// Where the level editors hand what they saved: the writer of the level sources that the developer's tools install.
/// The game itself has none, so in a player's run every save is refused with one logged line.
/// </summary>
public static class ConfigEditor
{
    /// <summary>The sources' writer of the running tool, if any.</summary>
    public static ILevelSheets? Sheets { get; set; }

    /// <summary>Writes the level's stand, turn, pitch, field of view and shadow height. False if it was not written.</summary>
    public static bool ModifyLevelData(LevelDefine level) => Hand(sheets => sheets.WriteLevel(level));

    /// <summary>Moves everything that the level places by an offset on the ground. False if it was not written.</summary>
    public static bool ModifyTargetData2Excel(int level, Vector3 offset) =>
        Hand(sheets => sheets.MoveTargets(level, offset));

    private static bool Hand(Func<ILevelSheets, IReadOnlyList<string>> write)
    {
        if (Sheets is not { } sheets)
        {
            Log.Error("No writer of the level sources is installed: only the developer's tools save levels.");
            return false;
        }

        IReadOnlyList<string> faults = write(sheets);
        foreach (string fault in faults)
            Log.Error(fault);
        return faults.Count == 0;
    }
}

/// <summary>Writes what a level editor changed into the sources from which the next build makes the tables.</summary>
public interface ILevelSheets
{
    /// <summary>Gives the faults that kept it from being written; none when it was.</summary>
    IReadOnlyList<string> WriteLevel(LevelDefine level);

    /// <inheritdoc cref="WriteLevel" />
    IReadOnlyList<string> MoveTargets(int level, Vector3 offset);
}
