using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The player's A/B group, in the top left corner above everything.</summary>
internal static class VersionOverlay
{
    private const int AboveEverything = 1001;

    [Resource(ShowABTestCtrl.OverlayPath)]
    private static SceneObject Build() =>
        Page(Heading().Named("Version").At(Alignment.TopLeft, 24, -24)).OnCanvas(AboveEverything);
}
