/// <summary>
/// A weapon that an item lends for a few shots. It fires its own way, and is raised and held as the weapon in hand is.
/// </summary>
public abstract class LentWeaponHandling(WeaponHandling inHand) : WeaponHandling
{
    /// <summary>The handling of the weapon in hand, which comes back when the loan is over.</summary>
    public WeaponHandling InHand { get; } = inHand;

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
    public override float ShotReach => InHand.ShotReach;
    public override float TargetCheckReach => InHand.TargetCheckReach;
    public override float ImpactHold(bool wentThrough) => InHand.ImpactHold(wentThrough);

    /// <summary>A lent weapon's shot is watched from the stand.</summary>
    public override bool FollowsShot(Shooter shooter, ShootData shot) => false;
}
