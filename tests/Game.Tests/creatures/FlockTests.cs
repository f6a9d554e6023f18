/*
 * Checks how birds are dealt into groups, how landing spots call, hold and release them, and how
 * shot birds come to rest. Some tests build a small scene by hand: Flock makes the controller,
 * Bird joins birds to it, Perch adds landing spots that are told of the flock, and Kill ends a
 * bird without a shot. The others play the bird shoot, level 7, and look up the perch and its
 * birds in the running scene. Where a test alters the level's row, it does so after RunToLogin and
 * before BattleStart.Try, so that the battle starts from the altered values.
 */
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using static LevelFlockController;

namespace Harrowmere.Tests;

/// <summary>How birds are grouped, and how landing spots take and free them.</summary>
public sealed class FlockTests
{
    /// <summary>
    /// Both the flock's fly offset and, added to its owner's position, the middle from which a
    /// centre's side is judged.
    /// </summary>
    private static readonly Vector3 FlockOffset = new(0, 13, 70);

    /// <summary>
    /// With 3 to a group, birds 1 to 3 take group 0, 4 to 6 group 1 and the seventh group 2. A
    /// group size of 0 puts them all in one group. In the last row a flock of 3 at 2 to a group has
    /// two groups, so the fourth and fifth birds stay in group 1 instead of opening a third.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 7, new[] { 0, 0, 0, 1, 1, 1, 2 }, 3)]
    [InlineData(0, 4, 4, new[] { 0, 0, 0, 0 }, 1)]
    [InlineData(2, 3, 5, new[] { 0, 0, 1, 1, 1 }, 2)]
    public void BirdsFillTheirGroupsInTurnAndTheOverflowJoinsTheLast(
        int perGroup, int count, int joining, int[] groups, int centres) => Sandbox.Run(game =>
    {
        // The flock is sized by count, while joining is how many birds really come, which may be
        // more.
        LevelFlockController flock = Flock(perGroup, RandomPosType.None, count);
        BirdAnimatorController[] birds = [.. Enumerable.Range(0, joining).Select(_ => Bird(flock))];

        Assert.Equal(groups, birds.Select(bird => bird.groupIndex));
        Assert.Equal(centres, flock.GroupCount);
        foreach (BirdAnimatorController bird in birds)
        {
            // The limits of 4, 2 and 4 are the SpawnWayPoint values that Flock sets, so change
            // them together.
            Vector3 offset = flock.FindWaypoint(bird.groupIndex) - flock.GetPosBuffer(bird.groupIndex);
            Assert.True(Vector3.Abs(offset).X <= 4 && Vector3.Abs(offset).Y <= 2 && Vector3.Abs(offset).Z <= 4);
        }
    });

    /// <summary>
    /// The axis indexes the vector: FrontBack is judged on X (0) and LeftRight on Z (2).
    /// </summary>
    [Theory]
    [InlineData(RandomPosType.FrontBack, 0)]
    [InlineData(RandomPosType.LeftRight, 2)]
    public void AMovedCentreGoesToTheOtherSide(RandomPosType type, int axis) => Sandbox.Run(game =>
    {
        LevelFlockController flock = Flock(3, type, 3);
        Bird(flock);
        float middle = (flock.Owner.Position + FlockOffset)[axis];
        float side = MathF.Sign(flock.GetPosBuffer(0)[axis] - middle);

        // Four moves in a row check the crossing from either side twice, whichever side the centre
        // began on.
        for (int move = 0; move < 4; move++)
        {
            flock.SetFlockRandomPosition(0);
            float now = MathF.Sign(flock.GetPosBuffer(0)[axis] - middle);
            Assert.Equal(-side, now);
            side = now;
        }
    });

    [Fact]
    public void ASpotCallsBirdsAboveItUntilItsHostIsFullAndABirdShotOnItsWayFreesTheSpot() => Sandbox.Run(game =>
    {
        LevelFlockController flock = Flock(3, RandomPosType.None, 3);
        BirdAnimatorController[] birds = [Bird(flock), Bird(flock), Bird(flock)];
        LandingSpotController host = Perch(flock, new Vector3(0, 0, 60));
        // The host has more than one spot but may hold one bird, so the second spot is refused by
        // the limit and not for want of a place.
        host.landMaxCount = 1;
        (LandingSpot first, LandingSpot second) = (host.spotList[0], host.spotList[1]);
        // The birds are placed only after this wait, because frames run during it would carry them
        // off. No frame runs between placing them and the two calls.
        game.RunUntil(() => birds.All(bird => bird.IsNotDivedFly()));
        (BirdAnimatorController low, BirdAnimatorController high, BirdAnimatorController far) =
            (birds[0], birds[1], birds[2]);
        (low.Owner.Position, high.Owner.Position, far.Owner.Position) =
            (new(0, 0.5f, 75), new(0, 12, 70), new(5, 14, 90));

        first.GetFlockChild(0, 0);
        second.GetFlockChild(0, 0);
        // Measured from the perch, low is about 15.0 away, high 15.6 and far 33.5. The nearest is
        // passed over, as it is only 0.5 up, and high wins over far.
        Assert.Equal((high, true, null), (first.bird, high.landing, second.bird));

        Kill(high);
        // The spot is looked at only after the game has run on, not straight after the kill.
        game.RunFrames();
        Assert.Null(first.bird);
        second.GetFlockChild(0, 0);
        // With high gone, the second spot takes far, although low is still nearer.
        Assert.Equal((far, false), (second.bird, low.landing));
    });

    [Fact]
    public void ACalledBirdBrakesAndStandsOnItsSpotAndAScareSendsItOff() => Sandbox.Run(game =>
    {
        LevelFlockController flock = Flock(3, RandomPosType.None, 1);
        BirdAnimatorController bird = Bird(flock);
        LandingSpotController host = Perch(flock, new Vector3(0, 0, 60));
        LandingSpot spot = host.spotList[0];
        game.RunUntil(() => bird.IsNotDivedFly());
        // Puts the bird about 14 units off and 8 above the spot, so that it has a real approach to
        // fly.
        bird.Owner.Position = spot.Owner.Position + new Vector3(6, 8, 10);

        spot.GetFlockChild(0, 0);
        game.RunUntil(() => spot._gotcha);
        game.RunSeconds(1);
        // The comparison has no tolerance: a landed bird must stand exactly on the spot plus its
        // own landing offset.
        Assert.Equal((false, true), (bird.IsMove(), bird.Owner.Position == spot.Owner.Position + bird.landingPosOffset));
        Assert.True(bird.animator.Current!.State.IsWithin(BirdMoves.Idle));

        host.ScareAll();
        game.RunSeconds(1);
        Assert.Equal((true, null), (bird.IsMove(), spot.bird));
        Assert.True(Vector3.Distance(bird.Owner.Position, spot.Owner.Position) > 2);
    });

    [Fact]
    public void BirdsWaitingToStandAreOnTheSpotsWhenTheBattleStartsAndTheRestFlyOff() => Sandbox.Run(game =>
    {
        const int BirdShoot = 7;
        // The size of the whole flock, despite the name; how many of them should stand is the
        // host's landMaxCount.
        const int Standing = 7;
        game.RunToLogin();
        LevelDefine level = DataManager.Tables.GetLevelByID(BirdShoot)!;
        (level.birdPool, level.birdWeight, level.birdCount, level.assignBeast) = ([7003], [1], Standing, []);
        StaticObjectManager.ShapeOfField(BirdShoot)!.CameraAnimationID = 0;
        BattleStart.Try(BirdShoot);
        game.RunUntil(() => Marksman.IsReady);

        LandingSpotController host = Scenes.FindFirst<LandingSpotController>()!;
        BirdAnimatorController[] birds = [.. Scenes.FindAll<BirdAnimatorController>()];
        BirdAnimatorController[] standing = [.. birds.Where(bird => !bird.IsMove())];
        Assert.Equal(Standing, birds.Length);
        Assert.Equal(host.landMaxCount, standing.Length);
        Assert.All(standing, bird => Assert.True(bird is { Owner.Active: true, targetObj.IsDead: false }));
        // Sorting both by X makes it irrelevant which bird took which spot. The lists must match
        // in length too, so no spot may be empty.
        Assert.Equal(
            host.spotList.Select(spot => spot.Owner.Position).OrderBy(place => place.X),
            standing.Select(bird => bird.Owner.Position).OrderBy(place => place.X));
        Assert.All(birds.Except(standing), bird => Assert.True(bird.Owner.Active && !bird.targetObj.IsDead));
    });

    /// <summary>The bird shoot's sitting ducks are its own, not left to the flock's draw.</summary>
    [Fact]
    public void TheBirdShootStartsWithDucksOnTheLogWhenTheFlockDrawsNone() => Sandbox.Run(game =>
    {
        const int BirdShoot = 7;
        const int Sitting = 3;
        game.RunToLogin();
        // Only the pool and its weight are replaced; birdCount stays as the table has it, and the
        // total below is reckoned from it.
        LevelDefine level = DataManager.Tables.GetLevelByID(BirdShoot)!;
        (level.birdPool, level.birdWeight) = ([7001], [1]);
        StaticObjectManager.ShapeOfField(BirdShoot)!.CameraAnimationID = 0;
        BattleStart.Try(BirdShoot);
        game.RunUntil(() => Marksman.IsReady);

        LandingSpotController log = Scenes.FindFirst<LandingSpotController>()!;
        Assert.Equal(Sitting, log.spotList.Count(spot => spot._gotcha && spot.bird is { targetObj.IsDead: false }));
        // The three sitting ducks come on top of birdCount and do not use up any of it.
        Assert.Equal(level.birdCount + Sitting, Scenes.FindAll<BirdAnimatorController>().Count());
    });

    /// <summary>In the shipped bird shoot, a shot that lands by the log scares its birds off, and others come in.</summary>
    [Fact]
    public void AShotByTheLogScattersItsBirdsAndFlyingOnesComeToLand() => Sandbox.Run(game =>
    {
        const int BirdShoot = 7;
        var marksman = new Marksman(game);
        AimedBattle.Start(game, BirdShoot);
        LandingSpotController log = Scenes.FindFirst<LandingSpotController>()!;
        // Copied before the shot, since the spots no longer hold these birds afterwards.
        BirdAnimatorController[] sat = [.. log.spotList.Where(spot => spot._gotcha).Select(spot => spot.bird!)];
        Assert.NotEmpty(sat);

        // Aims at a point 3 to the log's right and 4 behind it, not at a bird.
        marksman.ShootAt(() => log.Owner.Position + log.Owner.Right * 3 - log.Owner.Forward * 4);
        game.RunSeconds(1);
        Assert.All(log.spotList, spot => Assert.Null(spot.bird));
        Assert.All(sat, bird => Assert.True(bird.IsMove() && bird.Owner.Position.Y > log.Owner.Position.Y + 2));

        game.RunUntil(() => log.spotList.Any(spot => spot._gotcha), withinSeconds: 30);
        // This may be a newcomer or one of the scared birds; the test accepts either.
        BirdAnimatorController landed = log.spotList.First(spot => spot._gotcha).bird!;
        Assert.False(landed.IsMove());
        Assert.False(landed.targetObj.IsDead);
    });

    [Fact]
    public void NoShotBirdFallsThroughTheGround() => Sandbox.Run(game =>
    {
        const int Kills = 60;
        FieldPictures.Show(Field.Forest);
        LevelFlockController flock = Flock(3, RandomPosType.None, Kills);
        // A fixed seed repeats the same places and pushes on every run.
        var dice = new Random(7);
        List<BirdAnimatorController> birds = [];
        for (int kill = 0; kill < Kills; kill++)
        {
            BirdAnimatorController bird = Bird(flock);
            // Next leaves out its upper bound, so X runs from -25 to 24, Z from 35 to 99, and the
            // height below from 2 to 24.
            Vector3 ground = Field.Forest.On(dice.Next(-25, 25), dice.Next(35, 100));
            bird.Owner.Position = ground + Vector3.Up * dice.Next(2, 25);
            birds.Add(bird);
        }

        game.RunFrames(5);
        foreach (BirdAnimatorController bird in birds)
            Kill(bird, new Vector3(dice.NextSingle() - 0.5f, 0, 1));
        // Must stay shorter than the HideDelayedTime of 4 that Bird sets, or the bodies would be
        // hidden before they are measured.
        game.RunSeconds(3.5f);

        foreach (BirdAnimatorController bird in birds)
        {
            RigidBody body = bird.rbArray[0];
            Vector3 place = body.Owner.Position;
            float floor = Field.Forest.On(place.X, place.Z).Y;
            // Used only in the failure message, to name the layer under the bird; it may find
            // nothing.
            Hit? under = Physics.CastRay(new Ray(place + Vector3.Up * 3, -Vector3.Up), 10, Prop.Floors);
            Assert.True(place.Y > floor - 0.3f && place.Y < floor + 2, $"A bird lies at {place}, the ground at {floor}.");
            // One may still slide down a bank before it is hidden, but none may bounce, shake or fly off.
            Assert.True(
                body.Velocity.Length() < 3 && MathF.Abs(body.Velocity.Y) < 2, $"A bird moves at {body.Velocity} at {place}, ground {floor}, on {under?.Collider.Owner.Layer}.");
        }
    });

    private static LevelFlockController Flock(int perGroup, RandomPosType type, int count)
    {
        LevelFlockController flock = new SceneObject("flock").Add<LevelFlockController>();
        // The count passed here and birdNumInGroup together decide how many groups there are.
        flock.InitFlock(
            new BirdFlockDefine
            {
                BirdFlyArea = [16, 4, 12],
                BirdFlyOffset = [FlockOffset.X, FlockOffset.Y, FlockOffset.Z],
                BirdTakeOffPos = ["-20,12,70", "20,12,75"],
                SpawnWayPoint = [4, 2, 4],
                RandomSphereRatio = 0.3f,
                birdNumInGroup = perGroup,
                spawnPosType = (int)type,
                ForceChildWaypoints = 1,
                checkSoundTime = [6, 10],
            },
            count);
        return flock;
    }

    private static BirdAnimatorController Bird(LevelFlockController flock)
    {
        var bird = Assets.Require<SceneObject>(TargetObject.TemplateFolder + Birds.Duck).Instantiate()
            .Require<BirdAnimatorController>();
        // The flock is set before InitBird, and callers read the group index only after both.
        bird.levelFlock = flock;
        bird.InitBird(
            0,
            new BirdInfoDefine
            {
                Damping = [1.2f, 2.2f],
                DiveValue = 6,
                DiveFrequency = 0.15f,
                GlideMaxTime = 1.5f,
                GlideFrequency = 0.35f,
                AnimationSpeed = [0.9f, 1.1f],
                MoveSpeed = [6, 8],
                DeadUp = 0.6f,
                DeadPower = 6,
                LandSpeedDownRate = 0.5f,
                LandDamping = 5,
                HideDelayedTime = 4,
            });
        return bird;
    }

    private static LandingSpotController Perch(LevelFlockController flock, Vector3 place)
    {
        SceneObject perch = Assets.Require<SceneObject>(TargetObject.TemplateFolder + Birds.Perch).Instantiate();
        perch.Position = place;
        // Sent once the perch exists, as this message is the only way the helper hands it the
        // flock.
        EventBus.Send(BusMessage.GetLevelFlock, flock);
        return perch.Require<LandingSpotController>();
    }

    /// <summary>
    /// Plays the death directly with a made-up hit, so no bullet flies. The normal gives the push
    /// its direction; callers who only need the bird dead leave it at zero.
    /// </summary>
    private static void Kill(BirdAnimatorController bird, Vector3 normal = default) => bird.PlayAnimation(
        TargetObjAniState.death, Vector2.Zero, new ShootResult { hitNormal = normal }, new ShootData(), 0);
}
