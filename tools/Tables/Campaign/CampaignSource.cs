namespace Harrowmere.Tables.Campaign;

/// <summary>
/// Reads the descriptions of campaign levels: a level is a header line and a few lines of what stands where. The
/// README beside the tables describes the words.
/// </summary>
public sealed class CampaignSource(string path, List<SourceError> errors)
{
    /// <summary>The key carrier's template: shooting it down drops the level's key.</summary>
    public const string KeyCarrier = "RollDroid_fly";

    /// <summary>A comment begins with a word that begins with '#'; template names hold that sign inside them.</summary>
    private static readonly System.Text.RegularExpressions.Regex Comment = new(@"(^|\s)#.*$");

    private readonly List<LevelPlan> levels = [];
    private LevelPlan? level;
    private int wave;
    private int line;

    public IReadOnlyList<LevelPlan> Levels => levels;

    public CampaignSource Read(IEnumerable<string> lines)
    {
        foreach (string text in lines)
        {
            line++;
            string content = Comment.Replace(text, "").Trim();
            if (content == "")
                continue;
            try
            {
                ReadLine(content.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                Fail(error.Message);
            }
        }

        return this;
    }

    private void ReadLine(string[] words)
    {
        if (words[0] == "level")
        {
            StartLevel(words);
            return;
        }

        LevelPlan plan = level ?? throw new FormatException("a line that begins with \"level\" must come first");
        string[] rest = words[1..];
        switch (words[0])
        {
            case "stand":
                plan.Stand = Vector(rest);
                break;
            case "size":
                plan.Size = Real(Only(rest));
                break;
            case "hp":
                plan.Hp = Real(Only(rest));
                break;
            case "crown":
                plan.CrownPower = Whole(Only(rest));
                break;
            case "prize":
                plan.Prize = Whole(Only(rest));
                break;
            case "gold":
                plan.GoldScore = Whole(Only(rest));
                break;
            case "coins":
                plan.Coins = rest.Length == 3 ? [.. rest.Select(Whole)] : throw new FormatException("coins takes three numbers");
                break;
            case "items":
                plan.Items.AddRange(rest.Select(Whole));
                break;
            case "wave":
                wave++;
                break;
            case "escape":
                plan.EscapePoints.AddRange(Points(string.Join(' ', rest)));
                break;
            case "beast":
                plan.Beasts.Add(Beast(rest));
                break;
            case "obstacle":
                plan.Obstacles.Add(Obstacle(rest));
                break;
            case "birds":
                plan.Birds = Birds(rest);
                break;
            case "sitting":
                plan.Sitting.AddRange(Sitting(rest));
                break;
            case "decoy":
                plan.Targets.AddRange(Arrangement(rest[0], rest[1..], isDecoy: true));
                break;
            case "key":
                plan.Targets.AddRange(Arrangement(KeyCarrier, rest, isDecoy: true));
                break;
            default:
                plan.Targets.AddRange(Arrangement(words[0], rest, isDecoy: false));
                break;
        }
    }

    private void StartLevel(string[] words)
    {
        if (words.Length != 6)
            throw new FormatException("a level is \"level ID FIELD FORM LIMIT DIFFICULTY\"");
        CampaignField field = CampaignField.Named(words[2])
            ?? throw new FormatException(
                $"there is no field '{words[2]}'; there are {string.Join(", ", CampaignField.All.Select(f => f.Name))}");
        level = new LevelPlan
        {
            Id = Whole(words[1]),
            File = path,
            Line = line,
            Field = field,
            Form = Named<LevelForm>(words[3]),
            Limit = Whole(words[4]),
            Difficulty = Named<Difficulty>(words[5]),
        };
        wave = 0;
        levels.Add(level);
    }

    /// <summary>
    /// "KIND [COUNT] x A[..B] z C[..D] [bow H] [up U] [size S] [worth V] [life L]": COUNT targets spread evenly from
    /// (A, C) to (B, D), bowed away from the stand by up to H in the middle.
    /// </summary>
    private IEnumerable<PlannedTarget> Arrangement(string kind, string[] words, bool isDecoy)
    {
        int at = 0;
        int count = words.Length > 0 && int.TryParse(words[0], out int many) ? many : 1;
        if (words.Length > 0 && int.TryParse(words[0], out _))
            at = 1;
        if (count < 1)
            throw new FormatException("a count must be at least 1");

        (float X0, float X1)? x = null;
        (float Z0, float Z1)? z = null;
        float bow = 0, up = 0, size = 1;
        int worth = 0, life = 0;
        for (; at < words.Length; at += 2)
        {
            string value = at + 1 < words.Length ? words[at + 1] : throw new FormatException($"'{words[at]}' needs a value");
            switch (words[at])
            {
                case "x": x = Span(value); break;
                case "z": z = Span(value); break;
                case "bow": bow = Real(value); break;
                case "up": up = Real(value); break;
                case "size": size = Real(value); break;
                case "worth": worth = Whole(value); break;
                case "life": life = Whole(value); break;
                default: throw new FormatException($"'{words[at]}' is not a word of an arrangement");
            }
        }

        if (x is not { } across || z is not { } away)
            throw new FormatException($"{kind} needs an x and a z");
        for (int index = 0; index < count; index++)
        {
            float share = count == 1 ? 0.5f : index / (float)(count - 1);
            float bend = bow * MathF.Sin(MathF.PI * share);
            float atX = count == 1 ? across.X0 : Lerp(across.X0, across.X1, share);
            float atZ = (count == 1 ? away.Z0 : Lerp(away.Z0, away.Z1, share)) + bend;
            yield return new PlannedTarget(kind, atX, atZ, up, size, worth, life, wave, isDecoy, line);
        }
    }

    private PlannedBeast Beast(string[] words)
    {
        if (words.Length is not (5 or 7) || words[1] != "x" || words[3] != "z" || (words.Length == 7 && words[5] != "roam"))
            throw new FormatException("a beast is \"beast ID x X z Z [roam R]\"");
        return new PlannedBeast(Whole(words[0]), Real(words[2]), Real(words[4]), words.Length == 7 ? Real(words[6]) : 8, line);
    }

    private PlannedObstacle Obstacle(string[] words)
    {
        if (words.Length is not (5 or 7) || words[1] != "x" || words[3] != "z" || (words.Length == 7 && words[5] != "turn"))
            throw new FormatException("an obstacle is \"obstacle KIND x X z Z [turn DEGREES]\"");
        return new PlannedObstacle(words[0], Real(words[2]), Real(words[4]), words.Length == 7 ? Real(words[6]) : 0, line);
    }

    private PlannedBirds Birds(string[] words)
    {
        if (words.Length < 3)
            throw new FormatException("birds are \"birds FLOCK COUNT BIRD:WEIGHT ...\"");
        var pool = words[2..].Select(entry => entry.Split(':') is [var bird, var weight]
            ? (Whole(bird), Whole(weight))
            : throw new FormatException($"'{entry}' is not BIRD:WEIGHT")).ToList();
        return new PlannedBirds(Whole(words[0]), Whole(words[1]), pool, line);
    }

    /// <summary>"sitting BIRD [COUNT]": birds of a kind that starts on a perch, there from the start of every battle.</summary>
    private static IEnumerable<int> Sitting(string[] words) => words.Length is 1 or 2
        ? Enumerable.Repeat(Whole(words[0]), words.Length == 2 ? Whole(words[1]) : 1)
        : throw new FormatException("sitting birds are \"sitting BIRD [COUNT]\"");

    private static IEnumerable<Vector3> Points(string text) => text.Split(';', StringSplitOptions.TrimEntries)
        .Select(point => point.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var z]
            ? new Vector3(Real(x), 0, Real(z))
            : throw new FormatException($"'{point}' is not X Z"));

    private static (float, float) Span(string text) => text.Split("..") switch
    {
        [var one] => (Real(one), Real(one)),
        [var from, var to] => (Real(from), Real(to)),
        _ => throw new FormatException($"'{text}' is not a number or FROM..TO"),
    };

    private static Vector3 Vector(string[] words) => words.Length == 3
        ? new Vector3(Real(words[0]), Real(words[1]), Real(words[2]))
        : throw new FormatException("a position is three numbers");

    private static string Only(string[] words) =>
        words.Length == 1 ? words[0] : throw new FormatException("one value is wanted");

    private static T Named<T>(string word) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T value) && !int.TryParse(word, out _)
            ? value
            : throw new FormatException(
                $"'{word}' is none of {string.Join(", ", Enum.GetNames<T>().Select(name => name.ToLowerInvariant()))}");

    private static int Whole(string text) => CellSyntax.ParseInt(text);

    private static float Real(string text) => CellSyntax.ParseFloat(text);

    private static float Lerp(float from, float to, float share) => from + (to - from) * share;

    private void Fail(string message) => errors.Add(new SourceError(path, line, 1, message));
}
