/*
 * Runs the ranking screen and, while it is open, the change from one round to the next. OnStart
 * sets the clocks first, which may already begin a new round, then the currency; OnInit then
 * creates the player's rank data if there is none and builds the level rows. Each frame renews the
 * run clock about once a second and checks the round's time left, calling OnNextRoundStart when it
 * is used up. Progress itself lives in Player and RankingManager, and the texts and rows here are
 * drawn from them.
 */
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// The ranking screen of the lobby: the run clock, the round's time left, the player's name and flag, the twenty
/// levels and the progress map. A round's end is noticed here, and the next round begun.
/// </summary>
public sealed class RankingPanel : Component
{
    public const string TemplatePath = UIBookMarkPanel.RankingPath;
    public const string Top50Path = "Prefabs/UI/Top50Canvas";
    public const string UserInfoPath = "Prefabs/UI/UserRankInfoPanel";
    public const string RewardPath = "Prefabs/UI/RankingRewardPanel";
    public const string EnterPath = "Prefabs/UI/RankingLeveLEnter";

    private const int CodeLength = 8;
    private const string IdPrefix = "ID:";
    private const string Digits = "0123456789";

    public SceneObject goLvItem = null!;
    public SceneObject content = null!;
    public Label textTimeConsuming = null!;
    public Label textEndTime = null!;
    public Label playerID = null!;
    public Image imgNationalFlag = null!;
    public Label textTalentPoint = null!;
    public Label textGolds = null!;
    public Button btnLeaderboard = null!;
    public Button btnUserInfo = null!;
    public RankMapCtrl rankMapCtrl = null!;

    public readonly List<RankingLvItem> RankingItemLvs = [];
    /// <summary>
    /// A copy of the save's flag, renewed by HandleTextShow and RefreshTimeConsum, which tells
    /// UpdateTimeConsum whether the clock ticks.
    /// </summary>
    public bool isStartRank;
    public Top50Controller? mTop50Controller;
    public RankingLevelEnter? rankingLevelEnter;
    /// <summary>
    /// Seconds gathered since UpdateTimeConsum last renewed the run clock's text.
    /// </summary>
    public float timer;


    private static Player Save => Player.instance;

    private static RankingManager Ranking => RankingManager.Instance;

    private static int Now => Utils.timestamp;

    /// <summary>The seconds left in the round; 0 or less once it is over.</summary>
    public static int LeftOfRound => Save.RankActRefreshTime - Now + RankingManager.RANK_TIME;

    /// <summary>The run clock's text: the finished time, the time so far, or the invitation.</summary>
    public static string RunClockText() =>
        !Save.IsStartCurRank ? Ranking.strTip
        : Save.RankingLv >= RankingManager.RunLevels ? Ranking.ParseTimeSeconds(Save.MRankData?.ConsumeTime ?? 0, true)
        : Ranking.ParseTimeSeconds(Now - Save.StartRankTime, true);

    public void HandleTextShow()
    {
        isStartRank = Save.IsStartCurRank;
        textTimeConsuming.Text = RunClockText();
        int left = LeftOfRound;
        // The round may have ended while the screen was closed. On the first start no level rows
        // exist yet, so the reset reaches them through the save, which OnInit reads afterwards.
        if (left <= 0)
            OnNextRoundStart();
        textEndTime.Text = Ranking.ParseTimeSeconds(left, false);
    }

    public void SetCurrency()
    {
        textTalentPoint.Text = $"{Save.GetTalentPoint}";
        textGolds.Text = Global.CurrencyScaleConversion(Save.dollars);
    }

    public void OnInit()
    {
        // Needed once per save. RobotID 0 marks the entry as the player's, and the empty country
        // is left for SetRankPlayerInfo to fill.
        if (Save.MRankData is null)
        {
            Save.InitMRankData(new RankData
            {
                RobotID = 0,
                RankingSerNum = IdPrefix + HandleRoleInfo(),
                Country = "",
                ConsumeTime = 0,
            });
        }

        // Must follow the creation above, since it returns at once without rank data.
        SetRankPlayerInfo();
        goLvItem.Active = false;
        for (int lv = 1; lv <= RankingManager.RunLevels; lv++)
        {
            SceneObject row = goLvItem.Instantiate(content);
            row.Active = true;
            RankingLvItem item = row.Require<RankingLvItem>();
            item.mRankingPanel = this;
            item.OnInit(lv);
            RankingItemLvs.Add(item);
        }
    }

    /// <summary>A code of eight digits that no robot shows.</summary>
    public static string HandleRoleInfo()
    {
        // Collected once before the loop, so each new draw costs only a lookup.
        HashSet<string> taken = [.. DataManager.Tables.RankRobot.Select(robot => robot.robotSerNum)];
        string code;
        do
            code = RandCode(CodeLength);
        while (taken.Contains(code));
        return code;
    }

    public static string RandCode(int n)
    {
        var code = new char[n];
        // The first digit comes from 1 to 9 and the others from 0 to 9, so a code does not start
        // with 0 and keeps its full length as a number.
        for (int i = 0; i < n; i++)
            code[i] = Digits[Rng.Range(i == 0 ? 1 : 0, Digits.Length)];
        return new string(code);
    }

    public void SetRankPlayerInfo()
    {
        if (Save.MRankData is not { } own)
            return;
        playerID.Text = own.RankingSerNum;
        string found = GMS.instance.mCountry;
        // The detected country is stored only while none is set and only if the country table has
        // its code, so a country already stored is not overwritten.
        if (own.Country.Length == 0 && found.Length > 0
            && DataManager.Tables.CountryData.Any(country => country.CountryCode == found))
            Save.SetRankCountry(found);
        // Read from the save again, because SetRankCountry may just have changed it.
        imgNationalFlag.Sprite = LoadNationalFlag(Save.MRankData!.Country.Length > 0
            ? Save.MRankData.Country
            : RankingManager.DefaultUserCountryCode);
    }

    public Sprite? LoadNationalFlag(string code) => RankingManager.FlagOf(code);

    /// <summary>The round is over: a new one begins from today's midnight, and the old one's place is paid.</summary>
    public void OnNextRoundStart()
    {
        Save.SetCurRankStartOrEnd(false);
        // Reports the round that ended, so it has to come before the round number is raised below.
        GMS.instance.OnCurRankRoundComplete(Save.RankActRound, Save.MRankData?.ConsumeTime ?? 0);
        // The round counts from midnight, not from this moment: one begun at 15:00 has 259200 -
        // 54000 = 205200 seconds left.
        Save.SetRankActRefreshTime(RankingManager.TodayMidnight());
        Save.SetRankActRound(Save.RankActRound + 1);
        Ranking.InitRankingData();
        // With 0 here, the next click on a level draws a new one instead of reusing the level kept
        // from the old round.
        Ranking.curLv = 0;
        ResetLvItemState();
        // Comes after the run flag is cleared, so the clock returns to the invitation text.
        RefreshTimeConsum();
        // The board, once opened, stays built while hidden: only a board on the screen holds the prize back until it
        // closes. Behind a hidden one the round's end is told at once.
        if (mTop50Controller is { IsLive: true })
            EventBus.Send<Action>(BusMessage.RANKING_REFRESH_RANKING_PANEL, ShowRewardPanel);
        else if (rankingLevelEnter.Exists())
            EventBus.Send<Action>(BusMessage.RANKING_REFRESH_ENTER_PANEL, ShowRewardPanel);
        else
            ShowRewardPanel();
    }

    public void UpdateTimeConsum()
    {
        // A run that has not started has no time to count, and a finished one keeps showing its
        // final time.
        if (!isStartRank || Save.RankingLv >= RankingManager.RunLevels)
            return;
        timer += Clock.Delta;
        if (timer < 1)
            return;
        // The timer only paces the redraw. The time shown is worked out from timestamps, so the
        // dropped fraction does not make the clock drift.
        timer = 0;
        textTimeConsuming.Text = Ranking.ParseTimeSeconds(Now - Save.StartRankTime, true);
    }

    public void UpdateEndTime()
    {
        int left = LeftOfRound;
        if (left <= 0)
        {
            OnNextRoundStart();
            // The old value is 0 or less, so this frame shows the full length; the next one counts
            // from the new round's midnight.
            left = RankingManager.RANK_TIME;
        }

        textEndTime.Text = Ranking.ParseTimeSeconds(left, false);
    }

    public void ResetLvItemState()
    {
        // Zero wins in the save agrees with what ResetItemState shows: level 1 open and the rest
        // locked, just as OnInit would draw them.
        Save.SetRankingLv(0);
        foreach (RankingLvItem item in RankingItemLvs)
            item.ResetItemState();
    }

    public void RefreshTimeConsum()
    {
        isStartRank = Save.IsStartCurRank;
        textTimeConsuming.Text = RunClockText();
    }

    public void ShowRewardPanel()
    {
        if (LobbyScreens.Open(RewardPath, Owner) is { } panel)
            panel.Require<RankingRewardPanel>().OnInit();
    }

    /// <summary>After a paid restart.</summary>
    public void OnRankingReset()
    {
        Ranking.curLv = 0;
        ResetLvItemState();
        RefreshTimeConsum();
        // Sent after the wins are set to 0, because RankMapCtrl reads them from the save when it
        // handles the message.
        EventBus.Send(BusMessage.REFRESH_RANK_MAP);
    }

    public void OnClickBtnLeaderBoard()
    {
        // A board that was not opened yet, or no longer exists, is opened here; otherwise the
        // earlier one is filled and shown again. If opening fails, the click has no effect.
        if (!mTop50Controller.Exists())
        {
            mTop50Controller = LobbyScreens.Open(Top50Path, Owner)?.Require<Top50Controller>();
            if (mTop50Controller is null)
                return;
            mTop50Controller.mRankingPanel = this;
        }

        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        mTop50Controller.OpenRanking();
        mTop50Controller.Owner.Active = true;
        GMS.instance.OnClickTop50Btn();
    }

    public void OnClickChangeUserInfo()
    {
        if (LobbyScreens.Open(UserInfoPath, Owner) is { } dialog)
            dialog.Require<UserRankInfoPanel>().rankingPanel = this;
    }

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.REFRESH_RANK_PANEL_CURRENCY);
        EventBus.Listen(BusMessage.REFRESH_RANK_PANEL_CURRENCY, SetCurrency);
        btnLeaderboard.Clicked += OnClickBtnLeaderBoard;
        btnUserInfo.Clicked += OnClickChangeUserInfo;
    }

    protected override void OnStart()
    {
        HandleTextShow();
        SetCurrency();
        OnInit();
    }

    protected override void OnFrame()
    {
        UpdateTimeConsum();
        UpdateEndTime();
    }

    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.REFRESH_RANK_PANEL_CURRENCY, SetCurrency);
        // The board stays built while hidden, so the panel that opened it also has to remove it.
        mTop50Controller?.Owner.Destroy();
    }
}
