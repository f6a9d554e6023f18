/// <summary>The projectile's model, and the names of the nodes in it that its flight uses.</summary>
public sealed class ArrowCfg
{
    public int ID;
    public string ResourceName = "";
    public string SkinName = "";
    public string HeadNodeName = "";
    public string HeadTailName = "";
    public string CenterNodeName = "";
}
