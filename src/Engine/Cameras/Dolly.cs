namespace Harrowmere.Engine;

/// <summary>A path between two points in the world, which starts and ends gently.</summary>
public sealed class DollyPath : Component
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    public Vector3 At(float progress) => Vector3.Lerp(From, To, Maths.SmoothFraction(0, 1, progress));
}

/// <summary>Carries its object along a path.</summary>
public sealed class DollyCart : Component
{
    public DollyPath Path { get; set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>In whole paths a second.</summary>
    public float Speed { get; set; }

    protected override void OnFrame()
    {
        Progress = Maths.Clamp01(Progress + Speed * Clock.Delta);
        Owner.Position = Path.At(Progress);
    }
}
