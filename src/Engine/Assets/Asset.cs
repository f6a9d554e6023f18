namespace Harrowmere.Engine;

/// <summary>Data that objects share and never copy: a mesh, a texture, a sprite, a clip or a sound.</summary>
public abstract class Asset
{
    /// <summary>A resource that its recipe left unnamed gets the last part of its path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
