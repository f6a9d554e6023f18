/// <summary>A dropped item. It grows and spins for a while, and then flies to the player.</summary>
public sealed class AutoRotation : Component
{
    private const float CollectSeconds = 1;
    private const float CollectedScale = 0.1f;

    public int mAutoRotationSpeed = 100;
    public float mHideTime = 5;
    public float mScaleTime = 2;
    public string mDisplayEffectName = "diaoluo_wupin";

    /// <summary>Seconds on show; none before and after.</summary>
    private float? mHideDletaTime;

    private float mScale;
    private int mItemID;
    private SceneObject? mEffect;
    private TargetManager? mTargetMgr;
    private Vector3 mPos;

    public void InitData(int itemID, float scale, TargetManager targetMgr, Vector3 pos) =>
        (mItemID, mScale, mTargetMgr, mPos) = (itemID, scale, targetMgr, pos);

    public void PickUp()
    {
        // Stops OnFrame, which would otherwise reset the scale against ScaleTo and call PickUp
        // again.
        mHideDletaTime = null;
        Owner.ScaleTo(CollectedScale, CollectSeconds);
        // The buff is sent after the flight has ended and the item is destroyed.
        Owner.MoveTo(mPos, CollectSeconds).Then(Owner.Destroy)
            .Then(() => EventBus.Send(BusMessage.ADD_PLAYER_BUFF, mItemID));
    }

    protected override void OnStart()
    {
        mEffect = Assets.Load<SceneObject>($"Prefabs/Effect/{mDisplayEffectName}")
            ?.InstantiateAt(Owner.Position, Quaternion.Identity);
        // Without the effect the timer stays null, so the item neither grows nor collects itself;
        // PickUp can still be called.
        if (mEffect is null)
            Log.Error("AutoRotation effectPrefab is null !!!");
        else
            mHideDletaTime = 0;
    }

    protected override void OnFrame()
    {
        // Null plus a number is still null, so this returns until OnStart sets the timer and again
        // after PickUp.
        if ((mHideDletaTime += Clock.Delta) is not { } shown)
            return;

        // Grows evenly to full size: with mScale 3 and mScaleTime 2, the scale is 1.5 after one
        // second and stays at 3 from two seconds on.
        Owner.LocalScale = new Vector3(mScale * MathF.Min(1, shown / mScaleTime));
        Owner.Orbit(Owner.Position, Vector3.Up, -mAutoRotationSpeed * Clock.Delta);
        if (shown <= mHideTime)
            return;
        PickUp();
        mTargetMgr?.RemoveDropItem(this);
    }

    protected override void OnTeardown() => mEffect?.Destroy();
}
