namespace korvel;

/// <summary>
/// Counts the frames of each half second of real time and shows the rate with the device's hardware grade. It removes
/// itself when started unless <see cref="removesItself" /> is off, as a demonstration turns it.
/// </summary>
public sealed class FPSCtrl : Component
{
    public const float fpsMeasurePeriod = 0.5f;
    public bool removesItself = true;
    public int m_FpsAccumulator;
    public float m_FpsNextPeriod;
    public int m_CurrentFps;

    public string Text => FormattableString.Invariant($"FPS:{m_CurrentFps} Hardware:{QVCore.Core.hardware.performance}");

    /// <summary>Counts one frame at a real time; a period that has passed sets the rate and starts the next.</summary>
    public void Count(float realNow)
    {
        m_FpsAccumulator++;
        if (realNow <= m_FpsNextPeriod)
            return;
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        m_FpsNextPeriod += fpsMeasurePeriod;
    }

    protected override void OnStart()
    {
        if (removesItself)
            Destroy();
        else
            m_FpsNextPeriod = Clock.RealNow + fpsMeasurePeriod;
    }

    protected override void OnFrame() => Count(Clock.RealNow);
}
