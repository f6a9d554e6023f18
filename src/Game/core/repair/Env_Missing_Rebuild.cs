/*
 * Picks a weather effect's repair table by its lower-cased name, then copies each listed shader's
 * blend into the emitter at that path.
 */
namespace QV.Missing;

/// <summary>Binds the shaders that a weather effect from a bundle arrives without.</summary>
public static class Env_Missing_Rebuild
{
    public static IEnvironment_Missing_Rebuild? getHandler(string env_name) => env_name.ToLowerInvariant() switch
    {
        "environment_effect_raindrop" => new Multiply(),
        "environment_effect_rainstorm" => new ParticleSoft(),
        _ => null,
    };

    public static void MakeUp(string env_name, SceneObject go)
    {
        foreach ((string path, string name) in getHandler(env_name)?.getMissing() ?? [])
        {
            // A missing object, emitter or shader skips only this repair; the emitter's other
            // style values are kept.
            if (go.Find(path)?.Get<ParticleEmitter>() is { } emitter && Shader.Find(name) is { } shader)
                emitter.Style = emitter.Style with { Blend = shader.Blend };
        }
    }
}
