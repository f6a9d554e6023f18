namespace nimbrel;

/// <summary>A list of targets for one round.</summary>
public sealed class RoundTargetDefine
{
    public int ID;
    public string targetIds = "";
}
