namespace Harrowmere.Engine;

/// <summary>
/// Gives the view of its object a plainer mesh while the main camera sees it small: far away, through a wide lens, or
/// small in itself. Its shadow is cast by the next plainer mesh, since the shadow map has coarser texels than the
/// picture.
/// </summary>
public sealed class DetailLevels : Component
{
    public Mesh Near { get; set; } = null!;
    public Mesh Far { get; set; } = null!;

    /// <summary>The plainest mesh, if there is one, for things seen a few dozen pixels tall.</summary>
    public Mesh? Least { get; set; }

    /// <summary>
    /// The share of the view's height, measured by the near mesh's longest side, below which the far mesh is shown.
    /// A beast 5.5 long, with its tail and head held out, reaches it 45 away through a lens of 50 degrees, as every beast
    /// did before its size counted.
    /// </summary>
    public float FarBelow { get; set; } = 0.13f;

    /// <summary>The share of the view's height below which the least mesh is shown.</summary>
    public float LeastBelow { get; set; } = 0.075f;

    /// <summary>How much of a camera's height the longest side of a mesh on an object fills, at the mesh's distance.</summary>
    public static float ShareOfView(Camera camera, SceneObject owner, Mesh mesh)
    {
        Matrix4x4 pose = owner.LocalToWorld;
        float scale = MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length()));
        Vector3 size = mesh.Bounds.Size * scale;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Vector3 centre = owner.PointToWorld(mesh.Bounds.Centre);
        float distance = MathF.Max(Vector3.Distance(camera.Owner.Position, centre), camera.Near);
        return longest / (2 * camera.HalfExtentAt(distance).Y);
    }

    protected override void OnLateFrame()
    {
        if (Get<MeshView>() is not { } view || Camera.Main is not { } camera)
            return;
        float seen = ShareOfView(camera, Owner, Near);
        (view.Mesh, view.ShadowMesh) = Least is null ? (seen < FarBelow ? Far : Near, null)
            : seen < LeastBelow ? (Least, null)
            : seen < FarBelow ? (Far, Least)
            : (Near, Far);
    }
}
