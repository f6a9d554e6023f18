using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Each bird and dinosaur from two sides, and a strip of its flight or walk.</summary>
public sealed class FlockAndDinosaurPictures : IPictureTopic
{
    private const int StripFrames = 5;

    private static readonly Studio Near = new() { Angles = new Vector3(0, 118, 0), Size = (540, 540) };
    private static readonly Studio Far = new() { Angles = new Vector3(0, -40, 0), Size = (540, 540) };
    private static readonly Studio Strip = new() { Angles = new Vector3(0, 90, 0), Pitch = 8, Size = (1400, 340) };

    /// <summary>From above and behind, where a folded wing shows how far it reaches past the tail.</summary>
    private static readonly Studio Above = new() { Angles = new Vector3(0, 150, 0), Pitch = 50, Size = (540, 540) };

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
        Above.Of($"models/creatures-{Birds.Duck}-standing-above",
            _ => Posed(Birds.Duck, BirdMoves.Idle + ".Idle1", 0.2f)),
        Near.Of($"models/creatures-{Birds.Perch}", _ => Template(Birds.Perch)),
        Herd.Of("models/creatures-herd", _ => EightAndAFlock()),
    ];

    private static readonly Studio Herd = new() { Angles = new Vector3(0, 160, 0), Pitch = 6, Size = (1400, 700) };

    /// <summary>
    /// Eight creatures at the sizes and spacings of a hunt and a flock of ducks over them, to count what a crowded
    /// field draws.
    /// </summary>
    private static SceneObject EightAndAFlock()
    {
        string[] names = ["Stag", "Boar", "Wolf", "Bear", Dinosaurs.TyrannosaurusRex.Name, Dinosaurs.Velociraptor.Name,
            Dinosaurs.Triceratops.Name, "Stag"];
        var herd = new SceneObject("herd");
        for (int index = 0; index < names.Length; index++)
        {
            SceneObject creature = Posed(names[index], "Move", index / 8f);
            creature.SetParent(herd);
            creature.LocalScale = new Vector3(2.7f);
            creature.LocalPosition = new Vector3((index % 4 - 1.5f) * 14, 0, (index / 4) * 18);
        }

        for (int index = 0; index < 8; index++)
        {
            SceneObject bird = Posed(Birds.Duck, BirdMoves.Fly, index / 8f);
            bird.SetParent(herd);
            bird.LocalPosition = new Vector3((index % 4 - 1.5f) * 5, 14 + index % 3 * 2, 8 + index / 4 * 4);
        }

        return herd;
    }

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
