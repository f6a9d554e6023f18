/// <summary>The whole small body bends as one, and the tail follows the heading slowly.</summary>
public class CompsognathusShakeHead : ShakeHeadBase2
{
    /// <summary>The last tail bone that it turns.</summary>
    protected virtual int TailEnd => 8;

    protected override void ApplyBones()
    {
        float k = Coupling(spineY, spineX);
        Offset(Spine, 0, 5, -spineY, k, -spineX);
        Offset(Neck, 0, 3, -spineY, k, -spineX);
        Offset(Head, -spineY, k, -spineX);
        EaseTail(t / 3);
        Offset(Tail, 0, TailEnd, 0, 0, tailX);
    }
}
