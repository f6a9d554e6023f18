namespace Harrowmere.Engine.Tests;

public sealed class AtomicFileTests : WorldTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "kept.txt");

    private string LastGood => FilePath + AtomicFile.LastGoodEnding;

    [Fact]
    public void AWriteOverAFolderFailsAndLeavesNoTemporaryFile()
    {
        Directory.CreateDirectory(FilePath);
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(FilePath, "new"u8));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(folder));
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

            Assert.Equal(read, AtomicFile.ReadKept(FilePath, (content, _) => Parse(content)));
            List<string> lines = TakeFailures();
            Assert.Equal(said == "" ? 0 : 1, lines.Count);
            if (said != "")
                Assert.Contains(said, lines[0]);
            Assert.Equal(main == "bad", File.Exists(FilePath + ".damaged"));
            Assert.Equal(read is not null, File.Exists(FilePath) && File.ReadAllText(FilePath) == read);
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
