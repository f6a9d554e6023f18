namespace Harrowmere.Content;

/// <summary>The scenes that battles are played in: a field's scenery under the root that the game looks for.</summary>
internal static class FieldScenes
{
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        Add<BaseField>(catalog, "Bake_Forestmap02", Field.Forest);
        Add<HarbourPlugin>(catalog, "Bake_Harbour", Field.Harbour);
        Add<GaragePlugin>(catalog, "Bake_Garage", Field.Garage);
        Add<DesertPlugin>(catalog, "Bake_Desert", Field.Desert);
        Add<BaseField>(catalog, "Bake_Icemap", Field.Icemap);
    }

    private static void Add<TPlugin>(Catalog catalog, string scene, Field field) where TPlugin : BaseField, new() =>
        catalog.AddScene(scene, () => [Root(field, new TPlugin())], field.Path);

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
