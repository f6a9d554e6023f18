/// <summary>The small head sways low; the spiked tail follows the heading.</summary>
public sealed class StegosaurusShakeHead : ShakeHeadBase2
{
    protected override void ApplyBones()
    {
        float k = -Coupling(spineY, spineX);
        Offset(Neck, 0, 3, spineY, k, -spineX);
        Offset(Head, spineY, k, -spineX);
        EaseTail(t);
        Offset(Tail, 0, 5, 0, 0, tailX);
    }
}
