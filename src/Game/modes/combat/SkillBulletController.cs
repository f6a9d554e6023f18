/// <summary>What a combat monster shoots, which is itself a target. None defends its shooter.</summary>
public sealed class SkillBulletController : AnimationPlayer
{
    public bool IsDefenceBullet() => false;
}
