/// <summary>The domed head leads, and the front of the spine turns with it.</summary>
public sealed class PachycephalosaurusShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        float k = -Coupling(headY, headX);
        Offset(Spine, 0, 2, -headY, 0, headX);
        Offset(Neck, 0, 2, -headY, k, headX);
        Offset(Head, -headY, k, headX);
        Offset(Tail, 2, 6, 0, 0, -spineX);
    }
}
