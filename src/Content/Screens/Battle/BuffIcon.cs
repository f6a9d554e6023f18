using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The combat mode's buff: an item's icon with its level, which opens a tip when tapped.</summary>
internal static class BuffIcon
{
    /// <summary>The same icons as the level items.</summary>
    [Resource(ItemBuffController.AtlasPath)]
    private static SpriteSet Atlas() => Assets.Require<SpriteSet>(LevelItemManager.IconAtlas);

    [Resource(ItemBuffTips.TemplatePath)]
    private static SceneObject Build()
    {
        var buff = new ItemBuffController();
        var holder = new ItemBuffTips { itemBuff = buff };
        SceneObject icon = Tile(
                Icon("ammo", 76).Hidden().As(out buff.itemIcon),
                Level("1").As(out buff.level1),
                Level("2").As(out buff.level2))
            .Sized(104).Tappable().As(out buff.itemBtn).With(buff);
        return Column(icon, Pill("BUFF", Hue.Teal).As(out holder.tips)).Gap(8).With(holder);

        static SceneObject Level(string level) =>
            Badge(Caption(level).Tinted(Colour.White).Width(30), Hue.Amber).On(Alignment.BottomRight, -10, 12);
    }
}
