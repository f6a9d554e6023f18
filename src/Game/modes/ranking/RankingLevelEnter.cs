/*
 * Shows the popup for one step of the run and leads from it into the battle or to a stamina video.
 * OnInit chooses between the two layouts by the player's hp. OnClickEnter locks the buttons, plays
 * a clip and then runs Enter, which tries the battle and spends stamina only after it has started.
 * OnClickAd waits for a video whose success refills the stamina and closes the popup. Closing goes
 * through OnClose, which plays its clip before the owner is destroyed.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The popup before a ranking level: its number, weapon and goal, the run clock, and enter; without stamina, a video
/// that fills it.
/// </summary>
public sealed class RankingLevelEnter : Component
{
    public const string EnterClip = "RankingLeveLEnterBtnAni";
    public const string CloseClip = "DungonDisappearAni";

    private const float PressedAlpha = 0.6f;
    private static readonly VideoRequest Video = new("HP", RewardedAdType.Ranking_Power, Timeout: 5);

    public Image gunImg = null!;
    public Button btnClose = null!;
    public Button btnEnter = null!;
    public Label targetScore = null!;
    public Label textTime = null!;
    public Label lvSerNum = null!;
    public Sprite? sprit_rifle;
    public Sprite? sprite_shotGun;
    public SceneObject goEnterInfo = null!;
    public SceneObject goPowerInfo = null!;
    public Button btnAd = null!;
    public ClipPlayer powerAnimation = null!;
    public ClipPlayer popupAnimation = null!;
    public SceneObject btnFlagLoading = null!;
    public SceneObject btnFlagPlay = null!;

    /// <summary>The level to play.</summary>
    public int stageId;

    /// <summary>The step of the run, 1 to 20.</summary>
    public int serNum;

    public int curConsumeTime;

    private VideoWait? video;
    private bool isClosing;

    private static Player Save => Player.instance;

    public void OnInit(int serNum, int lvId)
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
        goEnterInfo.Active = goPowerInfo.Active = btnEnter.Owner.Active = btnAd.Owner.Active = false;
        (stageId, this.serNum) = (lvId, serNum);
        LevelDefine? level = DataManager.Tables.GetLevelByID(lvId);
        // A weapon value other than null or 0 shows the shotgun. An id without a table row falls
        // back to the rifle here and to a target of 0 below.
        gunImg.Sprite = level?.fittedWeapon is not (null or 0) ? sprite_shotGun : sprit_rifle;
        lvSerNum.Text = $"{serNum}";
        targetScore.Text = $"{level?.rankTargetScore ?? 0}";
        ShowClock();
        // Before a run starts the text is the fixed invitation, so it needs renewing only while a
        // run is under way.
        if (Save.IsStartCurRank)
            CallEvery(1, 1, ShowClock);
        if (Save.hp <= 0)
        {
            goPowerInfo.Active = btnAd.Owner.Active = true;
            GMS.instance.OnPopAddPowerPanel();
        }
        else
        {
            goEnterInfo.Active = btnEnter.Owner.Active = true;
        }

        popupAnimation.Play(EnterViewPanel.EnterClip);
    }

    public void OnClickEnter()
    {
        btnEnter.Interactable = btnClose.Interactable = false;
        btnEnter.Owner.GetOrAdd<UiGroup>().Alpha = PressedAlpha;
        // A missing clip counts as length 0, so Enter is still scheduled and the buttons do not
        // stay locked for want of an animation.
        float length = powerAnimation.Play(EnterClip)?.Length ?? 0;
        CallAfter(length, Enter);
    }

    public void OnClickAd()
    {
        btnAd.Interactable = false;
        if (btnFlagLoading.Active)
            return;
        btnFlagPlay.Active = false;
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        video = Video.Send(btnFlagLoading, OnWatched, () =>
        {
            // An answer can arrive after the popup is gone, and its buttons must not be touched
            // then. Otherwise the player is told that there is no video and may press again.
            if (!Owner.Exists())
                return;
            btnFlagPlay.Active = true;
            EventBus.Send(BusMessage.TIPS_OF_NOAD);
            btnAd.Interactable = true;
        });
    }

    /// <summary>Plays the closing clip, then calls back and goes.</summary>
    public void OnClose(Action? callBack)
    {
        if (isClosing)
            return;
        // Set once and not cleared, so a second press during the clip cannot schedule another
        // callback and another destroy.
        isClosing = true;
        float length = popupAnimation.Play(CloseClip)?.Length ?? 0;
        CallAfter(length, () =>
        {
            callBack?.Invoke();
            Owner.Destroy();
        });
    }

    /// <summary>A new round began while the popup was open.</summary>
    public void OnActRefresh(Action callBack)
    {
        // Entry is blocked while the closing clip plays, because RankingPanel.OnNextRoundStart has
        // by then reset the run this popup was opened for. The callback it sends opens the reward
        // panel.
        btnEnter.Interactable = false;
        btnEnter.Owner.GetOrAdd<UiGroup>().Alpha = PressedAlpha;
        OnClose(callBack);
    }

    /// <summary>Spends a point of stamina for the level.</summary>
    public static void OnPhysiclValueChange() => PhysicalContrl.Spend();

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.RANKING_REFRESH_ENTER_PANEL);
        EventBus.Listen<Action>(BusMessage.RANKING_REFRESH_ENTER_PANEL, OnActRefresh);
        btnEnter.Clicked += OnClickEnter;
        btnAd.Clicked += OnClickAd;
        btnClose.Clicked += () =>
        {
            Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
            OnClose(null);
        };
        btnFlagPlay.Active = true;
        btnFlagLoading.Active = false;
    }

    protected override void OnTeardown()
    {
        // The cast turns the method into a delegate. Delegates of the same method and instance
        // compare equal, so this one can match the handler registered in OnCreate.
        EventBus.Unlisten(BusMessage.RANKING_REFRESH_ENTER_PANEL, (Action<Action>)OnActRefresh);
        // Ends the video wait and the scheduled calls, so that neither acts on a popup that has
        // been torn down.
        video?.Cancel();
        CancelCalls();
    }

    private void ShowClock() => textTime.Text = RankingPanel.RunClockText();

    /// <summary>
    /// Starts the run with the first level, and the battle. A start that is under way already, or a level that cannot
    /// start, leaves the run and the stamina as they were.
    /// </summary>
    private void Enter()
    {
        // The start time is written only when no run is under way, so entering a later level does
        // not restart the clock.
        if (!Save.IsStartCurRank)
        {
            Save.SetCurRankStartOrEnd(true);
            Save.SetStartRankTime(Utils.timestamp);
        }

        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        if (!BattleStart.Try(stageId, isRanking: true))
        {
            // Undoes the lock from OnClickEnter so that the player can try again or close.
            btnEnter.Interactable = btnClose.Interactable = true;
            btnEnter.Owner.GetOrAdd<UiGroup>().Alpha = 1;
            return;
        }

        OnPhysiclValueChange();
        GMS.instance.OnEnterRankLevel(Save.RankActRound, serNum);
    }

    private void OnWatched()
    {
        btnFlagPlay.Active = true;
        // Stamina is held both in PhysicalContrl and in the save, so both are set to the full
        // value before the interval restarts.
        PhysicalContrl.physicalVaule = Global.physicalStandard;
        Save.SetHp(Global.physicalStandard);
        PhysicalContrl.RestartInterval();
        OnClose(null);
    }
}
