namespace Harrowmere.Content;

/// <summary>Runs a recipe's action when its object is first shown.</summary>
public sealed class WhenShown : Component
{
    public Action? Action { get; set; }

    protected override void OnStart() => Action?.Invoke();
}
