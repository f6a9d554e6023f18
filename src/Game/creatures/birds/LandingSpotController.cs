/// <summary>
/// The spots on a host, an animal's back or a fixed perch, on which the flock's birds land. It learns of the flock
/// from the event that the battle sends once the targets are built.
/// </summary>
public sealed class LandingSpotController : Component
{
    /// <summary>At most this many spots hold a bird at once.</summary>
    public int landMaxCount = 3;

    /// <summary>Only birds of this target id may land; 0 lets any.</summary>
    public int birdID;

    public LandingSpot[] spotList = [];

    /// <summary>Whether the birds that start standing are put on the spots as soon as the flock is known.</summary>
    public bool landOnStart;

    /// <summary>Whether the spots call birds again after a scare.</summary>
    public bool ScareAndDelayLand;

    /// <summary>The range of seconds before a spot calls a bird.</summary>
    public Vector2 autoCatchDelay = new(10, 20);

    public Vector2 autoDismountDelay = new(10, 20);

    /// <summary>The least distance from the spot, and the greatest from the flock, of a bird that may be called.</summary>
    public Vector2 checkBirdDistance = new(5, 2000);

    // Where a landing bird brakes, creeps, and stands.
    public float bigLandDistance = 5;
    public float middleLandDistance = 0.8f;
    public float smallLandDistance = 0.3f;

    /// <summary>Whether a standing bird keeps its own heading.</summary>
    public bool randomRotate;

    public float landedRotateSpeed = 0.01f;
    public bool onlyBirdsAbove = true;
    public bool takeClosest;

    public LevelFlockController? levelFlock { get; private set; }

    /// <summary>The host animal's controller, on its model; none on a fixed perch.</summary>
    public NormalAnimatorController? normalAnimCtrl =>
        field ??= Get<NormalAnimatorController>() ?? Get<NormalBehavior>()?.animatorController;

    /// <summary>Sends every bird off. A spot that was about to call one calls none, or none yet.</summary>
    public void ScareAll()
    {
        foreach (LandingSpot spot in spotList)
        {
            spot.CancelCall();
            spot.ReleaseFlockChild();
        }

        if (ScareAndDelayLand)
            LandAll();
    }

    public void LandAll()
    {
        foreach (LandingSpot spot in spotList)
            spot.GetFlockChild(autoCatchDelay.X, autoCatchDelay.Y);
    }

    /// <summary>Whether the host walks or runs.</summary>
    public bool IsMove() => normalAnimCtrl.Exists() && normalAnimCtrl!.moveSpeed > 0;

    public bool IsLandMax() => spotList.Count(spot => spot.IsLandBird()) >= landMaxCount;

    public BirdAnimatorController? GetNearestBird(Vector3 pos) => levelFlock?.GetNearestBird(
        pos, checkBirdDistance.X, checkBirdDistance.Y, onlyBirdsAbove, takeClosest, birdID);

    public BirdAnimatorController? GetBirdByID() => levelFlock?.GetStandBirdByID(birdID);

    protected override void OnCreate()
    {
        // The battle sends the flock as soon as the targets are built, so this must listen from its creation on.
        EventBus.MarkPermanent(BusMessage.GetLevelFlock);
        EventBus.Listen<LevelFlockController>(BusMessage.GetLevelFlock, OnFlock);
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.GetLevelFlock, OnFlock);

    private void OnFlock(LevelFlockController flock)
    {
        levelFlock = flock;
        if (!landOnStart)
            return;
        foreach (LandingSpot spot in spotList)
            spot.InstantLand();

        // Other hosts may still be placing their birds in this same delivery, so the ones left over go next frame.
        flock.CallAfter(0, flock.ReleaseNoStandBird);
    }
}
