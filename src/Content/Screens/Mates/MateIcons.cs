using nimbrel;

namespace Harrowmere.Content;

/// <summary>The mates' and their pieces' icons, by the names in their rows. A mate's grey icon is her own, greyed.</summary>
internal static class MateIcons
{
    /// <summary>By the piece's kind, its row's <c>equipMatName</c>.</summary>
    private static readonly Dictionary<string, string> PieceIcons = new()
    {
        ["hat"] = "piece-hat",
        ["scarf"] = "piece-scarf",
        ["satchel"] = "piece-satchel",
        ["boots"] = "piece-boots",
        ["coat"] = "piece-coat",
        ["net"] = "piece-net",
        ["lantern"] = "piece-lantern",
        ["falcon"] = "piece-falcon",
        ["glove"] = "piece-glove",
        ["cloak"] = "piece-cloak",
        ["belt"] = "piece-belt",
        ["glasses"] = "piece-glasses",
        ["purse"] = "piece-purse",
        ["ledger"] = "piece-ledger",
        ["watch"] = "piece-watch",
        ["crown"] = "crown",
        ["horn"] = "piece-horn",
    };

    /// <summary>A mate's own cut of a kind, where hers differs at a glance from the kind's icon.</summary>
    private static readonly Dictionary<(string Kind, string Mate), string> OwnPieceIcons = new()
    {
        [("hat", "MateAngler")] = "piece-hat-angler",
        [("hat", "MateFalconer")] = "piece-hat-falconer",
        [("hat", "MateTrader")] = "piece-hat-trader",
        [("boots", "MateAngler")] = "piece-boots-angler",
        [("boots", "MateTrader")] = "piece-boots-trader",
        [("coat", "MateTrader")] = "piece-coat-trader",
        [("scarf", "MateTrader")] = "piece-scarf-trader",
        [("cloak", "MateHerald")] = "piece-cloak-herald",
    };

    /// <summary>Each mate's mark, by her row's icon name: what she is known by.</summary>
    private static readonly Dictionary<string, string> MateMarks = new()
    {
        ["MateRanger"] = "compass",
        ["MateAngler"] = "wind",
        ["MateFalconer"] = "target",
        ["MateTrader"] = "coins",
        ["MateHerald"] = "crown",
    };

    [Resource(Global._atlasName)]
    private static SpriteSet Atlas()
    {
        var atlas = new SpriteSet();
        var owners = new Dictionary<int, string>();
        foreach (GameMateDefine mate in DataManager.Tables.GameMate)
        {
            string icon = MateMarks.GetValueOrDefault(mate.iconName, "heart");
            atlas.Add(mate.iconName, () => Art.Icon(icon));
            atlas.Add(mate.iconName + "Gray", () => Art.Icon(icon));
            foreach (int piece in mate.equipments)
                owners[piece] = mate.iconName;
        }

        foreach (MateEquipmentDefine piece in DataManager.Tables.MateEquipment)
        {
            string icon = PieceIcon(piece.equipMatName, owners.GetValueOrDefault(piece.ID, ""));
            atlas.Add(piece.iconName, () => Art.Icon(icon));
        }

        return atlas;
    }

    /// <param name="owner">The icon name of the mate who wears the piece.</param>
    private static string PieceIcon(string kind, string owner) =>
        OwnPieceIcons.GetValueOrDefault((kind, owner)) ?? PieceIcons.GetValueOrDefault(kind, "gift");
}
