using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>Every field as it is seen from its stand.</summary>
public sealed class FieldPictures : IPictureTopic
{
    public IEnumerable<Picture> Pictures => Field.All.Select(place =>
        new Picture($"fields/{place.Name.ToLowerInvariant()}", _ => Show(place)) { Size = (540, 960) });

    /// <summary>Brings a field to life, with a camera on its stand that looks down-range.</summary>
    public static Camera Show(Field place)
    {
        Assets.Require<SceneObject>(place.Path).Instantiate();
        return new SceneObject("Camera") { Position = place.Stand, Angles = new Vector3(3, 0, 0) }.Add<Camera>();
    }
}
