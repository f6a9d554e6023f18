using System.Runtime.CompilerServices;

namespace nimbrel;

/// <summary>
/// Pools instances by their template. It is made on demand and goes with the scene that it was made in.
/// </summary>
public sealed class ObjectPools : Component
{
    private static ObjectPools? s_Instance;

    public PreloadedPrefab[] m_PreloadedPrefabs = [];

    private readonly FreeInstances<SceneObject> m_GameObjectPool = new();

    /// <summary>The template of each instance that is out.</summary>
    private readonly Dictionary<SceneObject, SceneObject> m_InstantID2PrefabIDDict = [];

    public static ObjectPools Instance =>
        s_Instance.Exists() ? s_Instance : new SceneObject("Object Pool").Add<ObjectPools>();

    public static SceneObject GetObject(SceneObject original) => GetObject(original, Vector3.Zero, Quaternion.Identity);

    /// <summary>An active instance with the given local pose.</summary>
    public static SceneObject GetObject(
        SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        ObjectPools pool = Instance;
        SceneObject instance = pool.m_GameObjectPool.Pop(original) ?? original.Instantiate(parent);
        instance.SetParentInPlace(parent);
        (instance.LocalPosition, instance.LocalRotation) = (position, rotation);
        instance.Active = true;
        pool.m_InstantID2PrefabIDDict[instance] = original;
        return instance;
    }

    /// <summary>Takes an instance back. One that did not come from here is logged and left as it is.</summary>
    public static void Destroy(SceneObject instantObject)
    {
        ObjectPools pool = Instance;
        if (!pool.m_InstantID2PrefabIDDict.Remove(instantObject, out SceneObject? original))
        {
            Log.Error($"Unable to pool {instantObject.Name} (instance {RuntimeHelpers.GetHashCode(instantObject)}): "
                + $"the object was not instantiated with ObjectPool.Instantiate {Clock.Now.Print()}");
            return;
        }

        instantObject.Active = false;
        instantObject.SetParentInPlace(pool.Owner);
        pool.m_GameObjectPool.Push(original, instantObject);
    }

    /// <summary>Fills the pool with the instances that its preload list asks for.</summary>
    public void InitPreloadObj()
    {
        foreach ((SceneObject? template, int count) in m_PreloadedPrefabs)
        {
            if (template.Exists() && count > 0)
                Enumerable.Repeat(template, count).Select(GetObject).ToList().ForEach(Destroy);
        }
    }

    protected override void OnEnabled()
    {
        if (!s_Instance.Exists())
            s_Instance = this;
    }

    public readonly record struct PreloadedPrefab(SceneObject? Prefab, int Count);
}
