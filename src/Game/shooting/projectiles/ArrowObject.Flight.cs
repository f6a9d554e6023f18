/*
 * Plays a shot's record back as motion. coUpdateBezierMove places the projectile by elapsed real
 * time and hands each due hit to Apply; once time and hits are both used up, tryPhysicalCollision
 * sets the final pose and the shot lands. PlayHitAnimation is a separate entry: it fastens the
 * projectile to final_to, which must be set beforehand, and may hide it or leave a scar.
 */
using Korvel;

// The flight, and what becomes of the projectile at its end.
public sealed partial class ArrowObject
{
    /// <summary>A shot into the ground ends on its straight line, unless it is farther away than this.</summary>
    private const float NearGround = 200;

    private const float FieldBounce = 1000;
    private const float TargetBounce = 50;

    /// <summary>Puts the head on the end point. It sinks into a target, and bounces off what is hard.</summary>
    public void tryPhysicalCollision(EnvMaterials hitted, HitObjectType objType, bool hitRealTarget, Vector3 endPos)
    {
        // The head's local offset is turned into world space: with no rotation, a head 10 ahead
        // and an end at 200 put the owner at 190. This must precede the model shifts below, which
        // move the head as well.
        Owner.Position = endPos - Vector3.Transform(getHeadDiffPosFromCenter, Owner.Rotation);
        if (hitRealTarget)
        {
            m_objShape.LocalPosition = -getHeadTailDiffPosFromCenter / 2;
        }
        else if (objType is HitObjectType.Ground or HitObjectType.Wall or HitObjectType.Target
            && hitted is EnvMaterials.rock or EnvMaterials.metal or EnvMaterials.concrete
            && m_objShape.Get<RigidBody>() is { } body)
        {
            m_objShape.LocalPosition = getHeadTailDiffPosFromCenter / 2;
            (body.UsesGravity, body.IsKinematic) = (true, false);
            // SetArrowGo left the collider disabled, and the loosened body needs it to hit
            // anything.
            m_mcollider?.Enabled = true;
            body.AddForce(Vector3.Forward * (objType == HitObjectType.Target ? TargetBounce : FieldBounce));
        }
    }

    /// <summary>Sticks into the last target, and leaves its mark there.</summary>
    public void PlayHitAnimation(ShootData data)
    {
        StopArrowRotate();
        bool marksObstacles = WeaponHandling.Of(data.weaponType).MarksObstacleHits;
        ShootResult? obstacle = marksObstacles ? data.GetObstacleHitTarget() : null;
        // A miss has no final_to and ends here, with only the spin stopped.
        if ((obstacle ?? data.getFinalHitTarget()) is not { } hit || final_to is null)
            return;

        final_to.attachArrow(this, hit.hitCollider);
        if (ShootsArrows(data.weaponId))
            m_mcollider?.Owner.Active = false;
        shadowTarget?.Owner.SetParentInPlace(Owner);
        if (obstacle is not null)
            Owner.Position = obstacle.hitRealPos;
        if (marksObstacles)
            return;

        if (final_to.GetFeituDrop()?.IsHitDropPart(hit.hitCollider) == true
            || final_to.GetHiddenDestruction() is { HiddenScarInTheMomentOfHit: true })
            Owner.Active = false;
        else
            scar?.showScar(hit.hitRealPos, hit.hitNormal, data.weaponId);
    }

    private static void Apply(Shot shot, int index)
    {
        ShootData data = shot.Data;
        ShootResult hit = data.listResults[index];
        // The caller still moves on to the next hit, so a target that is gone cannot hold up the
        // flight.
        if (shot.Targets.FindObject(data.round, hit.id) is not { } target)
            return;
        target.MultiOnCollider(data, hit, index, hit.hitScore * target.GetAttackDamage(data));
        shot.ApplyHit(hit, index);
    }

    /// <summary>Applies at most one hit a frame, in the order of the record.</summary>
    private IEnumerator<Wait> coUpdateBezierMove(Shot shot)
    {
        ShootData data = shot.Data;
        VantorAnimUtility.SetSpeed(m_aniShape, SpinClip, GlobalConstans.ArrowRotateSpeed);
        // A ground shot that hit nothing ends on fireDirectDestPos with controlPos.Z at 150, but
        // on fireDestPos at 250.
        bool isIntoGround = data.targetType is HitObjectType.Ground or HitObjectType.SelfWater
            && data.controlPos.Z <= NearGround;
        (Vector3 start, Vector3 end) =
            (data.firePos, isIntoGround && !data.getHited ? data.fireDirectDestPos : data.fireDestPos);
        var motion = MotionModel.OfShot(Vector3.Distance(start, end), data.totalTime);
        float began = Clock.RealNow;
        // Both limits must pass: with hits at 0.50 and 0.51 and a frame at 0.52, the second hit
        // waits for the next frame, even if hitTime is over.
        for ((float flown, int next) = (0, 0); flown <= data.hitTime || next < data.listResults.Count;)
        {
            yield return Wait.NextFrame;
            flown = Clock.RealNow - began;
            Owner.Position = start + (end - start).Unit * motion.GetMoveDistance(flown);
            if (getNextHitTarget(next, data) is { } hit && flown >= hit.hitTime)
                Apply(shot, next++);
        }

        arrowTail?.Active = false;
        // The last step may have overshot the end, so the position is set exactly before the shot
        // lands.
        tryPhysicalCollision(data.targetMat, data.targetType, data.getHited, end);
        shot.Land();
        if (WeaponHandling.Of(data.weaponType).ResumesTargetsOnLanding)
            EventBus.Send(BusMessage.Play);
        EventBus.Send(BusMessage.AlertBatch);
    }
}
