/*
 * Answers shader names with unlit shaders that differ only in how they blend, alpha or additive.
 */
using QV.Missing;

namespace Harrowmere.Content;

/// <summary>The shaders that the game asks for by name.</summary>
internal static class NamedShaders
{
    /// <summary>
    /// One factory stands behind four names, so a change here reaches them all.
    /// </summary>
    [Resource(Shader.Folder + ShaderNames.Transparent)]
    [Resource(Shader.Folder + ShaderNames.Cutout)]
    [Resource(Shader.Folder + ShaderNames.Multiply)]
    [Resource(Shader.Folder + GLDrawLines.LineShader)]
    private static Shader SeeThrough() => new(Shading.Unlit, Blend.Alpha);

    [Resource(Shader.Folder + ShaderNames.SoftAdd)]
    private static Shader Glowing() => new(Shading.Unlit, Blend.Additive);
}
