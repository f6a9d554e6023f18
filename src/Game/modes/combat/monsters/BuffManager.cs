/// <summary>The buffs on a combat monster, which other monsters give it; it holds none of its own.</summary>
public sealed class BuffManager : Component
{
    public bool AddBuff(int buffID, int playerAttack) => true;

    public void Init(TargetObject obj)
    {
    }

    public void CreateBuff(int buffID, TargetManager targetMgr, int round)
    {
    }

    public void DestroyAll()
    {
    }
}
