using QVCore;

/// <summary>
/// One target of a wave: a numbered arrow at the screen's edge until it is in sight, and its sign on the bar.
/// </summary>
public sealed class TargetItemUI : Component
{
    public Image mImage = null!;
    public Label sequenceTxt = null!;

    private TargetStateContrlUI targetUI = null!;
    private TargetObject targetObj = null!;
    private SceneObject? signSlider;
    private Tween? tweenDelay;
    private Tween? tweenContrl;
    private bool isCountedOff;

    /// <summary>Whether the arrow shows.</summary>
    public bool isEnable
    {
        get => mImage.Enabled;
        private set => mImage.Enabled = sequenceTxt.Enabled = value;
    }

    /// <summary>How long the target's whole run takes at its present speed; 0 for one that does not run.</summary>
    private float RunTime => targetObj.m_targetData.CtrlAniSpeed * targetObj.animSpeedRatio is var speed and > 0
        ? targetObj.GetAniLenth() / speed
        : 0;

    /// <summary>Whether the target is gone once its run is over, rather than moving on in play.</summary>
    private bool LeavesAtRunEnd => targetObj.targetCtrl?.autoDestoryOnAnimEnd == true;

    /// <summary>Waits as long as the target does, and then follows it.</summary>
    public void Begin(TargetStateContrlUI bar, TargetObject target, int number)
    {
        (targetUI, targetObj, sequenceTxt.Text, isEnable) = (bar, target, number.ToString(), false);
        SceneObject sign =
            signSlider = Assets.Require<SceneObject>(TargetStateContrlUI.SignPath).Instantiate(bar.slider);
        sign.Active = false;
        tweenDelay = Tweens.Delay(target.m_targetData.CtrlAniStartDelay, () => StartPass(sign)).BoundTo(this);
    }

    /// <summary>Times the rest of the sign's slide anew.</summary>
    public void SetSignSliderSpeed()
    {
        if (tweenContrl is not { IsDone: false } slide || signSlider is null || RunTime == 0)
            return;
        slide.Cancel();
        Slide(signSlider).IsPaused = slide.IsPaused;
    }

    /// <summary>Counts the target off, once.</summary>
    public void OnTargetDestroy()
    {
        if (isCountedOff || signSlider is null)
            return;
        (isCountedOff, isEnable, signSlider.Active) = (true, false, false);
        tweenDelay?.Cancel();
        tweenContrl?.Cancel();
        targetUI.CountOff();
    }

    public void OnPause(bool isPause)
    {
        tweenDelay?.IsPaused = isPause;
        tweenContrl?.IsPaused = isPause;
    }

    /// <summary>Half the arrow's height, in the canvas's units.</summary>
    internal float HalfHeight => mImage.Owner.UiRect.Size.Y / 2;

    /// <summary>
    /// Puts the arrow at the screen's edge at the height of its target, measured from the screen's centre; false when
    /// the target is in sight or the arrow is not armed.
    /// </summary>
    internal bool Follow(Camera camera)
    {
        if (!isEnable)
            return false;
        const float Edge = Screen.Width / 2f;
        Vector3 place = camera.FromScreenCentre((targetObj.m_transArrowRoot ?? targetObj.m_objShape).Position);
        isEnable = Math.Abs(place.X) >= Edge;
        Owner.LocalPosition = place with { X = Math.Clamp(place.X, -Edge, Edge) };
        Owner.LocalScale = sequenceTxt.Owner.LocalScale = new Vector3(place.X < 0 ? 1 : -1, 1, 1);
        return isEnable;
    }

    protected override void OnTeardown() => signSlider?.Destroy();

    private void StartPass(SceneObject sign)
    {
        (isEnable, sign.Active, sign.LocalPosition) = (true, RunTime > 0, targetUI.startPos.LocalPosition);
        if (RunTime > 0)
            Slide(sign);
    }

    private Tween Slide(SceneObject sign)
    {
        (float start, float end) = (targetUI.startPos.LocalPosition.X, targetUI.endPos.LocalPosition.X);
        float seconds = Maths.Fraction(end, start, sign.LocalPosition.X) * RunTime;
        return tweenContrl = sign.MoveLocalTo(axis: 0, end, seconds).Eased(Ease.Linear).Then(() =>
        {
            // The label counts what is still in play, so a run counts the target off only when it takes the target
            // away. One whose motion goes round and round, and any in the dungeon, comes round until it is dead.
            if (!targetObj.IsDead && (Core.Proxy.rules.TargetsComeRoundUntilDead || !LeavesAtRunEnd))
                StartPass(sign);
            else
                OnTargetDestroy();
        });
    }
}
