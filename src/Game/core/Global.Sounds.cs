using QV.Sound;

/// <summary>Short ways to play an effect that must not sound twice at once. An empty name is passed over.</summary>
public sealed partial class Global
{
    public static void SoundEffPlay(string? clipName, bool loop = false)
    {
        if (IsSilent(clipName))
            SoundManager.Instance.Play(clipName, MuteType.SoundEff, loop);
    }

    /// <summary>Plays the first of them that is not playing.</summary>
    public static void SoundEffPlay(string[] clipNameArray) => SoundEffPlay(Array.Find(clipNameArray, IsSilent));

    public static void SoundEffStop(string? clipName)
    {
        if (!string.IsNullOrEmpty(clipName) && !IsSilent(clipName))
            SoundManager.Instance.Stop(clipName, MuteType.SoundEff);
    }

    private static bool IsSilent([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? clipName) =>
        !string.IsNullOrEmpty(clipName) && !SoundManager.Instance.IsPlaying(clipName, MuteType.SoundEff);
}
