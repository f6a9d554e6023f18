using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The warning that the armed weapon is weaker than the level asks: upgrade it, go back, or play anyway.
/// </summary>
internal static class AttributeWarning
{
    private const int Rows = 3;

    [Resource(EnterViewPanel.WarningPath)]
    private static SceneObject Build()
    {
        var view = new LeveLEnterInfo_Pop();
        return Popup(
                Ribbon("TOO WEAK?").Part("Text", text => view.title1 = text.Require<Label>()),
                CloseButton().As(out view.m_closeButton),
                Paragraph().As(out view.updateContent),
                Box([.. Enumerable.Range(0, Rows)
                        .Select(_ => AdOfferScreens.AttributeRow("upgrade").Width(440).Hidden())])
                    .Named("Attributes").Sized(480, 64).As(out view.m_attributeRoot),
                Row(
                    Secondary("PLAY ANYWAY").Width(240).As(out view.m_enterButton),
                    Primary("UPGRADE").Width(240).Leading(Icon("upgrade", 40)).As(out view.m_updateButton)))
            .OnCanvas(41).With(view);
    }
}
