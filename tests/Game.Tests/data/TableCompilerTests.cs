/*
 * Tests the step that turns a folder of CSV files into tables, and the archive that the build
 * ships. The constructor writes an empty CSV for each table; Compile then fills in one of them,
 * compiles the whole folder and collects faults in the shared errors list. xUnit creates a new
 * instance for each case, so neither the folder nor the list carries over.
 */
using System.IO.Compression;
using Harrowmere.Tables;
using nimbrel;

namespace Harrowmere.Tests;

public sealed class TableCompilerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<SourceError> errors = [];

    public TableCompilerTests()
    {
        foreach (Table table in new TableData().Tables)
            File.WriteAllText(Path.Combine(folder.Path, table.Schema.TableName + ".csv"), "");
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The row with ID 6 stops short, so its type is 0. After the blank line a new header names
    /// fewer columns, and the row below it is read by that header. The odd quote in the comment
    /// line must not open a quoted cell.
    /// </summary>
    [Fact]
    public void Cells_hold_lists_and_vectors_and_may_be_left_out()
    {
        TableData tables = Compile("Route", """
            # it's "odd, but a comment
            ID, useTimeList, pointList, type
            5,  2 0  3,      -8 0 6.50; 0 1 2, 4
            6,,1 1 1

            ID,type
            2,7
            """);

        Assert.Empty(errors);
        Assert.Equal([(5, 4), (6, 0), (2, 7)], tables.Route.Select(route => (route.ID, route.type)));
        Assert.Equal([2, 0, 3], tables.Route[0].useTimeList);
        Assert.Equal(["-8,0,6.5", "0,1,2"], tables.Route[0].pointList);
        Assert.Empty(tables.Route[1].useTimeList);
    }

    [Fact]
    public void A_text_keeps_its_escapes_and_an_untranslated_cell_stays_empty()
    {
        // The CSV holds a backslash and an n, which become a line break, and doubled quotes, which
        // become single ones. The fr cell is empty and vi has no column at all; both give an empty
        // text.
        LanguageDefine text = Compile("Language", "id,en,de,fr\n1,\"Aim,\\n\"\"fire\"\"\",Feuer,").Language[0];

        Assert.Equal("Aim,\n\"fire\"", text.en);
        Assert.Equal(("Feuer", "", ""), (text.de, text.fr, text.vi));
    }

    [Theory]
    [InlineData("TargetData", "ID,Life\n\n# note\n1,1.5", 4, 2, "Life: '1.5' is not a whole number")]
    [InlineData("TargetData", "ID,Life,Scale\n1,2,NaN", 2, 3, "is not a number")]
    [InlineData("TargetData", "ID,Position\n1,1 2", 2, 2, "three numbers")]
    [InlineData("TargetData", "ID,Position\n1,,2,3", 2, 3, "more cells")]
    [InlineData("TargetData", "ID,Name\n1,\"open", 2, 2, "quote")]
    [InlineData("TargetData", "ID,Life\n,3", 2, 1, "ID: ''")]
    [InlineData("TargetData", "ID\n1\n2\n1", 4, 1, "already used on line 2")]
    [InlineData("TargetData", "ID,life\n1,2", 1, 2, "no column 'life'")]
    [InlineData("TargetData", "ID,Life,Life", 1, 3, "twice")]
    [InlineData("TargetData", "1,2", 1, 1, "header")]
    [InlineData("Targets", "ID", 1, 1, "no table")]
    [InlineData("FieldShapeData", "ID,ResourceName\n3,Bake_Garage", 1, 1, "shape 3 is declared by the field")]
    public void A_fault_is_reported_where_it_stands(string table, string csv, int line, int column, string message)
    {
        Compile(table, csv);

        SourceError error = Assert.Single(errors);
        Assert.Equal((table + ".csv", line, column), (Path.GetFileName(error.File), error.Line, error.Column));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Both declarations claim shape 8; the second adds an error but no row.
    /// </summary>
    [Fact]
    public void Two_fields_of_one_shape_fail_the_build_which_goes_on_with_the_first()
    {
        var tables = new TableData();
        FieldShapeRows.Add(
            tables,
            [
                new DeclaredField(SceneName.Bake_Canyon, 8, null, null),
                new DeclaredField(SceneName.Bake_Jungle, 8, null, null),
            ],
            folder.Path,
            errors);
        tables.BuildIndexes();

        Assert.Equal("shape 8 is declared by the fields Bake_Canyon and Bake_Jungle", Assert.Single(errors).Message);
        Assert.Equal(SceneName.Bake_Canyon, Assert.Single(tables.FieldShapeData).ResourceName);
    }

    [Fact]
    public void The_build_ships_an_undated_archive_whose_tables_load()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "streaming", "ReadWritePath.zip");
        using ZipArchive archive = ZipFile.OpenRead(path);
        ZipArchiveEntry entry = Assert.Single(archive.Entries);
        using var file = new MemoryStream();
        // The copy leaves the stream at its end and nothing here rewinds it, so loading relies on
        // Stream2Config to start from the beginning.
        entry.Open().CopyTo(file);

        Assert.Equal("ReadWritePath/Config/TableData.bin", entry.FullName);
        Assert.Equal(new DateTime(2000, 1, 1), entry.LastWriteTime.DateTime);
        Assert.NotNull(DataManager.Stream2Config(file)?.GetGameConfigByid(1));
    }

    private TableData Compile(string table, string csv)
    {
        // Replaces the empty file, or adds one where the name belongs to no table.
        File.WriteAllText(Path.Combine(folder.Path, table + ".csv"), csv);
        return TableCompiler.Compile(folder.Path, errors);
    }
}
