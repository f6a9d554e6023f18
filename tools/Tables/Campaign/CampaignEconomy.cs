namespace Harrowmere.Tables.Campaign;

/// <summary>
/// The gold that the campaign pays and what it buys: a player who wins gold on every level and spends it all on the
/// rifle in hand. It tells how hard each level's rifle can hit by the time the level is reached.
/// </summary>
public sealed class CampaignEconomy
{
    /// <summary>The starters, and the rifle that the lobby gives after the level of its gift.</summary>
    public const int StarterRifle = 1;
    public const int StarterShotgun = 23;
    public const int GiftRifle = 11;
    public const int GiftLevel = 10;

    private const int PowerType = 6;

    private readonly Dictionary<int, int> rifleAt = [];

    /// <param name="pay">Each level's gold for a gold medal, in the order of play.</param>
    public CampaignEconomy(TableData tables, IEnumerable<(int Level, int Gold)> pay)
    {
        Tables = tables;
        int gold = 0, steps = 0, rifle = StarterRifle;
        foreach ((int level, int earned) in pay.OrderBy(entry => entry.Level))
        {
            if (level > GiftLevel && rifle == StarterRifle && Weapon(GiftRifle) is not null)
                (rifle, steps) = (GiftRifle, 0);
            WeaponDefine? weapon = Weapon(rifle);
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
