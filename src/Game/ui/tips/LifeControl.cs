/// <summary>Presses its popup's close button a while after each time that the popup is shown.</summary>
public sealed class LifeControl : Component
{
    public float lifeTime = 2;
    public Button closeButton = null!;

    protected override void OnEnabled() => CallAfter(lifeTime, closeButton.Click);

    protected override void OnDisabled() => CancelCalls();
}
