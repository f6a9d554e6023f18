/*
 * Builds the two timing displays of the battle panel. Timer makes the framed clock with its gauge
 * and stores its controller on the view, while CountIn makes the 3-2-1-GO! sequence and the ribbon
 * for time running out, and hands its controller back through the out parameter. The clips find
 * their pieces by object name, so a renamed piece needs its tracks renamed too.
 */
using static Harrowmere.Content.Ui;
using static Korvel.GlobalConstans;

namespace Harrowmere.Content;

/// <summary>A timed level's timer, its count-in and its end.</summary>
internal static class Countdowns
{
    private const float Beat = 0.7f;

    private static readonly string[] Calls = ["3", "2", "1", "GO!"];

    public static SceneObject Timer(ShootView view)
    {
        GameCountDown timer = view.countDown = new GameCountDown
        {
            slider_blue = Art.Get("bars/fill", Hue.Sky),
            slider_yellow = Art.Get("bars/fill", Hue.Amber),
            slider_red = Art.Get("bars/fill", Hue.Ember),
        };
        SceneObject frame = ScoreBar.Frame(
            Icon("clock", 52).At(-220, 0),
            Heading("00:00").Named("Time").At(-128, 0).As(out timer.countDown),
            Gauge(out timer.mSlider, Hue.Sky, 1).Width(236).At(56, 0),
            Icon("chest", 64).Named("Chest").At(216, 2).As(out view.boxTrans));
        // Reads the slider that Gauge assigned while the frame was being built, so it must stay
        // below that statement.
        timer.sliderFill = timer.mSlider.Bar!;
        return frame.Named("Timer").Hidden().With(timer)
            .WithClips(new Clip(GameCountDown.WarningClip, 0.9f)
                .Scale("Time", (0, 1f), (0.1f, 1.25f), (0.6f, 1f))
                .Tint("Time", (0.4f, Palette.Ember), (0.9f, Colour.White))
                .Roll("Icon", (0, 0f), (0.07f, 14f), (0.14f, -14f), (0.21f, 9f), (0.3f, 0f)))
            .As(out timer.sliaderAni);
    }

    public static SceneObject CountIn(out CountDownStart countIn)
    {
        countIn = new CountDownStart();
        Clip start = new(CountDownStart.StartClip, Beat * Calls.Length);
        // Call number i starts at i × 0.7 s, so "GO!" starts at 2.1 s, sounds at 2.12 s, begins to
        // fade at 2.65 s and is gone at 2.8 s, the clip's full length.
        foreach ((int index, string call) in Calls.Index())
        {
            float at = index * Beat;
            string sound = index == Calls.Length - 1 ? SE_BINGOLINE : SE_WARNING;
            start.Scale(call, (at, 2f), (at + 0.25f, 1f, Ease.OutBack))
                .FadeGroup(call, (at, 0f), (at + 0.08f, 1f), (at + Beat - 0.15f, 1f), (at + Beat, 0f))
                .Event<CountDownStart>(at + 0.02f, counter => counter.PlaySound(sound));
        }

        SceneObject banner = Ribbon("TIME'S UP").At(0, 0).Hidden().As(out countIn.goTimeOut).As(out countIn.timeOut);
        return Box([.. Calls.Select(Call), banner]).Named("CountIn").At(0, BattleScreen.BannerY)
            .WithClips(start, new Clip(CountDownStart.TimeOutClip, 1.4f).Show("Ribbon", (0, true)).Appear("Ribbon"))
            .As(out countIn.ani).With(countIn);
    }

    /// <summary>
    /// The text doubles as the object's name, which the start clip's tracks look up, so the calls
    /// must differ from one another. It starts transparent and waits for its fade.
    /// </summary>
    private static SceneObject Call(string text) =>
        Words(text, new TextStyle { Size = 128 }.Outlined(Palette.OutlineOf(Hue.Amber)), Palette.Gold).Named(text)
            .Faded(0);
}
