/// <summary>The stand on which the backpack puts each new weapon model.</summary>
public sealed class WeaponPoint : Component
{
    public void SetChild(SceneObject model)
    {
        model.SetParent(Owner);
        model.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate() => EventBus.Listen<SceneObject>(BusMessage.MSG_WEAPON_POINT, SetChild);

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.MSG_WEAPON_POINT, SetChild);
}
