/// <summary>
/// A shadow that follows a moving thing: a camera draws the casters' outline, and a sheet shows it on the ground.
/// </summary>
public sealed class ShadowProjector : Component
{
    public const int TextureSize = 512;
    private const float Darkness = 0.2f;
    private const float FitDelay = 0.5f;
    private const float Lift = 0.05f;

    /// <summary>A square of side 2 that faces along its z.</summary>
    public MeshView _projector = null!;

    /// <summary>The camera that draws the casters; made at the start unless the template gives one.</summary>
    public Camera? _lightCamera;

    /// <summary>The casters, on the caster layer, which only the light's camera sees.</summary>
    public List<MeshView> CasterTarget = [];

    public SceneObject? m_target;

    /// <summary>Added to each half of the casters' box.</summary>
    public float boundsOffset = 1;

    public CameraTexture? _shadowTex { get; private set; }

    public bool m_followTarget { get; private set; }

    /// <summary>Where the target stood in this object's frame when the following began.</summary>
    public Vector3 m_localTargetPosition { get; private set; }

    /// <summary>The target's pose when the light last drew it, and whether the picture must be drawn again.</summary>
    private (Vector3 Position, Quaternion Rotation) drawn;

    private bool isStale = true;

    private Camera LightCamera => _lightCamera!;

    public void addShadowCaster(SceneObject trans)
    {
        if (trans.Get<MeshView>() is { IsSkinned: true } caster)
            CasterTarget.Add(caster);
        m_target = trans;
    }

    /// <summary>Puts the casters back on their layer, after their tree has been moved to another.</summary>
    public void MarkCasters() => CasterTarget.ForEach(caster => caster.Owner.Layer = Layers.ShadowCaster);

    public void trackMoving()
    {
        CallAfter(FitDelay, AdjustLightCamera);
        Owner.Active = true;
        if (m_target is null)
            return;
        m_localTargetPosition = Owner.PointToLocal(m_target.Position);
        m_followTarget = true;
    }

    /// <summary>Fits the light's camera, and with it the sheet, round the casters and the world's origin.</summary>
    public void AdjustLightCamera()
    {
        Bounds box = CasterTarget.Where(caster => caster.Exists() && caster.Mesh is not null).Aggregate(
            default(Bounds), (sum, caster) =>
                sum.Including(caster.Mesh!.Bounds.Transformed(caster.Owner.LocalToWorld)));
        ShadowUtils.SetLightCamera(box.Grown(boundsOffset), LightCamera);
        _projector.Owner.LocalScale = new Vector3(LightCamera.ParallelHalfHeight ?? 1);
        isStale = true;
    }

    protected override void OnCreate()
    {
        if (_lightCamera is not null)
            return;
        _shadowTex = new CameraTexture(TextureSize, TextureSize);
        _lightCamera = Owner.Add(new Camera
        {
            ParallelHalfHeight = 1,
            Layers = LayerMask.Of(Layers.ShadowCaster),
            Backdrop = Backdrop.Colour,
            BackdropColour = default,
            Target = _shadowTex,
        });
        _projector.Material = new Material(Shading.Unlit) { Blend = Blend.Alpha, Texture = _shadowTex, TwoSided = true };
        _projector.Tint = new Colour(0, 0, 0, Darkness);
    }

    protected override void OnLateFrame()
    {
        if (m_followTarget && m_target.Exists())
            Owner.Position += m_target.Position - Owner.PointToWorld(m_localTargetPosition);

        // What is put away casts nothing. A projectile at rest, in a target or on the ground, keeps the picture that
        // its light last drew, so that the shadows of all the shots of a battle do not each draw again in every frame.
        bool casts = m_target is null || (m_target.Exists() && m_target.IsLive);
        if (m_target.Exists())
        {
            (Vector3, Quaternion) pose = (m_target.Position, m_target.Rotation);
            (LightCamera.Enabled, drawn, isStale) = (casts && (isStale || pose != drawn), pose, isStale && !casts);
        }

        Hit? ground = !casts
            ? null
            : Physics.CastRay(new Ray(Owner.Position, Owner.Forward), layers: LayerMask.Of(Layers.Ground));
        _projector.Enabled = ground is not null;
        if (ground is { } hit)
            (_projector.Owner.Position, _projector.Owner.Rotation) =
                (hit.Point + hit.Normal * Lift, Quaternion.Facing(-hit.Normal, Owner.Up));
    }
}
