using nimbrel;
using static Global;

// What the combat mode knows of a monster.
public sealed partial class TargetObject
{
    private const float BoostedDodge = 40;
    private const float HighestDodge = 70;

    public MonsterType mMonsterType { get; set; }

    /// <summary>A monster's walker, motions, skills and buffs. The combat mode binds them.</summary>
    public EnemyController? EnemyCtrl { get; set; }

    public MonsterAnimController? AnimCtrl { get; set; }
    public SkillController? SkillCtrl { get; set; }
    public BuffManager? BuffMgr { get; set; }

    private bool isMonsterStarted;

    public string ShowSound { get; set; } = "";
    public string MoveEffect { get; set; } = "";
    public string MoveSound { get; set; } = "";
    public string MoveEffectAttach { get; set; } = "";
    public bool IsEnemy =>
        mMonsterType is MonsterType.Enemy or MonsterType.Boss or MonsterType.Zombie or MonsterType.ZombieBoss;
    public float MoveSpeed { get; private set; }
    public float BaseDamage { get; private set; }
    public float mDodge { get; set; }
    public float CurDodge { get; private set; }

    public void IncreaseDodge() => CurDodge = BoostedDodge;

    public void ResetDodge() => CurDodge = mDodge;

    public void AddDodge(float amount) => CurDodge += amount;

    public void ReduceDodge(float amount) => CurDodge = Math.Clamp(CurDodge - amount, 0, HighestDodge);

    public void AddBaseDamage(float amount) => BaseDamage += amount;

    public void ReduceBaseDamage(float amount) => BaseDamage -= amount;

    public void AddMoveSpeed(float amount)
    {
        MoveSpeed += amount;
        EnemyCtrl?.ResetMoveSpeed(MoveSpeed);
    }

    public void ReduceMoveSpeed(float amount) => AddMoveSpeed(-amount);

    public SkillBulletController? GetSkillBulletController() => aniPlayer as SkillBulletController;

    /// <summary>Places the root, in the world or under its parent.</summary>
    public void SetPos(Vector3 pos, bool world)
    {
        if (world)
            m_objShape.Position = pos;
        else
            m_objShape.LocalPosition = pos;
    }

    /// <summary>
    /// A room's monster sets off when its round shows it; a box only takes its place. One that walks by itself, such as
    /// a zombie, is started once.
    /// </summary>
    private void StartMonster()
    {
        if (Kind != TargetController.ObstacleType.CSMonster)
            return;
        if (!isMonsterStarted)
            CombatMonster.Bind(this, mShootRound);
        if (EnemyCtrl is not { } walker)
        {
            if (!isMonsterStarted)
                PlayAnimation(TargetObjAniState.idle, Vector2.One, null, null, 0);
            isMonsterStarted = true;
            return;
        }

        isMonsterStarted = true;

        if (mMonsterType is MonsterType.Box or MonsterType.Blast)
            walker.BoxActive();
        else
            walker.MonsterActive();
    }

    public void AddLife(int amount) => Life = Math.Clamp(Life + amount, 0, MaxLife);
}
