namespace Harrowmere.Tables.Campaign;

/// <summary>
/// "KIND [COUNT] x A[..B] z C[..D] [bow H] [up U] [size S] [worth V] [life L]": COUNT targets spread evenly from
/// (A, C) to (B, D), bowed away from the stand by up to H in the middle.
/// </summary>
public static class TargetArrangement
{
    private static readonly string[] Names = ["x", "z", "bow", "up", "size", "worth", "life"];

    public static void Add(LevelLine line, string kind, string[] words, bool isDecoy) =>
        line.Plan.Targets.AddRange(Arrange(line, kind, words, isDecoy));

    /// <summary>
    /// Where the targets that the words spread stand, in their order: across, away, and up from the ground; and the
    /// words' values by name.
    /// </summary>
    public static List<(float X, float Z, float Up)> Places(
        string kind, string[] words, out Dictionary<string, string> values)
    {
        bool isCounted = words.Length > 0 && int.TryParse(words[0], out _);
        int count = isCounted ? LevelLine.Whole(words[0]) : 1;
        if (count < 1)
            throw new FormatException("a count must be at least 1");

        values = LevelLine.Pairs(words, isCounted ? 1 : 0, Names);
        if (!values.TryGetValue("x", out string? x) || !values.TryGetValue("z", out string? z))
            throw new FormatException($"{kind} needs an x and a z");
        (float X0, float X1) across = LevelLine.Span(x);
        (float Z0, float Z1) away = LevelLine.Span(z);
        float bow = Real(values, "bow", 0), up = Real(values, "up", 0);
        List<(float X, float Z, float Up)> places = [];
        for (int index = 0; index < count; index++)
        {
            float share = count == 1 ? 0.5f : index / (float)(count - 1);
            float bend = bow * MathF.Sin(MathF.PI * share);
            float atX = count == 1 ? across.X0 : Lerp(across.X0, across.X1, share);
            float atZ = (count == 1 ? away.Z0 : Lerp(away.Z0, away.Z1, share)) + bend;
            places.Add((atX, atZ, up));
        }

        return places;
    }

    private static IEnumerable<PlannedTarget> Arrange(LevelLine line, string kind, string[] words, bool isDecoy)
    {
        List<(float X, float Z, float Up)> places = Places(kind, words, out Dictionary<string, string> values);
        float size = Real(values, "size", 1);
        int worth = values.TryGetValue("worth", out string? points) ? LevelLine.Whole(points) : 0;
        int life = values.TryGetValue("life", out string? hits) ? LevelLine.Whole(hits) : 0;
        int wave = line.Reading.Wave;
        return places.Select(place =>
            new PlannedTarget(kind, place.X, place.Z, place.Up, size, worth, life, wave, isDecoy, line.Number));
    }

    private static float Real(Dictionary<string, string> values, string name, float otherwise) =>
        values.TryGetValue(name, out string? text) ? LevelLine.Real(text) : otherwise;

    private static float Lerp(float from, float to, float share) => from + (to - from) * share;
}
