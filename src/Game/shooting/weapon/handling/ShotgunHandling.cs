/// <summary>The shotgun: it comes up once, stays up, and sprays pellets that go through what they meet.</summary>
public sealed class ShotgunHandling : WeaponHandling
{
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
}
