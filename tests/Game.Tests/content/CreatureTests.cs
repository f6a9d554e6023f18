using Harrowmere.Content;

namespace Harrowmere.Tests;

/// <summary>What the creature kit makes of each species.</summary>
public sealed class CreatureTests
{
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
}
