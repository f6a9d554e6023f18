using System.Collections.Immutable;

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

    /// <summary>
    /// Pale and flat, in two bands of light: the plain look of a thing not yet earned. The vector
    /// <see cref="Material.LightDir" /> turns the light, and its w is how dark the band away from it is.
    /// </summary>
    Plain,

    /// <summary>
    /// A fan of equal sheets of light round an axis, drawn as the one sheet that faces the eye, with the light of them
    /// all where they would lie over one another. Each vertex lies on a row of the sheet through the axis, its
    /// <see cref="Vertex.Normal" />, across the level way that the fan's first sheet runs: its
    /// <see cref="Vertex.Openness" /> is where across, from -1 to 1, its <see cref="Vertex.Gloss" /> the sheets' half
    /// width at that row, and its <see cref="Vertex.Extra" /> how many sheets the fan has, at most eight, turned evenly
    /// through half a circle. The albedo is the light of a sheet at its middle; to either side it falls off as the
    /// square of a cosine, as the picture shows it.
    /// </summary>
    Beam,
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

    /// <summary>
    /// Held within arm's reach of the eye, nearer than the haze starts, so that its shader leaves the haze out.
    /// </summary>
    public bool WithinReach { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>The named <see cref="Shader" /> that it was bound to, if any.</summary>
    public string? ShaderName { get; init; }

    /// <summary>The vector by which a shading that has one turns its light.</summary>
    public const string LightDir = "_LightDir";

    private ImmutableDictionary<string, Vector4> vectors = ImmutableDictionary<string, Vector4>.Empty;

    /// <summary>The vector set under a name, or zero.</summary>
    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public bool HasVector(string name) => vectors.ContainsKey(name);

    /// <summary>Every vector set, by its name.</summary>
    public IEnumerable<KeyValuePair<string, Vector4>> Vectors => vectors;

    /// <summary>This material with the vector of that name set, as a new material.</summary>
    public Material WithVector(string name, Vector4 value) => this with { vectors = vectors.SetItem(name, value) };

    /// <summary>The colour, as a vector, of the light by which a shading that has one shines.</summary>
    public const string LightColor = "_LightColor";

    /// <summary>The colour, as a vector, of the shadow that the material lays on a level ground.</summary>
    public const string ShadowColor = "_ShadowColor";

    /// <summary>
    /// Whether the mesh also lays its shadow flat on a level ground, along <see cref="LightDir" />, whose w is the
    /// ground's height, in <see cref="ShadowColor" />: the shadow of a thing that the sun's shadows would not reach.
    /// </summary>
    public bool LaysPlanarShadow { get; init; }

    /// <summary>
    /// The float that, where it is set, is the height of the ground on which the planar shadow is laid, in place of the
    /// w of <see cref="LightDir" />.
    /// </summary>
    public const string GroundHeight = "_GroundHeight";

    /// <summary>The float set under a name, kept as the x of a vector, or zero.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>This material with the float of that name set, as a new material.</summary>
    public Material WithFloat(string name, float value) => WithVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>The switch by which the planar shadow fades out with the height of each part above the ground.</summary>
    public const string FadeByHeight = "_FadeByHeight";

    /// <summary>The switch by which only what stands above the ground lays a planar shadow, and a buried part none.</summary>
    public const string UpperGround = "_UpperGround";

    private ImmutableSortedSet<string> keywords = ImmutableSortedSet<string>.Empty;

    /// <summary>The switches that are on, each of which turns on a part of the shading.</summary>
    public IEnumerable<string> Keywords => keywords;

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>This material with the switch turned on or off, as a new material.</summary>
    public Material WithKeyword(string keyword, bool on) =>
        this with { keywords = on ? keywords.Add(keyword) : keywords.Remove(keyword) };

    /// <summary>The name under which <see cref="Texture" /> is also found.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>
    /// The texture whose red, green, blue and alpha say how much of each of the <see cref="LayerTextures" /> is laid
    /// over the main texture, as on a ground painted with sand, stone and grass. Without it the layers are not drawn.
    /// </summary>
    public const string MaskTexture = "_MaskTex";

    /// <summary>The textures that the mask lays over the main one, in the order of its channels.</summary>
    public static readonly IReadOnlyList<string> LayerTextures = ["_RTex", "_GTex", "_BTex", "_ATex"];

    private ImmutableDictionary<string, Texture?> textures = ImmutableDictionary<string, Texture?>.Empty;

    /// <summary>
    /// The texture set under a name, or none. <see cref="MainTexture" /> is drawn, with the layers over it where there
    /// is a <see cref="MaskTexture" />; a shader of its own may read the others.
    /// </summary>
    public Texture? GetTexture(string name) => name == MainTexture ? Texture : textures.GetValueOrDefault(name);

    /// <summary>This material with the texture of that name set, or taken away with none, as a new material.</summary>
    public Material WithTexture(string name, Texture? texture) => name == MainTexture
        ? this with { Texture = texture }
        : this with { textures = textures.SetItem(name, texture) };
}
