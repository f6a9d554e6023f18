namespace Harrowmere.Content;

// How the buttes' sides are cut: finer the nearer the stand they are seen. What is painted with the strata is made
// when first asked for, since the strata are set in another part of the class.
internal sealed partial class CanyonField
{
    /// <summary>
    /// The rings of a butte's side as shares of its height and radius, from its foot up to the top's middle, and the
    /// band of rock that each paints below it.
    /// </summary>
    private sealed record ButteSide(Cliffs.Ring[] Rings, Paint[] Bands);

    /// <summary>Where the cliff begins and where its caprock does, as shares of the butte's height.</summary>
    private const float CliffFoot = 0.35f;

    private const float CapFoot = 0.8f;

    /// <summary>How far each ledge steps the cliff back, as a share of the radius, and how much it rises doing so.</summary>
    private const float LedgeDepth = 0.06f;

    private const float LedgeRise = 0.015f;

    /// <summary>A hummocky slope of broken scree, rough to the cliff's foot.</summary>
    private static readonly Cliffs.Ring[] ScreeRings =
    [
        new(-0.1f, 1.8f, 0.02f, Flute: 0.2f), new(0.02f, 1.6f, 0.06f, 0.02f, 0.28f, 0.2f),
        new(0.08f, 1.47f, 0.07f, 0.025f, 0.28f, 0.3f), new(0.14f, 1.35f, 0.07f, 0.025f, 0.28f, 0.4f),
        new(0.2f, 1.24f, 0.06f, 0.02f, 0.26f, 0.5f), new(0.26f, 1.14f, 0.05f, 0.02f, 0.24f, 0.6f),
        new(0.31f, 1.06f, 0.05f, 0.015f, 0.2f, 0.8f), new(CliffFoot, 1.01f, 0.04f),
    ];

    /// <summary>The scree's rusts, with pale fans of fallen caprock.</summary>
    private static Paint[] ScreePaints => field ??=
    [
        Paint.Mix(Talus, FloorSand, 0.35f), Talus, Paint.Mix(Talus, Strata[3], 0.5f), Strata[1] * 0.92f,
        Paint.Mix(Talus, Strata[4], 0.4f), Paint.Mix(Strata[0], Talus, 0.5f), Strata[2],
    ];

    /// <summary>The cliff's bands from its foot up, repeating; the pale ones come under each ledge.</summary>
    private static Paint[] CliffBands => field ??= [Strata[0], Strata[5], Strata[2], Strata[3], Strata[1], Strata[6]];

    /// <summary>Sand blown onto the ledges, paled by the rock that it lies on.</summary>
    private static Paint LedgeSand => Paint.Mix(FloorSand, Strata[3], 0.4f);

    private static ButteSide NearSide => field ??= Carve(ledges: 2, bands: 1, rough: 0.03f, screeSplit: 1);

    private static ButteSide CloseSide => field ??= Carve(ledges: 3, bands: 1, rough: 0.035f, screeSplit: 1);

    private static ButteSide FinestSide => field ??= Carve(ledges: 4, bands: 2, rough: 0.05f, screeSplit: 2);

    /// <summary>
    /// The scree, each of its rings split into some, then a cliff stepped back by some ledges, each step a few bands
    /// of rock, then the caprock's lip and its flat top.
    /// </summary>
    private static ButteSide Carve(int ledges, int bands, float rough, int screeSplit)
    {
        List<Cliffs.Ring> rings = [ScreeRings[0]];
        List<Paint> paints = [];
        for (int ring = 1; ring < ScreeRings.Length; ring++)
        {
            (Cliffs.Ring below, Cliffs.Ring above) = (ScreeRings[ring - 1], ScreeRings[ring]);
            for (int part = 1; part <= screeSplit; part++)
            {
                float share = (float)part / screeSplit;
                rings.Add(above with
                {
                    Height = float.Lerp(below.Height, above.Height, share),
                    Radius = float.Lerp(below.Radius, above.Radius, share),
                });
                // The parts of one band take turns with the band below, so that the scree is patched, not striped.
                paints.Add(ScreePaints[(ring - 1 - (part < screeSplit ? 1 : 0) + ScreePaints.Length) % ScreePaints.Length]);
            }
        }

        float radius = ScreeRings[^1].Radius;
        float step = (CapFoot - CliffFoot) / ledges;
        for (int ledge = 0; ledge < ledges; ledge++)
        {
            float bottom = CliffFoot + ledge * step;
            for (int band = 1; band <= bands; band++)
            {
                // Each band leans back a little, so that the step's face is not one plane.
                radius -= 0.01f;
                rings.Add(new(bottom + (step - LedgeRise) * band / bands, radius, rough, rough * 0.15f, 0.12f));
                paints.Add(CliffBands[(ledge * bands + band - 1) % CliffBands.Length]);
            }

            radius -= LedgeDepth;
            rings.Add(new(bottom + step, radius, rough));
            paints.Add(LedgeSand);
        }

        rings.AddRange(
            [new(0.86f, radius + 0.04f), new(0.9f, radius + 0.09f), new(0.98f, radius + 0.06f), new(1, radius - 0.08f),
                new(1.02f, 0)]);
        paints.AddRange([Strata[4], Strata[6], Strata[7], Strata[4], Strata[3]]);
        return new([.. rings], [.. paints]);
    }
}
