/*
 * Fixes the binary format of the table file, byte by byte, for the writer and the reader together.
 * A file is an 82-byte header, with a magic, a version, a schema digest and a body digest,
 * followed by rows of tagged little-endian values. Tests write bodies as hex and let
 * TableWriter.WithHeader put a matching header before them, so that the reader gets as far as the
 * rows. The last tests damage a sample file in each place and require a clean refusal or a read
 * within a fixed memory allowance.
 */
using System.Text;
using Harrowmere.Tables;
using nimbrel;

namespace Harrowmere.Tests;

public class TableFileTests
{
    /// <summary>
    /// Table 22 (0x16), then a length of 18 bytes: column 0 with the number 7 takes 8, and column 1
    /// with its tag, a text length of 2 and the text "12" takes 10.
    /// </summary>
    private const string RoundTargetRow = "16000A00 12000000 00000100 07000000 01000600 02000000 3132";
    private const string RoundTargetDigest = "fff152ff091eccb0436d59df610d0b57";

    [Fact]
    public void A_file_is_written_and_read_byte_for_byte()
    {
        byte[] file =
        [
            .. Hex("02000000 5454 04000000 20000000"), .. "d41d8cd98f00b204e9800998ecf8427e"u8,
            .. Hex("20000000"), .. Encoding.ASCII.GetBytes(RoundTargetDigest), .. Hex(RoundTargetRow),
        ];
        var tables = new TableData();
        tables.RoundTarget.Add(new RoundTargetDefine { ID = 7, targetIds = "12" });

        Assert.Equal(file, TableWriter.Write(tables));
        Assert.Equal("12", DataManager.Stream2Config(new MemoryStream(file))?.GetRoundTargetByID(7)?.targetIds);
    }

    /// <summary>
    /// A table's place in this list, from 0, is the number that opens its rows: RankingData is 18
    /// (0x12) and RoundTarget 22 (0x16). Columns are numbered the same way, so inserting or moving
    /// either changes the format.
    /// </summary>
    [Fact]
    public void Tables_and_columns_keep_their_numbers()
    {
        // One letter a column: int, float or text, in capitals for a list.
        const string Layout = """
            AnimalProfile itttttttttttttttttttttiiiiii
            BirdFlock iFFTFffiiiF
            BirdInfo iiFffffFFfffff
            CameraAniamtion itii
            ChallengeData iiiiiIi
            CountryData itt
            DungonInfo iIIIfffi
            DungonKinds iiiITTii
            DungonMap iIi
            Effect ittt
            FieldData iiiIt
            FieldShapeData itttTiiFFii
            GameConfig iFFFFFffFffffifff
            GameMate itiiftItt
            Language ittttttttttttttttttttttttttt
            Level iiiiiiitttiffffffiifffTifffiiTiIIItTITIIiIIiIfIItiiI
            MateEquipment itittiit
            MobileInfo iitttti
            RankingData iI
            RankRobot itttiiii
            RankRound iiiIIIIII
            RewardDatas iitiiti
            RoundTarget it
            Route iiTI
            SceneObject itttt
            Talent ittiii
            TalentNum iiiiT
            TargetData itiffftifttittffiitttiiiifiitttifffffifiFFFFf
            TargetEffectConfigure iiiiiittttttit
            TreasureBox iiiiiiiiiiii
            Weapon iitittfffffiiifiiiiiiiiIifififit
            WeaponPart iiiFit
            WeaponProperty ittiiiiiiiiiii
            """;
        IEnumerable<string> actual = new TableData().Tables.Select(table =>
            $"{table.Schema.TableName} {string.Concat(table.Schema.Columns.Select(Letter))}");

        Assert.Equal(Layout.Split('\n'), actual);

        // The letter is the first of the column kind's name, so two kinds that began alike would
        // look the same here.
        static string Letter(Column column) =>
            column.IsList ? $"{column.Kind}"[..1] : $"{column.Kind}"[..1].ToLowerInvariant();
    }

    [Fact]
    public void Every_kind_of_column_survives_a_round_trip()
    {
        TableData written = Sample();

        TableData read = Load(TableWriter.Write(written));

        Assert.Equivalent(written.Level, read.Level, strict: true);
        // Rows come back in the order written, not sorted by ID.
        Assert.Equal([9, 4], read.Level.Select(level => level.ID));
        Assert.Equal([3, 0, -1], read.Level[0].assignBeast);
        // The second row never sets FindPath and gets 1, so the written 0 of the first must be
        // stored rather than dropped as an empty value.
        Assert.Equal([0, 1], read.TargetData.Select(target => target.FindPath));
    }

    /// <summary>
    /// Offsets fall on the magic (4), the version (6), the first letter of the schema digest (14)
    /// and of the body digest (50), and on the body (90), which starts at 82.
    /// </summary>
    [Theory]
    [InlineData(4, HeaderCheck.BadMagic)]
    [InlineData(6, HeaderCheck.BadVersion)]
    [InlineData(14, HeaderCheck.WrongSchema)]
    [InlineData(50, HeaderCheck.Damaged)]
    [InlineData(90, HeaderCheck.Damaged)]
    public void The_header_check_names_what_is_wrong(int offset, HeaderCheck expected)
    {
        // Flipping this bit in a digest turns a small letter into its capital, so the digests must
        // be compared with regard to case.
        const byte LetterCaseBit = 0x20;
        byte[] file = TableWriter.WithHeader(Hex(RoundTargetRow));
        file[offset] ^= LetterCaseBit;

        Assert.Equal(expected, new TableReader(new MemoryStream(file)).CheckHeader(TableData.GetBuildID()));
    }

    /// <summary>
    /// Rows are shown as ID:list. In the interleaved case, 24 bytes hold three pairs of tag and
    /// value; each list element has its own tag, so 5 and 6 are gathered around the ID 2. A row
    /// without an ID shows 0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("12000A00 18000000 01000100 05000000 00000100 02000000 01000100 06000000", "2:5,6")] // interleaved
    [InlineData("12000A00 10000000 00000100 01000000 00000100 02000000", "2:")] // the later single value wins
    [InlineData("21000A00 12000A00 0C000000 63000100 00000100 02000000", "2:")] // unknown tags take no value
    [InlineData("12000A00 0C000000 FFFFFFFF 00000100 02000000", "0:")] // an end tag ends the row
    [InlineData("12000A00 0A000000 00000100 02000000 1200 0A00 00000000", "2: 0:")] // spare bytes start the next tag
    [InlineData("12000A00 00000000 FFFFFFFF 12000A00 00000000", "0:")] // an end tag ends the file
    public void The_reader_accepts(string body, string rows)
    {
        TableData tables = Load(TableWriter.WithHeader(Hex(body)));

        Assert.Equal(rows, string.Join(' ', tables.RankingData.Select(Describe)));

        static string Describe(RankingDataDefine row) => $"{row.ID}:{string.Join(',', row.LeaderboardLevels)}";
    }

    /// <summary>
    /// In the first case a length of 6 leaves two bytes after the tag, too few for the number. The
    /// second claims 2147483647 bytes, and the third a text of -2.
    /// </summary>
    [Theory]
    [InlineData("16000A00 06000000 00000100 07000000", "Out of struct bound")] // a value passes the row's end
    [InlineData("16000A00 FFFFFF7F 00000100 07000000", "Out of struct bound")] // a row passes the file's end
    [InlineData("16000A00 08000000 01000600 FEFFFFFF", "Out of struct bound")] // a text of negative length
    [InlineData(RoundTargetRow + RoundTargetRow, "RoundTarget has two rows with the id 7")]
    public void The_reader_refuses(string body, string message)
    {
        byte[] file = TableWriter.WithHeader(Hex(body));

        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Load(file)).Message);
    }

    [Fact]
    public void No_damaged_file_passes_the_header_check()
    {
        foreach (byte[] file in Damaged(TableWriter.Write(Sample())))
            Assert.False(ReadsWithinBounds(file));
    }

    [Fact]
    public void A_damaged_body_under_a_correct_digest_is_read_or_refused_within_bounds()
    {
        // 4 + 2 for the magic, 4 for the version, and twice 4 + 32 for the digests.
        const int HeaderLength = 82;
        byte[] body = TableWriter.Write(Sample())[HeaderLength..];

        // WithHeader takes the digest of the already damaged body, so the header check passes and
        // Deserialize meets the damage itself.
        bool[] outcomes = [.. Damaged(body).Select(TableWriter.WithHeader).Select(ReadsWithinBounds)];

        // Both outcomes must occur, or only one path would have been tried: a bit flipped inside a
        // number can still be read, while a row cut short is refused.
        Assert.Contains(true, outcomes);
        Assert.Contains(false, outcomes);
    }

    /// <summary>
    /// False means that the header check failed or the reader threw InvalidDataException. Other
    /// exceptions pass through and fail the test.
    /// </summary>
    private static bool ReadsWithinBounds(byte[] file)
    {
        const int MostBytesAllocated = 1 << 20;
        // The count is for this thread alone, so tests running beside this one do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            var reader = new TableReader(new MemoryStream(file));
            if (reader.CheckHeader(TableData.GetBuildID()) != HeaderCheck.Good)
                return false;
            TableData.Deserialize(new TableData(), reader);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
        finally
        {
            // Checked on refusal too: a damaged length must not lead to a huge allocation before
            // it is found wrong.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesAllocated);
        }
    }

    /// <summary>Every truncation and every single flipped bit.</summary>
    private static IEnumerable<byte[]> Damaged(byte[] intact)
    {
        // A file of n bytes yields 9n: one cut and eight flips for each position. The first is
        // empty, and the intact file is never among them.
        for (int at = 0; at < intact.Length; at++)
        {
            yield return intact[..at];
            for (int bit = 0; bit < 8; bit++)
                yield return [.. intact[..at], (byte)(intact[at] ^ 1 << bit), .. intact[(at + 1)..]];
        }
    }

    /// <summary>
    /// Holds the awkward values: a negative fraction, text beyond ASCII with a literal backslash, a
    /// zero and a negative number in a list, an empty text in a list, and rows with nothing but an
    /// ID.
    /// </summary>
    private static TableData Sample() => new()
    {
        Level =
        {
            new() { ID = 9, posY = -1.25f, AnimalIcon = @"鹿\n", assignBeast = [3, 0, -1], attendAnims = ["", "b"] },
            new() { ID = 4 },
        },
        TargetData = { new() { ID = 1, FindPath = 0, LegBackIndex = [0.5f] }, new() { ID = 2 } },
    };

    private static TableData Load(byte[] file) =>
        Assert.IsType<TableData>(DataManager.Stream2Config(new MemoryStream(file)));

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));
}
