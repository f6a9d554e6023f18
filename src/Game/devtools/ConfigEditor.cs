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

    /// <summary>Writes the places of the level's targets and the new rows. False if it was not written.</summary>
    public static bool ModifyTargetData2Excel(int level, TargetRows rows) => Hand(sheets => sheets.WriteTargets(level, rows));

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
    IReadOnlyList<string> WriteTargets(int level, TargetRows rows);
}

/// <summary>
/// How the level's targets were carried with the stand: first tilted by <see cref="Pitch" /> degrees about the eye as
/// it stood (its place, and its turn, about whose across the tilt goes), then turned about the origin by degrees and
/// shifted over the ground.
/// </summary>
public readonly record struct TargetMove(float Across, float Away, float Turn)
{
    public float Pitch { get; init; }

    /// <summary>The eye about which the tilt goes.</summary>
    public Vector3 Eye { get; init; }

    /// <summary>The stand's turn as the tilt began, in degrees.</summary>
    public float EyeTurn { get; init; }

    public bool IsNone => this == default;
}

/// <summary>
/// What a save of the targets hands over: the rows of the targets placed, each where the next battle is to put it; the
/// new rows of targets that had none; and how the whole group was carried, for sources that place targets by the level.
/// </summary>
public sealed record TargetRows(IReadOnlyList<TargetDataDefine> Placed, IReadOnlyList<TargetDataDefine> Added, TargetMove Move);
