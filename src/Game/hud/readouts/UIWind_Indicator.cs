/// <summary>Announces a round's wind, and then shrinks to its place at the screen's edge.</summary>
public sealed class UIWind_Indicator : Component
{
    public const string DisableClip = "WindDisableAni";

    private const float CalmBelow = 0.01f;
    private const double ShownReliefFrom = 0.05;
    private const float RestingScale = 0.5f;

    /// <summary>How far the arrow blows in, in canvas units.</summary>
    private const float ArrowRunUp = 36;

    public Label txt_WindNum = null!;

    /// <summary>Its picture points down.</summary>
    public Image img_Indicator = null!;

    /// <summary>The resting place.</summary>
    public SceneObject anchor = null!;

    /// <summary>The arrow's place within the indicator.</summary>
    public SceneObject anchorInd = null!;

    public SceneObject windInitPos = null!;

    /// <summary>How much the player's bonuses take off.</summary>
    public Label windChange = null!;

    public ClipPlayer mAnimation = null!;
    public SceneObject content = null!;
    public float t_fadeOut = 0.1f;

    public enum UIState
    {
        None = 0,
        ChangeWind = 1,
        DisableWind = 2,
    }

    /// <summary>
    /// None means at rest. ChangeWind lasts from FadeIn until Move2Up, and DisableWind until its
    /// clip has ended.
    /// </summary>
    public UIState mState { get; private set; }

    /// <summary>
    /// Never gives less than 0.1, so a wind of 0.03 still counts as 0.1 and a shown wind does not
    /// read as nothing.
    /// </summary>
    public static double GetWindNum(Vector3 windVec) => Math.Max(0.1, Math.Round(windVec.Length(), 2));

    public void OnInit() => Owner.Active = false;

    public void showWindUI(Vector3 windVec, Vector3 windVecWithBuff)
    {
        // Starts the announcement over in whatever state the indicator is.
        if (TryShow(windVec, windVecWithBuff))
            FadeIn();
    }

    public void showRemoveWindUI(Vector3 windVec, Vector3 windVecWithBuff)
    {
        // TryShow comes first, so the number and the arrow are brought up to date even while
        // another animation runs; the announcement itself starts only from rest.
        if (TryShow(windVec, windVecWithBuff) && mState == UIState.None)
            FadeIn();
    }

    /// <summary>A mate has taken the wind away.</summary>
    public void DisableWind()
    {
        // Refused while the wind is still being announced or already being taken away.
        if (mState != UIState.None)
            return;
        mState = UIState.DisableWind;
        // Flies to the announcing place, plays the clip there, then jumps back to the resting
        // place. The state is released last, so a second call during the clip does nothing.
        Own(Owner.FlyTo(windInitPos, 0.2f)).Then(() => Own(mAnimation.PlayThrough(DisableClip)).Then(() =>
            (Owner.Position, mState) = (anchor.Position, UIState.None)));
    }

    private bool TryShow(Vector3 windVec, Vector3 windVecWithBuff)
    {
        // Judges the wind after bonuses. When that is calm it returns before touching anything,
        // and the callers then skip the animation.
        if (windVecWithBuff.Length() <= CalmBelow)
            return false;
        (Owner.Active, content.Active) = (true, true);
        (Owner.Position, Owner.LocalScale) = (windInitPos.Position, Vector3.One);
        SetWindNum(windVec, windVecWithBuff);
        SetIndicator(windVecWithBuff);
        return true;
    }

    private void SetWindNum(Vector3 windVec, Vector3 windVecWithBuff)
    {
        // Subtracts the two numbers after rounding and the 0.1 floor, so the relief agrees with
        // what is shown: 0.5 against 0.03 gives 0.4, not 0.47.
        double relief = GetWindNum(windVec) - GetWindNum(windVecWithBuff);
        (txt_WindNum.Text, windChange.Text) = ($"{GetWindNum(windVecWithBuff):F1}", $"{relief:F1}");
        // A relief too small to read as 0.1 would only say "0.0".
        windChange.Owner.Active = relief >= ShownReliefFrom;
    }

    private void SetIndicator(Vector3 wind)
    {
        float fromUp = Vector3.Angle(wind, Vector3.Up);
        // Angle has no sign, so X decides the side, and the 180 allows for a picture that points
        // down. A wind to the right gives -90 - 180 = -270, the same as a quarter turn
        // anticlockwise, which swings down to right.
        img_Indicator.Owner.LocalAngles = new Vector3(0, 0, (wind.X >= 0 ? -fromUp : fromUp) - 180);
    }

    private void FadeIn()
    {
        // Clears a pending FadeOut and skill button message from the last announcement, which
        // would otherwise cut into this one.
        Tweens.Cancel(this);
        (mState, Owner.LocalScale) = (UIState.ChangeWind, new Vector3(0.2f));
        SceneObject arrow = img_Indicator.Owner;
        // The picture's own up is upwind, so the arrow starts 36 units upwind of its place and
        // then moves with the wind. This relies on SetIndicator having turned it already.
        arrow.LocalPosition = anchorInd.LocalPosition + arrow.LocalRotation * Vector3.Up * ArrowRunUp;
        Own(Owner.ScaleTo(1.1f, 0.2f));
        // The indicator overshoots to 1.1 by 0.2 s and settles by 0.3 s; then the arrow blows in
        // until 0.8 s. The skill button message goes out at 1.5 s, just before the indicator
        // leaves at 1.6 s.
        Own(Owner.ScaleTo(1, 0.1f).After(0.2f));
        Own(arrow.MoveLocalTo(anchorInd.LocalPosition, 0.5f).After(0.3f));
        Own(Tweens.Delay(1.5f, () => EventBus.Send(BusMessage.ON_SHOW_SKILL_BTN)));
        Own(Tweens.Delay(1.6f, FadeOut));
    }

    private void FadeOut()
    {
        Own(Owner.ScaleTo(RestingScale, t_fadeOut).Eased(Ease.OutCubic));
        Own(Owner.FlyTo(anchor, t_fadeOut)).Then(Move2Up);
    }

    private void Move2Up()
    {
        (Owner.LocalScale, mState) = (new Vector3(0.556f), UIState.None);
        Own(Owner.ScaleTo(RestingScale, 0.1f).Eased(Ease.InCubic));
    }

    /// <summary>A new wind, or the indicator's end, cancels the tween.</summary>
    private Tween Own(Tween tween) => tween.BoundTo(this);
}
