/*
 * Sends up to three swarms from a killed hive, each to a different animal, and wears the animals
 * down with repeated small stings. FindFlyingEndPos starts a Move for each swarm, and EndAction
 * takes over when it arrives, handing the stings to a ContinuousAttackScript on the attack effect.
 * The swarms share one looping sound, so each must lead to exactly one StopSound call, at once
 * after a successful arrival or through Disperse after a delay.
 */
using Korvel.WorkControl;

/// <summary>
/// A hive whose swarms go for the nearest animals. They sting without killing, and put them to flight.
/// </summary>
public sealed class TargetHoneyFlyingEffect_marrowby : BeeHive
{
    public const int maxAttackNum = 3;
    public const byte attackCount = 10;
    public const float attackInterval = 0.6f;
    public const string flyAudioClipName = "bee_flying";

    /// <summary>The swarms that are still flying or dispersing.</summary>
    private int s_audioCount;

    public TargetHoneyFlyingEffect_marrowby() => FlyingSpeed = 10;

    public override void StopSound()
    {
        // With three swarms the count runs 2, 1, 0 and the last one silences the loop. With none
        // launched it drops to -1, which also stops the sound.
        if (--s_audioCount <= 0)
            Global.SoundEffStop(flyAudioClipName);
    }

    /// <summary>The nearest living ones that a swarm can find, nearest first.</summary>
    public TargetObject[] GetTargetArray(List<TargetObject> list, int maxCount) =>
    [
        .. list.Where(target => target is { IsDead: false, m_shape.shape.headPoint: not null })
            .OrderBy(target => Vector3.DistanceSquared(Owner.Position, target.getWorldPos()))
            .Take(maxCount),
    ];

    protected override void OnStart() => Global.SoundEffPlay(flyAudioClipName, loop: true);

    protected override void OnTeardown() => Global.SoundEffStop(flyAudioClipName);

    protected override void FindFlyingEndPos(int round, Vector3 hitPoint)
    {
        // Scheduled before the search, so the hive goes even when no animal is found.
        Owner.Destroy(PiecesStay);
        foreach (TargetObject animal in GetTargetArray(targetObj.GetTargetMgr().foundRealTarget(round), maxAttackNum))
        {
            if (StepWorkingClass.instance is not { } driver)
                break;
            HeadPointDraw head = animal.m_shape.shape.headPoint!;
            SceneObject swarm = Swarm(HoneyAttackEffect, hitPoint);
            var flight = new Move(
                swarm, head.Owner, FlyingSpeed, head.GetRange(), () => EndAction(animal, swarm, head.Owner, round));
            driver.AddStepControll(new StepControllClass([flight], () => swarm.Exists()));
            s_audioCount++;
        }

        if (s_audioCount == 0)
            StopSound();
    }

    private void EndAction(TargetObject animal, SceneObject swarm, SceneObject head, int round)
    {
        if (animal.IsDead)
        {
            // Disperse calls StopSound itself after its delay; calling it here too would count
            // this swarm twice.
            Disperse(swarm, head.Position);
            return;
        }

        // Kept relative to the head, so that later stings land beside it wherever the animal has
        // run.
        Vector3 offset = swarm.Position - head.Position;
        // The effect hangs on the head and is destroyed by the script after its tenth sting, about
        // 5.4 seconds after the first.
        Swarm(AttackDisappear_long, swarm.Position, head).Add<ContinuousAttackScript>()
            .SetData(
                attackCount, attackInterval, true, () => DeadByBeeAttack(animal, head, head.Position + offset, round));
        swarm.Destroy();
        StopSound();
    }

    private void DeadByBeeAttack(TargetObject animal, SceneObject head, Vector3 point, int round)
    {
        if (animal.IsDead)
            return;
        Collider? collider = head.Get<Collider>() ?? animal.targetCtrl?.colliders.FirstOrDefault()?.collider;
        (ShootData shot, ShootResult sting) = animal.IndirectHit(round, collider, point, Vector3.Up);
        // The hive's total is split over the stings and the fraction dropped: 125 with a
        // magnification of 1 gives 12 a sting, and a total below 10 gives 0.
        int damage = (int)(animal.GetAttackDamage(shot) * targetObj.m_targetData.HitMagnification / attackCount);
        // The cap leaves at least one life: with 5 lives and a damage of 12 it takes 4, and with 1
        // life it takes nothing.
        animal.HandleDamage(sting, Math.Min(damage, animal.Life - 1));
        animal.normalBehavior.EscapeBehavior();
    }
}
