using nimbrel;
using QV.Data;
using QVCore;
using static QV.Util.Utils;

/// <summary>How a field's targets are shadowed.</summary>
public enum ShadowType
{
    NONE = 0,
    PLANNAR = 1,
    REALTIME = 2,
}

// Building the set from the level's row.
public sealed partial class TargetManager
{
    public const string ObstacleFolder = "Prefabs/Obstacle/";

    private const int NoRoute = -1;
    private const float TimedDepth = 200;
    private const float WaveDepth = 220;

    private static readonly Vector3 Parking = new(0, -50, -50);

    private int lastTargetId;

    private TargetManager(ShootMediator mediator)
    {
        this.mediator = mediator;
        Max_Target_Z = mediator.challenge.ConstraintType == (int)Global.Enum_ConstraintType.Time ? TimedDepth
            : mediator.level is { roundTargetIds: not "" } ? WaveDepth
            : 0;
    }

    private int LevelId => mediator.CurPlayer.choosenFieldID;

    public static bool IsKeyTarget(string targetName) => targetName.Contains("RollDroid");

    /// <summary>
    /// Draws ids by their weights. Without repeats, a draw that meets a taken id takes the next free one.
    /// </summary>
    public static int[] GetRandomArray(
        IReadOnlyList<int> dataSource, IReadOnlyList<int> weightSource, int count, bool isRepeat)
    {
        if (!isRepeat && count >= dataSource.Count)
            return [.. dataSource];

        int[] drawn = new int[count];
        bool[] isTaken = new bool[dataSource.Count];
        for (int draw = 0; draw < count && weightSource.Sum() > 0; draw++)
        {
            int index = 0;
            for (int left = Rng.Range(0, weightSource.Sum()); (left -= weightSource[index]) >= 0;)
                index++;
            while (isTaken[index])
                index = (index + 1) % dataSource.Count;
            (drawn[draw], isTaken[index]) = (dataSource[index], !isRepeat);
        }

        return drawn;
    }

    /// <summary>Whether this is one of the levels that hide a key.</summary>
    public bool CheckLevelKey() => LevelId % 10 is 1 or 4 or 7;

    /// <param name="level">The level's row.</param>
    /// <param name="field_env">The field's light, by which the targets' flat shadows fall; none leaves them as they are.</param>
    /// <param name="st">The field's shadow type.</param>
    public void load(LevelDefine level, IBaseField? field_env, ShadowType st)
    {
        mFieldEnv = field_env;
        NormalBehavior.escPointDataArray.Clear();
        NormalBehavior.escPointDataArray.AddRange(
            level.escapePointList.Select(point => new NormalBehavior.EscPointData(ToVector3(point))));
        LoadObstacle(level.obstacleList);

        Dictionary<int, int> rounds = RoundTarget.GetRoundTargetDict(level.roundTargetIds);
        List<int> freeRoutes = [.. level.useRouteList];
        int[] beasts = level.assignBeast.Count > 0
            ? [.. level.assignBeast]
            : GetRandomArray(level.beastPool, level.beastWeight, level.beastCount, true);
        foreach (int id in (int[])[.. beasts, .. GetRandomArray(
            level.birdPool, level.birdWeight, level.birdCount, true), .. level.fakeTargetList])
        {
            TargetDataDefine row = Row(id);
            int route = row.FindPath == 1 ? TakeRoute(freeRoutes, row.RouteType) ?? level.useRouteList[0] : NoRoute;
            if (!IsSpentKey(row))
                smartLoadTree(null, row, null, new Placement(level, rounds.GetValueOrDefault(id), route));
        }

        postProcessIfLoadFinished(st);
        sortRandomTargets();
        clearAll();
    }

    internal int NextTargetId() => ++lastTargetId;

    private static TargetDataDefine Row(int id) =>
        DataManager.Tables.GetTargetDataByID(id) ?? throw new InvalidDataException($"There is no target {id}.");

    /// <summary>A free route of the type if there is one, or else any free one.</summary>
    private static int? TakeRoute(List<int> free, int type)
    {
        List<int> fitting = free.FindAll(id => DataManager.Tables.GetRouteByID(id)?.type == type);
        if (free.Count == 0)
            return null;
        int route = Rng.Pick(fitting.Count > 0 ? fitting : free);
        free.Remove(route);
        return route;
    }

    private static void LoadObstacle(List<int> ids)
    {
        SceneObject? group = ids.Count > 0 ? new SceneObject("ObstacleList") : null;
        foreach (int id in ids)
        {
            if (DataManager.Tables.GetSceneObjectByID(id) is not { } row)
                return;
            SceneObject obstacle = Assets.Require<SceneObject>(ObstacleFolder + row.ResourceName).Instantiate(group);
            (obstacle.Name, obstacle.Position) = (row.ResourceName, ToVector3(row.Position));
            (obstacle.Angles, obstacle.LocalScale) = (ToVector3(row.Rotation), ToVector3(row.Scale));
        }
    }

    /// <summary>A key that the player has is not there to be won again, and the ranking mode has none.</summary>
    private bool IsSpentKey(TargetDataDefine row) =>
        CheckLevelKey() && (!mediator.rules.CountsKeyCarriers
        ? IsKeyTarget(row.ResourceName)
        : Player.instance.IsGetKey(LevelId) && Player.instance.GetLevelKey(LevelId) == row.ID);

    /// <summary>Builds a target and the successors that wait for it.</summary>
    private void smartLoadTree(TargetObject? father, TargetDataDefine row, SceneObject? parent, Placement placement)
    {
        if (LoadTree(father, row, parent, placement).hasNextObjCreateImmediately)
            smartLoadTree(father, Row(row.ReID), parent, placement);
    }

    /// <summary>Builds a target and the targets that hang from it.</summary>
    private TargetObject LoadTree(TargetObject? father, TargetDataDefine row, SceneObject? parent, Placement placement)
    {
        (LevelDefine level, int round, int route) = placement;
        SceneObject root = mediator.baseView.transTarget;
        var target = TargetObject.GetTarget(
            father, round, row, parent
                ?? root, this, route, level.hpCoefficient, new Vector3(level.posX, level.posY, level.posZ));
        File(target, round, depth: (parent?.Position.Z ?? 0) + row.PosZ);

        string[] nodes = row.cNode.Split('#');
        foreach ((int index, string child) in row.Child.Split('#').Index())
        {
            if (int.TryParse(child, out int id))
                smartLoadTree(
                    target,
                    Row(id),
                    row.cNode != "" && index < nodes.Length ? target.FindNode(nodes[index]) : root,
                    placement);
        }

        return target;
    }

    private void File(TargetObject target, int round, float depth)
    {
        targets.Add(target);
        roundTargets.TryAdd(round, []);
        roundTargets[round].Add(target);
        Max_Target_Z = MathF.Max(Max_Target_Z, depth);
        if (target.isRealTarget && (Min_Target_Z == 0 || depth < Min_Target_Z))
            Min_Target_Z = depth;
    }

    /// <summary>
    /// For a target made again: its shadow, as the set's targets had theirs when it was built. Which target and what
    /// shadow the field asks for do not change that.
    /// </summary>
    public void PostProcessTargetReborn(TargetObject specTo, string markable, ShadowType st)
    {
        if (specTo.customerRenderer is { } renderer && mFieldEnv is { } field)
            renderer.ApplyShadow(Core.hardware.s_feature, field, GetGroundHeight());
    }

    /// <summary>The height of the level's ground, on which the targets' flat shadows fall.</summary>
    private float GetGroundHeight() => DataManager.Tables.GetLevelByID(LevelId)?.shadowPlane ?? 0;

    private void postProcessIfLoadFinished(ShadowType st)
    {
        foreach (TargetObject target in targets)
        {
            if (st == ShadowType.REALTIME)
                target.customerRenderer?.ApplyRealTimeShadow();
            else if (mFieldEnv is { } field)
                target.customerRenderer?.ApplyShadow(Core.hardware.s_feature, field, GetGroundHeight());

            if (target.hasNextObjCreateImmediately
                && targets.Find(
                    other => other.m_targetData.ID == target.m_targetData.ReID && other.prevTarObj is null) is { } next)
                (target.nextTarObj, next.prevTarObj, next.m_objShape.Position) = (next, target, Parking);
        }
    }

    private void sortRandomTargets()
    {
        foreach ((int round, List<TargetObject> all) in roundTargets)
            roundRandomTargets[round] =
            [
                .. all.Where(target => target.viewAttribute.check(TargetAttribs.ShowRandomOne)).OrderBy(_ => Rng.Value),
            ];
    }

    /// <summary>What all the targets of one tree share.</summary>
    private readonly record struct Placement(LevelDefine Level, int Round, int Route);
}
