/*
 * Puts one scene per declared field in the catalogue, with a callback that instantiates the ground
 * as the root, moves its clouds under the sky's turning node, and then lets the field furnish it
 * before the plugin is added.
 */
namespace Harrowmere.Content;

/// <summary>The scenes that battles are played in: a field's scenery under the root that the game looks for.</summary>
internal static class FieldScenes
{
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (FieldDeclaration declared in FieldDeclaration.All)
            catalog.AddScene(declared.Scene, () => [Root(declared, declared.Plugin())], declared.Ground.Path);
    }

    private static SceneObject Root(FieldDeclaration declared, BaseField plugin)
    {
        Field field = declared.Ground;
        SceneObject root = Assets.Require<SceneObject>(field.Path).Instantiate();
        root.Name = StaticObjectManager.FieldRootName;
        plugin.sun = field.Lighting;
        plugin.sky_mat = new SceneObject("sky", root).Add<FantasiticSkyBox>();
        SceneObject drift = SkyDrift.Fit(plugin.sky_mat.Owner);
        // The list is taken before any move, because SetParent takes clouds out of the children
        // being walked.
        foreach (SceneObject clouds in root.Children.Where(child => child.Name == "clouds").ToList())
            clouds.SetParent(drift);
        declared.Furnish(root, plugin);
        root.Add(plugin);
        return root;
    }
}
