using System.Globalization;
using System.IO.Compression;
using nimbrel;
using QV.Data;

/// <summary>
/// The map editor's tool bar, over its canvas: it reads the dungeon's table sources, opens one map at a time in the
/// canvas, adds markers, and saves the canvas back into the sources, so that the next build ships what was laid out.
/// A map's cells share their rows with every other map, so moving a cell moves it in all of them.
/// </summary>
public sealed class DungonMapEditor : Component
{
    /// <summary>The scene that holds the editor and nothing else.</summary>
    public const string SceneName = "DungonTest";

    public DungonTestCtrl canvas = null!;
    public Label mapName = null!;
    public Label status = null!;
    public Button prevBtn = null!;
    public Button nextBtn = null!;
    public Button addBtn = null!;
    public Button saveBtn = null!;

    private DungonTableSource? source;
    private int mapID;

    /// <summary>The folder of the sources being edited; found above the program when nobody set it.</summary>
    public static string? Folder { get; set; }

    public int MapID => mapID;

    /// <summary>Reads the tables that the program ships, for a tool that starts without the game's start-up.</summary>
    public static void LoadShippedTables()
    {
        if (DataManager.Instance.csvData is not null)
            return;
        using ZipArchive archive = ZipFile.OpenRead(Path.Combine(DeviceInfo.StreamingPath, CopyOnInstall.ArchiveName));
        ZipArchiveEntry entry = archive.GetEntry(DataManager.ConfigFolder + DataManager.FileName)
            ?? throw new FileNotFoundException($"{CopyOnInstall.ArchiveName} holds no {DataManager.FileName}");
        using var bytes = new MemoryStream();
        using (Stream content = entry.Open())
            content.CopyTo(bytes);
        DataManager.Instance.csvData = DataManager.Stream2Config(bytes);
    }

    /// <summary>Reads the sources again and shows the map of that id in the canvas.</summary>
    public void Open(int id)
    {
        if (Folder is null || Attempt(() => DungonTableSource.Read(Folder)) is not { } read)
            return;
        source = read;
        if (!source.Maps.TryGetValue(id, out DungonMapDefine? map))
        {
            Say($"There is no map {id}.");
            return;
        }

        mapID = id;
        canvas.InfoRows = source.Info;
        canvas.ImportCell(map.mapContent, map.backgroundHeight);
        mapName.Text = string.Format(CultureInfo.InvariantCulture, "MAP {0}", id);
        Say($"{map.mapContent.Count} cells, {map.backgroundHeight} high");
    }

    /// <summary>Writes the canvas's cells and the map's content into the sources.</summary>
    public void Save()
    {
        if (source is null)
            return;
        source.PutCells(canvas.GetCellData());
        source.PutMap(mapID, canvas.GetDungonMapInfo(), canvas.GetBackgroundHeight());
        if (Attempt(() => { source.Write(); return source; }) is not null)
            Say($"Saved map {mapID} into {DungonTableSource.InfoFile} and {DungonTableSource.MapFile}");
    }

    protected override void OnCreate()
    {
        Folder ??= TableSourceFolder.Find(AppContext.BaseDirectory);
        if (Folder is null)
        {
            Log.Error($"There is no {TableSourceFolder.Path} above {AppContext.BaseDirectory}");
            return;
        }

        LoadShippedTables();
        prevBtn.Clicked += () => Step(-1);
        nextBtn.Clicked += () => Step(1);
        addBtn.Clicked += () => canvas.CreateCell(0, true);
        saveBtn.Clicked += Save;
        Open(1);
    }

    /// <summary>The map before or after the open one, among those the sources hold.</summary>
    private void Step(int by)
    {
        if (source is null)
            return;
        List<int> ids = [.. source.Maps.Keys];
        int at = ids.IndexOf(mapID);
        if (ids.Count > 0)
            Open(ids[((at < 0 ? 0 : at + by) % ids.Count + ids.Count) % ids.Count]);
    }

    /// <summary>The step's result, or null when the files could not be read or written, which is said.</summary>
    private T? Attempt<T>(Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Error($"The table sources could not be used: {error.Message}");
            status.Text = error.Message;
            return null;
        }
    }

    private void Say(string text)
    {
        status.Text = text;
        Log.Info(text);
    }
}
