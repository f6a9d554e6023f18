using System.Collections;
using QV.Loader;
using QV.Test;

namespace Harrowmere.Dev;

/// <summary>
/// The "assets" verb: packs a bundle file for each target id of the designers' list that the catalogue has, for the
/// bow, the arm, the default targets and the test scenes' fields, as the game's bundles lie in the data folder and in
/// the shipped data's folder; then lets the check on its test object load them each of its ways, and reads a ";" sheet
/// with its row type if one is given. It writes one line for each id, way and field into a report file, and ends with
/// the counts. The bundles that it put into the shipped data's folder are removed again.
/// </summary>
public static class AssetsVerb
{
    public const string ReportFile = "AssetCheck.txt";

    /// <summary>
    /// The folder of the names by which the packed bundles list the catalogue's templates: a bundle finds an asset by
    /// the last part of its path, which for a target is the part of its id after the "@".
    /// </summary>
    private const string AliasFolder = "AssetCheck/";

    private const float LoadSeconds = 120;

    /// <summary>The templates that stand in the bow's and the arm's bundles.</summary>
    private static readonly string BowTemplate = new BowPath().assetPath("Bow");

    private static readonly string ArmTemplate = new ArmPath().assetPath("Arm");

    public static int Run(string reportFolder, string? sheet, App.GameOptions options)
    {
        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        game.RunToLogin();

        List<string> shipped = [];
        try
        {
            List<string> lines = [];
            Dictionary<string, string> packed = PackTargets(lines);
            PackOthers(packed, shipped);

            var check = new SceneObject("AssetCheck").Add<ReadAssetbundles>();
            game.RunFrames();
            int targets = check.Owner.Children.Count;
            lines.Add($"targets copied from their bundles: {targets}");
            int oneWay = Made(game, check, () => check.OneWay());
            int secondWay = Made(game, check, () => check.SecondWay());
            int all = Made(game, check, () => check.loadAll());
            lines.Add($"{ReadAssetbundles.BowBundle} asynchronously: {oneWay}");
            lines.Add($"{ReadAssetbundles.ArmAddress} by its address: {secondWay}");
            lines.Add($"{ReadAssetbundles.DefaultTargets} whole: {all}");

            List<string> scenes = [];
            Scenes.Loaded += scene => scenes.Add(scene.Name);
            check.makeUpField();
            check.LoadAllField();
            string[] fieldScenes = [.. ReadAssetbundles.FieldNames.Select(SceneOf).OfType<string>()];
            game.RunUntil(() => fieldScenes.All(scenes.Contains), LoadSeconds, "the fields' scenes");
            foreach (string field in ReadAssetbundles.FieldNames)
                lines.Add($"field {field}: {(SceneOf(field) is { } scene ? $"{scene}, added" : "missing")}");
            lines.AddRange(DestroyedAndUnpacked(game, log));

            int? sheetRows = sheet is null ? null : ReadSheet(sheet, lines, log);
            Directory.CreateDirectory(reportFolder);
            string file = Path.Combine(reportFolder, ReportFile);
            File.WriteAllLines(file, lines);
            return Verdict.Print(log.Problems, new
            {
                targets = ReadAssetbundles.TargetIds.Length,
                found = packed.Count,
                built = targets,
                oneWay,
                secondWay,
                loadAll = all,
                fields = ReadAssetbundles.FieldNames.Length,
                fieldScenes = fieldScenes.Length,
                sheetRows,
                report = file,
            });
        }
        finally
        {
            shipped.ForEach(File.Delete);
            foreach (string made in shipped.Select(Path.GetDirectoryName).Distinct().OfType<string>())
            {
                if (!Directory.EnumerateFileSystemEntries(made).Any())
                    Directory.Delete(made);
            }
        }
    }

    /// <summary>
    /// The destroyed-object check, whose call after the destruction must leave the object where it was, and the
    /// archive check, which unpacks the archive that the first start copied into the data folder.
    /// </summary>
    private static IEnumerable<string> DestroyedAndUnpacked(HeadlessGame game, ProblemLog log)
    {
        var place = new Vector3(3, 1, 2);
        var plugin = new SceneObject("Plugin") { Position = place }.Add<PluginDestoryObject>();
        new SceneObject("DestroyCheck").Add(new DestoryTestManager { pObj = plugin });
        UnzipTest unzip = new SceneObject("UnzipCheck").Add<UnzipTest>();
        game.RunSeconds(DestoryTestManager.CallDelay + 0.1f);
        bool isLeft = !plugin.Exists() && plugin.Owner.Position == place;
        if (!isLeft)
            log.Add("A call on the destroyed object moved it.");
        if (unzip.isUnpacked != true)
            log.Add($"{QV.Data.CopyOnInstall.ArchiveName} was not unpacked.");
        int files = Directory.Exists(unzip.targetFolder)
            ? Directory.GetFiles(unzip.targetFolder, "*", SearchOption.AllDirectories).Length
            : 0;
        return
        [
            $"destroyed object: {(isLeft ? "absent, and left where it was" : "moved")}",
            $"archive {QV.Data.CopyOnInstall.ArchiveName}: {files} files into {unzip.targetFolder}",
        ];
    }

    /// <summary>A bundle for each listed target that the catalogue has, by its id; gives each id's template.</summary>
    private static Dictionary<string, string> PackTargets(List<string> lines)
    {
        Dictionary<string, string> packed = [];
        foreach (string id in ReadAssetbundles.TargetIds)
        {
            string? template = ReadAssetbundles.TemplateOf(id);
            lines.Add($"target {id}: {template ?? "missing"}");
            if (template is null)
                continue;
            packed[id] = template;
            Pack(ResLoaderMgr.getBasePath(ReadAssetbundles.BundleOf(id)), [Alias(id, ReadAssetbundles.AssetName(id), template)]);
        }

        return packed;
    }

    /// <summary>The bow's, the arm's, the default targets' and the fields' bundles.</summary>
    private static void PackOthers(Dictionary<string, string> targets, List<string> shipped)
    {
        Pack(ResLoaderMgr.getBasePath(ReadAssetbundles.BowBundle),
            [Alias("Bow", Path.GetFileName(ReadAssetbundles.BowBundle), BowTemplate)]);
        string arm = new Uri(ReadAssetbundles.ArmAddress).LocalPath;
        shipped.Add(arm);
        Pack(arm, [Alias("Arm", ReadAssetbundles.ArmAsset, ArmTemplate)]);

        string family = Path.GetFileName(ReadAssetbundles.DefaultTargets);
        string[] defaults = [.. targets.Where(target => target.Key.StartsWith(family + "@", StringComparison.OrdinalIgnoreCase))
            .Select(target => Alias(target.Key, ReadAssetbundles.AssetName(target.Key), target.Value))];
        Pack(ResLoaderMgr.getBasePath(ReadAssetbundles.DefaultTargets), defaults);

        if (SceneOf(ReadAssetbundles.CheckedField) is { } checkedScene)
            Pack(ResLoaderMgr.getBasePath(ReadAssetbundles.FieldFolder + ReadAssetbundles.CheckedField), [], checkedScene);
        foreach (string field in ReadAssetbundles.FieldNames)
        {
            if (SceneOf(field) is not { } scene)
                continue;
            string file = Path.Combine(DeviceInfo.StreamingPath, ReadAssetbundles.FieldFolder + field + ResLoaderMgr.AB_Ext);
            shipped.Add(file);
            Pack(file, [], scene);
        }
    }

    private static void Pack(string file, string[] assets, params string[] scenes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Bundle.Write(file, assets, scenes);
    }

    /// <summary>A name in the catalogue, ending in the asset's name, for a copy of a template.</summary>
    private static string Alias(string owner, string asset, string template)
    {
        string alias = $"{AliasFolder}{owner}/{asset}";
        if (World.Current.Catalog.Find(alias) is null)
            World.Current.Catalog.Add(alias, () => Assets.Require<SceneObject>(template).Instantiate());
        return alias;
    }

    /// <summary>How many copies one of the check's ways put under its object.</summary>
    private static int Made(HeadlessGame game, ReadAssetbundles check, Func<Routine> way)
    {
        int before = check.Owner.Children.Count;
        Routine loading = way();
        game.RunUntil(() => loading.IsDone, LoadSeconds, "a load of the asset check");
        return check.Owner.Children.Count - before;
    }

    private static int? ReadSheet(string sheet, List<string> lines, ProblemLog log)
    {
        string table = Path.GetFileNameWithoutExtension(sheet);
        try
        {
            IDictionary? rows = StreamComposer.Compose(table, File.OpenRead(sheet));
            lines.Add(rows is null ? $"sheet {table}: no row type" : $"sheet {table}: {rows.Count} rows");
            if (rows is null)
                log.Add($"{sheet}: there is no row type QV.Test.TableHeader_{table}");
            return rows?.Count;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            log.Add($"{sheet}: {error.Message}");
            return null;
        }
    }

    /// <summary>The scene of the declared field of that campaign word, or else a scene of that name.</summary>
    private static string? SceneOf(string field) =>
        Content.FieldDeclaration.ByWord(field)?.Scene
        ?? World.Current.Catalog.Scenes.Select(scene => scene.Name)
            .FirstOrDefault(scene => string.Equals(scene, field, StringComparison.OrdinalIgnoreCase));
}
