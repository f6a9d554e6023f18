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
                SceneObject[] roots = scene.Build();
                CheckWiring(roots, log);
                partCheck.Visit(scene.Name, roots, log);
            });
        }

        partCheck.Finish(log);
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
