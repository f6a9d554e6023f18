namespace Harrowmere.Content;

/// <summary>The targets of the works and the store shed: vases on their crates, and a board on a turning wheel.</summary>
internal static class WorksTargets
{
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach ((string name, Breakable vase) in Pottery.All)
            catalog.Target(name, () => RangeTargets.Shattering(Pottery.OnCrate(vase)), pure: true);
        catalog.Target("target_wheel", () => RangeTargets.Board(Wheel.Turning(), "spin"), pure: true);
    }
}
