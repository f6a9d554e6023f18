using nimbrel;

/// <summary>Grants one reward entry into the player model, which saves at once.</summary>
public static class RewardGrants
{
    /// <summary>Gives the ids of weapons that the entry completed.</summary>
    /// <param name="data">What to grant.</param>
    /// <param name="reason">Of a change of gold.</param>
    /// <param name="completed">Where a completed weapon's id is added, once.</param>
    public static void Grant(RewardItemData data, string reason, List<int> completed)
    {
        Player player = Player.instance;
        switch (data.Type)
        {
            case RewardItemType.Dollars:
                player.SetDollars(player.dollars + data.Count, reason);
                break;
            case RewardItemType.WeaponFagments:
                int fragments = player.GetFragmentCounts(data.Id) + data.Count;
                player.SetFragmentCounts(data.Id, fragments);
                UIManager.AddGetItem(data.Count, data.Id, UIGetTips.GetItemType.AddWeaponEquipment);
                if (DataManager.Tables.GetWeaponByid(data.Id) is { } row && fragments >= row.maxFragmentCount)
                {
                    // A weapon that is already owned stays owned when its fragments come round again.
                    if (!player.IsOwnWeapon(data.Id))
                        player.SetWeaponInStock(data.Id);
                    if (!completed.Contains(data.Id))
                        completed.Add(data.Id);
                }

                break;
            case RewardItemType.MateFragments:
                player.AddEquipmentFragments(data.Id, data.Count);
                UIManager.AddGetItem(data.Count, data.Id, UIGetTips.GetItemType.AddMateEquipment);
                if (DataManager.Tables.GetMateEquipmentByID(data.Id) is { } piece
                    && player.GetEquipmentFragments(data.Id) >= piece.maxFragmentCount
                    && player.CollectAllEquipment(data.Id) is var mate and not -1)
                    GMS.instance.OnMateUnlock(mate);
                break;
            case RewardItemType.LevelItem:
                player.AddLevelItem(data.Id, data.Count);
                UIManager.AddGetItem(data.Count, data.Id, UIGetTips.GetItemType.AddLevelItem);
                break;
        }
    }
}
