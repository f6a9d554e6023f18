/// <summary>The neck turns and twists; the head nods three times as far.</summary>
public sealed class IguanodonShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        Offset(Spine, 0, 4, 0, 0, spineX);
        Offset(Neck, 0, 1, headY, headX, headX);
        Offset(Neck, 2, 3, 0, headX, headX);
        Offset(Head, 3 * headY, 0, 0);
        Offset(Tail, 0, 8, 0, 0, -spineX);
    }
}
