/*
 * Wraps the handling of the weapon in hand and passes nearly every question and touch on to it, so
 * that a loan changes only what a subclass overrides. GrenadeHandling, for one, brings its own
 * Fire, adds its landing zone to Press and PressWhileUp, and then calls the base to get the usual
 * result. A forwarded method runs on InHand itself, so the members it reads there are InHand's and
 * not the loan's overrides. A virtual member added to WeaponHandling needs a forward here too, or
 * a loan answers with the base default.
 */
using QV.Util;

/// <summary>
/// A weapon that an item lends for a few shots. It fires its own way, and is raised and held as the weapon in hand is.
/// </summary>
public abstract class LentWeaponHandling(WeaponHandling inHand) : WeaponHandling
{
    /// <summary>The handling of the weapon in hand, which comes back when the loan is over.</summary>
    public WeaponHandling InHand { get; } = inHand;

    /// <summary>
    /// Code that goes by Kind sees the weapon in hand; the loan itself shows in Lent.
    /// </summary>
    public override Global.WeaponType Kind => InHand.Kind;
    public override int CampaignSlot => InHand.CampaignSlot;
    public override int StarterId => InHand.StarterId;
    public override string? CrosshairName => InHand.CrosshairName;
    public override bool CrownByHearts => InHand.CrownByHearts;
    public override bool CrownByEnergy => InHand.CrownByEnergy;
    public override bool HasScope => InHand.HasScope;
    public override bool ShowsDrawProgress => InHand.ShowsDrawProgress;
    public override bool LocksPickerWhileRaised => InHand.LocksPickerWhileRaised;
    public override bool RestsAfterShot => InHand.RestsAfterShot;
    public override int UpgradeTab => InHand.UpgradeTab;
    public override bool ShowsClipIcon => InHand.ShowsClipIcon;
    public override bool UsesScreenCrosshair => InHand.UsesScreenCrosshair;
    public override bool StaysUpAfterShot => InHand.StaysUpAfterShot;
    public override bool SpreadsPellets => InHand.SpreadsPellets;
    public override bool FiresWhileHeld => InHand.FiresWhileHeld;
    public override bool AnnouncesShots => InHand.AnnouncesShots;
    public override bool PausesTargetsOnHit => InHand.PausesTargetsOnHit;
    public override bool ResumesTargetsOnLanding => InHand.ResumesTargetsOnLanding;
    public override bool ShowsBulletInFlight => InHand.ShowsBulletInFlight;
    public override bool RefillsBetweenWaves => InHand.RefillsBetweenWaves;
    public override bool HandsOutStarter => InHand.HandsOutStarter;
    public override bool TracksFlight => InHand.TracksFlight;
    public override bool FollowsLongHits => InHand.FollowsLongHits;
    public override bool PausesAtImpact => InHand.PausesAtImpact;
    public override bool MarksObstacleHits => InHand.MarksObstacleHits;
    public override int WalkSteps => InHand.WalkSteps;
    /// <summary>
    /// Both reaches are those of the weapon in hand, unless a subclass overrides them.
    /// </summary>
    public override float ShotReach => InHand.ShotReach;
    public override float TargetCheckReach => InHand.TargetCheckReach;
    public override float ImpactHold(bool wentThrough) => InHand.ImpactHold(wentThrough);

    public override ShooterState? Press(Shooter shooter, Vector3 pos) => InHand.Press(shooter, pos);

    public override ShooterState? PressWhileUp(Shooter shooter, Vector3 pos) => InHand.PressWhileUp(shooter, pos);

    public override ShooterState? PressInFlight(Shooter shooter, Vector3 pos, ShooterState under) =>
        InHand.PressInFlight(shooter, pos, under);

    /// <summary>
    /// ReloadsOnRaise is not forwarded, so the loan's own answer counts here: if it is false,
    /// InHand gets false even when the caller asks for a reload, and a caller's false stays false.
    /// </summary>
    public override void Raise(Shooter shooter, Vector3 pos, bool reloads) =>
        InHand.Raise(shooter, pos, reloads && ReloadsOnRaise);

    public override void ComeUp(Shooter shooter) => InHand.ComeUp(shooter);

    public override void Drag(Shooter shooter, Vector3 pos) => InHand.Drag(shooter, pos);

    public override void DragWhileUp(Shooter shooter, Vector3 pos) => InHand.DragWhileUp(shooter, pos);

    /// <summary>
    /// InHand settles both the next state and the answer to the touch; a subclass that overrides
    /// this has to supply the two together.
    /// </summary>
    public override (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter) => InHand.Release(shooter);

    public override void Abandon(Shooter shooter) => InHand.Abandon(shooter);

    public override void Lower(Shooter shooter) => InHand.Lower(shooter);

    public override void Lifted(Shooter shooter) => InHand.Lifted(shooter);

    public override bool LeavesTouchToInterfaceWhileUp(Shooter shooter) =>
        InHand.LeavesTouchToInterfaceWhileUp(shooter);

    public override ShooterState? AfterShot(Shooter shooter, bool isNewRound) => InHand.AfterShot(shooter, isNewRound);

    /// <summary>At rest, a lent weapon is held as the level's own kind of weapon is.</summary>
    public override ShooterState Rest(Shooter shooter) => Of(shooter.baseView.weaponType).Rest(shooter);

    /// <summary>
    /// Goes to InHand, whereas Rest goes by the level's kind, so the two can come from different
    /// handlings when the weapon in hand is of another kind.
    /// </summary>
    public override void ShowAtRest(Shooter shooter) => InHand.ShowAtRest(shooter);

    public override void Ready(Shooter shooter) => InHand.Ready(shooter);

    /// <summary>A lent weapon's shot is watched from the stand.</summary>
    public override bool FollowsShot(Shooter shooter, ShootData shot) => false;
}
