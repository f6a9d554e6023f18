using System.Globalization;
using nimbrel;

/// <summary>
/// The dungeon's cells and maps in the table sources, DungonInfo.csv and DungonMap.csv, as the map editor reads and
/// writes them. Writing keeps every header, comment and blank line where it was and each row on its line; a row that
/// is new goes after the last one. Lists of ids are written apart by spaces, as the sources hold them.
/// </summary>
public sealed class DungonTableSource
{
    public const string InfoFile = "DungonInfo.csv";
    public const string MapFile = "DungonMap.csv";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly SourceFile infoFile;
    private readonly SourceFile mapFile;

    private DungonTableSource(string folder)
    {
        Folder = folder;
        infoFile = SourceFile.Read(Path.Combine(folder, InfoFile));
        mapFile = SourceFile.Read(Path.Combine(folder, MapFile));
        foreach (Dictionary<string, string> cells in infoFile.Rows)
            Info[ReadInt(cells, "ID")] = ReadInfo(cells);
        foreach (Dictionary<string, string> cells in mapFile.Rows)
            Maps[ReadInt(cells, "ID")] = ReadMap(cells);
    }

    public string Folder { get; }

    /// <summary>The DungonInfo rows by id.</summary>
    public SortedDictionary<int, DungonInfoDefine> Info { get; } = [];

    /// <summary>The DungonMap rows by id.</summary>
    public SortedDictionary<int, DungonMapDefine> Maps { get; } = [];

    /// <summary>Reads both files of the folder.</summary>
    /// <exception cref="FormatException">A row's cell is not of its column's kind.</exception>
    /// <exception cref="IOException">A file cannot be read.</exception>
    public static DungonTableSource Read(string folder) => new(folder);

    /// <summary>
    /// Puts the rows in place of those with their ids, and adds those that are new; rows that are not given stay as
    /// they are, since every map shares them.
    /// </summary>
    public void PutCells(IEnumerable<DungonInfoDefine> rows)
    {
        foreach (DungonInfoDefine row in rows)
            Info[row.ID] = row;
    }

    /// <summary>A map's content, from its text form ("7|1|0|3"), and its background's height.</summary>
    public void PutMap(int id, string mapContent, int backgroundHeight) => Maps[id] = new DungonMapDefine
    {
        ID = id,
        mapContent = DungonCellList.Parse(mapContent),
        backgroundHeight = backgroundHeight,
    };

    /// <summary>Writes both files, each in one step, so that a failure leaves the old file whole.</summary>
    public void Write()
    {
        infoFile.Write(Info.ToDictionary(pair => pair.Key, pair => InfoCells(pair.Value)));
        mapFile.Write(Maps.ToDictionary(pair => pair.Key, pair => MapCells(pair.Value)));
    }

    private static DungonInfoDefine ReadInfo(Dictionary<string, string> cells) => new()
    {
        ID = ReadInt(cells, "ID"),
        openNumber = ReadList(cells, "openNumber"),
        brokenNumber = ReadList(cells, "brokenNumber"),
        seeNumber = ReadList(cells, "seeNumber"),
        posX = ReadFloat(cells, "posX"),
        posY = ReadFloat(cells, "posY"),
        posZ = ReadFloat(cells, "posZ"),
        rowNum = ReadInt(cells, "rowNum"),
    };

    private static DungonMapDefine ReadMap(Dictionary<string, string> cells) => new()
    {
        ID = ReadInt(cells, "ID"),
        mapContent = ReadList(cells, "mapContent"),
        backgroundHeight = ReadInt(cells, "backgroundHeight"),
    };

    private static Dictionary<string, string> InfoCells(DungonInfoDefine row) => new()
    {
        ["ID"] = Text(row.ID),
        ["openNumber"] = Text(row.openNumber),
        ["brokenNumber"] = Text(row.brokenNumber),
        ["seeNumber"] = Text(row.seeNumber),
        ["posX"] = Text(row.posX),
        ["posY"] = Text(row.posY),
        ["posZ"] = Text(row.posZ),
        ["rowNum"] = Text(row.rowNum),
    };

    private static Dictionary<string, string> MapCells(DungonMapDefine row) => new()
    {
        ["ID"] = Text(row.ID),
        ["mapContent"] = Text(row.mapContent),
        ["backgroundHeight"] = Text(row.backgroundHeight),
    };

    private static string Text(int value) => value.ToString(Invariant);

    /// <summary>The shortest text that reads back as the same number.</summary>
    private static string Text(float value) => value.ToString(Invariant);

    private static string Text(List<int> ids) => string.Join(' ', ids.Select(Text));

    private static int ReadInt(Dictionary<string, string> cells, string column) =>
        cells.GetValueOrDefault(column, "") is var text and not "" ? int.Parse(text, Invariant) : 0;

    private static float ReadFloat(Dictionary<string, string> cells, string column) =>
        cells.GetValueOrDefault(column, "") is var text and not "" ? float.Parse(text, Invariant) : 0;

    private static List<int> ReadList(Dictionary<string, string> cells, string column) =>
        [.. cells.GetValueOrDefault(column, "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => int.Parse(piece, Invariant))];

    /// <summary>One CSV source: its lines as they are, and which of them hold a row of which id.</summary>
    private sealed class SourceFile
    {
        private readonly string path;
        private readonly List<string> lines;
        private readonly string[] header;
        private readonly Dictionary<int, int> lineOfId = [];

        private SourceFile(string path, List<string> lines)
        {
            this.path = path;
            this.lines = lines;
            int headerLine = lines.FindIndex(line => !IsNote(line));
            if (headerLine < 0)
                throw new FormatException($"{path} has no header");
            header = Split(lines[headerLine]);
            for (int at = headerLine + 1; at < lines.Count; at++)
            {
                if (IsNote(lines[at]))
                    continue;
                Dictionary<string, string> cells = Cells(lines[at], at);
                Rows.Add(cells);
                lineOfId[ReadInt(cells, "ID")] = at;
            }
        }

        public List<Dictionary<string, string>> Rows { get; } = [];

        public static SourceFile Read(string path) => new(path, [.. File.ReadAllLines(path)]);

        /// <summary>Each row on its own line, the new ones after the last row, in the order of their ids.</summary>
        public void Write(IReadOnlyDictionary<int, Dictionary<string, string>> rows)
        {
            List<string> written = [.. lines];
            int after = lineOfId.Count > 0 ? lineOfId.Values.Max() + 1 : written.Count;
            foreach ((int id, Dictionary<string, string> cells) in rows.OrderBy(pair => pair.Key))
            {
                string line = string.Join(',', header.Select(column => cells.GetValueOrDefault(column, "")));
                if (lineOfId.TryGetValue(id, out int at))
                    written[at] = line;
                else
                    written.Insert(after++, line);
            }

            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', written) + "\n"));
        }

        private static bool IsNote(string line) => string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith('#');

        private static string[] Split(string line) => [.. line.Split(',').Select(cell => cell.Trim())];

        private Dictionary<string, string> Cells(string line, int at)
        {
            if (line.Contains('"'))
                throw new FormatException($"{path}:{at + 1}: a quoted cell is not read here");
            string[] cells = Split(line);
            if (cells.Length > header.Length)
                throw new FormatException($"{path}:{at + 1}: more cells than the header has columns");
            return cells.Select((cell, index) => (header[index], cell)).ToDictionary();
        }
    }
}
