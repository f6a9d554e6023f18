using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>Writes what the level editors save into the campaign's level files, which the next build reads.</summary>
public sealed class CampaignSheets(string sourceFolder) : ILevelSheets
{
    private string CampaignFolder => Path.Combine(sourceFolder, TableCompiler.CampaignFolder);

    public IReadOnlyList<string> WriteLevel(LevelDefine level)
    {
        var view = new LevelView(level.posX, level.posY, level.posZ, level.rotY, level.rotX, level.fov, level.shadowPlane);
        return Edit(level.ID, lines => LevelText.WithView(lines, level.ID, view));
    }

    public IReadOnlyList<string> MoveTargets(int level, Vector3 offset) =>
        Edit(level, lines => LevelText.WithTargetsMoved(lines, level, offset.X, offset.Z));

    private IReadOnlyList<string> Edit(int level, Func<IReadOnlyList<string>, List<string>> edit)
    {
        if (LevelText.FileOf(CampaignFolder, level) is not { } path)
            return [$"No file of {CampaignFolder} describes the level {level}, so it has nowhere to be written."];
        IReadOnlyList<SourceError> errors = LevelText.Write(path, edit(File.ReadAllLines(path)));
        if (errors.Count == 0)
            Log.Info($"Wrote the level {level} into {path}.");
        return [.. errors.Select(error => error.ToString())];
    }
}
