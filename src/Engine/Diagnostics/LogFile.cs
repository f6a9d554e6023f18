using System.Text;

namespace Harrowmere.Engine;

/// <summary>
/// Keeps a run's errors in a file: each failure's message and then its stack trace, a line each, appended as it is
/// logged. The file is emptied when it is opened, and it stops growing at a bound. Writing it never throws: lines that
/// could not be written wait for the next failure.
/// </summary>
public sealed class LogFile
{
    public const long DefaultBound = 1 << 20;

    /// <summary>How many lines wait at most while the file cannot be written; the oldest go first.</summary>
    private const int MostWaiting = 1000;

    private const string FullNote = "The log is full: later errors are left out.";

    private static readonly Lock followed = new();
    private static LogFile? current;

    private readonly Lock gate = new();
    private readonly List<string> waiting = [];
    private readonly long bound;
    private bool isFull;

    /// <summary>Empties the file, if there is one.</summary>
    public LogFile(string path, long bound = DefaultBound)
    {
        (Path, this.bound) = (path, bound);
        Attempt(() => File.Delete(path));
    }

    public string Path { get; }

    /// <summary>Lines that are still to be written.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return waiting.Count;
        }
    }

    /// <summary>Makes a file the one that the process's failures go to, from now on. Gives that file.</summary>
    public static LogFile Follow(string path)
    {
        lock (followed)
        {
            if (current is null)
                Log.Written += entry => current?.Write(entry);
            return current = new LogFile(path);
        }
    }

    /// <summary>Appends a failure. Anything else is left to the console.</summary>
    public void Write(LogEntry entry)
    {
        if (!entry.IsFailure)
            return;

        lock (gate)
        {
            if (isFull)
                return;
            waiting.AddRange(entry.Message, entry.StackTrace);
            if (waiting.Count > MostWaiting)
                waiting.RemoveRange(0, waiting.Count - MostWaiting);
            Attempt(Flush);
        }
    }

    /// <summary>Runs a file operation, and swallows the failures that the file system may give.</summary>
    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException
            or ArgumentException or System.Security.SecurityException)
        {
            // The log is no reason to stop the game; what failed is tried again with the next line.
        }
    }

    private void Flush()
    {
        var text = new StringBuilder();
        foreach (string line in waiting)
            text.Append(line).Append('\n');
        long size = File.Exists(Path) ? new FileInfo(Path).Length : 0;
        bool fits = size + Encoding.UTF8.GetByteCount(text.ToString()) <= bound;
        File.AppendAllText(Path, fits ? text.ToString() : FullNote + "\n");
        waiting.Clear();
        isFull = !fits;
    }
}
