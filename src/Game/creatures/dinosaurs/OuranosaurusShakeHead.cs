/// <summary>The neck and head nod and twist.</summary>
public sealed class OuranosaurusShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        float k = -Coupling(headY, headX);
        Offset(Spine, 0, 4, 0, 0, spineX);
        Offset(Neck, 0, 3, headY, headX, k);
        Offset(Head, headY, headX, k);
        Offset(Tail, 0, 8, 0, 0, -spineX);
    }
}
