/*
 * Offers one rewarded video in a battle and turns a watched one into time, bullets or a wider
 * shot. OnStart settles the kind from the weapon and the level, then polls until a video is ready
 * and shows the button. A watched video opens the popup and pauses the battle; OnReceive closes
 * it, and a token carries the bonus to its place before the battle resumes. isLoadedReward,
 * isUncollected and the button's own active state mark how far this has come. The view supplies
 * the level, the pause control and the receivers of time and bullets.
 */
using nimbrel;
using QVCore;
using static Korvel.GlobalConstans;

// The one video of a battle, which gives time, bullets or a wider shot.
public sealed partial class RewardInfoContrl
{
    public const string OpenClip = "rewardShowOpenAni";
    public const string CloseClip = "rewardShowCloseAni";
    public const int BonusSeconds = 15;
    public const int BonusBullets = 2;
    public const int BonusRange = 3;

    private const float CheckInterval = 0.5f;
    private const float AdTimeout = 3;
    private const float FlightSeconds = 0.5f;

    /// <summary>The first level that has the offer.</summary>
    public int rewardLevel = 999;

    public Button btnAD = null!;
    public Image btnImg = null!;
    public Sprite sprite_time = null!;
    public Sprite sprite_bullet = null!;
    public Sprite sprite_attackRange = null!;
    public ClipPlayer getReward = null!;
    public SceneObject rewardBG = null!;
    public Image lightCircul = null!;
    public SceneObject go_time = null!;
    public SceneObject go_bullet = null!;
    public SceneObject go_attackRange = null!;
    public Button btn_receive = null!;

    /// <summary>The token that flies from the popup to where the bonus lands.</summary>
    public SceneObject go_ball = null!;

    public SceneObject pos_time = null!;
    public SceneObject pos_bullet = null!;
    public SceneObject pos_speedCut = null!;

    /// <summary>True until the offer has been made, or can no longer be.</summary>
    private bool isLoadedReward = true;

    /// <summary>
    /// True from the end of the opening clip until the bonus is taken, so an early or repeated tap
    /// on the receive button does nothing.
    /// </summary>
    private bool isUncollected;

    public Enum_RewardItemType Type { get; private set; }

    private bool IsTimed => view.proChallengData.ConstraintType == (int)Global.Enum_ConstraintType.Time;

    /// <summary>
    /// Clearing the flag stops TryOffer from showing the button again, and hiding the button makes
    /// a video that finishes later give nothing.
    /// </summary>
    public void OnSettle() => btnAD.Owner.Active = isLoadedReward = false;

    public void OnClickAD()
    {
        if (!AdManager.IsInitialized)
            return;
        AdManager.instance.LoadAndShowRewardedAd(
            (isWatched, _, _) =>
            {
                if (!isWatched)
                    Log.Info("can not get ad");
                else if (this.Exists() && btnAD.Owner.Active)
                    ShowBonus();
                // Logged whether or not the video was watched to its end.
                GMS.instance.LogInterstitialAd(InterstitialAdType.IN_BATTLE);
            },
            AdTimeout);
    }

    public void OnReceive()
    {
        if (!isUncollected)
            return;
        // Cleared before the clip starts, so a second tap during it cannot land the bonus twice.
        isUncollected = false;
        getReward.PlayThrough(CloseClip).Then(LandBonus);
    }

    public void PauseOr_Start(bool isPause) => Clock.Scale = isPause ? 0 : 1;

    /// <summary>Slows the targets of every round.</summary>
    public void OnReceiveRewardSpeedCut() => go_ball.FlyTo(pos_speedCut, FlightSeconds).Then(() =>
    {
        // MaxRound is itself a round's index, so it is included: a value of 2 means rounds 0, 1
        // and 2.
        for (int round = 0; round <= view.mMediator.MaxRound; round++)
            view.targetMgr.ChangeRoundAnimSpeed(round, 0.7f);
        view.targetStateContrlUI.OnChangeTargetSpeed();
        view.targetMgr.SetDestroyDelay(view.mMediator.CurPlayer.curRound);
        Absorb();
    });

    protected override void OnStart()
    {
        WeaponHandling handling = WeaponHandling.Of(view.weaponType);
        // The order matters. A pellet weapon gets time on a timed level, even one with several
        // rounds; otherwise range if there is more than one round. What remains gets bullets,
        // including a campaign weapon without pellets on a timed level.
        Type = !handling.IsCampaignWeapon ? Enum_RewardItemType.none
            : handling.SpreadsPellets && IsTimed ? Enum_RewardItemType.Time
            : handling.SpreadsPellets && view.mMediator.MaxRound != 0 ? Enum_RewardItemType.AttackRange
            : Enum_RewardItemType.Bullet;
        btnAD.Clicked += OnClickAD;
        btn_receive.Clicked += OnReceive;
        btnAD.Owner.Active = false;
        btnImg.ShowAtNaturalSize(Type switch
        {
            Enum_RewardItemType.Time => sprite_time,
            Enum_RewardItemType.AttackRange => sprite_attackRange,
            _ => sprite_bullet,
        });
        if (Type == Enum_RewardItemType.none)
            Log.Error("weapon type error");
        else if (Core.Proxy.rules.OffersRewardsInBattle && Core.Proxy.param.choosenFieldID >= rewardLevel)
            CallEvery(CheckInterval, CheckInterval, TryOffer);
    }

    private void TryOffer()
    {
        // On a timed level the offer also waits for the timer to run. Clearing the flag here makes
        // later polls do nothing, so the button appears at most once.
        if (isLoadedReward && AdManager.instance is { HasLoadedRewardedAd: true } && (!IsTimed || view.timerEnable))
            (isLoadedReward, btnAD.Owner.Active) = (false, true);
    }

    private void ShowBonus()
    {
        (btnAD.Owner.Active, rewardBG.Active) = (false, true);
        go_time.Active = Type == Enum_RewardItemType.Time;
        go_bullet.Active = Type == Enum_RewardItemType.Bullet;
        go_attackRange.Active = Type == Enum_RewardItemType.AttackRange;
        // Turns in real time, so the light keeps moving while the clock's scale is 0.
        lightCircul.Owner.TurnBy(new Vector3(0, 0, 360), 5).Eased(Ease.Linear).Repeat(Tween.Forever).InRealTime();
        Core.Sound.Play(SE_OPEN_BOX);
        getReward.PlayThrough(OpenClip).Then(() =>
        {
            // The bonus can be taken, and the battle is paused, only after the opening clip; until
            // then the receive button is ignored.
            isUncollected = true;
            view.pauseCtrl.PauseOrStart(true);
        });
    }

    private void LandBonus()
    {
        if (Type == Enum_RewardItemType.AttackRange)
        {
            // Here the steps wait for each other: the token lands, shrinks away, the shot widens,
            // and then the battle goes on.
            go_ball.FlyToCrosshair(view.canvas, 0.2f).Then(() => Absorb().Then(WidenShot).Then(Resume));
            return;
        }

        // Time and bullets are credited on landing, and the battle resumes at once while the token
        // is still shrinking.
        go_ball.FlyTo(Type == Enum_RewardItemType.Time ? pos_time : pos_bullet, FlightSeconds).Then(() =>
        {
            if (Type == Enum_RewardItemType.Time)
                view.OnRewardTime(BonusSeconds);
            else
                view.OnRewardBulltes(BonusBullets);
            Absorb();
            Resume();
        });
    }

    private Tween Absorb()
    {
        Core.Sound.Play(SE_BINGOBOARD);
        // Returned so that a caller can wait for the token to vanish; the range bonus does, the
        // others do not.
        return go_ball.ScaleTo(0, IconSeconds);
    }

    private void Resume()
    {
        // Undoes the pause made when the popup had opened, so each path through LandBonus has to
        // end here.
        view.pauseCtrl.PauseOrStart(false);
        rewardBG.Active = false;
    }
}
