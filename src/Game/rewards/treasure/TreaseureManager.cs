using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// The row of chests in play and the stars and crowns that open them. Nothing here is stored: the row comes from the
/// save's weapons and equipment, and the totals from the best medals of the local profile, whenever it is asked.
/// </summary>
public sealed class TreaseureManager : korvel.KorvelSingleton<TreaseureManager>
{
    private const int CopperStars = 1;
    private const int SilverStars = 2;
    private const int GoldStars = 3;

    /// <summary>The rows still to be earned, in their order.</summary>
    public readonly List<TreasureBoxDefine> treasureList = [];

    public int CurStarCount { get; private set; }
    public int CurCrownCount { get; private set; }

    public static bool IsOwnWeapon(int weaponID) => Player.instance.IsOwnWeapon(weaponID);

    /// <summary>An equipment with no row has nothing left to collect.</summary>
    public static bool IsCollectComplete(int id) =>
        DataManager.Tables.GetMateEquipmentByID(id) is not { } piece
        || Player.instance.GetEquipmentFragments(id) >= piece.maxFragmentCount;

    public static int CompareGun(TreasureBoxDefine a, TreasureBoxDefine b) => a.orderIndex.CompareTo(b.orderIndex);

    public void Init()
    {
        treasureList.Clear();
        CurStarCount = CurCrownCount = 0;
        foreach (TreasureBoxDefine row in DataManager.Tables.TreasureBox)
        {
            if (row.gunID <= 0)
                continue;
            bool isDone = row.treasureDropType != (int)Global.TreasureDropType.WeaponFragment
                ? IsCollectComplete(row.gunID)
                : IsOwnWeapon(row.gunID);
            if (!isDone)
                treasureList.Add(row);
        }

        // A stable order, so that rows of one order index keep the table's.
        List<TreasureBoxDefine> sorted = [.. treasureList.Order(Comparer<TreasureBoxDefine>.Create(CompareGun))];
        treasureList.Clear();
        treasureList.AddRange(sorted);
        CaculateCount();
    }

    public void CaculateCount()
    {
        (CurStarCount, CurCrownCount) = (0, 0);
        foreach (MedalData best in Core.Proxy.GetLevelMedal().Values)
        {
            switch ((ShootPhase)best.Medal)
            {
                case ShootPhase.Copper:
                    CurStarCount += CopperStars;
                    break;
                case ShootPhase.Silver:
                    CurStarCount += SilverStars;
                    break;
                case ShootPhase.Gold:
                    CurStarCount += GoldStars;
                    break;
                case ShootPhase.Crown:
                    CurStarCount += GoldStars;
                    CurCrownCount++;
                    break;
            }
        }
    }

    public TreasureBoxDefine? GetFirstTreasure() => treasureList.FirstOrDefault();

    /// <summary>The total that opens a row's chests.</summary>
    public int CountOf(TreasureBoxDefine row) =>
        row.exchangeType == (int)Global.TreasureExchangeType.Crown ? CurCrownCount : CurStarCount;
}
