/*
 * Keeps timers in a list where Cancel only marks entries, so a callback may cancel timers while
 * Advance walks the list; the next Advance removes the marked ones first.
 */
namespace Harrowmere.Engine;

/// <summary>Timed calls on scaled time. They outlast their owner's deactivation, but not its destruction.</summary>
internal sealed class Timers
{
    private readonly List<Entry> entries = [];

    public void Add(SceneMember owner, float delay, float? interval, Action callback) =>
        entries.Add(new Entry(owner, interval, callback) { Due = World.Current.Time.Now + delay });

    public void Cancel(SceneMember owner, Action? callback)
    {
        foreach (Entry entry in entries)
            entry.IsOver |= entry.Owner == owner && (callback is null || entry.Callback == callback);
    }

    public bool IsPending(SceneMember owner, Action callback) =>
        entries.Exists(entry => !entry.IsOver && entry.Owner == owner && entry.Callback == callback);

    public void Advance()
    {
        entries.RemoveAll(static entry => entry.IsOver || entry.Owner.IsDestroyed);
        for (int index = 0, count = entries.Count; index < count; index++)
        {
            Entry entry = entries[index];
            if (entry.IsOver || entry.Owner.IsDestroyed || !FrameClock.HasReached(World.Current.Time.Now, entry.Due))
                continue;
            // Without a positive interval the timer is over before its callback runs, so IsPending
            // no longer counts it there.
            entry.IsOver = entry.Interval is not > 0;
            // Counting from the due time keeps lateness from adding up: due at 1.0 with interval
            // 0.5 and called at 1.01, it is next due at 1.5.
            entry.Due += entry.Interval ?? 0;
            Log.Guard(entry.Callback);
        }
    }

    private sealed record Entry(SceneMember Owner, float? Interval, Action Callback)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
    }
}
