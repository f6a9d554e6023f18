using static Global;

// What the combat mode knows of a monster.
public sealed partial class TargetObject
{
    private const float BoostedDodge = 40;
    private const float HighestDodge = 70;

    public MonsterType mMonsterType { get; set; }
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

    public void AddMoveSpeed(float amount) => MoveSpeed += amount;

    public void ReduceMoveSpeed(float amount) => MoveSpeed -= amount;

    public void AddLife(int amount) => Life = Math.Clamp(Life + amount, 0, MaxLife);
}
