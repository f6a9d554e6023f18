using System.Collections.Concurrent;
using System.Reflection;

namespace Harrowmere.Dev;

/// <summary>Runs every recipe of a catalog and looks for component settings that it forgot.</summary>
public static class RecipeCheck
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <param name="catalog">Its recipes.</param>
    /// <param name="log">Where the problems go.</param>
    /// <param name="parts">The parts that the game looks up by name, to be walked in the trees that hold them.</param>
    public static void Run(Catalog catalog, ProblemLog log, IReadOnlyList<PartPath>? parts = null)
    {
        var partCheck = new PartCheck(parts ?? []);
        IReadOnlyDictionary<string, SceneObject[]> built = BuildAhead(catalog, log);
        foreach (Resource resource in catalog.Resources)
        {
            log.Context = resource.Path;
            if (resource.Content is SceneObject template)
            {
                CheckWiring([template], log);
                partCheck.Visit(resource.Path, [template], log);
            }
        }

        foreach (SceneRecipe scene in catalog.Scenes)
        {
            log.Context = $"scene {scene.Name}";
            foreach (string path in scene.Needs.Where(path => catalog.Find(path) is null))
                Misses.Report("asset", path);
            Log.Guard(() =>
            {
                SceneObject[] roots = built.GetValueOrDefault(scene.Name) ?? scene.Build();
                CheckWiring(roots, log);
                partCheck.Visit(scene.Name, roots, log);
            });
        }

        partCheck.Finish(log);
    }

    /// <summary>
    /// Builds the templates and the scenes' roots on all cores, as the game builds those of a field or a creature on a
    /// worker: a recipe builds a dormant tree, which touches no scene. The checks then walk what was built in a fixed
    /// order. A recipe that fails or misses something while they are built side by side would be reported in the
    /// context of whichever built it first, so then all are forgotten and built anew in order, as the checks reach
    /// them.
    /// </summary>
    /// <returns>The roots of each scene, by its name; none if the recipes are to be built in order.</returns>
    private static IReadOnlyDictionary<string, SceneObject[]> BuildAhead(Catalog catalog, ProblemLog log)
    {
        var roots = new ConcurrentDictionary<string, SceneObject[]>();
        // The fields, creatures and weapons that the game builds on a worker take longest, so they start first, and
        // each thread takes one build at a time.
        IEnumerable<Action> builds = catalog.Resources.OrderByDescending(resource => resource.IsBackground)
            .Select(resource => (Action)(() => _ = resource.Content))
            .Concat(catalog.Scenes.Select(scene => (Action)(() => Log.Guard(() => roots[scene.Name] = scene.Build()))));
        var queue = Partitioner.Create(builds, EnumerablePartitionerOptions.NoBuffering);
        if (log.CountDuring(() => Parallel.ForEach(queue, build => build())) == 0)
            return roots;

        foreach (Resource resource in catalog.Resources)
            resource.Forget();
        return new Dictionary<string, SceneObject[]>();
    }

    private static bool IsRequired(FieldInfo field) => Nullability.Create(field).ReadState == NullabilityState.NotNull;

    private static void CheckWiring(SceneObject[] roots, ProblemLog log)
    {
        foreach (Component component in roots.SelectMany(root => root.GetAllInTree<Component>(includeInactive: true)))
        {
            foreach (FieldInfo field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.GetValue(component) is null && IsRequired(field))
                    log.Add($"{field.Name} of {component} is not set");
            }
        }
    }
}
