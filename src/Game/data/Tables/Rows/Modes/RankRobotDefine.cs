namespace nimbrel;

/// <summary>A simulated rival of the ranking mode.</summary>
public sealed class RankRobotDefine
{
    public int id;
    public string robotName = "";
    public string robotSerNum = "";
    public string robotCountry = "";
    public int robotstep; // seconds gained at each refresh
    public int stepCount; // most refreshes
    public int periodNum;
    public int baseTime; // seconds
}
