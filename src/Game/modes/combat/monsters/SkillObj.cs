/// <summary>One skill of a combat monster: where its effects attach, the projectiles it launches and its damage.</summary>
public sealed class SkillObj
{
    public List<SceneObject> effectAttachList = [];
    public List<SkillBulletController>? bulletCtrlList = [];
    public int mCurLanuchNum;
    public float mBaseDamage;
    public Vector3 mPlayerPos;

    public int MaxHp { get; set; }

    /// <summary>Clears the projectiles of the last launch; a skill makes none of its own.</summary>
    public void CreateAttackBullet(TargetObject father) => bulletCtrlList?.Clear();

    public List<int> GetDefences() => [];
}
