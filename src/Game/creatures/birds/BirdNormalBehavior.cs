/// <summary>A bird's behaviour: the flock steers it, so it walks no route and only passes pauses on.</summary>
public sealed class BirdNormalBehavior : NormalBehavior
{
    public BirdAnimatorController? birdController { get; private set; }

    public override void SetRoute(int routeID)
    {
    }

    public override void SetHitWeight(NormalAnimatorController.StateData[] behaviorArray)
    {
    }

    public override void SetReturnWeight(int returnWeight)
    {
    }

    public override void Alert()
    {
    }

    protected override void PauseAction() => birdController?.PauseBirdAnimation();

    protected override void PlayAction() => birdController?.RecoverBirdAnimation();

    protected override void OnStart() => birdController = Get<BirdAnimatorController>();
}
