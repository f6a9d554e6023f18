/*
 * Tests LogFile, which writes errors and exceptions to a text file and leaves out lesser entries.
 * Each test has its own temporary folder, since xUnit builds a new instance per test and disposes
 * it afterwards. The tests cover a normal run, a path that cannot be written at first, and a file
 * that reaches its size bound.
 */
namespace Harrowmere.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private static readonly LogEntry Boom = new(LogLevel.Error, "boom");
    private static readonly LogEntry Thrown = new(LogLevel.Exception, "thrown", "at the top\nat the bottom");

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "out.txt");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ItStartsEmptyAndKeepsEachFailureWithItsStackTraceButNoLesserLine()
    {
        File.WriteAllText(FilePath, "an earlier run\n");
        var file = new LogFile(FilePath);
        // Constructing the log removes the earlier run's file; a new one appears only with the
        // first failure.
        Assert.False(File.Exists(FilePath));

        file.Write(new LogEntry(LogLevel.Warning, "careful"));
        file.Write(new LogEntry(LogLevel.Info, "hello"));
        Assert.False(File.Exists(FilePath), "A warning alone makes no file.");

        file.Write(Boom);
        file.Write(Thrown);
        Assert.Equal(["boom", "", "thrown", "at the top", "at the bottom"], File.ReadAllLines(FilePath));
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsNothingAndItsLinesFollowLater()
    {
        string blocked = Path.Combine(folder, "missing", "out.txt");
        var file = new LogFile(blocked);
        file.Write(Boom);
        // One entry leaves two waiting, matching the two lines it makes in the file: "boom" and an
        // empty one.
        Assert.Equal(2, file.Waiting);

        // With the folder in place the next write succeeds, and the waiting lines must go in ahead
        // of the new ones.
        Directory.CreateDirectory(Path.GetDirectoryName(blocked)!);
        file.Write(Thrown);
        Assert.Equal(0, file.Waiting);
        Assert.Equal(["boom", "", "thrown", "at the top", "at the bottom"], File.ReadAllLines(blocked));
    }

    [Fact]
    public void ItStopsAtItsBoundWithANoteAndThenWritesNothingMore()
    {
        const int Bound = 100;
        var file = new LogFile(FilePath, Bound);
        // Fifty times "boom" is 200 bytes even without line ends, well past the bound of 100.
        for (int error = 0; error < 50; error++)
            file.Write(Boom);

        string[] lines = File.ReadAllLines(FilePath);
        // The 60 bytes of slack leave room for the closing note.
        Assert.True(new FileInfo(FilePath).Length <= Bound + 60, $"{new FileInfo(FilePath).Length} bytes");
        Assert.Equal(["boom", ""], lines[..2]);
        Assert.Contains("full", lines[^1], StringComparison.Ordinal);
        Assert.Equal(0, file.Waiting);
    }
}
