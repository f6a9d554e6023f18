/// <summary>
/// A wide trigger round a target, such as its alarm or focus zone, that shots and the aim are held against. It hears
/// nothing itself: without a listener of its own, a zone on a body bone would speak for that bone's body, and its
/// sphere, many times the body's size, would be held against the ground at every physics step and tell the body of
/// ground that the body never touched.
/// </summary>
public sealed class QuietZone : Component, ITriggerListener
{
    public LayerMask TriggerLayers => LayerMask.None;

    public void OnTriggerEntered(Collider other)
    {
    }
}
