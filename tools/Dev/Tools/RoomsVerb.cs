using System.Text.Json;
using korvel;

namespace Harrowmere.Dev;

/// <summary>
/// The "rooms" verb: reads a sheet of room builds and writes it again, in GB2312, where it came from or elsewhere,
/// and says whether the text came out as it went in.
/// </summary>
public static class RoomsVerb
{
    private const string Encoding = "GB2312";

    /// <summary>Far above any sheet of rooms that a designer writes by hand.</summary>
    private const int MostBytes = 8 << 20;

    /// <summary>Past so many rows that cannot be read, the sheet is no sheet of rooms at all.</summary>
    private const int MostProblems = 20;

    public static int Run(string sheet, string? output, TextWriter console)
    {
        if (!File.Exists(sheet))
        {
            Console.Error.WriteLine($"There is no {sheet}.");
            return App.CommandLine.Failure;
        }

        if (new FileInfo(sheet).Length > MostBytes)
            return Refuse($"{sheet} is too large to be a sheet of room builds (above {MostBytes >> 20} MB).");
        byte[] before = File.ReadAllBytes(sheet);
        if (before.Contains((byte)0) || before.AsSpan().StartsWith("\uFEFF"u8))
            return Refuse($"{sheet} is no {Encoding} text: it is in UTF-16, UTF-8 with a mark, or not text at all.");

        using var log = new ProblemLog();
        Dictionary<int, RoomBuid> rooms = CSVHelper.GetTableData<RoomBuid>(CSVHelper.ReadString(sheet));
        if (rooms.Count == 0 || log.Problems.Count > MostProblems)
            return Refuse($"{sheet} is no sheet of room builds: {rooms.Count} rows read, {log.Problems.Count} not.");
        string written = output ?? sheet;
        CSVHelper.WriteString(written, CSVHelper.GetCSVContent(rooms.Values), Encoding);
        return Verdict.Print(log.Problems, new
        {
            rooms = rooms.Count,
            written,
            unchanged = before.AsSpan().SequenceEqual(File.ReadAllBytes(written)),
        });
    }

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine(problem);
        return App.CommandLine.Failure;
    }
}
