using Korvel;
using nimbrel;
using QV.Data;
using QV.Loader;
using QVCore;

/// <summary>
/// After a campaign battle, over the map: the player's gold, the chapter's path of ten levels with its rewards, the
/// reward step of a first win, and the way on to the next level or back into this one.
/// </summary>
public sealed class BattleResultPanel : Component
{
    public enum SettleRewardType
    {
        Box = 0,
        Key = 1,
        Coin = 2,
        Weapon = 3,
    }

    public const string WinClip = "WinRewardAni";
    public const string ParachuteClip = "WinRewardParachute";
    public const string FailClip = "FailAnimationNew";
    public const string MapEnterClip = "EnterMapViewAni";
    public const string ItemPath = "UnPack/BattleResultItem";
    public const string ModelPanelPath = "UnPack/ModelShowPanel";
    public const string RewardBoxPath = "UnPack/RewardBoxView";
    public const string SlotMachinePath = "UnPack/SlotMachine";
    public const string RewardModelFolder = "Weapon/RewardWeapon/";
    public const int RewardBoxOpenLevel = 999;
    public const int RewardKeyOpenLevel = 20;
    public const int RewardCoinOpenLevel = 30;
    public const int KeysToSlotMachine = 3;
    public const float NextEntrySeconds = 2.3f;

    public const string CountdownPath = "UnPack/CountDowSettle";
    public const int MostParachutesADay = 5;

    public static readonly int[] KeyRewardLevels = [1, 4, 7];
    public static readonly int[] BoxRewardLevels = [3, 8, 10];

    /// <summary>Box places while the chapter's end carries its weapon.</summary>
    public static readonly int[] BoxLVForNewVersion = [3, 8];

    /// <summary>Up to this highest level the path always carries the chapter's weapon.</summary>
    public const int NewUserRewardLevel = 10;

    /// <summary>How far the path moves down while chapter ends still give weapons.</summary>
    public const float pathOffset = 30;

    /// <summary>The highest level up to which chapter ends give a weapon: without a switch, and under each of the
    /// three weapon switches.</summary>
    public const int oldMaxWeaponLv = 60, newMaxWeaponLv1 = 100, newMaxWeaponLv2 = 50, newMaxWeaponLv3 = 480;

    private const int ChapterLength = 10;
    private const float ModelWait = 0.5f;
    private const float ModelGrowth = 0.3f;
    private const float WeaponOffsetY = 50;
    private const float BoxOffsetY = 30;

    /// <summary>Where the weapon of the older reward path stands beside the chapter's last dot.</summary>
    private static readonly Vector2 OlderModelShift = new(5, 80);

    /// <summary>The model stands over the weapon cell above its dot.</summary>
    private static readonly Vector2 ModelRaise = new(0, 14);

    public Label goldText = null!;

    /// <summary>The ribbon's words, which say so when the level won is the campaign's last.</summary>
    public Label headline = null!;
    public SceneObject winState = null!;
    public SceneObject failState = null!;
    public Label failScore = null!;
    public SceneObject pathRoot = null!;
    public SceneObject Dots = null!;
    public SceneObject linePoint = null!;
    public SceneObject cells = null!;
    public List<SceneObject> keySlots = [];
    public SceneObject keyImage = null!;
    public SceneObject keyContainer = null!;
    public UiRect marker = null!;
    public SceneObject arrows = null!;
    public SceneObject slotReady = null!;
    public Button btnNext = null!;
    public Button btnChallenge = null!;
    public Button btnReplay = null!;
    public Button btnReward = null!;
    public Button btnFailHome = null!;
    public Button btnFailReplay = null!;
    public ClipPlayer ani = null!;

    /// <summary>The picture of the chapter weapon's model, over the chapter's last dot.</summary>
    public SceneObject weaponStage = null!;

    /// <summary>Where the model stands in that picture's own view.</summary>
    public SceneObject weaponMount = null!;

    /// <summary>The bonus button's own, so that it sways while the panel's clips play.</summary>
    public ClipPlayer parachuteAni = null!;

    public readonly List<BattleResultItem> Items = [];
    public readonly List<Vector2> DotPos = [];
    public readonly List<Image> Lines = [];

    private PlayerShootParam ShootParam;
    private Action? DoJob;
    private bool areButtonsBound;
    private int maxWeaponRewardLV;
    private int rewardMaxLevel;

    public int CurrLevel { get; private set; }

    public int MaxLevel { get; private set; }

    /// <summary>The place of the highest level in its chapter, 1 to 10.</summary>
    public int IndexLevel { get; private set; }

    public bool IsNewRewardLevel { get; private set; }

    /// <summary>The buttons do something from the end of the reward sequence on.</summary>
    public bool AreButtonsBound => areButtonsBound;

    public float ItemOffsetY { get; private set; }

    /// <summary>The chapter weapon's model, while it shows.</summary>
    public SceneObject? curWeapon { get; private set; }

    /// <summary>
    /// Where boxes stand on a chapter's path: at 3 and 8, and at its end too unless the end gives a weapon. Under the
    /// weapon switches a chapter that ends with its weapon up to their last level keeps its end for the weapon.
    /// </summary>
    public static int[] BoxPlaces(int maxLevel, int weaponsUntil, bool anyWeaponSwitch, bool gunInEnd) =>
        anyWeaponSwitch
            ? gunInEnd && maxLevel <= weaponsUntil ? BoxLVForNewVersion : BoxRewardLevels
            : maxLevel > weaponsUntil ? BoxRewardLevels : BoxLVForNewVersion;

    /// <summary>Box cells at 3 and 8, and at the chapter's end once its weapons are over.</summary>
    public void CreateBox() =>
        Place(SettleRewardType.Box, MaxLevel > maxWeaponRewardLV ? BoxRewardLevels : BoxLVForNewVersion);

    public void CreateKeys() => Place(SettleRewardType.Key, KeyRewardLevels);

    public void CreateCoins() => Place(SettleRewardType.Coin, [6]);

    /// <summary>
    /// The weapon of the chapter after the highest level's, beside the chapter's last dot, while its reward has not
    /// run.
    /// </summary>
    public void CreateWeaponModel_10_90()
    {
        int chapter = MaxLevel / ChapterLength;
        if (UIManager.rewardWeaponList.Count > chapter && rewardMaxLevel < ChapterLength * chapter + ChapterLength)
            ShowWeaponModel(UIManager.rewardWeaponList[chapter], OlderModelShift);
    }

    /// <summary>
    /// The last level won: the ribbon says that the campaign is complete, and the button that went on to the next
    /// level goes back to the map, since there is none.
    /// </summary>
    private void SayCampaignComplete()
    {
        headline.Text = ScreenWords.InLanguage("CAMPAIGN COMPLETE");
        btnNext.Owner.GetInTree<Label>(includeInactive: true)?.Text = ScreenWords.InLanguage("MAP");
    }

    /// <summary>The place of a level in its chapter, 1 to 10.</summary>
    public static int PlaceOf(int level) => level % ChapterLength == 0 ? ChapterLength : level % ChapterLength;

    public void ShowWinOrLose(PlayerShootParam param, Action tryMore)
    {
        (ShootParam, DoJob) = (param, tryMore);
        bool isWon = param.winLose == WinOrLose.Win;
        ShowGold(isWon);
        Core.Sound.Play(isWon ? GlobalConstans.SE_CLASSIC_RESULT_WIN : GlobalConstans.SE_RESULT_LOSE);
        Tweens.Delay(isWon ? 1 : 1.5f, () => Core.Sound.PlayBGM(GlobalConstans.BGM_LOBBY, loop: true)).BoundTo(this);
        winState.Active = isWon;
        failState.Active = !isWon;
        if (!isWon)
        {
            failScore.Text = param.score.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ani.Play(FailClip);
            btnFailHome.Clicked += Back;
            btnFailReplay.Clicked += Continue;
            return;
        }

        if (Global.IsCampaignComplete(CurrLevel))
            SayCampaignComplete();
        BuildPath();
        float length = ani.Replay(WinClip)?.Length ?? 0;
        DecideParachute(CurrLevel);
        Tweens.Delay(length, RewardSequence).BoundTo(this);
    }

    /// <summary>The countdown settlement calls this after it has paid the parachute's gold.</summary>
    public void SetCurrency() => ShowGold(counted: true);

    /// <summary>
    /// The gold counter shows what the player holds with the battle's takings, which the map banks as it opens, so
    /// that the gold just earned is seen; a won battle counts them up from what was held.
    /// </summary>
    private void ShowGold(bool counted)
    {
        int held = Player.instance.dollars;
        int total = held + Math.Max(0, UIManager.TempCoins);
        if (counted && total != held)
            goldText.Count(held, total, Global.CurrencyScaleConversion, CountingLabel.Seconds * 2);
        else
            goldText.Text = Global.CurrencyScaleConversion(total);
    }

    protected override void OnCreate()
    {
        // A press before the reward sequence has ended does nothing, so the buttons show as unavailable until then
        // rather than seem to swallow the press.
        SetButtonsAvailable(false);
        maxWeaponRewardLV = UIManager.ChapterWeaponsUntil(ContrastTest.Has);
        CurrLevel = Core.Proxy.param.choosenFieldID;
        MaxLevel = Core.Proxy.maxlevel;
        IndexLevel = PlaceOf(MaxLevel);
        if (MaxLevel <= maxWeaponRewardLV)
            pathRoot.LocalPosition -= new Vector3(0, pathOffset, 0);
        rewardMaxLevel = SettingsStore.Current.GetInt(Global.rewardMaxLevel, 0);
        IsNewRewardLevel = rewardMaxLevel < MaxLevel && MaxLevel == CurrLevel;
        bool isTimed = DataManager.Tables.GetChallengeDataByID(CurrLevel)?.ConstraintType
            == (int)Global.Enum_ConstraintType.Time;
        btnNext.Owner.Active = btnReplay.Owner.Active = !isTimed;
        btnChallenge.Owner.Active = isTimed;
        btnReward.Owner.Active = false;
    }

    protected override void OnTeardown()
    {
        Tweens.Cancel(marker.Owner);
        if (curWeapon.Exists())
            curWeapon.Destroy();
        if (Owner.Exists() && Scenes.FindFirst<GameView>() is { } view)
        {
            view.MapContent.Get<ClipPlayer>()?.Play(MapEnterClip)?.Speed = 0.7f;
            view.uiBookMarkPanel?.PlayEnterAni();
        }

        DoJob = null;
    }

    private void BuildPath()
    {
        DotPos.AddRange(Dots.Children.Select(dot => dot.UiRect.AnchoredPosition));
        int chapterStart = CurrLevel - PlaceOf(CurrLevel);
        foreach ((int index, SceneObject dot) in Dots.Children.Index())
            dot.GetInTree<Label>(includeInactive: true)?.Text = index == 0 ? "" : $"{chapterStart + index}";
        Lines.AddRange(linePoint.Children.Select(line => line.Require<Image>()));
        for (int dot = 0; dot < Dots.Children.Count; dot++)
            Dots.Children[dot].Active = dot <= IndexLevel;
        int filled = IsNewRewardLevel ? IndexLevel - 1 : IndexLevel;
        foreach ((int index, Image line) in Lines.Index())
            line.FillAmount = index < filled ? 1 : 0;

        bool gunInEnd = true;
        if (MaxLevel <= NewUserRewardLevel)
        {
            PlaceWeapon();
        }
        else if (MaxLevel <= maxWeaponRewardLV)
        {
            bool onlyLongList = ContrastTest.weaponAwardIn10_480 && !ContrastTest.weaponAwardIn10_100
                && !ContrastTest.weaponAwardIn10_50;
            int chapter = (MaxLevel + ChapterLength - 1) / ChapterLength;
            if (!onlyLongList)
                PlaceWeapon();
            else if (UIManager.rewardWeaponList.Count >= chapter)
                gunInEnd = UIManager.rewardWeaponList[chapter - 1] >= 1 && PlaceWeapon();
        }

        if (MaxLevel >= RewardBoxOpenLevel)
        {
            bool anySwitch = ContrastTest.weaponAwardIn10_100 || ContrastTest.weaponAwardIn10_50
                || ContrastTest.weaponAwardIn10_480;
            Place(SettleRewardType.Box, BoxPlaces(MaxLevel, maxWeaponRewardLV, anySwitch, gunInEnd));
            if (BoxRewardLevels.Contains(IndexLevel))
                ItemOffsetY = BoxOffsetY;
        }

        if (MaxLevel > RewardKeyOpenLevel)
            Place(SettleRewardType.Key, KeyRewardLevels);
        RefreshKeys();
        PlaceMarker(IsNewRewardLevel ? IndexLevel - 1 : IndexLevel);
    }

    /// <summary>The weapon cell at the chapter's end, and its model half a second later.</summary>
    private bool PlaceWeapon()
    {
        Place(SettleRewardType.Weapon, [ChapterLength]);
        int chapter = Math.Max(1, (MaxLevel + ChapterLength - 1) / ChapterLength);
        if (UIManager.rewardWeaponList.Count >= chapter && rewardMaxLevel < ChapterLength * chapter)
        {
            if (IndexLevel == ChapterLength)
                ItemOffsetY = WeaponOffsetY;
            int weapon = UIManager.rewardWeaponList[chapter - 1];
            Tweens.Delay(ModelWait, () => ShowWeaponModel(weapon, Vector2.Zero)).BoundTo(this);
        }

        return true;
    }

    /// <summary>The model grows to twice its size on its stand over the chapter's last dot.</summary>
    private void ShowWeaponModel(int weaponId, Vector2 shift)
    {
        if (Assets.Load<SceneObject>(RewardModelFolder + weaponId) is not { } template || DotPos.Count <= ChapterLength)
            return;
        if (curWeapon.Exists())
            curWeapon.Destroy();
        foreach (BattleResultItem cell in Items.Where(cell => cell.ItemType == SettleRewardType.Weapon))
            cell.weaponPicture?.Active = false;
        weaponStage.UiRect.AnchoredPosition = DotPos[ChapterLength] + ModelRaise + shift;
        weaponStage.Active = true;
        curWeapon = template.Instantiate(weaponMount);
        Vector3 scale = curWeapon.LocalScale;
        curWeapon.LocalScale = Vector3.Zero;
        curWeapon.ScaleTo(scale * 2, ModelGrowth).BoundTo(curWeapon);
    }

    /// <summary>The weapon at the end of this chapter, or 0.</summary>
    private int ChapterWeapon()
    {
        int chapter = Math.Max(1, (MaxLevel + ChapterLength - 1) / ChapterLength);
        return MaxLevel <= maxWeaponRewardLV && UIManager.rewardWeaponList.Count >= chapter
            ? UIManager.rewardWeaponList[chapter - 1]
            : 0;
    }

    private void Place(SettleRewardType kind, int[] places)
    {
        var template = (SceneObject)Core.ResLoader.Load(ItemPath, null, ResCacheMode.No_Cache | ResCacheMode.Prefab)!;
        foreach (int place in places)
        {
            if (place >= DotPos.Count)
                continue;
            BattleResultItem item = template.Instantiate(cells).Require<BattleResultItem>();
            item.Owner.UiRect.AnchoredPosition = DotPos[place];
            item.Init(place, kind);
            int level = CurrLevel - PlaceOf(CurrLevel) + place;
            bool isKey = kind == SettleRewardType.Key;
            item.State(IsNewRewardLevel
                ? isKey ? place != IndexLevel && Player.instance.IsGetKey(level) : place < IndexLevel
                : isKey ? Player.instance.IsGetKey(level) : place <= IndexLevel);
            Items.Add(item);
        }
    }

    /// <summary>
    /// The pin stands over its dot and what lies on it, but never above the path, where the card's title stands.
    /// </summary>
    private void PlaceMarker(int dot)
    {
        Vector2 place = DotPos[Math.Clamp(dot, 0, DotPos.Count - 1)] + new Vector2(0, ItemOffsetY);
        SceneObject pin = marker.Owner.Children[0];
        float top = place.Y + pin.UiRect.AnchoredPosition.Y + pin.UiRect.Size.Y * pin.LocalScale.Y / 2;
        marker.AnchoredPosition = place - new Vector2(0, Math.Max(0, top - pathRoot.UiRect.Size.Y / 2));
    }

    private void RefreshKeys()
    {
        foreach ((int index, SceneObject slot) in keySlots.Index())
            slot.Children[0].Active = index < Player.instance.Keys;
    }

    private void RewardSequence()
    {
        if (!IsNewRewardLevel)
        {
            if (ShootParam.dropKey)
            {
                SettingsStore.Current.Set(Global.rewardMaxLevel, MaxLevel);
                FlyKey(fromMarker: false);
            }
            else
            {
                BindButtons();
            }

            return;
        }

        PlaceMarker(IndexLevel);
        if (Lines.ElementAtOrDefault(IndexLevel - 1) is { } last)
            last.FillTo(1, 0.1f).BoundTo(this).Then(RewardStep);
        else
            RewardStep();
    }

    private void RewardStep()
    {
        BattleResultItem? item = Items.FirstOrDefault(cell => cell.Index == IndexLevel);
        SettingsStore.Current.Set(Global.rewardMaxLevel, MaxLevel);
        switch (item?.ItemType)
        {
            case SettleRewardType.Weapon when CurrLevel > 9 && CurrLevel % ChapterLength == 0:
                GiveWeapon(ChapterWeapon());
                BindButtons();
                break;
            case SettleRewardType.Key when MaxLevel > RewardKeyOpenLevel && ShootParam.dropKey:
                item.Play();
                Core.Sound.Play(GlobalConstans.SE_OPEN_BOX);
                Tweens.Delay(0.5f, () => FlyKey(fromMarker: true)).BoundTo(this);
                break;
            case SettleRewardType.Box when MaxLevel > RewardBoxOpenLevel || MaxLevel == ChapterLength:
                item.Play();
                Tweens.Delay(0.5f, () =>
                {
                    BindButtons();
                    ShowRewardBox();
                }).BoundTo(this);
                break;
            default:
                if (IndexLevel == 6 && MaxLevel >= RewardCoinOpenLevel)
                {
                    Items.FirstOrDefault(cell => cell.ItemType == SettleRewardType.Coin)?.Play();
                    Core.Sound.Play(GlobalConstans.SE_OPEN_BOX);
                }

                BindButtons();
                break;
        }
    }

    private void GiveWeapon(int weaponId)
    {
        if (weaponId <= 0)
            return;
        SceneObject made = Core.ResLoader.Instantiate(RewardWeaponPanel.TemplatePath, Owner.Parent);
        RewardWeaponPanel panel = made.Require<RewardWeaponPanel>();
        panel.OnInitDirect(weaponId);
        panel.curWeapon = curWeapon;
    }

    private void FlyKey(bool fromMarker)
    {
        Player.instance.SetKeys(Player.instance.Keys + 1);
        int keys = Player.instance.Keys;
        SceneObject slot = keySlots[Math.Max(0, Math.Min(keySlots.Count - 1, keys - 1))];
        SceneObject key = keyImage.Instantiate(keyContainer);
        key.Position = fromMarker ? marker.Owner.Position : keyContainer.Position;
        key.Active = true;
        Core.Sound.Play(GlobalConstans.SE_OPEN_BOX);
        key.ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.3f).BoundTo(key).Then(() =>
            key.ScaleTo(1, 0.3f).BoundTo(key).Then(() =>
            {
                Core.Sound.Play(GlobalConstans.UI_STAGE_INFO);
                key.MoveTo(slot.Position, 0.3f).BoundTo(key).Then(() =>
                {
                    Core.Sound.Play(GlobalConstans.SE_GETCURRENCY);
                    key.Destroy();
                    RefreshKeys();
                    if (keys < KeysToSlotMachine)
                        BindButtons();
                    else
                        EnterSlotMachine();
                });
            }));
    }

    private void EnterSlotMachine()
    {
        arrows.Active = true;
        foreach ((int index, SceneObject arrow) in arrows.Children.Index())
            Tweens.Delay(0.05f * index, () => arrow.Active = true).BoundTo(this);
        Tweens.Delay(0.6f, () =>
        {
            slotReady.Active = true;
            Core.Sound.Play(GlobalConstans.UI_TIMERACE_ENTRYFEE);
            Tweens.Delay(0.2f, () =>
            {
                BindButtons();
                ShowSlotMachine();
            }).BoundTo(this);
        }).BoundTo(this);
    }

    /// <summary>Opens the reward box or the slot machine over the result, which hides its model meanwhile.</summary>
    private T? OpenOver<T>(string path) where T : Component
    {
        UIManager.CancelCurrCoroutine();
        curWeapon?.Active = false;
        return LobbyScreens.Open(path, Owner.Parent)?.Get<T>();
    }

    /// <summary>Opens the slot machine over the result, with the result's weapon model handed over.</summary>
    public void ShowSlotMachine() => OpenOver<SlotMachineView>(SlotMachinePath)?.curWeapon = curWeapon;

    /// <summary>Opens the reward box over the result; its way on enters the next level.</summary>
    public void ShowRewardBox()
    {
        if (OpenOver<RewardBoxViwe>(RewardBoxPath) is { } box)
        {
            box.curWeapon = curWeapon;
            RewardBoxViwe.OnNextLevelAction = Continue;
        }
    }

    private void BindButtons()
    {
        if (areButtonsBound)
            return;
        areButtonsBound = true;
        SetButtonsAvailable(true);
        btnNext.Clicked += Continue;
        btnChallenge.Clicked += Continue;
        btnReplay.Clicked += Replay;
        btnReward.Clicked += OpenParachute;
    }

    private void SetButtonsAvailable(bool isAvailable) =>
        ButtonAvailability.Set(isAvailable, btnNext, btnChallenge, btnReplay);

    /// <summary>Now and then a won level offers three stars' worth of gold again, for a video.</summary>
    private void DecideParachute(int level)
    {
        btnReward.Owner.Active = false;
        if (KeyRewardLevels.Contains(IndexLevel) || BoxRewardLevels.Contains(IndexLevel) || !OffersParachute(level, MaxLevel))
            return;
        btnReward.Owner.Active = true;
        parachuteAni.Replay(ParachuteClip)?.Speed = 0.2f;
    }

    /// <summary>
    /// Whether a won level offers the bonus, from level 15 on while a video is ready and the day has offers left:
    /// always at the first win of level 15, and by chance at levels whose last digit is not 6 or 0. An offer counts.
    /// </summary>
    public static bool OffersParachute(int level, int maxLevel)
    {
        if (level <= 14 || AdManager.instance?.HasLoadedRewardedAd != true
            || UIManager.RewardExhibitionCount > MostParachutesADay)
            return false;
        bool isOffered = level == 15 && maxLevel == 15
            || level % ChapterLength is not (6 or 0) && Rng.Range(1f, 10.01f) <= 2.5f;
        if (isOffered)
            UIManager.RewardExhibitionCount++;
        return isOffered;
    }

    private void OpenParachute()
    {
        curWeapon?.Active = false;
        if (LobbyScreens.Open(CountdownPath, Owner)?.Get<CountdownSettlement>() is { } settlement)
        {
            (settlement.isWinPanel, settlement.battleResultPanel) = (true, this);
            settlement.currencyAniCtrl = Scenes.FindFirst<GameView>()?.currencyAniCtrl;
            settlement.ThreeStarCurrency(CurrLevel);
            settlement.PalyEnterAni();
        }

        btnReward.Owner.Active = false;
    }

    private void Continue()
    {
        ShowMap();
        if (ShootParam.winLose == WinOrLose.Win)
            SwitchToLevel(CurrLevel + 1);
        else if (PhysicalContrl.physicalVaule <= 0)
            SwitchToLevel(CurrLevel);
        else
            DoJob?.Invoke();
    }

    private void Replay()
    {
        ShowMap();
        DoJob?.Invoke();
        GameView.IsOpenWindEnter = ShootView.IsOpenWindScrene;
    }

    private void Back()
    {
        Tweens.Cancel(marker.Owner);
        ShowMap();
        Owner.Destroy();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    /// <summary>Shows the map, its side buttons, and the tab bar of the layout that has one, again.</summary>
    public static void ShowMap()
    {
        if (Scenes.FindFirst<GameView>() is not { } view)
            return;
        view.MapContent.Active = view.bGView.sides.Active = true;
        view.uiBookMarkPanel?.Owner.Active = !ContrastTest.IsNoStab;
    }

    private void SwitchToLevel(int level)
    {
        Global.currLevel = level;
        ScheduleEntry(level);
        Owner.Destroy();
        VantorFacade.Instance.SendNotification(EventsEnum.LobbyReady);
    }

    /// <summary>The row of a level to go on to: none past the campaign's last, nor for a level of a mode.</summary>
    public static nimbrel.ChallengeDataDefine? NextRow(int level) =>
        DataManager.Tables.CampaignStages.FirstOrDefault(stage => stage.ID == level);

    /// <summary>
    /// After the last level there is no next one: the map stays. The next level is never clamped back onto the last,
    /// which would open a level just won, nor onto a level of a mode, which is off the map.
    /// </summary>
    private static void ScheduleEntry(int level)
    {
        if (NextRow(level) is not { } challenge)
            return;
        void FollowUp()
        {
            UIManager.cor = null;
            if (Global.assessmentLevel == challenge.ID)
                Core.ResLoader.Instantiate(ChallengeItem.RatingPath, Scenes.FindFirst<GameView>()?.Owner)
                    .Get<ToEvaluate>()?.level = level;
            else
                LevelEntry.OpenPopup(level, LevelEntry.Start);
        }

        if (ContrastTest.AddGameMate && UIManager.UIGetItems is { Count: > 0 })
            UIManager.OnItemGetComplete = FollowUp;
        else
            UIManager.cor = nimbrel.Game.DelayedCall(FollowUp, NextEntrySeconds);
    }
}
