/// <summary>A node that keeps its bearing while its parent turns.</summary>
public sealed class TargetShadow : Component
{
    private Quaternion original_Rot = Quaternion.Identity;

    protected override void OnStart() => original_Rot = Owner.Rotation;

    protected override void OnLateFrame() => Owner.Rotation = original_Rot;
}
