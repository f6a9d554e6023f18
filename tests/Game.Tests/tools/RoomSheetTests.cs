using System.Text;
using Harrowmere.Dev;
using korvel;

namespace Harrowmere.Tests;

public class RoomSheetTests
{
    private const string Names = "id,templateNum,complexName,roomID,monsterIDs,prefabNames,prefabPos,prefabScales,prefabRotations,block,";
    private const string Descriptions = "id,template number,composed room,room id,monster ids,templates,positions,scales,rotations,blocking,";

    /// <summary>
    /// A sheet in GB2312 whose records hold empty lists of vectors, a bar alone and an empty field, comes out byte for
    /// byte as it went in: its last character is kept, and every record keeps its values.
    /// </summary>
    [Fact]
    public void A_sheet_with_empty_vector_lists_round_trips_byte_for_byte()
    {
        string sheet = string.Join('\n',
            Names, Descriptions,
            "1,2,工厂一号,7,101|102,crate|barrel,|1.00&0.00&2.50|-3.00&0.00&4.00,|1.00&1.00&1.00|2.00&2.00&2.00,|,门,",
            "2,0,空,8,,,|,,,") + "\n";
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "RoomBuid.csv");
        File.WriteAllBytes(path, CSVHelper.SheetEncoding.GetBytes(sheet));

        Dictionary<int, RoomBuid> rooms = CSVHelper.GetTableData<RoomBuid>(CSVHelper.ReadString(path));
        Assert.Equal(("工厂一号", 2, "门"), (rooms[1].complexName, rooms[1].prefabPos!.Length, rooms[1].block));
        Assert.Equal([101, 102], rooms[1].monsterIDs);
        Assert.Equal(new Vector3(-3, 0, 4), rooms[1].prefabPos![1]);
        Assert.Empty(rooms[1].prefabRotations!);
        Assert.Null(rooms[2].prefabScales);
        Assert.Equal(("空", 8, ""), (rooms[2].complexName, rooms[2].roomID, rooms[2].block));

        Assert.Equal(0, RoomsVerb.Run(path, null, TextWriter.Null));
        Assert.Equal(CSVHelper.SheetEncoding.GetBytes(sheet), File.ReadAllBytes(path));
    }

    /// <summary>
    /// Each record is read from its own line: a blank line or a short line shifts no later record, a bad field loses
    /// only its own line with the line's index, and a sheet of names and descriptions alone is empty without a word.
    /// </summary>
    [Fact]
    public void Each_record_is_read_from_its_own_line()
    {
        List<string> logged = [];
        void Hear(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += Hear;
        try
        {
            Dictionary<int, Flags> read = CSVHelper.GetTableData<Flags>(
                "id,on,count,\nid,on,count,\n1,TRUE,3\n\n2\n3,yes,4\n4,false,x\n5,,6");
            Assert.Equal(
                ["1 True 3", "2 False 0", "5 False 6"],
                read.Values.Select(flags => $"{flags.id} {flags.on} {flags.count}"));
            Assert.Equal(["CSVHelper GetTableData exception in line:5", "CSVHelper GetTableData exception in line:6"], logged);

            logged.Clear();
            Assert.Empty(CSVHelper.GetTableData<Flags>("id,on,count,\nid,on,count,"));
            Assert.Empty(logged);
        }
        finally
        {
            Log.Written -= Hear;
        }
    }

    /// <summary>Vectors and their lists read back as they were written, to two decimals.</summary>
    [Fact]
    public void Vectors_read_back_as_written()
    {
        Assert.Equal("|1.00&2.00&3.00", CSVHelper.SetVecter3(new Vector3(1, 2, 3)));
        Assert.Equal(new Vector3(1.25f, -2, 3), CSVHelper.GetVecter3(CSVHelper.SetVecter3(new Vector3(1.25f, -2, 3))));
        Vector3[] vectors = [new(1, 2, 3), new(4, 5, 6)];
        Assert.Equal("|1.00&2.00&3.00|4.00&5.00&6.00", CSVHelper.SetArrayToVecter3(vectors));
        Assert.Equal(vectors, CSVHelper.GetVecter3Array(CSVHelper.SetArrayToVecter3(vectors))!);
        Assert.Equal([], CSVHelper.GetVecter3Array(CSVHelper.SetArrayToVecter3([]))!);
    }

    private sealed class Flags : CSVDataBase
    {
        public int id { get; set; }
        public bool on { get; set; }
        public int count { get; set; }
    }

    /// <summary>A sheet that is no GB2312 text of rooms is refused whole, with one line, and nothing is written.</summary>
    [Fact]
    public void A_sheet_in_another_encoding_or_of_no_rooms_is_refused()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "RoomBuid.csv");
        string sheet = string.Join('\n', Names, Descriptions, "1,2,工厂一号,7,,,,,,,") + "\n";
        byte[][] refused =
        [
            Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(sheet)).ToArray(),
            [.. Enumerable.Range(0, 4096).Select(at => (byte)(at * 37 % 251))],
            Encoding.ASCII.GetBytes(string.Join('\n', Enumerable.Repeat("no;rooms;here", 100))),
        ];
        foreach (byte[] content in refused)
        {
            File.WriteAllBytes(path, content);
            Assert.Equal(1, RoomsVerb.Run(path, null, TextWriter.Null));
            Assert.Equal(content, File.ReadAllBytes(path));
        }
    }
}
