namespace Harrowmere.Content;

/// <summary>
/// The icons of the draw before a level: the weapons' pictures, the gold multipliers and the stage prizes, and the
/// pictures of the prizes that are no weapons once they are drawn.
/// </summary>
internal static class DrawIcons
{
    /// <summary>
    /// The natural size of a prize's icon. The roll shows its pictures at under half their size, which suits the
    /// weapons' long diagrams; a coin at that scale would be a speck on its card.
    /// </summary>
    private const int PrizeSize = 140;

    /// <summary>The natural size of the picture of a drawn prize, which stands alone on the result's card.</summary>
    private const int ResultSize = 220;

    /// <summary>The prizes that are no weapons: the gold multipliers and the practice stages' prizes.</summary>
    private static readonly (int Id, string Icon)[] Others =
        [(100, "coin"), (200, "coins"), (300, "gift"), (301, "coins"), (302, "ammo")];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (int id in WeaponShowcase.Shown)
            catalog.Add(RandomDrawManager.RollIconPath(id),
                () => Ui.Picture(
                    Assets.Require<SceneObject>(RandomDrawManager.ResultPath(id)).Require<Image>().Sprite));
        foreach ((int id, string icon) in Others)
        {
            catalog.Add(RandomDrawManager.RollIconPath(id), () => Ui.Picture(Art.IconAt(icon, PrizeSize)));
            catalog.Add(RandomDrawManager.ResultPath(id), () => Ui.Picture(Art.IconAt(icon, ResultSize)));
        }
    }
}
