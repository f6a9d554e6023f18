using nimbrel;
using nimbrel.data;

// The weapons that videos and draws hand out, and the queue of things that the lobby has yet to show as won.
public sealed partial class UIManager
{
    public const int defaultRifltId = 1;
    public const int defaultShotGunId = 23;

    /// <summary>Above this level the reward box offers its video.</summary>
    public const int boxRewardAdOpenLV = 13;

    /// <summary>The seconds for which the video weapon's panel stays locked after a weapon was won there.</summary>
    public const int AdRewardCD = 180;

    /// <summary>The gold for each video watched on that panel.</summary>
    public const int AdRewardDollars = 500;

    private const string ArmedWeaponKey = "ARMED_WEAPON";
    private const string TodayKey = "CURRDATATIME";

    /// <summary>The weapons that have been offered for sale after a level in this run.</summary>
    public static readonly List<int> shownWeapons = [];

    public static Dictionary<int, UIGetItem>? UIGetItems;

    /// <summary>Runs once, when the popup of won things has finished.</summary>
    public static Action? OnItemGetComplete;

    /// <summary>The player's own weapon, to be put back in use after a lent one; 0 when none is waiting.</summary>
    public static int CurrUseWeapon
    {
        get => ReadOrCreate(ArmedWeaponKey);
        set => SettingsStore.Current.Set(ArmedWeaponKey, value);
    }

    public static string CurrDateTime
    {
        get
        {
            SettingsStore.Current.Set(TodayKey, korvel.CSAdManager.TodayText);
            return SettingsStore.Current.GetText(TodayKey);
        }
    }

    /// <summary>How often the result screens have made their reward offer today.</summary>
    public static int RewardExhibitionCount
    {
        get => SettingsStore.Current.GetInt(CurrDateTime);
        set => SettingsStore.Current.Set(CurrDateTime, value);
    }

    /// <summary>The videos that each weapon takes, by its id.</summary>
    public static Dictionary<int, int> RewardWeaponDic =>
        ContrastTest.IsWeaponLevelUp ? new() { [34] = 5 } : new() { [31] = 5, [17] = 8, [36] = 10, [38] = 15 };

    public static bool IsOpenAdRewardFun => GetAdRewardWeaponList().Count > 0;

    public static List<int> GetAdRewardWeaponList() =>
        [.. RewardWeaponDic.Keys.Where(id => !Player.instance.IsOwnWeapon(id))];

    public static int GetAdRewardUnlockCount(int weaponId) => RewardWeaponDic.GetValueOrDefault(weaponId);

    public static bool IsAdRewardWeapon(int weaponId) => IsOpenAdRewardFun && RewardWeaponDic.ContainsKey(weaponId);

    public static bool IsNewSettleWeapon(int weaponId) => rewardWeaponList.Contains(weaponId);

    /// <summary>The weapons whose fragments can still be drawn.</summary>
    public static List<WeaponDefine> GetLuckyDrawList() => [.. DataManager.Tables.Weapon
        .Where(row => row.isCommon > 0 && Player.instance.IsWeaponInactive(row.id))
        .Where(
            row => Player.instance.GetFragmentCounts(row.id) < row.rewardFragmentCount && row.rewardFragmentCount > 0)
        .Where(row => !IsAdRewardWeapon(row.id) && !IsNewSettleWeapon(row.id))
        .OrderBy(row => row.orderNum)];

    /// <summary>The mates' equipment whose fragments can still be drawn.</summary>
    public static List<MateEquipmentDefine> GetLuckyEquipmentDrawList() => [.. DataManager.Tables.MateEquipment
        .Where(
            row =>
                Player.instance.GetEquipmentFragments(row.ID) < row.rewardFragmentCount && row.rewardFragmentCount > 0)
        .OrderBy(row => row.orderNum)];

    /// <summary>What a draw's gold is reckoned from: all the coins of the highest level finished.</summary>
    public static float GetLuckyDrawDollars() =>
        DataManager.Tables.GetLevelByID(QVCore.Core.Proxy.maxlevel) is { } level
            ? level.coinsStar1 + level.coinsStar2 + level.coinsStar3
            : 0;

    /// <summary>Whether the draw before this level has given something.</summary>
    public static bool CheckReward(ChallengeDataDefine challenge) =>
        RewardRandomInfo.CheckReward(challenge.ID) != LotteryResults.RewardNone;

    public static void SetMateOwn(int mateId)
    {
        if (Player.instance.MateState(mateId) == MateState.MateOwn)
            return;
        Player.instance.SetMateState(mateId, MateState.MateOwn);
        Player.instance.SetCurMateSelect(mateId);
        GMS.instance.OnMateUnlock(mateId);
        GMS.instance.OnMateEquiped(mateId);
    }

    /// <summary>An item that is queued already keeps its first count.</summary>
    public static void AddGetItem(int count, int itemId, UIGetTips.GetItemType type)
    {
        if (ContrastTest.AddGameMate)
            (UIGetItems ??= []).TryAdd(itemId, new UIGetItem(itemId, count, type));
    }

    public static void OnItemsGetComplete()
    {
        (Action? waiting, OnItemGetComplete) = (OnItemGetComplete, null);
        waiting?.Invoke();
    }
}

/// <summary>Something won that the lobby has yet to show.</summary>
public sealed record UIGetItem(int itemId, int count, UIGetTips.GetItemType type);
