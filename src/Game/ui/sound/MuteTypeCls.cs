namespace QV.Sound;

/// <summary>Tests and changes mute flags.</summary>
public static class MuteTypeCls
{
    /// <summary>Whether every flag of <paramref name="totest" /> is set.</summary>
    public static bool check(MuteType flags, MuteType totest) => (flags & totest) == totest;

    public static MuteType set(MuteType flags, MuteType totest) => flags | totest;

    public static MuteType clear(MuteType flags, MuteType totest) => flags & ~totest;

    /// <summary>The flags as the profile stores them. A number that stands for no flags mutes nothing.</summary>
    public static MuteType FromStored(short stored) =>
        Enum.IsDefined((MuteType)stored) ? (MuteType)stored : MuteType.None;
}
