using System.Collections;

namespace QV.Framework;

/// <summary>
/// Steps routines that belong to no scene object, the newest first. A routine yields an int to wait that many frames
/// (null is 1), a float to wait that many seconds of scaled time, or another routine's node to wait for its end.
/// </summary>
public sealed class CoroutineScheduler
{
    public const float Approximate = 0.001f;

    private readonly LinkedList<CoroutineNode> nodes = new();
    private int currentFrame;
    private float currentTime;

    public static bool approximate(float f1, float f2) => MathF.Abs(f1 - f2) < Approximate;

    /// <summary>Adds a routine, whose first step runs in the next pass.</summary>
    public CoroutineNode? StartCoroutine(IEnumerator? fiber) =>
        fiber is null ? null : nodes.AddFirst(new CoroutineNode(fiber)).Value;

    public void StopAllCoroutines() => nodes.Clear();

    public bool HasCoroutines() => nodes.Count > 0;

    public void UpdateAllCoroutines(int frame, float time)
    {
        (currentFrame, currentTime) = (frame, time);
        for (LinkedListNode<CoroutineNode>? link = nodes.First, next; link is not null; link = next)
        {
            next = link.Next;
            if (link.Value.IsDue(frame, time))
                UpdateCoroutine(link.Value);
        }
    }

    private void UpdateCoroutine(CoroutineNode node)
    {
        if (!node.fiber.MoveNext())
        {
            node.finished = true;
            nodes.Remove(node);
            return;
        }

        switch (node.fiber.Current)
        {
            case null:
                node.waitForFrame = currentFrame + 1;
                break;
            case int frames:
                node.waitForFrame = currentFrame + frames;
                break;
            case float seconds:
                node.waitForTime = currentTime + seconds;
                break;
            case CoroutineNode other:
                node.waitForCoroutine = other;
                break;
            case BundleLoad:
                Log.Info("bundle open request");
                break;
            case var unknown:
                throw new ArgumentException(
                    $"CoroutineScheduler: Unexpected coroutine yield type: {unknown.GetType()}");
        }
    }
}
