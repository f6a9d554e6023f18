using nimbrel.data;

namespace nimbrel;

/// <summary>The upgrade records: the level that each weapon's attributes have reached.</summary>
public sealed partial class Player
{
    /// <summary>
    /// The weapon's live record, made and written on first use. An unknown weapon's is blank and not kept.
    /// </summary>
    public WeaponSaveInfo GetWeaponSaveInfo(int weaponID)
    {
        if (_info.WeaponUpdateInfo.TryGetValue(weaponID, out WeaponSaveInfo? stored))
            return stored;

        var record = new WeaponSaveInfo { WeaponID = weaponID, NextWeaponID = NoWeapon };
        if (Tables.GetWeaponByid(weaponID) is { } row)
        {
            record.AttributeLevel.AddRange(row.properties.Select(NewAttribute));
            SetWeaponInfo(weaponID, record);
        }

        return record;
    }

    /// <summary>The attribute's level. One that the record lacks is added at level 0.</summary>
    public int GetAttributeUpdateInfo(int weaponID, int attributeID)
    {
        if (FindAttribute(weaponID, attributeID) is { } attribute)
            return attribute.AttributeLevel;

        GetWeaponSaveInfo(weaponID).AttributeLevel.Add(NewAttribute(attributeID));
        SaveInfo();
        return 0;
    }

    /// <summary>The sum of the weapon's attribute levels. It makes no record.</summary>
    public int GetWeaponAttributeSumLevel(int weaponID) =>
        _info.WeaponUpdateInfo.GetValueOrDefault(weaponID)?.AttributeLevel.Sum(entry => entry.AttributeLevel) ?? 0;

    public void SetWeaponInfo(int weaponID, int state)
    {
        GetWeaponSaveInfo(weaponID).State = state;
        SaveInfo();
    }

    public void SetWeaponInfo(int weaponID, int attributeID, int attributelevel)
    {
        FindAttribute(weaponID, attributeID)?.AttributeLevel = attributelevel;
        SaveInfo();
    }

    public void SetWeaponInfo(int weaponID, WeaponSaveInfo saveInfo) =>
        Change(info => info.WeaponUpdateInfo[weaponID] = saveInfo);

    /// <summary>What an attribute is worth at a level. An unknown attribute has the type -1.</summary>
    public AttributeInfo GetAttributeInfo(int attributeID, int level)
    {
        if (Tables.GetWeaponPropertyByID(attributeID) is not { } row)
            return new AttributeInfo { type = -1 };

        return new AttributeInfo
        {
            name = row.propertyName,
            value = (int)CacheDataClass.CalculationTalentValue(row, level),
            level = level,
            maxLevel = row.maxLevel,
            type = row.propertyType,
        };
    }

    /// <summary>Whether the type's weapon in use is fully upgraded and has a successor that is still locked.</summary>
    public bool CanUnlocked(Global.WeaponType weaponType)
    {
        WeaponSaveInfo record = GetWeaponSaveInfo(GetWeaponInUse(weaponType));
        return record.NextWeaponID > 0
            && GetWeaponSaveInfo(record.NextWeaponID).State == 0
            && record.AttributeLevel.All(entry =>
                entry.AttributeLevel >= GetAttributeInfo(entry.AttributeID, 0).maxLevel);
    }

    private AttributeUpdateInfo NewAttribute(int attributeID) =>
        new() { AttributeID = attributeID, AttributeType = GetAttributeInfo(attributeID, 0).type };

    private AttributeUpdateInfo? FindAttribute(int weaponID, int attributeID) =>
        GetWeaponSaveInfo(weaponID).AttributeLevel.FirstOrDefault(entry => entry.AttributeID == attributeID);
}
