using nimbrel;

// Building the map from the save, and the rebuild that starts a round.
public sealed partial class DungonManager
{
    /// <summary>
    /// Rebuilds first when asked, keeps the own guns in step, and builds the cells from the stored map when none are
    /// in memory. False when the cells were there already: their states and drawn levels stay across openings.
    /// </summary>
    public bool BuildDungon(bool refresh)
    {
        if (refresh)
            RefreshDungon();
        else
            Save.SyncDungonOwnGun();
        int stand = Save.GetDungonStandInfoID;
        bool hasAllWeapon = Save.IsOwnAllWeapon();
        if (dungonDict.Count > 0)
            return false;
        if (Save.GetDungonMapID <= 0 || DataManager.Tables.GetDungonMapByID(Save.GetDungonMapID) is not { } map)
            return true;

        for (int index = 0; index < map.mapContent.Count; index++)
        {
            int kind = map.mapContent[index];
            if (kind <= 0 || Save.GetDungonBrokenCells().Contains(index + 1))
                continue;
            DungonCell cell = DungonCell.CreateCell(kind, index, hasAllWeapon);
            if (cell.infoID == stand)
                cell.StandCell();
            cell.SetPassCell(Save.GetDungonPassedCells());
            dungonDict[cell.infoID] = cell;
        }

        if (dungonDict.TryGetValue(stand, out DungonCell? standing))
        {
            foreach (int id in standing.linkCellIndex.Where(dungonDict.ContainsKey))
            {
                dungonDict[id].state = DungonCellState.Select;
                dungonDict[id].RandomLevel();
            }
            foreach (int id in standing.seeCellIndex)
            {
                if (dungonDict.TryGetValue(id, out DungonCell? seen) && seen.state == DungonCellState.Other)
                {
                    seen.state = DungonCellState.CanSee;
                    seen.RandomLevel();
                }
            }
        }

        bgHeight = map.backgroundHeight;
        return true;
    }

    /// <summary>Starts the next round once the final boss is passed, else the same map afresh.</summary>
    public void RefreshDungon()
    {
        dungonDict.Clear();
        bool isPassed = IsPassFinalBoss();
        Save.SetDungonRefreshTime(Now());
        Save.SetDungonStandInfoID(1);
        int round = Save.GetDungonRound;
        int next = round < PlannedMaps ? round + 1 : Rng.Range(FirstRepeatedMap, PlannedMaps + 1);
        if (round == 0 || isPassed)
        {
            Save.SetDungonMapID(next);
            Save.SetDungonRound(round + 1);
        }

        Save.ClearDungonPassedCells();
        Save.ClearDungonBrokenCells();
        Save.ResetDungonBullet();
        Save.ResetDungonUsedGun();
        (mSniperCount, mShootgunCount) = (0, 0);
        Save.ClearDungonCostSniperBulletCount();
        Save.ClearDungonCostShootgunBulletCount();
        Save.ClearDungonAdCount();
    }

    /// <summary>Whether the last cell of the stored map, its final boss, has been passed.</summary>
    public bool IsPassFinalBoss() =>
        Save.GetDungonMapID > 0 && DataManager.Tables.GetDungonMapByID(Save.GetDungonMapID) is { } map
            && Save.GetDungonPassedCells().Contains(map.mapContent.Count);
}
