/// <summary>A popup that shows how something is done, and offers its close button once it has come in.</summary>
public sealed class NewGuidance : Component
{
    public const string StartClip = "GuideStart";
    public const string LessonClip = "GuideAnimation";

    public Button btnClose = null!;
    public ClipPlayer ani = null!;

    public void PlayAni() => CallAfter(ani.Play(StartClip)?.Length ?? 0, () =>
    {
        btnClose.Owner.ScaleTo(1, 0.2f);
        ani.Play(LessonClip);
    });

    public void Close() => Owner.Destroy();

    protected override void OnCreate() => btnClose.Clicked += Close;
}
