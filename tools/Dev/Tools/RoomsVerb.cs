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

    public static int Run(string sheet, string? output, TextWriter console)
    {
        if (!File.Exists(sheet))
        {
            Console.Error.WriteLine($"There is no {sheet}.");
            return App.CommandLine.Failure;
        }

        byte[] before = File.ReadAllBytes(sheet);
        using var log = new ProblemLog();
        Dictionary<int, RoomBuid> rooms = CSVHelper.GetTableData<RoomBuid>(CSVHelper.ReadString(sheet));
        string written = output ?? sheet;
        CSVHelper.WriteString(written, CSVHelper.GetCSVContent(rooms.Values), Encoding);
        return Verdict.Print(log.Problems, new
        {
            rooms = rooms.Count,
            written,
            unchanged = before.AsSpan().SequenceEqual(File.ReadAllBytes(written)),
        });
    }
}
