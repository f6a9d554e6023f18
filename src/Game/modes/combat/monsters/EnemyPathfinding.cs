/// <summary>One path of a combat room: the waypoints that a monster walks, and the points it attacks from.</summary>
public sealed class EnemyPathfinding : Component
{
    public int pathType;
    public List<PathPointInfo> waypoints = [];
    public List<PathPointInfo> attackPoints = [];

    /// <summary>The door that the path comes in by, if any.</summary>
    public BattleRoomDoorCtrl? roomDoor;

    /// <summary>Seconds that a monster takes through the room's door, by round.</summary>
    private readonly Dictionary<int, float> mMoveEnemyTime = [];

    public List<PathPointInfo> GetAllPoints() => waypoints;

    public List<PathPointInfo> GetAttackPoints() => attackPoints;

    public void AddMoveTime(int round, float times) => mMoveEnemyTime[round] = times;

    public float GetMoveTime(int round) => mMoveEnemyTime.GetValueOrDefault(round);
}
