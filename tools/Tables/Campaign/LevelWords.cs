namespace Harrowmere.Tables.Campaign;

/// <summary>
/// The words that begin the lines of a level's description, each with what it reads. A line whose first word is none
/// of them places targets of the template that it names. A new word is one more entry of <see cref="All" />.
/// </summary>
public static class LevelWords
{
    /// <summary>The highest weapon attribute type that a level may recommend.</summary>
    public const int LastAttribute = 14;

    public static IReadOnlyDictionary<string, Action<LevelLine>> All { get; } = new Dictionary<string, Action<LevelLine>>
    {
        ["stand"] = line => line.Plan.Stand = line.Vector(),
        ["size"] = line => line.Plan.Size = LevelLine.Real(line.Only()),
        ["hp"] = line => line.Plan.Hp = LevelLine.Real(line.Only()),
        ["crown"] = line => line.Plan.CrownPower = LevelLine.Whole(line.Only()),
        ["prize"] = line => line.Plan.Prize = LevelLine.Whole(line.Only()),
        ["gold"] = line => line.Plan.GoldScore = LevelLine.Whole(line.Only()),
        ["coins"] = line => line.Plan.Coins = line.Words.Length == 3
            ? [.. line.Words.Select(LevelLine.Whole)]
            : throw new FormatException("coins takes three numbers"),
        ["items"] = line => line.Plan.Items.AddRange(line.Words.Select(LevelLine.Whole)),
        ["wave"] = line => line.Reading.Wave++,
        ["room"] = Room,
        ["escape"] = line => line.Plan.EscapePoints.AddRange(LevelLine.Points(string.Join(' ', line.Words))),
        ["beast"] = line => line.Plan.Beasts.Add(Beast(line)),
        ["obstacle"] = line => line.Plan.Obstacles.Add(Obstacle(line)),
        ["birds"] = line => line.Plan.Birds = Birds(line),
        ["sitting"] = line => line.Plan.Sitting.AddRange(Sitting(line.Words)),
        ["decoy"] = line => TargetArrangement.Add(line, Kind(line), line.Words[1..], isDecoy: true),
        ["key"] = line => TargetArrangement.Add(line, CampaignSource.KeyCarrier, line.Words, isDecoy: true),
        ["wind"] = Wind,
        ["view"] = View,
        ["opening"] = line => Set(line, Some(line.Words, "an opening names its clips"), (row, clips) => row.attendAnims = [.. clips]),
        ["camera"] = line => Set(line, LevelLine.Whole(line.Only()), (row, id) => row.CameraAnimationID = id),
        ["pool"] = line => line.Plan.Pool = Pool(line),
        ["recommend"] = Recommend,
        ["drops"] = Drops,
        ["icon"] = line => Set(line, line.Only(), (row, icon) => row.AnimalIcon = icon),
        ["rewards"] = Rewards,
        ["mode"] = LevelMode.Read,
        ["pays"] = Pays,
    };

    /// <summary>Reads a line that begins with <paramref name="word" />.</summary>
    public static void Read(string word, LevelLine line)
    {
        if (All.TryGetValue(word, out Action<LevelLine>? read))
            read(line);
        else
            TargetArrangement.Add(line, word, line.Words, isDecoy: false);
    }

    /// <summary>"room": a combat stage's next room, whose first wave is the round below; the waves above are the last room's.</summary>
    private static void Room(LevelLine line)
    {
        int round = ++line.Reading.Wave;
        line.Plan.Settings.Add(row => row.roomRounds.Add(round));
    }

    private static string Kind(LevelLine line) =>
        line.Words.Length > 0 ? line.Words[0] : throw new FormatException("a decoy names its template");

    /// <summary>"beast ID x X z Z [roam R] [rest S]": a creature on a beat round (X, Z), resting S seconds at each point.</summary>
    private static PlannedBeast Beast(LevelLine line)
    {
        string[] words = line.Words;
        if (words.Length < 5 || words[1] != "x" || words[3] != "z")
            throw new FormatException("a beast is \"beast ID x X z Z [roam R] [rest S]\"");
        Dictionary<string, string> values = LevelLine.Pairs(words, 1, "x", "z", "roam", "rest");
        int[] rests = values.TryGetValue("rest", out string? rest)
            ? [.. Enumerable.Repeat(LevelLine.Whole(rest), PlannedBeast.DefaultRests.Count)]
            : [.. PlannedBeast.DefaultRests];
        if (rests[0] < 0)
            throw new FormatException("a rest lasts 0 seconds or more");
        return new PlannedBeast(
            LevelLine.Whole(words[0]), LevelLine.Real(values["x"]), LevelLine.Real(values["z"]),
            values.TryGetValue("roam", out string? roam) ? LevelLine.Real(roam) : PlannedBeast.DefaultRoam, line.Number)
        {
            Rests = rests,
        };
    }

    private static PlannedObstacle Obstacle(LevelLine line)
    {
        string[] words = line.Words;
        if (words.Length is not (5 or 7) || words[1] != "x" || words[3] != "z" || (words.Length == 7 && words[5] != "turn"))
            throw new FormatException("an obstacle is \"obstacle KIND x X z Z [turn DEGREES]\"");
        return new PlannedObstacle(
            words[0], LevelLine.Real(words[2]), LevelLine.Real(words[4]), words.Length == 7 ? LevelLine.Real(words[6]) : 0, line.Number);
    }

    private static PlannedBirds Birds(LevelLine line)
    {
        string[] words = line.Words;
        if (words.Length < 3)
            throw new FormatException("birds are \"birds FLOCK COUNT BIRD:WEIGHT ...\"");
        return new PlannedBirds(LevelLine.Whole(words[0]), LevelLine.Whole(words[1]), Weights(words[2..], "BIRD:WEIGHT"), line.Number);
    }

    /// <summary>"sitting BIRD [COUNT]": birds of a kind that starts on a perch, there from the start of every battle.</summary>
    private static IEnumerable<int> Sitting(string[] words) => words.Length is 1 or 2
        ? Enumerable.Repeat(LevelLine.Whole(words[0]), words.Length == 2 ? LevelLine.Whole(words[1]) : 1)
        : throw new FormatException("sitting birds are \"sitting BIRD [COUNT]\"");

    /// <summary>"wind MIN[..MAX] [change ROUNDS]": the wind's power, drawn again every ROUNDS rounds.</summary>
    private static void Wind(LevelLine line)
    {
        if (line.Words.Length == 0)
            throw new FormatException("the wind is \"wind MIN[..MAX] [change ROUNDS]\"");
        (float min, float max) = LevelLine.Span(line.Words[0]);
        if (min < 0 || min > max)
            throw new FormatException("the wind's power runs from a least to a most, neither below 0");
        Dictionary<string, string> values = LevelLine.Pairs(line.Words, 1, "change");
        int change = values.TryGetValue("change", out string? rounds) ? LevelLine.Whole(rounds) : 0;
        Set(line, row => (row.windMin, row.windMax, row.windChange) = (min, max, change));
    }

    /// <summary>
    /// "view [fov DEGREES] [turn DEGREES] [pitch DEGREES] [shadow HEIGHT]": the aiming camera's field of view, the
    /// stand's turn and its pitch (down is positive), and the height of the ground that shadows fall on.
    /// </summary>
    private static void View(LevelLine line)
    {
        Dictionary<string, string> values = LevelLine.Pairs(line.Words, 0, "fov", "turn", "pitch", "shadow");
        if (values.Count == 0)
            throw new FormatException("a view is \"view [fov DEGREES] [turn DEGREES] [pitch DEGREES] [shadow HEIGHT]\"");
        if (values.TryGetValue("fov", out string? fov))
            Set(line, LevelLine.Whole(fov), (row, degrees) => row.fov = degrees);
        if (values.TryGetValue("turn", out string? turn))
            Set(line, LevelLine.Real(turn), (row, degrees) => row.rotY = degrees);
        if (values.TryGetValue("pitch", out string? pitch))
            Set(line, LevelLine.Real(pitch), (row, degrees) => row.rotX = degrees);
        if (values.TryGetValue("shadow", out string? shadow))
            Set(line, LevelLine.Real(shadow), (row, height) => row.shadowPlane = height);
    }

    /// <summary>"pool ID:WEIGHT ... count N [x X z Z [roam R]]": N creatures drawn by weight for each battle.</summary>
    private static PlannedPool Pool(LevelLine line)
    {
        string[] words = line.Words;
        int counted = Array.IndexOf(words, "count");
        if (counted < 1)
            throw new FormatException("a pool is \"pool ID:WEIGHT ... count N [x X z Z [roam R]]\"");
        Dictionary<string, string> values = LevelLine.Pairs(words, counted, "count", "x", "z", "roam");
        int count = LevelLine.Whole(values["count"]);
        if (count < 1)
            throw new FormatException("a count must be at least 1");
        PlannedPlace? place = (values.TryGetValue("x", out string? x), values.TryGetValue("z", out string? z)) switch
        {
            (true, true) => new PlannedPlace(
                LevelLine.Real(x!), LevelLine.Real(z!),
                values.TryGetValue("roam", out string? roam) ? LevelLine.Real(roam) : PlannedBeast.DefaultRoam),
            (false, false) when !values.ContainsKey("roam") => null,
            _ => throw new FormatException("the pool's place needs an x and a z"),
        };
        return new PlannedPool(Weights(words[..counted], "ID:WEIGHT"), count, place, line.Number);
    }

    /// <summary>"recommend TYPE:VALUE ...": the weapon attributes that the level's entry recommends.</summary>
    private static void Recommend(LevelLine line)
    {
        int[][] entries = [.. Some(line.Words, "a recommendation is \"recommend TYPE:VALUE ...\"")
            .Select(entry => LevelLine.Joined(entry, ':', "TYPE:VALUE"))];
        if (entries.FirstOrDefault(entry => entry[0] is < 1 or > LastAttribute) is { } wrong)
            throw new FormatException($"there is no weapon attribute {wrong[0]}; they run from 1 to {LastAttribute}");
        Set(line, row => (row.AttributeTypeData, row.AttributeValueData) =
            ([.. entries.Select(entry => entry[0])], [.. entries.Select(entry => entry[1])]));
    }

    /// <summary>"drops [fixed ITEM#COUNT] [random ITEM#COUNT ...]": the level items of the reward box.</summary>
    private static void Drops(LevelLine line)
    {
        string[] words = line.Words;
        int random = Array.IndexOf(words, "random");
        string[] fixedPart = random < 0 ? words : words[..random], randomPart = random < 0 ? [] : words[(random + 1)..];
        if (fixedPart is not ([] or ["fixed", _]) || (random >= 0 && randomPart.Length == 0) || words.Length == 0)
            throw new FormatException("drops are \"drops [fixed ITEM#COUNT] [random ITEM#COUNT ...]\"");
        string Drop(string entry) => string.Join('#', LevelLine.Joined(entry, '#', "ITEM#COUNT"));
        string fixedDrop = fixedPart is [_, var item] ? Drop(item) : "";
        List<string> randomDrops = [.. randomPart.Select(Drop)];
        Set(line, row => (row.DropItemFixed, row.DropItemRandom) = (fixedDrop, randomDrops));
    }

    /// <summary>"rewards TYPE:KIND:COUNT ...": what finishing the level the first time pays.</summary>
    private static void Rewards(LevelLine line)
    {
        string text = string.Join('|', Some(line.Words, "rewards are \"rewards TYPE:KIND:COUNT ...\"")
            .Select(entry => string.Join(':', LevelLine.Joined(entry, ':', "TYPE:KIND:COUNT"))));
        Set(line, row => row.rewardedItems = text);
    }

    private static List<(int, int)> Weights(string[] entries, string form) =>
        [.. entries.Select(entry => LevelLine.Joined(entry, ':', form) is [var id, var weight] ? (id, weight) : default)];

    /// <summary>"pays ID:TYPE:COUNT ...": what a won dungeon level pays, each entry three whole numbers.</summary>
    private static void Pays(LevelLine line)
    {
        string[] paid = Some(line.Words, "a dungeon level pays ID:TYPE:COUNT ...");
        foreach (string entry in paid)
        {
            string[] parts = entry.Split(':');
            if (parts.Length != 3 || !parts.All(part => int.TryParse(part, out int number) && number >= 0))
                throw new FormatException($"'{entry}' is not ID:TYPE:COUNT");
        }

        Set(line, paid, (row, entries) => row.dungonBattleRewards = [.. entries]);
    }

    private static string[] Some(string[] words, string form) => words.Length > 0 ? words : throw new FormatException(form);

    private static void Set(LevelLine line, Action<LevelDefine> setting) => line.Plan.Settings.Add(setting);

    /// <summary>Reads the value now, so that a fault names its line, and sets it once the row is made.</summary>
    private static void Set<T>(LevelLine line, T value, Action<LevelDefine, T> setting) =>
        line.Plan.Settings.Add(row => setting(row, value));
}
