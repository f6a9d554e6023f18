using korvel;

/// <summary>Spreads a monster's buff over the monsters that it reaches.</summary>
public sealed class BuffAttachManager : KorvelSingleton<BuffAttachManager>
{
    /// <summary>The monsters of a list that a buff reaches; none are chosen.</summary>
    public List<TargetObject> FindMonster(int trigerBuffID, List<TargetObject> monsterList, TargetObject emitterMonster) =>
        [];

    /// <summary>Looks at each living monster that the buff reaches; whether there was any.</summary>
    public bool AttachBuff(int trigerBuffID, List<TargetObject> monsterList, TargetObject emitterMonster, int playerAttack)
    {
        List<TargetObject> reached = FindMonster(trigerBuffID, monsterList, emitterMonster);
        foreach (TargetObject monster in reached.Where(monster => !monster.IsDead))
            _ = monster.BuffMgr;
        return reached.Count > 0;
    }
}
