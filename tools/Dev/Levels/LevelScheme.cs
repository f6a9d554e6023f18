using System.Globalization;
using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>
/// One kind of level that the generator writes: its form, the fields that suit it, a line that says what it is,
/// and the lines of what stands where, laid out from the curve. The limit is left to be fitted.
/// </summary>
/// <param name="Name">What the generated level's comment calls it.</param>
/// <param name="Form">The header's form: rifle, shotgun or timed.</param>
/// <param name="Fields">The fields that it is set in, taken in turn.</param>
/// <param name="Lines">The level's lines below its header, from the curve, the field and whether a key flies.</param>
public sealed record LevelScheme(
    string Name, string Form, string[] Fields, string Says, Func<LevelCurve, string, bool, IEnumerable<string>> Lines)
{
    /// <summary>
    /// The share of the curve's wind that the level gets: all of it where the rifle takes long shots at what stands
    /// still or walks, half where the shotgun's shots are short or the birds fly.
    /// </summary>
    public float WindShare => Form == "rifle" && Name != "birds" ? 1 : 0.5f;

    /// <summary>
    /// Shots beyond the curve's spare ones for what moves or hides: a bird turns away between the aim and the shot now
    /// and then, or behind something solid, and a bomb's blast leaves the fruit beyond it to be found in the smoke. In
    /// the later part a creature's beat lies far enough out for it to turn between the aim and the shot too, and a bird
    /// to be one more step away, so each of them gets one more.
    /// </summary>
    public int ShotsForMisses(LevelCurve curve) => Name switch { "birds" => 3, "bombs" => 1, _ => 0 }
        + (curve.Id > LevelCurve.FirstPartEnds && Name is "birds" or "hunt" or "dinosaurs" ? 1 : 0);

    /// <summary>
    /// Whether a key carrier may fly over the level: not against the clock, whose limit is seconds, nor among the birds,
    /// where the drone is one more thing in the air.
    /// </summary>
    public bool TakesKey => Form != "timed" && Name != "birds";

    /// <summary>
    /// The difficulty where the curve's is not wanted: a flock's crown leaves a shot or two to miss, and a pair of
    /// dinosaurs pays its first medal for the near one alone, since the far one runs once the first shot is fired.
    /// </summary>
    public string? Difficulty => Name is "birds" or "dinosaurs" ? "easy" : null;

    /// <summary>A far key carrier, above what the level's targets are.</summary>
    private const string Key = "key x 0 z 100 up 3";

    /// <summary>The rotation: no two in a row are alike, and each comes back every so often on another field.</summary>
    public static IReadOnlyList<LevelScheme> All { get; } =
    [
        new("boards", "rifle", ["ice", "desert", "harbour", "garage", "forest", "camp", "base", "works", "canyon", "grassland"],
            "ring boards that slide, swing and hang far out, and a sign to tell the distance.", Boards),
        new("waves", "shotgun", ["harbour", "garage", "forest", "desert", "ice", "warehouse", "works", "camp", "grassland", "pool"],
            "bottles and plates, then balloons that pop up behind them, then fruit.", Waves),
        new("hunt", "rifle", ["forest", "ice", "camp"], "creatures that walk their beats, some of which turn on the stand.", Hunt),
        new("wild", "rifle", ["canyon", "grassland", "jungle", "pool"],
            "the wild field's own creatures on their beats, the hunter among them.", Wild),
        new("clock", "timed", ["desert", "ice", "harbour", "forest", "garage", "warehouse", "works-night", "base", "canyon", "jungle"],
            "three waves against the clock, each a little further out.", Clock),
        new("birds", "rifle", ["harbour", "forest", "camp", "works", "base", "grassland", "canyon"], "a flock to bring down, with some birds that sit from the start.", Birds),
        new("yard", "rifle", ["garage", "camp", "base"], "dummies that stand and walk, with wardens among them to be spared.", Yard),
        new("bombs", "rifle", ["ice", "desert", "forest", "works", "base", "canyon", "jungle"], "bombs and barrels that take their neighbours with them, and fruit.", Bombs),
        new("dinosaurs", "rifle", ["desert", "base", "canyon", "grassland", "jungle"], "dinosaurs that look round while they rest.", Dinosaurs),
        new("ropes", "rifle", ["forest", "harbour", "garage", "warehouse", "works-night"],
            "bottles and boards that hang from ropes, and a hive among them to be left alone.", Ropes),
        new("barrels", "shotgun", ["desert", "garage", "harbour", "ice", "forest", "works", "warehouse", "works-night", "camp", "canyon", "pool"],
            "barrels and bottles, with oil drums to be left alone.", Barrels),
        new("pottery", "rifle", ["warehouse", "works", "works-night", "base"],
            "vases on their crates that shatter, a board behind them and a stack of crates to spare.", Pottery),
        new("wheel", "rifle", ["works", "camp", "works-night", "warehouse", "base"],
            "boards that turn on their wheels, rings that slide beyond them, and a sign to tell the distance.", Wheel),
    ];

    private static IEnumerable<string> Boards(LevelCurve curve, string field, bool key)
    {
        float far = curve.Distance, size = curve.Size;
        yield return $"target_circle_rail x -5 z {N(far * 0.75f)} size {N(size * 1.1f)}";
        yield return $"target_circle_swing x 5 z {N(far)} size {N(size * 1.4f)}";
        yield return $"target_circle_rope x -1 z {N(far * 0.9f)} size {N(size * 1.2f)}";
        yield return $"stand_circle 2 x -7..7 z {N(far * 0.6f)} size {N(size * 1.2f)}";
        yield return $"plate_stick x 2 z {N(far * 0.5f)} size {N(size * 1.2f)}";
        int sign = Math.Clamp((int)MathF.Round(far * 0.75f / 20) * 20 - 10, 30, 130);
        yield return $"decoy cmsdistancesign@{sign} x {(sign > 80 ? 13 : 9)} z {sign}";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Waves(LevelCurve curve, string field, bool key)
    {
        float near = curve.NearDistance;
        yield return $"bottle_amber_stump 3 x -4..4 z {N(near)}";
        yield return $"plate_stick 2 x -6..6 z {N(near + 6)} bow 3";
        yield return $"decoy dummy_plank x 0 z {N(near + 20)}";
        yield return "wave";
        yield return $"balloon_red 2 x -6..-2 z {N(near + 8)}";
        yield return $"balloon_yellow 2 x 2..6 z {N(near + 10)}";
        yield return "wave";
        yield return $"fruit_watermelon 2 x -4..4 z {N(near + 2)}";
        yield return $"bottle_blue_stump x 0 z {N(near + 4)}";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Hunt(LevelCurve curve, string field, bool key)
    {
        yield return "icon paw";
        yield return $"hp {N(curve.Hp)}";
        (int, int) pair = field == "ice" ? (6003, 6004) : curve.Id % 2 == 0 ? (6001, 6002) : (6001, 6003);
        foreach (string beat in Beats(curve, pair.Item1, pair.Item2))
            yield return beat;
        if (key)
            yield return Key;
        if (field == "ice")
            yield return "escape -40 150; 40 150; 0 190";
    }

    /// <summary>
    /// The beats of a hunt's two creatures, the far one on the left. The later part's beats are nearer, so they keep
    /// closer to the lane, clear of what stands beside it.
    /// </summary>
    private static IEnumerable<string> Beats(LevelCurve curve, int far, int near)
    {
        bool later = curve.Id > LevelCurve.FirstPartEnds;
        yield return $"beast {far} x {(later ? -3 : -5)} z {N(curve.BeastDistance)} roam {(later ? 5 : 6)}";
        yield return $"beast {near} x {(later ? 4 : 6)} z {N(curve.NearBeastDistance)} roam {(later ? 4 : 5)}";
    }

    /// <summary>The two species of each wild field: the one that grazes or browses, and the one that hunts it.</summary>
    private static readonly Dictionary<string, (int Grazer, int Other)> WildPairs = new()
    {
        ["canyon"] = (6005, 6006),
        ["grassland"] = (6007, 6008),
        ["jungle"] = (6010, 6009),
        ["pool"] = (6011, 6012),
    };

    private static IEnumerable<string> Wild(LevelCurve curve, string field, bool key)
    {
        (int grazer, int other) = WildPairs[field];
        yield return "icon paw";
        yield return $"hp {N(curve.Hp)}";
        foreach (string beat in Beats(curve, grazer, curve.Id % 2 == 0 ? grazer : other))
            yield return beat;
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Clock(LevelCurve curve, string field, bool key)
    {
        float near = curve.NearDistance;
        yield return $"fruit_pumpkin 3 x -5..5 z {N(near)}";
        yield return "wave";
        yield return $"bottle_green_stump 3 x -4..4 z {N(near + 4)}";
        yield return "wave";
        yield return $"balloon_blue 2 x -6..-2 z {N(near + 10)}";
        yield return $"balloon_pink 2 x 2..6 z {N(near + 12)}";
    }

    private static IEnumerable<string> Birds(LevelCurve curve, string field, bool key)
    {
        int count = 7 + (int)(3 * curve.Progress);
        bool isLater = curve.Id > LevelCurve.FirstPartEnds;
        (int flock, string pool) = field switch
        {
            "harbour" => (9501, "7001:5 7002:3 7003:2"),
            "forest" => (9502, "7002:5 7001:2 7003:2"),
            // The desert base's own kites keep high over the far dune, out of a person's reach in the later part's
            // wind: there the level brings the quay's flock in low over the base, as the base's hand-made flock does.
            "base" when isLater => (9501, "7002:5 7001:3 7003:2"),
            _ => (FieldDeclaration.ByWord(field)?.Flock ?? 0, "7002:5 7001:3 7003:2"),
        };
        yield return "icon bird";
        // The later part's flocks fly further and in more wind, so its gold asks for a smaller share of them.
        float share = isLater ? 0.7f : 0.8f;
        yield return $"gold {10 * (int)(count * 20 * share / 10)}";
        yield return $"birds {flock} {count} {pool}";
        // Three birds sit near enough on the log for a new player's first shots to find them before the flock's.
        yield return "sitting 7003 3";
        yield return field == "harbour" ? "decoy perch_log x 5 z 48" : "decoy perch_log x -5 z 46";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Yard(LevelCurve curve, string field, bool key)
    {
        yield return $"dummy#Walk#1 2 x -5..5 z {N(curve.Distance * 0.8f)} life {curve.Life} worth 40";
        yield return $"dummy#Stand#1 x 0 z {N(curve.Distance * 0.6f)} life {curve.Life} worth 30";
        yield return $"stand_circle 2 x -8..8 z {N(curve.Distance * 0.7f)} size {N(curve.Size * 1.1f)}";
        yield return $"decoy Woman_Warrior#Wave#1 x -11 z {N(curve.Distance * 0.75f)}";
        yield return $"decoy Woman_Warrior#Stand#1 x 11 z {N(curve.Distance * 0.75f)}";
        yield return $"decoy crate_stack x 12 z {N(curve.Distance)}";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Bombs(LevelCurve curve, string field, bool key)
    {
        float far = curve.Distance;
        yield return $"time_bomb 2 x -6..6 z {N(far * 0.65f)} worth 30";
        yield return $"barrel x 0 z {N(far * 0.55f)}";
        // The fruit stands nearer and larger than the boards of the same distance: it hides in the bombs' smoke.
        yield return $"fruit_pumpkin 2 x -8..8 z {N(far * 0.7f)} size {N(curve.Size * 1.25f)}";
        yield return $"fruit_watermelon x 3 z {N(far * 0.8f)} size {N(curve.Size * 1.35f)} worth 40";
        yield return $"decoy oil_drum x -10 z {N(far * 0.6f)}";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Dinosaurs(LevelCurve curve, string field, bool key)
    {
        // The giants' lives are large already, and a person's shot at their range finds the body more often than the
        // head: their multiplier is lighter than the mammals', and the far one keeps a little nearer.
        yield return "icon track";
        yield return $"hp {N(curve.Hp * 0.8f)}";
        yield return "beast 7102 x -3 z 60 roam 5";
        yield return curve.Id % 2 == 0 ? "beast 7103 x 4 z 84 roam 6" : "beast 7101 x 3 z 88 roam 7";
        if (key)
            yield return Key;
        // The dune country's giants run for its far corners; the other fields' own ways out suit theirs.
        if (field is "desert" or "base")
            yield return "escape -52 150; 50 150; 0 190";
    }

    private static IEnumerable<string> Ropes(LevelCurve curve, string field, bool key)
    {
        float far = curve.Distance;
        yield return $"bottle_blue_rope x -4 z {N(far * 0.6f)} size {N(curve.Size * 1.2f)}";
        yield return $"bottle_amber_rope x 3 z {N(far * 0.65f)} size {N(curve.Size * 1.2f)}";
        yield return $"bottle_green_rope x 6 z {N(far * 0.8f)} size {N(curve.Size * 1.3f)}";
        yield return $"target_circle_rope 2 x -6..6 z {N(far * 0.9f)} size {N(curve.Size * 1.2f)}";
        yield return $"decoy {(curve.Id % 2 == 0 ? "hive_wild" : "hive")} x -9 z {N(far * 0.7f)}";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Barrels(LevelCurve curve, string field, bool key)
    {
        float near = curve.NearDistance;
        yield return $"barrel 2 x -5..5 z {N(near + 6)}";
        // Later, the bottles stand close enough to the barrels for a blast to take them on any ground, stumps and all.
        yield return curve.Id > LevelCurve.FirstPartEnds
            ? $"bottle_green_stump 2 x -3..3 z {N(near + 3)}"
            : $"bottle_green_stump 2 x -2..2 z {N(near + 2)}";
        yield return $"decoy oil_drum 2 x -9..9 z {N(near + 10)}";
        yield return "wave";
        yield return $"plate_stick 3 x -5..5 z {N(near + 6)} bow 3";
        yield return "wave";
        yield return $"fruit_apple 3 x -4..4 z {N(near)} size 1.3";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Pottery(LevelCurve curve, string field, bool key)
    {
        float far = curve.Distance;
        yield return $"Vase x -4 z {N(far * 0.55f)} size {N(curve.Size * 1.3f)}";
        yield return $"Vase_1 x 3 z {N(far * 0.65f)} size {N(curve.Size * 1.3f)}";
        yield return $"Vase_2 x -1 z {N(far * 0.8f)} size {N(curve.Size * 1.4f)} worth 40";
        yield return $"stand_circle x 6 z {N(far * 0.9f)} size {N(curve.Size * 1.2f)}";
        yield return $"plate_stick x -6 z {N(far * 0.7f)} size {N(curve.Size * 1.2f)}";
        yield return $"decoy crate_stack x 9 z {N(far * 0.6f)}";
        if (key)
            yield return Key;
    }

    private static IEnumerable<string> Wheel(LevelCurve curve, string field, bool key)
    {
        float far = curve.Distance;
        yield return $"target_wheel 2 x -6..6 z {N(far * 0.65f)} size {N(curve.Size * 1.2f)}";
        yield return $"target_wheel x 0 z {N(far * 0.85f)} size {N(curve.Size * 1.4f)} worth 50";
        yield return $"target_circle_rail x -4 z {N(far * 0.75f)} size {N(curve.Size * 1.1f)}";
        yield return $"stand_circle 2 x -8..8 z {N(far * 0.55f)} size {N(curve.Size * 1.2f)}";
        int sign = Math.Clamp((int)MathF.Round(far * 0.65f / 20) * 20 - 10, 30, 130);
        yield return $"decoy cmsdistancesign@{sign} x {(sign > 80 ? 13 : 9)} z {sign}";
        if (key)
            yield return Key;
    }

    private static string N(float value) => MathF.Round(value, 1).ToString(CultureInfo.InvariantCulture);
}
