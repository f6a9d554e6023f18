/// <summary>The lasting effects on a combat monster. None is defined yet, so a buff changes nothing.</summary>
public sealed class BuffManager : Component
{
    public bool AddBuff(int buffID, int playerAttack) => true;
}
