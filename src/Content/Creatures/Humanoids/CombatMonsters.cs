namespace Harrowmere.Content;

/// <summary>
/// Registers the templates of the combat mode's monsters under <see cref="TargetObject.TemplateFolder" />: the zombie,
/// the zombie boss, the gunman, the jack-in-the-box, the hornets and the gas cloud.
/// </summary>
public static class CombatMonsters
{
    public const string Zombie = "Zombie";
    public const string ZombieBoss = "ZombieBoss";
    public const string GunEnemy = "GunEnemy";
    public const string ClownBox = "ClownBox";
    public const string Hornets = "Hornets";
    public const string GasCloud = "GasCloud";

    public static IReadOnlyList<Humanoid> Humanoids => [Zombies.Zombie, Zombies.ZombieBoss, Content.GunEnemy.Kind];

    /// <summary>Every monster's template name.</summary>
    public static IReadOnlyList<string> All => [Zombie, ZombieBoss, GunEnemy, ClownBox, Hornets, GasCloud];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (Humanoid kind in Humanoids)
            catalog.Add(TargetObject.TemplateFolder + kind.Name, kind.Build, background: true);
        catalog.Add(TargetObject.TemplateFolder + ClownBox, Content.ClownBox.Build);
        catalog.Add(TargetObject.TemplateFolder + Hornets, Content.Hornets.Build);
        catalog.Add(TargetObject.TemplateFolder + GasCloud, Content.GasCloud.Build);
    }
}
