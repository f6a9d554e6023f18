/*
 * Pins the bytes in which the PlayerInfo save message is stored, so that a changed field number or
 * type fails a case. Messages come from JSON or hex and are compared with hex that Bytes decodes.
 * Further tests cover input that is laid out differently, and the order of map keys.
 */
using Google.Protobuf;
using nimbrel.data;
using Save = nimbrel.data.PlayerInfo;

namespace Harrowmere.Tests;

public class SaveFormatTests
{
    /// <summary>
    /// Fields are written by number, not in JSON order: hp is field 3 (tag 18), so it precedes
    /// FirstLogin, field 26 (tag D001). 300 dollars become the varint AC02, and -1 is sign-extended
    /// to ten bytes.
    /// </summary>
    public static TheoryData<string, string> Encodings => new()
    {
        { "{}", "" },
        { """{"shotgunRangeRatio":1}""", "3D0000803F" },
        { """{"FirstLogin":true,"hp":5}""", "1805 D00101" },
        { """{"weapons":{"23":"Own"},"dollars":300}""", "1204 0817 1002 40AC02" },
        { """{"dayAds":{"a":1}}""", "820105 0A0161 1001" },
        { """{"guideLVs":[1,2],"guide":"Finger_Enter"}""", "DA0102 0102 900201" },
        { """{"MRankData":{"Country":"NO"},"RankDatas":[{"robotID":3}]}""", "E20304 12024E4F EA0302 2803" },
        { """{"weaponUpdateInfo":{"1":{"nextWeaponID":-1}}}""", "AA040F 0801 120B 20FFFFFFFFFFFFFFFFFF01" },
        { """{"DayUseDic":{"1":{"time":9,"count":20}}}""", "DA0408 0801 1204 0809 1014" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void FieldsHaveTheirStoredBytes(string json, string hex)
    {
        Save save = Save.Parser.ParseJson(json);
        Assert.Equal(Bytes(hex), save.ToByteArray());
        Assert.Equal(save, Save.Parser.ParseFrom(Bytes(hex)));
    }

    [Theory]
    [InlineData("2007 1805 DA0404 0801 1200", "1805 DA0404 0801 1200 2007")] // An unknown field goes last.
    [InlineData("D80101 D80102", "DA0102 0102")] // A list that was not packed.
    [InlineData("1801 1805", "1805")]
    public void OtherWritersFilesAreKeptAndNormalised(string read, string written) =>
        Assert.Equal(Bytes(written), Save.Parser.ParseFrom(Bytes(read)).ToByteArray());

    /// <summary>
    /// In the second row the first entry holds only its value, 1001, and must still read as key 0.
    /// </summary>
    [Theory]
    [InlineData("0A04 0800 1001 0A04 0802 1017")]
    [InlineData("0A02 1001 0A04 0802 1017")]
    public void AMapEntryMayLeaveOutADefaultKey(string hex) =>
        Assert.Equal([new(0, 1), new(2, 23)], Save.Parser.ParseFrom(Bytes(hex)).WeaponsInUse.ToArray());

    // Screens list maps in this order. The library does not promise it, so an upgrade must not break it unnoticed.
    [Fact]
    public void MapsKeepTheOrderInWhichKeysWereFirstAdded()
    {
        var save = new Save();
        foreach (int key in new[] { 5, 9, 1, 3 })
            save.Weapons[key] = WeaponState.InStock;
        save.Weapons.Remove(9);
        // Assigns key 5 first, then 2: a present key keeps its place and a new one goes last.
        save.Weapons[2] = save.Weapons[5] = WeaponState.Own;

        Assert.Equal([5, 1, 3, 2], save.Weapons.Keys);
        Assert.Equal([5, 1, 3, 2], Save.Parser.ParseFrom(save.ToByteArray()).Weapons.Keys);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
