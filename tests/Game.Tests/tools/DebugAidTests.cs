using System.Text;
using Harrowmere.Dev;
using nimbrel;
using QV.Test;

namespace Harrowmere.Tests;

public class DebugAidTests
{
    /// <summary>
    /// A packed file gives its tables by entry name without folder or extension; another pass text, a cut file and a
    /// name met twice give none, and then no config.txt is written.
    /// </summary>
    [Fact]
    public void A_packed_file_opens_into_its_tables_and_a_faulty_one_into_none() => Sandbox.Run(_ =>
    {
        byte[] packed = Encryption.Pack([("a.txt", "1;x;"), ("sub/b.csv", "ID,name\n2,y")], Encryption.Pass);
        Dictionary<string, MemoryStream> tables = Encryption.ProcessDecryption(packed, Encryption.Pass)!;
        Assert.Equal(["a", "b"], tables.Keys);
        Assert.Equal("ID,name\n2,y", Encoding.UTF8.GetString(tables["b"].ToArray()));

        Assert.Null(Encryption.ProcessDecryption(packed, "lantern"));
        Assert.Null(Encryption.ProcessDecryption(packed[..^16], Encryption.Pass));
        Assert.Null(Encryption.ProcessDecryption(
            Encryption.Pack([("one/a.txt", ""), ("two/a.csv", "")], Encryption.Pass), Encryption.Pass));

        using var folder = new TempFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, DecryptConfig.PackedFile), packed);
        Assert.Equal(2, DecryptConfig.DecryptPackedConfig(folder.Path));
        Assert.Equal("a\t1;x;\nb\tID,name\n2,y\n", File.ReadAllText(Path.Combine(folder.Path, DecryptConfig.OutputFile)));

        File.WriteAllBytes(Path.Combine(folder.Path, DecryptConfig.PackedFile), packed[..40]);
        File.Delete(Path.Combine(folder.Path, DecryptConfig.OutputFile));
        Assert.Null(DecryptConfig.DecryptPackedConfig(folder.Path));
        Assert.False(File.Exists(Path.Combine(folder.Path, DecryptConfig.OutputFile)));
    });

    /// <summary>The verb runs no game, yet takes the pass text from the environment as the game would.</summary>
    [Fact]
    public void The_decrypt_verb_opens_a_file_packed_under_the_environments_pass_text()
    {
        const string Variable = "HARROWMERE_" + Encryption.PassSetting;
        using var folder = new TempFolder();
        File.WriteAllBytes(
            Path.Combine(folder.Path, DecryptConfig.PackedFile), Encryption.Pack([("a.txt", "1;x;")], "moorland"));
        Environment.SetEnvironmentVariable(Variable, "moorland");
        try
        {
            int[] exitCode = [-1];
            FreshCopy.Run(() => exitCode[0] = DecryptVerb.Run(folder.Path, TextWriter.Null));
            Assert.Equal(0, exitCode[0]);
            Assert.Equal("a\t1;x;\n", File.ReadAllText(Path.Combine(folder.Path, DecryptConfig.OutputFile)));
        }
        finally
        {
            Environment.SetEnvironmentVariable(Variable, null);
        }
    }

    /// <summary>
    /// The unlockers own every common weapon, fill every mate's equipment to its most with -1, and change nothing for
    /// a mate or an equipment that has no row; what they changed is in the profile of the next run.
    /// </summary>
    [Fact]
    public void The_unlockers_fill_a_profile_that_the_next_run_reads()
    {
        using var data = new TempFolder();
        Sandbox.Run(data.Path, game =>
        {
            game.RunToLogin();
            Assert.False(ABTestSelect.UnLockMate(999_999));
            Assert.False(ABTestSelect.UnLockEquip(999_999, 5));
            ABTestSelect.GetAllWeapon();
            Assert.True(ABTestSelect.UnLockMate(ABTestSelect.EveryMate));
        });
        Sandbox.Run(data.Path, game =>
        {
            game.RunToLogin();
            Assert.All(DataManager.Tables.Weapon.Where(row => row.isCommon > 0),
                row => Assert.True(Player.instance.IsOwnWeapon(row.id), row.name));
            int[] pieces = [.. DataManager.Tables.GameMate.SelectMany(mate => mate.equipments)];
            Assert.NotEmpty(pieces);
            Assert.All(pieces, piece => Assert.Equal(
                DataManager.Tables.GetMateEquipmentByID(piece)!.maxFragmentCount, Player.instance.GetEquipmentFragments(piece)));
        });
    }

    /// <summary>
    /// The overlay shows nothing before three touches come together, then the stored group; two slow touches and a
    /// run with no group stored show nothing.
    /// </summary>
    [Fact]
    public void The_group_shows_after_three_quick_touches_and_only_when_one_is_stored() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        var overlay = new SceneObject("Overlay").Add<ShowABTestCtrl>();
        Vector2 corner = new(5, 5);
        game.Tap(corner);
        game.RunSeconds(1);
        game.Tap(corner);
        game.RunSeconds(1);
        Assert.Null(overlay.Shown);

        SettingsStore.Current.Remove(ContrastTest.CONTRAST_TEST_KEY);
        for (int touch = 0; touch < 3; touch++)
            game.Tap(corner);
        Assert.True(overlay.mShowGui);
        Assert.Null(overlay.Shown);

        SettingsStore.Current.Set(ContrastTest.CONTRAST_TEST_KEY, 7);
        game.RunFrames();
        Assert.Equal("version:7", overlay.Shown);
    });
}
