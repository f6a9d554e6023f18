using System.Globalization;
using Korvel;
using nimbrel;
using QVCore;

/// <summary>
/// The talent draw. A draw costs talent points by the band of draws that it falls in, raises one talent below its
/// highest level by that band's rates, and is paid and saved at the press; then a highlight runs round the cells, fast
/// for two seconds at least, slows down over one more round onto the drawn talent, and the result shows.
/// </summary>
public sealed class TalentController : Component
{
    public const string TemplatePath = "Prefabs/UI/TalentCanvas";
    public const int btnOffsetY = 20;

    /// <summary>Seconds between two cells of the fast round, and the step by which the slow round's pauses grow.</summary>
    public const float StepSeconds = 0.1f;

    private const string DungeonWay = "DungeonDoor";

    public SceneObject cashIcon = null!;
    public SceneObject btnArrow = null!;
    public Label moreCash = null!;
    public SceneObject noCashTips = null!;
    public Label noCash = null!;
    public Button drawBtn = null!;
    public Button bgBtn = null!;
    public Label havePonit = null!;
    public Label costPoint = null!;
    public Label tiliNum = null!;
    public Label goldNum = null!;
    public Label drawCount = null!;

    /// <summary>The cells, one a Talent row in the table's order.</summary>
    [Copied] public List<TalentSkillController> skills = [];

    public SceneObject resultPanel = null!;
    public Button okBtn = null!;
    public Label preLevelNum = null!;
    public Label curLevelNum = null!;
    public Label skillTips = null!;
    public Image icon = null!;

    /// <summary>Set by the tab bar that opened the screen; the way to the dungeon closes it.</summary>
    public UIBookMarkPanel? uiBookMarkPanel;

    private int mCurDrawID;
    private int mCostPoint;
    private float mDuring = 2;
    private bool mIsUpdate;
    private float mLastUpdateTime;
    private float mPerUpdateTime;
    private int mCurSelectIndex;
    private int mUpdateIndex;
    private bool mSlowMoveToTarget;
    private int mSlowMoveCount;
    private Vector2 drawBtnPlace;

    /// <summary>The TalentNum row in force, and its price.</summary>
    public int CurDrawID => mCurDrawID;

    public int CostPoint => mCostPoint;

    /// <summary>A draw has been paid and its roulette or result is on screen.</summary>
    public bool IsDrawing => mIsUpdate || mSlowMoveToTarget || resultPanel.Active;

    public void SetBookMarkPanel(UIBookMarkPanel panel) => uiBookMarkPanel = panel;

    public void RefreshUI()
    {
        Player player = Player.instance;
        int draws = player.GetDrawTalentCount;
        drawCount.Text = draws == 0 ? ""
            : string.Format(CultureInfo.InvariantCulture, Global.GetLanguage(43001, "Overall Level:{0}"), draws);
        havePonit.Text = Number(player.GetTalentPoint);
        goldNum.Text = Global.CurrencyScaleConversion(player.dollars);
        tiliNum.Text = Number(player.hp);
        GetCostPoint();
        costPoint.Text = Number(mCostPoint);
        bool isShort = player.GetTalentPoint < mCostPoint;
        noCash.Text = Number(mCostPoint);
        noCashTips.Active = btnArrow.Active = moreCash.Owner.Active = isShort;
        cashIcon.Active = costPoint.Owner.Active = !isShort;
        drawBtn.UiRect.AnchoredPosition = drawBtnPlace + new Vector2(0, isShort ? btnOffsetY : 0);
    }

    /// <summary>The price of the next draw: that of the first band that holds its number. No band keeps the last.</summary>
    public void GetCostPoint()
    {
        int next = Player.instance.GetDrawTalentCount + 1;
        if (DataManager.Tables.TalentNum.Find(band => band.drawMinCount <= next
                && (band.drawMaxCount == 0 || next < band.drawMaxCount)) is { } row)
            (mCostPoint, mCurDrawID) = (row.costPoint, row.ID);
    }

    public void OnPressBtn()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        drawBtn.Interactable = false;
        HashSet<int> candidates = [.. skills.Select(cell => cell.GetTalentData())
            .Where(talent => talent is not null && Player.instance.GetTalentSkills(talent.ID) < talent.maxLevel)
            .Select(talent => talent!.ID)];
        if (candidates.Count == 0)
        {
            AlertTips.ShowTips(Global.GetLanguage(43002, "You All talent is Max level!"), Vector3.Zero);
            drawBtn.Interactable = true;
            return;
        }

        Log.Info("OnPressBtn mCurDrawID=" + mCurDrawID);
        Dictionary<int, int> rates = RatesOf(DataManager.Tables.GetTalentNumByID(mCurDrawID), candidates);
        if (Player.instance.GetTalentPoint < mCostPoint)
        {
            OpenDungeon();
            return;
        }

        // A band that gives no rate to a talent that can still rise would take the points for nothing.
        if (rates.Count == 0)
        {
            Log.Warning($"The talent draw {mCurDrawID} gives no talent below its highest level a rate.");
            drawBtn.Interactable = true;
            return;
        }

        Player.instance.AddDrawTalentCount();
        Player.instance.SetTalentPoint(Player.instance.GetTalentPoint - mCostPoint);
        int drawn = GetRandomTalent(rates, rates.Values.Sum());
        mPerUpdateTime = mLastUpdateTime = Clock.RealNow;
        mIsUpdate = true;
        mCurSelectIndex = mUpdateIndex = drawn - 1;
        GMS.instance.OnTalentDrawCount(Player.instance.GetDrawTalentCount + 1, drawn);
    }

    /// <summary>
    /// The rates of a band for the talents that can still rise, in the band's order: each "talent:rate" text whose
    /// talent is a candidate and whose rate is above 0. The first text of a talent holds.
    /// </summary>
    public static Dictionary<int, int> RatesOf(TalentNumDefine? band, IReadOnlySet<int> candidates)
    {
        Dictionary<int, int> rates = [];
        foreach (string text in band?.skillRates ?? [])
        {
            string[] parts = text.Split(':');
            if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out int talent)
                && int.TryParse(parts[1], CultureInfo.InvariantCulture, out int rate)
                && rate > 0 && candidates.Contains(talent))
                rates.TryAdd(talent, rate);
        }

        return rates;
    }

    /// <summary>
    /// Draws a whole roll in [0, total) and raises the first talent whose running sum of rates reaches it, in the
    /// save; gives its id, or 0 for no rates.
    /// </summary>
    public static int GetRandomTalent(Dictionary<int, int> rates, int maxRate) =>
        Raise(rates, maxRate > 0 ? Rng.Range(0, maxRate) : 0);

    /// <summary>Raises the talent that a roll falls on, and gives its id; 0 for no rates.</summary>
    public static int Raise(Dictionary<int, int> rates, int roll)
    {
        int sum = 0;
        foreach ((int talent, int rate) in rates)
        {
            sum += rate;
            if (sum >= roll)
            {
                Player.instance.AddTalentSkills(talent);
                return talent;
            }
        }

        return 0;
    }

    /// <summary>Lights the next cell of the round and darkens the others.</summary>
    public void SelectOneCell()
    {
        for (int cell = 0; cell < skills.Count; cell++)
            skills[cell].ShowSelectEffect(cell == mUpdateIndex);
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        mUpdateIndex = (mUpdateIndex + 1) % skills.Count;
    }

    public void ShowTalentResult()
    {
        TalentSkillController cell = skills[mCurSelectIndex];
        resultPanel.Active = true;
        preLevelNum.Text = Number(cell.level);
        curLevelNum.Text = Number(cell.level + 1);
        cell.RefreshLevelInfo();
        skillTips.Text = cell.tips.Text;
        icon.Sprite = cell.icon.Sprite;
        icon.UseNaturalSize();
    }

    public void OnPressBg() => EventBus.Send(BusMessage.HIDE_TALENT_TIPS, 0);

    public void OnPressResult()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        resultPanel.Active = false;
        drawBtn.Interactable = true;
        RefreshUI();
    }

    protected override void OnCreate()
    {
        drawBtn.Clicked += OnPressBtn;
        bgBtn.Clicked += OnPressBg;
        okBtn.Clicked += OnPressResult;
        resultPanel.Active = false;
        drawBtnPlace = drawBtn.UiRect.AnchoredPosition;
    }

    protected override void OnStart()
    {
        RefreshUI();
        for (int cell = 0; cell < skills.Count; cell++)
            skills[cell].InitData(DataManager.Tables.Talent.ElementAtOrDefault(cell));
    }

    protected override void OnFrame()
    {
        float now = Clock.RealNow;
        if (mIsUpdate)
            RunFast(now);
        if (mSlowMoveToTarget)
            RunSlow(now);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void RunFast(float now)
    {
        if (now - mLastUpdateTime > StepSeconds)
        {
            SelectOneCell();
            mLastUpdateTime = now;
        }

        if (now - mPerUpdateTime > mDuring && skills[mCurSelectIndex].IsSelect())
        {
            (mIsUpdate, mSlowMoveToTarget, mSlowMoveCount) = (false, true, skills.Count);
            mPerUpdateTime = mLastUpdateTime = now;
        }
    }

    /// <summary>One more round, each pause a step longer than the last, and a last pause before the result.</summary>
    private void RunSlow(float now)
    {
        if (now - mLastUpdateTime <= (skills.Count - mSlowMoveCount) * StepSeconds + StepSeconds)
            return;
        mLastUpdateTime = now;
        mSlowMoveCount--;
        if (mSlowMoveCount >= 0)
        {
            SelectOneCell();
            return;
        }

        mSlowMoveToTarget = false;
        ShowTalentResult();
        skills[mCurSelectIndex].ShowSelectEffect(false);
        mUpdateIndex = 0;
    }

    /// <summary>Short of points, the draw button leads to the dungeon, which earns them.</summary>
    private void OpenDungeon()
    {
        drawBtn.Interactable = true;
        if (!LobbyScreens.CanOpen(Lobby.Game.DungeonPath))
            return;
        LobbyScreens.Open(Lobby.Game.DungeonPath, Owner.Parent);
        uiBookMarkPanel?.Owner.Destroy();
        Owner.Destroy();
        GMS.instance.OnEnterDungeon(DungeonWay, Player.instance.GetDungonRound);
    }
}
