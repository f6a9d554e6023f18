/*
 * Builds the error popup for a failed start and hands its close button to the ErrorView that sits
 * on it.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Shown when the game's data could not be installed or read.</summary>
public static class ErrorScreen
{
    /// <summary>
    /// Higher than the loading screen's 900, so the message is not covered if that screen is still
    /// up.
    /// </summary>
    private const int Order = 950;

    [Resource(Global.ErrorPanelPath)]
    private static SceneObject Build()
    {
        var view = new ErrorView();
        return Popup(
                Ribbon("CANNOT START"),
                Card(
                    Icon("warning", 128),
                    Value("The game's data is not in place."),
                    Paragraph("Make sure that the disk has free space and that the data folder can be written to.")),
                Paragraph("Close the window and start the game again."),
                CloseButton().As(out view.btn_close))
            .OnCanvas(Order)
            .With(view);
    }
}
