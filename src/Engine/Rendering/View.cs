namespace Harrowmere.Engine;

/// <summary>A component that the renderer draws while it is live.</summary>
public abstract class View : Component
{
    /// <summary>Among blended views a higher order is drawn later; equal orders are drawn back to front.</summary>
    public int Order { get; set; }

    protected override void OnEnabled() => World.Current.Get<Visuals>().Views.Add(this);

    protected override void OnDisabled() => World.Current.Get<Visuals>().Views.Remove(this);
}
