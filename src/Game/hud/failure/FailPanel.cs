using nimbrel;
using QV.Data;

/// <summary>The panel of a lost level. It takes a heart of stamina, and offers another try while any is left.</summary>
public sealed class FailPanel : Component
{
    public const string EnterClip = "FailPanelAni";
    public const string HeartClip = "PhysiclHeartAni";

    public Label mTextLv = null!;
    public Button btnRePlay = null!;
    public Button btnClose = null!;

    /// <summary>The parent of the red hearts.</summary>
    public SceneObject mTrans = null!;

    public SceneObject mTransGrayHeart = null!;
    public SceneObject heartPoint = null!;

    private Action? doJob;
    private ShootView? view;
    private int level;

    public void OnInit(PlayerProxy pProxy, ShootView? view, Action Callback)
    {
        (doJob, this.view, level) = (Callback, view, pProxy.param.choosenFieldID);
        pProxy.changeParam(pProxy.param.gameType);
        mTextLv.Text = level.ToString();
        heartPoint.Active = !ContrastTest.IsOpenRanking;
        if (!heartPoint.Active)
            return;
        ShowLoss(Math.Clamp(Player.instance.hp, 0, Global.physicalStandard));
        OnPhysiclValueChange();
    }

    public void OnPhysiclValueChange()
    {
        PhysicalContrl.Spend();
        btnRePlay.Owner.Active = PhysicalContrl.physicalVaule > 0;
    }

    public void OnClickReplay()
    {
        Answered();
        Replay(level);
    }

    public void OnClickClose()
    {
        Answered();
        doJob?.Invoke();
    }

    public void Replay(int id)
    {
        if (!view.Exists())
            return;
        Global.currLevel = id;
        view.mMediator.OnReplay(_ => BattleStart.Try(id));
    }

    protected override void OnCreate()
    {
        btnRePlay.Clicked += OnClickReplay;
        btnClose.Clicked += OnClickClose;
    }

    /// <summary>
    /// The battle's scene takes a moment to go, and a card that stayed as it was looks as if it had missed the tap: its
    /// buttons fade at once, and take no second tap.
    /// </summary>
    private void Answered() => ButtonAvailability.Set(false, btnRePlay, btnClose);

    private void ShowLoss(int hearts)
    {
        foreach ((int index, SceneObject heart) in mTrans.Children.Index())
            heart.Active = index < hearts;
        SceneObject spent = mTransGrayHeart.Children[Math.Max(hearts - 1, 0)];
        spent.Active = false;
        if (hearts == 0)
            return;

        float beat = Require<ClipPlayer>()[EnterClip]!.Length;
        CallAfter(beat, () => mTrans.Children[hearts - 1].Require<ClipPlayer>().Replay(HeartClip));
        CallAfter(2 * beat, () => spent.Active = true);
    }
}
