namespace nimbrel;

/// <summary>Joins a level's targets to the place where they stand.</summary>
public sealed class FieldDataDefine
{
    public int ID;
    public int RoundFactorGroupID; // Level id
    public int FieldShapeID;
    public List<int> DefaultPlayerPos = []; // x, y, z
    public string Mark = "";
}
