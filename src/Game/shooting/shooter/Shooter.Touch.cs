using Korvel;
using nimbrel;
using QV.Util;
using QVCore;

// One finger does it all: down raises the weapon, moving aims, and up fires or, over the cancel zone, lowers it again.
// What each does depends on the state of the status (see ShooterState) and on the handling of the weapon in hand.
public sealed partial class Shooter
{
    /// <summary>The tag of the cancel zone.</summary>
    public const string CancelTag = "Finish";

    /// <summary>The tag of what lets a touch through.</summary>
    public const string SeeThroughTag = "miss";

    private const float ShotgunZoomDelay = 0.05f;
    private const float RaisedShotgunZoom = 0.01f;
    private const float RaisedShotgunAimDelay = 0.1f;

    /// <summary>A jerk of more than this, in screen units, makes the shooter catch their breath.</summary>
    private const float BreathJerk = 8;

    private Routine? zoomInCameraCor;
    private Routine? delaySetAimingCor;
    private Routine? cameraZoomInCor;
    private bool shouldPlayBreathSound = true;
    private bool touchOnButton;

    public Vector3 LastDragging { get; private set; }

    /// <summary>A raised rifle or bow aims on over the interface; the other weapons let the interface have the touch.</summary>
    public bool touchOverUI() => Status == Shoot_Status.Disable
        || ((Handling.StaysUpAfterShot || Handling.FiresWhileHeld || Status != Shoot_Status.Aiming)
            && VantorUtils.IsPointerOverUIObject(SeeThroughTag));

    /// <summary>The present combat-mode touch began on the weapon change button.</summary>
    internal bool IsTouchOnButton => touchOnButton;

    public void OnInput(Vector3 pos)
    {
        if (!loadStatus.HasFlag(Shoot_Res_Status.AttendAnim))
            mFm?.JumpAttend(JumpFieldAttendAnim);
        if (!VisionOk)
            return;

        touchOnButton = IsCombat && VantorUtils.IsTouchNameedUI("btnChange");
        if (!touchOverUI() && !StaticObjectManager.isSwaping)
        {
            weaponsDepotState = WeaponsDepotState.Disable;
            PlayDrawBowAnim(pos);
        }

        BeginLooking();
    }

    public void OnInputIng(Vector3 pos)
    {
        if (!VisionOk)
            return;

        if (!touchOverUI() && !State.Frame(this, pos))
            return;

        AimObject();
    }

    public MoveEndStatus OnInputEnd(Vector3 pos)
    {
        EndLooking();
        if (!VisionOk)
            return MoveEndStatus.None;

        touchOnButton = false;
        if (!isFillingBullet)
            weaponsDepotState = WeaponsDepotState.Enable;

        bool isCalledOff = DragProcessor.WasInterrupted || VantorUtils.IsTouchTaggedUI(CancelTag);
        MoveEndStatus answer = State.Release(this, isCalledOff);
        aimCtrl.EndTouch();
        if (Handling.StaysUpAfterShot)
            View?.CancelBtnContrl(false);
        return answer;
    }

    /// <summary>
    /// Whether the weapon may fire. In the dungeon an empty one pauses the battle for an offer of bullets.
    /// </summary>
    public bool CheckBulletCount()
    {
        BattleRules.Fire answer = Rules.MayFire(mCurPlayer.weapon.id);
        if (answer != BattleRules.Fire.RanOut)
            return answer == BattleRules.Fire.Fires;
        View?.pauseCtrl.PauseOrStart(true);
        View?.OnDungonBulletsRunout();
        return false;
    }

    /// <summary>A press that may draw. The state in which it comes decides how far the draw goes.</summary>
    public void PlayDrawBowAnim(Vector3 startPos)
    {
        if (!CheckBulletCount() || (bulletFlying && !Handling.FiresWhileHeld)
            || (Handling.FiresWhileHeld && !DragProcessor.IsActivated))
            return;

        if (Handling.ShowsThrowRange)
            View?.grenadeEffectCtrl?.ShowEffect(
                true, CameraMoveController.GetAspectFromFov((int)eyeCamera.FieldOfView) * targetMgr.Max_Target_Z);
        OnTouchStart?.Invoke(startPos);
        aimCtrl.BeginTouch();
        PlayBowAnimation(Bow_Anim.pull);
        State.Press(this, startPos);
    }

    /// <summary>The release of a weapon that is up.</summary>
    public MoveEndStatus CancelDrawBowAnim() => Status == Shoot_Status.Aiming ? Loose() : MoveEndStatus.None;

    /// <summary>Lowers a weapon that is up, without a shot.</summary>
    public MoveEndStatus UICancelAiming()
    {
        if (Handling.ShowsThrowRange)
            EventBus.Send(BusMessage.GRENADE_SHOW_EFFECT);
        if (Status != Shoot_Status.Aiming)
            return MoveEndStatus.Canceling;

        PlayerOnReady(isCancelShoot: true, false, false);
        aimCtrl.EndTouch();
        if (!Handling.StaysUpAfterShot)
            armCtrl.OnRelax();
        return MoveEndStatus.Canceling;
    }

    /// <summary>The weapon starts coming up; one that fires while held is up at once.</summary>
    internal void BeginDraw(Vector3 startPos)
    {
        aimCtrl.OnPull();
        CanRotation = true;
        if (Handling.FiresWhileHeld)
        {
            SetStatusAimMachinegun();
            armCtrl.OnShootingPrepared(startPos, false);
            return;
        }

        Status = Shoot_Status.Drawing;
        if (DragProcessor.IsActivated)
            RaiseWeapon(startPos);
    }

    /// <summary>The release of a weapon that is up: it fires, unless the fire is held.</summary>
    internal MoveEndStatus Loose()
    {
        if (Handling.StaysUpAfterShot && isFillingBullet)
            return MoveEndStatus.None;

        // A weapon that stays up must not fire again before its last shot is scored, or while it is being swapped.
        bool fires = !Handling.FiresWhileHeld && !isStopShoot && !isFillingBullet && !bulletFlying
            && !StaticObjectManager.isSwaping;
        if (!Handling.StaysUpAfterShot && (fires || Handling.FiresWhileHeld))
            Status = Shoot_Status.Loosing;
        StopAimingSounds();
        aimCtrl.EndTouch();
        if (Handling.FiresWhileHeld)
            PlayBowAnimation(Bow_Anim.end);
        if (!fires)
            return Handling.FiresWhileHeld || Handling.StaysUpAfterShot ? MoveEndStatus.Loosing : UICancelAiming();

        Handling.Fire(this);
        DragProcessor.IsActivated = false;
        return MoveEndStatus.Loosing;
    }

    /// <summary>A raised weapon that stays up shows that lifting the finger over the cancel zone lowers it.</summary>
    internal void OfferCancel() => View?.AimCancel(true);

    public void PressFireBtn(bool press)
    {
        if (!press || !IsCombat)
            PlayBowAnimation(press ? Bow_Anim.pull : Bow_Anim.end);
    }

    private static IEnumerator<Wait> After(float delay, Action step)
    {
        yield return Wait.Seconds(delay);
        step();
    }

    private void RaiseWeapon(Vector3 startPos)
    {
        if (Handling.HasScope)
            armCtrl.SetScopeVisible(true);
        armCtrl.CancelGunShow();
        targetMgr.roundCollision(Round, true);

        bool staysUp = Handling.StaysUpAfterShot;
        bool isUpAlready = staysUp && armCtrl.isAiming;
        float zoomSeconds = isUpAlready ? RaisedShotgunZoom : GamePredata.Instance.ShootingFocusDuration;
        zoomInCameraCor = StartRoutine(
            After(staysUp ? ShotgunZoomDelay : armCtrl.ZoomInCallDelay, () => ZoomInCamera(zoomSeconds)));
        if (staysUp)
        {
            delaySetAimingCor = StartRoutine(
                After(isUpAlready ? RaisedShotgunAimDelay : ShotgunUpShare * armCtrl.GetAnimReadyLen(), () =>
            {
                SetStatusAim();
                aimStatus = Aiming_Status.Aim_End;
            }));
        }

        // A weapon that stays up has been reloaded already when its shot of this round was fired.
        armCtrl.OnShootingPrepared(
            startPos, Handling.ReloadsOnRaise && !(staysUp && mCurPlayer.curShoot?.round == Round));
    }

    /// <summary>The finger was lifted before the weapon was up.</summary>
    internal MoveEndStatus AbandonDraw()
    {
        if (Handling.ShowsDrawProgress)
            View?.uiProgressTip.OnCancelPrepare();
        if (Handling.ShowsThrowRange)
            EventBus.Send(BusMessage.GRENADE_SHOW_EFFECT);
        zoomInCameraCor?.Stop();
        delaySetAimingCor?.Stop();
        Status = Shoot_Status.Idle;
        PlayerOnReady(false, false, false);
        OnReset();
        armCtrl.OnIdle(null);
        return MoveEndStatus.Canceling;
    }

    private void ZoomInCamera(float durShootPrepare)
    {
        if (!Handling.StaysUpAfterShot)
            SetStatusAim();
        if (aimStatus == Aiming_Status.Aim_Start)
            aimStatus = Aiming_Status.Aim_ZoomIn;
        cameraZoomInCor = StartRoutine(CameraZoomIn(durShootPrepare));
        PlayBowAnimation(Bow_Anim.shake);
    }

    private IEnumerator<Wait> CameraZoomIn(float time)
    {
        GamePredata tuning = GamePredata.Instance;
        yield return Wait.Seconds(tuning.ShootingFocusDelay);
        for (float left = time; ; left -= Clock.Delta)
        {
            float share = left > 0 ? MathF.Sqrt(1 - left * left / (time * time)) : 1;
            gunCamera.FieldOfView = Maths.Mix(original_gun_fov, tuning.EyeCamReadyFOV, share);
            eyeCamera.Owner.LocalPosition = Vector3.Forward * tuning.EyeCamReadyPosZ * share;
            if (left <= 0)
                break;
            yield return Wait.NextFrame;
        }

        armCtrl.ModifyEyeCameraCullMask();
        BowPulled();
        aimStatus = Aiming_Status.Aim_End;
    }

    private void BowPulled()
    {
        if (Status != Shoot_Status.Aiming)
            return;
        shouldPlayBreathSound = true;
        aimCtrl.OnAim();
        Core.Sound.Play(GlobalConstans.SE_BINGOLINE);
    }

    /// <summary>The aim follows the finger; a jerk makes the shooter catch their breath.</summary>
    internal void Aiming(Vector3 pos)
    {
        if (!Handling.FiresWhileHeld && shouldPlayBreathSound && Vector3.Distance(LastDragging, pos) > BreathJerk)
        {
            Core.Sound.Play(GlobalConstans.SE_READYBREATH);
            shouldPlayBreathSound = false;
        }

        LastDragging = pos;
    }
}
