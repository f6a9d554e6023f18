using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>
/// How a dinosaur's head, neck, spine and tail move on top of its animation; one game builds every species that stands
/// still for it, each once.
/// </summary>
public sealed class LookAroundTests(SharedGame shared) : IClassFixture<SharedGame>
{
    private const int DinosaurLevel = 9;
    private const int Rex = 7101;

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(40, 20, true)]
    public void TheHeadTurnsOnlyWithinARangeOfMoreThanADegree(float yaw, float pitch, bool turns) =>
        shared.Run(game =>
        {
            SceneObject rex = Template(Dinosaurs.TyrannosaurusRex.Name);
            ShakeHeadBones original = rex.Require<ShakeHeadBones>();
            var look = rex.Add(new GallimimusShakeHead
            {
                animatorController = original.animatorController,
                Head = original.Head,
                Neck = original.Neck,
                Yaw_Max = yaw,
                Pitch_Max = pitch,
            });
            original.Enabled = false;

            float most = Rest(game, original.animatorController!, seconds: 3, () => MathF.Abs(look.headX));
            Assert.Equal(turns, most > 1);
        });

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.85f, false)]
    public void TheBodySwaysWhileItRestsAndSettlesOnceItWalksFasterThanAStroll(float moveSpeed, bool sways) =>
        shared.Run(game =>
        {
            SceneObject rex = Template(Dinosaurs.TyrannosaurusRex.Name);
            var look = rex.Require<TyrannosaurusRexShakeHead>();
            Rest(game, look.animatorController!, seconds: 2, () => 0);

            float most = Rest(game, look.animatorController!, seconds: 3, () => MathF.Abs(look.spineX), moveSpeed);
            Assert.True(sways ? most > 1 : MathF.Abs(look.spineX) < 0.1f, $"{most} at most, {look.spineX} at the end");
        });

    [Fact]
    public void ARestingDinosaurLooksRoundInBattleAndStopsForGoodWhenItIsKilled() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(DinosaurLevel)!.CameraAnimationID = 0;

        // It stands its ground, so that it is killed rather than gone.
        TargetDataDefine row = DataManager.Tables.GetTargetDataByID(Rex)!;
        (row.AttackWeight, row.EscapeWeight) = (0, 0);
        BattleStart.Try(DinosaurLevel);
        game.RunUntil(() => Marksman.IsReady);
        TargetObject rex = Battle.targetMgr.GetAllTargets().Single(target => target.m_targetData.ID == Rex);
        var look = rex.m_objShape.Require<ShakeHeadBones>();

        game.RunUntil(() => MathF.Abs(look.spineX) > 1, withinSeconds: 40);
        var marksman = new Marksman(game);
        for (int shot = 0; shot < 8 && !rex.IsDead; shot++)
        {
            marksman.ShootAt(rex);
            game.RunUntil(() => rex.IsDead || !Battle.shooter.bulletFlying);
        }

        Assert.True(rex.IsDead);
        game.RunFrames();
        float settled = look.spineX;
        Assert.False(look.Enabled);
        game.RunSeconds(1);
        Assert.Equal(settled, look.spineX);
    });

    public static TheoryData<string> Species => [.. Dinosaurs.All.Select(creature => creature.Name)];

    /// <summary>
    /// Every bone that a species' rows turn is on its template, and while it rests each one that is given an angle
    /// turns away from the pose that the animator gives a twin whose look-around is off, by no more than its rows can
    /// give: a bone that no clip poses must not wind on frame after frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Species))]
    public void EveryBoneThatTheLookAroundDrivesIsThereAndMovesWhileItRests(string name) => shared.Run(game =>
    {
        List<string> missing = [];
        void Missed(string kind, string what)
        {
            if (kind == "look-around bone")
                missing.Add(what);
        }

        Misses.Reported += Missed;
        try
        {
            SceneObject looking = Template(name), still = Template(name);
            var look = looking.Require<ShakeHeadBones>();
            still.Require<ShakeHeadBones>().Enabled = false;
            List<SceneObject> twins = still.Tree();
            List<SceneObject> bones = looking.Tree();
            Dictionary<SceneObject, float> most = [];
            for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
            {
                foreach (SceneObject dinosaur in (SceneObject[])[looking, still])
                {
                    Animator animator = dinosaur.GetInTree<Animator>()!;
                    animator.Set("ShakeHead", true);
                    animator.Set("MoveSpeed", -1f);
                }

                game.RunFrames();
                foreach (SceneObject bone in look.Driven)
                {
                    float turned = Quaternion.Angle(bone.LocalRotation, twins[bones.IndexOf(bone)].LocalRotation);
                    most[bone] = MathF.Max(most.GetValueOrDefault(bone), turned);
                }
            }

            Assert.Empty(missing);
            Assert.Contains(look.Head!, look.Driven);
            Assert.Contains(look.Neck[^1], look.Driven);
            // The widest single offset of any species' rows: the yaw, and the arms' eight times half the pitch.
            float widest = look.Yaw_Max + look.Pitch_Max * 4 + 1;
            Assert.All(most, pair => Assert.True(pair.Value > 0.2f && pair.Value <= widest,
                $"{pair.Key.Name} turned {pair.Value} at most, of {widest}."));
        }
        finally
        {
            Misses.Reported -= Missed;
        }
    });

    /// <summary>A dinosaur that stands still, with nothing but its animator and its look-around.</summary>
    private static SceneObject Template(string name)
    {
        SceneObject dinosaur = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        dinosaur.Require<NormalBehavior>().DestroyNow();
        return dinosaur;
    }

    /// <summary>Holds the animal in its look-around state for a while, and gives the most that a value reached.</summary>
    private static float Rest(
        HeadlessGame game, NormalAnimatorController controller, float seconds, Func<float> value, float moveSpeed = -1)
    {
        float most = 0;
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            controller.animator.Set("ShakeHead", true);
            controller.animator.Set("MoveSpeed", moveSpeed);
            game.RunFrames();
            most = MathF.Max(most, value());
        }

        return most;
    }
}
