namespace Harrowmere.Tables.Campaign;

/// <summary>What one level pays for its gold medal, and the kind of weapon it is played with.</summary>
/// <param name="IsShotgun">Null for a level that is not written yet: its kind is not known.</param>
public readonly record struct LevelPay(int Level, int Gold, bool? IsShotgun);

/// <summary>A weapon as the player holds it: the upgrades bought for it, and the power that they give.</summary>
public sealed record HeldWeapon(int Id, int Steps, int Power, bool IsShotgun = false);

/// <summary>What a player has on arriving at a level, once the gold has been spent on what the level needs.</summary>
/// <param name="Earned">What the levels before it have paid.</param>
/// <param name="Gold">What is left over.</param>
/// <param name="Rifle">The rifle to play with: the strongest of those held.</param>
/// <param name="Bought">The upgrades bought on the way into the level, each as the weapon stands after it.</param>
/// <param name="Lent">The weapon that the free draw lends for this level's battle alone, in place of the own one.</param>
public sealed record Arrival(
    int Level,
    int Earned,
    int Gold,
    HeldWeapon Rifle,
    HeldWeapon Shotgun,
    IReadOnlyList<HeldWeapon> Bought,
    HeldWeapon? Lent = null)
{
    /// <summary>The upgrades of every weapon held, bought on the way into this level or before.</summary>
    public IReadOnlyDictionary<int, int> Steps { get; init; } = new Dictionary<int, int>();

    /// <summary>The weapon that the level is played with, if it is of the kind.</summary>
    public HeldWeapon Playing(bool isShotgun) =>
        Lent is { } lent && lent.IsShotgun == isShotgun ? lent : isShotgun ? Shotgun : Rifle;
}

/// <summary>
/// The gold that the campaign pays and what it buys, for every level up to the last one that the game counts: a
/// player who wins each level once with the gold medal, watches no video, and on the way into a level spends the gold
/// on upgrades of the kind of weapon that the level is played with. The chapters' ends give their weapons. Of each
/// kind the player upgrades the held weapon that goes furthest once fully upgraded, and plays with whichever is the
/// strongest now. A level that is not written yet pays as a gentle one and is served with both kinds, the weaker
/// first; so this is the least that a player who spends the gold can count on.
/// </summary>
public sealed class CampaignEconomy
{
    /// <summary>The starters.</summary>
    public const int StarterRifle = UIManager.defaultRifltId;
    public const int StarterShotgun = UIManager.defaultShotGunId;

    /// <summary>How a level that is not written yet is taken to pay.</summary>
    public const Difficulty ForecastDifficulty = Difficulty.Gentle;

    private const int PowerType = 6;

    private readonly Dictionary<int, Arrival> arrivals = [];
    private readonly Dictionary<int, WeaponDefine> rows;
    private readonly Dictionary<int, int> steps = [];

    public CampaignEconomy(TableData tables, IEnumerable<(int Level, int Gold)> pay)
        : this(tables, pay.Select(entry => new LevelPay(entry.Level, entry.Gold, null)))
    {
    }

    /// <param name="pay">The levels that are written; the others up to <paramref name="lastLevel" /> are forecast.</param>
    /// <param name="lastLevel">The game's last level if null.</param>
    /// <param name="chapterWeapons">The weapon of each chapter, 0 for none; those of the shipped switches if null.</param>
    /// <param name="weaponsUntil">The last level whose chapter gives its weapon.</param>
    public CampaignEconomy(
        TableData tables,
        IEnumerable<LevelPay> pay,
        IReadOnlyList<int>? chapterWeapons = null,
        int? weaponsUntil = null,
        int? lastLevel = null)
    {
        Tables = tables;
        rows = tables.Weapon.DistinctBy(row => row.id).ToDictionary(row => row.id);
        Func<int, bool> shipped = ContrastTest.ShippedSwitches.Contains;
        chapterWeapons ??= UIManager.ChapterWeapons(shipped);
        int until = weaponsUntil ?? UIManager.ChapterWeaponsUntil(shipped);
        int last = lastLevel ?? Global.MaxLevel;
        Dictionary<int, LevelPay> written = pay.DistinctBy(entry => entry.Level).ToDictionary(entry => entry.Level);
        IEnumerable<LevelPay> campaign = Enumerable.Range(1, last)
            .Select(level => written.GetValueOrDefault(level, Forecast(level)))
            .Concat(written.Values.Where(entry => entry.Level < 1 || entry.Level > last))
            .OrderBy(entry => entry.Level);

        List<int> held = [.. new[] { StarterRifle, StarterShotgun }.Where(rows.ContainsKey)];
        int gold = 0, earned = 0;
        foreach (LevelPay level in campaign)
        {
            List<HeldWeapon> bought = [];
            foreach (bool isShotgun in Serves(level, held))
                gold = Spend(gold, held, isShotgun, bought);
            arrivals[level.Level] = new Arrival(
                level.Level, earned, gold, Strongest(held, isShotgun: false), Strongest(held, isShotgun: true), bought,
                level.Level == EnterViewPanel.AwardLevel && level.IsShotgun is { } kind ? Lent(held, kind) : null)
            {
                Steps = new Dictionary<int, int>(steps),
            };
            (gold, earned) = (gold + level.Gold, earned + level.Gold);

            int chapter = level.Level / UIManager.LevelsPerChapter;
            if (level.Level % UIManager.LevelsPerChapter == 0 && level.Level <= until
                && chapter <= chapterWeapons.Count && chapterWeapons[chapter - 1] is var given
                && rows.ContainsKey(given) && !held.Contains(given))
                held.Add(given);
        }
    }

    private TableData Tables { get; }

    /// <summary>The model of the levels whose rows the tables hold. A level of a mode, off the map, pays nothing.</summary>
    public static CampaignEconomy Of(
        TableData tables, IReadOnlyList<int>? chapterWeapons = null, int? weaponsUntil = null) => new(
        tables,
        tables.ChallengeData.Select(stage => tables.GetLevelByID(stage.ID) is { } level
            ? level.gameType == (int)Global.GameType.DungeonExpedition
                ? new LevelPay(level.ID, 0, false)
                : new LevelPay(level.ID, level.coinsStar1 + level.coinsStar2 + level.coinsStar3,
                    level.fittedWeapon == (int)Global.WeaponType.Shotgun)
            : new LevelPay(stage.ID, 0, false)),
        chapterWeapons,
        weaponsUntil);

    /// <summary>Every level from the first to the last, in order.</summary>
    public IEnumerable<Arrival> Arrivals => arrivals.Values.OrderBy(arrival => arrival.Level);

    /// <summary>The rifle's power on arriving at a level, after buying every upgrade that the gold so far allows.</summary>
    public int RiflePower(int level) => At(level)?.Rifle.Power ?? 0;

    /// <summary>The power of a starter that no gold has been spent on.</summary>
    public int BasePower(bool isShotgun) =>
        rows.GetValueOrDefault(isShotgun ? StarterShotgun : StarterRifle) is { } weapon ? PowerOf(weapon, 0) : 0;

    /// <summary>The power with which the level is played when the player has spent the gold.</summary>
    public int Power(int level, bool isShotgun) => At(level)?.Playing(isShotgun).Power ?? BasePower(isShotgun);

    /// <summary>What the player has on arriving at the level; null past the last one.</summary>
    public Arrival? At(int level) => arrivals.GetValueOrDefault(level);

    /// <summary>The full pay of a level that is not written yet.</summary>
    public static LevelPay Forecast(int level) =>
        new(level, LevelDerivation.CoinsOf(level, ForecastDifficulty).Sum(), null);

    /// <summary>
    /// The kinds that a level's gold goes to: its own, or for a level not written yet both, the weaker first. The
    /// upgrade screen shows the shotguns only to a player who has won a few levels.
    /// </summary>
    private IEnumerable<bool> Serves(LevelPay level, List<int> held)
    {
        IEnumerable<bool> kinds = level.IsShotgun is { } isShotgun
            ? [isShotgun]
            : Strongest(held, isShotgun: true).Power < Strongest(held, isShotgun: false).Power
                ? [true, false]
                : [false, true];
        return kinds.Where(isShotgun => !isShotgun || level.Level - 1 >= WeaponLarge_DataInjection.ShotgunOpenLevl);
    }

    /// <summary>Upgrades the weapon of the kind that goes furthest while the gold lasts, and gives what is left.</summary>
    private int Spend(int gold, List<int> held, bool isShotgun, List<HeldWeapon> bought)
    {
        if (Kind(held, isShotgun).MaxBy(Furthest) is not { } target)
            return gold;
        while (steps.GetValueOrDefault(target.id) < MostSteps(target) && gold >= target.price)
        {
            gold -= target.price;
            steps[target.id] = steps.GetValueOrDefault(target.id) + 1;
            bought.Add(Held(target));
        }

        return gold;

        // The weapon that is strongest once fully upgraded, and of those the strongest now.
        (int, int) Furthest(WeaponDefine weapon) => (PowerOf(weapon, MostSteps(weapon)), Held(weapon).Power);
    }

    /// <summary>
    /// The first draw always lends a weapon of its best class, one that the player does not hold, at no upgrade.
    /// </summary>
    private HeldWeapon? Lent(List<int> held, bool isShotgun)
    {
        Dictionary<int, RewardInfo> draws = isShotgun ? RewardRandomInfo.RandomInfoShotGun : RewardRandomInfo.RandomInfoRifle;
        return draws[1].rewardInfoDic[RewardType.HighWeapon].rewardList
            .Where(id => !held.Contains(id) && rows.ContainsKey(id))
            .Select(id => new HeldWeapon(id, 0, PowerOf(rows[id], 0), isShotgun))
            .MinBy(weapon => weapon.Power);
    }

    private HeldWeapon Strongest(List<int> held, bool isShotgun) =>
        Kind(held, isShotgun).Select(Held).MaxBy(weapon => weapon.Power) ?? new HeldWeapon(0, 0, 0, isShotgun);

    private IEnumerable<WeaponDefine> Kind(List<int> held, bool isShotgun) => held
        .Select(id => rows[id])
        .Where(weapon => (weapon.weaponType == (int)Global.WeaponType.Shotgun) == isShotgun);

    private HeldWeapon Held(WeaponDefine weapon)
    {
        int bought = steps.GetValueOrDefault(weapon.id);
        return new HeldWeapon(
            weapon.id, bought, PowerOf(weapon, bought), weapon.weaponType == (int)Global.WeaponType.Shotgun);
    }

    private IEnumerable<WeaponPropertyDefine> Attributes(WeaponDefine weapon) =>
        weapon.properties.Select(id => Tables.WeaponProperty.Find(row => row.ID == id)).OfType<WeaponPropertyDefine>();

    /// <summary>An upgrade raises every attribute that is below its top by one, until all are at the top.</summary>
    private int MostSteps(WeaponDefine weapon) => Attributes(weapon).Select(row => row.maxLevel).DefaultIfEmpty().Max();

    private int PowerOf(WeaponDefine weapon, int bought) => Attributes(weapon)
        .Where(row => row.propertyType == PowerType)
        .Select(row => (int)CacheDataClass.CalculationTalentValue(row, Math.Min(bought, row.maxLevel)))
        .DefaultIfEmpty()
        .Max();
}
