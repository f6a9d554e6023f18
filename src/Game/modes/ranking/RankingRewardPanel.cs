using nimbrel;
using QVCore;

/// <summary>
/// The prize of the round that has ended, by the place that the player held. A panel that goes unclaimed pays as
/// it goes, so that no prize is lost by leaving the screen.
/// </summary>
public sealed class RankingRewardPanel : Component
{
    private const int CollectText = 90006;
    private const int ContinueText = 90001;

    public SceneObject goRewrad = null!;
    public SceneObject goNoReward = null!;
    public Button btnGet = null!;
    public bool hasReward;
    public int rewardGolds;
    public Label textGolds = null!;

    private bool isPaid;

    /// <summary>Pays the stored place's prize, once: the place is cleared with it.</summary>
    public static int PayPrize()
    {
        Player save = Player.instance;
        int golds = RankingManager.AwardOf(save.RankingOrder);
        if (golds > 0)
            save.SetDollars(save.dollars + golds, "ranking reward");
        save.SetRankOrder(0);
        save.SetRankingLv(0);
        EventBus.Send(BusMessage.REFRESH_RANK_PANEL_CURRENCY);
        EventBus.Send(BusMessage.REFRESH_RANK_MAP);
        return golds;
    }

    public void OnInit()
    {
        rewardGolds = RankingManager.AwardOf(Player.instance.RankingOrder);
        hasReward = rewardGolds > 0;
        goRewrad.Active = hasReward;
        goNoReward.Active = !hasReward;
        textGolds.Text = $"{rewardGolds}";
        // With no place there is nothing to collect: the button only goes on to the new round.
        btnGet.Owner.GetInTree<Label>()?.Text = hasReward
            ? Global.GetLanguage(CollectText, "COLLECT")
            : Global.GetLanguage(ContinueText, "CONTINUE");
    }

    public void OnClickBtnGet()
    {
        Core.Sound.Play(hasReward ? Korvel.GlobalConstans.UI_LEVELUP : Korvel.GlobalConstans.UI_BUTTON);
        Pay();
        Owner.Destroy();
    }

    protected override void OnCreate() => btnGet.Clicked += OnClickBtnGet;

    protected override void OnTeardown() => Pay();

    private void Pay()
    {
        if (isPaid)
            return;
        isPaid = true;
        PayPrize();
    }
}
