/*
 * Holds the lookup keys that the repair tables hand to Shader.Bind for fields and Shader.Find for
 * weather effects.
 */
namespace QV.Missing;

/// <summary>The shaders that the repairs bind.</summary>
public static class ShaderNames
{
    public const string Transparent = "ETC+Alpha/Unlit/Transparent";
    public const string Cutout = "ETC+Alpha/Unlit/Transparent Cutout";
    public const string Multiply = "Particle/Multiply";
    public const string SoftAdd = "Particle/SoftAdd";
}
