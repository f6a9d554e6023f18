namespace Harrowmere.Engine;

/// <summary>
/// Redraws the finished picture of the camera on its object through a picture shader: the shader named by the
/// material's <see cref="Material.ShaderName" /> among the renderer's own, which reads the picture, the camera's depths
/// (when it <see cref="Camera.KeepsDepth" />) and the material's vectors by their names.
/// </summary>
public sealed class ImageEffect : Component
{
    /// <summary>None, or one that names no picture shader, leaves the picture as it is.</summary>
    public Material? Material { get; set; }
}
