/// <summary>Slides a bar to the right by a step each frame, over and over.</summary>
public sealed class LoadingSlide : Component
{
    public const float StartX = -100;
    public const float EndX = 5;

    public UiRect rt_slide = null!;
    public float STEP;

    private bool flag;

    /// <summary>Leaves the bar where it is.</summary>
    public void jumpLoop() => flag = false;

    protected override void OnStart()
    {
        flag = true;
        StartRoutine(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        Vector3 localPos = rt_slide.Owner.LocalPosition;
        for (float progress = StartX; flag;)
        {
            progress = progress + STEP > EndX ? StartX : progress + STEP;
            rt_slide.Owner.LocalPosition = localPos with { X = progress };
            yield return Wait.NextFrame;
        }
    }
}
