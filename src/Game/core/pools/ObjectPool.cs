/// <summary>Pools the floating currency words of a battle, first in, first out.</summary>
public sealed class ObjectPool
{
    private static ObjectPool? instance;

    private readonly Dictionary<Global.CurrencyType, Queue<Component>> pool = [];
    private readonly Dictionary<string, SceneObject> prefabs = [];

    public static ObjectPool GetInstance() => instance ??= new ObjectPool();

    /// <summary>A free word of that currency, or a new copy of the template "UnPack/" + name.</summary>
    public SceneObject GetObj(Global.CurrencyType type, string objName)
    {
        while (FreeItems(type).TryDequeue(out Component? item))
        {
            if (!item.Exists())
                continue;
            item.Owner.Active = true;
            return item.Owner;
        }

        if (!prefabs.TryGetValue(objName, out SceneObject? template))
            prefabs[objName] = template = Assets.Require<SceneObject>("UnPack/" + objName);
        SceneObject copy = template.Instantiate();
        copy.Name = objName;
        return copy;
    }

    public void RecycleObj(Global.CurrencyType type, Component item)
    {
        item.Owner.Active = false;
        FreeItems(type).Enqueue(item);
    }

    /// <summary>Forgets everything and destroys nothing: the words go with the battle screen.</summary>
    public void OnClear()
    {
        pool.Clear();
        prefabs.Clear();
    }

    private Queue<Component> FreeItems(Global.CurrencyType type) =>
        pool.TryGetValue(type, out Queue<Component>? items) ? items : pool[type] = [];
}
