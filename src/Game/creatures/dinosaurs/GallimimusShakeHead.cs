/// <summary>The spine, neck and head turn together, and the arms lift as the head nods.</summary>
public class GallimimusShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        float k = -Coupling(headY, headX);
        Offset(Spine, 0, 5, -headY, k, headX);
        Offset(Arm1, 8 * headY, 0, 0);
        Offset(Arm2, 0, 8 * headY, 0);
        Offset(Neck, 0, 3, -headY, k, headX);
        Offset(Head, -headY, k, headX);
        Offset(Tail, 0, 11, 0, 0, -spineX);
    }
}
