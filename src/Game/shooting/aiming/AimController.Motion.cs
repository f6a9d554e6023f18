using QV.Util;

// The machine gun's kick, and the coasting aim of a rig that has no player. Velocities are in degrees a frame.
public sealed partial class AimController
{
    private const float Resistance_Time = 2.5f;
    private const float Approximate = 0.0005f;
    private const float CoastPush = 0.15f * 4;

    /// <summary>x bounds the sideways jitter, and y is how fast the climb grows in a second.</summary>
    private Vector2 mRecoilOffset = new(0.2f, 1);

    private float mRecoilOffsetTime;

    /// <summary>The time left to climb; below zero the aim comes back. None while there is no kick.</summary>
    private float? mRecoilOffsetDeltaTime;

    private Vector3 mRecoilVelocity;
    private Vector3 velocity;
    private Vector2 axisRevVelocity = new(0.5f, 0);

    public static bool isApproximateZero(float arg) => MathF.Abs(arg) < Approximate;

    public void OnPull() => axisRevVelocity = new Vector2(0.45f, 0.4f);

    public void OnAim() => axisRevVelocity = Vector2.One;

    public void InitOffsetData(Vector2 offset, float offsetTime) =>
        (mRecoilOffset, mRecoilOffsetTime) = (offset, offsetTime / 2);

    public void ShootWithRecoil() => (mRecoilVelocity, mRecoilOffsetDeltaTime) = (Vector3.Zero, mRecoilOffsetTime);

    public void ResetRecoilVelocity() => (mRecoilVelocity, mRecoilOffsetDeltaTime) = (Vector3.Zero, null);

    private static float Decayed(float speed) =>
        isApproximateZero(speed) ? speed : speed * (1 - Clock.Delta / Resistance_Time);

    private void AdvanceRecoil()
    {
        if ((mRecoilOffsetDeltaTime -= Clock.Delta) is not { } left)
            return;
        mRecoilVelocity.X += (left >= 0 ? -1 : 1) * mRecoilOffset.Y * Clock.Delta;
        mRecoilVelocity.Y = Rng.Range(-mRecoilOffset.X, mRecoilOffset.X);
        if (left < -mRecoilOffsetTime)
            ResetRecoilVelocity();
    }

    private Vector3 Coast(Vector2 fingerMotion)
    {
        Vector2 ratio = GamePredata.Instance.HumanRotRatio;
        Vector3 push = AsAngles(
            fingerMotion * axisRevVelocity) * new Vector3(ratio, 0) * InputHelper.TouchDeltaRev * CoastPush;
        velocity = new Vector3(Decayed(velocity.X), Decayed(velocity.Y), 0) + push;
        return Hand == Hand.RightHand ? velocity : velocity with { Y = -velocity.Y };
    }
}
