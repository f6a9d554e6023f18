namespace Harrowmere.Tables.Campaign;

/// <summary>The three ways a campaign level is played.</summary>
public enum LevelForm
{
    /// <summary>The rifle, one round, a number of shots.</summary>
    Rifle,

    /// <summary>The shotgun, a number of shots, in one or more waves.</summary>
    Shotgun,

    /// <summary>The shotgun against the clock, with a prize on every target.</summary>
    Timed,
}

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
public sealed record PlannedBeast(int Species, float X, float Z, float Roam, int Line);

/// <summary>Birds that a flock brings, drawn from a pool by weight.</summary>
public sealed record PlannedBirds(int Flock, int Count, IReadOnlyList<(int Bird, int Weight)> Pool, int Line);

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

    /// <summary>The number of rounds: one more than the last wave.</summary>
    public int Waves => Targets.Count == 0 ? 1 : Targets.Max(target => target.Wave) + 1;

    public bool IsShotgun => Form != LevelForm.Rifle;
}
