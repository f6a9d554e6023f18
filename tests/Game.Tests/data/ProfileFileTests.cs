/*
 * Checks the encrypted profile file against a sample made with another tool, and how loading deals
 * with damage, odd JSON and a changed pass phrase. The file is base64 text around a record: a
 * four-byte length of 16, the 16-byte vector, then the AES-CBC data. RunWithKnownFile installs the
 * salt and the sample before it creates the LocalUserManager, because the key depends on that
 * salt. Decrypt reads files with the precomputed Key instead of the game's Crypto, so a mistake
 * shared by its reading and writing would still show.
 */
using System.Security.Cryptography;
using System.Text;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class ProfileFileTests
{
    private const string Salt = "fourteen-bytes";

    /// <summary>
    /// Saving must reproduce this text exactly, so the order of the members and the lack of spaces
    /// matter.
    /// </summary>
    private const string Json =
        """{"user":{"mute":2,"level":12,"levelPractice":3,"levelMedal":[{"ID":7,"Medal":5},{"ID":2,"Medal":3}]}}""";

    // openssl kdf -keylen 32 -kdfopt digest:SHA1 -kdfopt pass:QUARTZMINK -kdfopt salt:fourteen-bytes \
    //   -kdfopt iter:1000 PBKDF2
    private const string Key = "E5AC71860720B28A0DEFE61F908CC2E252A147DBE3D97776E38EE704AB0BAA8D";

    // { printf '\x10\0\0\0ABCDEFGHIJKLMNOP'
    //   printf %s "$Json" | openssl enc -aes-256-cbc -K $Key -iv 4142434445464748494a4b4c4d4e4f50; } | base64 -w0
    private const string MadeByOpenSsl =
        "EAAAAEFCQ0RFRkdISUpLTE1OT1B7/D9dkSBhWa4eCBGlXFe4DmD+SNp4UNJfcwsZPcIe+3hoeaBdbXcZrvfzMZEF9JewARq/cXee4Y/+" +
        "3Qk4rn+zG4qJnG5upRYDYDdWo8LG72T06D85MXwoYfHfb7S0gwhCq+QtjZkPAds7bnQ5l5mD";

    private static string ProfilePath => DataFile("usr.bin");

    [Fact]
    public void ReadsAnotherToolsFileAndWritesTheSameFormat() => RunWithKnownFile((profiles, _) =>
    {
        LocalUserData profile = profiles.load();
        Assert.Equal((2, 12, 3), (profile.user.mute, profile.user.level, profile.user.levelPractice));
        Assert.Equal([(7, 5), (2, 3)], profile.user.levelMedal.Select(medal => (medal.ID, (int)medal.Medal)));

        Assert.True(profiles.save(profile));
        string written = Encoding.ASCII.GetString(File.ReadAllBytes(ProfilePath));
        // Equal JSON gives equal length, but each write draws a new vector, so the text itself
        // must differ.
        Assert.Equal(MadeByOpenSsl.Length, written.Length);
        Assert.NotEqual(MadeByOpenSsl, written);
        Assert.Equal(Json, Decrypt(written));

        // An empty medal list has to be written as [] and not as null.
        profiles.save(new LocalUserData());
        Assert.Equal(
            """{"user":{"mute":0,"level":0,"levelPractice":0,"levelMedal":[]}}""",
            Decrypt(File.ReadAllText(ProfilePath)));
    });

    [Fact]
    public void ADamagedProfileIsKeptAndNeverSilentlyForgotten() => RunWithKnownFile((profiles, game) =>
    {
        // Damage is done on two levels: to the base64 text, and to the record inside it, which is
        // encoded again so that the fault gets past the base64 step.
        IEnumerable<byte[]> damagedRecords = PlayerFixture.DamagedCopies(Convert.FromBase64String(MadeByOpenSsl))
            .Select(record => Encoding.ASCII.GetBytes(Convert.ToBase64String(record)));
        foreach (byte[] damaged in PlayerFixture.DamagedCopies(File.ReadAllBytes(ProfilePath)).Concat(damagedRecords))
        {
            File.WriteAllBytes(ProfilePath, damaged);
            int level = profiles.load().user.level;
            // Some damage still leaves a readable profile, which must then give the true level 12.
            // Otherwise the level is 0, and the file must have been set aside with one logged
            // failure.
            Assert.Equal(PlayerFixture.WasSetAside(game, ProfilePath, damaged) ? 0 : 12, level);
        }
    });

    [Theory]
    [InlineData("""{"extra":1,"user":{"level":4,"hat":true}}""", 4)]
    [InlineData("""{"user":{"level":4,"levelMedal":null}}""", 4)]
    [InlineData("""{"user":null}""", 0)]
    [InlineData("null", 0)]
    public void MembersMayBeUnknownOrMissing(string json, int level) => RunWithKnownFile((profiles, game) =>
    {
        File.WriteAllText(ProfilePath, Crypto.EncryptStringAES(json, "QUARTZMINK"));
        LocalUser user = profiles.load().user;
        Assert.Equal((level, 0), (user.level, user.levelMedal.Length));
        Assert.Equal(level == 0 ? 1 : 0, game.TakeFailures().Count);
    });

    [Fact]
    public void ThePassPhraseCanBeOverriddenAndIsNeverLogged() => RunWithKnownFile((profiles, game) =>
    {
        SettingsStore.Current.Set("PROFILE_PASS_PHRASE", "OTHERWORDS");
        // The known file was encrypted under the default phrase, so it no longer opens. The
        // failure is logged, but its text may not contain the phrase.
        Assert.Equal(0, profiles.load().user.level);
        Assert.DoesNotContain("OTHERWORDS", Assert.Single(game.TakeFailures()).ToString());
    });

    [Theory]
    [InlineData("1000", "Stream did not contain properly formatted byte array")]
    [InlineData("FFFFFFFF00", "Stream did not contain properly formatted byte array")]
    [InlineData("FFFFFF7F00", "Did not read byte array properly")]
    public void ABadLengthIsRefused(string hex, string message) => Sandbox.Run(_ => Assert.Equal(
        message,
        Assert.Throws<InvalidDataException>(
            () => Crypto.ReadByteArray(new MemoryStream(Convert.FromHexString(hex)))).Message));

    [Fact]
    public void AFirstStartDrawsASaltAndAnIdThatLaterStartsKeep()
    {
        using var folder = new TempFolder();
        List<string> seen = [];
        // Both rounds share one folder, so the second behaves like a later start of the same
        // installation.
        for (int start = 0; start < 2; start++)
        {
            Sandbox.Run(folder.Path, _ =>
            {
                Assert.Equal(0, new LocalUserManager().load().user.level);
                // Loading alone must not create a profile.
                Assert.False(File.Exists(ProfilePath));
                string id = UniqueGUID.getInstance().getUniqueIdetify();
                Assert.Equal(36, File.ReadAllBytes(DataFile("id.bin")).Length);
                // The id is the MD5 hash of the stored 36 bytes in lower case, so it lasts as long
                // as id.bin does.
                Assert.Equal(MessageDigest_Algorithm.getFileMd5Hash(DataFile("id.bin")).ToLowerInvariant(), id);
                Assert.Equal(File.ReadAllBytes(DataFile("salt.bin")), Crypto._salt);
                seen.Add(id + Convert.ToHexString(Crypto._salt));
            });
        }

        // One distinct entry means that both starts agreed: 32 hex digits of the id and 28 for a
        // salt of 14 bytes.
        Assert.Equal(32 + 28, Assert.Single(seen.Distinct()).Length);
    }

    private static string DataFile(string name) => Path.Combine(AppInfo.Current.DataFolder, name);

    private static void RunWithKnownFile(Action<LocalUserManager, HeadlessGame> test) => Sandbox.Run(game =>
    {
        File.WriteAllText(DataFile("salt.bin"), Salt);
        File.WriteAllText(ProfilePath, MadeByOpenSsl);
        test(new LocalUserManager(), game);
    });

    private static string Decrypt(string file)
    {
        byte[] record = Convert.FromBase64String(file);
        // The array length is stored as a little-endian integer, so 16 reads 16, 0, 0, 0, and the
        // vector takes up bytes 4 to 19.
        Assert.Equal([16, 0, 0, 0], record[..4]);
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(Key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(record[20..], record[4..20]));
    }
}
