namespace Harrowmere.Tables.Campaign;

/// <summary>How hard a level is meant to be: it sets the medal scores, the crown's price and the gold paid.</summary>
public enum Difficulty
{
    Gentle,
    Easy,
    Fair,
    Hard,
    Tough,
}

/// <summary>One thing to shoot, or to spare, where a level's description put it.</summary>
/// <param name="Kind">The template's name, as in the sample rows of the targets' table.</param>
/// <param name="X">Across the lane; the foot stands on the ground at (x, z), raised by <paramref name="Up" />.</param>
/// <param name="Wave">The round, from 0.</param>
/// <param name="Worth">Points for a kill; 0 lets the distance decide.</param>
/// <param name="Life">0 keeps the sample row's.</param>
public sealed record PlannedTarget(
    string Kind, float X, float Z, float Up, float Size, int Worth, int Life, int Wave, bool IsDecoy, int Line);

/// <summary>Something solid that stands in the field for the level, such as a shelf that targets stand on.</summary>
/// <param name="Kind">The template's name, as in the sample rows of the obstacles' table.</param>
/// <param name="Turn">Degrees about the upright.</param>
public sealed record PlannedObstacle(string Kind, float X, float Z, float Turn, int Line);

/// <summary>A creature of the hunts, which walks a route that the level's description drew round a point.</summary>
/// <param name="Species">The creature's own row in the targets' table.</param>
public sealed record PlannedBeast(int Species, float X, float Z, float Roam, int Line)
{
    /// <summary>How far round its point a creature roams when the description does not say.</summary>
    public const float DefaultRoam = 8;

    /// <summary>The seconds of rest at each point of the beat when the description does not say.</summary>
    public static readonly IReadOnlyList<int> DefaultRests = [3, 2, 3];

    /// <summary>The seconds of rest at each point of the beat, in the order walked.</summary>
    public IReadOnlyList<int> Rests { get; init; } = DefaultRests;
}

/// <summary>Birds that a flock brings, drawn from a pool by weight.</summary>
public sealed record PlannedBirds(int Flock, int Count, IReadOnlyList<(int Bird, int Weight)> Pool, int Line);

/// <summary>Creatures drawn by weight for each battle, and where they roam.</summary>
/// <param name="Place">The point that a route is drawn round for each creature of the pool, if any.</param>
public sealed record PlannedPool(
    IReadOnlyList<(int Species, int Weight)> Entries, int Count, PlannedPlace? Place, int Line);

/// <summary>A point of the lane, and how far round it a creature roams.</summary>
public sealed record PlannedPlace(float X, float Z, float Roam);

/// <summary>Everything that the description of one level says, before rows are made of it.</summary>
public sealed class LevelPlan
{
    public required int Id { get; init; }

    public required string File { get; init; }

    public required int Line { get; init; }

    public required CampaignField Field { get; init; }

    public required LevelForm Form { get; init; }

    /// <summary>Shots, or seconds for a timed level.</summary>
    public required int Limit { get; init; }

    public required Difficulty Difficulty { get; init; }

    public Vector3 Stand { get; set; } = new(0, 4.4f, 0);

    /// <summary>Multiplies the size of every target of the level.</summary>
    public float Size { get; set; } = 1;

    public float Hp { get; set; } = 1;

    /// <summary>Pick-ups that fill the crown meter.</summary>
    public int CrownPower { get; set; } = 3;

    /// <summary>Gold on every target of a timed level.</summary>
    public int Prize { get; set; } = 15;

    /// <summary>The gold score, when not every target is needed for it.</summary>
    public int? GoldScore { get; set; }

    /// <summary>The gold of the three medal steps, when the difficulty's is not wanted.</summary>
    public int[]? Coins { get; set; }

    public List<int> Items { get; } = [];

    public List<PlannedTarget> Targets { get; } = [];

    public List<PlannedBeast> Beasts { get; } = [];

    public List<PlannedObstacle> Obstacles { get; } = [];

    public PlannedBirds? Birds { get; set; }

    /// <summary>Birds that sit on the perches from the start, whatever the flock's draw: their own rows' ids.</summary>
    public List<int> Sitting { get; } = [];

    public List<Vector3> EscapePoints { get; } = [];

    public PlannedPool? Pool { get; set; }

    /// <summary>The mode that plays the level off the map, or null for a level of the campaign.</summary>
    public LevelMode? Mode { get; set; }

    /// <summary>Columns of the Level row that lines set as they are written, applied once the row is made.</summary>
    public List<Action<LevelDefine>> Settings { get; } = [];

    /// <summary>The number of rounds: one more than the last wave.</summary>
    public int Waves => Targets.Count == 0 ? 1 : Targets.Max(target => target.Wave) + 1;

    public bool IsShotgun => Form.IsShotgun;
}
