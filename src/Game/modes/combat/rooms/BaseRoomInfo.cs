using nimbrel;
using QVCore;

/// <summary>
/// A room of the combat battle in its scene: the enemies' paths, which it makes from the path-node template, by their
/// kind, and the boss door that the player leaves through. Once made in a combat battle it is the room manager's
/// current path set.
/// </summary>
public sealed class BaseRoomInfo : Component
{
    public const string PathNodeTemplate = "PathNode/PathPointnew";

    /// <summary>The box monsters' kinds, which each take a path of their own.</summary>
    private static readonly Global.MonsterType[] BoxKinds = [Global.MonsterType.Box, Global.MonsterType.Blast];

    public BattleRoomDoorCtrl? bossDoorNode;

    /// <summary>Where the player walks to when the room is over.</summary>
    public SceneObject? playerDestination;

    public SceneObject? pathNode { get; private set; }

    /// <summary>The paths by their kind, from 1 up.</summary>
    public Dictionary<int, List<EnemyPathfinding>> allPaths { get; } = [];

    /// <summary>The lists of paths kept for the box monsters: the very lists of <see cref="allPaths" />.</summary>
    private readonly Dictionary<int, List<EnemyPathfinding>> mAllBoxPaths = [];

    public static bool IsBoxKind(Global.MonsterType type) => BoxKinds.Contains(type);

    /// <summary>Makes the path set, in a combat battle only.</summary>
    public void Init()
    {
        if (!LoadPathNodeSuccess())
            return;
        foreach (EnemyPathfinding path in pathNode!.GetAllInTree<EnemyPathfinding>())
        {
            if (path.pathType < 1)
                continue;
            if (!allPaths.TryGetValue(path.pathType, out List<EnemyPathfinding>? kind))
                allPaths[path.pathType] = kind = [];
            kind.Add(path);
        }

        BattleRoomManager.Instance.roomInfo = this;
        BattleRoomManager.Instance.SetDoorTimes(this);
    }

    public bool LoadPathNodeSuccess()
    {
        if (!Core.IsFilled || Core.Proxy.param.gameType != GameType.ActualCombat)
            return false;
        if (Core.ResLoader.Instantiate(PathNodeTemplate) is not { } node)
            return false;
        node.SetParent(Owner);
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        pathNode = node;
        return true;
    }

    /// <summary>The paths kept for the box monsters of a kind, kept at the first asking.</summary>
    public List<EnemyPathfinding> GetAllBoxPaths(int pathNum)
    {
        if (!mAllBoxPaths.TryGetValue(pathNum, out List<EnemyPathfinding>? paths))
            mAllBoxPaths[pathNum] = paths = allPaths.GetValueOrDefault(pathNum) ?? [];
        return paths;
    }

    public bool HasBoxPath(int pathNum) => mAllBoxPaths.ContainsKey(pathNum);

    public void RemoveBoxPath(int pathNum, EnemyPathfinding path) => mAllBoxPaths.GetValueOrDefault(pathNum)?.Remove(path);

    public void ClearBoxPathForStage() => mAllBoxPaths.Clear();

    protected override void OnCreate() => Init();

    protected override void OnTeardown()
    {
        if (BattleRoomManager.Instance.roomInfo == this)
            BattleRoomManager.Instance.roomInfo = null;
    }
}
