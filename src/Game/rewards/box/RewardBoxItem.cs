/*
 * Turns one reward entry into what its CardItem shows. InitData picks the setup by reward type,
 * and UpdateWeaponData later raises the count on a fragment card. The card grants nothing itself;
 * its owner does that.
 */
using nimbrel;

/// <summary>One reward card of the reward box and of the slot machine's result.</summary>
public sealed class RewardBoxItem : Component
{
    public const string TemplatePath = "UnPack/RewardBoxItem";

    public CardItem mCardItem = null!;

    public RewardItemData Data { get; private set; }

    /// <summary>Shows an entry, with the player's counts from before it is granted.</summary>
    public void InitData(RewardItemData data)
    {
        Data = data;
        // A type without a case leaves the card's look as it was, though Data is already replaced.
        switch (data.Type)
        {
            case RewardItemType.Dollars:
                InitStateDollars(data);
                break;
            case RewardItemType.WeaponFagments:
                InitStateWeaponFagments(data, onlyUpdateData: false);
                break;
            case RewardItemType.MateFragments:
                InitStateEquipmentFagments(data, onlyUpdateData: false);
                break;
            case RewardItemType.LevelItem:
                InitStateLevelItem(data);
                break;
        }
    }

    public void InitStateDollars(RewardItemData data) => mCardItem.InitByGold(data.Count);

    public void InitStateWeaponFagments(RewardItemData data, bool onlyUpdateData)
    {
        // An update passes the new count on and skips the setup, so the owned count is not read
        // again after a grant.
        if (onlyUpdateData)
        {
            mCardItem.OnAddCount(data.Count);
            return;
        }

        mCardItem.InitByWeaponFragment(data.Id, Player.instance.GetFragmentCounts(data.Id), data.Count);
        mCardItem.PlayAddAnimation(null);
    }

    public void InitStateEquipmentFagments(RewardItemData data, bool onlyUpdateData)
    {
        if (onlyUpdateData)
        {
            mCardItem.OnAddCount(data.Count);
            return;
        }

        mCardItem.InitByEquipmentFragment(data.Id, Player.instance.GetEquipmentFragments(data.Id), data.Count);
        mCardItem.PlayAddAnimation(null);
    }

    public void InitStateLevelItem(RewardItemData data) =>
        mCardItem.InitByLevelItem(data.Id, Player.instance.GetLevelItemCountByID(data.Id), data.Count);

    /// <summary>Shows a larger total of the same fragments.</summary>
    public void UpdateWeaponData(int count)
    {
        // Gold and level item cards keep their first count.
        if (Data.Type is not (RewardItemType.WeaponFagments or RewardItemType.MateFragments))
            return;
        // The copy changes this card alone. The entry in the box's draw keeps its own count, which
        // GetAppendCount relies on when it sums: entries of 5 and 7 give 12 here, while the draw
        // still holds 5 and 7.
        Data = Data with { Count = count };
        mCardItem.OnAddCount(count);
    }
}
