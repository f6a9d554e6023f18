/// <summary>An item that the player can take into a level. The default value is no item.</summary>
/// <param name="ID">From 1 to 8.</param>
/// <param name="itemName">A text id.</param>
/// <param name="itemDesc">A text id.</param>
/// <param name="itemIcon">A sprite of <see cref="LevelItemManager.IconAtlas" />.</param>
/// <param name="itemType">Its effect, which has the same number as the item.</param>
/// <param name="itemParam1">Bullets, a factor, seconds or a weapon's id.</param>
/// <param name="itemParam2">The slowed speed, or the number of shots.</param>
public readonly record struct LevelItemsDefine(
    int ID, int itemName, int itemDesc, string? itemIcon, int itemType, int itemParam1, float itemParam2);
