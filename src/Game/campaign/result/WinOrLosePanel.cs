using Korvel;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// A result over the map that, in place of the chapter path, fills a bar towards a prize and pays a level's own
/// reward at its first win: new weapons to look at and buy, or gold and diamonds.
/// </summary>
public sealed class WinOrLosePanel : Component
{
    public const string TemplatePath = "UnPack/WinOrLosePanel";
    public const string GiftKey = "AlreadyReceived";
    public const string StepClip = "cutClip";
    public const string JumpClip = "cutClip_";
    public const string UnknownReward = "can not found this type of reward";
    public const string RewardTitle = "LEVEL REWARD";

    private const float StepSeconds = 1;
    private const float SuggestionWait = 0.3f;
    private const float OpeningSeconds = 1.3f;
    private const float JumpSpeed = 10000;
    private const float StepSpeed = 0.2f;
    private const int GiftWeapon = 16;
    private const int GiftWeaponLevel = 25;
    private const int LaterGiftWeapon = 2;
    private const int LaterGiftWeaponLevel = 38;
    private const int GiftCurrencyLevel = 7;
    private const int GoldKind = 1;
    private const int DiamondKind = 2;

    public Action? doJob;
    public PlayerShootParam param_;
    public int MaxLevel;
    public int currLevel;

    /// <summary>The fill clip of the bar in use.</summary>
    public ClipPlayer? sliderAnimation;

    public Global.RewardedItemType itemType;
    public int dollarsReward;
    public int diamondReward;

    /// <summary>The level's reward is being paid in this visit.</summary>
    public bool isUnlock;

    /// <summary>Set by the unlock offer while its weapons are on show.</summary>
    public bool isUnlockWeapon;

    public ClipPlayer ani = null!;
    public ClipPlayer winAni = null!;
    public SceneObject winState = null!;
    public SceneObject failState = null!;
    public Label failScore = null!;
    public Button replay_Win = null!;
    public Button CurrentLevelBtn = null!;
    public Button NextLevelBtn = null!;
    public Button nextLevelBtnCountDown = null!;
    public Button fail_Home = null!;
    public Button btnBack = null!;
    public Button btnReward = null!;
    public ClipPlayer parachuteAni = null!;

    /// <summary>The offer of the level's new weapons, or the payout of its currency; hidden until the prize opens.</summary>
    public UnlockPanel3D unlockPanel3D = null!;

    public UnlockProgressInfo sliderOne = null!;
    public UnlockProgressInfo sliderSecond = null!;
    public SceneObject go_curr_EN = null!;
    public SceneObject go_next_EN = null!;
    public SceneObject go_countdown_EN = null!;

    /// <summary>The popup that pays on show, if any.</summary>
    public CountdownSettlement? settle;

    public SuggestToBuyInfo suggestToBuy = null!;
    public Label CoinTxt = null!;
    public Label diamondTxt = null!;

    private readonly List<int> weaponReward = [];

    private UnlockProgressInfo BarOf(int level) => level > UnlockProgressInfo.ShortBarUntil ? sliderSecond : sliderOne;

    public void showWinOrLose(PlayerShootParam param, Action tryMore)
    {
        param_ = param;
        bool isWon = param.winLose == WinOrLose.Win;
        winState.Active = isWon;
        failState.Active = !isWon;
        if (!isWon)
        {
            failScore.Text = param.score.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Core.Sound.Play(GlobalConstans.SE_RESULT_LOSE);
            Later(1.5f, () => Core.Sound.PlayBGM(GlobalConstans.BGM_LOBBY, loop: true));
            ani.Play(BattleResultPanel.FailClip);
        }
        else
        {
            Core.Sound.Play(GlobalConstans.SE_CLASSIC_RESULT_WIN);
            Later(1, () => Core.Sound.PlayBGM(GlobalConstans.BGM_LOBBY, loop: true));
            btnReward.Owner.Active = BattleResultPanel.OffersParachute(currLevel, MaxLevel);
            if (btnReward.Owner.Active)
                parachuteAni.Replay(BattleResultPanel.ParachuteClip)?.Speed = 0.2f;
            DecideReward();
            SetBar(currLevel == MaxLevel ? currLevel : MaxLevel + 1);
            ani.Replay(BattleResultPanel.WinClip);
            winAni.Replay(BattleResultPanel.WinClip);
            Later(StepSeconds, () =>
            {
                if (currLevel == MaxLevel)
                    AdvanceBar();
                if (!isUnlock)
                    Later(SuggestionWait, ShowPurchaseTips);
            });
            Later(OpeningSeconds, OpenReward);
        }

        doJob = tryMore;
    }

    public void SetCurrency()
    {
        CoinTxt.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
        diamondTxt.Text = Global.CurrencyScaleConversion(Player.instance.diamonds);
    }

    /// <summary>Also asked by the unlock offer as it closes; a panel on its way out suggests nothing.</summary>
    public void ShowPurchaseTips()
    {
        if (IsLive && suggestToBuy.Exists())
            suggestToBuy.ExhibitionPurchasable();
    }

    public void SetScrollViewActive(bool able) => unlockPanel3D.SetscrollView3DActive(able);

    /// <summary>Opens the entry popup of a level; a timed level already won gives way to the one after it.</summary>
    public void CreatEnterPanel(int level) => OpenEntry(level);

    public void enterLevelOnClick()
    {
        BattleResultPanel.ShowMap();
        if (param_.winLose == WinOrLose.Win)
            SwitchToLevel(currLevel + 1);
        else if (PhysicalContrl.physicalVaule <= 0)
            SwitchToLevel(currLevel);
        else
            doJob?.Invoke();
    }

    protected override void OnCreate()
    {
        currLevel = Core.Proxy.param.choosenFieldID;
        MaxLevel = Core.Proxy.maxlevel;
        go_curr_EN.Active = go_next_EN.Active = go_countdown_EN.Active = true;
        btnReward.Owner.Active = false;
        sliderOne.Owner.Active = sliderSecond.Owner.Active = false;
    }

    protected override void OnStart()
    {
        btnBack.Clicked += Back;
        fail_Home.Clicked += Back;
        CurrentLevelBtn.Clicked += enterLevelOnClick;
        NextLevelBtn.Clicked += enterLevelOnClick;
        nextLevelBtnCountDown.Clicked += enterLevelOnClick;
        replay_Win.Clicked += Replay;
        btnReward.Clicked += OpenParachute;
        bool isTimed = IsTimed(currLevel);
        if (isTimed)
            NextLevelBtn.Owner.Active = replay_Win.Owner.Active = false;
        nextLevelBtnCountDown.Owner.Active = isTimed;
        SetCurrency();
    }

    protected override void OnTeardown()
    {
        if (Owner.Exists() && Scenes.FindFirst<GameView>() is { } view)
            view.MapContent.Get<ClipPlayer>()?.Play(BattleResultPanel.MapEnterClip)?.Speed = 0.7f;
        doJob = null;
    }

    private bool IsRewardDue => Player.instance.GetLevelRewardGainCount(currLevel) == 0
        && (weaponReward.Count > 0 || dollarsReward > 0 || diamondReward > 0);

    /// <summary>
    /// Reads what the level pays at its first win. A weapon entry that does not read, or names no weapon, is left
    /// out with a logged line, so that no weapon 0 is ever unlocked.
    /// </summary>
    private void DecideReward()
    {
        if (Player.instance.GetLevelRewardGainCount(currLevel) != 0
            || RewardedItem.GetRewardedItem(DataManager.Tables.GetLevelByID(currLevel)?.rewardedItems) is not
                [var first, ..] items)
            return;
        itemType = first.type;
        foreach (RewardedItem item in items)
        {
            if (itemType == Global.RewardedItemType.CurrencyItem)
            {
                if (item.subType == GoldKind)
                    dollarsReward += item.num;
                else if (item.subType == DiamondKind)
                    diamondReward += item.num;
                else
                    Log.Warning(UnknownReward);
            }
            else if (DataManager.Tables.GetWeaponByid(item.subType) is null || item.type != itemType)
            {
                Log.Warning($"Level {currLevel} rewards no weapon by the entry {item.type}:{item.subType}:{item.num}");
            }
            else if (!UIManager.IsAdRewardWeapon(item.subType))
            {
                weaponReward.Add(item.subType);
            }
        }

        isUnlock = IsRewardDue;
        if (isUnlock)
            ShowWayOn(false);
    }

    private void ShowWayOn(bool shown)
    {
        replay_Win.Owner.Active = NextLevelBtn.Owner.Active = shown && !IsTimed(currLevel);
        btnBack.Owner.Active = shown;
    }

    private static bool IsTimed(int level) =>
        DataManager.Tables.GetChallengeDataByID(level)?.ConstraintType == (int)Global.Enum_ConstraintType.Time;

    /// <summary>The bar of a level jumps to where that level stands.</summary>
    private void SetBar(int level)
    {
        UnlockProgressInfo bar = BarOf(level);
        int frame = bar.SetButtonInfo(level);
        sliderAnimation = bar.Require<ClipPlayer>();
        PlayCut(JumpClip, 0, frame, JumpSpeed);
        bar.Owner.Active = true;
    }

    /// <summary>The bar fills by the level just won.</summary>
    private void AdvanceBar()
    {
        int place = UnlockProgressInfo.PlaceOnBar(currLevel);
        PlayCut(StepClip, UnlockProgressInfo.FramesPerLevel * (place - 1), UnlockProgressInfo.FramesPerLevel * place,
            StepSpeed);
    }

    private void PlayCut(string name, int from, int to, float speed)
    {
        if (sliderAnimation?.DefaultClip is not { } fill)
            return;
        sliderAnimation.AddClip(fill.Cut(name, from, to, UnlockProgressInfo.FrameRate));
        sliderAnimation.Play(name)?.Speed = speed;
    }

    /// <summary>The prize opens, and the reward is paid as it comes out.</summary>
    private void OpenReward()
    {
        if (!isUnlock || !IsRewardDue)
            return;
        UnlockProgressInfo bar = BarOf(currLevel);
        bool isChest = UnlockProgressInfo.HasChest(currLevel) && bar == sliderSecond;
        float length = bar.PlayAni(isChest ? TreasureBoxAni.BoxOpen : TreasureBoxAni.CoverOpen);
        Later(length / 3, () => Core.Sound.Play(GlobalConstans.SE_OPEN_BOX));
        Later(length / 2, () => Core.Sound.Play(GlobalConstans.SE_MISSION_BRONZE));
        Later(length + 0.1f, () =>
        {
            if (itemType == Global.RewardedItemType.CurrencyItem)
                PayCurrency();
            else
                UnlockWeapons();
            ShowWayOn(true);
        });
    }

    /// <summary>
    /// The offer pays the currency in its settlement, and the reward counts as gained when that pays it, so that
    /// leaving before then keeps it due.
    /// </summary>
    private void PayCurrency()
    {
        unlockPanel3D.Owner.Active = true;
        unlockPanel3D.RewardCurrency(dollarsReward, diamondReward);
        if (unlockPanel3D.countDownSettle is not { } popup)
            return;
        settle = popup;
        popup.Paid += MarkGained;
        popup.Owner.Tree(includeInactive: true).FirstOrDefault(part => part.Name == "Ribbon")
            ?.GetInTree<Label>(includeInactive: true)?.Text = RewardTitle;
    }

    /// <summary>Building the offer unlocks the weapons, which pays them: they are for sale from now on.</summary>
    private void UnlockWeapons()
    {
        unlockPanel3D.Owner.Active = true;
        unlockPanel3D.BatchActive(weaponReward);
        unlockPanel3D.PopupAni();
        MarkGained();
    }

    /// <summary>A popup of this panel's is drawn over it.</summary>
    private CountdownSettlement? OpenPopup()
    {
        CountdownSettlement? popup = LobbyScreens.Open(BattleResultPanel.CountdownPath, Owner)?.Get<CountdownSettlement>();
        if (popup?.Owner.Get<Canvas>() is { } canvas && Owner.Get<Canvas>() is { } own)
            canvas.Order = own.Order + 1;
        return popup;
    }

    private void MarkGained() => Player.instance.SetLevelRewardGainCount(currLevel, 1);

    private void OpenParachute()
    {
        if (OpenPopup() is { } popup)
        {
            settle = popup;
            (popup.isWinPanel, popup.winOrLose) = (true, this);
            popup.currencyAniCtrl = Scenes.FindFirst<GameView>()?.currencyAniCtrl;
            popup.ThreeStarCurrency(currLevel);
            popup.PalyEnterAni();
        }

        btnReward.Owner.Active = false;
    }

    private void Replay()
    {
        BattleResultPanel.ShowMap();
        if (param_.winLose == WinOrLose.Win)
            doJob?.Invoke();
    }

    private void Back()
    {
        if (isUnlockWeapon)
        {
            unlockPanel3D.Owner.Destroy();
            return;
        }

        BattleResultPanel.ShowMap();
        Owner.Destroy();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    private void SwitchToLevel(int level)
    {
        Global.currLevel = level;
        ScheduleFollowUp(level);
        Owner.Destroy();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    /// <summary>Past the campaign's last level nothing is scheduled: the map stays.</summary>
    private void ScheduleFollowUp(int level)
    {
        if (BattleResultPanel.NextRow(level) is not { } row)
            return;
        int maxLevel = MaxLevel;
        UIManager.cor = nimbrel.Game.DelayedCall(
            () =>
            {
                UIManager.CancelCurrCoroutine();
                FollowUp(level, row.ID, maxLevel);
            },
            BattleResultPanel.NextEntrySeconds);
    }

    /// <summary>A gift, the rating prompt or the next level's entry; the panel is gone by then.</summary>
    private static void FollowUp(int level, int rowId, int maxLevel)
    {
        SceneObject? lobby = Scenes.FindFirst<GameView>()?.Owner;
        bool IsOwned(int weapon) => Player.instance.IsOwnWeapon(weapon);
        // The gift goes on to this level once it is taken.
        void Give(Action<GivingWeaponsPanel> give)
        {
            if (LobbyScreens.Open(GivingWeaponsPanel.TemplatePath, lobby)?.Get<GivingWeaponsPanel>() is { } gift)
            {
                gift.level = level;
                give(gift);
            }
        }

        if (Global.assessmentLevel == rowId)
        {
            if (level == GiftCurrencyLevel && maxLevel == GiftCurrencyLevel - 1 && !SettingsStore.Current.Has(GiftKey))
                Give(gift =>
                {
                    gift.isWeapon = false;
                    gift.OnGiveCurrency();
                });
            else if (level == GiftWeaponLevel && !IsOwned(GiftWeapon))
                Give(gift => gift.OnGiveWeapon(GiftWeapon, false));
            else
                Core.ResLoader.Instantiate(ChallengeItem.RatingPath, lobby).Get<ToEvaluate>()?.level = level;
        }
        else if (level == GiftWeaponLevel && !IsOwned(GiftWeapon))
        {
            Give(gift => gift.OnGiveWeapon(GiftWeapon, true));
        }
        else if (level == LaterGiftWeaponLevel && !IsOwned(LaterGiftWeapon))
        {
            Give(gift => gift.OnGiveWeapon(LaterGiftWeapon, true));
        }
        else
        {
            OpenEntry(level);
        }
    }

    private static void OpenEntry(int level)
    {
        if (level <= Core.Proxy.maxlevel && IsTimed(level))
            level++;
        LevelEntry.OpenPopup(level, LevelEntry.Start);
    }

    private void Later(float seconds, Action step) => Tweens.Delay(seconds, step).BoundTo(this);
}
