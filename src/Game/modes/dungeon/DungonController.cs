/*
 * Runs the dungeon screen from its opening to its teardown. OnCreate wires buttons and messages,
 * then Open has DungonManager build the round, creates the views through BuildMap and settles a
 * battle just won. OnRefreshDungonCell moves the player on and changes the neighbouring cells once
 * the flag has landed. OnFrame counts down and calls RefreshAllUI at zero, which replaces the
 * round and its views. The manager holds the cell data and the player object the saved progress,
 * while cellDict and cellList hold the views and must change together.
 */
using Korvel;
using nimbrel;
using QVCore;
using CellState = DungonManager.DungonCellState;

/// <summary>
/// The dungeon screen: the cells of the round on a tall climb that scrolls, the countdown to the rebuild, the gold
/// and talent counters, the row of own guns, the rules, a won boss's award box and the panel of a passed final boss.
/// Coming back from a won battle, it moves the flag onto the won cell and pays out what that cell reaches.
/// </summary>
public sealed partial class DungonController : Component, IDragListener
{
    public const string OpeningFormat = "Expirte Time：{0}";
    public const string CountdownFormat = "Expirte Time:{0}";
    /// <summary>
    /// Sets how far the map can scroll: a background 2000 high gives 1136 - 2000 = -864 as the
    /// lowest place of the content.
    /// </summary>
    public const int TargetScreenHeight = 1136;
    public const int gunWidth = 140;

    private const int RulesText = 30001;
    private const int PassedText = 30005;
    private const int CountdownText = 45001;

    public UiRect cellParent = null!;
    public SceneObject cellTemplate = null!;
    public UiRect cloudTrans = null!;
    public Label expiredTime = null!;
    public UICurrencyTextChange textGolds = null!;
    public UICurrencyTextChange textTalentPoint = null!;
    public SceneObject flyCanvas = null!;
    public UIFlyCurrency flyGold = null!;
    public UIFlyCurrency flyPoint = null!;
    public SceneObject gunContent = null!;
    public UiRect gunParent = null!;
    public Button btnGun = null!;
    public Button btnWeaponClose = null!;
    public SceneObject boxCanvas = null!;
    public SceneObject awardParent = null!;
    public Button openAwardBoxBtn = null!;
    public Button closeAwardBoxBtn = null!;
    /// <summary>
    /// Loaded from its path in OnCreate when nothing is assigned beforehand; the same goes for
    /// ownGunPrefab.
    /// </summary>
    public SceneObject? bossAwardPrefab;
    public SceneObject? ownGunPrefab;
    public SceneObject tips = null!;
    public Button openTipsBtn = null!;
    public Button closeTipsBtn = null!;
    public Button closeTipsMask = null!;
    public Label dungonTips = null!;
    public SceneObject passLvPanel = null!;
    public Button closePassLevelBtn = null!;
    public Label completeText = null!;
    public Button backBtn = null!;
    public Button btnTalent = null!;
    public Button btnLeft = null!;
    public Button btnRight = null!;
    public float scrollSpeed = 10;
    public float dragSpeed = 10;
    /// <summary>
    /// Added to the climb up to the earlier boss when the map is placed: a first cell at 50 and a
    /// boss at 850 give 850 + 100 - 50 = 900, so the content goes to -900. With no earlier boss
    /// this offset is the whole distance.
    /// </summary>
    public float limitOffset = 100;

    /// <summary>
    /// Views by infoID. cellList holds the same views in creation order, which the drawing order
    /// and the map's placing rely on.
    /// </summary>
    private readonly Dictionary<int, DungonCellController> cellDict = [];
    private readonly List<DungonCellController> cellList = [];
    /// <summary>
    /// The real time of the last countdown step.
    /// </summary>
    private float mLastDelta;
    /// <summary>
    /// The award waiting in the box, null once it is paid or dropped.
    /// </summary>
    private BossAward? bossAward;

    /// <summary>
    /// Read from the save by BuildMap and not changed when the flag moves.
    /// </summary>
    public int standInfoID { get; private set; }
    public int mLeftTime { get; private set; }
    /// <summary>
    /// Taken once on creation; OnFrame compares the saved talent points with it.
    /// </summary>
    public int mCostPoint { get; private set; }
    public IReadOnlyDictionary<int, DungonCellController> Cells => cellDict;
    public BossAward? PendingAward => bossAward;

    private static DungonManager Dungeon => DungonManager.Instance;
    private static Player Save => Player.instance;

    /// <summary>
    /// The points of the next talent draw: the first band whose lowest count is at or below the draw to come and whose
    /// highest, if any, is above it. The talent screen prices its draw by the same rule.
    /// </summary>
    public static int GetCostPoint()
    {
        // Bands include their lowest count but not their highest: after 4 draws the next is 5, so
        // a band from 1 to 5 is passed over and one from 5 to 10 is taken. A highest count of 0
        // leaves the band open, and no match costs 0.
        int next = Save.GetDrawTalentCount + 1;
        return DataManager.Tables.TalentNum
            .FirstOrDefault(band => band.drawMinCount <= next && (band.drawMaxCount == 0 || next < band.drawMaxCount))
            ?.costPoint ?? 0;
    }

    public void OnRefreshDungonCell(int gotoCellInfoID, int preStandInfoID)
    {
        // Both cells need a view, or neither data nor screen changes.
        if (!cellDict.TryGetValue(gotoCellInfoID, out DungonCellController? target)
            || !cellDict.TryGetValue(preStandInfoID, out DungonCellController? previous))
            return;
        // The data changes at once, but the views wait for the flag to land. Until then only the
        // target's icon and marker are hidden, leaving its place clear for the flag.
        DungonCell? from = Dungeon.RefreshDungonCellData(preStandInfoID, CellState.Passed);
        DungonCell? to = Dungeon.RefreshDungonCellData(gotoCellInfoID, CellState.Stand);
        target.HideCellInfo();
        previous.StandFlagMove(target.GetStandFlagPos(), () =>
        {
            // The flag that flew belongs to the previous cell; this hides it, and the next line
            // shows the target's own in its place.
            previous.RefreshCell(from);
            target.RefreshCell(to);
            if (to is null)
                return;
            // Broken cells go first, so one that is also linked or seen has left cellDict and is
            // skipped below. The filter walks the cell's own list, so removing entries from the
            // dictionary does not upset the loop.
            foreach (int broken in to.brokenCellIndex.Where(cellDict.ContainsKey))
            {
                Dungeon.RemoveBrokenCellData(broken);
                cellDict[broken].BrokenCell();
                // The view must leave the list before its dictionary entry goes, since it is
                // looked up through that entry. BrokenCell destroys the object itself after its
                // crumbling.
                cellList.Remove(cellDict[broken]);
                cellDict.Remove(broken);
            }

            foreach (int linked in to.linkCellIndex.Where(cellDict.ContainsKey))
                cellDict[linked].RefreshCell(Dungeon.RefreshDungonCellData(linked, CellState.Select));
            foreach (int seen in to.seeCellIndex.Where(cellDict.ContainsKey))
            {
                // Only a cell still in Other becomes CanSee, so one already open, passed or stood
                // on is not set back.
                if (cellDict[seen].GetCell()?.state == CellState.Other)
                    cellDict[seen].RefreshCell(Dungeon.RefreshDungonCellData(seen, CellState.CanSee));
            }
        });
    }

    protected override void OnCreate()
    {
        closePassLevelBtn.Clicked += QuitToMain;
        openTipsBtn.Clicked += OpenTips;
        closeTipsBtn.Clicked += CloseTips;
        closeTipsMask.Clicked += CloseTips;
        openAwardBoxBtn.Clicked += OnPressOpenBoxBtn;
        closeAwardBoxBtn.Clicked += OnPressCloseBoxBtn;
        backBtn.Clicked += OnPressBackBtn;
        btnWeaponClose.Clicked += OnClickCloseWeapon;
        btnGun.Clicked += OnClickBtnGun;
        btnTalent.Clicked += OnClickBtnTalent;
        btnLeft.Clicked += OnClickLeftBtn;
        btnRight.Clicked += OnClickRightBtn;
        gunContent.Active = btnWeaponClose.Owner.Active = flyCanvas.Active = btnTalent.Owner.Active = false;
        // The prefabs must be loaded before Open below, which creates guns and perhaps award cards
        // from them.
        bossAwardPrefab ??= Assets.Load<SceneObject>(BossAwardItemPath);
        ownGunPrefab ??= Assets.Load<SceneObject>(OwnWeaponItemPath);
        foreach (string name in (string[])
                 [
                     BusMessage.REFRESH_DUNGON_CELL, BusMessage.REFRESH_DUNGON_OWN_BULLETS,
                     BusMessage.ADD_DUNGON_OWN_GUN, BusMessage.SHOW_WEAPON_CONTENT,
                 ])
            EventBus.MarkPermanent(name);
        EventBus.Listen<int, int>(BusMessage.REFRESH_DUNGON_CELL, OnRefreshDungonCell);
        EventBus.Listen(BusMessage.REFRESH_DUNGON_OWN_BULLETS, ResetOwnGunBullets);
        EventBus.Listen<int>(BusMessage.ADD_DUNGON_OWN_GUN, AddOwnGun);
        EventBus.Listen(BusMessage.SHOW_WEAPON_CONTENT, ShowWeaponContent);
        mCostPoint = GetCostPoint();
        // The strip's resting height, taken before a drag can stretch it; the map eases back to
        // it.
        cloudTransheight = cloudTrans.Size.Y;
        Open();
    }

    protected override void OnTeardown()
    {
        // Each handler registered in OnCreate is taken off, so that a message sent later does not
        // reach a destroyed screen.
        EventBus.Unlisten(BusMessage.REFRESH_DUNGON_CELL, OnRefreshDungonCell);
        EventBus.Unlisten(BusMessage.REFRESH_DUNGON_OWN_BULLETS, ResetOwnGunBullets);
        EventBus.Unlisten(BusMessage.ADD_DUNGON_OWN_GUN, AddOwnGun);
        EventBus.Unlisten(BusMessage.SHOW_WEAPON_CONTENT, ShowWeaponContent);
    }

    /// <summary>The first showing: the rebuild when it is due, the map, and what a won battle pays.</summary>
    private void Open()
    {
        boxCanvas.Active = tips.Active = passLvPanel.Active = false;
        dungonTips.Text = Global.GetLanguage(RulesText);
        completeText.Text = Global.GetLanguage(PassedText);
        (int left, bool isDue) = Dungeon.TimeLeft();
        mLeftTime = left;
        Dungeon.BuildDungon(isDue);
        textGolds.RefreshCurrency(Save.dollars);
        textTalentPoint.RefreshCurrency(Save.GetTalentPoint);
        if (Dungeon.IsPassFinalBoss())
        {
            // A conquered dungeon gets no cells and no gun row, and its countdown stays at zero.
            ShowPassed();
            return;
        }

        // The map must follow BuildDungon, whose cells it shows, and come before the won battle,
        // which needs the views and standInfoID.
        BuildMap();
        expiredTime.Text = string.Format(OpeningFormat, nimbrel.Utils.ParseTimeSeconds(mLeftTime, true));
        mLastDelta = Clock.RealNow;
        CaculateStandIndexPos();

        int won = Save.GetLastDungonLevelCellInfoID;
        if (won <= 0)
            return;
        // After a rebuild the won id belongs to the old round, so no cell of the new one is
        // finished or given the flag.
        if (!isDue && cellDict.ContainsKey(won))
        {
            Dungeon.FinishBattleLevelCell(won);
            OnRefreshDungonCell(won, standInfoID);
        }

        // Resetting the saved id keeps the next opening from settling the same battle again; the
        // local copy serves the rest of this method.
        Save.SetLastDungonLevelCellInfoID(0);
        bossAward = Dungeon.GenerateBossAward(won);
        if (bossAward is not null)
            OpenBoxCanvas();
        else if (cellDict.TryGetValue(won, out DungonCellController? cell) && cell.GetCell() is { } wonCell)
            FlyAward(DungonLevelAward.ParseLevelAward(wonCell.levelID), cell);
    }

    /// <summary>The rebuild while the screen is open, when the countdown has run out.</summary>
    private void RefreshAllUI()
    {
        // New data comes first, because BuildMap reads the cells and the stand from it.
        Dungeon.BuildDungon(true);
        HideAwardBox();
        // An award still waiting in the box is lost with the old round.
        bossAward = null;
        foreach (DungonOwnWeaponItemCtrl gun in ownGuns)
            gun.Owner.Destroy();
        // ShowOwnGun only appends, so the lists must be empty before BuildMap runs or they would
        // keep destroyed items.
        ownGuns.Clear();
        foreach (DungonCellController cell in cellList)
            cell.Owner.Destroy();
        cellList.Clear();
        cellDict.Clear();
        BuildMap();
        mLeftTime = DungonManager.DungonRefreshTime;
        expiredTime.Text = string.Format(OpeningFormat, nimbrel.Utils.ParseTimeSeconds(mLeftTime, true));
        mLastDelta = Clock.RealNow;
        CaculateStandIndexPos();
    }

    /// <summary>The stand, the own guns, the map's height and a view for every cell, lower ids drawn on top.</summary>
    private void BuildMap()
    {
        standInfoID = Save.GetDungonStandInfoID;
        ShowOwnGun();
        cellParent.Size = new Vector2(cellParent.Size.X, Dungeon.bgHeight);
        foreach (DungonCell cell in Dungeon.GetDungonDict().Values)
        {
            SceneObject view = cellTemplate.Instantiate(cellParent.Owner);
            view.LocalScale = Vector3.One;
            view.Active = true;
            DungonCellController controller = view.Require<DungonCellController>();
            controller.InitData(cell);
            cellList.Add(controller);
            cellDict[cell.infoID] = controller;
        }

        // The first cell gets the highest sibling index: with three cells the indices are 2, 1 and
        // 0.
        for (int index = 0; index < cellList.Count; index++)
            cellList[index].Resort(cellList.Count - 1 - index);
    }

    protected override void OnFrame()
    {
        // Once shown, the button is not hidden again here, even if the points drop.
        if (!btnTalent.Owner.Active && Save.GetTalentPoint >= mCostPoint)
            btnTalent.Owner.Active = true;
        // Real time is used, and a step comes when at least a second has passed since the last. At
        // zero the test fails, so the rebuild below runs only on the step that reaches zero.
        if (mLeftTime > 0 && Clock.RealNow - mLastDelta >= 1)
        {
            mLastDelta = Clock.RealNow;
            mLeftTime--;
            expiredTime.Text = string.Format(
                Global.GetLanguage(CountdownText, CountdownFormat), nimbrel.Utils.ParseTimeSeconds(mLeftTime, true));
            if (mLeftTime == 0)
                RefreshAllUI();
        }

        EaseGunRow();
        EaseMap();
    }

    private void OpenTips()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        tips.Active = true;
    }

    private void CloseTips()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        tips.Active = false;
    }
}
