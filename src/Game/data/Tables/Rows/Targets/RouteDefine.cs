namespace nimbrel;

/// <summary>A path that moving targets follow.</summary>
public sealed class RouteDefine
{
    public int ID;
    public int type; // matched with TargetData.RouteType
    [VectorText] public List<string> pointList = [];
    public List<int> useTimeList = []; // one for each point
}
