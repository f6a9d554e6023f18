/// <summary>Gives the guide's figure the pose that goes with a speech.</summary>
public sealed class GuideModelCtrl : Component
{
    public Animator mAni = null!;

    public void SetModelState(int order)
    {
        if (order is >= 1 and <= 3)
            mAni.Trigger($"Guide_{order}");
    }
}
