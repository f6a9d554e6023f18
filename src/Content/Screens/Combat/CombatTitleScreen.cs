using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The combat mode's title, over its lobby: the headline drops in from above and ENTER rises from below, to their
/// places, before the emblem of the mode's sights, with golden motes that drift up over it all.
/// </summary>
internal static class CombatTitleScreen
{
    private const int CanvasOrder = CombatLobbyScreen.CanvasOrder + 1;

    /// <summary>How far off their places the headline and the button begin their slide.</summary>
    private const float SlideFrom = 640;

    private const float HeadlineY = 330;
    private const float LoginY = 200;
    private const string EnterClip = "GameMainPanelAni";

    [Resource(GameMainPanel.Path)]
    private static SceneObject Build()
    {
        var panel = new GameMainPanel { FX = SplashScreen.Motes(18, 11, Palette.Gold, CanvasOrder + 1) };
        var slide = new GameMainMenu();
        SceneObject headline = Box(Ribbon("COMBAT").Width(520)).Named("Headline").Sized(560, 120).At(0, SlideFrom);
        SceneObject login = Box(Primary("ENTER").Width(380).Pulsing(1.04f).As(out panel.btnLogin))
            .Named("Login").Sized(400, 120).At(0, -SlideFrom);
        slide.ani_Rect = [headline.UiRect, login.UiRect];
        return Page(
                Ground(),
                Shade(Alignment.Bottom, 460, 0.5f),
                Box(Rays(900).Tinted(Palette.Gold, 0.4f), Glow(420, Palette.Ember).Tinted(Palette.Ember, 0.35f),
                        Icon("target", 280).Pulsing(1.03f))
                    .Named("Emblem").At(0, 40),
                Box(headline).Named("HeadlinePlace").At(0, HeadlineY),
                Box(login).Named("LoginPlace").On(Alignment.Bottom, 0, LoginY))
            .Named("GameMainPanel").OnCanvas(CanvasOrder)
            // It fades in over the map as its headline and button slide home.
            .Plays(new Clip(EnterClip, GameMainMenu.SlideSeconds).FadeGroup("", (0, 0f), (GameMainMenu.SlideSeconds, 1f)))
            .With(panel, slide);
    }
}
