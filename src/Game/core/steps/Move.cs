using Korvel.WorkControl;

/// <summary>
/// A step that moves an object towards another, facing it, until it is near enough. It may overshoot by a stride.
/// </summary>
public sealed class Move(
    SceneObject moveTarget, SceneObject endTransform, float moveSpeed, float endDis, Action? endAction)
    : Step
{
    public override void OnStart()
    {
    }

    public override void OnUpdate(float deltaTime)
    {
        moveTarget.Position += (endTransform.Position - moveTarget.Position).Unit * (moveSpeed * deltaTime);
        moveTarget.LookAt(endTransform.Position);
    }

    public override void OnEnd() => endAction?.Invoke();

    public override bool CanEnd() => Vector3.Distance(moveTarget.Position, endTransform.Position) <= endDis;
}
