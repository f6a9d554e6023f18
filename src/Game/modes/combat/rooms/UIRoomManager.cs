using QVCore;

/// <summary>The battle's strip of rooms, with the count of the enemies left; it keeps what the scene gives it.</summary>
public sealed class UIRoomManager : Component
{
    public List<UIRoom> allRooms = [];
    public List<BattleRoomInfo> roomList = [];
    public BattleRoomInfo? currRoomInfo;
    public Image? roomLogo;
    public Label? enemyCount;
    public string commRoom = "", bossRoom = "", awardRoom = "", angleRoom = "", demonRoom = "";
    public float offsetX = 0.02f;
}
