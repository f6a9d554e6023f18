using Harrowmere.Content;

namespace Harrowmere.Tables.Campaign;

/// <summary>
/// A place that levels are set in: its name in the descriptions, its shape's row, and its ground, as the field's
/// declaration gives them.
/// </summary>
public sealed record CampaignField(string Name, int ShapeId, Field Ground)
{
    /// <summary>Where escaping creatures run to on this field when the description names none.</summary>
    public IReadOnlyList<Vector3> Escapes { get; init; } = DefaultEscapes;

    /// <summary>The declared fields that have a campaign word, in the order of their shape ids.</summary>
    public static IReadOnlyList<CampaignField> All { get; } =
    [
        .. FieldDeclaration.All.Where(declared => declared.Word is not null)
            .Select(declared => new CampaignField(declared.Word!, declared.ShapeId, declared.Ground)
            {
                Escapes = declared.Escapes,
            }),
    ];

    public static CampaignField? Named(string name) => All.FirstOrDefault(field => field.Name == name);

    public static CampaignField? OfShape(int shapeId) => All.FirstOrDefault(field => field.ShapeId == shapeId);

    /// <summary>Where escaping creatures run to when the description names none: off the far end of the lane.</summary>
    public static IReadOnlyList<Vector3> DefaultEscapes => FieldDeclaration.OffTheLane;
}
