/*
 * Registers the sounds of the controls and of the counters that roll or pay out. Most mix an
 * unpitched touch, such as a Knock, Clack or Whoosh, with a few notes on Marimba or Bell. In Play
 * the numbers after the notes are the step between them, the start, the gain and the side. Coin is
 * the shared piece that the money sounds scatter.
 */
using static Harrowmere.Content.Instruments;
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>What buttons, panels and counters sound like: short, soft and in the music's key.</summary>
internal static class InterfaceSounds
{
    [ResourceFamily]
    private static void Controls(Catalog catalog)
    {
        catalog.Sound("UI_BUTTON", 0.22f, Soft, take => take
            .Add(Knock(Pitch("A4")), gain: 0.6f).Play(Marimba, "D5", 0.1f, 0.012f).Room(0.06f, 0.25f));
        // The whoosh and the notes both climb for something that opens; the next sound turns both
        // downwards for closing.
        catalog.Sound("UI_TURN_OUT", 0.55f, Soft, take => take
            .Add(Whoosh(0.2f, 500, 2600), gain: 0.5f).Play(Marimba, "A4 D5 A5", 0.05f, 0.07f).Room());
        catalog.Sound("UI_SETTINGMISS", 0.45f, Soft, take => take
            .Add(Whoosh(0.18f, 2200, 500), gain: 0.5f).Play(Marimba, "D5 A4", 0.06f, 0.03f).Room());
        catalog.Sound("UI_STAGE_INFO", 0.6f, Soft, take => take
            .Add(Whoosh(0.28f, 900, 4500), gain: 0.6f).Play(Marimba, "F#5 B5", 0.09f, 0.12f).Room());
        // One gust rises on one side, and from 0.25 seconds another falls on the other, so the air
        // seems to cross over. The second ends at 1.05, just inside the sound's 1.1.
        catalog.Sound("UI_WIND_CHANGE", 1.1f, Soft, take => take
            .Add(Whoosh(0.9f, 350, 1100, 3), pan: -0.5f).Add(Whoosh(0.8f, 1200, 500, 4), 0.25f, 0.7f, 0.5f));
        catalog.Sound("SE_SCORE_SHOW", 0.7f, Moderate, take => take
            .Add(Thump(0.15f, 220, 90), gain: 0.7f).Play(Marimba, "D5+A5", 0.2f, gain: 0.6f)
            .Play(Bell, "D6", 0, 0.03f, 0.3f).Room());
        // The dash is a rest of one step, so the two notes start at 0 and 0.14 seconds.
        catalog.Sound("SE_WARNING", 0.45f, Moderate, take => take
            .Add(Knock(900), gain: 0.5f).Play(Flute, "B5 - B5", 0.07f).Room());
        catalog.Sound("enemy_slide_07s_05", 0.7f, Soft, take => take.Add(Whoosh(0.62f, 300, 3200, 2.5f)).Room());
        catalog.Loop(
            "SE_TYPEWRITEING", 0.56f, Faint, take => take.Sprinkle(8, 1, chance => Knock(1100 + 500 * chance)));
    }

    [ResourceFamily]
    private static void Counters(Catalog catalog)
    {
        catalog.Sound("SE_GETCURRENCY", 0.9f, Soft, take => take
            .Scatter(7, 0, 0.4f, 0.5f, Coin).Play(Bell, "A6 D7", 0.07f, gain: 0.7f).Room());
        catalog.Sound("UI_TIMERACE_ENTRYFEE", 1, Moderate, take => take
            .Add(Clack(700)).Add(Clack(1100), 0.07f).Play(Bell, "D6+A6", 0.2f, 0.14f, 0.6f)
            .Scatter(5, 0.15f, 0.5f, 0.3f, Coin).Room());
        // Eight notes of 0.08 seconds fill the 0.64 of the loop exactly; a note more or less needs
        // a new length.
        catalog.Loop("SE_ROLL", 0.64f, Soft, take => take.Play(
            (hertz, _) => Knock(hertz).Plus(Clack(hertz * 2), 0.3f), "D5 A5 F#5 A5 D5 B5 F#5 A5", 0.08f));
        // With a single note there is nothing to space out, so the step is 0 and the bell starts
        // at 0.03.
        catalog.Sound("SE_ROLL_STOP", 0.7f, Moderate, take => take
            .Add(Thump(0.14f, 200, 80)).Add(Clack(600), gain: 0.7f).Play(Bell, "A5", 0, 0.03f, 0.6f).Room());
    }

    /// <summary>A coin landing on others.</summary>
    public static Signal Coin(float chance) => Ring(0.22f, 3300 + 1700 * chance, 1, 1.52f, 2.31f);
}
