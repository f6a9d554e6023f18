/// <summary>The combat monsters' effects, which play all their particle systems and last as long as the longest.</summary>
public static class CombatEffects
{
    public const string Folder = "Prefabs/Effect/{0}";

    /// <summary>The effect template of that name, if it loads as one.</summary>
    public static SceneObject? Template(string? name) =>
        string.IsNullOrEmpty(name) ? null : Assets.Load<SceneObject>(string.Format(Folder, name));

    /// <summary>
    /// Makes an effect, under a parent at its origin or else at a point of the world with no turn, plays it, and answers
    /// it with the seconds of its longest particle system.
    /// </summary>
    public static (SceneObject Effect, float Seconds) Play(SceneObject template, SceneObject? parent, Vector3 position)
    {
        SceneObject effect = template.Instantiate(parent);
        if (parent is null)
            (effect.Position, effect.Rotation) = (position, Quaternion.Identity);
        else
            (effect.LocalPosition, effect.LocalScale, effect.LocalRotation) = (default, Vector3.One, Quaternion.Identity);
        return (effect, Debris.PlayAll(effect));
    }

    /// <summary>Plays an effect once at a point, and takes it away when it is over.</summary>
    public static void PlayOnce(SceneObject? template, Vector3 position)
    {
        if (!template.Exists())
            return;
        (SceneObject effect, float seconds) = Play(template!, null, position);
        effect.Destroy(seconds);
    }
}
