/*
 * Checks how DataManager.GetTableData loads the table file, with one good file and four faulty
 * cases. Each test runs inside Sandbox.Run, where Install puts bytes made by FileOfWeapons into
 * the data folder and Load runs the routine and returns the names of the callbacks that fired.
 * Install has to come before Load, because the load reads what is then on disk.
 */
using Harrowmere.Dev;
using Harrowmere.Tables;
using nimbrel;

namespace Harrowmere.Tests;

public class DataManagerTests
{
    [Fact]
    public void A_loaded_file_answers_lookups_and_reports_misses() => Sandbox.Run(game =>
    {
        Install(FileOfWeapons(5));
        Assert.Equal(["loaded"], Load(game));
        Assert.Equal(1, DataManager.Instance.downloadProgress);

        using var log = new ProblemLog();
        TableData tables = DataManager.Tables;
        var fallback = new WeaponDefine();
        Assert.Same(tables.Weapon[0], tables.GetWeaponByid(5, fallback));
        Assert.Same(fallback, tables.GetWeaponByid(6, fallback));
        Assert.Null(tables.GetWeaponByid(7));
        // Holds one entry, for 7: the miss on 6 was given a fallback and must stay out of the log.
        Assert.Equal(["there is no Weapon row \"7\""], log.Problems);
    });

    [Theory]
    [InlineData("absent", "Datamanager GetTableData:")]
    [InlineData("empty", "Out of struct bound")]
    [InlineData("cut short", "combine file crack!")]
    [InlineData("id used twice", "two rows")]
    public void A_failed_load_is_logged_and_tells_its_caller(string fault, string logged) => Sandbox.Run(game =>
    {
        // Cutting off the last byte breaks the file's end, while ids 5 and 5 make a complete file
        // whose rows clash.
        if (fault != "absent")
            Install(fault switch { "empty" => [], "cut short" => FileOfWeapons(5)[..^1], _ => FileOfWeapons(5, 5) });

        Assert.Equal(["failed"], Load(game));
        Assert.Contains(logged, Assert.Single(game.TakeFailures()).Message);
        Assert.Null(DataManager.Instance.csvData);
    });

    private static byte[] FileOfWeapons(params int[] ids)
    {
        var tables = new TableData();
        tables.Weapon.AddRange(ids.Select(id => new WeaponDefine { id = id }));
        return TableWriter.Write(tables);
    }

    private static void Install(byte[] file) =>
        AtomicFile.Write(Path.Combine(AppInfo.Current.DataFolder, "ReadWritePath/Config/TableData.bin"), file);

    private static List<string> Load(HeadlessGame game)
    {
        List<string> calls = [];
        RoutineHost.Run(DataManager.Instance.GetTableData(() => calls.Add("loaded"), () => calls.Add("failed")));
        // Neither callback may fire while the routine is being started, only in the frames run
        // next.
        Assert.Empty(calls);
        game.RunFrames(3);
        return calls;
    }
}
