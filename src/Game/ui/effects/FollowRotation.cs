/// <summary>Keeps its object turned as another one is.</summary>
public sealed class FollowRotation : Component
{
    public SceneObject target = null!;

    protected override void OnFrame() => Owner.Rotation = target.Rotation;
}
