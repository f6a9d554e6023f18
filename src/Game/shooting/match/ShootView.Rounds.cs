using nimbrel;

// The start of the battle, of each round and of each wave; the wind; and the timer.
public sealed partial class ShootView
{
    /// <summary>How long the start waits for a lent weapon to come to hand.</summary>
    private const float LentWeaponDelay = 2;

    private const int WindRate = 90;

    public SceneObject waveCount_en = null!;
    public Label waveText_en = null!;

    /// <summary>Counts the wind's set-ups. The first, made before the player is there, draws none.</summary>
    private int reCalcWindCount = -1;

    /// <summary>What waits to start the battle or a wave, and has to wait longer during a pause.</summary>
    private readonly List<Tween> pendingStarts = [];

    private float elapsedTime;
    private bool IsDisableWind;

    public bool timerEnable { get; set; }
    public Action<float>? OnElapsedTimeUpdate { get; set; }

    /// <summary>The shooter has its equipment and the opening is over.</summary>
    public void OnShootReady()
    {
        float delay = HandOutItemsAndReward();
        if (IsTimed)
        {
            pendingStarts.Add(countDownstart.PlayCountDownAni(delay));
            StartAfter(delay + countDownstart.GetAniLength(), () =>
            {
                timerEnable = true;
                RoundStart();

                // The clock's countdown stands in for the first wave's announcement, but not for its markers.
                if (mMediator.MaxRound > 0)
                    targetStateContrlUI.OnWaveInit(targetMgr, Player.curRound);
            });
        }
        else if (mMediator.MaxRound > 0)
        {
            readyForRoundStart = true;
        }
        else
        {
            RoundStart();
        }

        if (mMediator.MaxRound > 0)
            StartAfter(delay, OnWaveChange);
    }

    public override void RoundStart()
    {
        targetMgr.showRoundTarget(Player.curRound);
        InitWind();
        foreach (TargetObject target in Player.curArrow == 0 ? targetMgr.GetRoundTargets(Player.curRound) : [])
            target.animator?.Set("PlayAdmission", true);
    }

    /// <summary>Announces the wave that is waiting, if one is, and then starts it.</summary>
    public void OnWaveChange()
    {
        if (mMediator.MaxRound == 0 || !readyForRoundStart)
            return;

        ShowWaveTips(Player.curRound);
        targetStateContrlUI.PlayReadyAni();
        StartAfter(targetStateContrlUI.ReadyTime(), () =>
        {
            readyForRoundStart = false;
            RoundStart();
            targetStateContrlUI.OnWaveInit(targetMgr, Player.curRound);
        });
    }

    public void ShowWaveTips(int currRound)
    {
        waveCount_en.Active = true;
        waveText_en.Text = (currRound + 1).ToString();
        AllowWeaponChange(true);
        if (currRound > 0)
            targetStateContrlUI.SetTargetCount(targetMgr, currRound);
    }

    public void InitWind()
    {
        if (!ContrastTest.OpenWind || !IsOpenWindScrene || ++reCalcWindCount == 0)
            return;
        if (Level.windChange == 0 ? reCalcWindCount > 1 : (reCalcWindCount - 1) % Level.windChange != 0)
            return;

        windMgr.CalcWind(new RoundFactorGCfg
        {
            ID = Player.curRound,
            GroupID = Player.curRound,
            WindRate = WindRate,
            MinWindPower = (int)Level.windMin,
            MaxWindPower = (int)Level.windMax,
            TargetGroupID = Player.curRound.ToString(),
        });
        windUI.showWindUI(windMgr.getActivatedWind, windMgr.getActivatedWindWithBuff);
        fieldMgr.windTakeEffect(windMgr.getActivatedWind);
    }

    /// <summary>A mate hides the wind's indicator, or gives it back.</summary>
    public void OnHandleWind(bool isDisable)
    {
        if (isDisable || IsDisableWind)
            windUI.Owner.Active = !isDisable;
        IsDisableWind = isDisable;
    }

    /// <summary>A mate only holds the wind off for one shot.</summary>
    public void RestoreWind(bool showIndicator)
    {
        windMgr.OnOpenOrCloseWind(false);
        windUI.content.Active |= showIndicator;
    }

    public void SetCountDown(float time)
    {
        if (IsTimed)
            (countDown.Owner.Active, TargetScoreStar.Active) = (true, false);
        countDown.OnCountDown(Player.initedSecord - (int)time, 1 - time / Player.initedSecord);
    }

    public void OnRewardTime(int time) => mMediator.OnReceiveTime(time);

    public override void OnPause(bool isPause)
    {
        foreach (Tween start in pendingStarts)
            start.IsPaused = isPause;
        if (IsTimed)
            countDownstart.PauseAni(isPause);
        targetStateContrlUI.PauseReadyAni(isPause);
        foreach (EnterLevelSelectItemCellCtrl cell in mItemCellList)
            cell.OnPause(isPause);
    }

    protected override void OnFrame()
    {
        if (!timerEnable)
            return;
        elapsedTime += Clock.Delta;
        SetCountDown(elapsedTime);
        OnElapsedTimeUpdate?.Invoke(elapsedTime);
    }

    private void StartAfter(float delay, Action start) => pendingStarts.Add(Tweens.Delay(delay, start).BoundTo(this));

    /// <summary>Gives how long the start has to wait for them.</summary>
    private float HandOutItemsAndReward()
    {
        ItemState items = ItemState.None;
        if (ContrastTest.IsUseLevelItem)
        {
            DisplayUseItem();
            items = GetUseItemState();
        }

        awardInfo?.CheckCurrAward(proChallengData);

        // A weapon that was drawn comes after an item's weapon, and a drawn multiplier after an item's.
        LotteryResults drawn = RewardRandomInfo.CheckReward(proChallengData.ID);
        if (drawn == LotteryResults.RewardBuff && items == ItemState.Gold)
            CallAfter(1, rewardCtrl.OnObtainsTheReward);
        else if (drawn == LotteryResults.RewardBuff
            || (drawn == LotteryResults.RewardWeapon && items != ItemState.Weapon))
            rewardCtrl.OnObtainsTheReward();
        return drawn == LotteryResults.RewardWeapon || items == ItemState.Weapon ? LentWeaponDelay : 0;
    }
}
