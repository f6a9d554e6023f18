/// <summary>A long neck that turns along its length and nods near the head.</summary>
public sealed class ArgeShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        float k = -Coupling(headY, headX);
        Offset(Spine, 0, 4, 0, 0, spineX);
        Offset(Neck, 0, 7, 0, 0, headX);
        Offset(Neck, 8, 9, headY, 0, headX);
        Offset(Neck, 10, 11, headY, 0, 0);
        Offset(Neck, 12, 16, headY, k, 0);
        Offset(Head, headY, k, 0);
        Offset(Tail, 0, 8, 0, 0, -spineX);
    }
}
