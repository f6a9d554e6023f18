namespace Harrowmere.Engine;

/// <summary>Registers a static method as the recipe of a resource: a template (a scene object) or any asset.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>
    /// Marks a slow recipe that touches no shared state, so that a later load may run it on another thread.
    /// </summary>
    public bool Background { get; init; }
}

/// <summary>Registers a static method that returns a scene's root objects.</summary>
/// <param name="name">The scene's name.</param>
/// <param name="needs">The paths of slow resources that are to be built before the old scene is left.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneRecipeAttribute(string name, params string[] needs) : Attribute
{
    public string Name { get; } = name;
    public string[] Needs { get; } = needs;
}

/// <summary>
/// Marks a static method that takes the <see cref="Catalog" /> and adds a whole family of recipes to it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceFamilyAttribute : Attribute;
