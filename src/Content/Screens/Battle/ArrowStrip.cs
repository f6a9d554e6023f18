/*
 * Builds a column of eight arrow pictures, which start with the unspent sprite, and hands their
 * images and both sprites to ArrowCountInfo.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>A bow's arrows in a column, the spent ones greyed.</summary>
internal static class ArrowStrip
{
    private const int MostArrows = 8;

    [Resource(ArrowCountInfo.TemplatePath)]
    private static SceneObject Build()
    {
        var strip = new ArrowCountInfo
        {
            UnUsed = Art.Get("hud/quiver-arrow"),
            Used = Art.Get("hud/quiver-arrow-spent"),
        };
        // An array, not a lazy query: enumerating a query again below would create other pictures
        // than those in the column.
        SceneObject[] arrows = [.. Enumerable.Range(0, MostArrows).Select(_ => Picture(strip.UnUsed).Sized(64, 24))];
        strip.Arrows = [.. arrows.Select(arrow => arrow.Require<Image>())];
        return Plate(Column(arrows).Gap(8)).Padded(10, 20).With(strip);
    }
}
