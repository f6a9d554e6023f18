/// <summary>The base of the long neck swings, its middle nods, and its top does both.</summary>
public sealed class BrachiosaurusShakeHead : ShakeHeadBase2
{
    protected override void ApplyBones()
    {
        float k = Coupling(spineY, spineX);
        Offset(Neck, 0, 7, 0, 0, -spineX);
        Offset(Neck, 8, 14, spineY, 0, 0);
        Offset(Neck, 15, 16, spineY, k, -spineX);
        Offset(Head, spineY, k, -spineX);
        EaseTail(t * 3);
        Offset(Tail, 0, 8, 0, 0, tailX);
    }
}
