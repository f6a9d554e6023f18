/// <summary>The neck and head sway; the tail answers at half the reach.</summary>
public sealed class DimetrodonShakeHead : ShakeHeadBase2
{
    protected override void ApplyBones()
    {
        float k = Coupling(spineY, spineX);
        Offset(Neck, 0, 2, -spineY, k, spineX);
        Offset(Head, -spineY, k, spineX);
        EaseTail(t, 0.5f);
        Offset(Tail, 0, 8, 0, 0, -tailX);
    }
}
