/// <summary>A round shadow that stays on the ground below its object.</summary>
public sealed class ShadowPlane : Component
{
    public const string TemplatePath = "UnPack/ShadowPlane";

    private const float Lift = 0.02f;
    private const float Reach = 10000;

    private static readonly Vector3 ProbeOffset = new(0, 100, 4);

    /// <summary>Whether it lays its shadow as it starts, as a template may ask.</summary>
    public bool laysOnStart;

    private SceneObject? m_obShadow;
    private float groundHeight;

    public void Initialize()
    {
        if (Physics.CastRay(
            new Ray(Owner.Position + ProbeOffset, -Vector3.Up), Reach, Layers.Castable) is not { } ground)
            return;
        m_obShadow ??= Assets.Require<SceneObject>(TemplatePath).Instantiate();
        m_obShadow.SetParentInPlace(Owner.GetInTree<ClipPlayer>()?.Owner ?? Owner);
        (m_obShadow.Name, groundHeight) = (nameof(ShadowPlane), ground.Point.Y);
    }

    protected override void OnStart()
    {
        if (laysOnStart)
            Initialize();
    }

    /// <summary>
    /// Keeps the mark under its carrier, flat and of its own size: a carrier that comes on growing from a speck laid it
    /// while a speck itself, and a mark that grew with it would spread a shade over the whole ground.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (m_obShadow?.Parent is not { } carrier)
            return;
        (m_obShadow.Position, m_obShadow.Rotation) =
            (carrier.Position with { Y = groundHeight + Lift }, Quaternion.Identity);
        Vector3 carried = carrier.WorldScale;
        if (carried.X * carried.Y * carried.Z != 0)
            m_obShadow.LocalScale = Vector3.One / carried;
    }
}
