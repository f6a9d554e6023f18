namespace nimbrel;

/// <summary>Where a dungeon cell lies, and the cells that it opens, breaks and reveals.</summary>
public sealed class DungonInfoDefine
{
    public int ID;
    public List<int> openNumber = [];
    public List<int> brokenNumber = [];
    public List<int> seeNumber = [];
    public float posX;
    public float posY;
    public float posZ;
    public int rowNum;
}
