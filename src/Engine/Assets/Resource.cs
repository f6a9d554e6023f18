namespace Harrowmere.Engine;

/// <summary>One entry of the catalog: a recipe that is run on first use, and what it made.</summary>
public sealed class Resource
{
    private readonly Catalog catalog;
    private readonly Func<object> recipe;
    private Lazy<object?> content;

    internal Resource(Catalog catalog, string path, Type type, Func<object> recipe, bool background)
    {
        this.catalog = catalog;
        Path = path;
        Type = type;
        IsBackground = background;
        this.recipe = recipe;
        content = new Lazy<object?>(Build);
    }

    public string Path { get; }
    public Type Type { get; }
    public bool IsBackground { get; }
    public bool IsBuilt => content.IsValueCreated;

    /// <summary>The catalog's era in which it was last asked for.</summary>
    internal int LastAsked { get; private set; }

    /// <summary>What the recipe made; none if it threw, which is logged.</summary>
    public object? Content
    {
        get
        {
            LastAsked = catalog.Era;
            return content.Value;
        }
    }

    /// <summary>Lets go of what was built. The next load builds it again.</summary>
    public void Forget() => content = new Lazy<object?>(Build);

    /// <summary>
    /// Builds it on a worker thread, in its turn among the catalog's other builds on worker threads (see
    /// <see cref="Catalog.BuildInTurn" />). A build that starts only after <see cref="Forget" /> builds what was
    /// forgotten, which is then let go, rather than bringing the resource back.
    /// </summary>
    internal Task BuildLater()
    {
        Lazy<object?> asked = content;
        LastAsked = catalog.Era;
        return Background.Run(() => catalog.BuildInTurn(asked));
    }

    /// <summary>
    /// Told of each recipe as it begins (true) and ends (false), on the thread that runs it, for a developer's trace of
    /// what a load builds when.
    /// </summary>
    public static event Action<string, bool>? Building;

    private object? Build()
    {
        Building?.Invoke(Path, true);
        try
        {
            object built = Recipes.Build(recipe);
            string name = Path[(Path.LastIndexOf('/') + 1)..];
            if (built is SceneObject template)
                template.Name = name;
            else if (built is Asset { Name: "" } asset)
                asset.Name = name;
            return built;
        }
        catch (Exception error)
        {
            Log.Exception(new InvalidOperationException($"The recipe of \"{Path}\" failed: {error.Message}", error));
            return null;
        }
        finally
        {
            Building?.Invoke(Path, false);
        }
    }
}
