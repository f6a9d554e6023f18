/// <summary>
/// A shadow that follows a moving thing: a camera draws the casters' outline, and a sheet shows it on the ground.
/// </summary>
public sealed class ShadowProjector : Component
{
    private const int TextureSize = 512;
    private const float Darkness = 0.2f;
    private const float FitDelay = 0.5f;
    private const float Lift = 0.05f;

    /// <summary>A square of side 2 that faces along its z.</summary>
    public MeshView _projector = null!;

    public List<MeshView> CasterTarget = [];
    public SceneObject? m_target;
    public float boundsOffset = 1;

    private Camera _lightCamera = null!;

    /// <summary>Where the target stands as the light sees it; none until it is followed.</summary>
    private Vector3? m_localTargetPosition;

    public void addShadowCaster(SceneObject trans)
    {
        if (trans.Get<MeshView>() is { IsSkinned: true } caster)
            CasterTarget.Add(caster);
        m_target = trans;
    }

    public void trackMoving()
    {
        Owner.Active = true;
        CallAfter(FitDelay, AdjustLightCamera);
        m_localTargetPosition = m_target is null ? null : Owner.PointToLocal(m_target.Position);
    }

    public void AdjustLightCamera()
    {
        Bounds box = CasterTarget.Where(caster => caster.Exists() && caster.Mesh is not null).Aggregate(
            default(Bounds), (sum, caster) =>
                sum.Including(caster.Mesh!.Bounds.Transformed(caster.Owner.LocalToWorld)));
        ShadowUtils.SetLightCamera(box.Grown(boundsOffset), _lightCamera);
        _projector.Owner.LocalScale = new Vector3(_lightCamera.ParallelHalfHeight ?? 1);
    }

    protected override void OnCreate()
    {
        var outline = new CameraTexture(TextureSize, TextureSize);
        _lightCamera = Owner.Add(new Camera
        {
            ParallelHalfHeight = 1,
            Layers = LayerMask.Of(Layers.ShadowCaster),
            Backdrop = Backdrop.Colour,
            BackdropColour = default,
            Target = outline,
        });
        _projector.Material = new Material(Shading.Unlit) { Blend = Blend.Alpha, Texture = outline, TwoSided = true };
        _projector.Tint = new Colour(0, 0, 0, Darkness);
    }

    protected override void OnLateFrame()
    {
        if (m_localTargetPosition is { } local && m_target.Exists())
            Owner.Position += m_target.Position - Owner.PointToWorld(local);

        Hit? ground = Physics.CastRay(new Ray(Owner.Position, Owner.Forward), layers: LayerMask.Of(Layers.Ground));
        _projector.Enabled = ground is not null;
        if (ground is { } hit)
            (_projector.Owner.Position, _projector.Owner.Rotation) =
                (hit.Point + hit.Normal * Lift, Quaternion.Facing(-hit.Normal, Owner.Up));
    }
}
