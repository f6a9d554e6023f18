namespace Harrowmere.Content;

/// <summary>Registers the templates of the four-legged creatures.</summary>
public static class FourLeggedCreatures
{
    public static IReadOnlyList<Creature> All =>
    [
        Stag.Species, Boar.Species, Wolf.Species, Bear.Species, .. Wild,
    ];

    /// <summary>The animals of the wild fields: the canyon, the grassland, the jungle and the pool.</summary>
    public static IReadOnlyList<Creature> Wild =>
    [
        Bighorn.Species, Cougar.Species, Zebra.Species, Gazelle.Species, Jaguar.Species, Tapir.Species, Hippo.Species,
        Buffalo.Species,
    ];

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (Creature creature in All)
            catalog.Add(TargetObject.TemplateFolder + creature.Name, creature.Build, background: true);
    }
}
