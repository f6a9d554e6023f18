/*
 * Requests what a recipe needs on construction and reports how much has arrived; IsReady only says
 * that all needs are in, while IsDone is set separately.
 */
namespace Harrowmere.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IPending
{
    private readonly IPending[] needs;

    internal SceneLoad(SceneRecipe? recipe, bool additive)
    {
        Recipe = recipe;
        IsAdditive = additive;
        IsDone = recipe is null;
        needs = [.. recipe?.Needs.Select(Assets.LoadLater<object>) ?? []];
    }

    /// <summary>
    /// With 2 needs, Progress goes 1/4, 2/4, 3/4 and reaches 1 only once this is set; a null recipe
    /// sets it at once.
    /// </summary>
    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : (needs.Count(need => need.IsDone) + 1f) / (needs.Length + 2);

    internal SceneRecipe? Recipe { get; }
    internal bool IsAdditive { get; }
    internal bool IsReady => Array.TrueForAll(needs, static need => need.IsDone);
}
