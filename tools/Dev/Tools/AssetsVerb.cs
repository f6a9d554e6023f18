using System.Collections;
using QV.Test;

namespace Harrowmere.Dev;

/// <summary>
/// The "assets" verb: looks up each target id of the designers' list and each field of the test scenes in the
/// catalogue, builds and copies what is there, and reads a ";" sheet with its row type if one is given. It writes one
/// line for each id and field into a report file, and ends with the counts.
/// </summary>
public static class AssetsVerb
{
    public const string ReportFile = "AssetCheck.txt";

    public static int Run(string reportFolder, string? sheet, App.GameOptions options)
    {
        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        game.RunToLogin();

        List<string> lines = [];
        foreach (string id in ReadAssetbundles.TargetIds)
            lines.Add($"target {id}: {ReadAssetbundles.TemplateOf(id) ?? "missing"}");
        List<string> built = ReadAssetbundles.makeUpTarget();
        game.RunFrames();
        foreach (string field in ReadAssetbundles.FieldNames)
            lines.Add($"field {field}: {SceneOf(field) ?? "missing"}");

        int? sheetRows = null;
        if (sheet is not null)
        {
            string table = Path.GetFileNameWithoutExtension(sheet);
            try
            {
                IDictionary? rows = StreamComposer.Compose(table, File.OpenRead(sheet));
                sheetRows = rows?.Count;
                lines.Add(rows is null ? $"sheet {table}: no row type" : $"sheet {table}: {rows.Count} rows");
                if (rows is null)
                    log.Add($"{sheet}: there is no row type QV.Test.TableHeader_{table}");
            }
            catch (Exception error) when (error is FormatException or InvalidDataException)
            {
                log.Add($"{sheet}: {error.Message}");
            }
        }

        Directory.CreateDirectory(reportFolder);
        string file = Path.Combine(reportFolder, ReportFile);
        File.WriteAllLines(file, lines);
        return Verdict.Print(log.Problems, new
        {
            targets = ReadAssetbundles.TargetIds.Length,
            found = lines.Count(line => line.StartsWith("target ", StringComparison.Ordinal) && !line.EndsWith(": missing", StringComparison.Ordinal)),
            built = built.Count,
            fields = ReadAssetbundles.FieldNames.Length,
            fieldScenes = ReadAssetbundles.FieldNames.Count(field => SceneOf(field) is not null),
            sheetRows,
            report = file,
        });
    }

    /// <summary>The scene of the declared field of that campaign word, or else a scene of that name.</summary>
    private static string? SceneOf(string field) =>
        Content.FieldDeclaration.ByWord(field)?.Scene
        ?? World.Current.Catalog.Scenes.Select(scene => scene.Name)
            .FirstOrDefault(scene => string.Equals(scene, field, StringComparison.OrdinalIgnoreCase));
}
