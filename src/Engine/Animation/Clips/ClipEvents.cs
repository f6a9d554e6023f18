namespace Harrowmere.Engine;

/// <summary>Raises the events that playback has passed.</summary>
internal static class ClipEvents
{
    /// <summary>
    /// Raises, in the order of travel, those after one running time and up to another; at the start of playback also
    /// those at the first time itself.
    /// </summary>
    public static void Raise(Clip clip, ClipWrap wrap, SceneObject root, float from, float to, bool isStart)
    {
        if (clip.Events.Count == 0 || (from == to && !isStart))
            return;

        int direction = to < from ? -1 : 1;
        bool repeats = wrap is ClipWrap.Loop or ClipWrap.BackAndForth && clip.Length > 0;
        int firstPass = repeats ? (int)MathF.Floor(from / clip.Length) : 0;
        int lastPass = repeats ? (int)MathF.Floor(to / clip.Length) : 0;
        for (int pass = firstPass; pass != lastPass + direction; pass += direction)
        {
            bool isMirrored = wrap == ClipWrap.BackAndForth && (pass & 1) != 0;
            for (int count = 0; count < clip.Events.Count; count++)
            {
                ClipEvent call = clip.Events[direction > 0 != isMirrored ? count : clip.Events.Count - 1 - count];
                float time = pass * clip.Length + (isMirrored ? clip.Length - call.Time : call.Time);
                if (((time - from) * direction > 0 || (isStart && time == from)) && (to - time) * direction >= 0)
                    Call(clip, call, root);
            }
        }
    }

    private static void Call(Clip clip, ClipEvent call, SceneObject root)
    {
        if (!root.Exists())
            return;
        if (root.Find(call.Path) is { } owner && call.Find(owner) is { } handler)
            Log.Guard(handler, call.Call);
        else
            Misses.Report("clip event handler", $"{clip.Name} at {call.Time} on {root}/{call.Path}");
    }
}
