/// <summary>The grenade that an item lends: its landing zone shows while it is aimed, and the release throws it.</summary>
public sealed class GrenadeHandling(WeaponHandling inHand) : LentWeaponHandling(inHand)
{
    public override Constants.TemporaryWeaponType Lent => Constants.TemporaryWeaponType.Grenade;
    public override bool ShowsThrowRange => true;
    /// <summary>The rig throws it, and the grenade's own flight and blast take over; the round's targets stand still.</summary>
    public override void Fire(Shooter shooter)
    {
        shooter.BeginGunShot();
        shooter.targetMgr.PauseRoundAnim(shooter.Round);
        shooter.armCtrl.PlayFireSound();
        shooter.armCtrl.GrenadeShootGo();
    }

    public override ShooterState? Press(Shooter shooter, Vector3 pos)
    {
        shooter.ShowThrowRange();
        return base.Press(shooter, pos);
    }

    public override ShooterState? PressWhileUp(Shooter shooter, Vector3 pos)
    {
        shooter.ShowThrowRange();
        return base.PressWhileUp(shooter, pos);
    }

    /// <summary>Its landing zone goes when the throw is called off.</summary>
    public override void CallOff(Shooter shooter) => EventBus.Send(BusMessage.GRENADE_SHOW_EFFECT);
}
