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

    /// <summary>A button at the screen's edge that the targets' arrows keep off while it shows.</summary>
    public SceneObject? keepClear;

    private readonly Dictionary<TargetObject, TargetItemUI> dicTargetSign = [];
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

    public void OnWaveInit(TargetManager targetMgr, int currRound)
    {
        foreach (TargetItemUI marker in dicTargetSign.Values)
            marker.Owner.Destroy();
        dicTargetSign.Clear();
        foreach (TargetObject target in targetMgr.foundRealTarget(currRound))
        {
            TargetItemUI marker = Assets.Require<SceneObject>(ArrowPath).Instantiate(Owner).Require<TargetItemUI>();
            dicTargetSign[target] = marker;
            marker.Begin(this, target, number: dicTargetSign.Count);
        }

        currRoundTargetCount = dicTargetSign.Count;
        ShowResidue(currRoundTargetCount);
    }

    public void OnTargetDie(TargetObject targetObj) => dicTargetSign.GetValueOrDefault(targetObj)?.OnTargetDestroy();

    public void OnChangeTargetSpeed()
    {
        foreach (TargetItemUI marker in dicTargetSign.Values)
            marker.SetSignSliderSpeed();
    }

    public void OnPauseOrStart(bool isPause)
    {
        foreach ((TargetObject target, TargetItemUI marker) in dicTargetSign)
        {
            marker.OnPause(isPause);
            target.PauseDelayTarget(isPause);
        }
    }

    public void OnGameOver()
    {
        foreach (TargetItemUI marker in dicTargetSign.Values)
            marker.Owner.Active = false;
    }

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
        TargetItemUI[] shown = [.. dicTargetSign.Values.Where(marker => marker.Follow(camera))];
        foreach (IGrouping<bool, TargetItemUI> edge in shown.GroupBy(marker => marker.Owner.LocalPosition.X > 0))
            Spread(edge.Key, [.. edge.OrderBy(marker => marker.Owner.LocalPosition.Y)]);
    }

    internal void CountOff() => ShowResidue(residueTargetCount - 1);

    /// <summary>
    /// The arrows of one edge, from the lowest up, each stand as near their targets' heights as they can without
    /// covering the edge's button or an arrow placed before them. Heights are measured from the screen's centre, the
    /// button's place from the screen's corner.
    /// </summary>
    private void Spread(bool isRight, TargetItemUI[] arrows)
    {
        // An arrow put just beside another may come out a rounding error over it.
        const float Rounding = 0.01f;
        List<(float Low, float High)> taken = [];
        if (keepClear is { IsLive: true } button && (button.UiRect.ScreenArea is var area)
            && (area.Centre.X > Screen.Width / 2f) == isRight)
            taken.Add((area.Min.Y - Screen.Height / 2f, area.Max.Y - Screen.Height / 2f));
        foreach (TargetItemUI arrow in arrows)
        {
            (float wanted, float half) = (arrow.Owner.LocalPosition.Y, arrow.HalfHeight);
            bool IsFree(float y) =>
                taken.TrueForAll(span => y + half <= span.Low + Rounding || y - half >= span.High - Rounding);
            float y = taken.SelectMany(span => (float[])[span.High + half, span.Low - half]).Prepend(wanted)
                .Where(IsFree).MinBy(y => Math.Abs(y - wanted));
            taken.Add((y - half, y + half));
            arrow.Owner.LocalPosition = arrow.Owner.LocalPosition with { Y = y };
        }
    }

    private void ShowResidue(int count) =>
        (residueTargetCount, targetCount.Text) = (count, $"{count}/{currRoundTargetCount}");
}
