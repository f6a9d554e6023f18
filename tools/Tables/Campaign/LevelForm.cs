namespace Harrowmere.Tables.Campaign;

/// <summary>
/// A way a level is played, named by the fourth word of its header: the weapon that it fits, and whether its limit
/// counts shots or seconds. A new form is one more entry of <see cref="All" />.
/// </summary>
/// <param name="Name">The word of the header.</param>
/// <param name="FittedWeapon">The level's weapon kind, as the Level row's <c>fittedWeapon</c> holds it.</param>
/// <param name="IsTimed">The limit is seconds, and every target carries a prize.</param>
public sealed record LevelForm(string Name, int FittedWeapon, bool IsTimed)
{
    private const int RifleKind = 0, ShotgunKind = 2;

    /// <summary>The rifle, one round, a number of shots.</summary>
    public static readonly LevelForm Rifle = new("rifle", RifleKind, IsTimed: false);

    /// <summary>The shotgun, a number of shots, in one or more waves.</summary>
    public static readonly LevelForm Shotgun = new("shotgun", ShotgunKind, IsTimed: false);

    /// <summary>The shotgun against the clock, with a prize on every target.</summary>
    public static readonly LevelForm Timed = new("timed", ShotgunKind, IsTimed: true);

    public static IReadOnlyList<LevelForm> All { get; } = [Rifle, Shotgun, Timed];

    public bool IsShotgun => FittedWeapon == ShotgunKind;

    public static LevelForm Named(string word) => All.FirstOrDefault(form => form.Name == word)
        ?? throw new FormatException($"'{word}' is none of {string.Join(", ", All.Select(form => form.Name))}");
}
