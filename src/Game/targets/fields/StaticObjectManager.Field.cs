using nimbrel;
using QV.Data;
using QV.Loader;
using QVCore;

// The field: a scene, a template or an asset of a bundle.
public static partial class StaticObjectManager
{
    /// <summary>The name of the field's root in its scene.</summary>
    public const string FieldRootName = "GoField";

    /// <summary>The one wait that a battle's load has by design: the loading screen covers the lobby.</summary>
    public const float LoadingScreenFadeIn = 1;
    private const float FieldShareOfProgress = 0.5f;

    /// <summary>The loaded field, until the player goes back to the lobby.</summary>
    public static SceneObject? goField;

    /// <summary>A field that came without a scene, and that no scene load would therefore destroy.</summary>
    private static SceneObject? keptField;

    /// <summary>Forgets the field, so that the next battle loads it again.</summary>
    public static void safeFree(PlayerProxy pProxy)
    {
        goField = null;

        // The crosshair goes with its battle's shooter, and the destroyed copy would hold that whole battle.
        if (!goCrossHair.Exists())
            goCrossHair = null;

        // A battle on such a field is played inside the lobby's scene, so the end of its own load comes here too.
        if (Scenes.FindFirst<Shoot>() is null)
            keptField?.DestroyNow();
    }

    public static IEnumerator<Wait> preLoadField(FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg) =>
        PreLoadField(fieldShapeCfg.LoadMethod, fieldShapeCfg.ResourceName);

    public static IEnumerator<Wait> PreLoadField(int method, string shootSceneName)
    {
        // The scenery is built while the loading screen fades in.
        if ((LoadMethod)method is not (LoadMethod.Prefab or LoadMethod.AssetBundle))
            Scenes.Prepare(shootSceneName);
        VantorFacade.Instance.SendNotification("loading", "mute", "in");
        yield return Wait.Seconds(LoadingScreenFadeIn);

        keptField?.DestroyNow();
        yield return (LoadMethod)method switch
        {
            LoadMethod.Prefab => Wait.For(LoadFieldTemplate("UnPack/" + shootSceneName)),
            LoadMethod.AssetBundle => Wait.For(LoadFieldBundle("BG/" + shootSceneName)),
            _ => Wait.For(LoadFieldScene(shootSceneName)),
        };
    }

    private static Routine LoadFieldTemplate(string path) => Core.ResLoader.LoadAsync(
        path,
        null,
        ResCacheMode.Template,
        progress => ReportProgress(progress * FieldShareOfProgress),
        (template, _, _) => KeepField(template, path));

    private static Routine LoadFieldBundle(string file) => Core.ResLoader.LoadAssetsAsync(
        file, [VantorUtils.findAssetName(file, '@') ?? ""], (assets, name) => KeepField(assets[0], name));

    private static IEnumerator<Wait> LoadFieldScene(string name)
    {
        for (SceneLoad load = Scenes.Load(name); !load.IsDone;)
        {
            ReportProgress(load.Progress * FieldShareOfProgress);
            yield return Wait.NextFrame;
        }

        goField = Scenes.Find(FieldRootName);
    }

    private static void KeepField(object? template, string name)
    {
        if (template is not SceneObject field)
            return;
        goField = keptField = field.Instantiate();
        keptField.Name = name;
        keptField.KeepAcrossScenes();
        ReportProgress(FieldShareOfProgress);
    }

    private static void ReportProgress(float progress) => VantorFacade.Instance.SendNotification("loadpro", progress);
}
