using nimbrel;
using QV.Util;
using QVCore;

/// <summary>
/// The panel of a combat battle: the player's health, the clip, and the rooms of monsters one after another. The
/// monsters' blows, the end of each shot's fire and each kill reach it by events, for as long as it lives.
/// </summary>
public sealed partial class PracticeShootView : BaseShootView
{
    public const string HitPlayerEvent = "HIT_PLAYER";
    public const string CheckFireAnimEvent = "CHECK_FIRE_ANIM";
    public const string CheckMatchEndEvent = "CHECK_MATCHEND";
    public const string EndAwardRoomEvent = "End_AwardRoom";
    public const string PausePanelPath = "UnPack/PausePanelCS";

    /// <summary>How long the screen takes to go black or clear between two rooms.</summary>
    private const float TransitionSeconds = 1;

    private const float WinSoundDelay = 0.1f;

    public Label remainBullets = null!;
    public Image magazineClipImg = null!;
    public PlayerHpBarCtrl playHp = null!;
    public Button btn_Pause = null!;
    public Button btn_changeMagazine = null!;

    /// <summary>Black over the screen while the player goes from one room to the next.</summary>
    public Image mask = null!;

    public Label levelText = null!;
    public string playerHitSound = "SE_HEART_BROKEN";
    public string playerWinSound = "SE_CLASSIC_RESULT_WIN";

    public PausePanelManager? pausePanelMgr;

    private float mFireAnimLength;
    private float mFireAnimDeltaTime;
    private bool mCheckFireAnim;
    private bool mIsMatching;
    private bool mChangingRoom;

    public bool isPause { get; private set; }

    private PlayerInfo Player => mMediator.CurPlayer;
    private ArmController Arm => shooter.armCtrl!;
    private BattleRoomManager Rooms => BattleRoomManager.Instance;

    /// <summary>What the clip holds after a refill: the machine gun's stock is unlimited.</summary>
    private int FullClip => Player.currClipCapcity;

    public override void StartLoad(
        Action finished, ChallengeDataDefine challengeCfg, FieldDataDefine fieldCfg, FieldShapeDataDefine fieldShapeCfg)
    {
        proChallengData = challengeCfg;
        fieldMgr = new FieldManager();
        targetMgr = TargetManager.Instance(mMediator);
        transTarget = new SceneObject("TargetGroup");
        weaponType = Global.WeaponType.Machinegun;
        Global.currLevel = challengeCfg.ID;
        Rooms.Build(mMediator.level);

        shooter = mTransShooter.Require<Shooter>();
        shooter.adjustCamera(fieldCfg);
        shooter.ShotReleased += FollowShot;
        fieldMgr.Load(mMediator.setup);
        targetMgr.load(mMediator.level, (ShadowType)fieldShapeCfg.ShaowType);

        // Each room's monsters are out of sight until the player has walked in.
        for (int room = 1; room <= Rooms.GetMaxRound(); room++)
            targetMgr.GetRoundTargets(room).ForEach(target => target.m_objShape.Active = false);
        Core.KestroTask.QueueOnMainThread(() =>
        {
            if (shooter.Exists())
                shooter.SetPlayer(Player, fieldMgr, this, fieldShapeCfg, OnShootReady);
        });
        finished();
        RegisterUI();
        levelText.Text = $"Stage {CsGameView.StageOf(challengeCfg.ID)}";
        Init();
        RoundStart();
        PrventMultipleCall.reset();
    }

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

    public void ShowCurBullets()
    {
        int left = Math.Max(Player.bulletsInClip, 0);
        remainBullets.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        magazineClipImg.FillAmount = Player.currClipCapcity > 0 ? (float)left / Player.currClipCapcity : 1;
    }

    public void ShowCurHp() => playHp.SetPlayerHp(Math.Max(Player.curHp, 0));

    /// <summary>A monster's blow. At no health left the match ends as a loss.</summary>
    public void OnPlayerBeAttack(int damage, bool isZombie)
    {
        if (Player.curHp <= 0 || ShootMediator.isMatch)
            return;
        Player.curHp -= damage;
        ShowCurHp();
        if (Player.curHp > 0)
        {
            Core.Sound.Play(playerHitSound);
            return;
        }

        if (!OfferRelive())
            PlayerRealDead();
    }

    /// <summary>
    /// Offers a revival for a video, once a run, where the videos are open and one is loaded; the battle stands still
    /// under the offer.
    /// </summary>
    public bool OfferRelive()
    {
        korvel.CSAdManager gate = korvel.CSAdManager.Instance;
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

    /// <summary>Back on full health after a watched video; the offer is not made again in this run.</summary>
    public void PlayerRelive()
    {
        korvel.CSAdManager.Instance.useReliveAD = true;
        (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
        Clock.Scale = 1;
        Player.curHp = Player.MaxHp;
        ShowCurHp();
    }

    public void PlayerRealDead()
    {
        (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        mMediator.MatchEnd();
    }

    /// <summary>A shot of the machine gun has gone: the next bullet comes once its fire clip is over.</summary>
    public void OnCheckFireAnimUpdate()
    {
        mCheckFireAnim = true;
        shooter.isStopShoot = true;
        ShowCurBullets();
    }

    /// <summary>A monster has died: the room is over once none of its enemies is left.</summary>
    public void OnCheckMatchEnd()
    {
        if (targetMgr.GetRemainEnemys(Player.curRound) == 0)
            mIsMatching = true;
    }

    public void AwardRoomMatchend() => mIsMatching = true;

    public void OnHeadShot() => Player.headShot++;

    public void OnChangeMagazine()
    {
        if (Player.curHp <= 0 || isPause || shooter.isStopShoot)
            return;
        ManualChangeClip();
    }

    /// <summary>True when the clip is full and needs no refill.</summary>
    public bool ManualChangeClip()
    {
        int need = FullClip - Player.bulletsInClip;
        if (need <= 0)
            return true;
        if (!mChangingRoom)
            (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
        Player.bulletsInClip = FullClip;
        Arm.OnWeaponFill(need, null, OnFillBulletsEnd);
        return false;
    }

    public override void OnFillBulletsEnd()
    {
        ShowCurBullets();
        if (mChangingRoom)
        {
            NextRoom();
            return;
        }

        (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
        if (InputHelper.IsPress)
            shooter.SetStatusAimMachinegun();
        else
            Arm.OnIdle(() => shooter.InitScopeCam(Player.weapon.id));
    }

    /// <summary>Pauses the battle, or lets it go on. The pause panel's close button comes back here.</summary>
    public void OnClickPause()
    {
        if (Player.curHp <= 0 || ShootMediator.isMatch)
            return;
        pausePanelMgr ??= CreatPausePanel();
        isPause = !isPause;
        if (isPause)
        {
            (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
            float fade = pausePanelMgr?.OnPause() ?? 0;
            Tweens.Delay(fade, () => Clock.Scale = isPause ? 0 : 1).InRealTime().BoundTo(this);
        }
        else
        {
            Clock.Scale = 1;
            float fade = pausePanelMgr?.OnResume() ?? 0;
            Tweens.Delay(fade, () =>
            {
                if (!isPause)
                    (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
            }).InRealTime().BoundTo(this);
        }
    }

    public PausePanelManager? CreatPausePanel()
    {
        if (Core.ResLoader.Instantiate(PausePanelPath)?.Get<PausePanelManager>() is not { } panel)
            return null;
        panel.OnClickPause = OnClickPause;
        return panel;
    }

    public bool ForceQuitWork() => LetGo();

    protected override void OnCreate()
    {
        EventBus.Listen<int, bool>(HitPlayerEvent, OnPlayerBeAttack);
        EventBus.Listen(CheckFireAnimEvent, OnCheckFireAnimUpdate);
        EventBus.Listen(CheckMatchEndEvent, OnCheckMatchEnd);
        EventBus.Listen(EndAwardRoomEvent, AwardRoomMatchend);
        btn_Pause.Clicked += OnClickPause;
        btn_changeMagazine.Clicked += OnChangeMagazine;
        btn_changeMagazine.Owner.Name = "btnChange";
        mask.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (mMediator is null || Player.curHp <= 0 || ShootMediator.isMatch)
            return;
        if (mCheckFireAnim && (mFireAnimDeltaTime += Clock.Delta) > mFireAnimLength)
        {
            (mCheckFireAnim, mFireAnimDeltaTime) = (false, 0);
            ShootFinished();
        }

        if (!mIsMatching || shooter.bulletFlying || mChangingRoom || mCheckFireAnim)
            return;
        mIsMatching = false;
        shooter.isStopShoot = true;
        if (Rooms.isFinishAllRoom())
        {
            mMediator.MatchEnd();
            CallAfter(WinSoundDelay, () => Core.Sound.Play(playerWinSound));
            return;
        }

        mChangingRoom = true;
        DragProcessor.IsActivated = false;
        if (ManualChangeClip())
            NextRoom();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        EventBus.Unlisten(HitPlayerEvent, (Action<int, bool>)OnPlayerBeAttack);
        EventBus.Unlisten(CheckFireAnimEvent, (Action)OnCheckFireAnimUpdate);
        EventBus.Unlisten(CheckMatchEndEvent, (Action)OnCheckMatchEnd);
        EventBus.Unlisten(EndAwardRoomEvent, (Action)AwardRoomMatchend);
        TargetManager.Release(targetMgr);
        StaticObjectManager.muzzleEffectDic.Clear();
        StaticObjectManager.muzzleBulletEffectDic.Clear();
        if (isPause)
            Clock.Scale = 1;
    }

    private void OnShootReady()
    {
        mFireAnimLength = Arm.armView.GetAnimLen("Fire") / Arm.fireSpeed;
        Player.ResetBulletsClip();
        ShowCurBullets();
        (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
    }

    private void RegisterUI()
    {
        mMediator.doQuitWork = ForceQuitWork;
        shooter.OnAimStatusChanged += OnShooterAimStatusChanged;
    }

    /// <summary>The next bullet, and a refill when the clip is empty.</summary>
    private void ShootFinished()
    {
        if (mMediator.LastShot is { } last && !shooter.getNewOrResetArrow(last.getHited, EnvMaterials.None, last.targetType))
            shooter.getNewArrow();
        else
            shooter.resetPreArrow();

        if (Player.bulletsInClip <= 0)
        {
            DragProcessor.IsActivated = false;
            Player.bulletsInClip = FullClip;
            Arm.OnWeaponFill(FullClip, null, OnFillBulletsEnd);
            return;
        }

        Arm.OnReload();
        (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
    }

    /// <summary>The screen goes black, the next room's monsters come on, and it clears again.</summary>
    private void NextRoom()
    {
        mask.CatchesPointer = true;
        mask.FadeTo(1, TransitionSeconds).Then(() =>
        {
            Rooms.ChangeRoom();
            Player.curRound++;
            RoundStart();
            mask.FadeTo(0, TransitionSeconds).Then(() =>
            {
                (mask.CatchesPointer, mChangingRoom) = (false, false);
                (DragProcessor.IsActivated, shooter.isStopShoot) = (true, false);
            });
        });
    }
}
