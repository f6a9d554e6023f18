/*
 * Sends one swarm from a killed hive to a living figure of the round. The base class's death calls
 * FindFlyingEndPos, which flies the swarm to her head; Arrive then disperses it if she has died
 * meanwhile, or starts her reaction and schedules the sting. The delayed steps are bound to this
 * component, so they are lost if it goes before they are due.
 */
using nimbrel;

/// <summary>A hive whose swarm goes for the round's protected figure, and leaves her with one life.</summary>
public sealed class TargetHoneyFlyingEffect : BeeHive
{
    private const float StingDelay = 3;
    private const float AttackSeconds = 6.5f;

    public SoundSource? BeeFlying;

    public TargetHoneyFlyingEffect() => FlyingSpeed = 5;

    protected override SoundSource? Ambience => BeeFlying;

    public override void StopSound() => BeeFlying?.Stop();

    protected override void OnStart() => Sound(BeeFlying);

    protected override void FindFlyingEndPos(int round, Vector3 hitPoint)
    {
        if (targetObj.GetTargetMgr().FoundObstacleTarget(round)
            .Find(
                target =>
                    target is
                    {
                        Kind: TargetController.ObstacleType.Woman,
                        IsDead: false,
                    })?.aniPlayer is not TargetExplodEffect woman)
        {
            StopSound();
            return;
        }

        // Set at launch rather than on arrival, so she already refuses to cheer while the swarm is
        // in flight.
        woman.IsAttackedByBee = true;
        Sound(BeeFlying);
        Vector3 head = woman.head.Position;
        SceneObject swarm = Swarm(HoneyAttackEffect, hitPoint);
        // The time is distance over speed: 15 units at 5 a second take 3 seconds. The goal is
        // where her head was at launch, and is not updated.
        swarm.MoveTo(head, Vector3.Distance(hitPoint, head) / FlyingSpeed).Eased(Ease.Linear)
            .Then(() => Arrive(swarm, woman, round));
    }

    private static void WomanDeadByBeeAttack(TargetObject woman, int round, Vector3 point)
    {
        // Something else may have killed her during StingDelay.
        if (woman.IsDead)
            return;
        (ShootData shot, ShootResult sting) =
            woman.IndirectHit(round, woman.targetCtrl?.colliders.FirstOrDefault()?.collider, point, Vector3.Up);
        // Must precede MultiOnCollider, so that the shot meets a target with one life, however
        // many she had.
        woman.Life = 1;
        woman.MultiOnCollider(shot, sting, 0, 0);
    }

    private void Arrive(SceneObject swarm, TargetExplodEffect woman, int round)
    {
        Vector3 point = swarm.Position;
        if (woman.targetObj.IsDead)
        {
            Disperse(swarm, point);
            return;
        }

        woman.BeeAction();
        SceneObject mount = woman.BeePos ?? woman.head;
        Swarm(AttackDisappear_long, mount.Position, mount).Destroy(AttackSeconds);
        Later(AttackSeconds, StopSound);
        Later(StingDelay, () => WomanDeadByBeeAttack(woman.targetObj, round, point));
        // The flying swarm stays until the sting is due, while the attack effect on her outlasts
        // it.
        swarm.Destroy(StingDelay);
    }
}
