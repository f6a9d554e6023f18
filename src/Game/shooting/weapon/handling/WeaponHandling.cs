using nimbrel;
using QV.Util;
using QVCore;

/// <summary>
/// What a kind of weapon does its own way. The shooter's states hand it the touch: it raises, fires and rests the
/// weapon and answers the state that follows. The rig, the camera, the battle and the screens ask its properties in
/// place of comparing kinds. There is one of each kind; a weapon that an item lends stands in front of the kind in hand.
/// </summary>
public abstract class WeaponHandling
{
    /// <summary>The slot of a kind that the campaign's screens do not show.</summary>
    public const int NoCampaignSlot = -1;

    private static readonly Dictionary<Global.WeaponType, LentWeaponHandling> Pistols = [];
    private static readonly Dictionary<Global.WeaponType, LentWeaponHandling> Grenades = [];

    /// <summary>The kind in hand. A lent weapon keeps the kind of the weapon it stands in for.</summary>
    public abstract Global.WeaponType Kind { get; }

    /// <summary>The weapon that an item lends, if any.</summary>
    public virtual Constants.TemporaryWeaponType Lent => Constants.TemporaryWeaponType.None;

    public bool IsLent => Lent != Constants.TemporaryWeaponType.None;

    /// <summary>Where the campaign's screens show the kind, with its own art, tab and counts: 0 or 1.</summary>
    public virtual int CampaignSlot => NoCampaignSlot;

    /// <summary>Whether the campaign's levels, shop and crowns are made for the kind.</summary>
    public bool IsCampaignWeapon => CampaignSlot != NoCampaignSlot;

    /// <summary>The weapon every player owns of the kind. The kinds without one of their own take the shotgun's.</summary>
    public virtual int StarterId => Player.StartingShotgun;

    /// <summary>The crosshair it is loaded with, or none for the one that the weapon's rig names.</summary>
    public virtual string? CrosshairName => null;

    /// <summary>A level of the kind is won with hearts left on its crown.</summary>
    public virtual bool CrownByHearts => false;

    /// <summary>A level of the kind pays its crown in energy, and awards widen the shot's spread.</summary>
    public virtual bool CrownByEnergy => false;

    /// <summary>A touch raises the weapon behind a scope that narrows on what it looks at.</summary>
    public virtual bool HasScope => false;

    /// <summary>The battle shows how far the weapon has come up.</summary>
    public virtual bool ShowsDrawProgress => false;

    /// <summary>The weapon picker follows whether the weapon is at rest, on a level of one round.</summary>
    public virtual bool LocksPickerWhileRaised => false;

    /// <summary>The weapon stays up from one shot to the next, and its release fires without lowering it.</summary>
    public virtual bool StaysUpAfterShot => false;

    /// <summary>After each shot the rig goes back to its rest pose and the status to idle.</summary>
    public virtual bool RestsAfterShot => false;

    /// <summary>It aims with a crosshair on the screen, not with the one on the weapon.</summary>
    public virtual bool UsesScreenCrosshair => false;

    /// <summary>
    /// A shot is a spray of pellets: a widening cast that goes through what it meets, in few steps. Awards and offers
    /// widen the spray, and several hits at once are praised.
    /// </summary>
    public virtual bool SpreadsPellets => false;

    /// <summary>It fires bursts for as long as the finger is down, and stops at the release.</summary>
    public virtual bool FiresWhileHeld => false;

    /// <summary>
    /// Whether the campaign's messages about the shot (the battle's entry, the shot's going, the rig's reset, the
    /// projectile's reuse) are sent. The combat mode's machine gun has no listeners for them.
    /// </summary>
    public virtual bool AnnouncesShots => true;

    /// <summary>A hit stops the round's targets until the projectile lands.</summary>
    public virtual bool PausesTargetsOnHit => false;

    /// <summary>The landing lets the round's targets move on.</summary>
    public virtual bool ResumesTargetsOnLanding => true;

    /// <summary>The bullet and its wake are seen in flight.</summary>
    public virtual bool ShowsBulletInFlight => false;

    /// <summary>The clip is refilled between waves, so a change to the weapon leaves it as it is.</summary>
    public virtual bool RefillsBetweenWaves => false;

    /// <summary>A level of the kind hands out its starter to a player who lacks it.</summary>
    public virtual bool HandsOutStarter => false;

    /// <summary>The tracking camera follows the projectile at all.</summary>
    public virtual bool TracksFlight => true;

    /// <summary>The tracking camera follows a long hit to its target.</summary>
    public virtual bool FollowsLongHits => true;

    /// <summary>The camera holds still for a moment when the projectile arrives.</summary>
    public virtual bool PausesAtImpact => true;

    /// <summary>A hit on an obstacle marks the obstacle, not the last target.</summary>
    public virtual bool MarksObstacleHits => false;

    /// <summary>One pull fires several bullets, the first true and the rest astray, from the muzzle.</summary>
    public virtual bool FiresVolley => false;

    /// <summary>The grenade's landing zone is shown while it is aimed.</summary>
    public virtual bool ShowsThrowRange => false;

    /// <summary>The rig plays its reload when the weapon comes up.</summary>
    public virtual bool ReloadsOnRaise => true;

    /// <summary>The steps in which the hit test walks the line of a shot.</summary>
    public virtual int WalkSteps => 50;

    /// <summary>How far the coarse ray of a shot reaches.</summary>
    public virtual float ShotReach => Shooter.Reach;

    /// <summary>How far the check of a target under the crosshair reaches.</summary>
    public virtual float TargetCheckReach => Shooter.LongReach;

    /// <summary>How long the tracking camera stays on the spot where the projectile arrived.</summary>
    public virtual float ImpactHold(bool wentThrough) => wentThrough ? 0.5f : 1;

    /// <summary>Whether the eye leaves the stand and follows the projectile that this shot launches.</summary>
    public virtual bool FollowsShot(Shooter shooter, ShootData shot) => false;

    /// <summary>The shot that the release of the weapon fires.</summary>
    public virtual void Fire(Shooter shooter) => shooter.FireAlongAim();

    /// <summary>A press from rest: the aim takes the touch and the weapon starts to come up.</summary>
    public virtual ShooterState? Press(Shooter shooter, Vector3 pos)
    {
        shooter.TakeTouch(pos);
        shooter.BeginPull(pos);
        return DrawingState.Instance;
    }

    /// <summary>A press while the weapon is up.</summary>
    public virtual ShooterState? PressWhileUp(Shooter shooter, Vector3 pos) => Press(shooter, pos);

    /// <summary>A press while a shot is on its way, which draws no other.</summary>
    public virtual ShooterState? PressInFlight(Shooter shooter, Vector3 pos, ShooterState under) => null;

    /// <summary>The weapon comes up from where the finger went down, the eye zooms in, and the rig gets ready.</summary>
    public virtual void Raise(Shooter shooter, Vector3 pos, bool reloads)
    {
        shooter.armCtrl.CancelGunShow();
        shooter.targetMgr.roundCollision(shooter.Round, true);
        shooter.sight.ZoomAfter(
            shooter.armCtrl.ZoomInCallDelay, GamePredata.Instance.ShootingFocusDuration, comesUp: true);
        shooter.armCtrl.OnShootingPrepared(pos, reloads);
    }

    /// <summary>It is up: the gauge sounds.</summary>
    public virtual void ComeUp(Shooter shooter) => Core.Sound.Play(Korvel.GlobalConstans.SE_GAUGE);

    /// <summary>A drag frame: the aim follows, and a jerk makes the shooter catch their breath.</summary>
    public virtual void Drag(Shooter shooter, Vector3 pos) => shooter.sight.Steer(pos, catchesBreath: true);

    /// <summary>A drag frame while the weapon is up.</summary>
    public virtual void DragWhileUp(Shooter shooter, Vector3 pos) => Drag(shooter, pos);

    /// <summary>
    /// The release of a weapon that is up, away from the interface: it fires, and the shooter lets go until the shot
    /// is scored, unless it may not fire now, when the weapon is lowered as by the cancel zone.
    /// </summary>
    public virtual (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter)
    {
        bool fires = shooter.MayLoose;
        shooter.StopAiming();
        return fires ? (LoosingState.Instance, Loose(shooter)) : (null, shooter.UICancelAiming());
    }

    /// <summary>The finger was lifted before the weapon was up.</summary>
    public virtual void Abandon(Shooter shooter) => shooter.Handling.CallOff(shooter);

    /// <summary>A draw or an aim is called off.</summary>
    public virtual void CallOff(Shooter shooter)
    {
    }

    /// <summary>The weapon is lowered without a shot.</summary>
    public virtual void Lower(Shooter shooter) => shooter.armCtrl.OnRelax();

    /// <summary>The finger has been lifted, whatever it did.</summary>
    public virtual void Lifted(Shooter shooter)
    {
    }

    /// <summary>Whether the interface takes a touch under the finger while the weapon is up.</summary>
    public virtual bool LeavesTouchToInterfaceWhileUp(Shooter shooter) => false;

    /// <summary>
    /// The ready pose at a new round, after a shot or after a draw called off: the pose and the state to go back to,
    /// if any.
    /// </summary>
    public virtual ShooterState? AfterShot(Shooter shooter, bool isNewRound)
    {
        if (isNewRound)
            shooter.ResetAvatarPose();
        return null;
    }

    /// <summary>The state of a weapon at rest.</summary>
    public virtual ShooterState Rest(Shooter shooter) => IdleState.Instance;

    /// <summary>The crosshair at rest, once the finger is up.</summary>
    public virtual void ShowAtRest(Shooter shooter)
    {
        if (!InputHelper.IsPress)
            shooter.PlayBowAnimation(Bow_Anim.idle);
    }

    /// <summary>The battle may be shot: whether a drag moves the aim while the weapon is up between shots.</summary>
    public virtual void Ready(Shooter shooter) => DragProcessor.allowMoveInShoot = false;

    /// <summary>The shot leaves, and the input waits for the views to let the next one go.</summary>
    protected static MoveEndStatus Loose(Shooter shooter)
    {
        shooter.Handling.Fire(shooter);
        DragProcessor.IsActivated = false;
        return MoveEndStatus.Loosing;
    }

    /// <summary>The tab of the upgrade screen that opens for the kind.</summary>
    public virtual int UpgradeTab => 0;

    /// <summary>The clip shows a picture of the kind's rounds.</summary>
    public virtual bool ShowsClipIcon => false;

    /// <summary>
    /// Of the two things that the campaign's screens show for its two kinds, the one of this kind's slot; none for a
    /// kind that has no slot.
    /// </summary>
    public T? Pick<T>(T forFirstSlot, T forSecondSlot) where T : class? => CampaignSlot switch
    {
        0 => forFirstSlot,
        1 => forSecondSlot,
        _ => default,
    };

    /// <summary>The handling of a kind of weapon in hand.</summary>
    public static WeaponHandling Of(Global.WeaponType kind) => kind switch
    {
        Global.WeaponType.Riflt => RifleHandling.Instance,
        Global.WeaponType.Shotgun => ShotgunHandling.Instance,
        Global.WeaponType.Machinegun => MachineGunHandling.Instance,
        _ => BowHandling.Instance,
    };

    /// <summary>The handling of a weapon row's kind.</summary>
    public static WeaponHandling Of(int weaponType) => Of((Global.WeaponType)weaponType);

    /// <summary>The handling of the kind in hand, or of the weapon that an item lends in front of it.</summary>
    public static WeaponHandling Of(Global.WeaponType kind, Constants.TemporaryWeaponType lent) => lent switch
    {
        Constants.TemporaryWeaponType.Pistol => Lend(Pistols, kind, main => new PistolHandling(main)),
        Constants.TemporaryWeaponType.Grenade => Lend(Grenades, kind, main => new GrenadeHandling(main)),
        _ => Of(kind),
    };

    private static LentWeaponHandling Lend(
        Dictionary<Global.WeaponType, LentWeaponHandling> known,
        Global.WeaponType kind,
        Func<WeaponHandling, LentWeaponHandling> make)
    {
        if (!known.TryGetValue(kind, out LentWeaponHandling? handling))
            known[kind] = handling = make(Of(kind));
        return handling;
    }
}
