/*
 * Turns a landing into what the player sees and hears, then finishes the shot. OnLanded, hooked up
 * by Watch, calls OnCollision, which starts one routine: ShowImpact for a target, ShowMiss for
 * none. Both end in CameraTrackFinished, so an early exit added to either would leave the shot
 * unfinished. The close-ups rely on _followActive and the track method that OnTrackEx set at
 * launch.
 */
using Korvel;
using QVCore;

// The end of a flight: the impact or the miss, and the effect and sound of what was struck.
public partial class LocalMoveCamera
{
    private const float ImpactPause = 0.2f;
    /// <summary>
    /// Waited with Wait.Seconds, unlike the pause and the miss, which use Wait.RealSeconds.
    /// </summary>
    private const float KillHold = 1;
    private const float MissHold = 0.6f;
    private const float StopBeforeHit = 10;

    /// <summary>The projectile has arrived, at a target or at none.</summary>
    public virtual void OnCollision(TargetObject? target, ArrowObject arrow, Shot shot)
    {
        (ShootData data, TargetManager targetMgr) = (shot.Data, shot.Targets);
        // From here OnTrackEx starts no new tracking until OnReset puts the status back to None.
        curStatus = status.Focus;
        bool isAnnounced = WeaponHandling.Of(data.weaponType).AnnouncesShots;
        if (target is null)
        {
            StartRoutine(ShowMiss(arrow, shot));
            if (isAnnounced)
                EventBus.Send(BusMessage.SHOOT_MISS, targetMgr.Max_Tractor_Z);
            return;
        }

        bool isStopped = target.IsStopArrowMoving;
        // The subtraction binds before the ??, so a final hit at Z 85 gives 75, and no final hit
        // gives Max_Tractor_Z.
        float limit = !isStopped ? targetMgr.Min_Target_Z
            : data.getFinalHitTarget()?.hitRealPos.Z - StopBeforeHit ?? targetMgr.Max_Tractor_Z;
        // ShowImpact watches this node to end its hold early, and an untracked shot has not set it
        // at launch.
        m_arrowHeadTrans = arrow.m_transHeader;
        // Follow would otherwise go on moving the camera during the impact.
        CorTrack?.Stop();
        StartRoutine(ShowImpact(arrow, shot));
        if (isStopped)
        {
            arrow.PlayHitAnimation(data);
            BlinkHitSpot(target, arrow, data.getFinalHitTarget());
        }

        arrow.arrowFx?.stopArrowFx(ArrowState.fly);
        arrow.ResetParent();
        if (isAnnounced)
            EventBus.Send(BusMessage.SHOOT_DONE, limit, isStopped);
    }

    public virtual void OnMiss()
    {
    }

    /// <summary>The camera's play of a shot is over, once for each shot: the shot may now be scored.</summary>
    private static void CameraTrackFinished(Shot shot) => shot.Finish();

    /// <summary>A target that stops the shot shows its own effect instead.</summary>
    public void playMaterialSE(ShootData shootData, ArrowObject arrowObj, EnvMaterials targetMat)
    {
        const float LongestDelay = 0.2f;
        arrowObj.StopArrowRotate();
        // The projectile has stopped turning by now, even where no effect follows.
        if (targetMat is EnvMaterials.None or EnvMaterials.miss
            || shootData.listResults.Exists(hit => hit.targetObject?.IsStopArrowMoving == true))
            return;

        float delay = Rng.Range(0, LongestDelay);
        Vector3 position = shootData.fireDestPos + new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), 0);
        // The enum member's name is both the pool label and the prefab's file name, so renaming a
        // material also changes which asset is loaded.
        var label = new Korvel.ObjectPool.PoolLabel(Korvel.ObjectPool.PoolType.Normal, targetMat.ToString());
        if (Korvel.ObjectPool.Instance?.Pop(label, $"Prefabs/Effect/{targetMat}")?.Get<DelayDisable>() is { } effect)
            StartRoutine(PlayFX(effect, position, targetMat, delay));
    }

    private static void attachToField(ArrowObject ao)
    {
        if (StaticObjectManager.goField.Exists() && ao.bRef)
            ao.Owner.SetParentInPlace(BaseField.Ground.In(StaticObjectManager.goField));
    }

    private static IEnumerator<Wait> PlayFX(DelayDisable fx, Vector3 pos, EnvMaterials mat, float delay)
    {
        yield return Wait.Seconds(delay);
        fx.usePool = true;
        fx.PlayEff(pos, null, local: false);
        // Cloth and brick, among others, have no sound here and show the effect alone.
        string? sound = mat switch
        {
            EnvMaterials.grass => "SE_MISSGRASS",
            EnvMaterials.rock => "SE_MISS_ROCKS",
            EnvMaterials.wood => "SE_MISS_WOOD",
            EnvMaterials.sand => "SE_MISS_WALL",
            _ => null,
        };
        if (sound is not null)
            Core.Sound.Play(sound);
    }

    /// <summary>
    /// On the ground or a wall the projectile joins the field. On a target of wood, sand, cloth or
    /// brick it joins the struck collider, and so moves with it; on a target of another material
    /// its parent stays as it is.
    /// </summary>
    private static void LayDown(ArrowObject arrow, ShootData data)
    {
        if (data.targetType is HitObjectType.Ground or HitObjectType.Wall)
        {
            attachToField(arrow);
        }
        else if (data.targetType != HitObjectType.Target)
        {
            arrow.restoreTrans();
            arrow.ResetParent();
        }
        else if (data.targetMat is EnvMaterials.wood or EnvMaterials.sand or EnvMaterials.cloth or EnvMaterials.brick
            && arrow.bRef && data.collider.Exists())
        {
            arrow.Owner.SetParentInPlace(data.collider.Owner);
        }
    }

    private void BlinkHitSpot(TargetObject target, ArrowObject arrow, ShootResult? hit)
    {
        // A hit without a score index, or no hit at all, falls back to a mark below the collider.
        if (hit is { hitScoreIndex: >= 0 })
            target.sparkleOnCollision(arrow);
        else if (target.targetCtrl.Exists() && TargetObject.HitMarkBelow.In(hit?.hitCollider?.Owner) is { } spot)
            StartRoutine(TargetObject.spark(spot));
    }

    private void OfferCloseUp(float distance, ShootData data)
    {
        // A distance of 12 puts the camera 1 to the left of the aim point and 12 back along the
        // shot. CloseUpShot still refuses unless the track method is Look.
        if (_followActive)
            CloseUpShot(new Vector3(-1, 0, -distance), data);
    }

    private void OnLanded(Shot shot)
    {
        if (shot.Projectile is { } arrow)
            OnCollision(arrow.final_to, arrow, shot);
    }

    private IEnumerator<Wait> ShowImpact(ArrowObject arrow, Shot shot)
    {
        ShootData data = shot.Data;
        trackBulletEffect?.Active = false;
        playMaterialSE(data, arrow, data.targetMat);
        TargetObject? struck = arrow.final_to;
        WeaponHandling handling = WeaponHandling.Of(data.weaponType);
        yield return handling.PausesAtImpact ? Wait.RealSeconds(ImpactPause) : Wait.EndOfFrame;

        bool wentThrough = data is { getHited: true, containPenetrative: true };
        float hold = handling.ImpactHold(wentThrough);
        float until = Clock.RealNow + hold;
        OfferCloseUp(12, data);
        // A shot that went through is held for the full time; another ends once the projectile's
        // head is gone. At least one frame passes either way.
        do
            yield return Wait.NextFrame;
        while (Clock.RealNow < until && (wentThrough || m_arrowHeadTrans is { IsLive: true }));

        if (struck is { IsDead: true })
            yield return Wait.Seconds(KillHold);
        CameraTrackFinished(shot);
    }

    private IEnumerator<Wait> ShowMiss(ArrowObject arrow, Shot shot)
    {
        ShootData data = shot.Data;
        playMaterialSE(data, arrow, data.targetMat);
        OfferCloseUp(22, data);
        yield return Wait.RealSeconds(MissHold);

        // The projectile may have been destroyed during the wait, but the shot must be finished
        // all the same.
        if (arrow.Exists())
        {
            LayDown(arrow, data);
            arrow.stopArrowEffect(ArrowState.fly);
        }

        CameraTrackFinished(shot);
    }
}
