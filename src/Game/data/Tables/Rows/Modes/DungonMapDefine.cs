namespace nimbrel;

/// <summary>The layout of one dungeon.</summary>
public sealed class DungonMapDefine
{
    public int ID;
    public List<int> mapContent = []; // DungonKinds id of cell 1, 2, ...; 0 or less: none
    public int backgroundHeight;
}
