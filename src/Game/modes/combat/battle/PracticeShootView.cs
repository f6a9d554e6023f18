using korvel;
using nimbrel;
using QV.Sound;
using QV.Util;
using QVCore;

/// <summary>
/// The panel of a combat battle: the player's health, the clip, and the rooms of monsters one after another. The
/// monsters' blows, the end of each shot's fire and each kill reach it by events, for as long as it lives.
/// </summary>
public sealed partial class PracticeShootView : BaseShootView
{
    public const string PausePanelPath = "UnPack/PausePanelCS";
    public const string HitFlashClip = "PracticeShootBossShineAni";
    public const string ReloadClip = "ReloadBulletAni";

    /// <summary>How long the screen takes to go black or clear between two rooms.</summary>
    private const float TransitionSeconds = 1;

    private const float SoundDelay = 0.1f;
    private const float HitFlashSpeed = 1.2f;

    /// <summary>How long after the walk into a room the player may shoot.</summary>
    private const float ReadyAfterWalk = 0.6f;

    /// <summary>The player's pace out of a room, in units a second.</summary>
    private const float WalkSpeed = 4;

    /// <summary>How far the player walks out of a room that does not say where to.</summary>
    private const float WalkAhead = 6;

    public Label remainBullets = null!;
    public Image magazineClipImg = null!;
    public PlayerHpBarCtrl playHp = null!;
    public Button btn_Pause = null!;
    public Button btn_changeMagazine = null!;

    /// <summary>Black over the screen while the player goes from one room to the next.</summary>
    public Image mask = null!;

    public Label levelText = null!;

    /// <summary>The red flash of a blow, and the claw marks that a zombie's leaves.</summary>
    public ClipPlayer attackedAni = null!;

    public SceneObject pawPrint = null!;

    /// <summary>The reload's marker, its first child, turns while the clip is refilled.</summary>
    public ClipPlayer clipAnimation = null!;

    public HeadShotCtrl? headShotCtrl;

    public string playerHitSound = "SE_HEART_BROKEN";
    public string playerDeadSound = "SE_RESULT_LOSE";
    public string playerWinSound = "SE_CLASSIC_RESULT_WIN";
    public string playerWalkSound = "SE_PLAYER_WALK";

    public PausePanelManager? pausePanelMgr;

    /// <summary>What the battle does once the scene is set.</summary>
    private Action? sceneDone;

    private float mFireAnimLength;
    private float mFireAnimDeltaTime;
    private bool mCheckFireAnim;
    private bool mIsMatching;
    private bool mChangingRoom;

    public bool isPause { get; private set; }

    private PlayerInfo Player => mMediator.CurPlayer;
    private ArmController Arm => shooter.armCtrl!;

    /// <summary>The combat gun's own fittings, which its model carries.</summary>
    private CsWeaponController? Gun => shooter.armCtrl?.Owner.Get<CsWeaponController>();
    private BattleRoomManager Rooms => BattleRoomManager.Instance;

    public override void StartLoad(
        Action finished, ChallengeDataDefine challengeCfg, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg)
    {
        proChallengData = challengeCfg;
        fieldMgr = new FieldManager();

        // A stage has no wind, and shows none; the last campaign level's would bend every shot unseen.
        WindManager.Instance.Clear();
        targetMgr = TargetManager.Instance(mMediator);
        transTarget = new SceneObject("TargetGroup");
        weaponType = Global.WeaponType.Machinegun;
        Global.currLevel = challengeCfg.ID;
        Rooms.Build(mMediator.level);
        sceneDone = finished;
        LoadScene($"BG/{fieldShapeCfg.ResourceName.ToLowerInvariant()}", fieldCfg, fieldShapeCfg);
        loadUI(challengeCfg);
        PrventMultipleCall.reset();
    }

    public void LoadScene(string sceneName, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg)
    {
        shooter = mTransShooter.Require<Shooter>();
        shooter.adjustCamera(fieldCfg);
        shooter.ShotReleased += FollowShot;
        shooter.ShotReleased += shot => Gun?.Fire(shot.Data);
        fieldMgr.Load(mMediator.setup);
        targetMgr.load(mMediator.level, fieldMgr.mField, (ShadowType)fieldShapeCfg.ShaowType);

        // The later waves' monsters are out of sight until their wave comes on, in the room or after the walk in.
        foreach (int round in Rooms.roomList.SelectMany(room => room.GetAllWaveEnemys().Keys).Where(round => round > 0))
            targetMgr.GetRoundTargets(round).ForEach(target => target.m_objShape.Active = false);
        Core.KestroTask.QueueOnMainThread(() =>
        {
            if (shooter.Exists())
                shooter.SetPlayer(Player, fieldMgr, this, fieldShapeCfg, OnShootReady);
        });
        sceneDone?.Invoke();
        UIManager.upgradeAdEnable = true;
        RegisterUI();
        levelText.Text = ScreenWords.Formatted("Stage {0}", CsGameView.StageOf(proChallengData.ID));

        (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        RoundStart();
    }

    /// <summary>The player is given the gun: the walk into the first room ends, and the gun comes up.</summary>
    private void WalkIn()
    {
        // Being given the gun lets the touches through; they wait for the end of the walk.
        (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        Arm.armView.LayDownIdle();
        PlayLoop(playerWalkSound);
        TransitionFx(false, EnterRoom);
    }

    public void loadUI(ChallengeDataDefine challengeCfg) => Init();

    public override int GetMaxRound(int challengeID) => Rooms.GetMaxRound();

    public override void RoundStart() => targetMgr.showRoundTarget(Player.curRound);

    public override void NewRoundStart()
    {
    }

    public void Init()
    {
        ShowCurBullets();
        ShowCurHp();
    }

    public void ShowCurHp() => playHp.SetPlayerHp(Math.Max(Player.curHp, 0));

    /// <summary>A monster's blow. At no health left, a video may bring the player back once; else the match is lost.</summary>
    public void OnPlayerBeAttack(int damage, bool isZombie)
    {
        if (Player.curHp <= 0 || ShootMediator.isMatch)
            return;
        Player.curHp -= damage;
        ShowCurHp();
        if (Player.curHp <= 0)
        {
            if (!OfferRelive())
                PlayerRealDead();
            return;
        }

        if (!attackedAni.IsPlaying(HitFlashClip))
        {
            pawPrint.Active = isZombie;
            attackedAni.Replay(HitFlashClip)?.Speed = HitFlashSpeed;
        }

        CallAfter(SoundDelay, () => Core.Sound.Play(playerHitSound));
    }

    /// <summary>
    /// Offers a revival for a video, once a run, where the videos are open and one is loaded; the battle stands still
    /// under the offer.
    /// </summary>
    public bool OfferRelive()
    {
        CSAdManager gate = CSAdManager.Instance;
        if (gate.useReliveAD || !gate.CanPlayLevelUpAD() || !AdManager.IsInitialized
            || !AdManager.instance.HasLoadedRewardedAd
            || Core.ResLoader.Instantiate(ReliveAdController.TemplatePath, Owner)?.Get<ReliveAdController>() is not
            { } offer)
            return false;
        offer.Show(this);
        (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        Clock.Scale = 0;
        return true;
    }

    public void PlayerRealDead()
    {
        (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        mMediator.MatchEnd();
        CallAfter(SoundDelay, () => Core.Sound.Play(playerDeadSound));
    }

    /// <summary>The video was watched: the player stands up again with full health, once a run.</summary>
    public void PlayerRelive()
    {
        CSAdManager.Instance.useReliveAD = true;
        AllowTouches(stopsShooting: false);
        Clock.Scale = 1;
        Player.curHp = Player.MaxHp;
        ShowCurHp();
    }

    /// <summary>A monster has died: the wave is over once none of its enemies is left, and the room after its last.</summary>
    public void OnCheckMatchEnd()
    {
        if (ShootMediator.isMatch || targetMgr.GetRemainEnemys(Player.curRound) > 0)
            return;
        if (Player.curRound < Rooms.GetMaxRound())
            OnRoundChanged();
        else
            mIsMatching = true;
    }

    public void AwardRoomMatchend() => mIsMatching = true;

    public void OnHeadShot()
    {
        if (headShotCtrl.Exists())
            headShotCtrl!.OnHeadShot(Player);
        else
            Player.headShot++;
    }

    /// <summary>The next wave of the room comes on, with the survivors of the last.</summary>
    public void OnRoundChanged()
    {
        Player.curRound++;
        foreach (TargetObject target in targetMgr.GetRoundTargets(Player.curRound))
            target.m_objShape.Active = !target.IsDead;
        targetMgr.ResetRoundTargets(Player.curRound);
        targetMgr.showRoundTarget(Player.curRound);
    }

    public void ResetPlayerRound() => mMediator.ResetMaxRound();

    public void MonsterAutoActive() => shooter.getNewArrow();

    public bool ForceQuitWork() => LetGo();

    /// <summary>Goes black, then does the job; or does the job and lets touches through again.</summary>
    public void TransitionFx(bool isBlack, Action doJob)
    {
        if (!isBlack)
        {
            doJob();
            mask.CatchesPointer = false;
            return;
        }

        mask.CatchesPointer = true;
        mask.Alpha = 0;
        mask.FadeTo(1, TransitionSeconds).Eased(Ease.Linear).BoundTo(this).Then(doJob);
    }

    protected override void OnCreate()
    {
        EventBus.Listen<int, bool>(BusMessage.HIT_PLAYER, OnPlayerBeAttack);
        EventBus.Listen(BusMessage.CHECK_FIRE_ANIM, OnCheckFireAnimUpdate);
        EventBus.Listen(BusMessage.CHECK_MATCHEND, OnCheckMatchEnd);
        EventBus.Listen(BusMessage.End_AwardRoom, AwardRoomMatchend);
        btn_Pause.Clicked += OnClickPause;
        btn_changeMagazine.Clicked += OnChangeMagazine;
        btn_changeMagazine.Owner.Name = "btnChange";
        (mask.Alpha, pawPrint.Active) = (0, false);
        clipAnimation.Owner.Children.FirstOrDefault()?.Active = false;
    }

    protected override void OnFrame()
    {
        if (mMediator is null || Player.curHp <= 0 || ShootMediator.isMatch)
            return;
        if (mCheckFireAnim && (mFireAnimDeltaTime += Clock.Delta) > mFireAnimLength)
        {
            (mCheckFireAnim, mFireAnimDeltaTime) = (false, 0);
            DragProcessor.IsActivated = false;
            ShootFinished();
        }

        if (mIsMatching && !shooter.bulletFlying && !shooter.isStopShoot && !mCheckFireAnim && !mChangingRoom)
            EndRoom();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        EventBus.Unlisten(BusMessage.HIT_PLAYER, (Action<int, bool>)OnPlayerBeAttack);
        EventBus.Unlisten(BusMessage.CHECK_FIRE_ANIM, (Action)OnCheckFireAnimUpdate);
        EventBus.Unlisten(BusMessage.CHECK_MATCHEND, (Action)OnCheckMatchEnd);
        EventBus.Unlisten(BusMessage.End_AwardRoom, (Action)AwardRoomMatchend);
        TargetManager.Release(targetMgr);
        StaticObjectManager.muzzleEffectDic.Clear();
        StaticObjectManager.muzzleBulletEffectDic.Clear();
        Core.Sound.Stop(playerWalkSound, MuteType.SoundEff);
        if (isPause || Clock.Scale == 0)
            Clock.Scale = 1;
    }

    /// <summary>The walk in is over: the gun comes up, and soon after the player may shoot.</summary>
    private void EnterRoom()
    {
        Core.Sound.Stop(playerWalkSound, MuteType.SoundEff);
        if (ContrastTest.touchBtnShoot || ContrastTest.hengTouchBtnShoot)
            Arm.armView.LayUp();
        else
            Arm.armView.LayUpIdle();
        CallAfter(ReadyAfterWalk, () =>
        {
            if (Player.curHp <= 0 || isPause || ShootMediator.isMatch)
                return;
            shooter.PlayBowAnimation(Bow_Anim.stand);
            AllowTouches(stopsShooting: false);
        });
    }

    /// <summary>The last wave of a room is over: the battle is won after the last room, else the player walks on.</summary>
    private void EndRoom()
    {
        shooter.isStopShoot = true;
        mIsMatching = false;
        if (Rooms.isFinishAllRoom())
        {
            shooter.PlayBowAnimation(Bow_Anim.idle);
            mMediator.MatchEnd();
            CallAfter(SoundDelay, () => Core.Sound.Play(playerWinSound));
            return;
        }

        // The clip is filled on the way; the walk begins when it is full.
        mChangingRoom = true;
        DragProcessor.IsActivated = false;
        if (ManualChangeClip())
            OnChangeRoom();
    }

    /// <summary>Through the room's boss door: the gun goes down and the player walks to the end of the room.</summary>
    public void OnChangeRoom()
    {
        if (Rooms.roomInfo is not { bossDoorNode: { } door } room)
        {
            // A room without a door still leads on, in the dark.
            TransitionFx(true, NextRoom);
            return;
        }

        targetMgr.PickUpItem();
        btn_Pause.Interactable = false;
        float opening = door.OnOpenTheDoor(-1);
        CallAfter(opening, () =>
        {
            Arm.armView.LayDown();
            if (!InputHelper.IsPress)
                shooter.PlayBowAnimation(Bow_Anim.end);
            PlayLoop(playerWalkSound);
            room.playerDestination ??= new SceneObject("PlayerDestination", room.Owner)
            {
                Position = mShoot.Owner.Position + mShoot.Owner.Forward * WalkAhead,
            };
            mShoot.WalkToTheEndOfRoom(room.playerDestination, WalkSpeed, () => TransitionFx(true, NextRoom));
        });
    }

    /// <summary>The next room: its first wave comes on behind the black, the player stands at its start, and it clears.</summary>
    private void NextRoom()
    {
        Core.Sound.Stop(playerWalkSound, MuteType.SoundEff);
        mShoot.ReturnToStand();
        Rooms.roomInfo?.bossDoorNode?.Reset();
        Rooms.ChangeRoom();
        OnRoundChanged();
        btn_Pause.Interactable = true;
        mask.FadeTo(0, TransitionSeconds).Eased(Ease.Linear).BoundTo(this).Then(() =>
        {
            mChangingRoom = false;
            TransitionFx(false, EnterRoom);
        });
    }

    /// <summary>
    /// Lets the touches through again. A finger that was lifted while they were held back leaves a drag that never
    /// ended; it is forgotten, so that the next press raises the gun afresh.
    /// </summary>
    private void AllowTouches(bool stopsShooting)
    {
        if (!DragProcessor.IsActivated && !InputHelper.IsPress)
            DragProcessor.UndoTouch();
        (DragProcessor.IsActivated, shooter.isStopShoot) = (true, stopsShooting);
    }

    private void PlayLoop(string sound)
    {
        if (SoundController.IsSoundOn())
            Core.Sound.Play(sound, MuteType.SoundEff, loop: true);
    }

    private void RegisterUI()
    {
        mMediator.doQuitWork = ForceQuitWork;
        shooter.OnAimStatusChanged += OnShooterAimStatusChanged;
    }

    // A room opens with the clip of its doors and the fire button fires through the shooter, so these hooks of the
    // view do nothing; a player's buff is not kept in combat.
    public void EnterRoomAnimAndSound() { }

    public void OnFireBtnPress() { }

    public void OnAddPlayerBuff() { }

    /// <summary>The view does not count the monsters: the target manager's rounds do.</summary>
    public int CheckSceneMonsterCount() => 0;
}
