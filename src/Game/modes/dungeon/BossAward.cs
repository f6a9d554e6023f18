/// <summary>What a won boss pays when its box is opened.</summary>
public sealed class BossAward
{
    public int weaponFragmentID;
    public int weaponFragmentCount;
    public int equipFragmentID;
    public int equipFragmentCount;
    public int talentNum;
    public int gold;
}
