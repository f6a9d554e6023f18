namespace Harrowmere.Dev;

/// <summary>
/// Where a player's eye takes a moving mark to be: where it was a few frames ago, carried on by most of the motion that
/// it was seen to have, and how fast it crosses the view.
/// </summary>
/// <param name="lag">Frames from the world to the thumb; none sees the mark as it is.</param>
internal sealed class HumanEye(int lag)
{
    private const float FramesPerSecond = 60;

    /// <summary>The share of a frame's speed that is new in the running speed: the eye settles on it in a few frames.</summary>
    private const float Settling = 0.2f;

    private readonly Queue<Vector3> marks = new();
    private Vector3? lastSeen;

    /// <summary>How fast the mark was seen to cross the view.</summary>
    public float DegreesPerSecond { get; private set; }

    /// <summary>Where the mark seems to be now, seen from <paramref name="from" />.</summary>
    public Vector3 See(Vector3 mark, Vector3 from)
    {
        if (lag == 0)
            return mark;
        marks.Enqueue(mark);
        if (marks.Count > lag + 1)
            marks.Dequeue();
        Vector3 seen = marks.Peek();
        Vector3 step = lastSeen is { } before ? seen - before : Vector3.Zero;
        if (lastSeen is { } earlier)
        {
            float degrees = DegreesBetween(seen - from, earlier - from);
            DegreesPerSecond += (degrees * FramesPerSecond - DegreesPerSecond) * Settling;
        }

        lastSeen = seen;
        return seen + step * ((marks.Count - 1) * HumanHand.Pursuit);
    }

    /// <summary>The angle between two ways, in degrees.</summary>
    public static float DegreesBetween(Vector3 one, Vector3 other) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(one.Unit, other.Unit), -1, 1)));
}
