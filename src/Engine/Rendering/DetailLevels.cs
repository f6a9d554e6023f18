namespace Harrowmere.Engine;

/// <summary>
/// Gives the view of its object a plainer mesh while the main camera sees it small: far away, or through a wide lens.
/// </summary>
public sealed class DetailLevels : Component
{
    /// <summary>The half angle of the lens at which <see cref="FarFrom" /> holds.</summary>
    private static readonly float PlainLens = MathF.Tan(float.DegreesToRadians(25));

    public Mesh Near { get; set; } = null!;
    public Mesh Far { get; set; } = null!;

    /// <summary>The distance beyond which the far mesh is shown, for a lens of 50 degrees.</summary>
    public float FarFrom { get; set; } = 45;

    protected override void OnLateFrame()
    {
        if (Get<MeshView>() is not { } view || Camera.Main is not { } camera)
            return;
        float lens = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / PlainLens;
        float seen = Vector3.Distance(camera.Owner.Position, Owner.Position) * lens;
        view.Mesh = seen > FarFrom ? Far : Near;
    }
}
