/// <summary>Which part of a body a collider is.</summary>
public sealed class ColliderInfo : Component
{
    public ZombieBeAttackContrl.ColliderTag mCollider;
}
