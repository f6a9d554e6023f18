namespace QV.Loader;

/// <summary>Tests cache modes.</summary>
public static class ResCacheModeExt
{
    /// <summary>Whether every flag of <paramref name="tocheck" /> is set.</summary>
    public static bool IsSet(this ResCacheMode flag, ResCacheMode tocheck) => (tocheck & ~flag) == 0;
}
