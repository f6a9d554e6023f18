namespace Harrowmere.Content;

/// <summary>The icons of the parts that upgrades fit, by part type; the grey ones are the same, shown greyed.</summary>
internal static class PartIcons
{
    private static readonly string[] Icons = ["sight", "part-magazine", "part-muzzle", "part-stock", "part-bayonet"];

    [Resource(WeaponLarge.spriteLoadPath)]
    private static SpriteSet Atlas()
    {
        var atlas = new SpriteSet();
        foreach ((int index, string icon) in Icons.Index())
        {
            atlas.Add($"WeaponIcon0{index + 1}", () => Art.Icon(icon));
            atlas.Add($"WeaponIcon0{index + 1}Gray", () => Art.Icon(icon));
        }

        return atlas;
    }
}
