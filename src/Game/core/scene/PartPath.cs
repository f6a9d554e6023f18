/// <summary>
/// A part of a built tree that the game reaches by its name, where no recipe can hand it over as a field: a part of
/// every template that holds a component, an object that lives in the scene, a part of a pooled template. It is
/// declared once, as a static field of the class that looks it up, so that the check can walk it in the trees that it
/// is looked up in. A look-up that finds nothing is reported as a miss, as a missing asset is, unless the part may be
/// absent.
/// </summary>
public sealed class PartPath
{
    private PartPath(string path, string? template, Type? holder, bool isLive, bool isDeep, bool mayBeAbsent)
    {
        (Path, Template, Holder, IsLive, IsDeep, MayBeAbsent) = (path, template, holder, isLive, isDeep, mayBeAbsent);
    }

    /// <summary>The names from the root that it is looked up from, such as "Top/Title".</summary>
    public string Path { get; }

    /// <summary>
    /// The template or scene that builds the tree that it is looked up in, or a folder of such templates, which ends
    /// in "/".
    /// </summary>
    public string? Template { get; }

    /// <summary>The component from whose object it is looked up, in every template that holds one.</summary>
    public Type? Holder { get; }

    /// <summary>Whether it is looked up among the live objects of the scenes, by its first name.</summary>
    public bool IsLive { get; }

    /// <summary>Whether its one name may lie at any depth, where the topmost of that name is meant.</summary>
    public bool IsDeep { get; }

    /// <summary>Whether a tree may lack it. Such a look-up asks a question and misses nothing.</summary>
    public bool MayBeAbsent { get; }

    /// <summary>A part of the template at a resource path, or of each in a folder, from its root.</summary>
    public static PartPath Of(string template, string path) => new(path, template, null, false, false, false);

    /// <summary>The topmost object of a name at any depth in the template at a path, or in each in a folder.</summary>
    public static PartPath AnywhereIn(string template, string name) => new(name, template, null, false, true, false);

    /// <summary>Several parts of one template.</summary>
    public static PartPath[] Of(string template, params string[] paths) =>
        [.. paths.Select(path => Of(template, path))];

    /// <summary>A part below the object of a component, in every tree that holds one.</summary>
    public static PartPath Below<T>(string path, bool mayBeAbsent = false) where T : class =>
        new(path, null, typeof(T), false, false, mayBeAbsent);

    /// <summary>The topmost object of a name at any depth below the object of a component.</summary>
    public static PartPath Anywhere<T>(string name, bool mayBeAbsent = false) where T : class =>
        new(name, null, typeof(T), false, true, mayBeAbsent);

    /// <summary>A live object of the scenes, which the template or scene of that name builds.</summary>
    public static PartPath Live(string path, string? builtBy, bool mayBeAbsent = false) =>
        new(path, builtBy, null, true, false, mayBeAbsent);

    /// <summary>Looks up a part of a tree that is not declared, such as one that a table row names.</summary>
    public static SceneObject? Find(SceneObject? root, string path, bool isDeep = false) =>
        new PartPath(path, null, null, false, isDeep, false).In(root);

    /// <summary>The part below a root, or none.</summary>
    public SceneObject? In(SceneObject? root)
    {
        SceneObject? found = root is null ? null : Seek(root);
        if (found is null && !MayBeAbsent)
            Misses.Report("part", $"{root?.Name ?? "nothing"}/{Path}");
        return found;
    }

    /// <summary>The part below a root, or none, without a word.</summary>
    public SceneObject? Seek(SceneObject root) => IsDeep ? VantorUtils.FindChild(root, Path) : root.Find(Path);

    /// <summary>A part that the tree is bound to have.</summary>
    public SceneObject Require(SceneObject root) =>
        In(root) ?? throw new InvalidOperationException($"{root} has no part \"{Path}\".");

    /// <summary>The live object, or none.</summary>
    public SceneObject? Live()
    {
        SceneObject? found = Scenes.Find(Path);
        if (found is null && !MayBeAbsent)
            Misses.Report("scene object", Path);
        return found;
    }

    public override string ToString() =>
        $"part \"{Path}\" of {Template ?? (Holder is null ? "the scenes" : $"every {Holder.Name}")}";
}
