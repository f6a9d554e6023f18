namespace Harrowmere.Engine;

/// <summary>The loaded scenes of a world, and the loads that wait their turn.</summary>
internal sealed class Stage
{
    private readonly List<Scene> scenes;
    private readonly Queue<SceneLoad> loads = new();
    private IReadOnlyList<string> keptNeeds = [];

    public Stage() => scenes = [Active];

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;
    public event Action<Scene, Scene>? ActiveChanged;

    public Scene Active { get; private set; } = new("");
    public Scene Persistent { get; } = new("(persistent)");

    public List<SceneObject> Roots() => [.. scenes.Append(Persistent).SelectMany(scene => scene.Roots)];

    public SceneLoad BeginLoad(string name, bool additive)
    {
        Catalog catalog = World.Current.Catalog;
        SceneRecipe? recipe = catalog.FindScene(name);
        if (recipe is not null && (!additive || recipe.Needs.Count > 0))
            LetGoOfNeeds(catalog, recipe.Needs);
        if (recipe is not null && !additive)
            catalog.BeginEra();
        var load = new SceneLoad(recipe, additive);
        if (load.Recipe is null)
            Log.Error($"There is no scene named \"{name}\".");
        else
            loads.Enqueue(load);
        return load;
    }

    /// <summary>Starts building what a scene needs, so that its load finds it built or under way.</summary>
    public void Prepare(string name)
    {
        foreach (string need in World.Current.Catalog.FindScene(name)?.Needs ?? [])
            Assets.LoadLater<object>(need);
    }

    /// <summary>
    /// Forgets what the last scene with needs was built from, unless the next one needs it too: when a scene with other
    /// needs loads, or one that replaces it, such as the lobby. A scene's needs, such as a field's scenery, are large,
    /// and a scene that comes back builds them again.
    /// </summary>
    private void LetGoOfNeeds(Catalog catalog, IReadOnlyList<string> next)
    {
        foreach (string path in keptNeeds.Except(next, StringComparer.OrdinalIgnoreCase))
            catalog.Find(path)?.Forget();
        keptNeeds = next;
    }

    /// <summary>Finishes the oldest load, if it is ready: one a frame, so that each scene gets to start.</summary>
    public void Advance()
    {
        if (!loads.TryPeek(out SceneLoad? load) || !load.IsReady)
            return;
        loads.Dequeue();
        Log.Guard(load, Open);
        load.IsDone = true;
    }

    private static void Raise<THandler>(THandler? handlers, Action<THandler> call) where THandler : Delegate
    {
        foreach (THandler handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler, call);
    }

    private void Open(SceneLoad load)
    {
        Scene previous = Active;
        var scene = new Scene(load.Recipe!.Name) { LoadedAt = Clock.Now };
        if (!load.IsAdditive)
        {
            foreach (Scene old in scenes.ToArray())
                Close(old);
            EventBus.DropPassingListeners();

            // What the scenes left held, such as a battle's field, is old enough to wait for a full collection, which
            // a quiet scene such as the lobby would not bring about for a long time.
            LoadScratch.HandBack();
            Lighting.Current = new Lighting();
            Active = scene;
        }

        scenes.Add(scene);
        SceneObject.Enter(load.Recipe.Build(), scene);
        if (!load.IsAdditive)
            Raise(ActiveChanged, handler => handler(previous, scene));
        Raise(Loaded, handler => handler(scene));
    }

    private void Close(Scene scene)
    {
        // What a teardown callback creates goes with the scene too.
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
        scenes.Remove(scene);
        Raise(Unloaded, handler => handler(scene));
    }
}
