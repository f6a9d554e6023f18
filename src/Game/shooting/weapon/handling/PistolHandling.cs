/// <summary>The pistol that an item lends: one pull fires a volley from the muzzle, with no reload as it comes up.</summary>
public sealed class PistolHandling(WeaponHandling inHand) : LentWeaponHandling(inHand)
{
    public override Constants.TemporaryWeaponType Lent => Constants.TemporaryWeaponType.Pistol;
    public override bool FiresVolley => true;
    public override bool ReloadsOnRaise => false;
    public override void Fire(Shooter shooter) => shooter.FireVolley();
}
