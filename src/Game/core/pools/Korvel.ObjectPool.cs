namespace Korvel;

/// <summary>
/// The main pool: instances and assets by pool type and key. A scene that uses it carries exactly one, and the free
/// instances wait below its object.
/// </summary>
public sealed class ObjectPool : SingleClass<ObjectPool>
{
    /// <summary>The label that each instance was taken with, for as long as it is out.</summary>
    private readonly Dictionary<SceneObject, PoolLabel> s_poolObjectLableDic = [];

    private readonly Dictionary<PoolType, ChildPool> s_pool = [];
    private readonly List<SceneObject> s_waitDestroyList = [];

    public enum PoolType : byte
    {
        Normal = 0,
        UI_permanent = 1,
        UI_Main = 2,
        UI_Game = 3,
    }

    /// <summary>
    /// An active instance, the one given back last if there is one. Null when the path holds no template.
    /// </summary>
    public SceneObject? Pop(PoolLabel poolLabel, string loadPath)
    {
        if (GetChildPool(poolLabel.poolType).Pop(poolLabel.key, loadPath) is not { } instance)
            return null;
        s_poolObjectLableDic[instance] = poolLabel;
        instance.Active = true;
        return instance;
    }

    /// <summary>
    /// Takes an instance back. One that did not come from here is filed by its name, as a normal one.
    /// </summary>
    public void Push(SceneObject? gameObject)
    {
        // Filed twice, one instance would be handed to two users.
        if (!gameObject.Exists() || (gameObject.Parent == Owner && !s_poolObjectLableDic.ContainsKey(gameObject)))
            return;
        if (!s_poolObjectLableDic.Remove(gameObject, out PoolLabel label))
            label = new PoolLabel(PoolType.Normal, gameObject.Name);

        gameObject.Active = false;
        gameObject.SetParentInPlace(Owner);
        GetChildPool(label.poolType).Push(label.key, gameObject);
    }

    /// <summary>
    /// Forgets a free instance that its last user has taken up again, so that no one else is handed it.
    /// </summary>
    public void Reclaim(SceneObject instance)
    {
        foreach (ChildPool pool in s_pool.Values)
            pool.Remove(instance);
    }

    /// <summary>Null when the asset is missing or of another type.</summary>
    public T? GetAsset<T>(PoolLabel poolLabel, string loadPath) where T : class =>
        GetChildPool(poolLabel.poolType).GetAsset(poolLabel.key, loadPath) as T;

    /// <summary>
    /// Destroys the free instances of a pool type and lets go of its assets. Those that are out stay.
    /// </summary>
    public void Clear(PoolType poolType)
    {
        s_waitDestroyList.AddRange(GetChildPool(poolType).Clear());
        CleanAction();
    }

    public void CleanAction()
    {
        for (int index = s_waitDestroyList.Count - 1; index >= 0; index--)
            s_waitDestroyList[index].DestroyNow();
        s_waitDestroyList.Clear();
    }

    public ChildPool GetChildPool(PoolType poolType) =>
        s_pool.TryGetValue(poolType, out ChildPool? child) ? child : s_pool[poolType] = new ChildPool();

    public readonly record struct PoolLabel(PoolType poolType, string key);

    /// <summary>What one pool type holds. A path that held nothing is remembered too.</summary>
    public sealed class ChildPool
    {
        private readonly Dictionary<string, SceneObject?> s_prefabDic = [];
        private readonly Dictionary<string, object?> s_assetDic = [];
        private readonly FreeInstances<string> s_instanceDic = new();

        internal SceneObject? Pop(string key, string loadPath) =>
            s_instanceDic.Pop(key) ?? Cached(s_prefabDic, key, loadPath)?.Instantiate();

        internal void Push(string key, SceneObject instance) => s_instanceDic.Push(key, instance);

        internal void Remove(SceneObject instance) => s_instanceDic.Remove(instance);

        internal object? GetAsset(string key, string loadPath) => Cached(s_assetDic, key, loadPath);

        /// <summary>Forgets everything, and returns the free instances.</summary>
        internal List<SceneObject> Clear()
        {
            s_prefabDic.Clear();
            s_assetDic.Clear();
            return s_instanceDic.PopAll();
        }

        private static T? Cached<T>(Dictionary<string, T?> cache, string key, string loadPath) where T : class =>
            cache.TryGetValue(key, out T? known) ? known : cache[key] = Assets.Load<T>(loadPath);
    }
}
