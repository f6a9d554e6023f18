/*
 * Works out boss awards, counts weapon fragments towards ownership, and keeps a gun factory's
 * offer stable between visits. Boss awards go through Draw, which picks among the "id:count" texts
 * still useful to the player, and GenerateBossAward only returns the result without paying it.
 * Factory offers are stored in the save per cell as ids joined by ':', and GetRewardWeapons reads
 * them back before it lets RandomRewardWeapons draw new ones. The boss award needs the cell to be
 * in dungonDict, so the map must have been built first.
 */
using nimbrel;

// What a boss pays and what a gun factory offers.
public sealed partial class DungonManager
{
    /// <summary>The award of a boss cell; null for any other cell.</summary>
    public BossAward? GenerateBossAward(int bossCellInfoID)
    {
        if (!dungonDict.TryGetValue(bossCellInfoID, out DungonCell? cell) || !IsBoss(cell.dungonType))
            return null;
        var award = new BossAward();
        // A boss whose kind has no table row gives an empty award, not null, which is kept for
        // cells that are no boss.
        if (DataManager.Tables.GetDungonKindsByID(cell.kindID) is not { } kind)
            return award;
        if (kind.talentAward > 0)
            award.talentNum = kind.talentAward;
        award.gold = kind.fixedGoldAward;
        // The pattern matches only a non-null draw. When the list has entries but none can be
        // drawn, the fixed gold is paid once more in its place, and the guns below follow the same
        // rule: with a fixed 100 and both lists exhausted the award is 300 gold. An empty list
        // adds nothing.
        if (Draw(kind.equipAwards, id => !IsEquipFull(id)) is var (equip, equipCount))
            (award.equipFragmentID, award.equipFragmentCount) = (equip, equipCount);
        else if (kind.equipAwards.Count > 0)
            award.gold += kind.fixedGoldAward;
        if (Draw(kind.gunAwards, id => !Save.IsOwnWeapon(id)) is var (weapon, weaponCount))
            (award.weaponFragmentID, award.weaponFragmentCount) = (weapon, weaponCount);
        else if (kind.gunAwards.Count > 0)
            award.gold += kind.fixedGoldAward;
        return award;
    }

    /// <summary>Adds weapon fragments; true when they completed the weapon, whose surplus is kept.</summary>
    public bool AddWeaponFragment(int weaponID, int fragment)
    {
        if (weaponID <= 0 || fragment <= 0)
            return false;
        int total = Save.GetFragmentCounts(weaponID) + fragment;
        int most = DataManager.Tables.GetWeaponByid(weaponID)?.maxFragmentCount ?? 0;
        // A weapon without a table row has a maximum of 0 and never completes; its fragments just
        // add up. With a maximum of 30, 25 held and 10 added give 35: the weapon becomes owned and
        // 5 remain.
        bool isCompleted = most > 0 && total >= most;
        if (isCompleted)
        {
            Save.SetWeaponOwn(weaponID);
            total -= most;
        }

        Save.SetFragmentCounts(weaponID, total);
        return isCompleted;
    }

    /// <summary>
    /// An equipment id without a table row counts as not full, so Draw may still choose it.
    /// </summary>
    public bool IsEquipFull(int equipID) =>
        DataManager.Tables.GetMateEquipmentByID(equipID) is { } row
            && Save.GetEquipmentFragments(equipID) == row.maxFragmentCount;

    /// <summary>The gun factory's offer on a cell: the stored one while any of it is still to be had, else a new one.</summary>
    public List<WeaponDefine> GetRewardWeapons(int cellInfoID)
    {
        string stored = Save.GetGunFactoryContents(cellInfoID);
        if (stored.Length > 0)
        {
            // Weapons that have become owned since the offer was stored drop out here, so an offer
            // of four can come back as three; the stored text itself is left as it is.
            List<WeaponDefine> kept = [.. stored.Split(':')
                .Select(text => int.TryParse(text, out int id) ? id : 0)
                .Where(id => !Save.IsOwnWeapon(id))
                .Select(id => DataManager.Tables.GetWeaponByid(id))
                .OfType<WeaponDefine>()];
            if (kept.Count > 0)
                return kept;
            Save.ClearGunFactoryContents(cellInfoID);
        }

        List<WeaponDefine> offer = RandomRewardWeapons();
        Save.SetGunFactoryContents(cellInfoID, string.Join(':', offer.Select(weapon => weapon.id)));
        return offer;
    }

    private List<WeaponDefine> RandomRewardWeapons()
    {
        // The save may list weapons that the tables no longer have: those are passed over without a word.
        Dictionary<int, WeaponDefine> rows = DataManager.Tables.Weapon.ToDictionary(row => row.id);
        // Candidates are weapons listed in the save that are not yet among the dungeon's own guns
        // and whose row has isCommon of at least 1.
        List<WeaponDefine> candidates = [.. Save.weapons.Keys
            .Where(id => !Save.GetDungonBullets().ContainsKey(id))
            .Select(id => rows.GetValueOrDefault(id))
            .OfType<WeaponDefine>()
            .Where(row => row.isCommon >= 1)];
        List<WeaponDefine> rifles = [.. candidates.Where(row => row.weaponType == (int)Global.WeaponType.Riflt)];
        List<WeaponDefine> shotguns = [.. candidates.Where(row => row.weaponType == (int)Global.WeaponType.Shotgun)];
        int rifleCount = Math.Min(rifles.Count, DungonGunFactoryPerKind);
        // Rifles are counted first and shotguns fill up to the total, but no kind passes its own
        // limit. One rifle and five shotguns give min(5, 4 - 1) = 3, clamped to 2, so the offer
        // holds three guns.
        int shotgunCount = Math.Clamp(
            Math.Min(shotguns.Count, DungonGunFactoryShowCount - rifleCount), 0, DungonGunFactoryPerKind);
        return [.. DrawDistinct(rifles, rifleCount), .. DrawDistinct(shotguns, shotgunCount)];
    }

    private static IEnumerable<WeaponDefine> DrawDistinct(List<WeaponDefine> from, int count)
    {
        List<WeaponDefine> chosen = [];
        // Repeats are drawn again, so the loop ends only if the list holds at least count
        // different rows. The caller ensures this by capping count at the list's size and building
        // the list from distinct ids.
        while (chosen.Count < count)
        {
            WeaponDefine drawn = from[Rng.Range(0, from.Count)];
            if (!chosen.Contains(drawn))
                chosen.Add(drawn);
        }

        return chosen;
    }

    /// <summary>One of the award texts "id:count" whose id passes, each id once, drawn uniformly; none without one.</summary>
    private static (int Id, int Count)? Draw(List<string> awards, Func<int, bool> isCandidate)
    {
        List<(int Id, int Count)> candidates = [];
        foreach (string text in awards)
        {
            string[] parts = text.Split(':');
            if (parts.Length != 2 || !int.TryParse(parts[0], out int id) || !int.TryParse(parts[1], out int count))
                continue;
            // The first passing entry of an id wins: from "7:5" and "7:9" only the 5 can be drawn,
            // and the id gets no extra chance.
            if (candidates.All(candidate => candidate.Id != id) && isCandidate(id))
                candidates.Add((id, count));
        }

        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }
}
