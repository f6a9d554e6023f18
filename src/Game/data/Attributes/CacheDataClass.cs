namespace nimbrel;

/// <summary>Sums every source of stat modifiers into the numbers that a battle uses.</summary>
public static class CacheDataClass
{
    /// <summary>The dungeon's environment modifiers; the first one counts.</summary>
    public static readonly List<AttributeDataBaseClass> m_environmentalAddition = [];

    private const int LinearGrowth = 0;
    private const int CompoundGrowth = 1;

    private static readonly AttributeDataBaseClass[] m_attributeDataBaseClassArray = [WeaponAttributeData.instance];

    public static AttributeDataBaseClass? currentEnvironmentalAddition =>
        DungonManager.Instance.IsDungon ? m_environmentalAddition.FirstOrDefault() : null;

    /// <summary>An attribute's value at a level, by its row's growth rule.</summary>
    public static float CalculationTalentValue(WeaponPropertyDefine? row, int level) => row?.ratioType switch
    {
        LinearGrowth => row.baseValue + row.increaseParam * level,
        CompoundGrowth => Compound(row.baseValue, 1 + row.increaseParam / 100f, level),
        _ => 0,
    };

    public static float GetScaling_WindResistance() => SumWithEnvironment(source => source.GetScaling_WindResistance());

    public static float GetScaling_ScopeFOVMax() => SumWithEnvironment(source => source.GetScaling_ScopeFOVMax());

    public static float GetScaling_ShotgunRangeRatio() =>
        1 + SumWithEnvironment(source => source.GetScaling_ShotgunRangeRatio());

    public static float GetScaling_PhysicalIntervals() =>
        1 + SumWithEnvironment(source => source.GetScaling_PhysicalIntervals());

    public static int GetDollars(int baseDollars) =>
        Sum(source => source.GetDollars()) + Scale(baseDollars, source => source.GetScaling_Dollars());

    /// <summary>The attack power with the weapon in use.</summary>
    public static int GetWeiLi(int baseValue) =>
        Power(baseValue, source => source.GetScaling_WeiLi(), source => source.GetWeiLi());

    public static int GetWeiLi(int baseValue, Global.WeaponType weaponType) =>
        Power(baseValue, source => source.GetScaling_WeiLi(weaponType), source => source.GetWeiLi(weaponType));

    /// <summary>The chance of a critical hit, in percent.</summary>
    public static int GetCrits(int baseValue) => baseValue + Sum(source => source.GetCrits());

    /// <summary>A critical hit's damage multiplier.</summary>
    public static float GetCriticalHit() => 1 + Sum(source => source.GetCriticalHit());

    public static float GetReloadSpeed() => 1 + Sum(source => source.GetReloadSpeed());

    public static int GetTalentPoint(int basePoint) =>
        Sum(source => source.GetTalentPoint()) + Scale(basePoint, source => source.GetScaling_TalentPoint());

    public static int GetPhysicalStandardPlus(int baseValue) =>
        baseValue + Sum(source => source.GetPhysicalStandardPlus());

    // Step by step in single precision: a power function would round some levels to another whole number.
    private static float Compound(float value, float factor, int level)
    {
        for (int step = 0; step < level; step++)
            value *= factor;
        return value;
    }

    private static int Scale(int value, Func<AttributeDataBaseClass, float> scaling) =>
        (int)((1 + Sum(scaling)) * value);

    private static int Power(
        int baseValue,
        Func<AttributeDataBaseClass, float> scaling,
        Func<AttributeDataBaseClass, int> added)
    {
        float power = (1 + Sum(scaling)) * baseValue + Sum(added);

        // An environment's scaling is the whole factor, not a share on top of 1.
        if (currentEnvironmentalAddition is { } environment)
            power = power * scaling(environment) + added(environment);
        return (int)power;
    }

    private static float SumWithEnvironment(Func<AttributeDataBaseClass, float> modifier) =>
        Sum(modifier) + (currentEnvironmentalAddition is { } environment ? modifier(environment) : 0);

    private static T Sum<T>(Func<AttributeDataBaseClass, T> modifier)
        where T : INumber<T>
    {
        T sum = T.Zero;
        foreach (AttributeDataBaseClass source in m_attributeDataBaseClassArray)
            sum += modifier(source);
        return sum;
    }
}
