namespace Harrowmere.Engine;

/// <summary>
/// Leaves some views undrawn, and casting no shadow, while a part is sunk to a height in its parent or lower, where a
/// solid closes over it whole: a figure put away in a closed box draws nothing that can be seen.
/// </summary>
public sealed class SunkFromSight : Component
{
    /// <summary>What sinks; its own height in its parent tells.</summary>
    public SceneObject Part { get; set; } = null!;

    /// <summary>The views that the solid hides while the part is sunk.</summary>
    public MeshView[] Views { get; set; } = [];

    /// <summary>The height at which the part lies hidden whole.</summary>
    public float Sunk { get; set; }

    /// <summary>A rise that no motion makes, so that a part held at the height itself counts as sunk.</summary>
    private const float Rise = 0.001f;

    protected override void OnLateFrame()
    {
        bool shown = Part.LocalPosition.Y > Sunk + Rise;
        foreach (MeshView view in Views)
        {
            if (view.Enabled != shown)
                view.Enabled = shown;
        }
    }
}
