/// <summary>Reports whatever the flying grenade touches.</summary>
public sealed class GrenadeArrowCollisionHandler : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => EventBus.Send(BusMessage.GRENADE_MOVE_COLLISION, other);
}
