namespace Harrowmere.Engine;

/// <summary>Everything live that the renderer reads.</summary>
public sealed class Visuals : WorldSystem
{
    public List<Camera> Cameras { get; } = [];
    public List<View> Views { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public Lighting Lighting { get; set; } = new();

    /// <summary>How much the device can draw, from 0 to 3.</summary>
    public int QualityLevel { get; set; } = 3;
}
