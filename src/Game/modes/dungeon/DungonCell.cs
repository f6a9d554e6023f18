using nimbrel;

/// <summary>One cell of the dungeon's map in memory.</summary>
public sealed class DungonCell
{
    public int kindID;

    /// <summary>The cell's place in the map content plus one; also its DungonInfo row.</summary>
    public int infoID;

    public DungonManager.DungonCellState state = DungonManager.DungonCellState.Other;
    public DungonManager.DungonType dungonType;

    /// <summary>The level fought here; 0 until drawn.</summary>
    public int levelID;

    public Vector3 pos;
    public List<int> linkCellIndex = [];
    public List<int> brokenCellIndex = [];
    public List<int> seeCellIndex = [];

    /// <summary>1 or 2 on a boss: which boss it is.</summary>
    public int boxIndex;

    public int rowNum;

    public static DungonCell CreateCell(int kid, int index, bool hasAllWeapon)
    {
        var cell = new DungonCell { infoID = index + 1, kindID = kid };
        if (DataManager.Tables.GetDungonInfoByID(cell.infoID) is { } info)
        {
            cell.rowNum = info.rowNum;
            (cell.linkCellIndex, cell.brokenCellIndex, cell.seeCellIndex) =
                (info.openNumber, info.brokenNumber, info.seeNumber);
            cell.pos = new Vector3(info.posX, info.posY, info.posZ);
        }

        if (DataManager.Tables.GetDungonKindsByID(kid) is { } kind)
        {
            cell.boxIndex = kind.bossBox;
            cell.dungonType = TypeOf(kind, hasAllWeapon);
        }

        return cell;
    }

    /// <summary>Draws the level fought here from the kind's list, the type taken again from the kind.</summary>
    public void RandomLevel()
    {
        if (DataManager.Tables.GetDungonKindsByID(kindID) is not { } kind)
            return;
        dungonType = TypeOf(kind, Player.instance.IsOwnAllWeapon());
        levelID = kind.dungonLevels.Count switch
        {
            0 => levelID,
            1 => kind.dungonLevels[0],
            _ => kind.dungonLevels[Rng.Range(0, kind.dungonLevels.Count)],
        };
    }

    /// <summary>Passed when the save lists it, unless the player stands on it.</summary>
    public void SetPassCell(IEnumerable<int> passDungon)
    {
        if (state != DungonManager.DungonCellState.Stand && passDungon.Contains(infoID))
            state = DungonManager.DungonCellState.Passed;
    }

    public void StandCell() => state = DungonManager.DungonCellState.Stand;

    /// <summary>A gun factory is a bullet box for a player who owns every weapon.</summary>
    private static DungonManager.DungonType TypeOf(DungonKindsDefine kind, bool hasAllWeapon) =>
        (DungonManager.DungonType)kind.dungonType is DungonManager.DungonType.GunFactory && hasAllWeapon
            ? DungonManager.DungonType.Bullet
            : (DungonManager.DungonType)kind.dungonType;
}
