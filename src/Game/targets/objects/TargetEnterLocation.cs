/// <summary>A point that hangs itself below the battle's panel.</summary>
public sealed class TargetEnterLocation : Component
{
    public ShootView? view { get; private set; }

    public void OnInit() => Owner.SetParentInPlace((view = Scenes.FindFirst<ShootView>())?.Owner);

    // A placed point takes no part in a target's life: it answers these and does nothing.
    public void OnTargetActivate() { }

    public void OnTargetEnter() { }

    public void OnTargetDestroy() { }
}
