namespace nimbrel;

/// <summary>The cost and chances of the talent draw over a band of draw counts.</summary>
public sealed class TalentNumDefine
{
    public int ID;
    public int drawMinCount;
    public int drawMaxCount; // 0: no upper end
    public int costPoint;
    public List<string> skillRates = []; // "talent:rate"
}
