using Korvel;
using nimbrel;
using QV.Sound;
using QV.Util;
using QVCore;

// Becoming ready: after the opening, after each shot and after a refill.
public sealed partial class Shooter
{
    private const float LentWeaponDelay = 2;
    private const float CountDownDelay = 3;

    public static float GetClipLength(Animator? animator, string? clip) =>
        animator?.Graph?.Clips.FirstOrDefault(candidate => candidate.Name == clip)?.Length ?? 0;

    /// <summary>
    /// Puts the rig back into its ready pose: at a new round, after a shot, or after a draw was called off.
    /// </summary>
    public void PlayerOnReady(bool isCancelShoot, bool isNewRound, bool needFillBullets)
    {
        Shoot_Status before = Status;
        DragProcessor.IsActivated = !(isNewRound || needFillBullets)
            || (mCurPlayer.maxRoundIndex > 0 && Rules.AdvancesRoundsByShots);
        if (Handling.AfterShot(this, isNewRound) is { } rest)
        {
            Go(rest);
            InitScopeCam(mCurPlayer.weapon.id);
        }

        StopAimingSounds();
        armCtrl.OnBattleReset(aimCtrl, before, isCancelShoot);
        Handling.ShowAtRest(this);
    }

    /// <summary>Raises a refilled shotgun, and calls back when it can fire again.</summary>
    public void SetRedayState(Action? OnRoundChange) => armCtrl.OnReday(null, (animator, clip) =>
        CallAfter(ShotgunUpShare * GetClipLength(animator, clip), () =>
        {
            SetStatusAim();
            DragProcessor.UndoTouch();
            (DragProcessor.IsActivated, isFillingBullet, weaponsDepotState) = (true, false, WeaponsDepotState.Enable);
            OnRoundChange?.Invoke();
        }));

    public void SetStatusAim()
    {
        Go(AimingState.Instance);
        Handling.ComeUp(this);
    }

    public void SetStatusIdle() => Go(IdleState.Instance);

    public void SetStatusAimMachinegun()
    {
        Go(AimingState.Instance);
        aimStatus = Aiming_Status.Aim_End;
    }

    public void AutoAim() => armCtrl.OnShootingPrepared(Vector3.Zero, false);

    /// <summary>The stand does not move between shots, so the next place is reached at once.</summary>
    public void MoveToNextPos(Action? OnComplete) => OnComplete?.Invoke();

    // The view needs no blur, no spread and no word of the aim from the shooter.
    public void AddBlurEffect() { }

    public void SetCrossHairSpread(int spread) { }

    public void OnAiming(float distanceRadio, Vector3 touchPoint) { }

    public void ResetAvatarPose()
    {
        camTrack.OnReset();
        OnReset();
        if (isRestAimCtrl)
            aimCtrl.OnReset();
        isRestAimCtrl = false;
    }

    public void OnReset()
    {
        sight.StopZoom();
        armCtrl.SetScopeVisible(false);
        eyeCamera.Enabled = gunCamera.Enabled = true;
        (gunCamera.FieldOfView, gunCamera.Owner.LocalPosition) = (original_gun_fov, Vector3.Zero);
        (eyeCamera.FieldOfView, eyeCamera.Owner.LocalPosition, eyeCamera.Owner.LocalRotation) =
            (original_Fov, Vector3.Zero, Quaternion.Identity);
        armCtrl.ModifyEyeCameraCullMask();
        Mount(Go_Arrow);
    }

    /// <summary>The release of a weapon that is up: the aim lets go of the finger, and the sounds of aiming stop.</summary>
    internal void StopAiming()
    {
        StopAimingSounds();
        aimCtrl.EndTouch();
    }

    private static void StopAimingSounds()
    {
        Core.Sound.Stop(GlobalConstans.SE_READYBREATH, MuteType.SoundEff);
        Core.Sound.Stop(GlobalConstans.SE_BINGOLINE, MuteType.SoundEff);
    }

    private void OnShootReady()
    {
        bool awaitsLentWeapon = RewardRandomInfo.CheckReward(mCurPlayer.choosenFieldID) == LotteryResults.RewardWeapon
            || (ContrastTest.IsUseLevelItem && View?.GetUseItemState() == ShootView.ItemState.Weapon);
        bool isTimed = mCurPlayer.ConstraintType == Global.Enum_ConstraintType.Time;
        gunCamera.Enabled = true;
        CallAfter((awaitsLentWeapon ? LentWeaponDelay : 0) + (isTimed ? CountDownDelay : 0), SetStatusIdle);
        OnAttendAnimEnd?.Invoke();
        Handling.Ready(this);
        if (!awaitsLentWeapon && !isTimed)
            View?.InitGunAttribute();
    }
}
