using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The combat mode's lobby: the gun in use, the gold, the next stage, ENTER and the way back to the map.</summary>
internal static class CombatLobbyScreen
{
    private const int CanvasOrder = 30;

    [Resource(CsGameView.MainPanelPath)]
    private static SceneObject Build()
    {
        var panel = new PracticeMainPanel();
        SceneObject counter = Counter("coin").Part("Text", text => text.As(out panel.coins));
        return Page(
                Ground(),
                counter.At(Alignment.Top, 0, -60).Named("Gold"),
                Column(
                        Ribbon("COMBAT"),
                        Space(20),
                        Card(Icon("rifle", 160), Title().As(out panel.weaponName)),
                        Heading("Stage").As(out panel.curLevel),
                        Primary("ENTER").Wide().As(out panel.btnEnter))
                    .Gap(18).At(Alignment.Top, 0, -186),
                ScreenBackButton().As(out panel.btn_Back))
            .Named("PracticeMainPanel").OnCanvas(CanvasOrder).With(panel);
    }
}
