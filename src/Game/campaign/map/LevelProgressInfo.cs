using QVCore;

/// <summary>
/// The older progress strip of the map, with the nodes of its stages and the boss's and gold's pictures. The map
/// draws its progress with its pages now, so nothing fills this strip.
/// </summary>
public sealed class LevelProgressInfo : Component
{
    public List<SceneObject> mTrans = [];
    public Image bossImg = null!;
    public Image goldImg = null!;
}
