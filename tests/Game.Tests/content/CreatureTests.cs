using Harrowmere.Content;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

/// <summary>What the creature kit makes of each species: one game builds them all, each once.</summary>
public sealed class CreatureTests(SharedGame shared) : IClassFixture<SharedGame>
{
    public static TheoryData<string> Species => [.. FourLeggedCreatures.All.Select(creature => creature.Name)];

    /// <summary>Each species, with the most triangles that its near mesh may have: a bird's feathers come on top.</summary>
    public static TheoryData<string, int> Budgets
    {
        get
        {
            var data = new TheoryData<string, int> { { Birds.Duck, 3600 }, { Birds.Crow, 3600 } };
            foreach (Creature creature in FourLeggedCreatures.All.Concat(Dinosaurs.All))
                data.Add(creature.Name, 3400);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Budgets))]
    public void ACreatureKeepsItsTriangleBudgetNearAndFar(string name, int nearMost) => shared.Run(_ =>
    {
        SceneObject creature = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name);
        MeshView view = creature.GetInTree<MeshView>(includeInactive: true)!;
        DetailLevels levels = view.Owner.Require<DetailLevels>();
        int near = levels.Near.Indices.Length / 3, far = levels.Far.Indices.Length / 3;
        Assert.True(near >= 2000 && near <= nearMost && far is >= 600 and <= 1400,
            $"{name} has {near} and {far} triangles.");
        Assert.Equal(levels.Near.Skin!.MeshToBone.Length, levels.Far.Skin!.MeshToBone.Length);
        Assert.Equal(levels.Far.Vertices.Length, levels.Far.Skin.Blends.Length);

        // From afar its shadow is cast by a plainer mesh still, on the same bones.
        Mesh shadow = levels.FarShadow!;
        Assert.True(shadow.Indices.Length / 3 < far, $"{name} casts {shadow.Indices.Length / 3} of {far} from afar.");
        Assert.Equal(levels.Far.Skin.MeshToBone.Length, shadow.Skin!.MeshToBone.Length);
        Assert.Equal(shadow.Vertices.Length, shadow.Skin.Blends.Length);
    });

    /// <summary>A bird seen a few dozen pixels tall, and the shadow of one further than that, take far fewer triangles.</summary>
    [Theory]
    [InlineData(Birds.Duck)]
    [InlineData(Birds.Crow)]
    public void ABirdHasAPlainestMeshOnTheSameBones(string name) => shared.Run(_ =>
    {
        SceneObject bird = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name);
        DetailLevels levels = bird.GetInTree<MeshView>(includeInactive: true)!.Owner.Require<DetailLevels>();
        Mesh least = levels.Least!;
        int far = levels.Far.Indices.Length / 3, fewest = least.Indices.Length / 3;
        Assert.True(fewest <= far / 2, $"{name} has {far} and {fewest} triangles.");
        Assert.Equal(levels.Far.Skin!.MeshToBone, least.Skin!.MeshToBone);
        Assert.Equal(least.Vertices.Length, least.Skin.Blends.Length);

        // Its outline is the far mesh's: fewer and broader feathers cover the same wings and tail.
        Bounds farBox = levels.Far.Bounds, leastBox = least.Bounds;
        Assert.True(Vector3.Distance(farBox.Min, leastBox.Min) + Vector3.Distance(farBox.Max, leastBox.Max) < 0.08f,
            $"{name} spans {farBox} far and {leastBox} at the least.");

        // The far meshes' shadow is plainer still, its feathers single sheets, on the same bones, and spans the same
        // wings and tail from above.
        Mesh shadow = levels.FarShadow!;
        Bounds shadowBox = shadow.Bounds;
        Assert.True(shadow.Indices.Length / 3 <= fewest / 4, $"{name}'s far shadow has {shadow.Indices.Length / 3}.");
        Assert.Equal(least.Skin.MeshToBone, shadow.Skin!.MeshToBone);
        Assert.True(Vector2.Distance(new(leastBox.Min.X, leastBox.Min.Z), new(shadowBox.Min.X, shadowBox.Min.Z))
            + Vector2.Distance(new(leastBox.Max.X, leastBox.Max.Z), new(shadowBox.Max.X, shadowBox.Max.Z)) < 0.08f,
            $"{name} spans {leastBox} at the least and {shadowBox} in its far shadow.");
    });

    /// <summary>
    /// A bird at rest folds its wings along its back: no feather reaches behind the tip of its tail, nor fans out to
    /// the side.
    /// </summary>
    [Theory]
    [InlineData(Birds.Duck)]
    [InlineData(Birds.Crow)]
    public void AStandingBirdFoldsItsWingsWithinItsOutline(string name) => shared.Run(game =>
    {
        SceneObject bird = Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();
        Animator animator = bird.GetInTree<Animator>()!;
        animator.Play(BirdMoves.Idle + ".Idle1", 0.2f);
        game.RunFrames(1);
        MeshView view = bird.GetInTree<MeshView>()!;
        Vector3 body = view.Bones[0].Position;
        Dictionary<string, (float Back, float Wide)> reach = [];
        for (int index = 0; index < view.Mesh!.Vertices.Length; index++)
        {
            int bone = view.Mesh.Skin!.Blends[index].First;
            string part = view.Bones[bone].Name is "Tip" || view.Bones[bone].Name.StartsWith("Wing")
                ? "wing" : view.Bones[bone].Name;
            Vector3 at = Vector3.Transform(view.Mesh.Vertices[index].Position, view.MeshToWorld(bone)) - body;
            (float back, float wide) = reach.GetValueOrDefault(part);
            reach[part] = (MathF.Max(back, -at.Z), MathF.Max(wide, MathF.Abs(at.X)));
        }

        Assert.True(reach["wing"].Back <= reach["Tail"].Back,
            $"Its folded wing reaches {reach["wing"].Back} behind it, and its tail {reach["Tail"].Back}.");
        Assert.True(reach["wing"].Wide <= reach["Body"].Wide * 1.6f,
            $"Its folded wing stands out {reach["wing"].Wide} to the side, and its body {reach["Body"].Wide}.");
    });

    public static TheoryData<string> Everyone =>
        [.. FourLeggedCreatures.All.Concat(Dinosaurs.All).Select(creature => creature.Name)];

    /// <summary>
    /// Every state that the controller plays by name is there. Sent to rest, an animal that lies down folds, counts
    /// as lying only once it is down, and gets up before it walks off; a dinosaur rests standing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Everyone))]
    public void ACreatureHasEveryNamedStateAndRestsAsItsKindDoes(string name) => shared.Run(game =>
    {
        bool liesDown = FourLeggedCreatures.All.Any(creature => creature.Name == name);
        SceneObject creature = CreaturePictures.Still(name);
        Animator animator = creature.GetInTree<Animator>()!;
        (animator.Enabled, animator.Speed) = (true, 1);
        foreach (string state in (string[])["Idle.Empty", "Move", "Hit", "Attack01", "Attack.Attack01", "Death01",
                     "Death02", NormalAnimatorController.RestState, "Idle.Normal.Graze", "Idle.Alert.Look",
                     "Idle.Captured"])
        {
            animator.Play(state, 0);
            game.RunFrames(1);
            Assert.True(animator.IsIn(state), $"{name} has no state {state}.");
        }

        animator.Play("Idle.Empty", 0);
        animator.Set("State", (int)NormalAnimatorController.AniState.Normal);
        animator.Set("ChildState", 1);
        game.RunFrames(10);
        Assert.Equal(liesDown, animator.IsIn("StartBehavior"));
        Assert.False(animator.GetBool("AnimalLieDown"));
        game.RunSeconds(2);
        Assert.True(animator.IsIn(NormalAnimatorController.RestState));
        Assert.Equal(liesDown, animator.GetBool("AnimalLieDown"));
        float lying = creature.Find("model/" + FourLegs.Pelvis)!.Position.Y;

        animator.Set("State", (int)NormalAnimatorController.AniState.Move);
        animator.Set("MoveSpeed", 0.001f);
        game.RunFrames(10);
        Assert.Equal(liesDown, animator.IsIn("EndBehavior"));
        Assert.False(animator.GetBool("AnimalLieDown"));
        game.RunSeconds(1.5f);
        Assert.True(animator.IsIn("Move"));
        float walking = creature.Find("model/" + FourLegs.Pelvis)!.Position.Y;
        Assert.True(liesDown ? lying < walking * 0.6f : MathF.Abs(lying - walking) < walking * 0.1f,
            $"Its hips were at {lying} at rest and {walking} walking.");
    });
}
