/*
 * Tests AtomicFile against a real temporary folder that each instance creates for itself and each
 * test deletes on its last line. One test checks that Write leaves nothing but its target in the
 * folder, whether it succeeds or throws. The others use WriteKept and ReadKept, which keep a
 * second copy of the content at LastGood, and check that copy after writes from two threads and
 * after damage to the main file or to both.
 */
namespace Harrowmere.Engine.Tests;

public sealed class AtomicFileTests : WorldTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "kept.txt");

    private string LastGood => FilePath + AtomicFile.LastGoodEnding;

    [Theory]
    [InlineData("folder")]
    [InlineData("read-only")]
    [InlineData("temporary left by a killed write")]
    public void NoTemporaryFileIsLeftBesideTheTarget(string target)
    {
        string temporary = FilePath + ".tmp";
        // In the third case the target does not exist and only a stale temporary file lies in the
        // folder, so the write must both succeed and leave that file gone.
        if (target == "folder")
            Directory.CreateDirectory(FilePath);
        else
            File.WriteAllText(target == "read-only" ? FilePath : temporary, "old");
        if (target == "read-only")
            File.SetAttributes(FilePath, FileAttributes.ReadOnly);

        bool isWritten;
        try
        {
            AtomicFile.Write(FilePath, "new"u8);
            isWritten = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isWritten = false;
        }

        // A folder is never written over; a read-only file is, where a rename may replace it, as on Linux and macOS.
        Assert.Equal(target != "folder" && !(target == "read-only" && OperatingSystem.IsWindows()), isWritten);
        if (isWritten)
            Assert.Equal("new", File.ReadAllText(FilePath));
        // This holds after a failed write too: in the folder case the one entry is the folder
        // standing at FilePath.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
        // Windows refuses to delete a read-only file, so the attribute has to go before the folder
        // can.
        if (target == "read-only")
            File.SetAttributes(FilePath, FileAttributes.Normal);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TwoThreadsThatKeepTheSameFileAtOnceTakeTurns()
    {
        // The game's thread and its worker both write the player's file; each write must read back as it was written.
        byte[][] contents = [[.. Enumerable.Repeat((byte)'a', 64 * 1024)], [.. Enumerable.Repeat((byte)'b', 64 * 1024)]];
        Parallel.For(0, 2, writer =>
        {
            for (int turn = 0; turn < 40; turn++)
                AtomicFile.WriteKept(FilePath, contents[writer]);
        });

        byte[] final = File.ReadAllBytes(FilePath);
        // Either thread may write last, so either content will do, but it must be whole: a mix of
        // 'a' and 'b' equals neither.
        Assert.Contains(contents, content => content.AsSpan().SequenceEqual(final));
        // The copy must match the main file, which fails if one thread's pair of writes lands
        // between the other's.
        Assert.Equal(final, File.ReadAllBytes(LastGood));
        Assert.Equal([FilePath, LastGood], Directory.GetFileSystemEntries(folder).Order());
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheLastGoodCopyStandsInForADamagedFileAndIsWrittenBack()
    {
        AtomicFile.WriteKept(FilePath, "good"u8);
        Assert.Equal("good", File.ReadAllText(LastGood));

        (string Main, string? Last, string? Read, string Said)[] cases =
        [
            ("good", "good", "good", ""),
            ("bad", "good", "good", "last good copy"),
            ("bad", null, null, "starts anew"),
            ("bad", "bad", null, "starts anew"),
        ];
        foreach ((string main, string? last, string? read, string said) in cases)
        {
            File.WriteAllText(FilePath, main);
            if (last is null)
                File.Delete(LastGood);
            else
                File.WriteAllText(LastGood, last);

            // In the second row Parse throws on "bad", the copy gives "good" and one failure line
            // is reported; in the last two no copy parses, so the result is null.
            Assert.Equal(read, AtomicFile.ReadKept(FilePath, (content, _) => Parse(content)));
            List<string> lines = TakeFailures();
            Assert.Equal(said == "" ? 0 : 1, lines.Count);
            if (said != "")
                Assert.Contains(said, lines[0]);
            Assert.Equal(main == "bad", File.Exists(FilePath + ".damaged"));
            Assert.Equal(read is not null, File.Exists(FilePath) && File.ReadAllText(FilePath) == read);
            // Cleared so that the next row's check for a ".damaged" file sees only what that row
            // made.
            foreach (string kept in Directory.GetFiles(folder, "*.damaged*"))
                File.Delete(kept);
        }

        Directory.Delete(folder, recursive: true);
    }

    private static string Parse(byte[] content)
    {
        string text = System.Text.Encoding.UTF8.GetString(content);
        return text == "good" ? text : throw new InvalidDataException("it is not good");
    }
}
