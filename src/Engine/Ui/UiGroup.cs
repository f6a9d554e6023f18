namespace Harrowmere.Engine;

/// <summary>Fades, disables or lets the pointer through everything at and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether no group at or above an object disables it.</summary>
    internal static bool AllowsInteraction(SceneObject? node) =>
        node is null || (On(node) is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsPointer(SceneObject? node) =>
        node is null || (On(node) is not { BlocksPointer: false } && AllowsPointer(node.Parent));

    internal static float AlphaAt(SceneObject? node) =>
        node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static UiGroup? On(SceneObject node) => node.Get<UiGroup>() is { Enabled: true } group ? group : null;
}
