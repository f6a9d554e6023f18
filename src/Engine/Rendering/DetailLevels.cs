namespace Harrowmere.Engine;

/// <summary>
/// Gives the view of its object a plainer mesh while the main camera sees it small: far away, or through a wide lens.
/// Its shadow is cast by the next plainer mesh, since the shadow map has coarser texels than the picture.
/// </summary>
public sealed class DetailLevels : Component
{
    /// <summary>The half angle of the lens at which <see cref="FarFrom" /> holds.</summary>
    private static readonly float PlainLens = MathF.Tan(float.DegreesToRadians(25));

    public Mesh Near { get; set; } = null!;
    public Mesh Far { get; set; } = null!;

    /// <summary>The plainest mesh, if there is one, for things seen a few dozen pixels tall.</summary>
    public Mesh? Least { get; set; }

    /// <summary>
    /// A mesh that casts the shadow at every distance in place of the plainer ones, such as a figure's parts joined
    /// into one with its plainer mesh (<see cref="MeshView.ShadowBones" />).
    /// </summary>
    public Mesh? Shadow { get; set; }

    /// <summary>
    /// A mesh plainer than the least, if there is one, that casts the shadows of the far and the least meshes: a small
    /// thing's shadow some way off is a soft patch a few dozen texels across, whose outline it keeps.
    /// </summary>
    public Mesh? FarShadow { get; set; }

    /// <summary>The distance beyond which the far mesh is shown, for a lens of 50 degrees.</summary>
    public float FarFrom { get; set; } = 45;

    /// <summary>The distance beyond which the least mesh is shown, for a lens of 50 degrees.</summary>
    public float LeastFrom { get; set; } = 60;

    protected override void OnLateFrame()
    {
        if (Get<MeshView>() is not { } view || Camera.Main is not { } camera)
            return;
        float lens = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / PlainLens;
        float seen = Vector3.Distance(camera.Owner.Position, Owner.Position) * lens;
        (view.Mesh, view.ShadowMesh) = Least is null ? (seen > FarFrom ? (Far, FarShadow) : (Near, Far))
            : seen > LeastFrom ? (Least, FarShadow)
            : seen > FarFrom ? (Far, FarShadow ?? Least)
            : (Near, Far);
        view.ShadowMesh = Shadow ?? view.ShadowMesh;
    }
}
