using Korvel;
using nimbrel;
using QV.Util;
using QVCore;

// One finger does it all: down raises the weapon, moving aims, and up fires or, over the cancel zone, lowers it again.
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

    public bool touchOverUI() => Status == Shoot_Status.Disable
        || ((HoldsShotgun || HoldsMachineGun || Status != Shoot_Status.Aiming)
            && VantorUtils.IsPointerOverUIObject(SeeThroughTag));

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

        if (!touchOverUI())
        {
            if (HoldsShotgun && Status == Shoot_Status.Aiming && !isFillingBullet && !isStopShoot)
                View?.AimCancel(true);
            Aiming(pos);
            if (touchOnButton)
                return;
            PullMachineGunTrigger();
        }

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
        MoveEndStatus answer = Status == Shoot_Status.Drawing ? AbandonDraw()
            : isCalledOff ? UICancelAiming()
            : touchOverUI() ? MoveEndStatus.None
            : CancelDrawBowAnim();
        aimCtrl.EndTouch();
        if (HoldsShotgun)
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

    public void PlayDrawBowAnim(Vector3 startPos)
    {
        if (!CheckBulletCount() || (bulletFlying && !HoldsMachineGun)
            || (HoldsMachineGun && !DragProcessor.IsActivated))
            return;

        if (HoldsGrenade)
            View?.grenadeEffectCtrl?.ShowEffect(
                true, CameraMoveController.GetAspectFromFov((int)eyeCamera.FieldOfView) * targetMgr.Max_Target_Z);
        OnTouchStart?.Invoke(startPos);
        aimCtrl.BeginTouch();
        PlayBowAnimation(Bow_Anim.pull);
        if (HoldsShotgun && isShootReady && Status == Shoot_Status.Aiming)
            return;

        aimCtrl.OnPull();
        CanRotation = true;
        if (HoldsMachineGun)
        {
            SetStatusAimMachinegun();
            armCtrl.OnShootingPrepared(startPos, false);
            return;
        }

        Status = Shoot_Status.Drawing;
        if (DragProcessor.IsActivated)
            RaiseWeapon(startPos);
    }

    /// <summary>The release of a weapon that is up.</summary>
    public MoveEndStatus CancelDrawBowAnim()
    {
        if (Status != Shoot_Status.Aiming || (HoldsShotgun && isFillingBullet))
            return MoveEndStatus.None;

        // A weapon that stays up must not fire again before its last shot is scored, or while it is being swapped.
        bool fires = !HoldsMachineGun && !isStopShoot && !isFillingBullet && !bulletFlying
            && !StaticObjectManager.isSwaping;
        if (!HoldsShotgun && (fires || HoldsMachineGun))
            Status = Shoot_Status.Loosing;
        StopAimingSounds();
        aimCtrl.EndTouch();
        if (HoldsMachineGun)
            PlayBowAnimation(Bow_Anim.end);
        if (!fires)
            return HoldsMachineGun || HoldsShotgun ? MoveEndStatus.Loosing : UICancelAiming();

        if (HoldsGrenade)
            GrenadeFire();
        else
            StartRoutine(HoldsPistol ? PistolFire(armCtrl.fireStartPos?.Position ?? FirePoint) : Fire(FirePoint));
        DragProcessor.IsActivated = false;
        return MoveEndStatus.Loosing;
    }

    /// <summary>Lowers a weapon that is up, without a shot.</summary>
    public MoveEndStatus UICancelAiming()
    {
        if (HoldsGrenade)
            EventBus.Send("GRENADE_SHOW_EFFECT");
        if (Status != Shoot_Status.Aiming)
            return MoveEndStatus.Canceling;

        PlayerOnReady(isCancelShoot: true, false, false);
        aimCtrl.EndTouch();
        if (!HoldsShotgun)
            armCtrl.OnRelax();
        return MoveEndStatus.Canceling;
    }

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
        if (HoldsRifle)
            armCtrl.SetScopeVisible(true);
        armCtrl.CancelGunShow();
        targetMgr.roundCollision(Round, true);

        bool isUpAlready = HoldsShotgun && armCtrl.isAiming;
        float zoomSeconds = isUpAlready ? RaisedShotgunZoom : GamePredata.Instance.ShootingFocusDuration;
        zoomInCameraCor = StartRoutine(
            After(HoldsShotgun ? ShotgunZoomDelay : armCtrl.ZoomInCallDelay, () => ZoomInCamera(zoomSeconds)));
        if (HoldsShotgun)
        {
            delaySetAimingCor = StartRoutine(
                After(isUpAlready ? RaisedShotgunAimDelay : ShotgunUpShare * armCtrl.GetAnimReadyLen(), () =>
            {
                SetStatusAim();
                aimStatus = Aiming_Status.Aim_End;
            }));
        }

        armCtrl.OnShootingPrepared(startPos, !HoldsPistol && !(HoldsShotgun && mCurPlayer.curShoot?.round == Round));
    }

    /// <summary>The finger was lifted before the weapon was up.</summary>
    private MoveEndStatus AbandonDraw()
    {
        if (HoldsRifle)
            View?.uiProgressTip.OnCancelPrepare();
        if (HoldsGrenade)
            EventBus.Send("GRENADE_SHOW_EFFECT");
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
        if (!HoldsShotgun)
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

    private void Aiming(Vector3 pos)
    {
        if (!HoldsMachineGun && shouldPlayBreathSound && Vector3.Distance(LastDragging, pos) > BreathJerk)
        {
            Core.Sound.Play(GlobalConstans.SE_READYBREATH);
            shouldPlayBreathSound = false;
        }

        LastDragging = pos;
    }
}
