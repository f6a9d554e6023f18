namespace Harrowmere.Content;

/// <summary>Turns a piece of scenery steadily about its own axes: the clouds, a flock of gulls, a wind wheel.</summary>
public sealed class Turning : Component
{
    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 DegreesPerSecond { get; set; }

    protected override void OnFrame() => Owner.Turn(DegreesPerSecond * Clock.Delta);
}
