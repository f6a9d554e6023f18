using static Global;
using static nimbrel.TargetController;

// The combat mode's questions. Its rooms are the rounds.
public sealed partial class TargetManager
{
    // Nothing builds the list of a room's buildings yet; the mode only clears one when there is one.
    private static readonly PartPath RoomBuildList = PartPath.Live("RoomBuildList", builtBy: null, mayBeAbsent: true);

    public static void DestroyAllBuild() => RoomBuildList.Live()?.DestroyNow();

    /// <summary>The enemies of all rooms up to this one, dead or alive.</summary>
    public List<TargetObject> FoundCurRoomEnemys(int maxRound) =>
        [.. Enumerable.Range(0, maxRound + 1).SelectMany(GetRoundTargets).Where(IsRoomEnemy)];

    public List<TargetObject> FoundCurRoomBoss(int maxRound) =>
        FoundCurRoomEnemys(maxRound).FindAll(enemy => enemy.mMonsterType == MonsterType.Boss);

    public List<TargetObject> GetRemainEnemyList(int round) =>
        FoundCurRoomEnemys(round).FindAll(enemy => !enemy.IsDead);

    public int GetRemainEnemys(int round) => GetRemainEnemyList(round).Count;

    public int GetRemainBoss(int round) => FoundCurRoomBoss(round).Count(boss => !boss.IsDead);

    public bool CheckAllMonsterAndBullets(int round) =>
        !Live(round).Exists(target => IsRoomEnemy(target) || target.Kind == ObstacleType.CSMonsterBullet);

    /// <summary>The survivors of the earlier rooms follow the player into this one.</summary>
    public void ResetRoundTargets(int round)
    {
        if (!roundTargets.TryGetValue(round, out List<TargetObject>? room))
        {
            Log.Error($"ResetRoundTargets round not find:{round}");
            return;
        }

        for (int earlier = 0; earlier < round; earlier++)
        {
            room.AddRange(Live(earlier));
            roundTargets[earlier] = GetRoundTargets(earlier).FindAll(target => target.IsDead);
        }
    }

    public void DestroyAllMonster()
    {
        foreach (TargetObject monster in targets.Where(
            target => target.Kind is ObstacleType.CSMonster or ObstacleType.CSMonsterBullet))
        {
            monster.m_objShape.Active = false;
            monster.m_objShape.Destroy();
        }
    }

    private static bool IsRoomEnemy(TargetObject target) => target is { Kind: ObstacleType.CSMonster, IsEnemy: true };
}
