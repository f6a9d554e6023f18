using nimbrel;

/// <summary>The A/B debug unlockers: every common weapon owned, and the fragments of the mates' equipment filled.</summary>
public static class ABTestSelect
{
    /// <summary>Every mate's equipment at once.</summary>
    public const int EveryMate = -1;

    public static void GetAllWeapon()
    {
        foreach (var weapon in DataManager.Tables.Weapon.Where(row => row.isCommon > 0))
            Player.instance.SetWeaponOwn(weapon.id);
    }

    /// <summary>Fills each equipment of the mate, or of every mate, to its most; false when there was none.</summary>
    public static bool UnLockMate(int mateId)
    {
        Log.Info($"Unlocking the mate {mateId}");
        List<int> equipments = mateId == EveryMate
            ? [.. DataManager.Tables.GameMate.SelectMany(mate => mate.equipments)]
            : DataManager.Tables.GetGameMateByID(mateId)?.equipments ?? [];
        foreach (int equipment in equipments)
        {
            if (DataManager.Tables.GetMateEquipmentByID(equipment) is { } row)
                Player.instance.AddEquipmentFragments(equipment, row.maxFragmentCount);
        }

        return equipments.Count > 0;
    }

    /// <summary>Adds fragments of one equipment; false, and nothing changes, when it has no row.</summary>
    public static bool UnLockEquip(int equipId, int count)
    {
        if (DataManager.Tables.GetMateEquipmentByID(equipId) is null)
            return false;
        Player.instance.AddEquipmentFragments(equipId, count);
        return true;
    }
}
