/*
 * Checks the map editor in three steps: the reader and writer of the source files alone, the
 * canvas under taps and typed fields in a headless game, and the whole path from a pointer drag
 * through a save to compiled tables. Tests that write work on a temporary copy of the sources,
 * while those that open the sources in place never save. OpenEditor gives the canvas that the game
 * tests drive, and the two Shown helpers turn rows into text, so that rows from different readers
 * compare by content.
 */
using Harrowmere.Dev;
using Harrowmere.Tables;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The dungeon map editor: its writer of the table sources, its canvas, and a cell moved by the pointer.</summary>
public sealed class DungeonEditorTests
{
    private static string Sources => CheckVerb.FindSources();

    [Fact]
    public void TheWriterKeepsTheSourcesAsTheyAreAndReadsBackTheRowsItWrote()
    {
        using TempFolder folder = TempFolder.CopyOf(Sources);
        string infoPath = Path.Combine(folder.Path, DungonTableSource.InfoFile);
        string mapPath = Path.Combine(folder.Path, DungonTableSource.MapFile);
        string[] infoBefore = File.ReadAllLines(infoPath), mapBefore = File.ReadAllLines(mapPath);

        // Reading and writing with no change between must give back the same lines, or a save
        // would disturb rows that nobody edited.
        DungonTableSource.Read(folder.Path).Write();
        Assert.Equal(infoBefore, File.ReadAllLines(infoPath));
        Assert.Equal(mapBefore, File.ReadAllLines(mapPath));

        DungonTableSource source = DungonTableSource.Read(folder.Path);
        DungonInfoDefine moved = source.Info[5];
        (moved.posX, moved.posY, moved.openNumber) = (-12.25f, 433.5f, [6, 7]);
        // Row 5 is an existing row with changed values, and 21 is a new ID, so one call covers
        // both replacing and appending.
        source.PutCells([moved, new DungonInfoDefine { ID = 21, seeNumber = [20], posY = 1900, rowNum = 14 }]);
        // Map 3 is replaced where it stands and map 11 is added at the end; the lists come with
        // bars here and are written with spaces.
        source.PutMap(3, "1|0|3", 2300);
        source.PutMap(11, "7|1|0|3", 1500);
        source.Write();

        DungonTableSource read = DungonTableSource.Read(folder.Path);
        Assert.Equal(source.Info.Values.Select(Shown), read.Info.Values.Select(Shown));
        Assert.Equal(source.Maps.Values.Select(Shown), read.Maps.Values.Select(Shown));
        // The fields are ID, open list, broken list, see list, x, y, z and row number. An empty
        // list leaves its field empty, while a number left at zero is written as 0, as the row of
        // cell 21 shows.
        Assert.Equal("5,6 7,,,-12.25,433.5,0,3", File.ReadAllLines(infoPath)[8]);
        Assert.Equal("21,,,20,0,1900,0,14", File.ReadAllLines(infoPath)[^1]);
        string[] mapAfter = File.ReadAllLines(mapPath);
        Assert.Equal(("3,1 0 3,2300", "11,7 1 0 3,1500"), (mapAfter[5], mapAfter[^1]));
        // Without the appended last line and the replaced line at index 5, the two texts must
        // match, which proves that no other map line was touched or moved.
        Assert.Equal(mapBefore.Where((_, at) => at != 5), mapAfter[..^1].Where((_, at) => at != 5));

        List<SourceError> errors = [];
        // The compiler is a second reader of the same text, so this catches a form that only the
        // editor's own reader would accept.
        TableData tables = TableCompiler.Compile(folder.Path, errors);
        Assert.Empty(errors);
        Assert.Equal(Shown(moved), Shown(tables.GetDungonInfoByID(5)!));
        Assert.Equal([1, 0, 3], tables.GetDungonMapByID(3)!.mapContent);
    }

    [Fact]
    public void AnImportedMapExportsAsItCameAndADeletedMarkerLeavesAHoleWhileTheOthersKeepTheirCellsAndRows() =>
        Sandbox.Run(game =>
        {
            DungonTestCtrl canvas = OpenEditor(game, Sources);
            // Cell IDs follow the position in the list, from one: 7 goes to cell 1, 1 to cell 2, 0
            // to cell 3 and 3 to cell 4. The zero still makes a cell, with an empty label and
            // another colour.
            canvas.ImportCell([7, 1, 0, 3], 1500);
            Assert.Equal([1, 2, 3, 4], canvas.cellList.Select(cell => cell.GetCellID()).Order());
            DungonCellTestCtrl hole = canvas.cellDict[3];
            Assert.Equal((0, ""), (hole.GetDungonKindID(), hole.dungonKindStr.Text));
            Assert.NotEqual(Colour.White, hole.face.Colour);
            Assert.Equal("7|1|0|3", canvas.GetDungonMapInfo());
            Assert.Equal(1500, canvas.GetBackgroundHeight());
            // The imported hole is included here: cell 3 has kind 0 but still gives its row.
            Assert.Equal(
                [.. Enumerable.Range(1, 4).Select(id => Shown(DataManager.Tables.GetDungonInfoByID(id)!))],
                canvas.GetCellData().Select(Shown));

            game.Tap(canvas.cellDict[2].btn);
            Assert.True(canvas.cellEditor.Active);
            Assert.Equal((2, "1"), (canvas.editorInfoID, canvas.kindIDInput.Text));
            game.Tap(canvas.deletBtn);
            Assert.False(canvas.cellEditor.Active);
            // Deleting cell 2 puts a zero in its place instead of shortening the list, since a
            // shorter list would shift cells 3 and 4 to other IDs. Unlike the imported hole, the
            // deleted cell no longer gives a row.
            Assert.Equal("7|0|0|3", canvas.GetDungonMapInfo());
            Assert.Equal(
                [1, 3, 4],
                canvas.GetCellData().Select(row => row.ID));
            Assert.Equal(
                [.. new[] { 1, 3, 4 }.Select(id => DataManager.Tables.GetDungonInfoByID(id)!.rowNum)],
                canvas.GetCellData().Select(row => row.rowNum));
            // Guards the comparison above, which would also hold if the row numbers were zero on
            // both sides.
            Assert.All(canvas.GetCellData(), row => Assert.NotEqual(0, row.rowNum));

            // The new cell takes the ID after the highest, 5, and not the freed 2, so the map
            // gains a fifth entry.
            DungonCellTestCtrl added = canvas.CreateCell(0, true)!;
            Assert.Equal((5, "7|0|0|3|0"), (added.GetCellID(), canvas.GetDungonMapInfo()));
        });

    /// <summary>What a tap and the fields do to a cell: a wrong kind or list changes nothing and says why.</summary>
    [Fact]
    public void TheCellPanelSavesOnlyAKnownKindAndListsOfCellsAndCancelLeavesTheCellAsItWas() =>
        Sandbox.Run(game =>
        {
            DungonTestCtrl canvas = OpenEditor(game, Sources);
            DungonCellTestCtrl cell = canvas.cellDict[4];
            // The cases are a number that is no known kind, a kind that is no number, and a list
            // parted by a comma where a bar is needed. Kind 5 in the last case is accepted, so
            // only the list can be at fault.
            foreach ((string kind, string opens, string error) in new[]
            {
                ("99", "6", "OnPressOkBtn 不能保存数据"), ("x", "6", "OnPressOkBtn 不能保存数据"),
                ("5", "6,7", "OnPressOkBtn: \"6,7\""),
            })
            {
                cell.btn.Click();
                (canvas.kindIDInput.Text, canvas.numberInput.Text) = (kind, opens);
                game.Tap(canvas.okBtn);
                // Taking the failures in each round leaves just one to find in the next; the panel
                // stays open so that the entry can be corrected.
                Assert.StartsWith(error, Assert.Single(game.TakeFailures()).Message);
                Assert.True(canvas.cellEditor.Active);
                Assert.Equal((4, "6"), (cell.GetDungonKindID(), cell.cellOpenNum));
            }

            game.Tap(canvas.cancelBtn);
            Assert.Equal((false, 0), (canvas.cellEditor.Active, canvas.editorInfoID));

            cell.btn.Click();
            // The names are indexed from zero and dungonType from one, hence the minus one.
            Assert.Equal(DungonTestCtrl.KindNames[(int)DataManager.Tables.GetDungonKindsByID(4)!.dungonType - 1],
                canvas.typeDropDown.Shown.Text);
            (canvas.kindIDInput.Text, canvas.numberInput.Text, canvas.seeInput.Text) = ("", "6|7", "8|");
            game.Tap(canvas.okBtn);
            // An empty kind is saved as 0 and labelled "0", whereas an imported hole has an empty
            // label. The trailing bar of "8|" stays in the cell's text but adds no entry to the
            // parsed list.
            Assert.Equal((0, "0", "6|7", "8|"), (cell.GetDungonKindID(), cell.dungonKindStr.Text, cell.cellOpenNum, cell.cellSeeNum));
            Assert.Equal([6, 7], cell.GetInfoData().openNumber);
            Assert.Equal([8], cell.GetInfoData().seeNumber);
            // Index 3 is cell 4, as the map lists its cells from ID 1.
            Assert.Equal(0, canvas.GetDungonMapInfo().Split('|').Select(int.Parse).ElementAt(3));
        });

    /// <summary>
    /// The whole road: a cell dragged by the pointer and saved is where the compiled tables put it, the sources pass
    /// the check, and a marker dropped below another is drawn over it.
    /// </summary>
    [Fact]
    public void ACellDraggedAndSavedIsWhereTheBuiltTablesPutItAndTheSourcesPassTheCheck()
    {
        using TempFolder folder = TempFolder.CopyOf(Sources);
        string folderPath = folder.Path;
        Sandbox.Run(game =>
        {
            DungonTestCtrl canvas = OpenEditor(game, folderPath);
            DungonCellTestCtrl cell = canvas.cellDict[2];
            Vector2 from = cell.Position;
            game.Drag(cell.Owner, new Vector2(60, -170));
            game.RunFrames(2);
            Vector2 moved = cell.Position;
            Assert.True(Vector2.Distance(from + new Vector2(60, -170), moved) < 2, $"{from} -> {moved}");
            // The drag must end below cell 1, or the sibling order checked next would say nothing
            // about a lower marker being drawn over a higher one.
            Assert.True(moved.Y < canvas.cellDict[1].Position.Y);
            Assert.True(cell.Owner.SiblingIndex > canvas.cellDict[1].Owner.SiblingIndex);
            // A drag must not count as a tap, which would open the panel, nor scroll the map under
            // the marker.
            Assert.Equal((false, Vector2.Zero), (canvas.cellEditor.Active, canvas.cellParent.AnchoredPosition));

            Scenes.FindFirst<DungonMapEditor>()!.Save();
            List<SourceError> errors = [];
            TableData tables = TableCompiler.Compile(
                folderPath, errors, out var campaign, out RowPlaces places);
            Assert.Empty(errors);
            DungonInfoDefine row = tables.GetDungonInfoByID(2)!;
            // The match is exact, with no tolerance as for the drag, so the position must survive
            // being written as text and read again.
            Assert.Equal((moved.X, moved.Y, 2), (row.posX, row.posY, row.rowNum));
            Assert.Equal(
                DataManager.Tables.GetDungonMapByID(1)!.mapContent, tables.GetDungonMapByID(1)!.mapContent);

            // The rules of the rows that the editor wrote; the content check of the script covers the rest.
            using var log = new ProblemLog();
            // The rules get the compiled tables as an argument, and the data manager is given the
            // same ones, so that both hold the saved rows.
            DataManager.Instance.csvData = tables;
            new MetaRules().Run(tables, World.Current.Catalog, log, campaign, places);
            Assert.Empty(log.Problems);
        });
    }

    /// <summary>
    /// Sets the folder before loading the scene, then runs five frames before looking up the
    /// canvas. Callers can use the cells at once.
    /// </summary>
    private static DungonTestCtrl OpenEditor(HeadlessGame game, string folder)
    {
        DungonMapEditor.Folder = folder;
        Scenes.Load(DungonMapEditor.SceneName);
        game.RunFrames(5);
        return Scenes.FindFirst<DungonTestCtrl>()!;
    }

    /// <summary>
    /// Joins the lists into text because arrays compare by reference inside a tuple or record; a
    /// failed comparison then also shows the values.
    /// </summary>
    private static string Shown(DungonInfoDefine row) =>
        $"{row.ID} {string.Join(' ', row.openNumber)}/{string.Join(' ', row.brokenNumber)}/{string.Join(' ', row.seeNumber)} "
        + $"({row.posX}, {row.posY}, {row.posZ}) {row.rowNum}";

    private static string Shown(DungonMapDefine row) =>
        $"{row.ID} {string.Join(' ', row.mapContent)} {row.backgroundHeight}";
}
