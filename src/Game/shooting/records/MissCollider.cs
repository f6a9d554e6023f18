using QV.Loader;

/// <summary>The one marker that stands behind the targets, where missed shots end.</summary>
public sealed class MissCollider : Component
{
    private const string TemplatePath = "UnPack/MissingFire";

    private static SceneObject? _go;

    public SceneObject trans => Owner;

    /// <summary>The marker, made on first use and again after its scene has gone.</summary>
    public static MissCollider? ctorOne()
    {
        if (!_go.Exists())
            _go = (ResLoaderMgr.Instance.Load(TemplatePath, null, ResCacheMode.Prefab) as SceneObject)?.Instantiate();
        return _go?.Get<MissCollider>();
    }

    public void SetEnvs(float distace, float add_value, SceneObject parent)
    {
        trans.SetParent(parent);
        trans.LocalPosition = trans.LocalPosition with { Z = distace + add_value };
        trans.LocalRotation = Quaternion.Identity;
    }
}
