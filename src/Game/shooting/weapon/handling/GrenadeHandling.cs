/// <summary>The grenade that an item lends: its landing zone shows while it is aimed, and the release throws it.</summary>
public sealed class GrenadeHandling(WeaponHandling inHand) : LentWeaponHandling(inHand)
{
    public override Constants.TemporaryWeaponType Lent => Constants.TemporaryWeaponType.Grenade;
    public override bool ShowsThrowRange => true;
    public override void Fire(Shooter shooter) => shooter.GrenadeFire();
}
