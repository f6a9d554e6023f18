using nimbrel;

/// <summary>Chest 1, 2 or 3 of a row: the total that opens it, where its bar starts, and the fragments it gives.</summary>
public readonly record struct TreasureChest(int Cost, int Start, int Fragments)
{
    public const int Count = 3;

    public static TreasureChest Of(TreasureBoxDefine row, int index) => index switch
    {
        1 => new(row.exchangeCount1, row.oldexchanageCount, row.fragmentCount1),
        2 => new(row.exchangeCount2, row.exchangeCount1, row.fragmentCount2),
        _ => new(row.exchangeCount3, row.exchangeCount2, row.fragmentCount3),
    };

    /// <summary>Bit index - 1 of a row's stored state marks chest index as opened.</summary>
    public static bool IsOpened(int gunID, int index) => (Player.instance.GetTreasureState(gunID) & Bit(index)) != 0;

    public static void MarkOpened(int gunID, int index) =>
        Player.instance.SetTreasureState(gunID, Player.instance.GetTreasureState(gunID) | Bit(index));

    private static int Bit(int index) => 1 << (index - 1);
}
