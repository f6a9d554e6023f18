/// <summary>A fixed perch with landing spots: an alarm scares its birds off, and nothing else moves it.</summary>
public sealed class LandingSpotBehavior : NormalBehavior
{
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

    public override void Alert() => Get<LandingSpotController>()?.ScareAll();

    protected override void PauseAction()
    {
    }

    protected override void PlayAction()
    {
    }

    protected override void OnStart()
    {
    }
}
