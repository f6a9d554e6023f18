namespace Harrowmere.Content;

/// <summary>
/// The icons of the draw before a level: the weapons' pictures, the gold multipliers and the stage prizes.
/// </summary>
internal static class DrawIcons
{
    /// <summary>
    /// The natural size of a prize's icon. The roll shows its pictures at under half their size, which suits the
    /// weapons' long diagrams; a coin at that scale would be a speck on its card.
    /// </summary>
    private const int PrizeSize = 140;

    private static readonly (string Name, string Icon)[] Others =
        [("100New", "coin"), ("200New", "coins"), ("300", "gift"), ("301", "coins"), ("302", "ammo")];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (int id in WeaponShowcase.Shown)
            catalog.Add(RandomDrawManager.path + id,
                () => Ui.Picture(
                    Assets.Require<SceneObject>(WeaponPictures.DiagramFolder + id).Require<Image>().Sprite));
        foreach ((string name, string icon) in Others)
            catalog.Add(RandomDrawManager.path + name, () => Ui.Picture(Art.IconAt(icon, PrizeSize)));
    }
}
