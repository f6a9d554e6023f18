namespace QV.Data;

/// <summary>Tests on <see cref="UpdateLocal" /> flags.</summary>
public static class UpdateLocalExtend
{
    public static bool contain(this UpdateLocal flag, UpdateLocal test) => (flag & test) == test;
}
