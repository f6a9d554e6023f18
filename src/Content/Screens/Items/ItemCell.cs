/*
 * Supplies two resources: a sprite set that names the item icons by number, and the tile whose
 * parts the cell's controller reaches through the fields that As fills.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>An item's tile, and the items' icons.</summary>
internal static class ItemCell
{
    /// <summary>In the order of the items' ids.</summary>
    private static readonly string[] Icons =
        ["ammo", "coin", "coins", "clock", "star-gold", "sight", "grenade", "pistol"];

    /// <summary>
    /// An icon's place in the array plus one, in two digits, makes its sprite name: "ammo" is
    /// IconSkill01 and "pistol" IconSkill08, so reordering the array changes the pictures.
    /// </summary>
    [Resource(LevelItemManager.IconAtlas)]
    private static SpriteSet Atlas() => Icons.Index().Aggregate(
        new SpriteSet(), (atlas, icon) => atlas.Add($"IconSkill{icon.Index + 1:00}", () => Art.Icon(icon.Item)));

    [Resource(EnterLevelSelectItemCellCtrl.TemplatePath)]
    private static SceneObject Build()
    {
        var cell = new EnterLevelSelectItemCellCtrl();
        SceneObject tile = Tile(
            ChosenFrame().Holding(CheckBadge().On(Alignment.TopRight, -16, -16)).As(out cell.selectBg),
            Icon("ammo", 76).As(out cell.itemIcon),
            CountBadge().On(Alignment.BottomRight, -10, 14).As(out cell.itemCountBg).As(out cell.itemCount),
            VideoBadge().On(Alignment.BottomRight, -10, 14).As(out cell.addIcon));
        SceneObject ring = Picture("fx/ring").Sized(104).Tinted(Palette.Sky).As(out cell.countDownBorder);
        // The As call above sets this field, so the fill must come after it. The same ring also
        // becomes countDownBg below.
        cell.countDownBorder.Fill = FillDirection.Clockwise;
        return Box(
            tile.Tappable().As(out cell.bgBtn),
            ring.As(out cell.countDownBg),
            Box(Icon("star-gold", 88), Value("x2").Outlined(Hue.Amber)).As(out cell.powerIcon)).Sized(104).With(cell);
    }
}
