/// <summary>The neck and head turn and nod; the spiked tail bends with the spine.</summary>
public sealed class KentrosaurusShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        float k = Coupling(headY, headX);
        float tailK = Coupling(spineY, spineX);
        Offset(Spine, 0, 4, 0, 0, spineX);
        Offset(Neck, 0, 3, headY, k, headX);
        Offset(Head, headY, k, headX);
        Offset(Tail, 0, 5, spineY, tailK, -spineX);
    }
}
