using System.Globalization;
using System.Reflection;

namespace Harrowmere.Tables.Campaign;

/// <summary>A fault of one line of a level's description.</summary>
public class LineFault(int line, string message) : FormatException(message)
{
    public int Line { get; } = line;
}

/// <summary>
/// A level that names what does not exist, or lies past the campaign's end: the tables are made without it, and the
/// check reports it.
/// </summary>
public sealed class LevelLeftOut(int line, string message) : LineFault(line, message);

/// <summary>What a level asks of the player, as its rows were made: the shots that its scores need.</summary>
/// <param name="Power">The weapon's power by the time the level is reached, with the gold spent.</param>
/// <param name="ShotsForGold">The fewest shots that reach the gold score with that power; for a timed level, the
/// seconds.</param>
/// <param name="ShotsForGoldUnspent">The same with a weapon on which no gold was spent.</param>
/// <param name="KeyShots">The shots that bring down the key carriers, which a player takes besides the gold.</param>
/// <param name="CrownShots">The shots that must be left over for the crown.</param>
public sealed record LevelReckoning(
    LevelPlan Plan,
    int Power,
    int ShotsForGold,
    int ShotsForGoldUnspent,
    int KeyShots,
    int CrownShots,
    IReadOnlyList<int> TargetIds);

/// <summary>
/// Makes the Level, ChallengeData, FieldData, TargetData, Route and SceneObject rows of the described levels. A target copies the
/// sample row of its template and gets a place, a size and a score of its own; creatures and birds are named by
/// their own rows.
/// </summary>
public static class LevelDerivation
{
    /// <summary>Ids of rows made for a level begin here, the level's times 100 plus a count.</summary>
    public const int FirstOwnId = 100000;

    /// <summary>Sample rows of every template, which levels copy.</summary>
    public const int FirstSample = 9000, LastSample = 9999;

    /// <summary>Rows of what a level's targets carry, such as the apple on a warden's hat, are counted from here.</summary>
    public const int FirstCarried = 60;

    /// <summary>The ids that one level's rows of a table may take, past its own base.</summary>
    public const int IdSpace = 100;

    /// <summary>A timed level's fair allowance for one shot, with the aim, the flight and the reload.</summary>
    public const float SecondsPerShot = 3;

    /// <summary>What each unused shot adds once the gold score is reached.</summary>
    public const int PointsPerSpareShot = 10;

    private const int Count = 2, Time = 1;
    private const int Gold = 1;
    private const int LaterAttrib = 2, ShotThroughAttrib = 4;

    private static readonly float[] CopperShare = [0.3f, 0.35f, 0.4f, 0.5f, 0.55f];
    private static readonly float[] SilverShare = [0.6f, 0.65f, 0.7f, 0.75f, 0.8f];
    private static readonly float[] CrownShare = [0.5f, 0.6f, 0.75f, 1, 1];
    private static readonly float[] PayFactor = [1, 1.1f, 1.2f, 1.35f, 1.5f];

    public static IReadOnlyList<LevelReckoning> Derive(
        IReadOnlyList<LevelPlan> plans, TableData tables, List<SourceError> errors) => Derive(plans, plans, tables, errors);

    /// <summary>
    /// Makes the rows of some of a campaign's levels, into tables that may hold those of the others already: the gold
    /// that the whole campaign pays sets the power that each is played with.
    /// </summary>
    public static IReadOnlyList<LevelReckoning> Derive(
        IReadOnlyList<LevelPlan> plans, IEnumerable<LevelPlan> campaign, TableData tables, List<SourceError> errors)
    {
        var economy = new CampaignEconomy(tables, campaign.Select(PayOf));
        List<LevelReckoning> reckonings = [];
        HashSet<int> ids = [.. tables.Level.Select(level => level.ID), .. tables.ChallengeData.Select(stage => stage.ID)];
        foreach (LevelPlan plan in plans.OrderBy(plan => plan.Id))
        {
            var made = new TableCounts(tables);
            try
            {
                if (!ids.Add(plan.Id))
                    throw new FormatException("the id is described twice, or has rows of its own");
                reckonings.Add(Derive(plan, tables, economy));
            }
            catch (FormatException error)
            {
                // A level that fails halfway leaves none of its rows behind.
                made.Restore(tables);
                int line = error is LineFault fault ? fault.Line : plan.Line;
                errors.Add(new SourceError(plan.File, line, 1, $"level {plan.Id}: {error.Message}")
                {
                    LeavesLevelOut = error is LevelLeftOut,
                });
            }
        }

        return reckonings;
    }

    /// <summary>What a level pays on the way through the campaign: a level off the map pays nothing.</summary>
    public static LevelPay PayOf(LevelPlan plan) =>
        plan.Mode is null ? new LevelPay(plan.Id, CoinsOf(plan).Sum(), plan.IsShotgun) : new LevelPay(plan.Id, 0, false);

    public static int[] CoinsOf(LevelPlan plan) => plan.Coins ?? CoinsOf(plan.Id, plan.Difficulty);

    /// <summary>The medals' gold of a level that its description leaves to its id and difficulty.</summary>
    public static int[] CoinsOf(int id, Difficulty difficulty)
    {
        float total = (150 + 10 * id) * PayFactor[(int)difficulty];
        int first = Round(total * 0.2f, 5), second = Round(total * 0.33f, 5);
        return [first, second, Round(total, 5) - first - second];
    }

    private static LevelReckoning Derive(LevelPlan plan, TableData tables, CampaignEconomy economy)
    {
        if (plan.Mode is null && plan.Id > Global.MaxLevel)
            throw new LevelLeftOut(plan.Line, $"the campaign ends at level {Global.MaxLevel}");
        // The battle draws from the pool only when the level names no creature of its own, and the medals would count both.
        if (plan.Pool is { } drawn && plan.Beasts.Count > 0)
            throw new LineFault(drawn.Line, "a level's own beasts replace the draw of its pool: give it one or the other");
        int id = plan.Id;
        int ownId = FirstOwnId + id * IdSpace;
        List<TargetDataDefine> scoring = [], decoys = [];
        List<int> waves = [];
        foreach ((PlannedTarget planned, int index) in plan.Targets.Select((target, index) => (target, index)))
        {
            TargetDataDefine row = TargetRow(planned, plan, tables, OwnId(ownId + 1, index, FirstCarried - 1, planned.Line, "targets"));
            tables.TargetData.Add(row);
            (planned.IsDecoy ? decoys : scoring).Add(row);
            if (!planned.IsDecoy)
                waves.Add(planned.Wave);
        }

        List<int> routes = [];
        List<TargetDataDefine> beasts = [];
        foreach ((PlannedBeast beast, int index) in Roaming(plan).Select((beast, index) => (beast, index)))
        {
            TargetDataDefine species = Creature(beast.Species, beast.Line, tables);
            int route = OwnId(ownId + 1, index, IdSpace - 1, beast.Line, "creatures");
            tables.Route.Add(RouteRound(route, beast, species, plan.Field));
            routes.Add(route);
            if (index < plan.Beasts.Count)
                beasts.Add(species);
        }

        List<int> obstacles = [];
        foreach ((PlannedObstacle obstacle, int index) in plan.Obstacles.Select((obstacle, index) => (obstacle, index)))
        {
            SceneObjectDefine sample = tables.SceneObject.Find(row => row.ResourceName == obstacle.Kind)
                ?? throw new LineFault(obstacle.Line, $"no row of the obstacles' table has the template '{obstacle.Kind}'");
            SceneObjectDefine row = Copy(sample);
            row.ID = OwnId(ownId + 1, index, IdSpace - 1, obstacle.Line, "obstacles");
            row.Position = Text(plan.Field.Ground.On(obstacle.X, obstacle.Z));
            row.Rotation = Text(new Vector3(0, obstacle.Turn, 0));
            tables.SceneObject.Add(row);
            obstacles.Add(row.ID);
        }

        bool isShotgun = plan.IsShotgun;
        int power = economy.Power(id, isShotgun), basePower = economy.BasePower(isShotgun);
        int total = scoring.Sum(row => row.Value) + beasts.Sum(row => row.Value)
            + BirdCosts(plan, tables).Concat(PoolCosts(plan, tables, power)).Sum(drawn => drawn.Value);
        int gold = plan.GoldScore ?? total;
        int[] coins = CoinsOf(plan);
        int shotsForGold = ShotsFor(gold, plan, scoring, beasts, tables, power);
        int unspent = ShotsFor(gold, plan, scoring, beasts, tables, basePower);
        // A player who goes for the key as well as the gold spends a shot on each carrier before the spare ones.
        int keyShots = decoys.Count(IsKeyCarrier);
        int spare = plan.Form.IsTimed ? 0 : plan.Limit - shotsForGold - keyShots;
        int crownShots = Math.Clamp(
            (int)MathF.Ceiling(spare * CrownShare[(int)plan.Difficulty]), 1, Math.Max(spare, 1));
        int crown = gold + PointsPerSpareShot * crownShots;
        int copper = Math.Max(10, Round(gold * CopperShare[(int)plan.Difficulty], 10));
        int silver = Math.Max(copper + 10, Round(gold * SilverShare[(int)plan.Difficulty], 10));

        tables.ChallengeData.Add(new ChallengeDataDefine
        {
            ID = id,
            FieldID = id,
            DecStaminaCnt = 1,
            ConstraintType = plan.Form.IsTimed ? Time : Count,
            ConstraintValue = plan.Limit,
            Condition = [copper, silver, gold, crown],
        });
        tables.FieldData.Add(new FieldDataDefine { ID = id, RoundFactorGroupID = id, FieldShapeID = plan.Field.ShapeId });
        LevelDefine level = LevelRow(plan, coins, scoring, decoys, waves, beasts, routes);
        level.obstacleList = obstacles;
        plan.Settings.ForEach(setting => setting(level));
        foreach (RewardedItem reward in RewardedItem.GetRewardedItem(level.rewardedItems))
        {
            if (reward.type == Global.RewardedItemType.WeaponItem && tables.Weapon.All(row => row.id != reward.subType))
                throw new LevelLeftOut(plan.Line, $"there is no weapon {reward.subType} to reward");
        }

        tables.Level.Add(level);
        return new LevelReckoning(
            plan, power, shotsForGold, unspent, keyShots, crownShots,
            [.. scoring.Select(row => row.ID), .. decoys.Where(IsKeyCarrier).Select(row => row.ID)]);
    }

    public static bool IsKeyCarrier(TargetDataDefine row) => row.ResourceName == CampaignSource.KeyCarrier;

    private static LevelDefine LevelRow(
        LevelPlan plan,
        int[] coins,
        List<TargetDataDefine> scoring,
        List<TargetDataDefine> decoys,
        List<int> waves,
        List<TargetDataDefine> beasts,
        List<int> routes)
    {
        var level = new LevelDefine
        {
            ID = plan.Id,
            fittedWeapon = plan.Form.FittedWeapon,
            coinsStar1 = coins[0],
            coinsStar2 = coins[1],
            coinsStar3 = coins[2],
            coinsBullet = 5,
            coinsCombo = 5,
            crownPower = plan.CrownPower,
            posX = plan.Stand.X,
            posY = plan.Stand.Y,
            posZ = plan.Stand.Z,
            hpCoefficient = plan.Hp,
            assignBeast = [.. scoring.Select(row => row.ID), .. beasts.Select(row => row.ID), .. plan.Sitting],
            fakeTargetList = [.. decoys.Select(row => row.ID)],
            requireItems = [.. plan.Items],
            useRouteList = routes,
        };
        if (plan.Waves > 1)
        {
            level.roundTargetIds = string.Join('|', Enumerable.Range(0, plan.Waves).Select(wave =>
                string.Join('&', scoring.Where((_, index) => waves[index] == wave).Select(row => row.ID))));
        }

        if (plan.Form.IsTimed)
            level.timeTargetPrice = string.Join('|', scoring.Select(row => $"{row.ID}:{Gold}:{plan.Prize}"));
        if (beasts.Count > 0 || plan.Pool is not null)
        {
            level.escapePointList =
                [.. (plan.EscapePoints.Count > 0 ? plan.EscapePoints : plan.Field.Escapes).Select(Text)];
        }

        if (plan.Birds is { } birds)
        {
            (level.birdFlockID, level.birdCount) = (birds.Flock, birds.Count);
            level.birdPool = [.. birds.Pool.Select(entry => entry.Bird)];
            level.birdWeight = [.. birds.Pool.Select(entry => entry.Weight)];
        }

        if (plan.Pool is { } pool)
        {
            level.beastPool = [.. pool.Entries.Select(entry => entry.Species)];
            level.beastWeight = [.. pool.Entries.Select(entry => entry.Weight)];
            level.beastCount = pool.Count;
        }

        return level;
    }

    private static TargetDataDefine TargetRow(PlannedTarget planned, LevelPlan plan, TableData tables, int id)
    {
        TargetDataDefine sample = SampleOf(planned.Kind, tables)
            ?? throw new LineFault(planned.Line, $"no row of the targets' table has the template '{planned.Kind}'");
        TargetDataDefine row = Copy(sample);
        var foot = new Vector3(planned.X, plan.Field.Ground.GroundHeight(planned.X, planned.Z) + planned.Up, planned.Z);
        row.ID = id;
        row.Position = Text(foot);
        (row.PosX, row.PosY, row.PosZ) = (0, 0, planned.Z);
        row.SelfScale = Text(Scaled(sample.SelfScale, planned.Size * (planned.IsDecoy ? 1 : plan.Size)));
        row.fakeTarget = planned.IsDecoy ? 1 : 0;
        row.Value = planned.IsDecoy ? 0 : planned.Worth > 0 ? planned.Worth : WorthAt(planned.Z);
        if (planned.Life > 0)
            row.Life = planned.Life;
        if (planned.Wave > 0)
        {
            string[] parts = sample.ResourceName.Split('#', 2);
            if (plan.Mode is not { WavesPopUp: false })
                row.ResourceName = parts[0] + "_later" + (parts.Length > 1 ? "#" + parts[1] : "");
            row.Attrib = sample.Attrib == ShotThroughAttrib ? ShotThroughAttrib : LaterAttrib;
        }

        if (sample.Child != "")
            CarryChildren(row, sample, tables, planned.Line);
        return row;
    }

    /// <summary>
    /// What a sample carries stands where the sample's own row put it, beside the sample: a copy of its row moves with
    /// the target that carries it.
    /// </summary>
    private static void CarryChildren(TargetDataDefine row, TargetDataDefine sample, TableData tables, int line)
    {
        int ownId = row.ID / IdSpace * IdSpace;
        Vector3 from = Vector(sample.Position), to = Vector(row.Position);
        List<string> carried = [];
        foreach (string id in row.Child.Split('#'))
        {
            TargetDataDefine child = Copy(tables.TargetData.Find(candidate => candidate.ID.ToString(CultureInfo.InvariantCulture) == id)
                ?? throw new FormatException($"the template's row names a child {id} that does not exist"));
            int carriedSoFar = tables.TargetData.Count(other => other.ID / IdSpace == ownId / IdSpace && other.ID % IdSpace >= FirstCarried);
            child.ID = OwnId(ownId + FirstCarried, carriedSoFar, IdSpace - FirstCarried, line, "things that targets carry");
            child.Position = Text(to + Vector(child.Position) - from);
            child.PosZ = to.Z + child.PosZ - from.Z;
            tables.TargetData.Add(child);
            carried.Add(child.ID.ToString(CultureInfo.InvariantCulture));
        }

        row.Child = string.Join('#', carried);
    }

    private static Vector3 Vector(string text)
    {
        float[] parts = [.. text.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return new Vector3(parts[0], parts[1], parts[2]);
    }

    /// <summary>Further targets are smaller on the screen, and are worth more.</summary>
    public static int WorthAt(float z) => 10 * Math.Clamp((int)MathF.Ceiling(z / 30), 1, 5);

    private static TargetDataDefine? SampleOf(string kind, TableData tables) =>
        tables.TargetData.Find(row => row.ID is >= FirstSample and <= LastSample && row.ResourceName == kind)
        ?? tables.TargetData.Find(row => row.ID < FirstOwnId && row.ResourceName == kind);

    /// <summary>
    /// The id of a level's row that comes at <paramref name="index" /> among its kind, counted from
    /// <paramref name="first" />: the level has room for <paramref name="room" /> of them before the ids of the next
    /// one, or of another kind.
    /// </summary>
    private static int OwnId(int first, int index, int room, int line, string what) => index < room
        ? first + index
        : throw new LineFault(line, $"a level has room for {room} {what}; this line brings the count to {index + 1}");

    /// <summary>The creatures that walk routes: the fixed ones, then one of each kind of the pool where it has a place.</summary>
    private static IEnumerable<PlannedBeast> Roaming(LevelPlan plan) => plan.Beasts.Concat(
        plan.Pool is { Place: { } place } pool
            ? pool.Entries.Select(entry => entry.Species).Distinct()
                .Select(species => new PlannedBeast(species, place.X, place.Z, place.Roam, pool.Line))
            : []);

    private static TargetDataDefine Creature(int species, int line, TableData tables) =>
        tables.TargetData.Find(row => row.ID == species) ?? throw new LevelLeftOut(line, $"there is no creature {species}");

    /// <summary>
    /// What the creatures of the pool are worth, and the shots that fell them: every one drawn counts as the pool's
    /// least valuable kind.
    /// </summary>
    private static IEnumerable<(int Value, int Shots)> PoolCosts(LevelPlan plan, TableData tables, int power)
    {
        if (plan.Pool is not { } pool)
            return [];
        TargetDataDefine least = pool.Entries.Select(entry => Creature(entry.Species, pool.Line, tables)).MinBy(row => row.Value)!;
        int shots = power > 0 ? (int)MathF.Ceiling(least.Life * plan.Hp / power) : int.MaxValue / 2;
        return Enumerable.Repeat((least.Value, shots), pool.Count);
    }

    /// <summary>A creature's beat: three points round its place, walked in the order given.</summary>
    private static RouteDefine RouteRound(int id, PlannedBeast beast, TargetDataDefine species, CampaignField field)
    {
        float r = beast.Roam;
        Vector3[] points =
        [
            new(beast.X - r, 0, beast.Z), new(beast.X + r * 0.6f, 0, beast.Z + r * 1.4f),
            new(beast.X + r, 0, beast.Z - r * 0.6f),
        ];
        return new RouteDefine
        {
            ID = id,
            type = species.RouteType,
            pointList = [.. points.Select(point => Text(field.Ground.On(point.X, point.Z)))],
            useTimeList = [.. beast.Rests],
        };
    }

    /// <summary>
    /// What the birds are worth, a shot each: every bird of the flock counts at the lowest value of its pool, and a
    /// sitting bird at its own.
    /// </summary>
    private static IEnumerable<(int Value, int Shots)> BirdCosts(LevelPlan plan, TableData tables)
    {
        int Worth(int bird) => tables.TargetData.Find(row => row.ID == bird)?.Value
            ?? throw new FormatException($"there is no bird {bird}");
        IEnumerable<int> flock = plan.Birds is { } birds
            ? Enumerable.Repeat(birds.Pool.Select(entry => Worth(entry.Bird)).Min(), birds.Count)
            : [];
        return [.. flock.Concat(plan.Sitting.Select(Worth)).Select(value => (value, 1))];
    }

    /// <summary>
    /// The fewest shots that reach a score: the targets that take the fewest shots for their points first. A body
    /// hit does the weapon's power; the weak spots, which would do more, are left out. On a timed level, seconds.
    /// </summary>
    private static int ShotsFor(
        int score, LevelPlan plan, List<TargetDataDefine> scoring, List<TargetDataDefine> beasts, TableData tables, int power)
    {
        if (power <= 0)
            return int.MaxValue / 2;
        var costs = scoring.Concat(beasts)
            .Select(row => (row.Value, Shots: (int)MathF.Ceiling(row.Life * plan.Hp / power)))
            .ToList();
        costs.AddRange(BirdCosts(plan, tables));
        costs.AddRange(PoolCosts(plan, tables, power));

        int shots = 0, points = 0;
        foreach ((int value, int cost) in costs.OrderByDescending(entry => entry.Value / (float)Math.Max(1, entry.Shots)))
        {
            if (points >= score)
                break;
            (points, shots) = (points + value, shots + Math.Max(1, cost));
        }

        if (points < score)
            return int.MaxValue / 2;
        return plan.Form.IsTimed ? (int)MathF.Ceiling(shots * SecondsPerShot + (plan.Waves - 1) * 2) : shots;
    }

    private static Vector3 Scaled(string selfScale, float factor)
    {
        float[] parts = [.. selfScale.Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        return parts.Length == 3 ? new Vector3(parts[0], parts[1], parts[2]) * factor : new Vector3(factor);
    }

    private static string Text(Vector3 point) => string.Join(',', new[] { point.X, point.Y, point.Z }
        .Select(number => MathF.Round(number, 2).ToString(CultureInfo.InvariantCulture)));

    private static int Round(float value, int step) => (int)MathF.Round(value / step) * step;

    /// <summary>A row of its own, with lists of its own, so that a change to it leaves the sample alone.</summary>
    private static T Copy<T>(T row) where T : class, new()
    {
        var copy = new T();
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(row);
            field.SetValue(copy, value is System.Collections.IList list
                ? Activator.CreateInstance(field.FieldType, list)
                : value);
        }

        return copy;
    }
}

/// <summary>How many rows the tables that a level adds to had before it, to put them back as they were.</summary>
public readonly struct TableCounts(TableData tables)
{
    private readonly int targets = tables.TargetData.Count, routes = tables.Route.Count,
        things = tables.SceneObject.Count, levels = tables.Level.Count, stages = tables.ChallengeData.Count,
        fields = tables.FieldData.Count;

    public void Restore(TableData tables)
    {
        Trim(tables.TargetData, targets);
        Trim(tables.Route, routes);
        Trim(tables.SceneObject, things);
        Trim(tables.Level, levels);
        Trim(tables.ChallengeData, stages);
        Trim(tables.FieldData, fields);
    }

    private static void Trim<T>(List<T> rows, int count) => rows.RemoveRange(count, rows.Count - count);
}
