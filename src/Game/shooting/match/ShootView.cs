using Korvel;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>The panel of a campaign battle: it builds the battle and keeps the HUD's widgets in step with it.</summary>
public sealed partial class ShootView : BaseShootView, IGuidedBattle
{
    private const int StageTextId = 50001;
    private const int WindSeriesLength = 50;
    private const int LastLevelWithoutCrown = 3;

    public GameCountDown countDown = null!;
    public CountDownStart countDownstart = null!;
    public FightFloatingWordContrl floatingWordContrl = null!;
    public RewardInfoContrl rewardCtrl = null!;
    public AwardInfo? awardInfo;
    public PauseCtrl pauseCtrl = null!;
    public PauseManager pauseMgr = null!;
    public LevelKeyInfo levelKeyInfo = null!;
    public UIProgressTip uiProgressTip = null!;
    public ResurrectionPanel mResurrectPanel = null!;
    public UIShootResult ringUI = null!;
    public UIWind_Indicator windUI = null!;
    public TouchTipsManager tipsMgr = null!;
    public TargetStateContrlUI targetStateContrlUI = null!;
    public MagazineClipController clipController = null!;
    public Label textStage = null!;
    public UiRect rectTop = null!;

    /// <summary>The score bar is its first child.</summary>
    public SceneObject TargetScoreStar = null!;

    public SceneObject? goHand;
    public SceneObject? gobuff;
    public SceneObject? heartPos;
    public SceneObject? gunAttributeInfo;
    public Label? bulletCount;
    public Button? btnMateSkillInfo;

    /// <summary>
    /// The mate's button that takes the wind away. It is dimmed and hidden along with the weapon button.
    /// </summary>
    public UiGroup? btn_removeWind;

    /// <summary>Whether this battle may have wind.</summary>
    public static bool IsOpenWindScrene { get; private set; }

    public WindManager windMgr => WindManager.Instance;
    public PlayerProxy playerProxy => Core.Proxy;
    public Canvas canvas => Require<Canvas>();
    public ScoreInfo? scoreView { get; private set; }
    public bool hasCrown { get; private set; }
    public int LevelId => proChallengData.ID;
    public SceneObject? HeartTarget => heartPos;
    public int totalBullet => Player.initedArrowCnt;

    /// <summary>That of the overlay on which the battle's further panels open.</summary>
    public UiGroup? canvasGroup { get; private set; }

    private PlayerInfo Player => mMediator.CurPlayer;
    private bool IsTimed => Player.ConstraintType == Global.Enum_ConstraintType.Time;
    private LevelDefine Level => mMediator.level;

    public override void StartLoad(
        Action finished, ChallengeDataDefine challengeCfg, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg)
    {
        proChallengData = challengeCfg;
        fieldMgr = new FieldManager();
        windMgr.Clear();
        windMgr.Init(WindSeriesLength);
        targetMgr = TargetManager.Instance(mMediator);
        transTarget = new SceneObject("TargetGroup");
        weaponType = (Global.WeaponType)Level.fittedWeapon;

        // The targets read it as they are built.
        Global.currLevel = challengeCfg.ID;
        LevelFlockController? flock = Level.birdCount > 0 ? MakeFlock(fieldShapeCfg) : null;
        LoadScene(fieldCfg, fieldShapeCfg, finished);

        // The landing spots have listened since they were built with the targets.
        if (flock is not null)
            EventBus.Send(BusMessage.GetLevelFlock, flock);
        loadUI(challengeCfg);
        PrventMultipleCall.reset();
    }

    public override int GetMaxRound(int challengeID) =>
        RoundTarget.GetRoundTargetDict(Level.roundTargetIds).Values.DefaultIfEmpty().Max();

    public void showCurrent(PlayerInfo curPlayer, bool isBelleDie = false) =>
        scoreView?.showCurrentScore(curPlayer, isBelleDie);

    public void CancelSlowDown(int rate) => targetMgr.ChangeRoundAnimSpeed(Player.curRound, rate);

    public void DoFlyHeartAni(SceneObject go, SceneObject endTrans, float time, Action? callback) =>
        go.MoveTo(endTrans.Position, time).Then(callback);

    public void OnDropKey(int targetId, Vector3 hitPoint)
    {
        (Player.keyTargetId, Player.dropKey) = (targetId, true);
        levelKeyInfo.OnFallKey(hitPoint);
    }

    /// <summary>Lets go of the input, the sounds and the projectiles before the battle is left.</summary>
    public bool ForceQuitWork()
    {
        tipsMgr.interrupt();
        return LetGo();
    }

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.CANCEL_ANIM_SLOW_DOWN);
        EventBus.Listen<int>(BusMessage.CANCEL_ANIM_SLOW_DOWN, CancelSlowDown);
        itemEffect?.Alpha = 0;
        useItemListTran?.Active = false;
        gunAttributeInfo?.Active = false;
        (IsOpenWindScrene, GameView.IsOpenWindEnter) = (GameView.IsOpenWindEnter, true);
    }

    protected override void OnStart()
    {
        shooter.OnStatusChanged += ShopDisableRiflt;
        shooter.OnStatusChanged += CancelBtnContrlRifle;
        if (!mMediator.rules.PickerFollowsModeWeapon)
            SetWeaponSysEnable();
        if (IsTimed)
            SetCountDown(0);
        UIManager.HandleTempCurrency();
        UIManager.UIGetItems?.Clear();
        if (ContrastTest.AddGameMate)
            btnMateSkillInfo?.Clicked += () => EventBus.Send(BusMessage.ON_SHOW_SKILLINFO);

        var overlay = new SceneObject("UIMainController");
        // It stands where this panel stands, so that a popup of this panel can lie over it.
        overlay.Add(new Canvas { Order = 1, Mode = CanvasMode.InFrontOfCamera, Camera = canvas.Camera })
            .Distance = canvas.Distance;
        canvasGroup = overlay.Add<UiGroup>();
        overlay.Add<UIMainController>();
        new SceneObject("ObjectPool").Add<Korvel.ObjectPool>();
        // The shot-limit panel carries the medals and the crown's line, which a mode with one goal has none of.
        BattleDataSource.Instance.OpenBattleUI(
            mMediator.rules.ShowsMedals ? Player.ConstraintType : Global.Enum_ConstraintType.Time);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        TargetManager.Release(targetMgr);
        BattleDataSource.Instance.EndBattle(targetMgr);
        EventBus.Unlisten(BusMessage.CANCEL_ANIM_SLOW_DOWN, CancelSlowDown);
        ObjectPool.GetInstance().OnClear();
        StaticObjectManager.muzzleEffectDic.Clear();
        StaticObjectManager.muzzleBulletEffectDic.Clear();
    }

    /// <summary>The flock that the level's birds join as they are built.</summary>
    private LevelFlockController MakeFlock(FieldShapeDataDefine fieldShapeCfg)
    {
        LevelFlockController flock = transTarget.Add<LevelFlockController>();
        int rowId = Level.birdFlockID != 0 ? Level.birdFlockID : fieldShapeCfg.birdFlockID;
        if (DataManager.Tables.GetBirdFlockByID(rowId) is { BirdFlyArea.Count: > 0 } row)
            flock.InitFlock(row, Level.birdCount);
        return flock;
    }

    private void LoadScene(FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg, Action sceneDone)
    {
        windUI.OnInit();
        shooter = mTransShooter.Require<Shooter>();
        shooter.adjustCamera(fieldCfg);
        shooter.ShotReleased += FollowShot;
        fieldMgr.Load(mMediator.setup);
        targetMgr.load(Level, fieldMgr.mField, (ShadowType)fieldShapeCfg.ShaowType);

        // By then the field loader has put the weapon into the shooter's hand.
        Core.KestroTask.QueueOnMainThread(() =>
        {
            if (shooter.Exists())
                shooter.SetPlayer(Player, fieldMgr, this, fieldShapeCfg, OnShootReady);
        });
        sceneDone();
        ShowFirstTargets();
        RegisterUI();
        BattleDataSource.Instance.targetManager = targetMgr;
    }

    /// <summary>On a level of waves or with a timer only the props show before the start.</summary>
    private void ShowFirstTargets()
    {
        if (mMediator.MaxRound == 0 && !IsTimed)
        {
            RoundStart();
            return;
        }

        foreach (TargetObject prop in targetMgr.GetRoundTargets(Player.curRound).Where(target => !target.isRealTarget))
            prop.Activate();
        if (mMediator.MaxRound == 0)
            return;
        targetStateContrlUI.Owner.Active = true;
        targetStateContrlUI.SetTargetCount(targetMgr, Player.curRound);
    }

    private void RegisterUI()
    {
        mMediator.doQuitWork = ForceQuitWork;
        tipsMgr.doQuitWork = pauseMgr.QuitGame;
        shooter.OnTouchStart = tipsMgr.tryShowTips;
        shooter.OnAimStatusChanged += OnShooterAimStatusChanged;
    }

    private void loadUI(ChallengeDataDefine challengeCfg)
    {
        clipController.OnInit(challengeCfg, weaponType, Player);
        hasCrown = challengeCfg.ID > LastLevelWithoutCrown && challengeCfg.ID <= Global.MaxLevel;
        if (!IsTimed && challengeCfg.Condition is [var copper, var silver, var gold, ..])
        {
            scoreView = TargetScoreStar.Children[0].Require<ScoreInfo>();
            scoreView.Init(copper, gold, copper, silver, gold, challengeCfg.ID, hasCrown);
        }

        textStage.Text = mMediator.rules.Title(Core.Proxy.param) ?? StageTitle(challengeCfg.ID);
    }

    /// <summary>The name of a campaign stage, as the HUD and the pause dialog both say it.</summary>
    public static string StageTitle(int stage) => $"{Global.GetLanguage(StageTextId, "Stage")} {stage}";
}
