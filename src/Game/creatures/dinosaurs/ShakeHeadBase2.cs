/// <summary>
/// The body-swaying look-around: the spine drifts between random angles, the neck and head ride on it, and the tail is
/// drawn after the heading.
/// </summary>
public abstract class ShakeHeadBase2 : ShakeHeadBones
{
    private const float Close = 0.01f;

    public float spineX_T;
    public float spineY_T;
    public float tailX;

    /// <summary>Advances the spine angles by one frame; the species eases the tail.</summary>
    public void RotateBone(float t)
    {
        if (MathF.Abs(spineX - spineX_T) <= Close)
            spineX_T = Rng.Range(-Yaw_Max, Yaw_Max);
        if (MathF.Abs(spineY - spineY_T) <= Close)
            spineY_T = Rng.Range(-Pitch_Max * 0.5f, Pitch_Max * 0.5f);

        float b = t / 3;
        (float x, float y) = OnReset ? (0f, 0f) : (spineX_T, spineY_T);
        (spineX, spineY) = (float.Lerp(spineX, x, b), float.Lerp(spineY, y, b));
    }

    protected override void Advance() => RotateBone(t);

    /// <summary>Draws the tail towards the heading, by a share of the way each frame.</summary>
    protected void EaseTail(float factor, float reach = 1) => tailX = float.Lerp(tailX, Turn * Yaw_Max * reach, factor);
}
