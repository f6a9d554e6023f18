namespace nimbrel;

/// <summary>A source of stat modifiers, neutral until overridden. A scaling of 0.15 means 15% more.</summary>
public class AttributeDataBaseClass
{
    public byte attributeCount;

    public virtual float GetScaling_WindResistance() => 0;

    public virtual float GetScaling_ScopeFOVMax() => 0;

    public virtual float GetScaling_ShotgunRangeRatio() => 0;

    /// <summary>The scaling of the stamina refill's interval.</summary>
    public virtual float GetScaling_PhysicalIntervals() => 0;

    public virtual float GetScaling_Dollars() => 0;

    /// <summary>Added attack power.</summary>
    public virtual int GetWeiLi() => 0;

    public virtual int GetWeiLi(Global.WeaponType weaponType) => 0;

    /// <summary>Added chance of a critical hit, in percent.</summary>
    public virtual int GetCrits() => 0;

    /// <summary>What is added to a critical hit's damage multiplier.</summary>
    public virtual float GetCriticalHit() => 0;

    public virtual float GetReloadSpeed() => 0;

    public virtual int GetTalentPoint() => 0;

    public virtual float GetScaling_TalentPoint() => 0;

    public virtual int GetDollars() => 0;

    public virtual float GetScaling_WeiLi() => 0;

    public virtual float GetScaling_WeiLi(Global.WeaponType weaponType) => 0;

    /// <summary>Added stamina.</summary>
    public virtual int GetPhysicalStandardPlus() => 0;
}
