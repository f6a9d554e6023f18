namespace Harrowmere.Content;

/// <summary>Registers the templates of the four-legged creatures.</summary>
public static class FourLeggedCreatures
{
    public static IReadOnlyList<Creature> All => [Stag.Species, Boar.Species, Wolf.Species, Bear.Species];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (Creature creature in All)
            catalog.Add(TargetObject.TemplateFolder + creature.Name, creature.Build, background: true);
    }
}
