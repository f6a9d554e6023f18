/// <summary>The model of the dungeon expedition.</summary>
public sealed partial class DungonManager : Singleton<DungonManager>
{
    /// <summary>True from entering a dungeon cell's battle until the lobby starts again.</summary>
    public bool IsDungon;

    /// <summary>The bullets that each weapon has for a whole dungeon.</summary>
    public const int DungonBulletPerGun = 10;
}
