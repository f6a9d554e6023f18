/// <summary>The order for one change of wind.</summary>
public sealed class RoundFactorGCfg
{
    public int ID;
    public int GroupID;
    public int Round;
    public int WindRate;
    public int MinWindPower;
    public int MaxWindPower;
    public string TargetGroupID = "";
}
