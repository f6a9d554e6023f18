/*
 * Places the marker and fills the bar from the number of levels won, at start and again on each
 * REFRESH_RANK_MAP message until teardown. goFlag shows while the run is unfinished, goMial once
 * RunLevels are won.
 */
using nimbrel;

/// <summary>The run's progress map: a marker on one of five points, and the bar up to it.</summary>
public sealed class RankMapCtrl : Component
{
    private const int LevelsPerPoint = 5;

    public SceneObject goFlag = null!;
    public SceneObject goMial = null!;
    public SceneObject goCurPos = null!;
    public List<SceneObject> mPointTrans = [];
    public Image mImgSlider = null!;
    public float[] mSliderConfig = [0, 0.2f, 0.5f, 0.8f, 1];

    public void OnSetProgress()
    {
        int won = Player.instance.RankingLv;
        goFlag.Active = won < RankingManager.RunLevels;
        goMial.Active = !goFlag.Active;
        // Five wins make one point: 12 wins give 12 / 5 = 2, which fills the bar to 0.5 by the
        // default mSliderConfig.
        int point = Math.Clamp(won / LevelsPerPoint, 0, Math.Min(mPointTrans.Count, mSliderConfig.Length) - 1);
        if (point < 0)
            return;
        goCurPos.Position = mPointTrans[point].Position;
        mImgSlider.FillAmount = mSliderConfig[point];
    }

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.REFRESH_RANK_MAP);
        EventBus.Listen(BusMessage.REFRESH_RANK_MAP, OnSetProgress);
    }

    protected override void OnStart() => OnSetProgress();

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.REFRESH_RANK_MAP, OnSetProgress);
}
