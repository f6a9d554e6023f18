/*
 * Keeps the progress of a dungeon expedition in the player's shared _info record: position, round,
 * bullets spent per gun, chosen guns, visited and broken cells, and a text per cell. Simple
 * setters hand their edit to Change, while methods with a loop or a condition edit _info directly
 * and finish with SaveInfo. The getters for bullets and cells return the live collections, so an
 * edit made through them bypasses both. Bullets are counted upwards from 0 as they are spent, so
 * refilling a gun means writing 0.
 */
using Google.Protobuf.Collections;

namespace nimbrel;

/// <summary>The state of the dungeon expedition: its map, cells, guns and counters.</summary>
public sealed partial class Player
{
    private const int DungonEntrance = 1;

    /// <summary>
    /// A stored 0 means that no position has been set and reads as cell info 1, so
    /// SetDungonStandInfoID(0) puts the player back at the entrance.
    /// </summary>
    public int GetDungonStandInfoID => _info.DungonStandInfoID == 0 ? DungonEntrance : _info.DungonStandInfoID;

    public int GetDungonRound => _info.DungonRound;

    public int GetDungonRefreshTime => _info.DungonRefreshTime;

    public int GetDungonMapID => _info.DungonMapID;

    public int GetLastDungonLevelCellInfoID => _info.LastDungonLevelCellInfoID;

    public int DungonAdCount => _info.DungonAdCount;

    public int GetDungonCostSniperBulletCount => _info.DungonCostSniperBulletCount;

    public int GetDungonCostShootgunBulletCount => _info.DungonCostShootgunBulletCount;

    public void SetDungonStandInfoID(int standInfoID) => Change(info => info.DungonStandInfoID = standInfoID);

    public void SetDungonRound(int round) => Change(info => info.DungonRound = round);

    public void SetDungonRefreshTime(int refreshTime) => Change(info => info.DungonRefreshTime = refreshTime);

    public void SetDungonMapID(int dungonMapID) => Change(info => info.DungonMapID = dungonMapID);

    public void SetLastDungonLevelCellInfoID(int cellInfoID) =>
        Change(info => info.LastDungonLevelCellInfoID = cellInfoID);

    public void SetDungonAdCount(int count) => Change(info => info.DungonAdCount = count);

    public void ClearDungonAdCount() => SetDungonAdCount(0);

    public void AddDungonCostSniperBulletCount() => Change(info => info.DungonCostSniperBulletCount++);

    public void ClearDungonCostSniperBulletCount() => Change(info => info.DungonCostSniperBulletCount = 0);

    public void AddDungonCostShootgunBulletCount() => Change(info => info.DungonCostShootgunBulletCount++);

    public void ClearDungonCostShootgunBulletCount() => Change(info => info.DungonCostShootgunBulletCount = 0);

    /// <summary>The live map of bullets spent by weapon id, in the order in which the guns were added.</summary>
    public MapField<int, int> GetDungonBullets() => _info.DungonBullets;

    /// <summary>The bullets spent with the weapon: 0 is a full stock.</summary>
    public int GetDungonBullet(int weaponID) => _info.DungonBullets.GetValueOrDefault(weaponID);

    /// <summary>
    /// Takes the total spent so far, not the bullets left or an increment. A gun that is not listed
    /// yet is added.
    /// </summary>
    public void SetDungonBullet(int weaponID, int bullet) => Change(info => info.DungonBullets[weaponID] = bullet);

    /// <summary>Lists the owned weapons, and only those, each with a full stock.</summary>
    public void ResetDungonBullet()
    {
        // Must come before the sync, which keeps the counts of listed guns. With 5 and 7 owned,
        // {5:3, 9:1} becomes {5:0, 7:0}.
        _info.DungonBullets.Clear();
        SyncDungonOwnGun();
    }

    /// <summary>Refills every listed gun.</summary>
    public void ClearDungonOwnGun()
    {
        // The keys are copied so that the map is not being enumerated while its entries are
        // written.
        foreach (int weaponID in _info.DungonBullets.Keys.ToArray())
            _info.DungonBullets[weaponID] = 0;
        SaveInfo();
    }

    /// <summary>Adds the owned weapons that are not listed yet.</summary>
    public void SyncDungonOwnGun()
    {
        // TryAdd leaves a listed gun's count alone: with 5 and 7 owned, {5:3} becomes {5:3, 7:0}.
        // Guns that are listed but not owned stay.
        foreach (int weaponID in OwnWeaponIds)
            _info.DungonBullets.TryAdd(weaponID, 0);
        SaveInfo();
    }

    /// <summary>The chosen rifle for the rifle type; the chosen shotgun for every other.</summary>
    public int GetDungonUsedWeapon(Global.WeaponType type) =>
        type == Global.WeaponType.Riflt ? _info.DungonUsedSniper : _info.DungonUsedShootgun;

    public void SetDungonUsedWeapon(Global.WeaponType type, int weaponID)
    {
        // Any type but these two leaves both choices as they were, though the save still runs.
        if (type == Global.WeaponType.Riflt)
            _info.DungonUsedSniper = weaponID;
        else if (type == Global.WeaponType.Shotgun)
            _info.DungonUsedShootgun = weaponID;
        SaveInfo();
    }

    public void ResetDungonUsedGun()
    {
        _info.DungonUsedSniper = StartingRifle;
        _info.DungonUsedShootgun = StartingShotgun;
        SaveInfo();
    }

    /// <summary>The live list of cell indexes.</summary>
    public RepeatedField<int> GetDungonPassedCells() => _info.DungonPassedCells;

    public void SetDungonPassedCells(int cellIndex) => ListCell(_info.DungonPassedCells, cellIndex);

    public void ClearDungonPassedCells() => Change(info => info.DungonPassedCells.Clear());

    /// <summary>The live list of cell indexes.</summary>
    public RepeatedField<int> GetDungonBrokenCells() => _info.DungonBrokenCells;

    public void SetDungonBrokenCells(int cellIndex) => ListCell(_info.DungonBrokenCells, cellIndex);

    public void ClearDungonBrokenCells() => Change(info => info.DungonBrokenCells.Clear());

    /// <summary>
    /// A cell that was never set and one that was cleared both read as the empty text.
    /// </summary>
    public string GetGunFactoryContents(int cellInfoID) => _info.GunFactorys.GetValueOrDefault(cellInfoID, "");

    public void SetGunFactoryContents(int cellInfoID, string factoryContent) =>
        Change(info => info.GunFactorys[cellInfoID] = factoryContent);

    public void ClearGunFactoryContents(int cellInfoID)
    {
        // The key stays with an empty text, and an unknown cell is not added.
        if (_info.GunFactorys.ContainsKey(cellInfoID))
            _info.GunFactorys[cellInfoID] = "";
        SaveInfo();
    }

    /// <summary>
    /// Keeps each index once, in order of first arrival: adding 4 to [4, 9] changes nothing, adding
    /// 2 gives [4, 9, 2].
    /// </summary>
    private void ListCell(RepeatedField<int> cells, int cellIndex)
    {
        if (!cells.Contains(cellIndex))
            cells.Add(cellIndex);
        SaveInfo();
    }
}
