/// <summary>The spine, neck and head each turn and then nod.</summary>
public class BaryonyxShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        Swing(Spine, 0, 0, headX, -headY);
        Swing(Spine, 2, 2, headX, -headY);
        Swing(Neck, 0, 2, headX, -headY);
        Swing(Head, headX, -headY);
        Swing(Tail, 2, 6, -spineX, 0);
    }
}
