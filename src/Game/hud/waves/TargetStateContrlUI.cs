/// <summary>The wave bar: how many targets are left, and how far each has come on its run.</summary>
public sealed class TargetStateContrlUI : Component
{
    public const string ArrowPath = "Unpack/EnterArrow";
    public const string SignPath = "Unpack/targetSign";
    public const string ReadyClip = "WaveStartAnimation";
    public const string TapEnterClip = "TouchTipsEnterAni";
    public const string TapClip = "TouchTipsAni";

    /// <summary>The parent of the signs and of the bar's two ends.</summary>
    public SceneObject slider = null!;

    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public Label targetCount = null!;
    public SceneObject tapTips = null!;
    public ClipPlayer tapAni = null!;
    public ClipPlayer goAni = null!;
    public Canvas mCanvas = null!;

    /// <summary>The buttons at the screen's edges that the targets' arrows keep off while they show.</summary>
    public SceneObject[] keepClear = [];

    /// <summary>
    /// One marker for each target of the present wave; OnWaveInit replaces them all.
    /// </summary>
    private readonly Dictionary<TargetObject, TargetItemUI> dicTargetSign = [];
    /// <summary>
    /// Filled anew each frame and kept as a field so that no new list is made for it.
    /// </summary>
    private readonly List<(SceneObject, float)> shownArrows = [];
    private int currRoundTargetCount;
    private int residueTargetCount;

    public void SetTargetCount(TargetManager targetMgr, int currRound)
    {
        int count = targetMgr.foundRealTarget(currRound).Count;
        targetCount.Text = $"{count}/{count}";
    }

    public void PlayReadyAni() => goAni.Replay(ReadyClip);

    public float ReadyTime() => goAni[ReadyClip]?.Length ?? 0;

    public void PauseReadyAni(bool isPause) => goAni.Hold(ReadyClip, isPause);

    /// <summary>
    /// Starts a wave afresh. Destroying an old marker also removes its sign from the slider,
    /// through the marker's OnTeardown.
    /// </summary>
    public void OnWaveInit(TargetManager targetMgr, int currRound)
    {
        foreach (TargetItemUI marker in dicTargetSign.Values)
            marker.Owner.Destroy();
        dicTargetSign.Clear();
        foreach (TargetObject target in targetMgr.foundRealTarget(currRound))
        {
            TargetItemUI marker = Assets.Require<SceneObject>(ArrowPath).Instantiate(Owner).Require<TargetItemUI>();
            // The marker is stored before Begin so that Count is already its number: the first
            // target gets 1, the third 3.
            dicTargetSign[target] = marker;
            marker.Begin(this, target, number: dicTargetSign.Count);
        }

        // Set before ShowResidue, which writes it as the total after the slash.
        currRoundTargetCount = dicTargetSign.Count;
        ShowResidue(currRoundTargetCount);
    }

    /// <summary>
    /// A target without a marker is ignored. One whose run has already counted it off is not
    /// counted again, since the marker remembers that.
    /// </summary>
    public void OnTargetDie(TargetObject targetObj) => dicTargetSign.GetValueOrDefault(targetObj)?.OnTargetDestroy();

    public void OnChangeTargetSpeed()
    {
        foreach (TargetItemUI marker in dicTargetSign.Values)
            marker.SetSignSliderSpeed();
    }

    /// <summary>
    /// Holds the markers' delays and slides together with the targets' own start delays, so that
    /// the signs keep step with what they stand for.
    /// </summary>
    public void OnPauseOrStart(bool isPause)
    {
        foreach ((TargetObject target, TargetItemUI marker) in dicTargetSign)
        {
            marker.OnPause(isPause);
            target.PauseDelayTarget(isPause);
        }
    }

    /// <summary>
    /// Only the arrows vanish with their markers; the signs hang under slider.
    /// </summary>
    public void OnGameOver()
    {
        foreach (TargetItemUI marker in dicTargetSign.Values)
            marker.Owner.Active = false;
    }

    /// <summary>
    /// Tweens on tapAni are cancelled whether the tip is shown or hidden, so that the step from the
    /// entry clip to TapClip is not left over from an earlier call.
    /// </summary>
    public void ShowOrHideTapTips(bool isShow)
    {
        Tweens.Cancel(tapAni);
        tapTips.Active = isShow;
        if (isShow)
            tapAni.PlayThrough(TapEnterClip).Then(() => tapAni.Replay(TapClip));
    }

    protected override void OnLateFrame()
    {
        // The targets are seen through the world's camera; the canvas's own camera sees only the canvas.
        if (Camera.Main is not { } camera)
            return;
        shownArrows.Clear();
        foreach (TargetItemUI marker in dicTargetSign.Values)
        {
            // Follow also moves the arrow, and switches it off once its target is in sight. Spread
            // therefore comes after the loop, working on arrows that already have this frame's
            // place.
            if (marker.Follow(camera))
                shownArrows.Add((marker.Owner, marker.HalfHeight));
        }

        EdgeArrows.Spread(shownArrows, keepClear);
    }

    /// <summary>
    /// Lowers the count by one with no check of its own; TargetItemUI calls it once for each
    /// target. With 5 targets, the first call turns 5/5 into 4/5.
    /// </summary>
    internal void CountOff() => ShowResidue(residueTargetCount - 1);

    private void ShowResidue(int count) =>
        (residueTargetCount, targetCount.Text) = (count, $"{count}/{currRoundTargetCount}");
}
