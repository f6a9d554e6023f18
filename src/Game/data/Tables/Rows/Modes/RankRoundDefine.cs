namespace nimbrel;

/// <summary>The rivals' lower and upper finish times for each of six periods, from a given round on.</summary>
public sealed class RankRoundDefine
{
    public int id;
    public int roundMin;
    public int roundMax;
    public List<int> rankTimeLimit1 = [];
    public List<int> rankTimeLimit2 = [];
    public List<int> rankTimeLimit3 = [];
    public List<int> rankTimeLimit4 = [];
    public List<int> rankTimeLimit5 = [];
    public List<int> rankTimeLimit6 = [];
}
