namespace Harrowmere.Engine;

/// <summary>
/// The openings in the walls of a building through which what lies outside it is seen from inside, such as the doors
/// of a shed: from inside, nothing outside shows beyond the outline of its openings.
/// </summary>
/// <param name="Inside">The room within the walls.</param>
/// <param name="Corners">The corners of every opening, in world space.</param>
public sealed record WallOpenings(Bounds Inside, IReadOnlyList<Vector3> Corners)
{
    /// <summary>
    /// Boxes round the gaps, such as those under the eaves, through which the sky shows from inside but nothing else
    /// that lies outside: the sky shows nowhere else but through the openings.
    /// </summary>
    public IReadOnlyList<Bounds> SkyGaps { get; init; } = [];

    /// <summary>Whether an eye is inside, where the openings bound its view of what is outside.</summary>
    public bool Hold(Vector3 eye) => Inside.Contains(eye);
}
