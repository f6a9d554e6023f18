/// <summary>A ring of dots round the crosshair that teaches a new player how long a rifle takes to raise.</summary>
public sealed class UIProgressTip : Component
{
    private const int maxCount = 12;
    private const int FirstUntaughtLevel = 4;
    private const float CancelSeconds = 0.1f;

    public SceneObject parentTrans = null!;

    /// <summary>The first dot. It turns about the ring's centre, and the others are copies of it.</summary>
    public SceneObject goPoint = null!;

    public ShootView? view;

    private readonly List<Image> pointList = [];
    private Tween? running;
    private float length;
    private float progress;
    private int maxValue;

    /// <summary>
    /// Reads the field from the view, so it is false while no view is set. The level limit lets
    /// levels 0 to 3 through.
    /// </summary>
    public bool Open => maxValue < FirstUntaughtLevel && view is not null
        && UIManager.showPrepareProgress(view.mMediator.CurPlayer.choosenFieldID);

    public void OnPrepareShoot(float length)
    {
        // A length of zero or less is refused because PlayRotateAni divides by it.
        if (!Open || length <= 0)
            return;
        // Has to come before the new length is stored, since it sets length and progress back to
        // 0.
        OnReset();
        (this.length, parentTrans.Active) = (length, true);
        RunTo(1, length, isCancel: false);
    }

    public void OnCancelPrepare()
    {
        // The ring runs back from wherever progress stands, in a tenth of a second. It keeps the
        // old length until then, because the dots are still worked out from it.
        if (parentTrans.Active)
            RunTo(0, CancelSeconds, isCancel: true);
    }

    public void OnReset()
    {
        running?.Cancel();
        (parentTrans.Active, progress, length) = (false, 0, 0);
        pointList.ForEach(dot => dot.Alpha = 0);
    }

    public void PlayRotateAni(float progress, bool isCancel)
    {
        float lit = MathF.Ceiling(maxCount / length * progress);
        for (int index = 0; index < pointList.Count; index++)
        {
            // The comparison binds before the inequality. Running up, dots below lit are switched
            // on; running back, dots from lit upward are switched off. The others keep their
            // alpha, so with lit at 4 a cancel clears indexes 4 to 11.
            if (index < lit != isCancel)
                pointList[index].Alpha = isCancel ? 0 : 1;
        }
    }

    protected override void OnCreate()
    {
        // Read once, so a level gained later does not change Open for this instance.
        maxValue = BattleDataSource.Instance.playerProxy.maxlevel;
        for (int index = 0; index < maxCount; index++)
        {
            SceneObject dot = index == 0 ? goPoint : goPoint.Instantiate(parentTrans);
            // Twelve dots stand 30 degrees apart, so index 3 is turned to -90. The angle is set
            // outright, and a copy does not add to the first dot's.
            dot.LocalAngles = new Vector3(0, 0, -360f / maxCount * index);
            pointList.Add(dot.GetInTree<Image>(includeInactive: true)!);
        }

        OnReset();
    }

    private void RunTo(float goal, float seconds, bool isCancel)
    {
        // Both directions write progress, so one run must stop before the next starts from its
        // value.
        running?.Cancel();
        running = Tweens.Value(progress, goal, seconds, value => PlayRotateAni(progress = value, isCancel))
            .Eased(Ease.Linear).BoundTo(this).Then(OnReset);
    }
}
