using System.Globalization;
using nimbrel.data;
using Tool;

namespace nimbrel;

/// <summary>The counters that limit ads and free gold.</summary>
public sealed partial class Player
{
    /// <summary>The rewarded ads watched in the weapon backpack.</summary>
    public int WatchedAdCount => _info.WatchedAdCount;

    /// <summary>The date that the combat mode's two ad counters belong to.</summary>
    public string TodayTime => _info.TodayTime;

    public int TodayCount => _info.TodayCount;

    public int TodayUpgradeAdCount => _info.TodayUpgradeAdCount;

    public void SetBpAdCount(int val) => Change(info => info.WatchedAdCount = val);

    public void SetTodayTime(string text) => Change(info => info.TodayTime = text);

    public void SetTodayCount(int val) => Change(info => info.TodayCount = val);

    public void SetTodayUpgradeAdCount(int val) => Change(info => info.TodayUpgradeAdCount = val);

    public int GetLastLottery10Time() => _info.Lottery10Time;

    public void SetLottery10Time(int curTime) => Change(info => info.Lottery10Time = curTime);

    /// <summary>The weapon picked for that date's backpack ad, or -1.</summary>
    public int GetDayAdsWeapon(string dataTime) => _info.DayAds.GetValueOrDefault(dataTime, NoWeapon);

    public bool IsRandomComplete(string dataTime) => GetDayAdsWeapon(dataTime) != NoWeapon;

    /// <summary>Only one date is kept.</summary>
    public void SetDayAdWeapon(string dataTime, int weaponId)
    {
        if (!_info.DayAds.ContainsKey(dataTime))
            _info.DayAds.Clear();
        Change(info => info.DayAds[dataTime] = weaponId);
    }

    /// <summary>The ads that may still stand in for upgrade gold today; 0 while none can be shown.</summary>
    public int GetAdDayCount()
    {
        bool canShow = AdPerception.isOverNoAdLevel
            && AdManager.instance?.interstitialAdState == AdState.Loaded
            && Utils.timestamp - _info.ViewAdTime > Global.weaponLevelUp_AdInterval;
        return canShow ? _info.AdDayCount : 0;
    }

    /// <summary>Counts one such ad. It is written only if a new day has begun, else with the next write.</summary>
    public void ReduceAdDayCount()
    {
        _info.AdDayCount = Math.Max(_info.AdDayCount - 1, 0);
        _info.ViewAdTime = Utils.timestamp;
        ResetAdDayCount();
    }

    /// <summary>Refills the daily limits, once a day. Days turn at midnight UTC.</summary>
    public void ResetAdDayCount()
    {
        int today = Utils.timestampDay;
        if (_info.RefreshAdTime != 0 && today <= _info.RefreshAdTime)
            return;

        _info.AdDayCount = Global.weaponLevelUp_AdDayCount;
        _info.RefreshAdTime = today;
        ResetDayUseDic(DayTool.m_dayPlayCountArray);
        SaveInfo();
    }

    /// <summary>Reports yesterday's uses and refills them, without a write.</summary>
    public void ResetDayUseDic(Dictionary<DayKey, byte> dayPlayCountsArray)
    {
        string yesterday = Clock.Wall.GetLocalNow().AddDays(-1).ToString("yy:MM:dd", CultureInfo.InvariantCulture);
        GMS.instance.OnClickFreeGoldByDay(yesterday, UsesMade(DayKey.GetGoldFree));
        GMS.instance.OnClickADGoldByDay(yesterday, UsesMade(DayKey.GetGoldAD));

        _info.DayUseDic.Clear();
        foreach ((DayKey key, byte uses) in dayPlayCountsArray)
            _info.DayUseDic[(int)key] = new DayUseItemData { Count = uses == DayTool.Unlimited ? int.MaxValue : uses };
    }

    /// <summary>The uses left today.</summary>
    public int GetAdsDayUse(DayKey key) => DayUse(key)?.Count ?? 0;

    /// <summary>The time of the last use.</summary>
    public int GetAdsDayTime(DayKey key) => DayUse(key)?.Time ?? 0;

    /// <summary>Counts a use. The caller checks the limit and the spacing.</summary>
    public void UseAds(DayKey key, int time)
    {
        if (DayUse(key) is not { } use)
            return;

        use.Time = time;
        use.Count--;
        SaveInfo();
    }

    private DayUseItemData? DayUse(DayKey key) => _info.DayUseDic.GetValueOrDefault((int)key);

    private string UsesMade(DayKey key) =>
        (DayTool.m_dayPlayCountArray[key] - GetAdsDayUse(key)).ToString(CultureInfo.InvariantCulture);
}
