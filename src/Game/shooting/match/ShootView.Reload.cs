using nimbrel;
using QV.Util;

// Between two shots: the next projectile, and the cocking or refilling of the weapon.
public sealed partial class ShootView
{
    private bool IsInDungeonCell => mMediator.rules.KeepsBulletsPerWeapon;
    private WeaponHandling Handling => Player.Handling;
    private ArmController Arm => shooter.armCtrl!;

    /// <summary>What the clip would hold after a refill.</summary>
    private int FullClip => Math.Min(Player.currClipCapcity, ShotsLeft);

    private int ShotsLeft => mMediator.rules.BulletsLeftOf(Player.weapon.id)
        ?? (Player.initedArrowCnt > 0 ? Player.initedArrowCnt - Player.curArrow : PlayerInfo.Unlimited);

    public override void NewRoundStart()
    {
        ShootData? last = mMediator.LastShot;
        PrepareProjectile(last);

        bool isRefilling = false;
        if (last is not null && last.round == Player.curRound)
        {
            if (mMediator.MaxRound == 0)
                RoundStart();
            isRefilling = CockOrRefill();
            if (!Handling.FiresWhileHeld && !Handling.StaysUpAfterShot)
                Arm.OnIdle(OnArmIdle);
        }
        else if (mMediator.MaxRound > 0)
        {
            readyForRoundStart = true;
        }

        shooter.PlayerOnReady(false, readyForRoundStart, isRefilling);
        if (Handling.IsLent && Player.useItemCurShootCount <= 0)
            ReturnOwnWeapon();
        else if (IsInDungeonCell)
            shooter.CheckBulletCount(); // the offer of bullets comes as the last one is spent, not at the next press
    }

    /// <summary>A shotgun is topped up between two waves; the next one starts when that is done.</summary>
    public void OnRoundChanged(int currRoundIndex, int prevRoundCostBullets)
    {
        if (currRoundIndex == 0)
            return;
        if (readyForRoundStart)
            DragProcessor.IsActivated = false;

        int missing = Handling.RefillsBetweenWaves ? FullClip - Player.bulletsInClip : 0;
        if (missing > 0)
        {
            Refill(missing, locksDepot: true);
            return;
        }

        if (IsInDungeonCell && Handling.RefillsBetweenWaves)
            Arm.OnReload();
        readyForRoundStart = true;
        OnWaveChange();
    }

    public override void OnFillBulletsEnd()
    {
        clipController.OnFillBullets(Player.bulletsInClip, Player);
        // A shotgun lifts the refill's lock once it is up again; any other weapon is free as soon as it is full.
        if (Handling.StaysUpAfterShot)
            shooter.SetRedayState(OnWaveChange);
        else if (shooter.isFillingBullet)
            ReleaseRefillLock();
        if (!Handling.FiresWhileHeld)
            return;

        (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
        if (InputHelper.IsPress)
            shooter.SetStatusAim();
        else
            Arm.OnIdle(OnArmIdle);
    }

    public void ShowCurrBullets(PlayerInfo curPlayer) =>
        clipController.ShowCurrBullets(curPlayer.curArrow, curPlayer.bulletsInClip);

    public void OnRewardBulltes(int count) => mMediator.OnReceiveAward(clipController.OnRewardBulltes(count, this));

    /// <summary>
    /// The gun in hand is empty for the rest of the mode: the touch is undone and the battle, paused, waits for the
    /// mode's offer of bullets.
    /// </summary>
    public void OnDungonBulletsRunout()
    {
        DragProcessor.UndoTouch();
        SceneObject button = btn_weapon.Owner.Children.Count > 2 ? btn_weapon.Owner.Children[2] : btn_weapon.Owner;
        Vector2 end = button.UiRect.ScreenCentre;
        (shooter.isFillingBullet, DragProcessor.IsActivated) = (true, false);
        mMediator.rules.OfferModeBullets(Player.weapon.id, new Vector3(end, 0), OnModeBulletsRefilled, OnModeBulletsRefused);
    }

    /// <summary>The battle goes on with the gun full again; a shotgun loads its clip first.</summary>
    private void OnModeBulletsRefilled()
    {
        pauseCtrl.PauseOrStart(false);
        int missing = Handling.RefillsBetweenWaves ? FullClip - Player.bulletsInClip : 0;
        if (missing > 0 && shooter.Status != Shooter.Shoot_Status.Idle)
        {
            Refill(missing, locksDepot: true);
        }
        else
        {
            if (missing > 0)
                Player.bulletsInClip = FullClip;
            (DragProcessor.IsActivated, shooter.isFillingBullet) = (true, false);
        }

        EventBus.Send(BusMessage.REFRESH_BULLET_COUNT);
    }

    /// <summary>
    /// The best other gun takes over. When none of the mode's guns can fire, the starter that the choice falls back
    /// on is not one of them either, and the match is over.
    /// </summary>
    private void OnModeBulletsRefused()
    {
        pauseCtrl.PauseOrStart(false);
        int best = shooter.GetTheBestWeapon();
        if (best == Player.weapon.id || mMediator.rules.MayFire(best) != BattleRules.Fire.Fires)
        {
            mMediator.MatchEnd();
            return;
        }

        Global.WeaponType kind = (Global.WeaponType)(DataManager.Tables.GetWeaponByid(best)?.weaponType ?? 0);
        mMediator.rules.UseWeapon(kind, best);
        StartRoutine(StaticObjectManager.SwapWeapon(best, false, false, _ =>
            (DragProcessor.IsActivated, shooter.isFillingBullet) = (true, false)));
        EventBus.Send(BusMessage.ON_CHANGE_WEAPON_ICON, Player.weaponType);
    }

    /// <summary>The match is over: the weapon is reloaded and lowered.</summary>
    public void OnLevelEnd(int costBullets)
    {
        DragProcessor.IsActivated = false;
        Arm.OnWeaponFill(Math.Min(Player.currClipCapcity, costBullets), null, null);
    }

    private void PrepareProjectile(ShootData? last)
    {
        if (Handling.ShowsThrowRange)
            grenadeEffectCtrl?.ShowEffect(false, 0);

        if (!Handling.IsLent && last is not null
            && !shooter.getNewOrResetArrow(last.getHited, EnvMaterials.None, last.targetType))
            shooter.getNewArrow();
        else
            shooter.resetPreArrow();
    }

    /// <summary>True when the clip was empty and is being refilled.</summary>
    private bool CockOrRefill()
    {
        if (Player.bulletsInClip > 0 || (IsInDungeonCell && FullClip <= 0))
        {
            Arm.OnReload();
            return false;
        }

        DragProcessor.IsActivated = false;
        shooter.isStopShoot |= Handling.FiresWhileHeld && !IsInDungeonCell;
        Refill(FullClip, locksDepot: Handling.StaysUpAfterShot || IsInDungeonCell);
        return true;
    }

    private void Refill(int bullets, bool locksDepot)
    {
        if (locksDepot)
            (shooter.isFillingBullet, shooter.weaponsDepotState) = (true, Shooter.WeaponsDepotState.Disable);
        Player.bulletsInClip = FullClip;
        Arm.OnWeaponFill(bullets, null, OnFillBulletsEnd);
    }

    /// <summary>The weapon may fire again; the picker waits for a finger that is down to be lifted, as at a release.</summary>
    private void ReleaseRefillLock()
    {
        shooter.isFillingBullet = false;
        if (!InputHelper.IsPress)
            shooter.weaponsDepotState = Shooter.WeaponsDepotState.Enable;
    }

    private void OnArmIdle()
    {
        shooter.InitScopeCam(Player.weapon.id);
        DragProcessor.IsActivated = true;
        shooter.OnShotgunIdle?.Invoke();
    }
}
