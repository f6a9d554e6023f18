namespace Harrowmere.Engine;

/// <summary>Makes virtual cameras live one after the other, each for its time. The last one stays.</summary>
public sealed class CameraSequence : Component
{
    public List<(VirtualCamera Camera, float Seconds)> Shots { get; set; } = [];

    protected override void OnEnabled() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        foreach ((VirtualCamera camera, float seconds) in Shots)
        {
            foreach ((VirtualCamera other, _) in Shots)
                other.Enabled = other == camera;
            yield return Wait.Seconds(seconds);
        }
    }
}
