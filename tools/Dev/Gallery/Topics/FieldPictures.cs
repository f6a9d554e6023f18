using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>
/// Every field from its stand, at both ends of the aim, and as the cameras that leave the stand see it; and each field
/// that is the home of creatures of its own with them standing in its lane, as large as a battle makes them.
/// </summary>
public sealed class FieldPictures : IPictureTopic
{
    private static readonly (string Suffix, Vector3 FromStand, Vector3 Angles)[] Views =
    [
        ("", Vector3.Zero, new(3, 0, 0)),
        ("-left", Vector3.Zero, new(3, -35, 0)),
        ("-right", Vector3.Zero, new(3, 35, 0)),
        ("-downrange", new(0, 2, 105), new(3, 6, 0)),
        ("-back", new(3, 12, 62), new(12, 184, 0)),
    ];

    public IEnumerable<Picture> Pictures => Sides.Concat(Animals);

    private static IEnumerable<Picture> Sides =>
        from place in Field.All
        from view in Views
        select new Picture($"fields/{place.Name.ToLowerInvariant()}{view.Suffix}", _ =>
        {
            SceneObject camera = Show(place).Owner;
            camera.Position += view.FromStand;
            camera.Angles = view.Angles;
        })
        { Size = (540, 960) };

    private static IEnumerable<Picture> Animals =>
        from declared in FieldDeclaration.All
        where declared.Animals.Count > 0
        select new Picture($"fields/{declared.Ground.Name.ToLowerInvariant()}-animals", _ =>
        {
            Show(declared.Ground);
            for (int index = 0; index < declared.Animals.Count; index++)
            {
                // Nearer ones to the left, turned a little towards the stand, as a hunt's first sight of them.
                float across = (index - (declared.Animals.Count - 1) / 2f) * 7;
                SceneObject creature = CreaturePictures.Still(declared.Animals[index]);
                creature.Position = declared.Ground.On(across, 34 + index * 10);
                creature.Angles = new Vector3(0, across < 0 ? 120 : 235, 0);
                creature.LocalScale = new Vector3(Creature.Scale);
            }
        })
        { Size = (540, 960) };

    /// <summary>Brings a field to life, with a camera on its stand that looks down-range.</summary>
    public static Camera Show(Field place)
    {
        Assets.Require<SceneObject>(place.Path).Instantiate();
        return new SceneObject("Camera") { Position = place.Stand, Angles = Views[0].Angles }.Add<Camera>();
    }
}
