/// <summary>A target whose agent sets off, once it starts, for where a node of the scene stands.</summary>
public sealed class TargetStateManager : AnimationPlayer
{
    public NavAgent? navAgents;
    public SceneObject? targetTrans;

    /// <summary>Not read.</summary>
    public Animator? animator;

    public void UpdateTargets()
    {
        if (navAgents is not null && targetTrans.Exists())
            navAgents.SetDestination(targetTrans!.Position);
    }

    protected override void OnStart() => UpdateTargets();
}
