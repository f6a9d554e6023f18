/// <summary>
/// A pool's free instances by key, last in, first out. Those that were destroyed meanwhile are dropped.
/// </summary>
internal sealed class FreeInstances<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Stack<SceneObject>> stacks = [];

    public void Push(TKey key, SceneObject instance)
    {
        if (!stacks.TryGetValue(key, out Stack<SceneObject>? stack))
            stacks[key] = stack = [];
        stack.Push(instance);
    }

    public SceneObject? Pop(TKey key)
    {
        Stack<SceneObject>? stack = stacks.GetValueOrDefault(key);
        while (stack is not null && stack.TryPop(out SceneObject? instance))
        {
            if (instance.Exists())
                return instance;
        }

        return null;
    }

    public void Remove(SceneObject instance)
    {
        foreach (TKey key in stacks.Keys.Where(key => stacks[key].Contains(instance)).ToList())
            stacks[key] = new Stack<SceneObject>(stacks[key].Where(free => free != instance).Reverse());
    }

    public List<SceneObject> PopAll()
    {
        List<SceneObject> all = [.. stacks.Values.SelectMany(stack => stack)];
        stacks.Clear();
        return all;
    }
}
