/*
 * Sorts each moment's clips into two stores: m_Audios for those with a non-zero score, the base
 * class's lists for the rest. A lookup by score tries the first, then picks at random from the
 * second. clearAll empties both.
 */
using QV.Data;

/// <summary>A target's sounds. One that is named "thud@3" is keyed by that score.</summary>
public sealed class TargetAudioPool : TargetEffectObject<SoundClip>
{
    private readonly Dictionary<(TargetEffStatus, int), SoundClip> m_Audios = [];

    public override void load(TargetEffStatus status, string SpecOne)
    {
        List<SoundClip> unkeyed = [];
        foreach (string[] entry in SpecOne.Split(',').Where(
            entry => !CommonDefines.IsEmptyString(entry)).Select(entry => entry.Split('@')))
        {
            if (Assets.Load<SoundClip>("Sound/" + entry[0]) is not { } clip)
                continue;
            // "thud@3" is stored under 3, while "thud", "thud@0" and "thud@x" all join the random
            // ones.
            if (entry is [_, var text] && int.TryParse(text, out int key) && key != 0)
                m_Audios[(status, key)] = clip;
            else
                unkeyed.Add(clip);
        }

        m_FxSampe[status] = [.. unkeyed];
    }

    public SoundClip? getTargetEffect(TargetEffStatus status, int index) =>
        m_Audios.GetValueOrDefault((status, index)) ?? getRandomTargetEffect(status);

    /// <summary>
    /// Null when the moment was not loaded or has no unkeyed clip.
    /// </summary>
    public SoundClip? getRandomTargetEffect(TargetEffStatus status) =>
        getTargetEffect(status) is [_, ..] clips ? Rng.Pick(clips) : null;

    public override void clearAll()
    {
        base.clearAll();
        m_Audios.Clear();
    }
}
