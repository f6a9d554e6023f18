namespace Harrowmere.Engine;

public enum Shading
{
    /// <summary>
    /// Sun, sky, shadow and haze. <see cref="Vertex.Extra" /> is how far the wind sways it, in units.
    /// </summary>
    Lit,

    /// <summary>Lit, with a fill light from the camera's side that lifts it off the background.</summary>
    Creature,

    /// <summary>Lit, but too far away to receive shadows.</summary>
    Distant,

    /// <summary>Moving ripples. <see cref="Vertex.Extra" /> is 0 in open water and 1 at the foaming shore.</summary>
    Water,

    /// <summary>
    /// Lit per pixel, with a horizon reflection and never in shadow. <see cref="Vertex.Extra" />: 1 is wood, with the
    /// grain along the mesh's z, and 2 is glass.
    /// </summary>
    Polished,

    /// <summary>The vertex colour and the texture as they are.</summary>
    Unlit,
}

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. It is shared and never changes; derive another with <c>with</c>.</summary>
public sealed record Material(Shading Shading)
{
    public static Material Lit { get; } = new(Shading.Lit);

    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>The named <see cref="Shader" /> that it was bound to, if any.</summary>
    public string? ShaderName { get; init; }
}
