using nimbrel;

/// <summary>
/// The rules by which the reward box and the slot machine fill their lists of rewards: for each slot a kind, then a
/// candidate, capped by what it still needs. The two panels differ only in their profile.
/// </summary>
public sealed class RewardDraw(RewardDraw.Profile profile)
{
    private const string NotFound = "can not find this id";

    private static readonly List<float> DollarNum = [1, 1.5f, 2, 2.5f];
    private static readonly List<float> DollarWei = [20, 30, 30, 20];

    private readonly WeightNum dollarWeightNum = new();
    private List<WeaponDefine> mWeaponList = [];
    private List<MateEquipmentDefine> mEquipmentList = [];

    /// <summary>The entries, in the order in which they were drawn.</summary>
    public List<RewardItemData> Items { get; } = [];

    public List<int> rewardRange { get; private set; } = [.. profile.Range];
    public List<int> rewardCount { get; private set; } = [.. profile.Counts];

    /// <summary>The reward box's: reach 1, 2, 3, 8 and counts 3, 2, 1, 1.</summary>
    public static Profile Box => new([1, 2, 3, 8], [3, 2, 1, 1], FillsWithGold: true, ReplacesWithoutMates: false);

    /// <summary>The slot machine's, whose counts grow when there are no mates.</summary>
    public static Profile Machine =>
        new([1, 2, 3, 4, 8], [3, 2, 2, 1, 1], FillsWithGold: false, ReplacesWithoutMates: true);

    private static List<int> RangeWithoutMates => [1, 2, 3, 4, 8];
    private static List<int> CountsWithoutMates => [5, 5, 4, 3, 3];

    /// <summary>Weapons 35 %, mates' equipment 15 % and items the rest; without mates, weapons 40 %.</summary>
    public static RewardItemType GetRandomRewardType()
    {
        float roll = Rng.Range(0f, 1f);
        if (ContrastTest.AddGameMate)
            return roll < 0.35f ? RewardItemType.WeaponFagments
                : roll < 0.5f ? RewardItemType.MateFragments
                : RewardItemType.LevelItem;
        return roll < 0.4f ? RewardItemType.WeaponFagments : RewardItemType.LevelItem;
    }

    /// <summary>An item's id and count joined by "#", or else the empty entry.</summary>
    public static RewardItemData GetRewardFromLevelItem(string? itemInfo)
    {
        string[] parts = (itemInfo ?? "").Split('#');
        if (string.IsNullOrEmpty(itemInfo) || parts.Length != 2
            || !int.TryParse(parts[0], out int id) || !int.TryParse(parts[1], out int count))
            return default;
        return new RewardItemData(count, id, RewardItemType.LevelItem);
    }

    /// <summary>Draws up to so many entries among weapons, mates' equipment, the level's items and gold.</summary>
    /// <param name="levelID">Whose random items may be drawn.</param>
    /// <param name="maxRewardCount">The most entries.</param>
    /// <param name="maxItemRewardNum">The most draws of items, made or failed.</param>
    public void InitRewardWithWeaponAndEquipAndItem(
        int levelID, int maxRewardCount, int maxItemRewardNum = int.MaxValue)
    {
        mEquipmentList = ContrastTest.AddGameMate ? UIManager.GetLuckyEquipmentDrawList() : [];
        mWeaponList = UIManager.GetLuckyDrawList();
        List<string> drops = DataManager.Tables.GetLevelByID(levelID)?.DropItemRandom ?? [];
        int itemDraws = 0;
        for (int index = 0; index < maxRewardCount; index++)
        {
            RewardItemType kind = GetRandomRewardType();
            if (kind == RewardItemType.LevelItem)
            {
                if (drops.Count > 0 && itemDraws < maxItemRewardNum)
                {
                    itemDraws++;
                    RewardItemData item = GetRewardFromLevelItem(drops[Rng.Range(0, drops.Count)]);
                    if (item.IsValid)
                    {
                        Items.Add(item);
                        GMS.instance.OnRandomLevelItemReward(item.Id);
                    }

                    continue;
                }

                kind = mWeaponList.Count > 0 ? RewardItemType.WeaponFagments : RewardItemType.MateFragments;
            }

            if (kind == RewardItemType.MateFragments && mEquipmentList.Count == 0)
                kind = RewardItemType.WeaponFagments;
            if (kind == RewardItemType.WeaponFagments && mWeaponList.Count == 0)
                kind = mEquipmentList.Count > 0 ? RewardItemType.MateFragments : RewardItemType.Dollars;
            if (kind == RewardItemType.Dollars)
                AddGold(index);
            else
                HandleRewardData(kind, index);
        }
    }

    /// <summary>Draws up to so many entries among weapons and mates' equipment.</summary>
    public void InitRewardWithWeaponAndEquip(int maxRewardCount)
    {
        if (!ContrastTest.AddGameMate)
        {
            DrawWeaponsOnly(maxRewardCount);
            return;
        }

        mEquipmentList = UIManager.GetLuckyEquipmentDrawList();
        mWeaponList = UIManager.GetLuckyDrawList();
        for (int index = 0; index < maxRewardCount; index++)
        {
            bool weaponsFirst = Rng.Range(0f, 1f) <= 0.7f;
            (RewardItemType first, bool hasFirst, RewardItemType second, bool hasSecond) = weaponsFirst
                ? (RewardItemType.WeaponFagments, mWeaponList.Count > 0, RewardItemType.MateFragments,
                    mEquipmentList.Count > 0)
                : (RewardItemType.MateFragments, mEquipmentList.Count > 0, RewardItemType.WeaponFagments,
                    mWeaponList.Count > 0);
            if (hasFirst)
                HandleRewardData(first, index);
            else if (hasSecond)
                HandleRewardData(second, index);
            else
                AddGold(index);
        }
    }

    /// <summary>
    /// Appends the fragments of slot index: the nearer the slot, the more it pays of the first candidates.
    /// </summary>
    public void HandleRewardData(RewardItemType rewardItemType, int index)
    {
        if (profile.ReplacesWithoutMates && !ContrastTest.AddGameMate)
            (rewardCount, rewardRange) = (CountsWithoutMates, RangeWithoutMates);
        index = Math.Min(index, rewardCount.Count - 1);
        int pick = Rng.Range(0, rewardRange[index] - 1);
        int count = rewardCount[index];
        int id;
        switch (rewardItemType)
        {
            case RewardItemType.MateFragments:
                {
                    MateEquipmentDefine row = mEquipmentList[Math.Min(pick, mEquipmentList.Count - 1)];
                    int need = row.rewardFragmentCount - Player.instance.GetEquipmentFragments(row.ID);
                    if (count >= need)
                        (count, _) = (need, mEquipmentList.Remove(row));
                    id = row.ID;
                    break;
                }

            case RewardItemType.WeaponFagments:
                {
                    WeaponDefine row = mWeaponList[Math.Min(pick, mWeaponList.Count - 1)];
                    if (count >= Need(row))
                        (count, _) = (Need(row), RemoveWeaponById(mWeaponList, row.id));
                    id = row.id;
                    break;
                }

            default:
                Log.Error(NotFound);
                return;
        }

        if (id == -1)
            Log.Error(NotFound);
        else
            Items.Add(new RewardItemData(count, id, rewardItemType));
    }

    /// <summary>What the entries so far already pay under an id, whatever their kind.</summary>
    public int GetRemainCount(int weaponId) => Items.Where(item => item.Id == weaponId).Sum(item => item.Count);

    public static bool RemoveWeaponById(List<WeaponDefine> weaponList, int id)
    {
        int at = weaponList.FindIndex(row => row.id == id);
        if (at >= 0)
            weaponList.RemoveAt(at);
        return at >= 0;
    }

    /// <summary>A gold entry for a slot: the base times a weighted multiplier.</summary>
    public void AddGold(int index)
    {
        dollarWeightNum.InitData(DollarNum, DollarWei);
        int amount = (int)(UIManager.GetLuckyDrawDollars() * dollarWeightNum.GetData());
        Items.Add(new RewardItemData(amount, RewardItemData.GoldIdBase + index, RewardItemType.Dollars));
    }

    private int Need(WeaponDefine row) =>
        Math.Max(0, row.rewardFragmentCount - Player.instance.GetFragmentCounts(row.id) - GetRemainCount(row.id));

    private void DrawWeaponsOnly(int maxRewardCount)
    {
        List<WeaponDefine> weapons = UIManager.GetLuckyDrawList();
        (List<int> reach, List<int> counts) = profile.ReplacesWithoutMates
            ? (RangeWithoutMates, CountsWithoutMates)
            : (profile.Range, profile.Counts);
        int steps = Math.Min(weapons.Count, maxRewardCount);
        for (int step = 0; step < steps; step++)
        {
            WeaponDefine row = weapons[Rng.Range(0, Math.Min(reach[step], weapons.Count) - 1)];
            int count = counts[step];
            if (count >= Need(row))
                (count, _) = (Need(row), RemoveWeaponById(weapons, row.id));
            Items.Add(new RewardItemData(count, row.id, RewardItemType.WeaponFagments));
        }

        if (profile.FillsWithGold)
        {
            for (int index = steps; index < maxRewardCount; index++)
                AddGold(index);
        }
    }

    /// <param name="Range">How far down the candidates each slot may reach.</param>
    /// <param name="Counts">How many fragments each slot pays.</param>
    /// <param name="FillsWithGold">Whether slots left over without mates are paid in gold.</param>
    /// <param name="ReplacesWithoutMates">Whether the tables grow without mates.</param>
    public sealed record Profile(List<int> Range, List<int> Counts, bool FillsWithGold, bool ReplacesWithoutMates);
}
