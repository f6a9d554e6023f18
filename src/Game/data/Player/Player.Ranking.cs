using Google.Protobuf.Collections;
using nimbrel.data;

namespace nimbrel;

/// <summary>The state of the ranking time trial.</summary>
public sealed partial class Player
{
    /// <summary>The player's own entry, once there is one.</summary>
    public RankData? MRankData => _info.MRankData;

    /// <summary>The live leaderboard of this round.</summary>
    public RepeatedField<RankData> RankDatas => _info.RankDatas;

    public int RankingLv => _info.RankingLv;

    public int RankActRefreshTime => _info.RankActRefreshTime;

    public int StartRankTime => _info.StartRankTime;

    public int RankActRound => _info.RankActRound;

    public bool IsStartCurRank => _info.IsStartCurRank;

    /// <summary>The player's place.</summary>
    public int RankingOrder => _info.CurRankoOrder;

    public void InitMRankData(RankData data) => Change(info => info.MRankData = data);

    public void SetRankingLv(int lv) => Change(info => info.RankingLv = lv);

    public void SetRankActRefreshTime(int time) => Change(info => info.RankActRefreshTime = time);

    public void SetStartRankTime(int time) => Change(info => info.StartRankTime = time);

    /// <summary>Starts a round with an empty leaderboard.</summary>
    public void SetRankActRound(int round)
    {
        RankDatas.Clear();
        Change(info => info.RankActRound = round);
    }

    public void SetCurRankStartOrEnd(bool isStart) => Change(info => info.IsStartCurRank = isStart);

    public void SetRankOrder(int order) => Change(info => info.CurRankoOrder = order);

    public void SetRankTime(int time) => ChangeOwnRank(entry => entry.ConsumeTime = time);

    public void SetRankCountry(string countryCode) => ChangeOwnRank(entry => entry.Country = countryCode);

    public void SetRankName(string name) => ChangeOwnRank(entry => entry.RankingSerNum = name);

    public void RefreshRankDatas(IEnumerable<RankData>? rankDatas)
    {
        if (rankDatas is null)
            return;

        // Copied first, because the caller may pass the live leaderboard or a query over it.
        RankData[] entries = [.. rankDatas];
        RankDatas.Clear();
        Change(info => info.RankDatas.AddRange(entries));
    }

    private void ChangeOwnRank(Action<RankData> change)
    {
        if (MRankData is not null)
            Change(info => change(info.MRankData));
    }
}
