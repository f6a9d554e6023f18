/// <summary>Keeps its target at the offset in its own space that the target had when it was made, by moving itself.</summary>
public sealed class FollowingTest : Component
{
    public SceneObject? m_target;
    public Vector3 m_localTargetPosition;

    protected override void OnStart()
    {
        if (m_target is not null)
            m_localTargetPosition = Owner.PointToLocal(m_target.Position);
    }

    protected override void OnLateFrame()
    {
        if (m_target is not null)
            Owner.Position += m_target.Position - Owner.PointToWorld(m_localTargetPosition);
    }
}
