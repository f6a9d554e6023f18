/// <summary>The frilled head and its short neck turn and nod.</summary>
public class ProtoceratopsShakeHead : ShakeHeadBase
{
    protected override void ApplyBones()
    {
        float k = Coupling(headY, headX);
        Offset(Spine, 0, 4, 0, 0, spineX);
        Offset(Neck, 0, 3, headY, k, headX);
        Offset(Head, headY, k, headX);
        Offset(Tail, 0, 8, 0, 0, -spineX);
    }
}
