/*
 * Fills the ranking board and keeps its clock label. OpenRanking has RankingManager build the
 * entries, fills the row cells, stores the player's place and starts the clock. The paid restart
 * goes through RankingRestPanel, which calls OnRankReset once the gold is taken. When a round
 * ends, an event reaches OnRoundReset, which keeps a job in dojob with isRoundRest as its flag.
 * Closing the board runs that job; a teardown before that pays the prize directly.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The round's board: the first fifty entries, of which those that finished before the time that the round has run
/// are filled in; the player's own row, the run clock, the prizes and the paid restart below.
/// </summary>
public sealed class Top50Controller : Component
{
    private const float OffAlpha = 0.7f;
    /// <summary>
    /// Display texts for awardList, by place. The amount paid comes from RankingManager.AwardOf, so
    /// a changed prize has to be changed in both.
    /// </summary>
    private static readonly string[] Awards = ["30000", "20000", "15000", "10000"];

    public Button resetBtn = null!;
    public Button closeBtn = null!;
    public Button tipsBtn = null!;
    public Button btnCloseTip = null!;
    /// <summary>
    /// RankingRestPanel copies this label's text while its confirmation is open.
    /// </summary>
    public Label playerConsumeTime = null!;
    public SceneObject cellParent = null!;
    public List<Label> awardList = [];
    public SceneObject rankPrefab = null!;
    public RankingCellController mRankingCell = null!;
    public SceneObject goTip = null!;
    public Label textTip = null!;

    public readonly List<RankingCellController> mTop50 = [];
    public RankingPanel? mRankingPanel;
    public bool isRoundRest;
    public Action? dojob;

    private static Player Save => Player.instance;

    public void OpenRanking()
    {
        int elapsed = Utils.timestamp - Save.RankActRefreshTime;
        RankingManager.Instance.BuildRanking();
        while (mTop50.Count < RankingManager.RankingRealCount)
            CreateCell();
        int place = 0;
        for (int index = 0; index < RankingManager.RankingRealCount; index++)
        {
            // An entry stays blank until the round has run longer than its time: with ConsumeTime
            // 3600 it is hidden at elapsed 3600 and shown at 3601. A list shorter than the board
            // gives null here, and so a blank row.
            if (Save.RankDatas.ElementAtOrDefault(index) is { } entry && entry.ConsumeTime < elapsed)
            {
                // The row gets its place counted from 0, while the order stored below counts from
                // 1. If the player's entry is the third one shown, its row gets 2 and SetRankOrder
                // gets 3.
                mTop50[index].InitRankingData(entry, place++);
                if (entry.RobotID == 0)
                    Save.SetRankOrder(place);
            }
            else
            {
                mTop50[index].InitRankingData(null, -1);
            }
        }

        SetPlayerRankInfo();
        ShowClock();
    }

    public void CreateCell()
    {
        SceneObject cell = rankPrefab.Instantiate(cellParent);
        cell.Active = true;
        mTop50.Add(cell.Require<RankingCellController>());
    }

    public void SetPlayerRankInfo() => mRankingCell.SetSelfInfo();

    public void OnPressResetBtn()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        if (Save.dollars >= RankingManager.RankingResetCost)
        {
            // Nothing is paid here: the confirmation checks the gold again and, after paying,
            // reports back through mTop50Ctrl.
            if (LobbyScreens.Open(RankingRestPanel.TemplatePath, Owner) is { } confirm)
                confirm.Require<RankingRestPanel>().mTop50Ctrl = this;
        }
        else
        {
            AlertTips.ShowTips("There is  not enough golds", Vector3.Zero);
        }

        GMS.instance.OnClickRankingReset();
    }

    public void OnRankReset()
    {
        SetResetUsable(false);
        // The repeating call has to stop, or its next tick would write a running time over strTip.
        CancelCalls(ShowRunningClock);
        playerConsumeTime.Text = RankingManager.Instance.strTip;
        Save.SetCurRankStartOrEnd(false);
        mRankingPanel?.OnRankingReset();
    }

    /// <summary>A round ended while the board existed: its prize waits until the board is closed.</summary>
    public void OnRoundReset(Action callBack)
    {
        isRoundRest = true;
        SetResetUsable(false);
        CancelCalls(ShowRunningClock);
        playerConsumeTime.Text = RankingManager.Instance.strTip;
        dojob = callBack;
    }

    public void OnPressCloseBtn()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        Owner.Active = false;
        RunPendingPrize();
    }

    public void OnPressOpenTipsBtn()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        goTip.Active = true;
    }

    protected override void OnCreate()
    {
        goTip.Active = false;
        resetBtn.Clicked += OnPressResetBtn;
        closeBtn.Clicked += OnPressCloseBtn;
        tipsBtn.Clicked += OnPressOpenTipsBtn;
        btnCloseTip.Clicked += () =>
        {
            Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
            goTip.Active = false;
        };
        for (int i = 0; i < awardList.Count && i < Awards.Length; i++)
            awardList[i].Text = Awards[i];
        textTip.Text = Global.GetLanguage(30006, textTip.Text);
        rankPrefab.Active = false;
        EventBus.MarkPermanent(BusMessage.RANKING_REFRESH_RANKING_PANEL);
        EventBus.Listen<Action>(BusMessage.RANKING_REFRESH_RANKING_PANEL, OnRoundReset);
    }

    protected override void OnEnabled() => ShowClock();

    protected override void OnDisabled() => CancelCalls(ShowRunningClock);

    /// <summary>A round's prize that waited for the board is paid when the board goes with its screen.</summary>
    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.RANKING_REFRESH_RANKING_PANEL, (Action<Action>)OnRoundReset);
        // RunPendingPrize clears the flag, so a prize handed over at closing is not paid a second
        // time here.
        if (isRoundRest)
        {
            (isRoundRest, dojob) = (false, null);
            RankingRewardPanel.PayPrize();
        }
    }

    private void RunPendingPrize()
    {
        if (!isRoundRest)
            return;
        // Flag and job are cleared before the call, so a job that comes back to this board finds
        // nothing left to run.
        isRoundRest = false;
        Action? job = dojob;
        dojob = null;
        job?.Invoke();
    }

    private void ShowClock()
    {
        // Both OpenRanking and OnEnabled come here; without the cancel their repeating calls would
        // add up.
        CancelCalls(ShowRunningClock);
        bool isRunning = Save.IsStartCurRank && !isRoundRest;
        SetResetUsable(isRunning);
        // No run shows strTip, a run with its levels done shows the stored time, and a run in
        // progress counts on from StartRankTime.
        if (!isRunning)
            playerConsumeTime.Text = RankingManager.Instance.strTip;
        else if (Save.RankingLv >= RankingManager.RunLevels)
            playerConsumeTime.Text = RankingManager.Instance.ParseTimeSeconds(Save.MRankData?.ConsumeTime ?? 0, true);
        else
        {
            ShowRunningClock();
            CallEvery(1, 1, ShowRunningClock);
        }
    }

    private void ShowRunningClock() =>
        playerConsumeTime.Text = RankingManager.Instance.ParseTimeSeconds(Utils.timestamp - Save.StartRankTime, true);

    private void SetResetUsable(bool usable)
    {
        resetBtn.Interactable = usable;
        resetBtn.Owner.GetOrAdd<UiGroup>().Alpha = usable ? 1 : OffAlpha;
    }
}
