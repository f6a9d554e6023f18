using nimbrel;
using QV.Data;
using QVCore;

/// <summary>
/// What the win and crown panels share: a medal's coins and their multiplier, each paid once into the unbanked coins,
/// at its moment in the show or else on leaving.
/// </summary>
public abstract class MedalSettlement : Component
{
    public const string BannerClip = "DoubleTips";

    protected const string ScoreCaption = "SCORE";

    private const int ObtainTextId = 60010;
    private const int LeftoverTextId = 90401;
    private const float BannerSpeed = 0.8f;

    private static readonly VideoRequest Video = new(GMSExt.REWARDEDAD_TAG_DoubleReward, RewardedAdType.DoubleReward);

    public Label obtain = null!;

    /// <summary>Under the score: the points that the bullets left over added, when they did.</summary>
    public Label leftover = null!;
    public ShootView? view;

    /// <summary>The template of the confetti.</summary>
    public SceneObject fx = null!;

    public Image doubleTips = null!;
    public Image buff_multiple = null!;
    public Label multipleText = null!;
    public Sprite sprite_x2 = null!;
    public Sprite sprite_x3 = null!;
    public Sprite sprite_x4 = null!;
    public Sprite sprite_x6 = null!;
    public Button mButton = null!;
    public Button m_aDButton = null!;
    public Button m_sureButton = null!;
    public SceneObject m_btnAdLoad = null!;

    /// <summary>Run by the confirm button, and after a video has doubled the coins.</summary>
    public Action? endCallBack;

    private Action? leave;
    private int level;
    private bool owesMedal;
    private bool owesMultiplier;

    protected PlayerShootParam param_ { get; private set; }

    /// <summary>The medal's coins, before any multiplier.</summary>
    protected int dollar { get; private set; }

    protected abstract Label CoinCounter { get; }

    public int SettleCoin(PlayerShootParam param) => MedalCoins(Core.Proxy.param.choosenFieldID, param.phase);

    /// <summary>The coins of a medal on a level; the crown pays those of the gold medal.</summary>
    public static int MedalCoins(int level, ShootPhase medal) =>
        CoinsOf(level, medal == ShootPhase.Crown ? ShootPhase.Gold : medal);

    /// <summary>What the panel of a won level pays whatever the player does: its medal's coins, multiplied.</summary>
    public static int CertainPay(int level, PlayerShootParam param)
    {
        int coins = MedalCoins(level, param.phase);
        return coins * (MultiplierDue(level, param.goldItemRate) ?? 1);
    }

    /// <summary>What a medal earns on a level: its own coins and those of the medals below it.</summary>
    public static int CoinsOf(int level, ShootPhase medal) => (DataManager.Tables.GetLevelByID(level), medal) switch
    {
        ({ } row, ShootPhase.Copper) => row.coinsStar1,
        ({ } row, ShootPhase.Silver) => row.coinsStar1 + row.coinsStar2,
        ({ } row, ShootPhase.Gold) => row.coinsStar1 + row.coinsStar2 + row.coinsStar3,
        _ => 0,
    };

    /// <summary>
    /// Pays and shows the multiplier. Gives the banner's length, or 0 when there is nothing to multiply.
    /// </summary>
    public float OnDouble(int goldItemRate)
    {
        if (PayMultiplier(goldItemRate) is not { } multiplier)
            return 0;

        buff_multiple.Sprite = multiplier switch { 3 => sprite_x3, 4 => sprite_x4, 6 => sprite_x6, _ => sprite_x2 };
        buff_multiple.UseNaturalSize();
        return ShowBanner(multiplier);
    }

    /// <summary>Pays the medal's coins once more, and gives the banner's length. The video pays this beyond what is owed.</summary>
    public float OverrideDouble()
    {
        UIManager.TempCoins += dollar;
        return ShowBanner(2);
    }

    public void OnClickAd() => Video.Send(m_btnAdLoad, () =>
    {
        m_aDButton.Interactable = false;
        GMSExt.IsSkipNextINTER_Ad = true;
        Later(OverrideDouble(), Confirm);
    });

    public void PlaySound(string sound) => Core.Sound.Play(sound);

    protected override void OnCreate()
    {
        obtain.Text = Global.GetLanguage(ObtainTextId, obtain.Text);
        mButton.Clicked += Leave;
        m_aDButton.Clicked += OnClickAd;
        m_sureButton.Clicked += Confirm;
    }

    // The pause dialog can take the player away too.
    protected override void OnTeardown() => PayRest();

    protected void Begin(PlayerShootParam param, Action callBack)
    {
        (param_, leave, level) = (param, callBack, Core.Proxy.param.choosenFieldID);
        dollar = SettleCoin(param);
        owesMedal = owesMultiplier = param.winLose == WinOrLose.Win;
        leftover.Owner.Active = param.leftoverScore > 0;
        leftover.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, Global.GetLanguage(LeftoverTextId, leftover.Text),
            param.leftoverScore);
        m_aDButton.Owner.Active = m_sureButton.Owner.Active = false;
    }

    protected void PayMedal()
    {
        if (owesMedal)
            UIManager.PayOwed(dollar);
        owesMedal = false;
    }

    protected void Leave()
    {
        PayRest();
        (Action? once, leave) = (leave, null);
        once?.Invoke();
    }

    protected void Later(float seconds, Action step) => Tweens.Delay(seconds, step).BoundTo(this);

    private void Confirm() => endCallBack?.Invoke();

    private void PayRest()
    {
        PayMedal();
        PayMultiplier(param_.goldItemRate);
    }

    private int? PayMultiplier(int goldItemRate)
    {
        bool isDue = owesMultiplier && MultiplierDue(level, goldItemRate) is not null;
        owesMultiplier = false;
        if (!isDue)
            return null;

        int multiplier = DrawnMultiplier.Take(level) * Math.Max(goldItemRate, 1);
        UIManager.PayOwed(dollar * (multiplier - 1));
        return multiplier;
    }

    /// <summary>The multiplier of the gold item and the drawn one, when either is there.</summary>
    private static int? MultiplierDue(int level, int goldItemRate) =>
        goldItemRate > 0 || DrawnMultiplier.IsWaiting(level)
            ? DrawnMultiplier.Peek(level) * Math.Max(goldItemRate, 1)
            : null;

    private float ShowBanner(int multiplier)
    {
        multipleText.Text = $"x{multiplier}";
        doubleTips.Owner.Active = true;
        ClipState banner = doubleTips.Require<ClipPlayer>().Replay(BannerClip)!;
        banner.Speed = BannerSpeed;
        Later(banner.Length / 3, () => CoinCounter.Count(dollar, dollar * multiplier));
        return banner.Length;
    }
}
