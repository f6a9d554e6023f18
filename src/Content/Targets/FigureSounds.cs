/*
 * Registers the warden's cheer and gasp, each made of two overlaid or successive layers.
 */
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>The warden's voice.</summary>
internal static class FigureSounds
{
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // The second voice enters at 0.2, just as the first ends, making a rising then falling
        // two-part call that is over by 0.62 seconds.
        catalog.Sound("warden_cheer", 0.9f, Soft, take => take
            .Add(Voice(0.2f, Glide(380, 560, 0.2f), (420, 950), 0.05f).Swelled(0.5f, 0.1f))
            .Add(Voice(0.42f, Glide(680, 500, 0.42f), (450, 1000), 0.05f).Struck(0.04f, 2), 0.2f).Room());
        catalog.Sound("warden_gasp", 0.6f, Moderate, take => take
            .Add(Thump(0.16f, 170, 60))
                .Add(Voice(0.28f, Glide(560, 370, 0.28f), (750, 1250), 0.15f).Struck(0.02f, 2.5f), 0.04f).Room());
    }
}
