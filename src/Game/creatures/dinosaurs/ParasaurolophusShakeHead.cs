/// <summary>The neck swings and twists against the swing.</summary>
public sealed class ParasaurolophusShakeHead : ShakeHeadBase2
{
    protected override void ApplyBones()
    {
        float k = Coupling(spineY, spineX);
        Offset(Neck, 0, 3, spineY, -spineX - k, -spineX);
        Offset(Head, spineY, -spineX - k, -spineX);
        EaseTail(t);
        Offset(Tail, 0, 8, 0, 0, tailX);
    }
}
