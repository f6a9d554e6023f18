/// <summary>Shows the cancel zone's hint while the finger is on it.</summary>
public sealed class CancelShootCtrl : Component, IPressListener, IHoverListener
{
    public SceneObject cancelTips = null!;
    public Label? cancelAndroid;
    public Label? cancelIOS;
    public Label? cancelTipsTxt;

    public void OnPointerDown(PointerEvent pointer) => cancelTips.Active = true;

    /// <summary>
    /// Entering counts like a press, so a finger that went down elsewhere and slides in still
    /// brings up the hint.
    /// </summary>
    public void OnPointerEntered(PointerEvent pointer) => cancelTips.Active = true;

    public void OnPointerUp(PointerEvent pointer) => cancelTips.Active = false;

    public void OnPointerLeft(PointerEvent pointer) => cancelTips.Active = false;

    protected override void OnStart()
    {
        // A label left unassigned is skipped by the conditional assignment, so a panel may carry
        // only some of the captions.
        foreach (Label? caption in (Label?[])[cancelAndroid, cancelIOS, cancelTipsTxt])
            caption?.Text = "CANCEL";
    }
}
