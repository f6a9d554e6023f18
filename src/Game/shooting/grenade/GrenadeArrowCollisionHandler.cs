/// <summary>Reports whatever the flying grenade touches.</summary>
public sealed class GrenadeArrowCollisionHandler : Component, ITriggerListener
{
    public const string CollisionEvent = "GRENADE_MOVE_COLLISION";

    public void OnTriggerEntered(Collider other) => EventBus.Send(CollisionEvent, other);
}
