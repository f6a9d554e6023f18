using System.Reflection;

namespace Harrowmere.Dev;

/// <summary>Runs every recipe of a catalog and looks for component settings that it forgot.</summary>
public static class RecipeCheck
{
    private static readonly NullabilityInfoContext Nullability = new();

    public static void Run(Catalog catalog, ProblemLog log)
    {
        foreach (Resource resource in catalog.Resources)
        {
            log.Context = resource.Path;
            if (resource.Content is SceneObject template)
                CheckWiring([template], log);
        }

        foreach (SceneRecipe scene in catalog.Scenes)
        {
            log.Context = $"scene {scene.Name}";
            foreach (string path in scene.Needs.Where(path => catalog.Find(path) is null))
                Misses.Report("asset", path);
            Log.Guard(() => CheckWiring(scene.Build(), log));
        }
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
