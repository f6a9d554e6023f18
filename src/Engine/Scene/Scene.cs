namespace Harrowmere.Engine;

/// <summary>A named set of root objects that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The seconds of scaled time since it was loaded.</summary>
    public float Age => Clock.Now - LoadedAt;

    internal float LoadedAt { get; init; }
    internal List<SceneObject> RootList { get; } = [];
}
