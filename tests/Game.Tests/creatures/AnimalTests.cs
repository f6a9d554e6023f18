/*
 * Plays real hunts and watches how animals walk, take alarm, flee, charge and die. Nearly every
 * test begins with Hunt, which logs in, lets the test alter the data tables, starts the level and
 * returns a Marksman who can shoot. Animal then picks a target by its table row, and the test runs
 * frames until the animal's behaviour or animation state changes. Distances to route and escape
 * points are mostly taken on the ground plane, because the height follows the terrain and the
 * body.
 */
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using Controller = NormalAnimatorController;

namespace Harrowmere.Tests;

/// <summary>Animals in real hunts, shot by touches, and their bodies when they fall.</summary>
public sealed class AnimalTests
{
    private const int StagHunt = 6;
    private const int WolfHunt = 8;
    private const int Stag = 6001;
    private const int Boar = 6002;
    private const int Wolf = 6003;
    private const int DinosaurHunt = 9;
    private const int Triceratops = 7103;

    /// <summary>
    /// Looked up anew at each use, so it always belongs to the current scene. It may be used only
    /// once Hunt has started a battle.
    /// </summary>
    private static ShootView Battle => Scenes.FindFirst<ShootView>()!;

    /// <summary>
    /// In the first case the point at z 100 is only 40 away, and the one 70 straight behind wins
    /// over a nearer one 60 to the side. In the second nothing lies straight behind, so the nearer
    /// side point is taken, 63 away against 71. The third is a tie at 89, which goes to the first
    /// in the list. In the fourth both points are within 32, so there is none.
    /// </summary>
    public static TheoryData<Vector3[], Vector3?> EscapeCases => new()
    {
        // The eye is at the origin, looking down +z, and the animal stands at (0, 0, 60).
        { [new(0, 0, 100), new(0, 0, 130), new(-60, 0, 60)], new Vector3(0, 0, 130) },
        { [new(60, 0, 40), new(-70, 0, 50), new(0, 0, 20)], new Vector3(60, 0, 40) },
        { [new(40, 0, 140), new(-40, 0, 140)], new Vector3(40, 0, 140) },
        { [new(10, 0, 90), new(0, 0, 30)], null },
        { [], null },
    };

    [Theory]
    [MemberData(nameof(EscapeCases))]
    public void AFleeingAnimalTakesTheNearestPointBeyondItAndMoreThanFiftyAway(Vector3[] points, Vector3? expected) =>
        Assert.Equal(
            expected,
            NormalBehavior.Run01.GetEscapePoint(points, new Vector3(0, 0, 60), Vector3.Zero, Vector3.Forward));

    [Fact]
    public void AnAnimalWalksItsRouteAndRestsAtItsPoints() => Sandbox.Run(game =>
    {
        Hunt(game, StagHunt);
        NormalBehavior stag = Animal(Stag).normalBehavior;
        NormalBehavior.PointData[] route = stag.s_lujingArray;
        Assert.Equal(3, route.Length);

        List<int> reached = [];
        // The loop ends after four arrivals or 2400 frames. If time runs out, the list stays short
        // and the comparison below fails.
        for (int frame = 0, last = stag.m_index; frame < 60 * 40 && reached.Count < 4; frame++)
        {
            game.RunFrames(1);
            if (stag.m_index == last)
                continue;
            // m_index moves on when a point is reached, so the point to measure against is the one
            // in "last", not the new index.
            float away = Vector3.Distance(route[last].position with { Y = 0 }, stag.Owner.Position with { Y = 0 });
            Assert.True(away < 0.1f, $"It rested {away} from point {last}.");
            reached.Add(last = stag.m_index);
        }

        // The stag starts out for point 0, and the route closes into a loop after its third point.
        Assert.Equal([1, 2, 0, 1], reached);
    });

    [Fact]
    public void AWoundedStagFleesToAFarEscapePointAndIsGone() => Sandbox.Run(game =>
    {
        // The behaviour takes its return weight when the target is built.
        Marksman marksman = Hunt(game, StagHunt, () => DataManager.Tables.GetTargetDataByID(Stag)!.ReturnWeight = 0);
        TargetObject stag = Animal(Stag);
        marksman.ShootAt(() => Body(stag));
        game.RunUntil(() => stag.normalBehavior.animatorController!.behaviorType == Controller.BehaviorType.Escape);
        // Taken when the flight begins, because the minimum distance applies to the place the stag
        // fled from.
        Vector3 from = stag.m_objShape.Position;
        game.RunUntil(() => !stag.m_objShape.Active, withinSeconds: 60);

        // An animal that got away counts as dead too, although the shot only wounded it.
        Assert.True(stag.IsDead);
        Assert.True(Vector3.Distance(stag.normalBehavior.s_escapePoint, from) > NormalBehavior.s_minEscapeDis);
        Vector3 end = stag.m_objShape.Position - stag.normalBehavior.s_escapePoint;
        Assert.True(new Vector2(end.X, end.Z).Length() < 1, $"It vanished {end} from its escape point.");
    });

    [Fact]
    public void AFleeingStagThatComesBackWalksOnToThePointItWasHeadingFor() => Sandbox.Run(game =>
    {
        // The weight of 100 makes the stag come back, where the test above uses 0 to make it leave
        // for good.
        Marksman marksman = Hunt(game, StagHunt, () => DataManager.Tables.GetTargetDataByID(Stag)!.ReturnWeight = 100);
        TargetObject stag = Animal(Stag);
        NormalBehavior behaviour = stag.normalBehavior;
        Controller controller = behaviour.animatorController!;
        // Waits until the stag is walking and well away from the first point, so that the flight
        // interrupts a leg of the route and not a rest.
        game.RunUntil(() => behaviour.s_isMove
            && Vector3.Distance(behaviour.s_lujingArray[0].position, stag.m_objShape.Position) > 2);
        int heading = behaviour.m_index;
        marksman.ShootAt(() => Body(stag));
        game.RunUntil(() => controller.behaviorType == Controller.BehaviorType.Escape);
        game.RunUntil(() => controller.behaviorType == Controller.BehaviorType.Normal, withinSeconds: 30);

        Vector3 fled = behaviour.s_escapePoint - stag.m_objShape.Position;
        Assert.True(new Vector2(fled.X, fled.Z).Length() < 2, $"It turned back {fled} from its escape point.");
        Assert.True(stag.m_objShape.Active && !stag.IsDead);
        // The flight must leave the route index alone, since that is what lets the stag pick up
        // the same leg again.
        Assert.Equal(heading, behaviour.m_index);
        game.RunUntil(() => behaviour.m_index != heading, withinSeconds: 60);
        Vector3 point = behaviour.s_lujingArray[heading].position - stag.m_objShape.Position;
        Assert.True(new Vector2(point.X, point.Z).Length() < 0.1f, $"It stopped {point} from its point.");
    });

    [Fact]
    public void ANearMissAlarmsAnAnimalWhichThenWalksOn() => Sandbox.Run(game =>
    {
        Marksman marksman = Hunt(game, StagHunt);
        TargetObject stag = Animal(Stag);
        Controller controller = stag.normalBehavior.animatorController!;
        game.RunSeconds(2);
        // Aims 5 to the side of the animal and 1 above its feet, near enough to alarm it without a
        // hit.
        marksman.ShootAt(() => stag.m_objShape.Position + stag.m_objShape.Right * 5 + Vector3.Up);
        game.RunUntil(() => controller.aniState == Controller.AniState.Alert);

        // Alarm is only an animation state. The behaviour stays Normal, unlike after a wound, and
        // the animal just stands still until its m_alertTime is over.
        Assert.Equal(Controller.BehaviorType.Normal, controller.behaviorType);
        Assert.False(stag.normalBehavior.s_isMove);
        game.RunUntil(() => stag.normalBehavior.s_isMove, withinSeconds: stag.normalBehavior.m_alertTime + 2);
        Assert.Equal(Controller.AniState.Move, controller.aniState);
    });

    [Fact]
    public void AWoundedWolfChargesAndItsAttackLosesTheLevel() => Sandbox.Run(game =>
    {
        Marksman marksman = Hunt(game, WolfHunt);
        TargetObject wolf = Animal(Wolf);
        // Enough life to survive the shot, since only a living wolf can charge.
        wolf.Life = 1000;
        marksman.ShootAt(() => Body(wolf));
        game.RunUntil(() => wolf.normalBehavior.animatorController!.aniState == Controller.AniState.Attack,
            withinSeconds: 60);

        Vector3 player = Battle.shooter.Owner.Position;
        Vector3 offset = wolf.m_objShape.Position - player;
        // The wolf attacks from a distance and does not run up to the player: it halts 9 to 13
        // from the stand, measured on the ground.
        Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 9, 13);
        game.RunUntil(() => Scenes.FindFirst<FailPanel>() is not null, withinSeconds: 10);
    });

    /// <summary>
    /// A charge that a new player can answer: once the shot's camera hands the aim back there are seconds left, and
    /// the charger halts before the stand and threatens for a plain while before its blow lands.
    /// </summary>
    [Theory]
    [InlineData(StagHunt, Boar)]
    [InlineData(WolfHunt, Wolf)]
    public void AChargerThreatensBeforeItsBlowLands(int level, int row) => Sandbox.Run(game =>
    {
        const float LeastThreat = 2;
        const float LeastToAnswer = 3;
        // With an attack weight of 100 and an escape weight of 0 the wounded animal has to charge,
        // so the outcome does not hang on a draw.
        Marksman marksman = Hunt(game, level, () =>
            (DataManager.Tables.GetTargetDataByID(row)!.AttackWeight, DataManager.Tables.GetTargetDataByID(row)!.EscapeWeight) = (100, 0));
        TargetObject charger = Animal(row);
        charger.Life = 1000;
        marksman.ShootAt(() => Body(charger));
        // The shot's camera holds the aim for a while. The player's time to answer starts only
        // when the marksman is ready again.
        game.RunUntil(() => Marksman.IsReady, withinSeconds: 10);
        float aimBack = Clock.RealNow;
        game.RunUntil(() => charger.normalBehavior.animatorController!.aniState == Controller.AniState.Attack,
            withinSeconds: 10);
        float halted = Clock.RealNow;
        game.RunUntil(() => Scenes.FindFirst<FailPanel>() is not null, withinSeconds: 10);
        float blow = Clock.RealNow;

        // Both spans end at the blow, which is seen by the fail panel. The first starts when the
        // charger halts and the second when the aim returns.
        Assert.True(blow - halted >= LeastThreat, $"It threatened for {blow - halted:F1} s only.");
        Assert.True(blow - aimBack >= LeastToAnswer, $"The aim came back {blow - aimBack:F1} s before the blow.");
    });

    /// <summary>
    /// All through a charge the life bar rides on the charger's head: over its back it hung far above a creature that
    /// comes head on, and strayed across the view.
    /// </summary>
    [Fact]
    public void AChargersBarRidesOnItsHeadAllThroughTheCharge() => Sandbox.Run(game =>
    {
        Marksman marksman = Hunt(game, StagHunt, () =>
            (DataManager.Tables.GetTargetDataByID(Boar)!.AttackWeight, DataManager.Tables.GetTargetDataByID(Boar)!.EscapeWeight) = (100, 0));
        TargetObject boar = Animal(Boar);
        boar.Life = 1000;
        marksman.ShootAt(() => Body(boar));
        NormalBehavior behaviour = boar.normalBehavior;
        int charging = 0;
        while (behaviour.animatorController!.aniState != Controller.AniState.Attack && charging < 60 * 20)
        {
            game.RunFrames();
            // Only frames in which the boar is really running at the player are checked. Before
            // that the bar may hang elsewhere.
            if (behaviour.animatorController.behaviorType != Controller.BehaviorType.Attack || !behaviour.s_isMove)
                continue;
            charging++;
            Assert.Same(behaviour.hpRootAttack, boar.hpManger!.Owner.Parent);
        }

        // Without this the test would pass even if no charging frame had been seen.
        Assert.True(charging > 0);
    });

    /// <summary>A wolf that is killed while it charges must neither walk on nor land its attack.</summary>
    [Fact]
    public void DeathEndsWhatTheAnimalWasAboutToDo() => Sandbox.Run(game =>
    {
        Marksman marksman = Hunt(game, WolfHunt);
        TargetObject wolf = Animal(Wolf);
        wolf.Life = 1000;
        marksman.ShootAt(() => Body(wolf));
        // The second shot must fall in the middle of the charge, when both a movement and a blow
        // are still to come.
        game.RunUntil(() => wolf.normalBehavior.s_isMove
            && wolf.normalBehavior.animatorController!.behaviorType == Controller.BehaviorType.Attack);
        // Lowering the life now makes the next hit deadly, wherever it strikes.
        wolf.Life = 1;
        marksman.ShootAt(() => Body(wolf));
        game.RunUntil(() => wolf.IsDead);

        NormalBehavior behaviour = wolf.normalBehavior;
        // Both handles must be cleared at death, or the pending movement or blow would still run
        // on the dead animal.
        Assert.Null(behaviour.currentSequence);
        Assert.Null(behaviour.hitCor);
        Vector3 fallen = behaviour.Owner.Position;
        game.RunSeconds(1.5f);
        // Only X and Z are held fixed, because the body may still drop while it falls.
        Assert.Equal(fallen.X, behaviour.Owner.Position.X, 0.01f);
        Assert.Equal(fallen.Z, behaviour.Owner.Position.Z, 0.01f);
        Assert.True(wolf.m_objShape.GetInTree<Ragdoll>()!.IsLimp, "It did not fall as a ragdoll.");

        // Once the body has settled it sinks into the ground, and then it is hidden.
        game.RunUntil(() => behaviour.startSink, withinSeconds: 10);
        // The height is read at the moment the sinking starts, so the comparison below measures
        // the sinking alone, which is m_deathMoveDis deep.
        float settled = behaviour.Owner.Position.Y;
        game.RunUntil(() => !wolf.m_objShape.Active, withinSeconds: 5);
        Assert.Equal(settled - behaviour.animatorController!.m_deathMoveDis, behaviour.Owner.Position.Y, 0.05f);
        // By now the blow would have landed long ago, so a missing panel shows that it was called
        // off.
        Assert.Null(Scenes.FindFirst<FailPanel>());
    });

    /// <summary>
    /// Crows over the canyon land on the three-horn's back while it rests, and fly off when a near miss alarms it and
    /// when it dies; none is left on the sinking body.
    /// </summary>
    [Fact]
    public void BirdsSitOnARestingAnimalAndFlyOffWhenItTakesAlarmOrDies() => Sandbox.Run(game =>
    {
        // The tables are changed before the battle is built from them. The level gets the
        // three-horn as its only assigned beast and a flock of three crows, and all its routes get
        // the same new times.
        Marksman marksman = Hunt(game, DinosaurHunt, () =>
        {
            LevelDefine level = DataManager.Tables.GetLevelByID(DinosaurHunt)!;
            (level.assignBeast, level.birdPool, level.birdWeight, level.birdCount, level.birdFlockID) =
                ([Triceratops], [7002], [1], 3, 7001);
            foreach (int route in level.useRouteList)
                DataManager.Tables.GetRouteByID(route)!.useTimeList = [40, 40, 40];
        });
        TargetObject host = Animal(Triceratops);
        LandingSpotController spots = host.m_objShape.Get<LandingSpotController>()!;

        LandingSpot sitting = SatOn(spots);
        // The bird is kept in a variable of its own, because its spot forgets it as soon as it
        // flies off.
        BirdAnimatorController bird = sitting.bird!;
        game.RunSeconds(1);
        Vector3 off = bird.Owner.Position - sitting.Owner.Position;
        Assert.True(off.Length() < 0.05f, $"The bird sits {off} from its spot.");

        marksman.ShootAt(() => host.m_objShape.Position + host.m_objShape.Right * 6 + Vector3.Up);
        game.RunUntil(() => host.normalBehavior.animatorController!.aniState == Controller.AniState.Alert);
        // The spots must be free in the same frame in which the alarm is seen, not only once the
        // birds are gone.
        Assert.All(spots.spotList, spot => Assert.Null(spot.bird));
        Assert.True(bird.IsMove());
        game.RunSeconds(1);
        Assert.True(bird.Owner.Position.Y > sitting.Owner.Position.Y + 1, "The bird did not fly up.");

        // The crows come back when the alarm is over, so a second landing has to be awaited before
        // the animal is killed. It may be another bird on another spot.
        sitting = SatOn(spots);
        bird = sitting.bird!;
        host.Life = 1;
        marksman.ShootAt(host);
        game.RunUntil(() => host.IsDead);
        // Remembers where the spot was at the moment of death, since it sinks with the body
        // afterwards.
        Vector3 back = sitting.Owner.Position;
        Assert.All(spots.spotList, spot => Assert.Null(spot.bird));
        game.RunUntil(() => !host.m_objShape.Active, withinSeconds: 15);
        // Checked again after the body is hidden, because a crow could have landed on it while it
        // sank.
        Assert.All(spots.spotList, spot => Assert.Null(spot.bird));
        // The shot was meant for the host alone, so the bird must be alive and flying.
        Assert.True(bird.IsMove() && !bird.IsDead());
        Assert.True(
            Vector3.Distance(bird.Owner.Position, back) > 4,
            $"The bird stayed by the body, at {bird.Owner.Position}.");

        // Waits for a spot with _gotcha set and returns the first such one. The callers then rely
        // on its bird being there.
        LandingSpot SatOn(LandingSpotController control)
        {
            game.RunUntil(() => control.spotList.Any(spot => spot._gotcha), withinSeconds: 60);
            return control.spotList.First(spot => spot._gotcha);
        }
    });

    /// <summary>
    /// Where the first hunts' animals rest, the stand sees their bodies: the scenery that frames the view, which neither
    /// the aim nor a shot minds, hides none of them. The ice floe's bear once rested behind the foreground pine, where
    /// the aim named it and showed its weak spot with nothing of it drawn.
    /// </summary>
    [Theory]
    [InlineData(StagHunt)]
    [InlineData(WolfHunt)]
    [InlineData(DinosaurHunt)]
    public void EveryRestingPlaceOfTheFirstHuntsIsInSightOfTheStand(int level) => Sandbox.Run(game =>
    {
        Hunt(game, level);
        Vector3 eye = Battle.shooter.eyeCamera.Owner.Position;
        (Vector3 A, Vector3 B, Vector3 C)[] scenery =
        [
            .. Scenes.FindAll<MeshView>().Where(view => view.IsStatic && view.Owner.Name is "solid" or "foliage")
                .SelectMany(view => Enumerable.Range(0, view.Mesh!.TriangleCount).Select(triangle =>
                {
                    // Every three indices form one triangle. Its corners are moved into world
                    // space here, once per level, so that the lines of sight below can be tested
                    // against them directly.
                    Vector3 Corner(int corner) => Vector3.Transform(
                        view.Mesh.Vertices[view.Mesh.Indices[3 * triangle + corner]].Position, view.Owner.LocalToWorld);
                    return (Corner(0), Corner(1), Corner(2));
                })),
        ];
        // With no scenery nothing could hide an animal, and the test would pass without having
        // checked anything.
        Assert.NotEmpty(scenery);
        string[] hidden =
        [
            .. Battle.targetMgr.GetAllTargets().Where(target => target.normalBehavior.s_lujingArray.Length > 0).SelectMany(animal =>
            {
                // Each animal takes one of the level's routes of its kind, whichever the draw gives it.
                Vector3 rise = Body(animal) - animal.m_objShape.Position;
                // Points from all the level's routes are tried for each animal, so the result does
                // not depend on which route was drawn.
                return DataManager.Tables.GetLevelByID(level)!.useRouteList
                    .SelectMany(route => DataManager.Tables.GetRouteByID(route)!.pointList)
                    .Select(QV.Util.Utils.ToVector3)
                    .Where(point =>
                    {
                        // The line goes to the middle of the body, not to the point on the ground:
                        // rise is the height and offset of that middle above the animal's
                        // position.
                        var line = new Ray(eye, point + rise - eye);
                        // Stops 1 short of the body, so that scenery right at the animal does not
                        // count as hiding it.
                        float reach = Vector3.Distance(eye, point + rise) - 1;
                        // Meets gives null on a miss, and null compares as false, so only a true
                        // hit before the body counts.
                        return scenery.Any(triangle => Meets(line, triangle.A, triangle.B, triangle.C) < reach);
                    }).Select(point => $"the {animal.m_targetData.Describe} at {point}");
            }),
        ];
        Assert.True(hidden.Length == 0, $"The scenery hides {string.Join(", ", hidden)}.");
    });

    /// <summary>
    /// Brings the game from its start to a battle in which the marksman can shoot. The order
    /// matters: the tables are changed after the login has loaded them and before BattleStart.Try,
    /// because the targets copy values such as their weights when they are built. Changes made
    /// later would not reach them.
    /// </summary>
    private static Marksman Hunt(HeadlessGame game, int level, Action? changeTables = null)
    {
        var marksman = new Marksman(game);
        game.RunToLogin();
        changeTables?.Invoke();
        StaticObjectManager.ShapeOfField(level)!.CameraAnimationID = 0;
        BattleStart.Try(level);
        game.RunUntil(() => Marksman.IsReady);
        return marksman;
    }

    /// <summary>How far along a line it meets a triangle, from either side, if it does.</summary>
    private static float? Meets(Ray line, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 side = b - a, other = c - a, across = Vector3.Cross(line.Direction, other);
        float facing = Vector3.Dot(side, across);
        // The line runs parallel to the triangle's plane, or the triangle has no area, and the
        // divisions below would fail. Taking the absolute value lets both faces count.
        if (MathF.Abs(facing) < 1e-9f)
            return null;
        Vector3 from = line.Origin - a;
        float u = Vector3.Dot(from, across) / facing;
        Vector3 up = Vector3.Cross(from, side);
        float v = Vector3.Dot(line.Direction, up) / facing;
        float along = Vector3.Dot(other, up) / facing;
        // u and v place the hit within the triangle, and along must be positive to lie ahead of
        // the origin. For a line from the origin along +z and the corners (-1, -1, 5), (3, -1, 5)
        // and (-1, 3, 5), facing is -16, u and v are 0.25 and the result is 5.
        return u >= 0 && v >= 0 && u + v <= 1 && along > 0 ? along : null;
    }

    /// <summary>
    /// Single throws unless exactly one target has this row, so a level with two such animals
    /// cannot be used with it.
    /// </summary>
    private static TargetObject Animal(int row) =>
        Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == row);

    /// <summary>
    /// Read anew at each call. Tests pass it to ShootAt inside a lambda, so the aim can follow an
    /// animal that moves.
    /// </summary>
    private static Vector3 Body(TargetObject animal) => animal.ModelCenter!.Position;
}
