using QVCore;

/// <summary>One room's mark on the battle's strip of rooms: its kind's picture, and the sign of the room the player is in.</summary>
public sealed class UIRoom : Component
{
    public SceneObject? inRoom;
    public Image? roomTypeImg;
    public string commRoom = "", bossRoom = "", awardRoom = "", angleRoom = "", demonRoom = "";

    public void LeaveRoom() => inRoom?.Active = true;
}
