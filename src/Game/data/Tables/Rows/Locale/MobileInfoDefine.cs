namespace nimbrel;

/// <summary>A known device and its performance score.</summary>
public sealed class MobileInfoDefine
{
    public int ID;
    public int mobilePlatform;
    public string mobileName = "";
    public string model = "";
    public string cpuName = "";
    public string gpuName = "";
    public int score;
}
