/// <summary>
/// The head-turning look-around: the head drifts between random angles within its range and settles back while the
/// dinosaur moves. Its spine angles stay level.
/// </summary>
public abstract class ShakeHeadBase : ShakeHeadBones
{
    private const float Close = 0.01f;

    public float headX;
    public float headY;

    /// <summary>Not read.</summary>
    public float lastHit = 25;

    public int rndX;
    public int rndY;

    /// <summary>Advances the angles by one frame.</summary>
    /// <param name="maxX">How far the spine follows the body's turn away from <see cref="ShakeHeadBones.Turn" />.</param>
    public void RotateBone(float maxX, bool CanMoveHead, float t)
    {
        float a = t / 10;
        if (OnReset)
        {
            (headX, headY) = (Maths.MixAngle(headX, 0, a), Maths.MixAngle(headY, 0, a));
            (spineX, spineY) = (Maths.MixAngle(spineX, 0, a), Maths.MixAngle(spineY, 0, a));
            return;
        }

        if (!CanMoveHead)
            return;
        spineX = Maths.Approach(spineX, Maths.Turn(Turn, Owner.Angles.Y) / 360 * maxX, t);
        spineY = Maths.MixAngle(spineY, 0, a);
        if (MathF.Abs(headX - rndX) <= Close && MathF.Abs(headY - rndY) <= Close)
        {
            rndX = Rng.Range((int)-Yaw_Max / 2, (int)Yaw_Max / 2);
            rndY = Rng.Range((int)-Pitch_Max / 2, (int)Pitch_Max / 2);
        }

        (headX, headY) = (Maths.MixAngle(headX, rndX, a), Maths.MixAngle(headY, rndY, a));
    }

    protected override void Advance() => RotateBone(0, true, t);
}
