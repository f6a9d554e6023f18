/// <summary>The combat mode's count of head shots, which shows for a while after each.</summary>
public sealed class HeadShotCtrl : Component
{
    public const string ShowClip = "HeadShotShow";
    public const string CountClip = "HeadShotTextAni";

    public Label headShotCount = null!;
    public ClipPlayer mAni = null!;
    public SceneObject point = null!;

    /// <summary>How many seconds it stays.</summary>
    public float timer = 5;

    public void OnHeadShot(PlayerInfo CurPlayer)
    {
        // Drops the hide still pending from the last head shot, so the full time counts again from
        // this one.
        CancelCalls(Hide);
        CallAfter(timer, Hide);
        // Shows the count from before this shot until ShowCount writes the new one: the second
        // head shot reads x1, then x2. A first shot has no earlier count, so the label is left
        // alone.
        if (CurPlayer.headShot != 0)
            headShotCount.Text = $"x{CurPlayer.headShot}";
        CurPlayer.headShot++;
        if (point.Active)
        {
            ShowCount(CurPlayer);
            return;
        }

        point.Active = true;
        mAni.PlayThrough(ShowClip).Then(() => ShowCount(CurPlayer));
    }

    private void ShowCount(PlayerInfo player)
    {
        mAni.Replay(CountClip);
        headShotCount.Text = $"x{player.headShot}";
    }

    private void Hide() => point.Active = false;
}
