using QV.Util;

/// <summary>The shotgun: it comes up once, stays up, and sprays pellets that go through what they meet.</summary>
public sealed class ShotgunHandling : WeaponHandling
{
    private const float ZoomDelay = 0.05f;
    private const float RaisedZoom = 0.01f;
    private const float RaisedAimDelay = 0.1f;

    public static readonly ShotgunHandling Instance = new();

    private ShotgunHandling()
    {
    }

    public override Global.WeaponType Kind => Global.WeaponType.Shotgun;
    public override int CampaignSlot => 1;
    public override string? CrosshairName => StaticObjectManager.ShotgunCrosshair;
    public override bool CrownByEnergy => true;
    public override bool StaysUpAfterShot => true;
    public override int UpgradeTab => 1;
    public override bool SpreadsPellets => true;
    public override bool ResumesTargetsOnLanding => false;
    public override bool RefillsBetweenWaves => true;
    public override bool HandsOutStarter => true;
    public override bool FollowsLongHits => false;
    public override bool PausesAtImpact => false;
    public override int WalkSteps => 10;
    public override float ShotReach => Shooter.LongReach;
    public override float ImpactHold(bool wentThrough) => 0.5f;

    /// <summary>Once it has been up, a press only pulls the crosshair: the gun is still up.</summary>
    public override ShooterState? PressWhileUp(Shooter shooter, Vector3 pos)
    {
        if (!shooter.isShootReady)
            return Press(shooter, pos);
        shooter.TakeTouch(pos);
        return null;
    }

    /// <summary>
    /// The eye zooms in at once, and the gun is up after most of its raising clip, or at once if it is still up. It
    /// has been reloaded already when its shot of this round was fired.
    /// </summary>
    public override void Raise(Shooter shooter, Vector3 pos, bool reloads)
    {
        ArmController arm = shooter.armCtrl;
        arm.CancelGunShow();
        shooter.targetMgr.roundCollision(shooter.Round, true);
        bool isUpAlready = arm.isAiming;
        shooter.sight.ZoomAfter(
            ZoomDelay, isUpAlready ? RaisedZoom : GamePredata.Instance.ShootingFocusDuration, comesUp: false);
        shooter.AimAfter(isUpAlready ? RaisedAimDelay : Shooter.ShotgunUpShare * arm.GetAnimReadyLen());
        arm.OnShootingPrepared(pos, reloads && shooter.mCurPlayer.curShoot?.round != shooter.Round);
    }

    /// <summary>A refilled gun that comes up sounds its gauge only while the input is active.</summary>
    public override void ComeUp(Shooter shooter)
    {
        if (DragProcessor.IsActivated)
            base.ComeUp(shooter);
    }

    /// <summary>While it is up and may fire, a drag shows that the cancel zone would lower it.</summary>
    public override void DragWhileUp(Shooter shooter, Vector3 pos)
    {
        if (!shooter.isFillingBullet && !shooter.isStopShoot)
            shooter.OfferCancel();
        Drag(shooter, pos);
    }

    /// <summary>It fires and stays up; while it is refilled, the release does nothing.</summary>
    public override (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter)
    {
        if (shooter.isFillingBullet)
            return (null, MoveEndStatus.None);
        bool fires = shooter.MayLoose;
        shooter.StopAiming();
        return (null, fires ? Loose(shooter) : MoveEndStatus.Loosing);
    }

    public override void Lower(Shooter shooter)
    {
    }

    public override void Lifted(Shooter shooter) => shooter.View?.CancelBtnContrl(false);

    public override bool LeavesTouchToInterfaceWhileUp(Shooter shooter) => shooter.IsPointerOnInterface;

    /// <summary>A finger that is still down after the shot drags on.</summary>
    public override ShooterState? AfterShot(Shooter shooter, bool isNewRound)
    {
        if (!isNewRound && InputHelper.IsPress)
            shooter.input.ForceDragging();
        return base.AfterShot(shooter, isNewRound);
    }

    public override ShooterState Rest(Shooter shooter) => AimingState.Instance;

    public override void Ready(Shooter shooter) => DragProcessor.allowMoveInShoot = true;
}
