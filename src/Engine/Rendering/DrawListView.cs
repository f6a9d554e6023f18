namespace Harrowmere.Engine;

/// <summary>
/// A view made of unlit, blended triangles that change often: canvases, particles, trails and 3D text.
/// </summary>
public abstract class DrawListView : View
{
    /// <summary>
    /// Whether it is drawn over every camera's picture, in <see cref="Screen" /> units, and by no camera.
    /// </summary>
    public virtual bool IsOverlay => false;

    /// <summary>
    /// Whether a camera draws it over whatever stands in front of it, as a sight hung out in the world must stay in
    /// view when something comes nearer than it.
    /// </summary>
    public virtual bool IsOverWorld => false;

    /// <summary>Maps the list's positions to the world, or to the screen for an overlay.</summary>
    public virtual Matrix4x4 ListToWorld => Matrix4x4.Identity;

    /// <summary>Whether this camera draws it. Not asked of an overlay.</summary>
    public virtual bool IsSeenBy(Camera camera) => camera.Layers.Contains(Owner.Layer);

    /// <summary>
    /// Adds the triangles as a camera sees them (none for an overlay). It changes nothing in the scene.
    /// </summary>
    public abstract void Draw(DrawList list, Camera? camera);
}
