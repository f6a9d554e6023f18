/// <summary>A fixed thing that has no route, but can be alarmed and paused like an animal.</summary>
public class TreeBehavior : NormalBehavior
{
    /// <summary>It never attacks, so the camera may follow a shot all the way to it.</summary>
    public TreeBehavior() => m_attackPointOffset = Vector3.Zero;

    public override void SetRoute(int routeID)
    {
    }

    public override void SetHitWeight(NormalAnimatorController.StateData[] behaviorArray)
    {
    }

    public override void SetReturnWeight(int returnWeight)
    {
    }

    public override void SetMoveMultiplier(float moveMultiplier)
    {
    }

    protected override void OnStart()
    {
    }
}
