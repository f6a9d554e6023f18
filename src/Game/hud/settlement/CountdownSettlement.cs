using Korvel;
using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// Pays an amount, or four times as much for a video: a timed level's takings into the unbanked currency, and the
/// prize of a result or unlock panel straight to the player.
/// </summary>
public sealed class CountdownSettlement : CurrencySettlement
{
    public const string BannerClip = "DoubleTipsCountDown";
    public const int VideoMultiple = 4;

    private const int GoldTalent = 5;
    private const float DrawBannerSpeed = 0.5f;
    private const float VideoBannerSpeed = 0.8f;
    private const float VideoCountSeconds = 1;
    private const float LastLook = 1.5f;

    private static readonly VideoRequest Video = new(GMSExt.REWARDEDAD_TAG_DOUBLE, RewardedAdType.CHAPTER_CD_PARACHUTE);

    public Button doubleReward = null!;

    /// <summary>None outside a battle.</summary>
    public ShootView? view;

    /// <summary>Where the battle's chest flies to.</summary>
    public UiRect rectTrans = null!;

    public SceneObject rewardLoading = null!;
    public Image doubleTips = null!;
    public Label multipleText = null!;

    /// <summary>The banners for twice, three times and four times the amount.</summary>
    public Sprite buff_1_New = null!, buff_2_New = null!, buff_4_New = null!;

    /// <summary>Set by a result or unlock panel before it opens the popup.</summary>
    public bool isWinPanel;

    public WinOrLosePanel? winOrLose;

    /// <summary>Told once, when the popup has paid.</summary>
    public Action? Paid;
    public BattleResultPanel? battleResultPanel;

    /// <summary>The lobby's burst of coins, which pays outside a battle.</summary>
    public CurrencyAniCtrl? currencyAniCtrl;

    private bool isReward;
    private UnlockPanel3D? unlockPanel3D;

    private static int Level => Core.Proxy.param.choosenFieldID;

    private bool IsInBattle => !isReward && !isWinPanel;

    public void OnSettleCurrency(PlayerShootParam param)
    {
        dollarText.Text = diamondText.Text = "0";
        if (param.getCurrencies is { Count: > 0 })
            (dollars, diamonds) = Takings(param);
        else
            Log.Error("No data have been collected");

        ShowButtons(!DrawnMultiplier.IsWaiting(Level));
    }

    /// <summary>What a timed level's settlement pays whatever the player does: its takings, multiplied by the draw.</summary>
    public static (int Coins, int Diamonds) CertainPay(int level, PlayerShootParam param)
    {
        (int coins, int diamonds) = Takings(param);
        int multiplier = DrawnMultiplier.Peek(level);
        return (coins * multiplier, diamonds * multiplier);
    }

    /// <summary>For an unlock panel that stays when the reward has been received.</summary>
    public void OnSettleRewardCurrency(int dollars, int diamonds) =>
        (this.dollars, this.diamonds, isReward) = (dollars, diamonds, true);

    /// <summary>For an unlock panel that is destroyed when the reward has been received.</summary>
    public void OnSettleReward_Currency(int dollars, int diamonds, UnlockPanel3D unlockPanel3D)
    {
        OnSettleRewardCurrency(dollars, diamonds);
        this.unlockPanel3D = unlockPanel3D;
    }

    public void ThreeStarCurrency(int level) => dollars = MedalSettlement.CoinsOf(level, ShootPhase.Gold);

    public override void PlayfigureAni(float length) => Count(0, 1, length, length).Then(() => OnDouble(isWinPanel));

    /// <summary>Applies a drawn multiplier. Gives the banner's length, or 0 when there is none.</summary>
    public float OnDouble(bool isWinPanel)
    {
        if (isWinPanel || isReward || !DrawnMultiplier.IsWaiting(Level))
            return 0;

        int multiplier = DrawnMultiplier.Take(Level);
        float length = ShowBanner(multiplier == 2 ? buff_1_New : buff_2_New, multiplier, DrawBannerSpeed);
        Tweens.Delay(length, () =>
        {
            Count(1, multiplier, CountingLabel.Seconds, CountingLabel.Seconds);
            (dollars, diamonds) = (dollars * multiplier, diamonds * multiplier);
            ShowButtons(true);
        }).BoundTo(this);
        return length;
    }

    public override void ReceiveCurrency()
    {
        if (!TryPay(1))
            return;
        AdManager.instance?.CancelRewardedAdLoadAndPlay();
        OnReceiveComplete();
    }

    public void ReceiveDoubleCurrency() => Video.Send(rewardLoading, () =>
    {
        if (!TryPay(VideoMultiple))
            return;
        Player.instance.SetRewardAdViews(Player.instance.rewardAdViews + 1);
        CallAfter(PlayDoubleAni(), () =>
        {
            Core.Sound.Play(GlobalConstans.SE_SCORE_SHOW);
            Count(1, VideoMultiple, VideoCountSeconds, CountingLabel.Seconds);
            CallAfter(LastLook, OnReceiveComplete);
        });
    });

    public override void SetCurrency(int multiple)
    {
        if (IsInBattle)
        {
            // The takings are owed; what more a video pays is not.
            UIManager.PayOwed(dollars, diamonds);
            (UIManager.TempCoins, UIManager.TempDiamonds) =
                (UIManager.TempCoins + (multiple - 1) * dollars, UIManager.TempDiamonds + (multiple - 1) * diamonds);
            return;
        }

        CurrencyAniCtrl burst = currencyAniCtrl ?? throw new InvalidOperationException($"{Owner} has no coin burst.");
        // A prize handed over by an unlock panel may hold diamonds, which are paid with the gold.
        burst.PlayCurrencyAni(burst.Owner.Position, multiple * dollars, isReward ? multiple * diamonds : 0, "level double gold");
    }

    public float PlayDoubleAni() => ShowBanner(buff_4_New, VideoMultiple, VideoBannerSpeed);

    public void OnReceiveComplete()
    {
        if (isReward)
        {
            unlockPanel3D?.Owner.Destroy();
        }
        else if (IsInBattle)
        {
            view?.mMediator.OnGameOver();
        }
        else
        {
            battleResultPanel?.curWeapon?.Active = true;
            Owner.Destroy();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        doubleReward.Clicked += ReceiveDoubleCurrency;
    }

    /// <summary>The gold and diamonds collected, the gold with its bonuses.</summary>
    private static (int Coins, int Diamonds) Takings(PlayerShootParam param)
    {
        List<Currency> collected = param.getCurrencies ?? [];
        int Sum(Global.CurrencyType type) => collected.Where(item => item.type == type).Sum(item => item.value);
        return (WithBonuses(Sum(Global.CurrencyType.Dollar)), Sum(Global.CurrencyType.Diamond));
    }

    /// <summary>A mate's share, and then the talent's share of that sum.</summary>
    private static int WithBonuses(int gold)
    {
        if (UIManager.GetGameMateBySkillType(Global.MateSkillType.AddGoldsOutput) is { } mate)
            gold += (int)MathF.Ceiling(mate.skillResult * gold);
        int talentLevel = Player.instance.GetTalentSkills(GoldTalent);
        if (ContrastTest.AddDungeonExpedition && DataManager.Tables.GetTalentByID(GoldTalent) is { } talent)
            gold += (int)MathF.Ceiling(talentLevel * gold * talent.increaseParam * 0.01f);
        return gold;
    }

    private bool TryPay(int multiple)
    {
        if (IsPaid)
            return false;
        IsPaid = true;
        clickToReceive.Interactable = doubleReward.Interactable = false;
        SetCurrency(multiple);
        winOrLose?.SetCurrency();
        battleResultPanel?.SetCurrency();
        Paid?.Invoke();
        return true;
    }

    private void ShowButtons(bool shown) => clickToReceive.Owner.Active = doubleReward.Owner.Active = shown;

    private float ShowBanner(Sprite banner, int multiplier, float speed)
    {
        (doubleTips.Sprite, doubleTips.Owner.Active, multipleText.Text) = (banner, true, $"x{multiplier}");
        doubleTips.UseNaturalSize();
        ClipState clip = doubleTips.Require<ClipPlayer>().Replay(BannerClip)!;
        clip.Speed = speed;
        return clip.Length;
    }
}
