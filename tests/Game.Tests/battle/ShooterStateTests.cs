/*
 * Plays touches against a running battle and compares the statuses the shooter passes through with
 * the expected list. The level's rows are changed first, then Start brings up the battle, and only
 * then can Watch listen to the shooter, since the shooter is looked up in the running scene. From
 * there range.Shoot or raw presses drive the game frame by frame while the list fills. The last
 * test needs no game: it stacks and lifts state objects directly.
 */
using Harrowmere.Dev;
using static Harrowmere.Tests.ShootingRange;
using Status = Shooter.Shoot_Status;

namespace Harrowmere.Tests;

/// <summary>How the shooter's status answers the touches, for each way of handling a weapon.</summary>
public sealed class ShooterStateTests
{
    /// <summary>Where a finger goes down on the battle, away from every button.</summary>
    private static readonly Vector2 Field = new(Screen.Width / 2f, Screen.Height * 0.36f);

    [Theory]
    [InlineData(Global.WeaponType.Riflt, new[] { Status.Drawing, Status.Aiming, Status.Loosing, Status.Idle })]
    [InlineData(Global.WeaponType.Shotgun, new[] { Status.Drawing, Status.Aiming })]
    public void APressRaisesTheWeaponAndTheReleaseFiresIt(Global.WeaponType kind, Status[] passed) => Sandbox.Run(
        game =>
        {
            var range = new ShootingRange(game);
            Level.fittedWeapon = (int)kind;
            // With 900 life the board outlasts the shot, so the match does not end while the
            // statuses are still being gathered.
            Place(Board, 0, 60, life: 900);
            range.Start();
            List<Status> seen = Watch(Battle.shooter);

            range.Shoot(Board);
            // Shoot returns as soon as no bullet flies; this second wait lets the statuses that
            // follow the shot join the list before it is compared.
            game.RunUntil(() => Marksman.IsReady);

            Assert.Equal(passed, seen);
            // The last status passed is also where the weapon rests: Idle for Riflt, Aiming for
            // Shotgun.
            Assert.Equal(passed[^1], Battle.shooter.State.Status);
            Assert.Equal(1, ShootingRange.Shooter.curArrow);
        });

    [Fact]
    public void AShotgunStaysUpAndItsNextPressOnlyPullsUntilTheReleaseFiresAgain() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Level.fittedWeapon = (int)Global.WeaponType.Shotgun;
        Place(Board, 0, 60, life: 900);
        range.Start();
        range.Shoot(Board);
        game.RunUntil(() => Marksman.IsReady);
        // Listening starts only after the first shot, with the weapon already up, so an empty list
        // means that the second press and release changed no status.
        List<Status> seen = Watch(Battle.shooter);

        ShootData second = range.Shoot(Board);

        Assert.Empty(seen);
        Assert.Equal((Status.Aiming, 2), (Battle.shooter.Status, ShootingRange.Shooter.curArrow));
        Assert.True(second.getHited);
    });

    [Fact]
    public void ARifleLetGoBeforeItIsUpGoesBackToIdleWithoutAShot() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        range.Start();
        List<Status> seen = Watch(Battle.shooter);

        game.World.Input.Press(Field);
        // Two frames are enough to enter DrawingState and too few to reach AimingState; a longer
        // hold would turn the release into a shot.
        game.RunFrames(2);
        Assert.IsType<DrawingState>(Battle.shooter.State);
        game.World.Input.Release(Field);
        game.RunSeconds(1);

        // The ready pose that follows writes the rest once more.
        Assert.Equal([Status.Drawing, Status.Idle, Status.Idle], seen);
        Assert.Equal((0, false), (ShootingRange.Shooter.curArrow, Battle.shooter.bulletFlying));
        Assert.Equal(Shooter.Aiming_Status.None, Battle.shooter.aimStatus);
    });

    [Theory]
    [InlineData(LevelItemManager.Pistol, nameof(PistolHandling))]
    [InlineData(LevelItemManager.Grenade, nameof(GrenadeHandling))]
    public void ALentWeaponIsHandledByItsOwnWayUntilItIsGivenBack(int item, string lent) => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Barrel, 1, 50);
        // Stands far behind the barrel, out of the line of fire, so that a target is left once the
        // barrel is gone.
        Place(RailBoard, 0, 110);
        Assert.Same(RifleHandling.Instance, WeaponHandling.Of(Global.WeaponType.Riflt));
        range.Start(item);
        // Both conditions are needed: readiness alone could be met before the lent weapon has been
        // taken up.
        game.RunUntil(() => ShootingRange.Shooter.Handling.IsLent && Marksman.IsReady);

        // The game runs in a load context of its own, so its types are told by name.
        Assert.Equal(lent, Battle.shooter.Handling.GetType().Name);
        // The lent handling keeps the one it displaced, and that same instance is back in place at
        // the end.
        Assert.Same(RifleHandling.Instance, ((LentWeaponHandling)Battle.shooter.Handling).InHand);
        List<Status> seen = Watch(Battle.shooter);
        range.Shoot(() => new Vector3(1, 1.5f, 50));
        Assert.Equal([Status.Drawing, Status.Aiming, Status.Loosing], seen.Take(3));

        // The mark is a fixed point and not a target, so the remaining shots can be fired even
        // after the barrel has broken.
        while (ShootingRange.Shooter.Handling.IsLent)
            range.Shoot(() => new Vector3(1, 1.5f, 50));
        game.RunUntil(() => ShootingRange.Shooter.weapon.id == 1 && Marksman.IsReady);
        Assert.Same(RifleHandling.Instance, Battle.shooter.Handling);
    });

    [Fact]
    public void AReloadAndAShotInFlightLieOverEveryStatusUntilTheyAreLifted()
    {
        ShooterState raised = InFlightState.On(ReloadingState.On(AimingState.Instance));

        // Over swaps only the status underneath, here Aiming for Idle, and carries both layers
        // along; Without then lifts the one layer it names.
        ShooterState rested = raised.Over(IdleState.Instance);
        ShooterState landed = rested.Without<InFlightState>();

        Assert.Equal(
            (Status.Idle, true, true),
            (rested.Status, rested.Has<InFlightState>(), rested.Has<ReloadingState>()));
        Assert.Equal(
            (Status.Idle, false, true),
            (landed.Status, landed.Has<InFlightState>(), landed.Has<ReloadingState>()));
        Assert.Same(IdleState.Instance, landed.Without<ReloadingState>());

        // Each is made once, so that a battle's many changes of state cost nothing to collect.
        Assert.Same(InFlightState.On(ReloadingState.On(IdleState.Instance)), rested);
    }

    /// <summary>
    /// Gives a live list that goes on growing after the return. Repeated statuses are kept, which
    /// is why Idle can appear twice in a row.
    /// </summary>
    private static List<Status> Watch(Shooter shooter)
    {
        List<Status> seen = [];
        shooter.OnStatusChanged += seen.Add;
        return seen;
    }
}
