/*
 * Opens doors and runs the game past their animation and open time to check each state they reach.
 * Door builds one whose single clip shrinks the shutter to a tenth of its height within a second.
 * BattleRoomManager holds how long a wave keeps a door open, and its room must be built and
 * entered before that time can be set.
 */
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>A combat room's door: opened for a wave it shuts by itself after the wave's time; the boss door stays.</summary>
public sealed class RoomDoorTests
{
    private const float ClipSeconds = 1;

    [Fact]
    public void AWavesDoorShutsAfterItsTimeAndTheBossDoorStaysAsItIs() => Sandbox.Run(game =>
    {
        BattleRoomDoorCtrl door = Door();
        BattleRoomManager.Instance.Build(new LevelDefine { roundTargetIds = "1|2|3", roomRounds = [1] });
        BattleRoomManager.Instance.ChangeRoom();
        // Times are kept per wave and then per door, by the door's InstanceId: wave 2 holds this
        // one open for 4 seconds.
        BattleRoomManager.Instance.GetCurRoomData()!.mAllWaveDoorTimes[2] = new() { [door.Owner.InstanceId] = 4 };

        Assert.Equal(ClipSeconds, door.OnOpenTheDoor(2));
        // A door that is already opening returns 0 instead of the clip's length.
        Assert.Equal(0, door.OnOpenTheDoor(2));
        Assert.Equal(BattleRoomDoorCtrl.DoorState.Playing, door.mDoorState);
        game.RunSeconds(ClipSeconds + 0.1f);
        Assert.Equal(BattleRoomDoorCtrl.DoorState.Opened, door.mDoorState);
        Assert.Equal(0.1f, door.Owner.Find("shutter")!.LocalScale.Y, 0.01f);

        // Open for the wave's four seconds, the animation not counted, then back down.
        game.RunSeconds(3.8f);
        Assert.Equal(BattleRoomDoorCtrl.DoorState.Opened, door.mDoorState);
        // At 4.9 seconds the door is still open. It starts down at about 5, is shut at about 6,
        // and this runs on to 6.4.
        game.RunSeconds(0.4f + ClipSeconds + 0.1f);
        Assert.Equal(BattleRoomDoorCtrl.DoorState.Closed, door.mDoorState);
        Assert.Equal(1, door.Owner.Find("shutter")!.LocalScale.Y, 0.01f);
        door.OnCloseTheDoor();
        Assert.Equal(BattleRoomDoorCtrl.DoorState.Closed, door.mDoorState);

        BattleRoomDoorCtrl boss = Door();
        boss.OnOpenTheDoor(-1);
        game.RunSeconds(10);
        // Ten seconds are far more than the clip needs, yet a door opened with -1 still reports
        // Playing and does not shut.
        Assert.Equal(BattleRoomDoorCtrl.DoorState.Playing, boss.mDoorState);
    });

    private static BattleRoomDoorCtrl Door()
    {
        var door = new SceneObject("door");
        new SceneObject("shutter", door);
        var open = new Clip("Open", ClipSeconds).Scale("shutter", (0, Vector3.One), (ClipSeconds, new Vector3(1, 0.1f, 1)));
        ClipPlayer player = door.Add(new ClipPlayer { Clips = [open] });
        return door.Add(new BattleRoomDoorCtrl { mAnim = player });
    }
}
