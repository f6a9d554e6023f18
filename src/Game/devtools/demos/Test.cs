/// <summary>
/// Snaps a slider to the nearest of its five stops when it is let go, or to a stop that a button names, gliding
/// there by smooth damping.
/// </summary>
public sealed class Test : Component
{
    public const float MOVE_SPEED = 1.0f;
    public const float SMOOTH_TIME = 0.2f;
    private const float Near = 0.01f;

    public Slider m_Scrollbar = null!;
    public float mTargetValue;
    public bool mNeedMove;
    public float mMoveSpeed;

    /// <summary>The stop that a released value snaps to.</summary>
    public static float StopOf(float value) =>
        value <= 0.125f ? 0 : value <= 0.375f ? 0.25f : value <= 0.625f ? 0.5f : value <= 0.875f ? 0.75f : 1;

    public void OnPointerDown() => mNeedMove = false;

    public void OnPointerUp() => (mTargetValue, mMoveSpeed, mNeedMove) = (StopOf(m_Scrollbar.Value), 0, true);

    public void OnButtonClick(int value)
    {
        if (value is >= 1 and <= 5)
            mTargetValue = (value - 1) / 4f;
        else
            Log.Error("!!!!!");
        mNeedMove = true;
    }

    protected override void OnFrame()
    {
        if (!mNeedMove)
            return;
        if (MathF.Abs(m_Scrollbar.Value - mTargetValue) < Near)
        {
            (m_Scrollbar.Value, mNeedMove) = (mTargetValue, false);
            return;
        }

        m_Scrollbar.Value = Maths.SmoothDamp(m_Scrollbar.Value, mTargetValue, ref mMoveSpeed, SMOOTH_TIME, Clock.Delta);
    }
}
