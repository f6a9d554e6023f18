using nimbrel;
using QVCore;

/// <summary>
/// The gold lottery: three draws for 1500 gold, ten for 5000, and ten for a video once every 12 hours. Each draw is
/// a weighted pick among the prizes whose fragments the player can still use; the result overlay shows and grants them.
/// </summary>
public sealed class LotteryPanelContrl : Component
{
    public const string TemplatePath = "Prefabs/UI/LotteryPanel";
    public const int lottery3Gold = 1500;
    public const int lottery10Gold = 5000;

    private const string GoldReason = "lottery ad gold";
    /// <summary>The piece of a paid button whose text shows its price.</summary>
    public const string PriceName = "Price";
    private const string ShareFormat = "0.00";

    public enum LotteryType
    {
        None = 0,
        Lottery_3 = 1,
        Lottery_10 = 2,
    }

    public Button btnLottery3 = null!;
    public Button btnLottery10 = null!;
    public Button btnAD10 = null!;

    /// <summary>A confirmation that stays hidden.</summary>
    public SceneObject goConfirmPanel = null!;

    public LotteryType curType;
    public SceneObject goTip = null!;
    public SceneObject goTipContent = null!;
    public SceneObject goTipItem = null!;
    public Button btnTipClose = null!;
    public Button btnTip3 = null!;
    public Button btnTip10 = null!;
    public Button btnClose = null!;
    public Label textDollars = null!;
    public Label textTalents = null!;

    /// <summary>The rows of the batch in progress.</summary>
    public List<RewardDatasDefine>? lotteryList;

    private bool isInit;

    public LotteryBtnContrl lotteryBtnContrl => field ??= btnAD10.Owner.Require<LotteryBtnContrl>();

    /// <summary>The prizes whose fragments the player can still use, in the table's order.</summary>
    public static List<RewardDatasDefine> GetValidRewardDatas() =>
        [.. DataManager.Tables.RewardDatas.Where(IsValid)];

    public static int GetAllWeight(IEnumerable<RewardDatasDefine> list) => list.Sum(row => row.RewardWeights);

    /// <summary>A batch of draws; fewer than asked when no prize is left.</summary>
    public static List<RewardDatasDefine> GetRewardsInfo(int count)
    {
        List<RewardDatasDefine> batch = [];
        for (int draw = 0; draw < count; draw++)
        {
            List<RewardDatasDefine> valid = GetValidRewardDatas();
            if (valid.Count == 0)
                break;
            batch.Add(Pick(valid, Rng.Range(0, GetAllWeight(valid))));
        }

        return batch;
    }

    /// <summary>The first row at which the running sum of weights reaches the roll, which lies in [0, total).</summary>
    public static RewardDatasDefine Pick(IReadOnlyList<RewardDatasDefine> valid, int roll)
    {
        int sum = 0;
        foreach (RewardDatasDefine row in valid)
        {
            sum += row.RewardWeights;
            if (sum >= roll)
                return row;
        }

        return valid[^1];
    }

    public static int PriceOf(LotteryType type) => type == LotteryType.Lottery_3 ? lottery3Gold : lottery10Gold;

    public void OnClickLottery(LotteryType type)
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        lotteryBtnContrl.CanelAdRequset();
        curType = type;
        if (Player.instance.dollars < PriceOf(type))
        {
            AlertTips.ShowTips("Gold Shortage!", Vector3.Zero);
            return;
        }

        OnClickConfirmPanelGet(false);
        if (type == LotteryType.Lottery_3)
            GMS.instance.OnLottery3();
        else
            GMS.instance.OnLottery10();
        GMS.instance.OnLottery();
    }

    public void OnClickConfirmPanelGet(bool isAd)
    {
        goConfirmPanel.Active = false;
        if (curType == LotteryType.None)
        {
            Log.Error("exist error :OnClickConfirmPanelGet");
            return;
        }

        if (!isAd)
        {
            Player.instance.SetDollars(Player.instance.dollars - PriceOf(curType), GoldReason);
            RefreshDollarAndTalent();
        }

        lotteryList = GetRewardsInfo(curType == LotteryType.Lottery_3 ? 3 : 10);
        if (Core.ResLoader.Instantiate(UIGetLotteryReward.TemplatePath, Owner)?.Get<UIGetLotteryReward>() is { } result)
        {
            result.lotteryContrl = this;
            result.OnInit(curType);
        }
    }

    public void RefreshDollarAndTalent()
    {
        textDollars.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
        textTalents.Text = Player.instance.GetTalentPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The odds of every prize of the table, valid or not, as shares of the weight of them all, beside the button.
    /// </summary>
    public void OnClickTip(SceneObject anchor)
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        // Only the height follows the button, so that the list stays across the middle of the screen.
        goTipContent.Position = goTipContent.Position with { Y = anchor.Position.Y };
        if (!isInit)
        {
            isInit = true;
            int total = GetAllWeight(DataManager.Tables.RewardDatas);
            foreach (RewardDatasDefine row in DataManager.Tables.RewardDatas)
            {
                SceneObject line = goTipItem.Instantiate(goTipItem.Parent);
                List<Label> texts = [.. line.GetAllInTree<Label>(includeInactive: true)];
                texts[0].Text = row.Name;
                texts[1].Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}",
                    (row.RewardWeights * 100f / total).ToString(ShareFormat, System.Globalization.CultureInfo.InvariantCulture), "%");
                line.Active = true;
            }
        }

        goTip.Active = true;
    }

    public void OnClickClose()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        lotteryBtnContrl.CanelAdRequset();
        LobbyScreens.ShowLevelMap();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        EventBus.Listen(BusMessage.REFRESH_LOTTERY_PANEL_INFO, RefreshDollarAndTalent);
        EventBus.MarkPermanent(BusMessage.REFRESH_LOTTERY_PANEL_INFO);
        ShopCamera.Use(Owner);
    }

    protected override void OnStart()
    {
        RefreshDollarAndTalent();
        goTip.Active = goTipItem.Active = goConfirmPanel.Active = false;
        btnLottery3.Clicked += () => OnClickLottery(LotteryType.Lottery_3);
        btnLottery10.Clicked += () => OnClickLottery(LotteryType.Lottery_10);
        btnTip3.Clicked += () => OnClickTip(btnTip3.Owner);
        btnTip10.Clicked += () => OnClickTip(btnTip10.Owner);
        btnTipClose.Clicked += () => goTip.Active = false;
        btnClose.Clicked += OnClickClose;
        WritePrice(btnLottery3, lottery3Gold);
        WritePrice(btnLottery10, lottery10Gold);
    }

    protected override void OnTeardown()
    {
        lotteryList?.Clear();
        EventBus.Unlisten(BusMessage.REFRESH_LOTTERY_PANEL_INFO, RefreshDollarAndTalent);
    }

    private static bool IsValid(RewardDatasDefine row) => (Global.LotteryRewardType)row.RewardType switch
    {
        Global.LotteryRewardType.MateFragment => DataManager.Tables.GetMateEquipmentByID(row.RewardID) is { } piece
            && Player.instance.GetEquipmentFragments(row.RewardID) < piece.maxFragmentCount,
        Global.LotteryRewardType.WeaponFragment => DataManager.Tables.GetWeaponByid(row.RewardID) is { } weapon
            && Player.instance.GetFragmentCounts(row.RewardID) < weapon.maxFragmentCount,
        _ => false,
    };

    private static void WritePrice(Button button, int price)
    {
        if (button.Owner.GetAllInTree<Label>(includeInactive: true).Find(label => label.Owner.Parent?.Name == PriceName)
            is { } text)
            text.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
