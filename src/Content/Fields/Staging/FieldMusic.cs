namespace Harrowmere.Content;

/// <summary>
/// The music map: the scene of each field to the ambience that the music channel loops there. A declared field gives
/// its own; the shooting scenes that have no declaration yet keep theirs here, so that a field that comes later needs
/// nothing but its own folder.
/// </summary>
public static class FieldMusic
{
    /// <summary>The ambiences of shooting scenes that no field declares yet; their declarations must agree.</summary>
    public static IReadOnlyDictionary<string, string> Awaited { get; } = new Dictionary<string, string>
    {
        [SceneName.Bake_Garage_Variety] = "AMB_GARAGE",
        [SceneName.Bake_Cangku] = "AMB_GARAGE",
        [SceneName.Bake_OutFactory_Day] = "AMB_FACTORY",
        [SceneName.Bake_OutFactory_Night] = "AMB_FACTORY",
        [SceneName.Bake_Military2] = "AMB_DESERT",
        [SceneName.Bake_Pool_Scene] = "Amb_Forestmap",
        [SceneName.Bake_Jungle] = "Amb_Forestmap",
        [SceneName.Bake_Grassmap] = "Amb_Grassmap",
        [SceneName.Bake_Canyon] = "Amb_Canyon",
    };

    /// <summary>The declared fields' ambiences, and the awaited ones of the scenes that they do not declare.</summary>
    public static IReadOnlyDictionary<string, string> Of(IReadOnlyList<FieldDeclaration> declared)
    {
        Dictionary<string, string> map = declared.Where(field => field.Ambience is not null)
            .ToDictionary(field => field.Scene, field => field.Ambience!);
        foreach ((string scene, string ambience) in Awaited)
        {
            if (declared.All(field => field.Scene != scene))
                map.Add(scene, ambience);
        }

        return map;
    }

    [ResourceFamily]
    private static void Register(Catalog catalog) =>
        catalog.Add(BGMusic.AmbiencesPath, () => Of(FieldDeclaration.All));
}
