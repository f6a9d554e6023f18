/*
 * Builds rooms from a stage's rows and steps through them, then tries the helpers for door times,
 * weighted picks, vectors and projectiles. The room test works on the manager's one instance, so
 * each Build replaces what the last one left there. Missing rooms, waves and malformed text must
 * answer empty or zero rather than throw.
 */
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The combat battle's rooms as a stage's rows make them, and the room model's small answers.</summary>
public sealed class BattleRoomTests
{
    [Fact]
    public void AStagesRoomLinesGroupItsWavesAndTheLastRoomEndsTheBattle()
    {
        BattleRoomManager rooms = BattleRoomManager.Instance;
        // Bars part the rounds, ampersands the targets within one. The 1 in roomRounds leaves
        // round 0 in the first room and puts rounds 1 and 2 in the second, where they keep their
        // stage-wide numbers.
        rooms.Build(new LevelDefine { roundTargetIds = "1&2|3|4&5", roomRounds = [1] });

        Assert.Equal(2, rooms.roomList.Count);
        Assert.Equal((0, false), (rooms.GetMaxRound(), rooms.isFinishAllRoom()));
        // The first room answers too: its waves are not left out.
        Assert.Equal([1, 2], rooms.GetTargets(0, 0));
        Assert.Empty(rooms.GetTargets(0, 1));

        rooms.ChangeRoom();
        Assert.Equal((2, true), (rooms.GetMaxRound(), rooms.isFinishAllRoom()));
        Assert.Equal([3], rooms.GetCurTargets(1));
        Assert.Equal([4, 5], rooms.GetCurTargets(2));
        Assert.Empty(rooms.GetTargets(7, 0));

        // Without room lines each round is a room of its own, as the first stages have it.
        rooms.Build(new LevelDefine { roundTargetIds = "1|2|3" });
        Assert.Equal(3, rooms.roomList.Count);
        // ChangeRoom had left the first room, so Build must also reset the position.
        Assert.Equal(0, rooms.curRoomIndex);
    }

    [Fact]
    public void ARoomsLastWaveAndItsDoorTimesAnswerZeroWhereNothingIsKept()
    {
        var room = new BattleRoomInfo();
        Assert.Equal((0, 0f), (room.GetMaxRound(), room.GetDoorDuring(1, 99)));
        room.mAllWaveEnemys[1] = [];
        room.mAllWaveEnemys[2] = [];
        room.mAllWaveEnemys[5] = [];
        room.mAllWaveDoorTimes[2] = new() { [99] = 4 };
        // The highest key, 5, is the answer, not the count of three waves.
        Assert.Equal((5, 4f, 0f, 0f), (room.GetMaxRound(), room.GetDoorDuring(2, 99), room.GetDoorDuring(2, 98),
            room.GetDoorDuring(3, 99)));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(30, 7)]
    [InlineData(31, 9)]
    [InlineData(100, 9)]
    public void AWeightedPickTakesTheFirstKeyWhoseRunningSumReachesTheRoll(int roll, int key)
    {
        // Roll 31 passes key 7's 30 and is reached at 30 + 70, hence 9; with key 7 alone it lies
        // beyond the total, hence 0.
        Assert.Equal(key, BattleRoomManager.GetRandomValue(new Dictionary<int, int> { [7] = 30, [9] = 70 }, roll));
        Assert.Equal(roll <= 30 ? 7 : 0, BattleRoomManager.GetRandomValue(new Dictionary<int, int> { [7] = 30 }, roll));
    }

    [Theory]
    [InlineData("1.5&2&-3", 1.5f, 2, -3)]
    [InlineData("1&2", 0, 0, 0)]
    [InlineData("", 0, 0, 0)]
    [InlineData("1&2&3&4", 0, 0, 0)]
    public void AVectorIsReadFromThreeNumbersOnly(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), BattleRoomManager.GetVecterFromStr(text));

    [Fact]
    public void AMonsterProjectileStrikesNearThePlayerOrOncePastAndItsShieldsAddUp() => Sandbox.Run(_ =>
    {
        // The shot flies towards smaller z: 0.9 beside its goal it strikes, at z 9 it is past z 10
        // and strikes though 10 aside, at z 14 it is still short. The defence is the sum 2 + 5 +
        // 1.
        var shot = new SkillBulletObj { TargetPlayerPos = new Vector3(0, 2, 10), bulletDefanceList = [2, 5, 1] };
        var bullet = new SceneObject("bullet") { Position = new Vector3(0.9f, 2, 10) };
        Assert.True(shot.AttackPlayer(bullet));
        bullet.Position = new Vector3(10, 2, 9);
        Assert.True(shot.AttackPlayer(bullet));
        bullet.Position = new Vector3(0, 2, 14);
        Assert.False(shot.AttackPlayer(bullet));
        Assert.Equal((8, 0), (shot.GetMaxDefence(), new SkillBulletObj { bulletDefanceList = null }.GetMaxDefence()));
    });
}
