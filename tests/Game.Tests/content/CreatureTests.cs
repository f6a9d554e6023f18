using Harrowmere.Content;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>What the creature kit makes of each species.</summary>
public sealed class CreatureTests
{
    /// <summary>The frames in which the walk is still fading in from the stand.</summary>
    private const int FadeFrames = 30;

    public static TheoryData<string> Species => [.. FourLeggedCreatures.All.Select(creature => creature.Name)];

    [Theory]
    [MemberData(nameof(Species))]
    public void ACreatureKeepsItsTriangleBudgetNearAndFar(string name) => Sandbox.Run(_ =>
    {
        SceneObject creature = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name);
        MeshView view = creature.GetInTree<MeshView>(includeInactive: true)!;
        DetailLevels levels = view.Owner.Require<DetailLevels>();
        Assert.InRange(levels.Near.Indices.Length / 3, 2000, 3400);
        Assert.InRange(levels.Far.Indices.Length / 3, 600, 1400);
    });

    /// <summary>The body moves on at the gait's own speed; a foot on the ground must stay where it was put down.</summary>
    [Theory]
    [MemberData(nameof(Species))]
    public void APlantedFootDoesNotSlide(string name) => Sandbox.Run(game =>
    {
        Creature species = FourLeggedCreatures.All.Single(creature => creature.Name == name);
        SceneObject creature = CreaturePictures.Still(name);
        creature.LocalScale = new Vector3(Creature.Scale);
        Animator animator = creature.GetInTree<Animator>()!;
        (animator.Enabled, animator.Speed) = (true, 1);
        animator.Set("MoveSpeed", 0.001f);
        animator.Set("State", (int)NormalAnimatorController.AniState.Move);
        animator.Play("Move", 0);
        SceneObject foot = creature.Find("model/" + FourLegs.Bone(FourLegs.Limb.Hind, -1))!.Find("foot")!;
        float speed = species.Plan.Speeds.Walk * Creature.Scale;

        List<float> planted = [];
        float worst = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            creature.Position += Vector3.Forward * (speed / Clock.FramesPerSecond);
            game.RunFrames(1);
            if (foot.Position.Y < 0.01f * Creature.Scale)
                planted.Add(foot.Position.Z);
            else if (planted.Count > 0)
                (worst, planted) = (frame < FadeFrames ? worst : MathF.Max(worst, planted.Max() - planted.Min()), []);
        }


        Assert.True(worst is > 0 and < 0.04f * Creature.Scale, $"A planted foot slid {worst}.");
    });
}
