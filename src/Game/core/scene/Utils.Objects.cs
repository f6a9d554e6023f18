namespace korvel;

/// <summary>Makes objects from templates. What cannot be made is logged, and gives null.</summary>
public static partial class Utils
{
    public static SceneObject? CreateGameObjectWithName(string? name, SceneObject? parent, Vector3 pos) =>
        LoadTemplate(name, "CreateGameObject", "prefabName") is { } template
            ? CreateGameObject(template, parent, pos)
            : null;

    /// <summary>A copy at a local position, unturned and unscaled.</summary>
    public static SceneObject? CreateGameObject(SceneObject? template, SceneObject? parent, Vector3 pos)
    {
        if (!template.Exists())
        {
            Log.Error("utils CreateGameObject prefab is null prefab");
            return null;
        }

        SceneObject copy = template.Instantiate(parent);
        copy.ResetPose();
        copy.LocalPosition = pos;
        return copy;
    }

    /// <summary>The length of the default clip in seconds; 0 without one.</summary>
    public static float GetAnimationLen(ClipPlayer? anim) => anim?.DefaultClip?.Length ?? 0;

    /// <inheritdoc cref="GetAnimationLen(ClipPlayer?)" />
    public static float GetAnimationLen(SceneObject go) => GetAnimationLen(go.Get<ClipPlayer>());

    private static SceneObject? LoadTemplate(string? name, string operation, string argument)
    {
        if (string.IsNullOrEmpty(name))
            Log.Error($"utils {operation} {argument} is empty string:{name}");
        else if (Assets.Load<SceneObject>(name) is { } template)
            return template;
        else
            Log.Error($"utils {operation} prefab is null prefab string:{name}");
        return null;
    }
}
