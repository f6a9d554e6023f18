using System.Reflection;

namespace Harrowmere.Engine;

/// <summary>The recipes of a game's resources and scenes. Paths and names ignore case.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Resource> resources = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SceneRecipe> scenes = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Lets one build on a worker thread run at a time.</summary>
    private readonly SemaphoreSlim turn = new(1);

    public IReadOnlyCollection<Resource> Resources => resources.Values;
    public IReadOnlyCollection<SceneRecipe> Scenes => scenes.Values;

    /// <summary>Adds a recipe. A template's root is named after the last part of its path.</summary>
    public void Add<T>(string path, Func<T> recipe, bool background = false) where T : class =>
        resources.Add(path, new Resource(this, path, typeof(T), recipe, background));

    public void AddScene(string name, Func<IEnumerable<SceneObject>> roots, params string[] needs) =>
        scenes.Add(name, new SceneRecipe(name, roots, needs));

    /// <summary>Adds every recipe that an assembly marks with an attribute.</summary>
    public void AddAll(Assembly assembly)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (MethodInfo method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (ResourceAttribute mark in method.GetCustomAttributes<ResourceAttribute>())
                resources.Add(
                    mark.Path, new Resource(this, mark.Path, method.ReturnType, () => Call(method), mark.Background));
            if (method.GetCustomAttribute<SceneRecipeAttribute>() is { } scene)
                AddScene(scene.Name, () => (IEnumerable<SceneObject>)Call(method), scene.Needs);
            if (method.IsDefined(typeof(ResourceFamilyAttribute)))
                Call(method, this);
        }
    }

    public Resource? Find(string path) => resources.GetValueOrDefault(path);

    /// <summary>How many of the last scenes, the one being left among them, keep what they asked for.</summary>
    private const int KeptEras = 4;

    /// <summary>How many times the loaded scenes have been replaced. A resource notes it whenever it is asked for.</summary>
    internal int Era { get; private set; }

    /// <summary>
    /// Begins the era of a scene that replaces the loaded ones, and forgets what none of the last few scenes asked for:
    /// between battles and the lobby, the targets and weapons of the battle before last. What comes back is built again,
    /// so a weapon that takes turns with another is kept. Sprites stay: the templates that show one ask for it only
    /// when they are built, and the atlas keeps every sprite that it has drawn, so forgetting one would free nothing
    /// and draw the same picture again beside it.
    /// </summary>
    internal void BeginEra()
    {
        foreach (Resource resource in resources.Values)
        {
            if (resource.IsBuilt && resource.LastAsked <= Era - KeptEras && !resource.Type.IsAssignableTo(typeof(Sprite)))
                resource.Forget();
        }

        Era++;
    }

    /// <summary>
    /// Runs a recipe on a worker thread once the builds asked for before it there have ended. A battle's load asks for
    /// its field, its weapon and each of its creatures at once; built side by side, their scratch was all live at the
    /// same moment, and a load's peak was tens of megabytes higher. Each recipe still spreads its own loops over the
    /// cores, so the load takes little longer. The turn is awaited, so no worker thread is held while it waits; and
    /// what the main thread reads at once is built there (<see cref="Resource.Content" />), never kept behind the
    /// builds queued here.
    /// </summary>
    internal async Task<object?> BuildInTurn(Lazy<object?> asked)
    {
        if (asked.IsValueCreated)
            return asked.Value;
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            return asked.Value;
        }
        finally
        {
            turn.Release();
        }
    }

    public SceneRecipe? FindScene(string name) => scenes.GetValueOrDefault(name);

    private static object Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
