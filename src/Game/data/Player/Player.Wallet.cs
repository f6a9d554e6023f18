namespace nimbrel;

/// <summary>Stamina, currencies, keys, level rewards and level items.</summary>
public sealed partial class Player
{
    /// <summary>Stamina.</summary>
    public int hp => _info.Hp;

    /// <summary>The older currency, which start-up converts into gold.</summary>
    public int coins => _info.Coins;

    /// <summary>Gold.</summary>
    public int dollars => _info.Dollars;

    public int diamonds => _info.Diamonds;

    public int rewardAdViews => _info.RewardAdViews;

    public int Keys => _info.Keys;

    public void SetHp(int val) => Change(info => info.Hp = val);

    public void SetCoins(int val) => Change(info => info.Coins = val);

    /// <summary>Stores the gold, never below 0, and reports the change that was asked for.</summary>
    public void SetDollars(int val, string reason)
    {
        long change = (long)val - dollars;
        Change(info => info.Dollars = Math.Max(val, 0));
        AdjuestHelper.Instance.LogMoneyChange("gold", change, reason, dollars, "");
    }

    public void SetDiamonds(int val) => Change(info => info.Diamonds = val);

    public void SetRewardAdViews(int val) => Change(info => info.RewardAdViews = val);

    public void SetKeys(int val) => Change(info => info.Keys = val);

    public int GetLevelRewardGainCount(int levelId) => _info.LevelRewards.GetValueOrDefault(levelId);

    public void SetLevelRewardGainCount(int levelId, int count) => Change(info => info.LevelRewards[levelId] = count);

    /// <summary>Bit n - 1 is set once the weapon's box n has been opened.</summary>
    public int GetTreasureState(int weaponId) => _info.TreasureStates.GetValueOrDefault(weaponId);

    public void SetTreasureState(int weaponId, int state) => Change(info => info.TreasureStates[weaponId] = state);

    public bool IsGetKey(int level) => _info.LevelKeys.ContainsKey(level);

    /// <summary>The target that carried the level's key.</summary>
    public int GetLevelKey(int level) => _info.LevelKeys.GetValueOrDefault(level);

    public void SetLevelKey(int level, int targetId) => Change(info => info.LevelKeys[level] = targetId);

    public int GetLevelItemCountByID(int itemID) => _info.MyLevelItems.GetValueOrDefault(itemID);

    public void AddLevelItem(int itemID, int add)
    {
        if (itemID > 0)
            Change(info => info.MyLevelItems[itemID] = GetLevelItemCountByID(itemID) + add);
    }

    public void ConsumeLevelItem(int itemID)
    {
        if (GetLevelItemCountByID(itemID) > 1)
            _info.MyLevelItems[itemID]--;
        else
            _info.MyLevelItems.Remove(itemID);
        SaveInfo();
    }
}
