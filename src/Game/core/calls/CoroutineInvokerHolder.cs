namespace nimbrel;

/// <summary>The host of <see cref="CoroutineInvoker" />'s routines.</summary>
public sealed class CoroutineInvokerHolder : Component
{
    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Scenes.Loaded += _ => StopRoutines();
    }
}
