/*
 * Plays a battle's opening and tells the caller when it is over. PickOpeningClip, run while the
 * field loads, settles the route: with a clip chosen, PlayAttend plays it and times its end, and
 * without one it takes camera work from the pool, aims it and times that. Camera work sends a
 * start and an end message on the event bus, and the handlers here hide and restore the interface
 * and put the camera back. JumpAttend cuts either route short. Both routes and the skip end in
 * ReportEnd, whose flag lets the first end through and drops later ones.
 */
using Korvel;
using nimbrel;
using QV.Loader;
using QVCore;

// The opening: a clip on the field, or camera work from the pool. Its end is reported once, however it comes.
public sealed partial class FieldManager
{
    /// <summary>How long the flight round a target rests at the stand before it ends.</summary>
    private const float FlightRest = 1;

    private ClipPlayer? m_attend;
    private string? attendAnimName;
    private Tween? clipEnd;
    private Routine? s_cameraAnimationEndCoro;
    private CameraAnimationModeBase? s_VirtualCameraMode;
    private Camera? s_showCamera;
    private Camera? s_uicamera;
    private bool hasReportedEnd;

    /// <summary>
    /// With no clip picked this is true from the load on, even while camera work is still running;
    /// with a clip it stays false until the end is reported.
    /// </summary>
    public bool AttendAnimOk { get; private set; }

    public void PlayAttend(Action<Shoot_Res_Status>? jobdone, Shooter shooter)
    {
        // After a skip or a finished opening this does nothing, and jobdone is not called again.
        if (hasReportedEnd)
            return;

        if (attendAnimName is not null)
        {
            // This route reports directly and sends no camera messages.
            clipEnd = Tweens.Delay(VantorAnimUtility.SafePlay(m_attend, attendAnimName), () => ReportEnd(jobdone));
            return;
        }

        ReturnCameraWork();
        CameraAniamtionDefine? row = CameraRow();
        // No row, another mode or nothing from the pool ends the opening within this same call.
        if (row is { AnimationMode: 0 or 1 or 3 } && TakeCameraWork(row) is { } mode)
            PlayCameraWork(mode, row, shooter, jobdone);
        else
            CameraAnimationEndCall(jobdone);
    }

    /// <summary>Ends the opening at once.</summary>
    public void JumpAttend(Action<Shoot_Res_Status>? jobdone, Action<Global.ProBtnEnum>? CaptureBtn = null)
    {
        // Read first, because the end message's handler clears the field and the mode is still
        // needed for the reset.
        CameraAnimationModeBase? mode = s_VirtualCameraMode;
        CancelPendingEnd();
        CameraAnimationEndCall(jobdone);
        mode?.ResetUpdateTarget();
    }

    /// <summary>The level's camera work, or else its field's.</summary>
    private CameraAniamtionDefine? CameraRow()
    {
        // Zero means none: a level with 0 on a field with 7 gives row 7, and 0 on both gives no
        // camera work.
        int id = setup?.Level.CameraAnimationID ?? 0;
        id = id != 0 ? id : setup?.Shape.CameraAnimationID ?? 0;
        return id == 0 ? null : DataManager.Tables.GetCameraAniamtionByID(id);
    }

    private static CameraAnimationModeBase? TakeCameraWork(CameraAniamtionDefine row) => Korvel.ObjectPool.Instance
        ?.Pop(new(Korvel.ObjectPool.PoolType.UI_Game, row.assetPath), row.assetPath)
        ?.Get<CameraAnimationModeBase>();

    private void PickOpeningClip(ClipPlayer? player, List<string> names)
    {
        m_attend = player;
        if (player is not null && names.Count > 0
            && Core.ResLoader.Load("Prefabs/Environment/" + Rng.Pick(names), null, ResCacheMode.Template) is Clip clip)
        {
            attendAnimName = clip.Name;
            if (!player.Clips.Contains(clip))
                player.Clips.Add(clip);
        }

        AttendAnimOk = attendAnimName is null;
    }

    private void PlayCameraWork(
        CameraAnimationModeBase mode, CameraAniamtionDefine row, Shooter shooter, Action<Shoot_Res_Status>? jobdone)
    {
        s_VirtualCameraMode = mode;
        mode.showCamera = s_showCamera ??= Camera.Main;
        // The start message's handler switches this camera off, so it has to be found before the
        // message goes out.
        s_uicamera ??= shooter.Owner.GetInParents<Shoot>()?.uiCamera;
        float seconds = Aim(mode, row.LookAnimalID, shooter);
        mode.Begin();
        CameraAnimationStartCall();
        CancelPendingEnd();
        s_cameraAnimationEndCoro = nimbrel.Game.DelayedCall(End, seconds);

        void End()
        {
            CameraAnimationEndCall(jobdone);
            // Only an opening that runs its time turns the shooter to the target; a skip cancels
            // this call.
            if (mode is CameraAnimationMode3 { lookTarget: { IsDestroyed: false } target })
                shooter.Owner.LookAt(target.Position);
        }
    }

    /// <summary>Tells the camera work what to look at, and gives its length.</summary>
    private float Aim(CameraAnimationModeBase mode, int lookAnimalId, Shooter shooter)
    {
        List<TargetObject> targets = [.. shooter.baseView.targetMgr.GetRoundTargets(0) ?? []];
        TargetObject? named = targets.Find(target => target.m_targetData.ID == lookAnimalId);
        switch (mode)
        {
            case CameraAnimationMode0 authored:
                return authored.stageTime;
            // Stages of 2, 1 and 3 seconds give 2 + 1 + 3 + 1 = 7 with the rest. With no targets
            // this case is passed over and the length is 0.
            case CameraAnimationMode1 flight when targets.Count > 0:
                flight.lookTarget = (named ?? Rng.Pick(targets)).ModelCenter;
                (flight.endPos, flight.updateTarget) = (s_showCamera?.Owner.Parent, shooter.Owner);
                return flight.oneStageTime + flight.secondStageTime + flight.threeStageTime + FlightRest;
            case CameraAnimationMode3 watch:
                watch.lookTarget = named?.ModelCenter;
                return watch.stageTime;
            default:
                return 0;
        }
    }

    private static void CameraAnimationStartCall() => EventBus.Send(BusMessage.CameraAnimationStart);

    private void CameraAnimationEndCall(Action<Shoot_Res_Status>? jobdone)
    {
        // The shooter takes the camera's pose for its own as it becomes ready, so the camera goes back first.
        s_showCamera?.Get<CameraDirector>()?.Release();
        if (ReportEnd(jobdone))
            EventBus.Send(BusMessage.CameraAnimationEnd);
    }

    private bool ReportEnd(Action<Shoot_Res_Status>? jobdone)
    {
        if (hasReportedEnd)
            return false;
        // Set before the callback runs, so a callback that ends the opening again cannot report
        // twice.
        hasReportedEnd = true;
        jobdone?.Invoke(Shoot_Res_Status.AttendAnim);
        return AttendAnimOk = true;
    }

    private void CameraAnimationStart() => ShowInterface(false);

    private void CameraAnimationEnd()
    {
        ReturnCameraWork();
        ShowInterface(true);
        if (s_showCamera.Exists())
            (s_showCamera.Owner.LocalPosition, s_showCamera.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void ShowInterface(bool shown)
    {
        UIBaseController.Instance?.SetAllLayerAcitve(shown);
        s_uicamera?.Enabled = shown;
    }

    private void ReturnCameraWork()
    {
        Korvel.ObjectPool.Instance?.Push(s_VirtualCameraMode?.Owner);
        s_VirtualCameraMode = null;
    }

    /// <summary>
    /// Drops both timers without reporting, so the caller must report the end itself, or leave it
    /// unreported as Destroy does.
    /// </summary>
    private void CancelPendingEnd()
    {
        nimbrel.Game.CancelCall(s_cameraAnimationEndCoro);
        clipEnd?.Cancel();
    }
}
