using nimbrel;

/// <summary>
/// The bow, and with it the crossbow and the sniper rifle: raised and released like the rifle, without its scope, and
/// the eye follows the arrow unless it flies at an obstacle that the camera should not follow.
/// </summary>
public sealed class BowHandling : WeaponHandling
{
    public static readonly BowHandling Instance = new();

    private BowHandling()
    {
    }

    public override Global.WeaponType Kind => Global.WeaponType.Bow;

    public override bool FollowsShot(Shooter shooter, ShootData shot) =>
        shot.getFinalHitTarget()?.targetObject?.targetCtrl
            is not { TcType: not TargetController.ObstacleType.None, CameraFollow: false };
}
