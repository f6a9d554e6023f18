/// <summary>The frilled head sways on its neck; the tail follows the heading.</summary>
public sealed class TriceratopsShakeHead : ShakeHeadBase2
{
    protected override void ApplyBones()
    {
        float k = -Coupling(spineY, spineX);
        Offset(Neck, 0, 3, spineY, k, -spineX);
        Offset(Head, spineY, k, -spineX);
        EaseTail(t);
        Offset(Tail, 0, 8, 0, 0, tailX);
    }
}
