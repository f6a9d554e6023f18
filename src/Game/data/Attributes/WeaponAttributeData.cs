/*
 * Turns the upgrade levels saved for a weapon into stat modifiers that CacheDataClass sums with
 * its other sources. Each getter goes through Value, which finds the weapon in use for a weapon
 * type and asks GetWeaponAttributeValue for one attribute. That reads a per-weapon array first and
 * searches the player's save only where the array holds 0. The getters without a parameter depend
 * on currentUseWeaponType, so it must be set before they are read.
 */
using nimbrel.data;
using static nimbrel.WeaponAttributeType;

namespace nimbrel;

/// <summary>The stat modifiers that the upgrades of the weapon in use give, cached for the run.</summary>
public sealed class WeaponAttributeData : AttributeDataBaseClass
{
    /// <summary>
    /// The arrays are indexed by the attribute number itself, so the size must stay above the
    /// highest WeaponAttributeType, 14.
    /// </summary>
    private const int SlotCount = 15;
    /// <summary>
    /// Being a float, it keeps the fraction: a stored 15 gives 0.15, where whole-number division
    /// would give 0.
    /// </summary>
    private const float Percent = 100;

    private static WeaponAttributeData? m_instance;

    /// <summary>Values by weapon id and attribute type; 0 stands for not computed yet.</summary>
    private readonly Dictionary<int, int[]> m_weaponAttributeDic = [];

    public WeaponAttributeData()
    {
        // The first instance built stays the shared one, which is why the instance property need
        // not assign what it creates.
        m_instance ??= this;
    }

    public static WeaponAttributeData instance => m_instance ?? new WeaponAttributeData();

    /// <summary>The weapon type of the level being played; the battle's loader sets it.</summary>
    public Global.WeaponType currentUseWeaponType { get; set; }

    public int CurrentUseWeaponID => Player.instance.GetWeaponInUse(currentUseWeaponType);

    public int GetWeaponAttributeValue(int weaponID, int attributeType)
    {
        int[] values = ValuesOf(weaponID);
        if (values[attributeType] != 0)
            return values[attributeType];

        // The loop runs to the end, so of several entries with the same type the last one counts;
        // with no match the value stays 0 and the next call searches again.
        foreach (AttributeUpdateInfo entry in Player.instance.GetWeaponSaveInfo(weaponID).AttributeLevel)
        {
            if (entry.AttributeType == attributeType)
                values[attributeType] = Player.instance.GetAttributeInfo(entry.AttributeID, entry.AttributeLevel).value;
        }

        return values[attributeType];
    }

    /// <summary>Whoever raises an attribute's level must pass its new value here: the cache is never cleared.</summary>
    public void SetWeaponAttributeValue(int weaponID, int attributeType, int attributeValue) =>
        ValuesOf(weaponID)[attributeType] = attributeValue;

    public override float GetScaling_WindResistance() => Value(WindResistanceScaling) / Percent;

    public override float GetScaling_ScopeFOVMax() => Value(ScopeFieldOfViewScaling) / Percent;

    public override float GetScaling_ShotgunRangeRatio() => Value(ShotgunRangeScaling) / Percent;

    public override float GetScaling_PhysicalIntervals() => Value(StaminaIntervalScaling) / Percent;

    public override float GetScaling_Dollars() => Value(GoldScaling) / Percent;

    public override int GetWeiLi() => Value(Power);

    public override int GetWeiLi(Global.WeaponType weaponType) => Value(Power, weaponType);

    public override int GetCrits() => Value(CriticalChance);

    public override float GetCriticalHit() => Value(CriticalDamageScaling) / Percent;

    public override float GetReloadSpeed() => Value(ReloadSpeedScaling) / Percent;

    public override int GetTalentPoint() => Value(TalentPoints);

    public override float GetScaling_TalentPoint() => Value(TalentPointScaling) / Percent;

    public override int GetDollars() => Value(Gold);

    public override float GetScaling_WeiLi() => Value(PowerScaling) / Percent;

    public override float GetScaling_WeiLi(Global.WeaponType weaponType) => Value(PowerScaling, weaponType) / Percent;

    public override int GetPhysicalStandardPlus() => Value(Stamina);

    private int Value(WeaponAttributeType attribute) => Value(attribute, currentUseWeaponType);

    private int Value(WeaponAttributeType attribute, Global.WeaponType weaponType) =>
        GetWeaponAttributeValue(Player.instance.GetWeaponInUse(weaponType), (int)attribute);

    /// <summary>
    /// Hands out the cached array itself, not a copy, so what callers write to it is kept.
    /// </summary>
    private int[] ValuesOf(int weaponID)
    {
        if (!m_weaponAttributeDic.TryGetValue(weaponID, out int[]? values))
            m_weaponAttributeDic[weaponID] = values = new int[SlotCount];
        return values;
    }
}
