namespace Harrowmere.Engine;

// Finding objects and components. Every search goes depth first and starts with the object itself.
public sealed partial class SceneObject
{
    /// <summary>Its first component of a class or interface, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that its template is bound to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        T? match = Get<T>();
        for (int index = 0; match is null && index < children.Count; index++)
        {
            if (includeInactive || children[index].active)
                match = children[index].GetInTree<T>(includeInactive);
        }

        return match;
    }

    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GatherInTree(found, includeInactive);
        return found;
    }

    /// <summary>Adds its components of a class or interface, and those of what is below it, in search order.</summary>
    internal void GatherInTree<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (SceneObject child in children)
        {
            if (includeInactive || child.active)
                child.GatherInTree(found, includeInactive);
        }
    }

    /// <summary>Itself and what is below it, as a list that stays as it is when the tree changes.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> tree = [];
        Gather(tree, includeInactive);
        return tree;
    }

    /// <summary>
    /// The child at a path of names such as "Top/Title", active or not. The empty path is the object itself.
    /// </summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Whether it is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void Gather(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.active)
                child.Gather(tree, includeInactive);
        }
    }
}
