/// <summary>A monster projectile's damage, its shields and the place of the player that it flies at.</summary>
public sealed class SkillBulletObj
{
    /// <summary>How near the player a projectile strikes.</summary>
    private const float StrikeReach = 1;

    public int bulletDamage;
    public List<int>? bulletDefanceList;
    public Vector3 TargetPlayerPos;

    /// <summary>Whether the projectile has reached the player, or passed the player by.</summary>
    public bool AttackPlayer(SceneObject bullet) =>
        Vector3.Distance(bullet.Position, TargetPlayerPos) <= StrikeReach || bullet.Position.Z < TargetPlayerPos.Z;

    public int GetMaxDefence() => bulletDefanceList?.Sum() ?? 0;
}
