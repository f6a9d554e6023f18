namespace nimbrel;

/// <summary>An upgradable attribute of a weapon, with the growth of its value and cost.</summary>
public sealed class WeaponPropertyDefine
{
    public int ID;
    public string propertyName = "";
    public string propertyInfo = "";
    public int propertyType;
    public int baseValue;
    public int ratioType; // 0 adds increaseParam a level, 1 compounds it as a percentage
    public int increaseParam;
    public int cost;
    public int costRatioType;
    public int costRatio;
    public int costMoneyType;
    public int maxLevel;
    public int AwardWeaponID; // above 0: a weapon given with the upgrade
    public int attributeType;
}
