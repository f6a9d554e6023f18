/*
 * Fires shots on a shooting range inside a sandboxed game and checks what they hit, in which order
 * and with what damage. A test builds a ShootingRange, places its targets, calls Start, and then
 * shoots through the range or its marksman. Outcomes are read from the shooter's curShoot, whose
 * listResults holds the hits, and from the targets' own state. Settings on Level or GameView are
 * made before the Start that they are meant for.
 */
using Harrowmere.Dev;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>What a shot hits, and when.</summary>
public sealed class HitTestTests
{
    [Fact]
    public void ABulletGoesThroughWhatLetsItInOrderAndOnTimeAndStopsAtWhatDoesNot() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        // The three stand in one line at depths 110, 90 and 45: the balloon lets the bullet
        // through, the board stops it, and the rail board behind must survive.
        Place(RailBoard, 0, 110, y: 0.1f).CtrlAniSpeed = 0;
        Place(Board, 0, 90, y: 0.1f);
        Place(Balloon, 0, 45, y: -1.6f);
        range.Start();

        range.Marksman.ShootAt(Target(Board));
        game.RunUntil(() => Target(Balloon).IsDead);
        // Each hit lands at its own time, so the clock is read while the balloon is gone and the
        // board still lives.
        float popped = Clock.RealNow;
        Assert.False(Target(Board).IsDead);
        game.RunUntil(() => Target(Board).IsDead);
        List<ShootResult> hits = ShootingRange.Shooter.curShoot!.listResults;

        Assert.Equal([Target(Balloon), Target(Board)], hits.Select(hit => hit.targetObject));
        // Both deaths are noticed only as frames are run, hence a tolerance of two frames on the
        // gap between the hit times.
        Assert.Equal(hits[1].hitTime - hits[0].hitTime, Clock.RealNow - popped, tolerance: 2 * Clock.RealDelta);
        game.RunUntil(() => Marksman.IsReady);
        // Two kills give 20, yet the bullet that made both counts as one arrow.
        Assert.Equal(
            (20, 1, false), (ShootingRange.Shooter.curScore, ShootingRange.Shooter.curArrow, Target(RailBoard).IsDead));
    });

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 200)]
    public void TheBestZoneMultipliesTheDamageAndOnlyAKillScores(bool isEarlyLevel, int damage)
    {
        using var data = new TempFolder();
        // With OpenVulnerabilityLimit switched off, the same shot takes 200 instead of 100. A life
        // of 1000 outlasts either, so the score has to stay 0.
        string[] off = isEarlyLevel ? [] : ["OpenVulnerabilityLimit"];
        Sandbox.Run(new App.GameOptions { DataFolder = data.Path, SwitchesOff = off }, game =>
        {
            var range = new ShootingRange(game);
            Place(Board, 0, 60, life: 1000);
            range.Start();

            range.Shoot(Board);

            Assert.Equal((1000 - damage, 0), (Target(Board).Life, ShootingRange.Shooter.curScore));
        });
    }

    [Fact]
    public void AShotgunsSpreadWidensWithTheDistance() => Sandbox.Run(game =>
    {
        const float Aside = 4;
        var range = new ShootingRange(game);
        Level.fittedWeapon = (int)Global.WeaponType.Shotgun;
        Place(Bottle, Aside, 35);
        Place(Balloon, -Aside, 120, y: -1.6f);
        range.Start();

        // The aim runs midway between two targets that each stand 4 to the side. Only at depth 120
        // has the spread reached that far, so the bottle at 35 is missed.
        ShootData shot = range.Shoot(() => new Vector3(0, 4.4f, 120));

        Assert.Equal([Target(Balloon)], shot.listResults.Select(hit => hit.targetObject));
    });

    [Fact]
    public void WindBendsAShotAndDoesNotOutliveItsBattle() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        (Level.windMin, Level.windMax, GameView.IsOpenWindEnter) = (59, 60, true);
        Place(Bottle, 0, 100);
        range.Start();
        Vector3 eye = Battle.shooter.eyeCamera.Owner.Position;
        Vector3 bottle = Marksman.MarkOn(Target(Bottle));

        // The marksman allows for the wind, so this puts the crosshair itself on the bottle.
        Vector3 drift = WindManager.Instance.realWindWithBuff * (bottle.Z - eye.Z) / 10;
        // For a bottle 100 ahead of the eye the drift is ten times the wind, enough to carry a
        // shot aimed straight at it past it.
        Assert.False(range.Shoot(() => bottle + drift).getHited);
        range.Shoot(Bottle);
        Assert.True(Target(Bottle).IsDead);

        new Campaigner(game, range.Marksman).Finish();
        // This test leaves windMin and windMax at 59 and 60, so zero wind in the second battle
        // must come from this flag and not from an empty range.
        GameView.IsOpenWindEnter = false;
        range.Start();
        Assert.Equal(Vector3.Zero, WindManager.Instance.realWind);
    });

    [Fact]
    public void ReleasingOverTheCancelButtonOrTooEarlyFiresNothing() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        range.Start();

        game.Tap(Screen.Size / 2);
        game.RunSeconds(1);
        // The second try holds until the cancel button appears, and the two frames after the move
        // let the game see the finger on it before the release.
        game.World.Input.Press(Screen.Size / 2);
        game.RunUntil(() => Battle.goCancel.IsLive);
        game.World.Input.Move(Battle.goCancel.UiRect.ScreenCentre);
        game.RunFrames(2);
        game.World.Input.Release(Battle.goCancel.UiRect.ScreenCentre);
        game.RunSeconds(1);

        Assert.Null(ShootingRange.Shooter.curShoot);
        Assert.True(range.Shoot(Board).getHited);
    });

    /// <summary>
    /// The name over the crosshair tells a new player that a release would hit: beside a bottle, where a sphere round
    /// it named it, no name shows and a shot misses; on the bottle the name shows and a shot hits.
    /// </summary>
    [Fact]
    public void TheAimNamesATargetOnlyOverWhatAShotHits() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Bottle, 0, 40);
        range.Start();
        Bounds bottle = Target(Bottle).targetCtrl!.colliders[0].collider.Bounds;
        Vector3 beside = bottle.Centre + new Vector3(bottle.Size.X * 0.5f + 0.3f, 0, 0);

        // The miss is tried first, while the bottle still stands for the second aim.
        Assert.Equal(("", false), NameAndHit(beside));
        Assert.Equal((Target(Bottle).m_targetData.Describe, true), NameAndHit(bottle.Centre));

        (string Name, bool Hits) NameAndHit(Vector3 mark)
        {
            range.Marksman.AimAt(() => mark);
            game.RunSeconds(1.1f);
            // The name is read while the finger is still down. The release sets curShoot at once,
            // so the hits can be read without running another frame.
            string name = BattleDataSource.Instance.lookObjectName;
            range.Marksman.Release();
            return (name, ShootingRange.Shooter.curShoot!.listResults.Exists(hit => hit.targetObject == Target(Bottle)));
        }
    });
}
