namespace Harrowmere.Content;

/// <summary>The scenes that battles are played in: a field's scenery under the root that the game looks for.</summary>
internal static class FieldScenes
{
    private static readonly (string Scene, Field Field, Func<BaseField> Plugin)[] Scenes =
    [
        ("Bake_Forestmap02", Field.Forest, () => new BaseField()),
        ("Bake_Harbour", Field.Harbour, () => new HarbourPlugin()),
        ("Bake_Garage", Field.Garage, () => new GaragePlugin()),
        ("Bake_Desert", Field.Desert, () => new DesertPlugin()),
        ("Bake_Icemap", Field.Icemap, () => new BaseField()),
    ];

    /// <summary>Each scene's name with the field that it shows.</summary>
    public static IEnumerable<(string Scene, Field Field)> Named => Scenes.Select(entry => (entry.Scene, entry.Field));

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach ((string scene, Field field, Func<BaseField> plugin) in Scenes)
            catalog.AddScene(scene, () => [Root(field, plugin())], field.Path);
    }

    private static SceneObject Root(Field field, BaseField plugin)
    {
        SceneObject root = Assets.Require<SceneObject>(field.Path).Instantiate();
        root.Name = StaticObjectManager.FieldRootName;
        plugin.sun = field.Lighting;
        plugin.sky_mat = new SceneObject("sky", root).Add<FantasiticSkyBox>();
        foreach (SceneObject clouds in root.Children.Where(child => child.Name == "clouds").ToList())
            clouds.SetParent(plugin.sky_mat.Owner);
        root.Add(plugin);
        return root;
    }
}
