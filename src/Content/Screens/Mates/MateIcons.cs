using nimbrel;

namespace Harrowmere.Content;

/// <summary>The mates' and their pieces' icons, by the names in their rows. A mate's grey icon is her own, greyed.</summary>
internal static class MateIcons
{
    /// <summary>By the piece's kind, its row's <c>equipMatName</c>.</summary>
    private static readonly Dictionary<string, string> PieceIcons = new()
    {
        ["hat"] = "star-gold",
        ["scarf"] = "heart",
        ["satchel"] = "gift",
        ["boots"] = "level",
        ["coat"] = "shield",
        ["net"] = "globe",
        ["lantern"] = "bolt",
        ["falcon"] = "target",
        ["glove"] = "hand",
        ["cloak"] = "shield",
        ["belt"] = "wheel",
        ["glasses"] = "sight",
        ["purse"] = "coins",
        ["ledger"] = "info",
        ["watch"] = "clock",
        ["crown"] = "crown",
        ["horn"] = "sound",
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
        foreach (GameMateDefine mate in DataManager.Tables.GameMate)
        {
            string icon = MateMarks.GetValueOrDefault(mate.iconName, "heart");
            atlas.Add(mate.iconName, () => Art.Icon(icon));
            atlas.Add(mate.iconName + "Gray", () => Art.Icon(icon));
        }

        foreach (MateEquipmentDefine piece in DataManager.Tables.MateEquipment)
            atlas.Add(piece.iconName, () => Art.Icon(PieceIcons.GetValueOrDefault(piece.equipMatName, "gift")));
        return atlas;
    }
}
