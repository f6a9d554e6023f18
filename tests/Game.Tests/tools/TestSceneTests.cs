using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class TestSceneTests
{
    /// <summary>
    /// The enemy walks its four points in order and back to the first, taking the crossings up, over the gap and down on
    /// the way, each in the crossing's time and ending on its far end; at the loop's start it jumps again.
    /// </summary>
    [Fact]
    public void The_enemy_walks_its_loop_in_order_and_crosses_the_gap() => Sandbox.Run(game =>
    {
        var logged = new List<string>();
        Log.Written += entry => logged.Add(entry.Message);
        DemoScript scene = TestScenes.Enemy();
        scene.Build();
        EnemyTest test = Scenes.FindFirst<EnemyTest>()!;
        var reached = new List<(int Step, Vector3 At)>();
        var crossings = new List<(string Name, float Seconds, Vector3 Landed, Vector3 End)>();
        (NavCrossing Link, float Since)? crossing = null;
        int step = 0;
        bool jumpedAgain = false;
        for (float time = 0; time < 45 && reached.Count < 5; time += Clock.Delta)
        {
            game.RunFrames();
            if (test.navAgent!.Crossing is { } now && crossing is null)
                crossing = (now.Crossing, time);
            else if (test.navAgent.Crossing is null && crossing is { } done)
            {
                crossings.Add((done.Link.Owner.Name, time - done.Since, test.Owner.Position, done.Link.End));
                crossing = null;
            }

            if (test.stepIndex != step)
            {
                reached.Add((step, test.Owner.Position));
                step = test.stepIndex;
            }

            jumpedAgain |= reached.Count == 4 && test.canJump == false && test.jumpDetla > 0;
        }

        Vector3[] loop = [test.groundPos, test.boxPos1, test.otherBoxPos, test.brithPos, test.groundPos];
        Assert.Equal([0, 1, 2, 3, 0], reached.Select(point => point.Step));
        foreach (((int _, Vector3 at), Vector3 point) in reached.Zip(loop))
            Assert.InRange(Vector3.Distance(at, point), 0, 0.3f);

        Assert.Equal(["JumpUp", "OverTheGap", "DropDown"], crossings.Select(made => made.Name));
        foreach ((string _, float seconds, Vector3 landed, Vector3 end) in crossings)
        {
            Assert.InRange(seconds, test.duration - 0.01f, test.duration + 0.05f);
            Assert.Equal(end, landed);
        }

        Assert.Equal(3, logged.Count(line => line.StartsWith("OffMeshLinkData link.name=", StringComparison.Ordinal)));
        Assert.True(jumpedAgain);
        Assert.Empty(game.TakeFailures());
    });

    /// <summary>
    /// Start lets both blocks fall and Reset puts them back where they began, held; the next Start lets both go again;
    /// one block's button twice holds it again, and the son alone falls while the father stays.
    /// </summary>
    [Fact]
    public void The_ragdoll_buttons_let_the_blocks_fall_and_put_them_back() => Sandbox.Run(game =>
    {
        DemoScript scene = TestScenes.Ragdoll();
        scene.Build();
        game.RunFrames();
        TestRagdollCtrl test = Scenes.FindFirst<TestRagdollCtrl>()!;
        RigidBody father = test.father!, son = test.son!;
        (Vector3 fatherAt, Vector3 sonAt) = (father.Owner.Position, son.Owner.Position);
        Action Press(string text) => scene.Buttons.Single(button => button.Text == text).Press;

        Press("Start ragdoll")();
        game.RunSeconds(0.5f);
        Assert.True(father.Owner.Position.Y < fatherAt.Y - 0.5f && son.Owner.Position.Y < sonAt.Y - 0.5f);

        Press("Reset")();
        game.RunFrames();
        Assert.Equal((fatherAt, sonAt), (father.Owner.Position, son.Owner.Position));
        Assert.Equal((false, true, true, false), (test.start, father.IsKinematic, son.IsKinematic, son.UsesGravity));

        Press("Start ragdoll")();
        Assert.Equal((false, false, true), (father.IsKinematic, son.IsKinematic, father.UsesGravity));
        Press("Reset")();
        game.RunFrames();

        Press("Father")();
        Assert.Equal((false, true), (father.IsKinematic, father.UsesGravity));
        Press("Father")();
        Assert.Equal((true, false), (father.IsKinematic, father.UsesGravity));

        Press("Son")();
        game.RunSeconds(0.5f);
        Assert.Equal(fatherAt, father.Owner.Position);
        Assert.NotEqual(sonAt, son.Owner.Position);
        Assert.Empty(game.TakeFailures());
    });
}
