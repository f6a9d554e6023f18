/*
 * Drives a monster's walk, an enemy's turn and the choice of a path directly, with objects built
 * by hand. The walk test binds an EnemyController to a placed board and logs which path points it
 * comes near, using Nearest to turn its position into an index. The turning test runs RotateToward
 * as a routine on a bare object. The last test fills a room's allPaths and lets walkers choose
 * from it through InitPathInfo. PathOf builds the paths for both the walk and the choice.
 */
using nimbrel;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>A combat monster's walk along its path, once the combat mode has bound it to its target.</summary>
public sealed class MonsterWalkTests
{
    [Fact]
    public void AMonsterWalksItsWaypointsInOrderThenGoesBetweenAttackPointsUntilItDies() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        range.Start();
        TargetObject monster = Target(Board);
        monster.targetCtrl!.TcType = TargetController.ObstacleType.CSMonster;
        // In the joined list used below, the waypoints are 0 to 2 and the attack points 3 and 4.
        // Points 2 and 4 lie only 5 apart, so their reaches of 4 overlap, and Nearest then answers
        // with the lower index, 2.
        EnemyPathfinding path =
            PathOf([new(0, 0, 50), new(10, 0, 40), new(10, 0, 25)], [new(-10, 0, 20), new(10, 0, 20)]);
        EnemyController walker = monster.m_objShape.Add<EnemyController>();
        (monster.EnemyCtrl, monster.SkillCtrl) = (walker, monster.m_objShape.Add<SkillController>());
        monster.AddMoveSpeed(20);
        // The controllers are bound and the speed is added before Init, and Activate comes last,
        // so the walk begins with everything in place.
        walker.Init(monster, path);

        monster.Activate();
        List<int> visited = [];
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            game.RunFrames();
            int near = Nearest(monster, [.. path.waypoints, .. path.attackPoints]);
            // Logs a point only when it differs from the last one logged and skips the -1 between
            // points: 0, 0, -1, 1, 1 becomes 0, 1.
            if (near >= 0 && (visited.Count == 0 || visited[^1] != near))
                visited.Add(near);
        }

        Assert.Equal([0, 1, 2], visited.Take(3));
        Assert.True(walker.enterAttackState);
        // There are only two attack points, so more than two entries mean that the monster came
        // back to one.
        Assert.True(visited.Skip(3).Count() > 2);
        Assert.All(visited.Skip(3), point => Assert.InRange(point, 3, 4));
        Assert.DoesNotContain(visited.Skip(3).Zip(visited.Skip(4)), pair => pair.First == pair.Second);

        // The walker is told of the death directly, and from then on the position must not change.
        walker.OnDie();
        Vector3 stoppedAt = monster.m_objShape.Position;
        game.RunSeconds(1);
        Assert.Equal(stoppedAt, monster.m_objShape.Position);
    });

    /// <summary>A gun enemy turns upright until its front, or its right side, points level at a place behind it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGunEnemyTurnsUprightToFaceAPlaceWithItsFrontOrItsSideAndThenCallsBack(bool isTowardZ) =>
        Sandbox.Run(game =>
        {
            var enemy = new SceneObject("Enemy").Add<EnemyCtrl>();
            var turned = new SceneObject("Turned") { Position = new Vector3(0, 1, 0) };
            Vector3 axis = isTowardZ ? Vector3.Forward : Vector3.Right;
            // The place lies 10 behind along the tested axis and 5 higher. The height must not
            // tilt the object, which the check of its up direction proves.
            Vector3 place = turned.Position - axis * 10 + new Vector3(0, 5, 0);
            int calls = 0;
            enemy.StartRoutine(enemy.RotateToward(place, turned, isTowardZ, () => calls++));
            game.RunSeconds(1);
            // The half turn takes longer than a second, so a callback by now would have come
            // before the turn was done.
            Assert.Equal(0, calls);

            game.RunSeconds(8);
            Assert.Equal(1, calls);
            Assert.InRange(Vector3.Angle(turned.Rotation * axis, -axis), 0, 0.2f);
            Assert.InRange(Vector3.Angle(turned.Up, Vector3.Up), 0, 0.2f);
        });

    [Fact]
    public void AWalkerOfNoKindTakesAKindThatStillHasAPathAfterTheBoxesHaveTakenAllOfOne() => Sandbox.Run(_ =>
    {
        var room = new SceneObject("Room").Add<BaseRoomInfo>();
        room.allPaths[1] = [PathOf([new(0, 0, 50)], []), PathOf([new(5, 0, 50)], [])];
        room.allPaths[2] = [PathOf([new(-5, 0, 50)], [])];
        // The manager is a shared instance, so the room is taken off it again in the finally
        // block, even when an assertion fails.
        BattleRoomManager.Instance.roomInfo = room;
        try
        {
            // Two boxes of the first kind take both of its paths, which leaves the room's own list of it empty.
            for (int box = 0; box < 2; box++)
                Walker(Global.MonsterType.Box, pathKind: 1);
            Assert.Empty(room.allPaths[1]);

            // Any logged error fails the sandbox; each walker must find the path that is left.
            for (int walker = 0; walker < 20; walker++)
                Assert.Same(room.allPaths[2][0], Walker(Global.MonsterType.Enemy, pathKind: 0).mPath);
        }
        finally
        {
            BattleRoomManager.Instance.roomInfo = null;
        }

        // A box takes its path out of the room's list, while the enemies leave theirs in, which is
        // why twenty of them can get the same one.
        EnemyController Walker(Global.MonsterType type, int pathKind)
        {
            EnemyController walker = new SceneObject("Walker").Add<EnemyController>();
            (walker.monsterType, walker.monsterPathType) = (type, pathKind);
            // The kind and the path type are set first because the choice depends on them. No
            // target is bound here, so null is passed for it.
            walker.InitPathInfo(null!, round: 1);
            return walker;
        }
    });

    private static EnemyPathfinding PathOf(Vector3[] waypoints, Vector3[] attackPoints)
    {
        var path = new SceneObject("Path").Add<EnemyPathfinding>();
        // The lists keep the order of the arrays, on which the walk test's indices rest.
        path.waypoints = [.. waypoints.Select(Point)];
        path.attackPoints = [.. attackPoints.Select(Point)];
        return path;

        PathPointInfo Point(Vector3 at) => new SceneObject("Point", path.Owner) { Position = at }.Add<PathPointInfo>();
    }

    /// <summary>The point within arrival reach of the monster, or -1.</summary>
    private static int Nearest(TargetObject monster, List<PathPointInfo> points) =>
        points.FindIndex(point => Vector3.Distance(point.postion, monster.m_objShape.Position) <= 4);
}
