namespace Harrowmere.Engine;

/// <summary>
/// A named node of a scene's tree, with a pose and components. One made inside a recipe is dormant: it belongs to no
/// scene and its components get no callbacks, so it serves as a template.
/// </summary>
public sealed partial class SceneObject : SceneMember
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isDying;

    /// <summary>Set on roots only, and not on dormant ones.</summary>
    private Scene? home;

    private static int lastInstanceId;

    /// <summary>Makes an object at its parent's origin, or a root of the active scene.</summary>
    public SceneObject(string name = "", SceneObject? parent = null)
        : this(name, parent, Recipes.IsBuilding)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        Link(parent, parent is not null || dormant ? null : Scenes.Active);
        IsLive = ShouldLive;
    }

    public string Name { get; set; }

    /// <summary>A number of its own among the objects of the run, so that a copy has another than its template's.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>None for a template.</summary>
    public Scene? Scene => Root.home;

    /// <summary>Its own switch. See <see cref="IsLive" />.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    /// <summary>Whether it is in a scene and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its place among its parent's children, which is also the drawing order of a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Counts its deactivations, so that a routine can tell that it has lived through one.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldLive => active && !IsDestroyed && (Parent?.IsLive ?? home is not null);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already made, and creates it if this object is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");
        Attach(component).Added();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Moves it to the end of another parent's children, or makes it a root. Its local pose stays.</summary>
    public void SetParent(SceneObject? parent) => Reparent(parent, keepWorldPose: false);

    /// <summary>Like <see cref="SetParent" />, but it stays where it is in the world.</summary>
    public void SetParentInPlace(SceneObject? parent) => Reparent(parent, keepWorldPose: true);

    /// <summary>Lets this root and its children survive scene loads. On a child it does nothing.</summary>
    public void KeepAcrossScenes()
    {
        if (home is not null)
            Link(null, World.Current.Stage.Persistent);
    }

    /// <summary>Copies this template or live tree, with its local pose, and brings the copy to life.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(TreeCopier.Copy(this), parent);

    /// <summary>Like <see cref="Instantiate" />, with the copy at a world pose before its callbacks run.</summary>
    public SceneObject InstantiateAt(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = TreeCopier.Copy(this);
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = (parent?.Rotation.Inverted ?? Quaternion.Identity) * rotation;
        return Place(copy, parent);
    }

    /// <summary>Puts it and everything below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        foreach (SceneObject member in Tree(includeInactive: true))
            member.Layer = layer;
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;

        List<SceneObject> tree = Tree(includeInactive: true);
        foreach (SceneObject member in tree)
            member.isDying = true;
        foreach (Component component in tree.SelectMany(member => member.components).ToArray())
            component.TearDown();

        // A teardown callback may have moved a child to safety, or added another.
        foreach (SceneObject member in tree)
            member.isDying = false;
        tree = Tree(includeInactive: true);
        foreach (SceneObject member in tree)
            member.MarkDestroyed();
        Link(null, null);

        // The tree comes apart, so that whoever still holds one of its objects does not hold all the others as well.
        foreach (SceneObject member in tree)
        {
            member.Parent = null;
            member.children.Clear();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal Component Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Brings a scene's freshly built roots to life together, so that each can find the others.</summary>
    internal static void Enter(IEnumerable<SceneObject> roots, Scene scene)
    {
        List<Component> changed = [];
        foreach (SceneObject root in roots)
        {
            root.Link(null, scene);
            root.SpreadLife(changed);
        }

        Announce(changed);
    }

    private static SceneObject Place(SceneObject copy, SceneObject? parent)
    {
        copy.Name += "(Clone)";
        if (parent.Exists())
            copy.SetParent(parent);
        else if (!Recipes.IsBuilding)
            Enter([copy], Scenes.Active);
        return copy;
    }

    private static void Announce(List<Component> changed)
    {
        foreach (Component component in changed)
            component.Create();
        foreach (Component component in changed)
            component.Refresh();
    }

    private void MarkDestroyed()
    {
        isDying = IsDestroyed = true;
        IsLive = false;
        foreach (Component component in components.ToArray())
        {
            component.TearDown();
            component.MarkDestroyed();
        }
    }

    private void Reparent(SceneObject? parent, bool keepWorldPose)
    {
        parent = parent.Exists() ? parent : null;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put below itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Link(parent, parent is null ? Scene : null);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        foreach (Component component in components)
            component.ParentChanged(keepWorldPose);
        RefreshLife();
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Parent?.children.Remove(this);
        home?.RootList.Remove(this);
        (Parent, home) = (parent, scene);
        Parent?.children.Add(this);
        home?.RootList.Add(this);
        MarkMoved();
    }

    private void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;
        List<Component> changed = [];
        SpreadLife(changed);
        Announce(changed);
    }

    private void SpreadLife(List<Component> changed)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        if (!IsLive)
            Deactivations++;
        changed.AddRange(components);
        foreach (SceneObject child in children)
            child.SpreadLife(changed);
    }
}
