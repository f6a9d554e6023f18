using nimbrel;

/// <summary>
/// The rooms of the combat battle under way, in battle order. A stage's rows make them: each of its rounds is a room,
/// whose one wave is that round's targets. The last room's end is the end of the battle.
/// </summary>
public sealed class BattleRoomManager
{
    private readonly List<BattleRoomInfo> mRoomInfoList = [];
    private int mCurRoomIndex;

    public static BattleRoomManager Instance { get; } = new();

    public List<BattleRoomInfo> roomList => mRoomInfoList;

    public int curRoomIndex => mCurRoomIndex;

    /// <summary>Makes the rooms of a stage afresh, the first one current.</summary>
    public void Build(LevelDefine level)
    {
        mRoomInfoList.Clear();
        mCurRoomIndex = 0;
        Dictionary<int, int> roundOfTarget = RoundTarget.GetRoundTargetDict(level.roundTargetIds);
        foreach (IGrouping<int, int> round in roundOfTarget.Keys.GroupBy(id => roundOfTarget[id]).OrderBy(g => g.Key))
        {
            var room = new BattleRoomInfo();
            room.mAllWaveEnemys[0] = [.. round];
            mRoomInfoList.Add(room);
        }

        if (mRoomInfoList.Count == 0)
            mRoomInfoList.Add(new BattleRoomInfo());
    }

    public BattleRoomInfo? GetCurRoomData() => mCurRoomIndex >= 0 && mCurRoomIndex < mRoomInfoList.Count
        ? mRoomInfoList[mCurRoomIndex]
        : null;

    /// <summary>Whether the current room is the last one.</summary>
    public bool isFinishAllRoom() => mRoomInfoList.Count == mCurRoomIndex + 1;

    public void ChangeRoom() => mCurRoomIndex++;

    /// <summary>The battle's last round: each room is one round.</summary>
    public int GetMaxRound() => Math.Max(mRoomInfoList.Count - 1, 0);

    public List<int> GetCurTargets(int round) => GetCurRoomData()?.GetTargets(round) ?? [];
}
