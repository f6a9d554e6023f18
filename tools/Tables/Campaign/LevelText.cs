using System.Globalization;

namespace Harrowmere.Tables.Campaign;

/// <summary>
/// Rewrites one level's lines in the campaign's files, as an editor does when it saves what it changed in a level: the
/// rest of the file, comments and blank lines stay as they were written. Nothing is written unless the new text reads
/// without a fault.
/// </summary>
public static class LevelText
{
    private const string Indent = "  ";

    /// <summary>The words whose lines place something by an x and a z that a move of the targets shifts.</summary>
    private static readonly HashSet<string> Unplaced = ["level", "stand", "size", "hp", "crown", "prize", "gold", "coins",
        "items", "wave", "birds", "sitting", "wind", "view", "opening", "camera", "recommend", "drops", "icon", "rewards",
        "mode", "escape"];

    /// <summary>The file of the campaign's folder that describes the level, if one does.</summary>
    public static string? FileOf(string campaignFolder, int level) =>
        Directory.GetFiles(campaignFolder, "*.txt").Order(StringComparer.Ordinal)
            .FirstOrDefault(path => File.ReadLines(path).Any(line => IsHeaderOf(line, level)));

    /// <summary>
    /// Puts the stand and the view into the level's lines: "stand X Y Z" and "view [fov F] [turn D] [pitch P]
    /// [shadow H]", each in place of the line it had or else just below the header.
    /// </summary>
    public static List<string> WithView(IReadOnlyList<string> lines, int level, LevelView view)
    {
        List<string> edited = [.. lines];
        (int header, int end) = BlockOf(edited, level);
        Put(edited, header, ref end, "view", ViewWords(view));
        Put(edited, header, ref end, "stand", $"stand {Number(view.X)} {Number(view.Y)} {Number(view.Z)}");
        return edited;
    }

    /// <summary>
    /// Moves everything that the level places across (x) and away (z) by the offsets, escapes included, after turning it
    /// by the degrees about the origin (a positive turn goes from the lane's z towards its x), obstacles' own turns too.
    /// A tilt comes first: it swings each target about the eye, so that it rises or falls above the level's field, and
    /// puts each of a spread on a line of its own; what stands on the ground takes only the new place under it.
    /// </summary>
    public static List<string> WithTargetsMoved(
        IReadOnlyList<string> lines, int level, float across, float away, float turn = 0, LevelTilt tilt = default)
    {
        var move = new PlaneMove(across, away, turn);
        List<string> edited = [.. lines];
        (int header, int end) = BlockOf(edited, level);

        // The heights are measured on the level's field, as its build stands the targets.
        if (Split(edited[header]).Content.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, var field, ..]
            && CampaignField.Named(field) is { } named)
            tilt = tilt with { Ground = named.Ground.GroundHeight };
        List<string> block = [];
        for (int at = header + 1; at < end; at++)
        {
            (string content, string comment) = Split(edited[at]);
            string[] words = content.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string lead = LeadOf(edited[at]);
            if (words.Length > 0 && tilt.Degrees != 0 && TargetWords(words) is { } kept)
            {
                block.AddRange(TiltedTargets(words, kept, tilt, move).Select((line, index) =>
                    lead + line + (index == 0 ? comment : "")));
                continue;
            }

            if (words.Length > 0 && tilt.Degrees != 0)
                words = Grounded(words, tilt);
            string[]? moved = words.Length == 0 ? null
                : words[0] == "escape" ? MovedEscapes(words, move)
                : Unplaced.Contains(words[0]) ? null
                : MovedPairs(words, move);
            block.Add(moved is null ? edited[at] : lead + string.Join(' ', moved) + comment);
        }

        edited.RemoveRange(header + 1, end - header - 1);
        edited.InsertRange(header + 1, block);
        return edited;
    }

    /// <summary>Adds lines to the level's first round, after its last line, indented as its lines are.</summary>
    public static List<string> WithLinesAdded(IReadOnlyList<string> lines, int level, IEnumerable<string> added)
    {
        List<string> edited = [.. lines];
        (int header, int end) = BlockOf(edited, level);
        int wave = edited.FindIndex(header + 1, end - header - 1, line => FirstWord(line) == "wave");
        int at = wave < 0 ? end : wave;
        while (at > header + 1 && FirstWord(edited[at - 1]) == "")
            at--;
        edited.InsertRange(at, added.Select(line => Indent + line));
        return edited;
    }

    /// <summary>The line that places one target of a template at a point, at a size.</summary>
    public static string TargetLine(string template, float across, float away, float size) =>
        $"{template} x {Number(across)} z {Number(away)}" + (size is 0 or 1 ? "" : $" size {Number(size)}");

    /// <summary>Writes the lines in place of the file's, unless they no longer read: then the file keeps its text.</summary>
    public static IReadOnlyList<SourceError> Write(string path, IReadOnlyList<string> lines)
    {
        List<SourceError> errors = [];
        new CampaignSource(path, errors).Read(lines);
        if (errors.Count == 0)
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
        return errors;
    }

    private static string ViewWords(LevelView view)
    {
        List<string> words = ["view"];
        if (view.Fov != 0)
            words.Add($"fov {view.Fov.ToString(CultureInfo.InvariantCulture)}");
        words.Add($"turn {Number(view.Turn)}");
        if (view.Pitch != 0)
            words.Add($"pitch {Number(view.Pitch)}");
        if (view.Shadow != 0)
            words.Add($"shadow {Number(view.Shadow)}");
        return string.Join(' ', words);
    }

    private static void Put(List<string> lines, int header, ref int end, string word, string text)
    {
        int found = lines.FindIndex(header + 1, end - header - 1, line => FirstWord(line) == word);
        if (found >= 0)
        {
            lines[found] = LeadOf(lines[found]) + text + Split(lines[found]).Comment;
            return;
        }

        lines.Insert(header + 1, Indent + text);
        end++;
    }

    private static string[] MovedPairs(string[] words, PlaneMove move)
    {
        string[] moved = [.. words];
        int across = SpanAfter(moved, "x"), away = SpanAfter(moved, "z");
        if (move.Turn != 0 && across > 0 && away > 0)
        {
            // Turned, the two ends of a spread go each to its own place, so both words become spans.
            ((float from, float to), (float near, float far)) = (LevelLine.Span(moved[across]), LevelLine.Span(moved[away]));
            (float X, float Z) first = move.Of(from, near), last = move.Of(to, far);
            bool isSpread = moved[across].Contains("..", StringComparison.Ordinal)
                || moved[away].Contains("..", StringComparison.Ordinal);
            moved[across] = isSpread ? $"{Number(first.X)}..{Number(last.X)}" : Number(first.X);
            moved[away] = isSpread ? $"{Number(first.Z)}..{Number(last.Z)}" : Number(first.Z);
        }
        else
        {
            if (across > 0)
                moved[across] = Shifted(moved[across], move.Across);
            if (away > 0)
                moved[away] = Shifted(moved[away], move.Away);
        }

        int turned = Array.IndexOf(moved, "turn");
        if (move.Turn != 0 && turned > 0 && turned + 1 < moved.Length
            && float.TryParse(moved[turned + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out float degrees))
            moved[turned + 1] = Number(degrees + move.Turn);
        return moved;
    }

    /// <summary>
    /// How many of a line's first words name what it places, when it is a line of targets: the template, or "decoy" and
    /// the template, or "key". Null for any other line.
    /// </summary>
    private static int? TargetWords(string[] words) => words[0] switch
    {
        "decoy" => 2,
        "key" => 1,
        var word when LevelWords.All.ContainsKey(word) || word == "level" => null,
        _ => 1,
    };

    /// <summary>One line for each target of the line, tilted and moved, with its other words as they were.</summary>
    private static IEnumerable<string> TiltedTargets(string[] words, int kept, LevelTilt tilt, PlaneMove move)
    {
        string[] lead = words[..kept];
        List<(float X, float Z, float Up)> places =
            TargetArrangement.Places(lead[^1], words[kept..], out Dictionary<string, string> values);
        string rest = string.Concat(values.Where(pair => pair.Key is not ("x" or "z" or "bow" or "up"))
            .Select(pair => $" {pair.Key} {pair.Value}"));
        foreach ((float x, float z, float up) in places)
        {
            (float X, float Y, float Z) tilted = tilt.Of(x, tilt.GroundAt(x, z) + up, z);
            (float X, float Z) placed = move.Of(tilted.X, tilted.Z);
            float above = tilted.Y - tilt.GroundAt(placed.X, placed.Z);
            string height = MathF.Abs(above) < 0.005f ? "" : $" up {Number(above)}";
            yield return $"{string.Join(' ', lead)} x {Number(placed.X)} z {Number(placed.Z)}{height}{rest}";
        }
    }

    /// <summary>A line of what stands on the ground, its places taken to the ground under where the tilt puts them.</summary>
    private static string[] Grounded(string[] words, LevelTilt tilt)
    {
        if (words[0] == "escape")
        {
            IEnumerable<string> points = LevelLine.Points(string.Join(' ', words[1..]))
                .Select(point => tilt.Of(point.X, tilt.GroundAt(point.X, point.Z), point.Z))
                .Select(point => $"{Number(point.X)} {Number(point.Z)}");
            return ["escape", .. string.Join("; ", points).Split(' ')];
        }

        string[] tilted = [.. words];
        int across = SpanAfter(tilted, "x"), away = SpanAfter(tilted, "z");
        if (Unplaced.Contains(words[0]) || across < 0 || away < 0)
            return tilted;
        ((float from, float to), (float near, float far)) = (LevelLine.Span(tilted[across]), LevelLine.Span(tilted[away]));
        (float X, float Y, float Z) first = tilt.Of(from, tilt.GroundAt(from, near), near),
            last = tilt.Of(to, tilt.GroundAt(to, far), far);
        bool isSpread = tilted[across].Contains("..", StringComparison.Ordinal)
            || tilted[away].Contains("..", StringComparison.Ordinal);
        tilted[across] = isSpread ? $"{Number(first.X)}..{Number(last.X)}" : Number(first.X);
        tilted[away] = isSpread ? $"{Number(first.Z)}..{Number(last.Z)}" : Number(first.Z);
        return tilted;
    }

    /// <summary>The place of the span after the word, or -1.</summary>
    private static int SpanAfter(string[] words, string word)
    {
        for (int at = 1; at + 1 < words.Length; at++)
        {
            if (words[at] == word && IsSpan(words[at + 1]))
                return at + 1;
        }

        return -1;
    }

    private static string[] MovedEscapes(string[] words, PlaneMove move)
    {
        IEnumerable<string> points = LevelLine.Points(string.Join(' ', words[1..]))
            .Select(point => move.Of(point.X, point.Z))
            .Select(point => $"{Number(point.X)} {Number(point.Z)}");
        return ["escape", .. string.Join("; ", points).Split(' ')];
    }

    private static bool IsSpan(string text)
    {
        try
        {
            LevelLine.Span(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static string Shifted(string span, float by)
    {
        (float from, float to) = LevelLine.Span(span);
        return span.Contains("..", StringComparison.Ordinal)
            ? $"{Number(from + by)}..{Number(to + by)}"
            : Number(from + by);
    }

    /// <summary>The header's line and the line after the level's last, where the next level or the file ends.</summary>
    private static (int Header, int End) BlockOf(List<string> lines, int level)
    {
        int header = lines.FindIndex(line => IsHeaderOf(line, level));
        if (header < 0)
            throw new ArgumentException($"No line begins the level {level}.", nameof(level));
        int next = lines.FindIndex(header + 1, line => FirstWord(line) == "level");
        int end = next < 0 ? lines.Count : next;

        // The comments and blank lines above the next level belong to it.
        while (end > header + 1 && FirstWord(lines[end - 1]) == "")
            end--;
        return (header, end);
    }

    private static bool IsHeaderOf(string line, int level) =>
        Split(line).Content.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["level", var id, ..]
        && int.TryParse(id, CultureInfo.InvariantCulture, out int found) && found == level;

    private static string FirstWord(string line) =>
        Split(line).Content.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";

    private static string LeadOf(string line) => line[..(line.Length - line.TrimStart().Length)];

    /// <summary>The words of a line, and its comment with the blank before it, as the reader tells them apart.</summary>
    private static (string Content, string Comment) Split(string line)
    {
        System.Text.RegularExpressions.Match comment = CampaignSource.Comment.Match(line);
        return comment.Success
            ? (line[..comment.Index].Trim(), line[comment.Index..])
            : (line.Trim(), "");
    }

    private static string Number(float value) => MathF.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);
}

/// <summary>A turn about the origin by degrees, then a shift across and away: how an editor carried a level's targets.</summary>
internal readonly record struct PlaneMove(float Across, float Away, float Turn)
{
    public (float X, float Z) Of(float x, float z)
    {
        float radians = float.DegreesToRadians(Turn);
        (float sine, float cosine) = MathF.SinCos(radians);
        return (x * cosine + z * sine + Across, -x * sine + z * cosine + Away);
    }
}

/// <summary>
/// A tilt of a level's targets by degrees about the eye of a stand that is turned by <see cref="EyeTurn" /> degrees,
/// about the eye's own across: what an editor's pitch of the stand does to them, so that they keep their place in its
/// view. A positive tilt takes the far ones down, as a positive pitch looks down. Heights are the level's own, over the
/// ground that <see cref="Ground" /> gives (flat at 0 without it), from which the lines measure their targets' "up":
/// the level's text takes it from the level's field.
/// </summary>
public readonly record struct LevelTilt(float Degrees, float EyeX, float EyeY, float EyeZ, float EyeTurn)
{
    /// <summary>The height of the ground at a point across and away.</summary>
    public Func<float, float, float>? Ground { get; init; }

    public float GroundAt(float x, float z) => Ground?.Invoke(x, z) ?? 0;

    /// <summary>Where a point across, at a height and away goes.</summary>
    public (float X, float Y, float Z) Of(float x, float y, float z)
    {
        Quaternion turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(EyeTurn), 0, 0);
        Quaternion tilt = turn * Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(Degrees), 0)
            * Quaternion.Conjugate(turn);
        var eye = new Vector3(EyeX, EyeY, EyeZ);
        Vector3 at = eye + Vector3.Transform(new Vector3(x, y, z) - eye, tilt);
        return (at.X, at.Y, at.Z);
    }
}

/// <summary>Where a level's stand is and which way it looks: its eye, its turn and pitch in degrees, and its view.</summary>
public readonly record struct LevelView(float X, float Y, float Z, float Turn, float Pitch, int Fov, float Shadow);
