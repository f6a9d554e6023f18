/*
 * Sets up chosen targets, shoots them or lets time pass, and reads what became of them: life,
 * colliders, figure, score and sound. Rows are placed before Start, because Target finds its
 * object among those of the running battle. Most tests begin with WithSpareTarget, since killing
 * the last target would end the match before the checks are done. Effects that take time, such as
 * falls, swarms and fuses, are given seconds to run or waited for with RunUntil.
 */
using Harrowmere.Content;
using Harrowmere.Dev;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>Each kind of target, shot by touches in a real battle.</summary>
public sealed class TargetKindTests
{
    /// <summary>
    /// Place changes the table's own row and adds its id to the level, and Target expects exactly
    /// one object per id, so a test can place each of these once.
    /// </summary>
    private const int HangingBottle = 9012;
    private const int OtherHangingBottle = 9013;
    private const int Melon = 9040;
    private const int Apple = 9042;
    private const int Bomb = 9052;
    private const int Dummy = 9060;
    private const int SparringPost = 9062;
    private const int Warden = 9070;
    private const int WardenWithApple = 9071;
    private const int Hive = 9080;
    private const int WildHive = 9081;
    private const int KeyBank = 9090;
    private const int Crates = 9091;
    private const int Vase = 9110;
    private const int Jar = 9111;
    private const int BottleVase = 9112;
    private const int WheelBoard = 9115;

    private static int Score => ShootingRange.Shooter.curScore;

    [Theory]
    [InlineData(Board, 9002, 9003, RailBoard)]
    [InlineData(Bottle, 9011, 9020, 9021)]
    [InlineData(Melon, 9041, Apple, Balloon)]
    [InlineData(Barrel, Bomb, LaterBoard)]
    [InlineData(Vase, Jar, BottleVase, WheelBoard)]
    public void WhatIsShotBreaksScoresAndLeavesNothingInTheWay(params int[] rows) => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        // Spreads the rows sideways and in depth, so that none hides the next: four rows stand at
        // x -4, -1, 2, 5 and z 45, 53, 61, 69.
        foreach ((int index, int row) in rows.Index())
            Place(row, index * 3 - 4, 45 + index * 8);
        range.Start();

        foreach ((int index, int row) in rows.Index())
        {
            range.Shoot(row);
            // Every row adds 10 once, so the third shot must bring 30. The row is in both tuples
            // only so that a failure names it.
            Assert.Equal((row, true, 10 * (index + 1)), (row, Target(row).IsDead, Score));
            // A collider left live on a broken target would stop later bullets meant for what
            // stands behind.
            Assert.DoesNotContain(Target(row).targetCtrl!.colliders, zone => zone.collider.IsLive);
            Assert.NotNull(Scenes.FindFirst<Shard>());
        }

        game.RunSeconds(5);
        Assert.Null(Scenes.FindFirst<Shard>());
    });

    /// <summary>The wheel carries its board round its hub, over it and under it, always facing the stand.</summary>
    [Fact]
    public void TheWheelsBoardGoesRoundItsHubFacingTheStand() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(WheelBoard, 0, 60);
        range.Start();
        SceneObject board = Target(WheelBoard).targetCtrl!.colliders[0].collider.Owner;
        // The target's position is at the wheel's foot; offsets are measured from the hub above
        // it.
        Vector3 hub = Target(WheelBoard).getWorldPos() + Vector3.Up * Wheel.HubHeight;

        List<float> heights = [];
        // Twelve samples 0.75 s apart follow the board for 9 s.
        for (int step = 0; step < 12; step++)
        {
            game.RunSeconds(0.75f);
            Vector3 offset = board.Position - hub;
            Assert.InRange(offset.XY.Length(), Wheel.Reach - 0.8f, Wheel.Reach + 0.8f);
            // A dot product above 0.99 allows a tilt of about 8 degrees.
            Assert.True(Vector3.Dot(board.Forward, Vector3.Forward) > 0.99f, $"The board turns to {board.Forward}.");
            heights.Add(offset.Y);
        }

        // The distance check alone would pass a board that stood still; this one demands samples
        // both high above and far below the hub.
        Assert.True(heights.Max() > Wheel.Reach * 0.8f && heights.Min() < -Wheel.Reach * 0.8f);
    });

    [Fact]
    public void ShootingOneHangingBottleDropsTheOtherWhichScoresOnLanding() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(HangingBottle, -3, 50);
        Place(OtherHangingBottle, 3, 50);
        range.Start();

        range.Shoot(HangingBottle);
        // The second bottle is never shot. It dies when it reaches the ground, some time after the
        // first has scored, and brings its own 10.
        game.RunUntil(() => Target(OtherHangingBottle).IsDead);

        Assert.Equal(20, Score);
    });

    [Fact]
    public void AnOilDrumTopplesCratesButLeavesWhatAnyHitBreaksToBeShot() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(OilDrum, 0, 45);
        Place(Crates, 5, 60);
        Place(Melon, -5, 55);
        range.Start();

        range.Shoot(OilDrum);
        // Bodies that are no longer kinematic have been handed to the physics, which is what lets
        // the crates topple.
        Assert.DoesNotContain(((ExplodSpreadEffect)Target(Crates).aniPlayer!).ExtraBody, body => body.IsKinematic);
        range.Shoot(Melon);

        // A melon is worth 10, so neither the drum nor the toppled crates have added anything by
        // now.
        Assert.Equal(10, Score);
    });

    [Fact]
    public void ADummyStandsAWoundAndFallsToTheGroundWhenKilled() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        // Life 150 is more than one shot takes and no more than two do, so the first wounds and
        // the second kills.
        Place(Dummy, 0, 55, life: 150);
        range.Start();

        range.Shoot(Dummy);
        Assert.InRange(FigureOf(Dummy).head.Position.Y, 4, 6);
        range.Shoot(Dummy);
        game.RunSeconds(3);

        Assert.InRange(FigureOf(Dummy).head.Position.Y, 0, 1.5f);
        Assert.Equal(10, Score);
    });

    [Fact]
    public void ADummysShieldRunsItsCourseBeforeAHitRaisesItAgain() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(Dummy, 0, 55, life: 150);
        range.Start();
        // A real shot supplies the result and record that Hit hands over again. Hit calls
        // PlayAnimation directly and only tells it the life left; the target's own life is not
        // changed by it.
        ShootData shot = range.Shoot(Dummy);
        TargetExplodEffect dummy = FigureOf(Dummy);
        float Glow() => dummy.UnderShield[0].Flash.A;
        void Hit(int life) =>
            Target(Dummy).PlayAnimation(TargetObjAniState.hit, Vector2.Zero, shot.listResults[0], shot, life);
        // Lets the shield raised by the real shot run out, so that the timing below starts from
        // nothing.
        game.RunSeconds(1);

        // Up for 0.6 s: 0.15 rising, 0.3 held, 0.15 falling.
        Hit(life: 100);
        game.RunSeconds(0.3f);
        Assert.Equal(dummy.shieldColor.A, Glow(), 3);
        game.RunSeconds(0.2f);
        // Comes 0.5 s into the course, during the fall. At 0.65 s the shield is down; had this hit
        // restarted it, it would be at full glow by then.
        Hit(life: 90);
        game.RunSeconds(0.15f);
        Assert.Equal(0, Glow());

        // The course is over, so this hit raises the shield again, and 0.1 s later it is still
        // rising.
        Hit(life: 80);
        game.RunSeconds(0.1f);
        Assert.True(Glow() > 0);

        // A hit that leaves no life raises nothing.
        game.RunSeconds(1);
        Hit(life: 0);
        game.RunSeconds(0.1f);
        Assert.Equal(0, Glow());
    });

    [Fact]
    public void AShotWardenCountsAgainstThePlayerDropsHerAppleAndGetsUp() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(WardenWithApple, -6, 48);
        range.Start();
        // Only the warden was placed: the apple comes with her, and its mark above 6 shows it
        // starts on her head.
        Assert.True(Marksman.MarkOn(Target(Apple)).Y > 6);

        range.Shoot(WardenWithApple);
        Assert.Equal((true, 0), (Battle.mMediator.isBelleDie, Score));
        // Six seconds cover both her fall and her getting up, so her head is back at standing
        // height while the apple stays on the ground.
        game.RunSeconds(6);

        Assert.InRange(Marksman.MarkOn(Target(Apple)).Y, 0, 1.5f);
        Assert.InRange(FigureOf(WardenWithApple).head.Position.Y, 4, 6);
        Assert.True(range.Shoot(Apple).getHited);
    });

    [Fact]
    public void AHivesSwarmLeavesTheWardenWithOneLife() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(Hive, 2, 46);
        Place(Warden, -6, 48, life: 300);
        range.Start();

        range.Shoot(Hive);
        // Stops at the first loss of life, so the 1 found below shows that the sting takes all but
        // one life in a single step.
        game.RunUntil(() => Target(Warden).Life < 300);

        Assert.Equal((1, false, true), (Target(Warden).Life, Target(Warden).IsDead, FigureOf(Warden).IsAttackedByBee));
    });

    [Fact]
    public void AWildHiveStingsTheThreeNearestAndKillsNone() => Sandbox.Run(game =>
    {
        int[] nearest = [Dummy, Board, Barrel];
        var range = new ShootingRange(game);
        Place(WildHive, 0, 45);
        // About 30 from the hive, while the three others are within 14, so it is the fourth
        // nearest and must keep its 150. It also keeps the match going.
        Place(RailBoard, 0, 75, life: 150);
        foreach ((int index, int row) in nearest.Index())
            Place(row, index * 5 - 5, 58, life: 150);
        range.Start();

        range.Shoot(WildHive);
        // A fixed time instead of a wait for the three, so that a sting on the fourth would have
        // time to show.
        game.RunSeconds(12);

        Assert.All(nearest, row => Assert.Equal((1, false), (Target(row).Life, Target(row).IsDead)));
        Assert.Equal(150, Target(RailBoard).Life);
    });

    [Fact]
    public void ABombThatRunsOutScoresNothingAndEndsAMatchOfWhichItWasTheLastTarget() => Sandbox.Run(game =>
    {
        // No spare target here: the bomb has to be the last one for its end to finish the match.
        var range = new ShootingRange(game);
        Place(Bomb, 0, 50);
        range.Start();
        var bomb = (TimeBombTarget)Target(Bomb).aniPlayer!;

        // Leaves about 2.5 s on the fuse, hence a text that begins with 02.
        game.RunSeconds(bomb.AutoDestTime - 2.5f);
        Assert.Equal(("02:", true), (bomb.TimeText!.Text[..3], bomb.TimeText.IsLive));
        game.RunUntil(() => ShootMediator.isMatch);

        Assert.False(bomb.TimeText.IsLive);
        Assert.Equal(QV.Data.ShootPhase.Fail, new Campaigner(game, range.Marksman).Finish());
    });

    /// <summary>The developer's key keeps the fuse short while it is held, and the bomb goes off just after it is let go.</summary>
    [Fact]
    public void ABombGoesOffJustAfterTheFuseKeyIsLetGo() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(Bomb, 0, 50);
        range.Start();
        var bomb = (TimeBombTarget)Target(Bomb).aniPlayer!;

        game.World.Input.PressKey(Key.Z);
        game.RunSeconds(1);
        Assert.Equal((true, "00:"), (bomb.AutoDestroy, bomb.TimeText!.Text[..3]));
        game.World.Input.LiftKey(Key.Z);
        game.RunSeconds(0.1f);
        // Still armed 0.1 s after the key is lifted and gone off by 0.3 s, so the blast falls
        // between the two.
        Assert.True(bomb.AutoDestroy);
        game.RunSeconds(0.2f);

        Assert.False(bomb.AutoDestroy);
        Assert.True(QVCore.Core.Sound.IsPlaying("BOMB_IN_BARREL", QV.Sound.MuteType.SoundEff));
    });

    [Fact]
    public void ABombWhoseTimeIsUpGoesOffToBeSeenHeardAndFeltAndLeavesTheRound() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(Bomb, 0, 50);
        range.Start();
        TargetObject target = Target(Bomb);
        var bomb = (TimeBombTarget)target.aniPlayer!;
        Camera eye = Camera.Main!;
        game.RunSeconds(bomb.AutoDestTime - 0.1f);
        // Taken just before the blast as the camera's rest. It must differ during the shake and be
        // exactly this again afterwards, so a shake that leaves a small drift fails.
        Vector3 still = eye.Owner.LocalPosition;
        Assert.False(QVCore.Core.Sound.IsPlaying("BOMB_IN_BARREL", QV.Sound.MuteType.SoundEff));

        game.RunSeconds(0.3f);
        Assert.True(QVCore.Core.Sound.IsPlaying("BOMB_IN_BARREL", QV.Sound.MuteType.SoundEff));
        Assert.Contains(bomb.bombPars, emitter => emitter.Owner.IsLive && emitter.IsPlaying);
        Assert.NotEqual(still, eye.Owner.LocalPosition);

        game.RunSeconds(bomb.time + 0.5f);
        // The bomb's shape is gone without a score, and the match is still on because of the spare
        // target.
        Assert.Equal((0, false, true), (Score, target.m_objShape.IsLive, ShootMediator.isMatch is false));
        Assert.Equal(still, eye.Owner.LocalPosition);
    });

    [Fact]
    public void TheFlyingBankGivesUpItsKey() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        Place(KeyBank, 0, 64, y: 2);
        range.Start();

        range.Shoot(KeyBank);

        Assert.Equal((true, KeyBank), (ShootingRange.Shooter.dropKey, ShootingRange.Shooter.keyTargetId));
    });

    [Fact]
    public void ASparringPostLosesTheArmThatIsHitWithItsHand() => Sandbox.Run(game =>
    {
        ShootingRange range = WithSpareTarget(game);
        // Far more life than one shot takes, so the post stands and only the arm is lost.
        Place(SparringPost, 0, 40, life: 9999);
        range.Start();
        FeituDropArmController post = Target(SparringPost).GetFeituDrop()!;

        range.Shoot(() => post.dropLeftArmCol.Bounds.Centre);

        // The left hand goes although only the arm was aimed at; the right hand stays live.
        Assert.Equal(
            (false, false, true),
            (post.dropLeftArmCol.IsLive, post.dropLeftHandCol.IsLive, post.dropRightHandCol.IsLive));
    });

    /// <summary>
    /// Works only for targets animated by a TargetExplodEffect, such as the dummies and wardens;
    /// another kind fails at the cast.
    /// </summary>
    private static TargetExplodEffect FigureOf(int row) => (TargetExplodEffect)Target(row).aniPlayer!;

    /// <summary>A range whose match goes on, because of a far dummy that nobody shoots.</summary>
    private static ShootingRange WithSpareTarget(HeadlessGame game)
    {
        const int Spare = 9061;
        var range = new ShootingRange(game);
        // Farther off than anything the tests shoot at, so it does not stand in front of a target.
        // The range is returned before Start, so that the caller can still place its own rows.
        Place(Spare, 0, 140);
        return range;
    }
}
