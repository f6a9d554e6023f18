/// <summary>Clip-player calls that tolerate an absent player and an unknown clip.</summary>
public static class VantorAnimUtility
{
    /// <summary>The speeds that were paused, by clip name. All players share it.</summary>
    private static readonly Dictionary<string, float> Status = [];

    public static bool HasClip(ClipPlayer? anim, string? ani_name) => StateOf(anim, ani_name) is not null;

    public static string? SafeFirst(ClipPlayer? anim) => StatesOf(anim).FirstOrDefault()?.Name;

    public static void SetWrapMode(ClipPlayer? anim, string ani_name, ClipWrap mode) =>
        StateOf(anim, ani_name)?.Wrap = mode;

    public static void SetSpeed(ClipPlayer? anim, string anim_name, float speed) =>
        StateOf(anim, anim_name)?.Speed = speed;

    public static void SafePause(ClipPlayer? anim)
    {
        foreach (ClipState state in StatesOf(anim))
            (Status[state.Name], state.Speed) = (state.Speed, 0);
    }

    public static void SafeResume(ClipPlayer? anim) => SafeResumeWithRemain(anim);

    /// <summary>Resumes, and returns the seconds that the last of the resumed clips has left.</summary>
    public static float SafeResumeWithRemain(ClipPlayer? anim)
    {
        float remain = 0;
        foreach (ClipState state in StatesOf(anim).Where(state => Status.ContainsKey(state.Name)))
            (state.Speed, remain) = (Status[state.Name], state.Length - state.Time);
        return remain;
    }

    /// <summary>
    /// Plays a clip, or the default one if there is none of that name, and returns its length in seconds.
    /// </summary>
    public static float SafePlay(ClipPlayer? anim, string? ani_name) =>
        anim.Exists() && (StateOf(anim, ani_name)?.Clip ?? anim.DefaultClip) is { } clip
            ? anim.Play(clip.Name)?.Length ?? 0
            : 0;

    public static void SafeStop(ClipPlayer? anim) => anim?.Stop();

    /// <summary>Plays a clip from its start, and shows its first pose at once.</summary>
    public static void ResetPlay(ClipPlayer? anim, string ani_name)
    {
        if (anim.Exists())
            anim.Replay(ani_name);
    }

    /// <summary>Shows the first pose of a clip, or of the default one, and leaves the player stopped.</summary>
    public static void Reset(ClipPlayer? anictrl, string? ani_name = null)
    {
        if (!anictrl.Exists())
            return;
        anictrl.Replay(ani_name);
        anictrl.Stop();
    }

    private static IEnumerable<ClipState> StatesOf(ClipPlayer? anim) => anim.Exists() ? anim.States : [];

    private static ClipState? StateOf(ClipPlayer? anim, string? name) =>
        anim.Exists() && name is not null && anim.FindClip(name) is not null ? anim[name] : null;
}
