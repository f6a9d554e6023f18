using System.Globalization;
using nimbrel;

/// <summary>
/// The rooms of the combat battle under way, in battle order, and the path set of the room that the player is in.
/// A stage's rows make them: its rounds are the waves, and <see cref="LevelDefine.roomRounds" /> says where a new room
/// begins (without it, each round is a room of its own). A wave's key is its round in the battle, so that the current
/// room's last key is the round after which the player walks on. The last room's end is the end of the battle.
/// </summary>
public sealed class BattleRoomManager
{
    /// <summary>Seconds that a path's door stands open for the monsters of a wave before it shuts.</summary>
    public const float DoorOpenSeconds = 6;

    private const int PercentRolls = 100;

    private readonly List<BattleRoomInfo> mRoomInfoList = [];
    private int mCurRoomIndex;

    public static BattleRoomManager Instance { get; } = new();

    public List<BattleRoomInfo> roomList => mRoomInfoList;

    public int curRoomIndex => mCurRoomIndex;

    /// <summary>The path set of the room that the player is in; the field's room takes this place when it is made.</summary>
    public BaseRoomInfo? roomInfo { get; set; }

    /// <summary>Makes the rooms of a stage afresh, the first one current.</summary>
    public void Build(LevelDefine level)
    {
        mRoomInfoList.Clear();
        mCurRoomIndex = 0;
        Dictionary<int, int> roundOfTarget = RoundTarget.GetRoundTargetDict(level.roundTargetIds);
        int rounds = roundOfTarget.Count == 0 ? 1 : roundOfTarget.Values.Max() + 1;
        BattleRoomInfo? room = null;
        for (int round = 0; round < rounds; round++)
        {
            if (room is null || level.roomRounds.Count == 0 || level.roomRounds.Contains(round))
                mRoomInfoList.Add(room = new BattleRoomInfo());
            room.mAllWaveEnemys[round] = [.. roundOfTarget.Where(pair => pair.Value == round).Select(pair => pair.Key)];
        }

        if (roomInfo.Exists())
            SetDoorTimes(roomInfo!);
    }

    /// <summary>Gives every door of a room's paths its time open, in every wave of every room.</summary>
    public void SetDoorTimes(BaseRoomInfo paths)
    {
        int[] doors = [.. paths.allPaths.Values.SelectMany(list => list).Select(path => path.roomDoor)
            .OfType<BattleRoomDoorCtrl>().Select(door => door.Owner.InstanceId).Distinct()];
        foreach (BattleRoomInfo room in mRoomInfoList)
        {
            foreach (int wave in room.mAllWaveEnemys.Keys)
                room.mAllWaveDoorTimes[wave] = doors.ToDictionary(door => door, _ => DoorOpenSeconds);
        }
    }

    public BattleRoomInfo? GetCurRoomData() => mCurRoomIndex >= 0 && mCurRoomIndex < mRoomInfoList.Count
        ? mRoomInfoList[mCurRoomIndex]
        : null;

    /// <summary>Whether the current room is the last one.</summary>
    public bool isFinishAllRoom() => mRoomInfoList.Count == mCurRoomIndex + 1;

    public void ChangeRoom() => mCurRoomIndex++;

    /// <summary>Monsters take their paths as they set off, from the room's path set.</summary>
    public void MatchPathForEnemy()
    {
    }

    public float GetDoorDuring(int round, int doorID) => GetCurRoomData()?.GetDoorDuring(round, doorID) ?? 0;

    /// <summary>Puts each of a list's items, in order, at a random place among the first places of another.</summary>
    public void RandomInsert(List<int> mainList, List<int> list, int rangeCount)
    {
        foreach (int item in list)
            mainList.Insert(Rng.Range(0, rangeCount), item);
    }

    /// <summary>A key drawn by its weight in percent; 0 when the roll lands past the weights' sum.</summary>
    public static int GetRandomValue(IReadOnlyDictionary<int, int> map) => GetRandomValue(map, Rng.Range(1, PercentRolls + 1));

    public static int GetRandomValue(IReadOnlyDictionary<int, int> map, int roll)
    {
        int sum = 0;
        foreach ((int key, int weight) in map)
        {
            if ((sum += weight) >= roll)
                return key;
        }

        return 0;
    }

    /// <summary>So many room ids, each drawn from the list with replacement.</summary>
    public List<int> GetRoomList(int maxRoomCount, IReadOnlyList<int> rooms) =>
        maxRoomCount <= 0 || rooms.Count == 0 ? [] : [.. Enumerable.Range(0, maxRoomCount).Select(_ => Rng.Pick(rooms))];

    /// <summary>
    /// A room's wave. Every room answers, the first as well: a bound of 1 would leave the first room's waves out.
    /// </summary>
    public List<int> GetTargets(int roomIndex, int waveIndex) => roomIndex >= 0 && roomIndex < mRoomInfoList.Count
        ? mRoomInfoList[roomIndex].GetTargets(waveIndex)
        : [];

    public List<int> GetCurTargets(int round) => GetTargets(mCurRoomIndex, round);

    /// <summary>The current room's last wave, which is a round of the battle; 0 outside the rooms.</summary>
    public int GetMaxRound() => GetCurRoomData()?.GetMaxRound() ?? 0;

    /// <summary>"x&amp;y&amp;z" as a vector; anything else is the zero vector.</summary>
    public static Vector3 GetVecterFromStr(string info)
    {
        string[] parts = info.Split('&');
        if (info == "" || parts.Length != 3)
            return Vector3.Zero;
        float[] numbers = [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return new Vector3(numbers[0], numbers[1], numbers[2]);
    }
}
