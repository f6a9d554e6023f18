/// <summary>Blinks the lower half of the screen when the player starts to aim in the upper half.</summary>
public sealed class TouchTipsManager : Component
{
    private const float Step = 0.5f;
    private const int Pulses = 4;
    private const float Dim = 0.5f;
    private const float InterruptDelay = 0.1f;

    /// <summary>The blinking picture. Its parent is the whole hint.</summary>
    public UiRect touchTipsRect = null!;

    public Label txtTips = null!;

    /// <summary>Runs after a blink that was interrupted.</summary>
    public Action? doQuitWork;

    private Routine? blink;
    private bool bInterrupt;

    public bool isAnimated => blink is { IsDone: false };

    public void tryShowTips(Vector3 screenTouchPos)
    {
        if (screenTouchPos.Y < Screen.Height / 2f)
            return;
        txtTips.Text = "Best Control Area";
        blink?.Stop();
        blink = StartRoutine(Blink(touchTipsRect.Require<Image>(), touchTipsRect.Owner.Parent!));
    }

    public void interrupt() => bInterrupt = true;

    private IEnumerator<Wait> Blink(Image picture, SceneObject hint)
    {
        (hint.Active, picture.Colour) = (true, Colour.White with { A = Dim });
        for (int step = 0; step < 2 * Pulses && !bInterrupt; step++)
        {
            picture.FadeTo(step % 2 == 0 ? 1 : Dim, Step).Eased(Ease.Linear);
            yield return Wait.Seconds(Step);
        }

        if (bInterrupt)
            yield return Wait.Seconds(InterruptDelay);
        hint.Active = false;
        if (bInterrupt)
            doQuitWork?.Invoke();
    }
}
