using System.Collections;

namespace QV.Framework;

/// <summary>
/// A routine of the <see cref="CoroutineScheduler" /> and what it waits for. Another routine may yield it.
/// </summary>
public sealed class CoroutineNode(IEnumerator fiber)
{
    public IEnumerator fiber { get; } = fiber;
    public bool finished { get; internal set; }

    internal int waitForFrame { get; set; }
    internal float waitForTime { get; set; }
    internal CoroutineNode? waitForCoroutine { get; set; }

    internal bool IsDue(int frame, float time) =>
        waitForFrame <= frame && waitForTime <= time && waitForCoroutine is not { finished: false };
}
