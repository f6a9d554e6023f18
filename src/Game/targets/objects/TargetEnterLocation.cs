/// <summary>A point that hangs itself below the battle's panel.</summary>
public sealed class TargetEnterLocation : Component
{
    public ShootView? view { get; private set; }

    public void OnInit() => Owner.SetParentInPlace((view = Scenes.FindFirst<ShootView>())?.Owner);
}
