using System.Globalization;
using nimbrel;
using QV.Util;
using QVCore;

// The machine gun's clip: the bullets shown, the wait for each shot's fire clip, and the refills.
public sealed partial class PracticeShootView
{
    /// <summary>Bullets of the battle that are not yet spent; the combat mode gives an unlimited stock.</summary>
    private int Remaining => Player.initedArrowCnt <= 0 || Player.initedArrowCnt == PlayerInfo.Unlimited
        ? PlayerInfo.Unlimited
        : Player.initedArrowCnt - Player.curArrow;

    /// <summary>What the clip holds after a refill.</summary>
    private int FullClip => Math.Min(Player.currClipCapcity, Remaining);

    /// <summary>How far before the eye the gun's line starts.</summary>
    private const float SightAhead = 0.5f;

    private const string NearSight = "Near sight";

    private SceneObject? ReloadMarker => clipAnimation.Owner.Children.FirstOrDefault();

    public void ShowCurBullets()
    {
        if (Player.isInfiniteCartridge)
        {
            remainBullets.Text = Player.currClipCapcity.ToString(CultureInfo.InvariantCulture);
            magazineClipImg.FillAmount = 1;
            return;
        }

        int left = Math.Max(Player.bulletsInClip, 0);
        remainBullets.Text = left.ToString(CultureInfo.InvariantCulture);
        magazineClipImg.FillAmount = Player.currClipCapcity > 0 ? (float)left / Player.currClipCapcity : 1;
    }

    /// <summary>How long one fire clip takes at the gun's fire speed.</summary>
    public void InitFireAnimLength()
    {
        Arm.armView.SetFireSpeed(1);
        float length = Arm.armView.GetAnimLen("Fire");
        if (length == 0)
            Log.Error("get fire animation error");
        mFireAnimLength = length / Arm.fireSpeed;
    }

    /// <summary>A faster rate of fire shortens the wait between shots, the fire clip and the recoil.</summary>
    public void OnModifyShootSpeed(float rate)
    {
        if (rate <= 0)
            return;
        Arm.shootingDelay /= rate;
        mFireAnimLength /= rate;
        Arm.recoilOffsetTime /= rate;
        Arm.armView.SetFireSpeed(rate);
        shooter.aimCtrl.InitOffsetData(Arm.recoilOffset, Arm.recoilOffsetTime);
    }

    /// <summary>A shot of the machine gun has gone: the next bullet comes once its fire clip is over.</summary>
    public void OnCheckFireAnimUpdate()
    {
        mCheckFireAnim = true;
        shooter.isStopShoot = true;
        ShowCurBullets();
    }

    public void OnChangeMagazine()
    {
        if (Player.curHp <= 0 || isPause)
            return;
        if (!shooter.isStopShoot && Arm.armView.isManualFill)
            ManualChangeClip();
    }

    /// <summary>Refills a clip that is not full; true when it needed none.</summary>
    public bool ManualChangeClip()
    {
        if (Player.isInfiniteCartridge)
            return true;
        int need = FullClip - Player.bulletsInClip;
        if (need <= 0)
            return true;
        if (!mChangingRoom)
            (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        Player.bulletsInClip = FullClip;
        Arm.OnWeaponFill(need, OnFillBullets, OnFillBulletsEnd);
        return false;
    }

    /// <summary>The refill's clip runs, and the gauge and the count fill up with it.</summary>
    public void OnFillBullets(int costBullets)
    {
        Gun?.MuzzleEffectHide();
        shooter.crossHairMonitor?.CrossHairState = CrosshairsMonitor.CrossHairStateType.Hide;
        ReloadMarker?.Active = true;
        float seconds = (clipAnimation.Replay(ReloadClip)?.Length ?? 0) / Math.Max(Arm.changeMagazineSpeed, 0.01f);
        int capacity = Player.currClipCapcity;
        if (costBullets <= 0 || costBullets > capacity)
            return;
        magazineClipImg.FillTo(1, seconds).BoundTo(this);
        float from = capacity - costBullets;
        Tweens.Start(remainBullets, seconds, () => progress => remainBullets.Text =
            ((int)MathF.Ceiling(float.Lerp(from, capacity, progress))).ToString(CultureInfo.InvariantCulture))
            .BoundTo(this);
    }

    public override void OnFillBulletsEnd()
    {
        ShowCurBullets();
        Bow_Anim raise = ContrastTest.touchBtnShoot || ContrastTest.hengTouchBtnShoot ? Bow_Anim.end : Bow_Anim.pull;
        if (mChangingRoom)
        {
            OnChangeRoom();
        }
        else if (InputHelper.IsPress || ContrastTest.touchBtnShoot || ContrastTest.hengTouchBtnShoot)
        {
            AllowTouches(stopsShooting: shooter.isStopShoot);
            shooter.SetStatusAimMachinegun();
            shooter.isStopShoot = false;
            shooter.PlayBowAnimation(raise);
        }
        else
        {
            AllowTouches(stopsShooting: false);
            Arm.OnIdle(() =>
            {
                shooter.InitScopeCam(Player.weapon.id);
                shooter.OnShotgunIdle?.Invoke();
            });
        }

        clipAnimation.Stop(ReloadClip);
        ReloadMarker?.Active = false;
        shooter.crossHairMonitor?.CrossHairState = CrosshairsMonitor.CrossHairStateType.Show;
    }

    private void OnShootReady()
    {
        AimFromNearTheEye();
        Gun?.LoadMuzzleEffect(Player.weapon.id);
        InitFireAnimLength();
        Player.ResetBulletsClip();
        ShowCurBullets();
        if (Arm.shootIncreaseRate > 0 && Arm.shootIncreaseRate != 1)
            OnModifyShootSpeed(Arm.shootIncreaseRate);
        WalkIn();
    }

    /// <summary>
    /// The gun's shots and its look for a target start just before the eye, on the line to the crosshair, in place of at
    /// the crosshair far out: a zombie strikes from a stride or two away, well inside that, and must be hit there.
    /// </summary>
    private void AimFromNearTheEye()
    {
        SceneObject eye = shooter.eyeCamera.Owner;
        SceneObject sight = eye.Find(NearSight)
            ?? new SceneObject(NearSight, eye) { LocalPosition = Vector3.Forward * SightAhead };
        shooter.SetTransScope(sight);
    }

    /// <summary>The next bullet, and a refill when the clip is empty.</summary>
    private void ShootFinished()
    {
        if (mMediator.LastShot is { } last && !shooter.getNewOrResetArrow(last.getHited, EnvMaterials.None, last.targetType))
            shooter.getNewArrow();
        else
            shooter.resetPreArrow();

        if (Player.bulletsInClip <= 0)
        {
            int refill = FullClip;
            Player.bulletsInClip = refill;
            if (!Player.isInfiniteCartridge)
            {
                Arm.OnWeaponFill(refill, OnFillBullets, OnFillBulletsEnd);
                return;
            }
        }

        Arm.OnReload();
        AllowTouches(stopsShooting: false);
    }
}
