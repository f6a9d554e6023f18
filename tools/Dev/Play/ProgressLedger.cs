using System.Diagnostics;
using QV.Util;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// A line for each change of what a bot's game holds of the player's progress and gold, written once the change is on
/// the disk, into the file that the environment variable <see cref="PathVariable" /> names. A process killed between
/// two lines must leave files that hold the last line, or the next one, which the change in flight would have written.
/// </summary>
public sealed class ProgressLedger : IDisposable
{
    public const string PathVariable = "HARROWMERE_LEDGER";

    /// <summary>Names the number of lines after which the process ends itself, as a kill -9 ends it.</summary>
    public const string LinesVariable = "HARROWMERE_LEDGER_LINES";

    /// <summary>
    /// Names the number of the game's file write right after which the process ends itself, as a kill -9 ends it,
    /// before the game goes on to whatever it writes next.
    /// </summary>
    public const string WriteVariable = "HARROWMERE_KILL_AFTER_WRITE";

    /// <summary>
    /// Names the number of the write, counted among those that the game makes while a won battle's result has coins
    /// still to pay, right after which the process ends itself.
    /// </summary>
    public const string PayoutWriteVariable = "HARROWMERE_KILL_IN_PAYOUT";

    private readonly StreamWriter file;
    private readonly int? lastLine;
    private readonly int? killingWrite;
    private readonly int? killingPayoutWrite;
    private string? last;
    private int lines;
    private int writes;
    private int payoutWrites;

    private ProgressLedger(string path, int? lastLine, int? killingWrite, int? killingPayoutWrite)
    {
        file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read));
        (this.lastLine, this.killingWrite, this.killingPayoutWrite) = (lastLine, killingWrite, killingPayoutWrite);
        AtomicFile.Written += CountWrite;
    }

    /// <summary>The ledger that the environment asks for, if any.</summary>
    public static ProgressLedger? FromEnvironment() =>
        Environment.GetEnvironmentVariable(PathVariable) is { Length: > 0 } path
            ? new ProgressLedger(path, Number(LinesVariable), Number(WriteVariable), Number(PayoutWriteVariable))
            : null;

    /// <summary>The lines that a ledger holds whole; a line that a kill cut short is none.</summary>
    public static List<Standing> Read(string path) =>
        File.Exists(path)
            ? [.. File.ReadLines(path).Select(Standing.Parse).TakeWhile(line => line is not null).Select(line => line!)]
            : [];

    /// <summary>Called after each frame: writes a line if the progress or the gold changed.</summary>
    public void AfterFrame()
    {
        if (!Core.IsFilled || Scenes.Active.Name == SceneName.SplashScene)
            return;
        if (Standing.OfGame().ToString() == last)
            return;

        // The profile's writes on the worker reach the disk before the line that counts on them.
        AsyncTask.Instance.WaitUntilIdle();
        last = Standing.OfGame().ToString();
        file.WriteLine(last);
        file.Flush();
        ((FileStream)file.BaseStream).Flush(flushToDisk: true);
        if (++lines == lastLine)
            Die();
    }

    public void Dispose()
    {
        AtomicFile.Written -= CountWrite;
        file.Dispose();
    }

    private void CountWrite(string path)
    {
        if (Interlocked.Increment(ref writes) == killingWrite)
            Die();
        if (killingPayoutWrite is { } payoutWrite && World.Exists && UIManager.OwedWin is not null
            && Interlocked.Increment(ref payoutWrites) == payoutWrite)
        {
            Die();
        }
    }

    private static void Die() => Process.GetCurrentProcess().Kill();

    private static int? Number(string variable) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out int number) ? number : null;
}
