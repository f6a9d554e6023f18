namespace Harrowmere.Engine;

/// <summary>Sprites that are looked up by name. Each is made when it is first asked for.</summary>
public sealed class SpriteSet : Asset
{
    private readonly Dictionary<string, Lazy<Sprite>> sprites = [];

    public IReadOnlyCollection<string> Names => sprites.Keys;

    public SpriteSet Add(string name, Sprite sprite) => Add(name, () => sprite);

    public SpriteSet Add(string name, Func<Sprite> recipe)
    {
        sprites.Add(name, new Lazy<Sprite>(recipe));
        return this;
    }

    /// <summary>The sprite, or none, which is reported as a miss.</summary>
    public Sprite? Find(string name)
    {
        if (sprites.TryGetValue(name, out Lazy<Sprite>? sprite))
            return sprite.Value;
        Misses.Report("sprite", $"{Name}/{name}");
        return null;
    }
}
