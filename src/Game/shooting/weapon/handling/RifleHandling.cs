using nimbrel;

/// <summary>The rifle: raised behind its scope, it fires once and goes back to rest.</summary>
public sealed class RifleHandling : WeaponHandling
{
    public static readonly RifleHandling Instance = new();

    private RifleHandling()
    {
    }

    public override Global.WeaponType Kind => Global.WeaponType.Riflt;
    public override int CampaignSlot => 0;
    public override int StarterId => Player.StartingRifle;
    public override bool CrownByHearts => true;
    public override bool HasScope => true;
    public override bool ShowsClipIcon => true;
    public override bool RestsAfterShot => true;
    public override bool ShowsDrawProgress => true;
    public override bool LocksPickerWhileRaised => true;
    public override bool PausesTargetsOnHit => true;
    public override bool ShowsBulletInFlight => true;
    public override float TargetCheckReach => Shooter.Reach;

    /// <summary>It comes up behind its scope.</summary>
    public override void Raise(Shooter shooter, Vector3 pos, bool reloads)
    {
        shooter.armCtrl.SetScopeVisible(true);
        base.Raise(shooter, pos, reloads);
    }

    /// <summary>Let go before it was up, it hides how far it had come.</summary>
    public override void Abandon(Shooter shooter)
    {
        shooter.View?.uiProgressTip.OnCancelPrepare();
        base.Abandon(shooter);
    }

    /// <summary>After each shot the rig goes back to its rest pose, and the shooter to rest.</summary>
    public override ShooterState? AfterShot(Shooter shooter, bool isNewRound)
    {
        shooter.ResetAvatarPose();
        return shooter.Handling.Rest(shooter);
    }

    /// <summary>The eye stays at the stand when the shot struck something that may strike back.</summary>
    public override bool FollowsShot(Shooter shooter, ShootData shot) => shooter.CheckDropTarget(shot);
}
