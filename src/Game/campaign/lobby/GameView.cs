using nimbrel;
using QV.Data;
using QV.Loader;
using QVCore;

/// <summary>
/// The level map's root: it holds the map, shows a battle's result over it and hands out the battle start.
/// </summary>
public sealed partial class GameView : Component
{
    public const string MapPath = "UnPack/Challenge_Map";
    public const string SecondMapPath = "UnPack/Challenge_Map1";
    public const string ResultPath = "Unpack/BattleResultPanel";
    public const string GotItemsPath = "UnPack/UIGetTips";
    public const string VOICE_COMBAT = "PausePanelCS(Clone)";
    public const string VOICE_TARGET_PRACTICE = "QuitRootPaneNew(Clone)";

    public GameBGView bGView = null!;

    /// <summary>The gear and its switches.</summary>
    public UISettingPanel? GoSettings;

    /// <summary>Where the map is put.</summary>
    public SceneObject Plugin = null!;

    public CurrencyAniCtrl currencyAniCtrl = null!;

    /// <summary>The tab bar that made this root, if any.</summary>
    public UIBookMarkPanel? uiBookMarkPanel;

    public List<StageWrapperData> mChallenge = [];
    public PlayerShootParam mParam;

    /// <summary>Starts a campaign battle.</summary>
    public Action<StageWrapperData>? worker;

    /// <summary>Plays the level of the shown result again.</summary>
    public Action? enterLevelJob;

    /// <summary>The rules of the battle whose result is shown.</summary>
    private BattleRules resultRules = BattleRules.Default;

    public MapView? challengeView;
    public MapView1? challengeView1;

    /// <summary>The level whose result is shown.</summary>
    public int currLevel;

    public GameMediator? mGameMediator;

    /// <summary>Where got items fly to; zero without a tab bar.</summary>
    public Vector3 transMate => TabPosition(UIBookMarkPanel.UIBtnType.BtnMate);

    /// <inheritdoc cref="transMate" />
    public Vector3 transWeapon => TabPosition(UIBookMarkPanel.UIBtnType.BtnWeapon);

    /// <inheritdoc cref="transMate" />
    public Vector3 transLevelItem => TabPosition(UIBookMarkPanel.UIBtnType.BtnTargetPractice);

    /// <summary>Binds the switches of the settings and of the quit dialogs to the mediator.</summary>
    public void registerMediator(GameMediator mediator)
    {
        mGameMediator = mediator;
        IEnumerable<SoundSwitchPanel?> switches =
        [
            GoSettings,
            Scenes.Find(VOICE_COMBAT)?.GetInTree<QuitVoiceSet>(includeInactive: true),
            Scenes.Find(VOICE_TARGET_PRACTICE)?.GetInTree<QuitVoiceSet>(includeInactive: true),
        ];
        foreach (SoundSwitchPanel panel in switches.OfType<SoundSwitchPanel>())
        {
            panel.Init(Core.Proxy.MuteType);
            (panel.SwitchBGM, panel.SwitchSound) = (mediator.SwitchBgm, mediator.SwitchSound);
        }
    }

    public void showLevels(List<StageWrapperData> list)
    {
        mChallenge = list;
        MapView? map = ContrastTest.IsOriginalMap ? challengeView1 : challengeView;
        bool isNew = !map.Exists();
        if (isNew)
        {
            SceneObject made = Core.ResLoader.Instantiate(ContrastTest.IsOriginalMap ? SecondMapPath : MapPath, Plugin);
            made.SiblingIndex = 0;
            map = made.Require<MapView>();
            (challengeView, challengeView1) = (map, map as MapView1);
            map.currencyAniCtrl = currencyAniCtrl;
        }

        map!.showChallenge(list, worker);
        if (isNew)
            CheckGetItems();
    }

    public void showWinOrlose(PlayerProxy proxy, Action tryMore)
    {
        mParam = proxy.shootParam;
        if (mParam.dropKey && mParam.phase != ShootPhase.Fail)
            Player.instance.SetLevelKey(proxy.param.choosenFieldID, mParam.targetId);
        bGView.showWinOrLoseBg(mParam.winLose);
        (enterLevelJob, currLevel) = (tryMore, proxy.param.choosenFieldID);
        resultRules = BattleRules.Of(proxy.param);
        string path = resultRules.ResultPathOf(mParam);
        Core.ResLoader.LoadAsync(path, null, ResCacheMode.No_Cache | ResCacheMode.Prefab, null, loadFinished);
    }

    /// <summary>Shows a loaded result panel over the map, which it hides until the panel closes.</summary>
    public void loadFinished(object? loaded, string path, string? assetName)
    {
        if (loaded is not SceneObject template)
        {
            Log.Error($"The result panel {path} is missing.");
            return;
        }

        resultRules.FillResult(ShowOver(template), mParam, enterLevelJob!, currLevel);
    }

    /// <summary>A panel over the map, its side buttons and its tab bar, which it hides until it closes.</summary>
    public SceneObject ShowOver(SceneObject template)
    {
        SceneObject panel = template.Instantiate(Owner);
        if (Owner.Children.Count > 0)
            Owner.Children[0].Active = false;
        bGView.sides.Active = false;
        uiBookMarkPanel?.Owner.Active = false;
        return panel;
    }

    /// <summary>
    /// The map and its tab bar again, as a result panel over them goes. The map's entry clip plays once more: one that
    /// began while the panel hid the map would leave it faded. Its counters take in what the panel paid while it
    /// covered them.
    /// </summary>
    public void ShowMapAgain()
    {
        MapContent.Active = true;
        bGView.sides.Active = true;
        uiBookMarkPanel?.Owner.Active = !ContrastTest.IsNoStab;
        bGView.PlayAni();
        bGView.Refresh();
        currencyAniCtrl?.ShowHeld();
    }

    /// <summary>Leaves the map for the backpack, which takes the map root's place.</summary>
    public void EnterShop() => LobbyScreens.LeaveMap(() =>
    {
        LobbyScreens.Open(UIBookMarkPanel.BackpackPath, Owner.Parent);
        Owner.Destroy();
    });

    /// <summary>Asks for the combat mode's lobby, with no stage chosen.</summary>
    public void OnEnterActualCombat() => EventBus.Send(BusMessage.ENTER_LEVEL_CS);

    /// <summary>The settings open over the map: the scheduled level entry must not fire beneath them.</summary>
    public void showOrHideFullSettins() => UIManager.CancelCurrCoroutine();

    /// <summary>Every common weapon that the player's weapon map lists becomes owned.</summary>
    public void GetAllWeapon()
    {
        Player player = Player.instance;
        foreach (WeaponDefine weapon in DataManager.Tables.Weapon.Where(row => row.isCommon > 0))
        {
            if (player.weapons.ContainsKey(weapon.id))
                player.SetWeaponOwn(weapon.id);
        }
    }

    /// <summary>Starts a combat battle on a stage, right-handed, guarded against a second start.</summary>
    public void DoJobPractice(int stageId) => BattleStart.Try(stageId, GameType.ActualCombat, hand: Hand.RightHand);

    /// <summary>The map, which the result panel hides and shows again.</summary>
    public SceneObject MapContent => Owner.Children[0];

    protected override void OnCreate()
    {
        if (UIManager.CurrUseWeapon == 0)
            return;
        Player.instance.SetWeaponInUse(UIManager.CurrUseWeapon);
        UIManager.CurrUseWeapon = 0;
    }

    /// <summary>
    /// Whether some mate not owned yet has every piece of its equipment complete, so that the mate tab has something
    /// to give; a mate without equipment counts as complete.
    /// </summary>
    public static bool CheckMateState0() => DataManager.Tables.GameMate.Exists(
        mate => Player.instance.MateState(mate.ID) != nimbrel.data.MateState.MateOwn && Player.instance.HasAllEquipment(mate));

    /// <summary>Whether any piece of the mates' equipment holds fragments not yet seen in the mate screen.</summary>
    public static bool CheckMateState() => DataManager.Tables.MateEquipment.Exists(
        piece => Player.instance.GetTempEquipmentFragments(piece.ID) > 0);

    /// <summary>The mate tab's red dot, on its icon, says that a mate can be claimed.</summary>
    protected override void OnStart()
    {
        if (uiBookMarkPanel is null || !uiBookMarkPanel.UIBtnDic.TryGetValue(UIBookMarkPanel.UIBtnType.BtnMate, out SceneObject? tab)
            || tab.Children[0].Children is not [SceneObject dot, ..])
            return;
        bool isDue = CheckMateState0();
        if (dot.Active != isDue)
            dot.Active = isDue;
    }

    private void CheckGetItems()
    {
        if (!ContrastTest.AddGameMate || UIManager.UIGetItems is not { Count: > 0 } items
            || transMate == Vector3.Zero || transWeapon == Vector3.Zero)
            return;
        if (LobbyScreens.Open(GotItemsPath, Owner)?.Get<UIGetTips>() is { } tips)
        {
            (tips.maxCount, tips.OnComplete) = (items.Count, UIManager.OnItemsGetComplete);
            tips.InitPos(items.Count);
            foreach (UIGetItem item in items.Values)
                tips.OnInIt(item, transLevelItem.XY, transWeapon.XY, transMate.XY, transLevelItem.XY);
        }

        UIManager.UIGetItems = null;
    }

    private Vector3 TabPosition(UIBookMarkPanel.UIBtnType type) =>
        uiBookMarkPanel is { } bar && bar.UIBtnDic.TryGetValue(type, out SceneObject? tab)
            ? tab.Position with { Y = bar.posY.Position.Y }
            : Vector3.Zero;
}
