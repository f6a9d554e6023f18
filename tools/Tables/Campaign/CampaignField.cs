using Harrowmere.Content;

namespace Harrowmere.Tables.Campaign;

/// <summary>A place that levels are set in: its name in the descriptions, its shape's row, and its ground.</summary>
public sealed record CampaignField(string Name, int ShapeId, Field Ground)
{
    public static IReadOnlyList<CampaignField> All { get; } =
    [
        new("forest", 1, Field.Forest),
        new("harbour", 2, Field.Harbour),
        new("garage", 3, Field.Garage),
        new("desert", 4, Field.Desert),
        new("ice", 5, Field.Icemap),
    ];

    public static CampaignField? Named(string name) => All.FirstOrDefault(field => field.Name == name);

    public static CampaignField? OfShape(int shapeId) => All.FirstOrDefault(field => field.ShapeId == shapeId);

    /// <summary>Where escaping creatures run to when the description names none: off the far end of the lane.</summary>
    public static IReadOnlyList<Vector3> DefaultEscapes { get; } = [new(-48, 0, 140), new(46, 0, 140), new(0, 0, 178)];
}
