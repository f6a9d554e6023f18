/*
 * Moves the weapon through draw, fire, reload and rest. Machine picks the way: the arm view's
 * state machine, or null for a model on plain clips, where the Machine?. calls do nothing.
 * OnShootingPrepared, OnShootGo and OnBattleReset serve both kinds and form the usual order of a
 * shot. The show of the gun runs apart from this as a routine, and OnFrame holds the rest clip
 * back until it is over.
 */
using Korvel;
using nimbrel;
using QVCore;

// The shot's cycle. A model either has the state machine, or is moved by plain clips.
public sealed partial class ArmController
{
    private const string RestClip = "ShootingGiveup";
    private const string ShowClip = "ShootingShow";
    private const string WalkClip = "Run";
    private const float BriskSpeed = 1.5f;
    private const float ShowDelay = 0.5f;

    private Routine? mCor;
    private Action? showGunCallback;
    /// <summary>
    /// Kept for plain clips, and separate from IsIdle, which asks the arm view. It is false from
    /// the draw to the reset, so that OnFrame does not put the rest clip into a shot.
    /// </summary>
    private bool _isIdle = true;

    public bool IsFinishShowGun { get; private set; }
    public bool isAiming => armView.isAiming;
    public bool isFiring => armView.isFiring;
    public bool IsIdle => armView.isIdle;
    /// <summary>
    /// A clip of 1.2 seconds at speed 1.5 takes 0.8. Without the clip the result is 0.
    /// </summary>
    public float prepareAnimDuration => (_anim?.FindClip(DrawClip)?.Length ?? 0) / shootingPreparationSpeed;

    private static string DrawClip => hasScope ? "ShootingPreparation" : "ShootingPreparationNoScope";

    private ArmView? Machine => armView.testNewModel ? armView : null;

    /// <summary>
    /// A missing or empty Ready animation gives way to the draw clip's duration.
    /// </summary>
    public float GetAnimReadyLen() => armView.GetAnimLen("Ready") is var length and > 0 ? length : prepareAnimDuration;

    /// <summary>Raises the weapon.</summary>
    public void OnShootingPrepared(Vector3 startPos, bool playReloadAnim)
    {
        muzzleBulletEffect?.Active = false;
        _isIdle = false;
        if (Machine is not null)
        {
            // The progress tip and playReloadAnim below concern plain clips only.
            Machine.Ready(PlayDrawSound, null);
            return;
        }

        PlayClip(DrawClip, shootingPreparationSpeed);
        if (mShooter is { baseView: ShootView view, Handling.ShowsDrawProgress: true })
            view.uiProgressTip.OnPrepareShoot(prepareAnimDuration);
        if (playReloadAnim)
            PlayPlainReload();
    }

    /// <summary>The shot has left the gun.</summary>
    public void OnShootGo(ShootData data, AimController aimCtrl)
    {
        bool isShotgun = WeaponHandling.Of(data.weaponType).SpreadsPellets;
        PlayAtMuzzle(muzzleEffect, data.fireDirectDestPos);
        PlayAtMuzzle(muzzleBulletEffect, isShotgun ? data.fireDirectDestPos : null);
        if (Machine is null)
        {
            float length = PlayClip("ShootingFire", BriskSpeed);
            if (isShotgun)
                CallAfter(length, PlayPlainReload);
            return;
        }

        Machine.Fire();
        // The casing and the recoil are for weapons that fire while held; others end with the fire
        // animation.
        if (!WeaponHandling.Of(data.weaponType).FiresWhileHeld)
            return;
        SpawnBullet();
        // Hands over the recoil's size and time before ShootWithRecoil uses them.
        aimCtrl.InitOffsetData(recoilOffset, recoilOffsetTime);
        aimCtrl.ShootWithRecoil();
        EventBus.Send(BusMessage.CHECK_FIRE_ANIM);
    }

    /// <summary>Back to rest, after a shot or a draw that was called off.</summary>
    public void OnBattleReset(AimController ctrl, Shooter.Shoot_Status prevStatus, bool isCancelShoot)
    {
        _isIdle = true;
        if (Machine is null)
        {
            PlayClip(isCancelShoot ? "ShootingRelease" : RestClip, isCancelShoot ? BriskSpeed : 1);
            SetReloading(false);
        }

        PlayResetSound();
        // Comparing with false lets a weapon without a shooter announce the reset as well.
        if (mShooter?.Handling.AnnouncesShots != false)
            EventBus.Send(BusMessage.BATTLE_RESET, ctrl, prevStatus, isCancelShoot);
    }

    /// <summary>Raises a weapon that has just been swapped in, and keeps it up.</summary>
    public void AutoAim() => Machine?.Ready(PlayDrawSound, (_, _) => OnAim());

    public void GrenadeShootGo() => Machine?.Fire();

    public void OnReload() => Machine?.Reload(() => PlayReloadSound(0, 1));

    public void OnIdle(Action? onIdleOnce) => Machine?.Idle(onIdleOnce);

    public void OnAim() => Machine?.Aim();

    public void OnRelax() => Machine?.Relax();

    public void OnReday(Action? onceCallback, Action<Animator, string>? onFillAfterReady) =>
        Machine?.Ready(onceCallback, onFillAfterReady);

    public void OnWeaponFill(int costBullets, Action<int>? onFillEnterOnce, Action? onFillExitOnce) =>
        Machine?.Fill(costBullets, () => onFillEnterOnce?.Invoke(costBullets), onFillExitOnce);

    public void OnPlayerMove(float ratio)
    {
        // OnMoveOver switches the player off, so it must be on again before the walk clip starts.
        _anim?.Enabled = true;
        PlayClip(WalkClip, ratio);
    }

    public void OnMoveOver()
    {
        _anim?.Stop(WalkClip);
        _anim?.Enabled = false;
    }

    /// <summary>Turns the gun to show it off, and back.</summary>
    public void PlayShowPartAnim(Action? callback)
    {
        showGunCallback = callback;
        // A model without the clip finishes at once, so the callback still runs.
        if (VantorAnimUtility.HasClip(_anim, ShowClip))
            mCor = StartRoutine(ShowGun(_anim!));
        else
            EndShow();
    }

    public void CancelGunShow()
    {
        // A finished show has already run its callback, and must not run it again.
        if (IsFinishShowGun)
            return;
        mCor?.Stop();

        // A show that is cut short leaves the weapon at rest, not turned half way.
        _anim?.Rewind();
        _anim?.Sample();
        _anim?.Stop();
        EndShow();
    }

    protected override void OnFrame()
    {
        // Waits until nothing is playing, so a fire or release clip runs to its end first.
        if (Machine is null && IsFinishShowGun && _isIdle && _anim is { Enabled: true, Playing: null })
            PlayClip(RestClip, 1);
    }

    private void PlayDrawSound() => PlayReloadSound(0.5f, 1.5f);

    /// <summary>Gives the clip's length.</summary>
    private float PlayClip(string name, float speed)
    {
        VantorAnimUtility.SetSpeed(_anim, name, speed);
        return VantorAnimUtility.SafePlay(_anim, name);
    }

    private void PlayPlainReload()
    {
        SetReloading(true);
        PlayReloadSound(0.4f, 1.5f);
    }

    private void SetReloading(bool isReloading)
    {
        // Reload animators share the draw's speed, so a faster draw also quickens the reload.
        foreach (Animator animator in armView.ReloadAnimators)
        {
            (animator.Enabled, animator.Speed) = (true, shootingPreparationSpeed);
            animator.Set("IsReloading", isReloading);
            animator.Play(isReloading ? "Reload" : "Idle");
        }
    }

    /// <summary>
    /// Plays the clip forward, then backward. A clip of 2 seconds makes the whole show last 4.5,
    /// with the delay.
    /// </summary>
    private IEnumerator<Wait> ShowGun(ClipPlayer clips)
    {
        yield return Wait.Seconds(ShowDelay);
        clips.Enabled = true;
        Core.Sound.Play(GlobalConstans.SE_CHANGEWEAPON);
        float length = PlayClip(ShowClip, 1);
        yield return Wait.Seconds(length);

        PlayClip(ShowClip, -1);
        // At speed -1 the clip has to start from its end, so the time is set after PlayClip has
        // started it.
        clips[ShowClip]!.Time = length;
        yield return Wait.Seconds(length);
        EndShow();
    }

    private void EndShow()
    {
        // On a model with the state machine the clip player is switched off again, as ShowGun had
        // turned it on.
        _anim?.Enabled = Machine is null;
        // Set before the callback, which may then read the show as finished.
        IsFinishShowGun = true;
        showGunCallback?.Invoke();
    }
}
