namespace Korvel.WorkControl;

/// <summary>A stopwatch that a step feeds with its own time.</summary>
public sealed class TimerClass(float maxTime)
{
    private float s_currentTime;

    public float maxTime { get; } = maxTime;

    public bool IsTimerOver => maxTime <= s_currentTime;

    public void Update(float deltaTime) => s_currentTime += deltaTime;
}
