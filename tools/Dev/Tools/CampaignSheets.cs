using System.Globalization;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// Writes what the level editors save into the sources that the next build reads: the campaign's level files for a
/// level that one describes, and otherwise the level's row of Level.csv and its targets' rows of TargetData.csv.
/// </summary>
public sealed class CampaignSheets(string sourceFolder) : ILevelSheets
{
    /// <summary>The columns of a target row that the camera editor writes, as the row class names them.</summary>
    public static readonly string[] TargetColumns =
    [
        "ID", "ResourceName", "Life", "PosX", "PosY", "PosZ", "Material", "CtrlAniFileName", "Attrib", "CtrlAniStartDelay",
        "Child", "cNode", "Hit", "Death", "CtrlAniSpeed", "Scale", "DieRule", "ReID",
    ];

    private string CampaignFolder => Path.Combine(sourceFolder, TableCompiler.CampaignFolder);

    public IReadOnlyList<string> WriteLevel(LevelDefine level)
    {
        if (!IsInCampaign(level.ID))
            return EditTable("Level", lines => CsvRows.Set(lines, level.ID, ViewCells(level)));
        var view = new LevelView(level.posX, level.posY, level.posZ, level.rotY, level.rotX, level.fov, level.shadowPlane);
        return Edit(level.ID, lines => LevelText.WithView(lines, level.ID, view));
    }

    public IReadOnlyList<string> WriteTargets(int level, TargetRows rows)
    {
        if (!IsInCampaign(level))
            return EditTable("TargetData", lines => WriteRows(lines, rows));

        // The campaign's lines place the targets by the level, and the build gives them their ids: the group's move
        // shifts and turns those lines, and a new target is a line of its own.
        return Edit(level, lines => LevelText.WithLinesAdded(
            LevelText.WithTargetsMoved(
                lines, level, rows.Move.Across, rows.Move.Away, rows.Move.Turn,
                new LevelTilt(rows.Move.Pitch, rows.Move.Eye.X, rows.Move.Eye.Y, rows.Move.Eye.Z, rows.Move.EyeTurn)),
            level,
            rows.Added.Select(row => LevelText.TargetLine(row.ResourceName, row.PosX, row.PosZ, row.Scale))));
    }

    /// <summary>Shifts every place of the level by an offset over the ground, with no turn and no new rows.</summary>
    public IReadOnlyList<string> MoveTargets(int level, Vector3 offset) =>
        WriteTargets(level, new TargetRows([], [], new TargetMove(offset.X, offset.Z, 0)));

    private static IReadOnlyList<string> WriteRows(List<string> lines, TargetRows rows)
    {
        List<string> faults = [];
        foreach (TargetDataDefine row in rows.Placed)
        {
            // A row gives its place as three numbers, or as one vector and its depth again.
            string[] place = [CsvRows.Number(row.PosX), CsvRows.Number(row.PosY), CsvRows.Number(row.PosZ)];
            faults.AddRange(CsvRows.Set(
                lines,
                row.ID,
                new Dictionary<string, string>
                {
                    ["PosX"] = place[0],
                    ["PosY"] = place[1],
                    ["PosZ"] = place[2],
                    ["Position"] = string.Join(' ', place),
                    ["Scale"] = CsvRows.Number(row.Scale),
                },
                mayLack: true));
        }

        CsvRows.Append(lines, TargetColumns, rows.Added.Select(row => (IReadOnlyList<string>)
        [
            Whole(row.ID), row.ResourceName, Whole(row.Life), CsvRows.Number(row.PosX), CsvRows.Number(row.PosY),
            CsvRows.Number(row.PosZ), Whole(row.Material), row.CtrlAniFileName, Whole(row.Attrib),
            CsvRows.Number(row.CtrlAniStartDelay), row.Child, row.cNode, row.Hit, row.Death, CsvRows.Number(row.CtrlAniSpeed),
            CsvRows.Number(row.Scale), Whole(row.DieRule), Whole(row.ReID),
        ]));
        return faults;
    }

    private static Dictionary<string, string> ViewCells(LevelDefine level) => new()
    {
        ["posX"] = CsvRows.Number(level.posX),
        ["posY"] = CsvRows.Number(level.posY),
        ["posZ"] = CsvRows.Number(level.posZ),
        ["rotX"] = CsvRows.Number(level.rotX),
        ["rotY"] = CsvRows.Number(level.rotY),
        ["rotZ"] = CsvRows.Number(level.rotZ),
        ["fov"] = Whole(level.fov),
        ["shadowPlane"] = CsvRows.Number(level.shadowPlane),
    };

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private bool IsInCampaign(int level) => LevelText.FileOf(CampaignFolder, level) is not null;

    private IReadOnlyList<string> Edit(int level, Func<IReadOnlyList<string>, List<string>> edit)
    {
        string path = LevelText.FileOf(CampaignFolder, level)!;
        IReadOnlyList<SourceError> errors = LevelText.Write(path, edit(File.ReadAllLines(path)));
        if (errors.Count == 0)
            Log.Info($"Wrote the level {level} into {path}.");
        return [.. errors.Select(error => error.ToString())];
    }

    /// <summary>Edits a table's CSV source, and writes it only when every edit was made.</summary>
    private IReadOnlyList<string> EditTable(string table, Func<List<string>, IReadOnlyList<string>> edit)
    {
        string path = Path.Combine(sourceFolder, table + ".csv");
        if (!File.Exists(path))
            return [$"There is no table {table} at {path} to write the level into."];
        List<string> lines = [.. File.ReadAllLines(path)];
        IReadOnlyList<string> faults = edit(lines);
        if (faults.Count > 0)
            return [.. faults.Select(fault => $"{path}: {fault}")];
        AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
        Log.Info($"Wrote {path}.");
        return [];
    }
}
