namespace Harrowmere.Engine;

/// <summary>How to build a scene's roots, and which resources to have ready first.</summary>
public sealed class SceneRecipe(string name, Func<IEnumerable<SceneObject>> roots, IReadOnlyList<string> needs)
{
    public string Name { get; } = name;
    public IReadOnlyList<string> Needs { get; } = needs;

    /// <summary>Builds the roots anew, dormant.</summary>
    public SceneObject[] Build() => Recipes.Build(() => roots().ToArray());
}
