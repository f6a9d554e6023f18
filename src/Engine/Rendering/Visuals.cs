namespace Harrowmere.Engine;

/// <summary>Everything live that the renderer reads.</summary>
public sealed class Visuals : WorldSystem
{
    public List<Camera> Cameras { get; } = [];
    public List<View> Views { get; } = [];
    public Lighting Lighting { get; set; } = new();
}
