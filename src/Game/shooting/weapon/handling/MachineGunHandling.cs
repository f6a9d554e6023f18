/// <summary>The combat mode's machine gun: it is up at the touch and fires bursts while the finger stays down.</summary>
public sealed class MachineGunHandling : WeaponHandling
{
    /// <summary>The camera barely stops at a bullet's arrival, since the next is on its way.</summary>
    private const float BulletHold = 0.01f;

    public static readonly MachineGunHandling Instance = new();

    private MachineGunHandling()
    {
    }

    public override Global.WeaponType Kind => Global.WeaponType.Machinegun;
    public override string? CrosshairName => StaticObjectManager.MachineGunCrosshair;
    public override bool FiresWhileHeld => true;

    /// <summary>The combat mode's weapon is upgraded beside the shotgun.</summary>
    public override int UpgradeTab => 1;

    public override bool UsesScreenCrosshair => true;
    public override bool AnnouncesShots => false;
    public override bool TracksFlight => false;
    public override bool PausesAtImpact => false;
    public override bool MarksObstacleHits => true;
    public override int WalkSteps => 10;
    public override float ImpactHold(bool wentThrough) => BulletHold;
}
