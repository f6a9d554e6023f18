namespace Harrowmere.Engine;

/// <summary>A shading and a blend under a name. It is the resource at "Shaders/" and that name.</summary>
public sealed class Shader(Shading shading, Blend blend) : Asset
{
    public const string Folder = "Shaders/";

    public Shading Shading { get; } = shading;
    public Blend Blend { get; } = blend;

    public static Shader? Find(string name) => Assets.Load<Shader>(Folder + name);

    /// <summary>The material, drawn with the shader of that name. It stays as it is if there is none.</summary>
    public static Material Bind(Material material, string name) => Find(name) is { } shader
        ? material with { Shading = shader.Shading, Blend = shader.Blend, ShaderName = name }
        : material;
}
