/*
 * Builds the title screen and the motes of light that its view holds as an effect. The button
 * starts hidden and the loading plate visible in the same place, so the view can exchange one for
 * the other. Each mote gets its own looping clip, whose position and brightness are both worked
 * out from its age.
 */
using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The title screen: the logo over the living forest, and the button that starts the game.</summary>
public static class SplashScreen
{
    private const float LoginY = 168;

    [Resource(Global.SplashPanelPath)]
    private static SceneObject Build()
    {
        var view = new SplashView { FX = Motes() };
        // The one button fills both btn and enter. It is wrapped in a box below, and the box does
        // the pulsing.
        SceneObject login = ButtonOf(Hue.Amber, ButtonShape.Large, null, Title("PLAY").Outlined(Hue.Amber))
            .Sized(380, 112).Hidden().As(out view.btn).As(out view.enter);
        return Page(
                Shade(Alignment.Bottom, 420, 0.55f),
                Box(Rays(860).Tinted(Colour.White, 0.5f), Logo.Build()).Named("Title").At(0, 318),
                Box(login).On(Alignment.Bottom, 0, LoginY).Pulsing(1.04f),
                Plate(Spinner(40), Body("Loading")).On(Alignment.Bottom, 0, LoginY).As(out view.loading))
            .Plays(Entrance())
            .OnCanvas(1)
            .With(view, new MediatorPlug { mediatorEnum = MediatorEnum.Splash });
    }

    private static Clip Entrance() => new Clip("Enter", 1)
        .Appear("Title/Logo/Crest", 0.05f, 0.45f)
        .Appear("Title/Logo/Sign", 0.25f, 0.4f)
        .FadeGroup("Title/Rays", (0.3f, 0f), (1, 1f));

    /// <summary>Specks of light that rise through the picture, on a canvas of their own.</summary>
    internal static SceneObject Motes(int count = 14, int seed = 7, Colour? colour = null, int order = 0)
    {
        // All motes draw from one seeded dice in turn, so a change in the number or order of draws
        // moves the motes that follow.
        var dice = new Dice(seed);
        return Page([.. Enumerable.Range(0, count).Select(_ => Mote(dice, colour ?? Palette.Cream))]).Named("Motes")
            .OnCanvas(order);
    }

    private static SceneObject Mote(Dice dice, Colour colour)
    {
        var start = new Vector2(dice.Spread(300), dice.Spread(260) - 260);
        (float seconds, float phase) = (6 + 4 * dice.Next(), dice.Next());
        // Runs from 0 up to 1 and starts again: with 8 seconds and a phase of 0.75, time 4 gives
        // 1.25 and so 0.25.
        float Age(float time) => (time / seconds + phase) % 1;

        // The mote is transparent at age 0 and 1, so its drop back by 200 is not seen.
        Clip rise = new Clip("Rise", seconds, ClipWrap.Loop)
            .Move("", time => new Vector3(start + new Vector2(24 * MathF.Sin(Age(time) * 7), 200 * Age(time)), 0))
            .Drive<Image>("", (image, alpha) => image.Alpha = alpha, time => MathF.Sin(Age(time) * MathF.PI));
        return Glow(14 + 14 * dice.Next(), colour).Plays(rise);
    }
}
