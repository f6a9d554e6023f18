namespace Harrowmere.Content;

/// <summary>
/// The factory hall as a room of the combat battle: its boss door, a steel shutter across the great loading door that
/// rolls up when the room is over, and the path set that its room makes from the path-node template, whose paths
/// come in by the shutters of the side doors. Every room of a stage is this hall again.
/// </summary>
public static class FactoryRoom
{
    public const string RoomName = "Room";

    private const float ShutterSeconds = 1.4f;
    private const float BossShutterSeconds = 2.2f;

    /// <summary>How far a rolled shutter is left showing under its drum.</summary>
    private const float Rolled = 0.05f;

    /// <summary>The far door's gap: its half width and its height, and where its wall stands.</summary>
    private static readonly Vector2 BossGap = new(14, 8.6f);

    private const float FarWall = 171.5f;

    /// <summary>The side doors: each a gap of the hall's wall, by its side and the z of its bay.</summary>
    private static readonly (int Side, float Z)[] SideDoors = [(-1, 50), (-1, 98), (1, 34), (1, 82)];

    private static readonly Vector2 SideGap = new(7.6f, 5.8f);
    private const float SideWall = 19.6f;

    /// <summary>Makes the room under a field's root.</summary>
    public static SceneObject Build(SceneObject fieldRoot)
    {
        var room = new SceneObject(RoomName, fieldRoot);
        BattleRoomDoorCtrl boss = Shutter("boss door", room, new Vector3(0, 0, FarWall), 0, BossGap, BossShutterSeconds);
        room.Add(new BaseRoomInfo { bossDoorNode = boss });
        return room;
    }

    /// <summary>The paths of the hall, the routes of <see cref="FactoryRoutes" />, with the shutters of the side doors.</summary>
    [Resource(BaseRoomInfo.PathNodeTemplate)]
    private static SceneObject PathNode()
    {
        var node = new SceneObject("PathPointnew");
        SceneObject paths = FactoryRoutes.Build(node);
        BattleRoomDoorCtrl[] doors =
        [
            .. SideDoors.Select(door => Shutter($"door {door.Side} {door.Z}", node,
                new Vector3(door.Side * SideWall, 0, door.Z), door.Side * -90, SideGap, ShutterSeconds)),
        ];
        foreach (EnemyPathfinding path in paths.GetAllInTree<EnemyPathfinding>(includeInactive: true))
        {
            Vector3 start = path.waypoints.Count > 0 ? path.waypoints[0].Owner.LocalPosition : Vector3.Zero;
            path.roomDoor = doors.FirstOrDefault(door => Vector3.Distance(door.Owner.LocalPosition, start) < SideGap.X);
        }

        return node;
    }

    /// <summary>A slatted steel shutter that hangs from its drum and rolls up into it, facing into the hall.</summary>
    private static BattleRoomDoorCtrl Shutter(string name, SceneObject parent, Vector3 foot, float yaw, Vector2 gap,
        float seconds)
    {
        var door = new SceneObject(name, parent) { LocalPosition = foot, LocalAngles = new Vector3(0, yaw, 0) };
        var hanging = new SceneObject("shutter", door) { LocalPosition = Vector3.Up * gap.Y };
        hanging.Add(new MeshView
        {
            Mesh = Prop.Model(mesh => mesh.RollerDoor(new Vector3(0, -gap.Y, 0), gap, Paints.Steel)),
            Material = Prop.Enamel,
        });
        var open = new Clip("Open", seconds).Scale("shutter",
            (0, Vector3.One), (seconds, new Vector3(1, Rolled, 1), Ease.InOutQuad));
        ClipPlayer player = door.Add(new ClipPlayer { Clips = [open] });
        return door.Add(new BattleRoomDoorCtrl { mAnim = player });
    }
}
