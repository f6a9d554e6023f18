using Google.Protobuf.Collections;
using nimbrel.data;

namespace nimbrel;

/// <summary>Which weapons the player has and uses, with their bullets and fragments.</summary>
public sealed partial class Player
{
    /// <summary>The id that stands for no weapon.</summary>
    public const int NoWeapon = -1;

    /// <summary>The live map of states by weapon id.</summary>
    public MapField<int, WeaponState> weapons => _info.Weapons;

    /// <summary>The combat mode's weapon.</summary>
    public int GetWeaponInUseCS => GetWeaponInUse(Global.WeaponType.Machinegun);

    /// <summary>A new map of the best state among each regular weapon and its skins.</summary>
    public Dictionary<int, WeaponState> originalWeapons =>
        RowsOf(weapons.Keys)
            .GroupBy(row => row.originalId, row => weapons[row.id])
            .ToDictionary(states => states.Key, states => states.Max());

    private static IEnumerable<WeaponDefine> CommonWeapons => Tables.Weapon.Where(row => row.isCommon > 0);

    private IEnumerable<int> OwnWeaponIds => weapons.Keys.Where(IsOwnWeapon);

    public WeaponDefine? GetCommonWeaponByOriginalId(int originalId) =>
        CommonWeapons.FirstOrDefault(row => row.originalId == originalId);

    public void SetWeaponOwn(int weaponId)
    {
        if (weaponId != 0)
            Change(info => info.Weapons[weaponId] = WeaponState.Own);
    }

    /// <summary>Unlocks a weapon for sale. An owned weapon stays owned: unlocking never takes a weapon back.</summary>
    public void SetWeaponInStock(int weaponId)
    {
        if (!IsOwnWeapon(weaponId))
            Change(info => info.Weapons[weaponId] = WeaponState.InStock);
    }

    public bool IsOwnWeapon(int weaponId) => weapons.GetValueOrDefault(weaponId) == WeaponState.Own;

    public bool IsWeaponOwn(int weaponId) => IsOwnWeapon(weaponId);

    /// <summary>Also true for a weapon that the save does not list.</summary>
    public bool IsWeaponInactive(int weaponId) => weapons.GetValueOrDefault(weaponId) == WeaponState.Inactive;

    public bool IsOwnAllWeapon() => weapons.Keys.All(IsOwnWeapon);

    /// <summary>The id of the weapon in use for the type, or <see cref="NoWeapon" />.</summary>
    public int GetWeaponInUse(Global.WeaponType weaponType) =>
        _info.WeaponsInUse.GetValueOrDefault((int)weaponType, NoWeapon);

    public bool IsWeaponInUse(int weaponId) => _info.WeaponsInUse.Values.Contains(weaponId);

    /// <summary>Puts the weapon in use for its own type, owned or not.</summary>
    public void SetWeaponInUse(int weaponId)
    {
        if (RequireWeapon(weaponId) is { } row)
            Change(info => info.WeaponsInUse[row.weaponType] = weaponId);
    }

    /// <summary>
    /// Gives and equips the table's first weapon of a type for which none is in use, and returns its id.
    /// </summary>
    public int SetDefaultWeaponDirectly(Global.WeaponType weaponType)
    {
        int id = Tables.Weapon.Find(row => row.weaponType == (int)weaponType)?.id ?? NoWeapon;
        if (id != NoWeapon)
        {
            SetWeaponOwn(id);
            SetWeaponInUse(id);
        }

        Log.Error($"Hey, there is no such type weapon in use: {weaponType}, so give you a default weapon: {id}");
        return id;
    }

    /// <summary>
    /// Equips the best owned weapon of the type other than the given one, or else the starting weapon.
    /// </summary>
    public void ReplaceWeaponInUse(Global.WeaponType weaponType, int equipWeaponID)
    {
        WeaponDefine[] owned = [.. RowsOf(OwnWeaponIds).Where(row => row.weaponType == (int)weaponType)];
        if (owned.Length == 0)
            return;

        int starting = WeaponHandling.Of(weaponType).StarterId;
        SetWeaponInUse(owned.Where(row => row.id != equipWeaponID).MaxBy(row => row.orderNum)?.id ?? starting);
    }

    /// <summary>A weapon that has not been used yet is given a full stock, without a write.</summary>
    public int GetWeaponBulletCount(int weaponId)
    {
        if (!_info.WeaponsBullets.TryGetValue(weaponId, out int count) && RequireWeapon(weaponId) is { } row)
            _info.WeaponsBullets[weaponId] = count = row.bulletLimit;
        return count;
    }

    public void SetWeaponBulletCount(int weaponId, int val)
    {
        if (RequireWeapon(weaponId) is { } row)
            Change(info => info.WeaponsBullets[weaponId] = Math.Clamp(val, 0, row.bulletLimit));
    }

    public bool IsFullBullets(int weaponId) =>
        Tables.GetWeaponByid(weaponId) is { } row && GetWeaponBulletCount(weaponId) >= row.bulletLimit;

    /// <summary>The time of the weapon's last bullet refill.</summary>
    public int GetRestoreTimestamp(int weaponId) => _info.TimestampOfGetBullet.GetValueOrDefault(weaponId);

    public void OnBulletsRestore(int weaponId, int timestamp) =>
        Change(info => info.TimestampOfGetBullet[weaponId] = timestamp);

    public int GetFragmentCounts(int weaponId) => _info.WeaponFragments.GetValueOrDefault(weaponId);

    public void SetFragmentCounts(int weaponId, int count) => Change(info => info.WeaponFragments[weaponId] = count);

    /// <summary>A save may list weapons that have left the table; those are passed over.</summary>
    private static IEnumerable<WeaponDefine> RowsOf(IEnumerable<int> weaponIds) =>
        Tables.Weapon.IntersectBy(weaponIds, row => row.id);

    private static WeaponDefine? RequireWeapon(int weaponId)
    {
        WeaponDefine? row = Tables.GetWeaponByid(weaponId);
        if (row is null)
            Log.Error($"GetWeaponByid failed, id: {weaponId}");
        return row;
    }
}
