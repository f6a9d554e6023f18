/// <summary>The front of the spine, the neck and the head bend as one; the tail follows slowly.</summary>
public class SpinosaurusShakeHead : ShakeHeadBase2
{
    protected override void ApplyBones()
    {
        float k = Coupling(spineY, spineX);
        Offset(Spine, 0, 2, -spineY, k, -spineX);
        Offset(Neck, 0, 2, -spineY, k, -spineX);
        Offset(Head, -spineY, k, -spineX);
        EaseTail(t / 3);
        Offset(Tail, 2, 6, 0, 0, tailX);
    }
}
