/// <summary>Shows an object only while its button is held.</summary>
public sealed class ButtonTouchHandler : Component, IPressListener
{
    public SceneObject go = null!;

    public void OnPointerDown(PointerEvent pointer) => go.Active = true;

    public void OnPointerUp(PointerEvent pointer) => go.Active = false;
}
