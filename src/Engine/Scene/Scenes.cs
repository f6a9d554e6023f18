namespace Harrowmere.Engine;

/// <summary>Loads scenes, and finds live objects in all of them.</summary>
public static class Scenes
{
    /// <summary>After a scene's creation callbacks and before its start callbacks.</summary>
    public static event Action<Scene> Loaded
    {
        add => Stage.Loaded += value;
        remove => Stage.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Stage.Unloaded += value;
        remove => Stage.Unloaded -= value;
    }

    /// <summary>Gives the previous scene and the new one, just before <see cref="Loaded" />.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => Stage.ActiveChanged += value;
        remove => Stage.ActiveChanged -= value;
    }

    /// <summary>The scene that takes new roots.</summary>
    public static Scene Active => Stage.Active;

    private static Stage Stage => World.Current.Stage;

    /// <summary>
    /// Loads a scene at the start of a later frame: the next one, unless it needs resources that are built in the
    /// background. The old scenes are destroyed first, unless it is additive. An unknown name is logged and changes
    /// nothing.
    /// </summary>
    public static SceneLoad Load(string name, bool additive = false) => Stage.BeginLoad(name, additive);

    /// <summary>
    /// Starts building the resources that a scene needs, in the background where their recipes allow, so that a later
    /// <see cref="Load" /> of it waits less. Loading a scene with needs, or any in place of the loaded ones, lets go of
    /// those of the last one that it does not need.
    /// </summary>
    public static void Prepare(string name) => Stage.Prepare(name);

    /// <summary>Every live object, scene by scene.</summary>
    public static IEnumerable<SceneObject> LiveObjects() =>
        Stage.Roots().Where(root => root.IsLive).SelectMany(root => root.Tree());

    /// <summary>The first live object with a name, or at the end of a path that starts with that name.</summary>
    public static SceneObject? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return LiveObjects()
            .Where(candidate => candidate.Name == parts[0])
            .Select(candidate => parts.Length == 1 ? candidate : candidate.Find(parts[1]))
            .FirstOrDefault(found => found is { IsLive: true });
    }

    public static SceneObject? FindTagged(string tag) =>
        LiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>
    /// The components of a class or interface on live objects, as a list that stays as it is when the scenes change.
    /// Each tree is walked in place, as a search that runs every frame must not leave garbage behind.
    /// </summary>
    public static IEnumerable<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Stage.Roots())
        {
            if (root.IsLive)
                root.GatherInTree(found, includeInactive: false);
        }

        return found;
    }

    public static T? FindFirst<T>() where T : class
    {
        foreach (SceneObject root in Stage.Roots())
        {
            if (root.IsLive && root.GetInTree<T>() is { } found)
                return found;
        }

        return null;
    }
}
