using nimbrel;
using QVCore;

/// <summary>
/// The result of a ranking level. A win counts towards the run, and the twentieth fixes the run's time and puts the
/// player on the round's board; a loss changes nothing of the run.
/// </summary>
public sealed class RankingSettlePanel : Component
{
    public const string TemplatePath = "Prefabs/UI/RankingSettlePanel";
    public const string SettleClip = "DungonSettleAni";

    private const float LeaveDelay = 2;
    private const float FailDelay = 0.2f;

    public SceneObject goWin = null!;
    public SceneObject goFail = null!;
    public Button btnFailQuit = null!;
    public Label score = null!;
    public SceneObject goFx = null!;
    public SceneObject fxTrans = null!;
    public Label textTime = null!;
    public ClipPlayer winAnimation = null!;

    private Action? doJob;
    private SceneObject? go_Fx;

    private static Player Save => Player.instance;

    public void ShowWinOrFail(PlayerInfo CurPlayer, bool isWin, Action callBack)
    {
        doJob = callBack;
        if (!isWin)
        {
            CallAfter(FailDelay, () => goFail.Active = true);
            return;
        }

        PlayFx();
        Core.Sound.Play(Korvel.GlobalConstans.SE_CLASSIC_RESULT_WIN);
        goWin.Active = true;
        score.Text = $"{CurPlayer.curScore}";
        OnChangeRankLevel();
        GMS.instance.OnRankingSuccess(Save.RankActRound, Save.RankingLv);
        RankingManager.Instance.curLv = 0;
        ShowTime();
        CallEvery(1, 1, ShowTime);
        float length = winAnimation.Play(SettleClip)?.Length ?? 0;
        CallAfter(length + LeaveDelay, callBack);
    }

    /// <summary>One more level of the run; the last one times the run and enters it on the board.</summary>
    public static void OnChangeRankLevel()
    {
        Save.SetRankingLv(Save.RankingLv + 1);
        if (Save.RankingLv != RankingManager.RunLevels || Save.MRankData is null)
            return;
        Save.SetRankTime(Utils.timestamp - Save.StartRankTime);
        RankingManager.AddPlayerRankToTop50(Save.MRankData);
    }

    public void PlayFx()
    {
        go_Fx = goFx.Instantiate(fxTrans);
        (go_Fx.LocalPosition, go_Fx.LocalScale, go_Fx.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        go_Fx.Active = true;
    }

    protected override void OnCreate()
    {
        goWin.Active = goFail.Active = goFx.Active = false;
        btnFailQuit.Clicked += () =>
        {
            Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
            btnFailQuit.Interactable = false;
            doJob?.Invoke();
        };
    }

    protected override void OnTeardown()
    {
        CancelCalls();
        go_Fx?.Destroy();
    }

    private void ShowTime() =>
        textTime.Text = RankingManager.Instance.ParseTimeSeconds(Utils.timestamp - Save.StartRankTime, true);
}
