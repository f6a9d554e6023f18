using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Each bird and dinosaur from two sides, and a strip of its flight or walk.</summary>
public sealed class FlockAndDinosaurPictures : IPictureTopic
{
    private const int StripFrames = 5;

    private static readonly Studio Near = new() { Angles = new Vector3(0, 118, 0), Size = (540, 540) };
    private static readonly Studio Far = new() { Angles = new Vector3(0, -40, 0), Size = (540, 540) };
    private static readonly Studio Strip = new() { Angles = new Vector3(0, 90, 0), Pitch = 8, Size = (1400, 340) };

    /// <summary>A template, the state that its strip shows, and how far apart the copies of the strip stand.</summary>
    private static readonly (string Name, string State, float Spacing)[] Creatures =
    [
        (Birds.Duck, BirdMoves.Fly, 4.5f), (Birds.Crow, BirdMoves.Fly, 4.5f),
        (Dinosaurs.TyrannosaurusRex.Name, "Move", 8), (Dinosaurs.Velociraptor.Name, "Move", 3.5f),
        (Dinosaurs.Triceratops.Name, "Move", 6),
    ];

    public IEnumerable<Picture> Pictures =>
    [
        .. Creatures.SelectMany(creature => new[]
        {
            Near.Of($"models/creatures-{creature.Name}", game => Posed(creature.Name, creature.State, 0.3f)),
            Far.Of($"models/creatures-{creature.Name}-behind", game => Posed(creature.Name, creature.State, 0.7f)),
            Strip.Of($"models/creatures-{creature.Name}-strip", _ => Row(creature)),
        }),
        Near.Of($"models/creatures-{Birds.Duck}-standing", _ => Posed(Birds.Duck, BirdMoves.Idle + ".Idle1", 0.2f)),
        Near.Of($"models/creatures-{Birds.Perch}", _ => Template(Birds.Perch)),
    ];

    private static SceneObject Template(string name) =>
        Assets.Require<SceneObject>(TargetObject.TemplateFolder + name).Instantiate();

    /// <summary>One copy, held in a state at a share of its length.</summary>
    private static SceneObject Posed(string name, string state, float share)
    {
        SceneObject model = Template(name);
        Animator animator = model.GetInTree<Animator>()!;
        animator.Play(state, share);
        animator.Advance(0);
        return model;
    }

    /// <summary>Copies side by side, each a little further through the state.</summary>
    private static SceneObject Row((string Name, string State, float Spacing) creature)
    {
        var row = new SceneObject("strip");
        for (int frame = 0; frame < StripFrames; frame++)
        {
            SceneObject model = Posed(creature.Name, creature.State, frame / (float)StripFrames);
            model.SetParent(row);
            model.LocalPosition = new Vector3(0, 0, -frame * creature.Spacing);
        }

        return row;
    }
}
