using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Creatures of each body plan shot dead on a field, some seconds after they fell.</summary>
public sealed class FallenBodyPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures =>
    [
        Fallen("four-legged", Field.Forest, [.. FourLeggedCreatures.All.Select(creature => creature.Name)]),
        Fallen("dinosaurs", Field.Desert, [.. Dinosaurs.All.Select(dinosaur => dinosaur.Name)]),
        Fallen("birds", Field.Forest, [Birds.Duck, Birds.Crow]),
    ];

    /// <summary>A file of kills down the lane, seen from a little above and to one side.</summary>
    private static Picture Fallen(string name, Field field, string[] species) => new($"models/fallen-{name}", game =>
    {
        // The rows of the kills are in the tables, which start-up loads; the login screen then makes way.
        game.RunToLogin();
        foreach (SceneObject root in Scenes.LiveObjects().Where(each => each.Parent is null).ToList())
            root.DestroyNow();
        Camera camera = FieldPictures.Show(field);
        FallenBodies.Kill(game, field, species, 5, 1, across: 1);
        camera.Owner.Position = field.On(-5, Field.LaneStart) + Vector3.Up * 5;
        camera.Owner.LookAt(field.On(0, Field.LaneStart + 24));
        game.RunSeconds(6);
    })
    { Size = (540, 960) };
}
