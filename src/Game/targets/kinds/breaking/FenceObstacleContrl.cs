/// <summary>The door that the player shelters behind in the combat mode.</summary>
public sealed class FenceObstacleContrl : Component
{
    private const string HitClip = "Door_Hit";
    private const string DieClip = "Door_Die";

    public ClipPlayer mAnimation = null!;

    public void OnAttacked()
    {
        if (!mAnimation.IsPlaying(HitClip) && !mAnimation.IsPlaying(DieClip))
            mAnimation.Play(HitClip);
    }

    public void OnDie() => mAnimation.Play(DieClip);
}
