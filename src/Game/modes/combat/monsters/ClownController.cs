/// <summary>
/// The jack-in-the-box: a shot on its button springs the box open and the clown jumps out once, with a kick that makes
/// its crate hop; a shot on the clown's belly makes it reel. After its swing time the box shuts again. Times are taken
/// on the one game clock, which stands still with the time scale.
/// </summary>
public sealed class ClownController : AnimationPlayer
{
    public const string OpenTrigger = "openBox";
    public const string HitTrigger = "hit";
    public const string CloseTrigger = "closeBox";
    public const string OpeningState = "openAction";

    /// <summary>The share of the opening at which the crate is kicked up.</summary>
    private const float JumpAt = 0.5f;

    private const float KickLeast = 7, KickMost = 9, KickScale = 100;

    /// <summary>Seconds that the box stays open.</summary>
    public float SwingTime = 10;

    public Animator anim = null!;
    public Collider bellyCol = null!;
    public Collider anniuCol = null!;
    public RigidBody bottomRigi = null!;

    private float mLastUpdateTime;

    public bool mIsOpenBox { get; private set; }

    public bool mJump { get; private set; }

    protected override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        if (sr?.hitCollider is not { } struck)
            return 0;
        if (!mIsOpenBox && struck.Owner.Name == anniuCol.Owner.Name)
        {
            (mIsOpenBox, mLastUpdateTime, mJump) = (true, Clock.Now, false);
            anim.Trigger(OpenTrigger);
        }
        else if (mIsOpenBox && struck.Owner.Name == bellyCol.Owner.Name)
        {
            anim.Set(OpenTrigger, false);
            anim.Set(HitTrigger, false);
            anim.Trigger(HitTrigger);
        }

        return 0;
    }

    protected override float death(ShootResult sr, ShootData data) => 0;

    protected override void OnFrame()
    {
        if (!mIsOpenBox)
            return;
        if (Clock.Now - mLastUpdateTime > SwingTime)
        {
            anim.Trigger(CloseTrigger);
            anim.Set(OpenTrigger, false);
            mIsOpenBox = false;
        }

        if (mJump || !anim.IsIn(OpeningState) || anim.Current is not { Progress: >= JumpAt })
            return;
        bottomRigi.AddForce(bottomRigi.Owner.Up * Rng.Range(KickLeast, KickMost) * KickScale);
        mJump = true;
    }
}
