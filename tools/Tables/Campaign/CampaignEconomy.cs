namespace Harrowmere.Tables.Campaign;

/// <summary>
/// The gold that the campaign pays and what it buys: a player who wins gold on every level and spends it all on the
/// starter rifle. It tells how hard each level's rifle can hit by the time the level is reached. The rifles that the
/// lobby gives or sells hit harder still, so this is the least that a player who spends the gold can count on.
/// </summary>
public sealed class CampaignEconomy
{
    /// <summary>The starters.</summary>
    public const int StarterRifle = 1;
    public const int StarterShotgun = 23;

    private const int PowerType = 6;

    private readonly Dictionary<int, int> rifleAt = [];

    /// <param name="pay">Each level's gold for a gold medal, in the order of play.</param>
    public CampaignEconomy(TableData tables, IEnumerable<(int Level, int Gold)> pay)
    {
        Tables = tables;
        int gold = 0, steps = 0;
        WeaponDefine? weapon = Weapon(StarterRifle);
        foreach ((int level, int earned) in pay.OrderBy(entry => entry.Level))
        {
            for (; weapon is not null && steps < MostSteps(weapon) && gold >= weapon.price; steps++)
                gold -= weapon.price;
            rifleAt[level] = weapon is null ? 0 : PowerOf(weapon, steps);
            gold += earned;
        }
    }

    private TableData Tables { get; }

    /// <summary>The rifle's power on arriving at a level, after buying every upgrade that the gold so far allows.</summary>
    public int RiflePower(int level) => rifleAt.GetValueOrDefault(level);

    /// <summary>The power of a starter that no gold has been spent on.</summary>
    public int BasePower(bool isShotgun) =>
        Weapon(isShotgun ? StarterShotgun : StarterRifle) is { } weapon ? PowerOf(weapon, 0) : 0;

    /// <summary>The power with which the level is played when the player has spent the gold.</summary>
    public int Power(int level, bool isShotgun) => isShotgun ? BasePower(true) : RiflePower(level);

    private WeaponDefine? Weapon(int id) => Tables.Weapon.Find(weapon => weapon.id == id);

    private IEnumerable<WeaponPropertyDefine> Attributes(WeaponDefine weapon) =>
        weapon.properties.Select(id => Tables.WeaponProperty.Find(row => row.ID == id)).OfType<WeaponPropertyDefine>();

    private int MostSteps(WeaponDefine weapon) => Attributes(weapon).Select(row => row.maxLevel).DefaultIfEmpty().Max();

    private int PowerOf(WeaponDefine weapon, int steps) => Attributes(weapon)
        .Where(row => row.propertyType == PowerType)
        .Select(row => (int)CacheDataClass.CalculationTalentValue(row, Math.Min(steps, row.maxLevel)))
        .DefaultIfEmpty()
        .Max();
}
