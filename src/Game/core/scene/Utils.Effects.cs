/*
 * Copies an effect template, starts the copy's emitters and schedules its destruction, all in
 * PlayOnce, where the overloads end. Those that take a name load the template first, and a failed
 * load passes null on, so nothing plays.
 */
namespace korvel;

/// <summary>Effects that destroy themselves when their particles are over, but not before the given seconds.</summary>
public static partial class Utils
{
    public static void PlayEffect(SceneObject? template, Vector3 pos, float durtion) =>
        PlayOnce(template, null, pos, durtion);

    public static void PlayEffect(SceneObject? template, SceneObject effectAttach, float durtion) =>
        PlayOnce(template, effectAttach, Vector3.Zero, durtion);

    public static void PlayEffectWithName(string? effectName, Vector3 pos, float durtion) =>
        PlayEffect(LoadEffect(effectName), pos, durtion);

    public static void PlayEffectWithName(string? effectName, SceneObject effectAttach, float durtion) =>
        PlayEffect(LoadEffect(effectName), effectAttach, durtion);

    private static SceneObject? LoadEffect(string? name) => LoadTemplate(name, "PlayEffectWithName", "effectName");

    private static void PlayOnce(SceneObject? template, SceneObject? parent, Vector3 position, float seconds)
    {
        // Tested first because CreateGameObject would log an absent template, and LoadEffect has
        // already logged a name that failed.
        if (!template.Exists() || CreateGameObject(template, parent, position) is not { } effect)
            return;
        foreach (ParticleEmitter emitter in effect.GetAllInTree<ParticleEmitter>())
        {
            emitter.Play();
            // With 2 seconds asked and emitters of 1 and 3.5, the copy lives for 3.5.
            seconds = MathF.Max(seconds, emitter.Duration);
        }

        effect.Destroy(seconds);
    }
}
