using System.Collections;
using System.Text;
using Harrowmere.Dev;
using System.IO.Compression;
using QV.Data;
using QV.Loader;
using QV.Missing;
using QV.Test;

namespace Harrowmere.Tests;

public class AssetCheckTests
{
    /// <summary>
    /// A sheet's cells fill rows of its row type in column order; surplus cells at the end are ignored, an enumeration
    /// takes a name or a number, a name without a row type gives none, and a bad cell or a repeated id is refused.
    /// </summary>
    [Theory]
    [InlineData("1;a;Target;2;b;2;", "1:a:Target 2:b:Animal")]
    [InlineData("1;a;Target;2;b", "1:a:Target")]
    [InlineData("", "")]
    [InlineData("x;a;Target;", "Int32 : empty table column")]
    [InlineData("1;a;Sign;", "TargetAssetKind : empty table column")]
    [InlineData("1;a;0;1;b;1;", "The id 1 of TargetAsset comes twice.")]
    public void A_sheet_reads_into_rows_of_its_type(string cells, string expected)
    {
        string read;
        try
        {
            IDictionary rows = StreamComposer.Compose("TargetAsset", new MemoryStream(Encoding.UTF8.GetBytes(cells)))!;
            read = string.Join(' ', rows.Values.Cast<TableHeader_TargetAsset>().Select(row => $"{row.ID}:{row.Asset}:{row.Kind}"));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            read = error.Message;
        }

        Assert.Equal(expected, read);
        Assert.Null(StreamComposer.Compose("Nothing", cells));
    }

    /// <summary>
    /// When first shown the check copies each listed target whose bundle file is there and holds the asset that its id
    /// names, and empties the repairs' caches; its other ways copy a bundle's asset asynchronously, all of a bundle's
    /// assets, or nothing and a logged line where the file at the arm's address is missing.
    /// </summary>
    [Fact]
    public void The_check_copies_the_targets_of_their_bundle_files_and_takes_the_other_ways()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, game =>
        {
            game.RunToLogin();
            Assert.Equal(123, ReadAssetbundles.TargetIds.Length);
            Assert.Equal("Prefabs/Targets/cmsdistancesign@50", ReadAssetbundles.TemplateOf("CmsDistancesign@50"));
            string barrel = ReadAssetbundles.TemplateOf("CmsBarrel@Barrel")!;
            Write(ReadAssetbundles.BundleOf("CmsBarrel@Barrel"), barrel);
            // Its bundle lacks the rock that its id names.
            Write(ReadAssetbundles.BundleOf("CmsEtc@Rock"), barrel);
            Write(ReadAssetbundles.DefaultTargets, barrel, barrel);
            Target_Missing.AssetPool["left"] = Bundle.Open(ResLoaderMgr.getBasePath(ReadAssetbundles.DefaultTargets))!;

            var check = new SceneObject("Check").Add<ReadAssetbundles>();
            game.RunFrames();
            Assert.Equal(["barrel(Clone)"], check.Owner.Children.Select(child => child.Name));
            Assert.Empty(Target_Missing.AssetPool);

            Assert.Equal(2, Made(game, check, check.loadAll));
            Assert.Equal(0, Made(game, check, check.OneWay));
            // A bundle finds its asset by the last part of the path that it lists.
            game.World.Catalog.Add("Checks/settype001_bow", () => Assets.Require<SceneObject>(barrel).Instantiate());
            Write(ReadAssetbundles.BowBundle, "Checks/settype001_bow");
            Assert.Equal(1, Made(game, check, check.OneWay));
            Assert.Empty(game.TakeFailures());
            Assert.Equal(0, Made(game, check, check.SecondWay));
            Assert.Equal($"{ReadAssetbundles.ArmAddress} cannot be read as a bundle.", Assert.Single(game.TakeFailures()).Message);
        });
    }

    /// <summary>
    /// The plugin is destroyed after 3 seconds, and the call 2 seconds later finds it absent: its object stays where it
    /// was, and the log says so.
    /// </summary>
    [Fact]
    public void A_call_on_the_destroyed_plugin_has_no_effect() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        var plugin = new SceneObject("Plugin") { Position = new Vector3(3, 1, 2) }.Add<PluginDestoryObject>();
        new SceneObject("Manager").Add(new DestoryTestManager { pObj = plugin });
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);

        game.RunSeconds(DestoryTestManager.DestroyAfter - 0.1f);
        Assert.True(plugin.Exists());
        Assert.Equal(plugin.Owner, plugin.trans);
        game.RunSeconds(DestoryTestManager.CallDelay - DestoryTestManager.DestroyAfter + 0.2f);

        Assert.False(plugin.Exists());
        Assert.Equal(new Vector3(3, 1, 2), plugin.Owner.Position);
        Assert.Contains("Plugin is destroyed: it stays where it was.", logged);
    });

    /// <summary>The archive in the data folder is unpacked into the check's folder without its top folder.</summary>
    [Fact]
    public void The_archive_check_unpacks_without_the_top_folder()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, game =>
        {
            game.RunToLogin();
            string archive = DeviceInfo.PersisitFullPath(CopyOnInstall.ArchiveName);
            File.Delete(archive);
            using (ZipArchive zip = ZipFile.Open(archive, ZipArchiveMode.Create))
            {
                using var entry = new StreamWriter(zip.CreateEntry("ReadWritePath/Config/Note.txt").Open());
                entry.Write("packed");
            }

            UnzipTest check = new SceneObject("Unzip").Add<UnzipTest>();
            game.RunFrames();

            Assert.True(check.isUnpacked);
            Assert.Equal("packed", File.ReadAllText(Path.Combine(check.targetFolder, "Config", "Note.txt")));
        });
    }

    private static void Write(string bundle, params string[] assets)
    {
        string file = ResLoaderMgr.getBasePath(bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Bundle.Write(file, assets);
    }

    private static int Made(HeadlessGame game, ReadAssetbundles check, Func<Routine> way)
    {
        int before = check.Owner.Children.Count;
        Routine loading = way();
        game.RunUntil(() => loading.IsDone);
        return check.Owner.Children.Count - before;
    }
}
