using System.Diagnostics.CodeAnalysis;

namespace QV.Data;

/// <summary>Reads the names that scenes and tables use. Letter case counts.</summary>
public static class CommonDefines
{
    private static readonly Dictionary<string, EnvMaterials> Materials = ByName(except: EnvMaterials.Max);
    private static readonly Dictionary<string, HitObjectType> HitTypes = ByName(except: HitObjectType.Max);

    /// <summary>Tables write "none" where they name nothing.</summary>
    public static bool IsEmptyString([NotNullWhen(false)] string? data) => data is null or "" or "none";

    /// <summary>The material that a collider's tag names.</summary>
    public static EnvMaterials getMaterial(string? mTag) => Materials.GetValueOrDefault(mTag ?? "");

    /// <summary>The kind of object that a layer's name stands for.</summary>
    public static HitObjectType getHitType(string? mLayer) => HitTypes.GetValueOrDefault(mLayer ?? "");

    private static Dictionary<string, T> ByName<T>(T except)
        where T : struct, Enum => Enum.GetValues<T>().Except([except]).ToDictionary(value => value.ToString());
}
