using nimbrel;
using QVCore;

/// <summary>The confirmation of a restart of the run, which costs 300 gold.</summary>
public sealed class RankingRestPanel : Component
{
    public const string TemplatePath = "Prefabs/UI/RankingResetConfirmPanel";

    public Button btnClose = null!;
    public Label timeText = null!;
    public Label price = null!;
    public Button btnGet = null!;
    public Top50Controller? mTop50Ctrl;

    /// <summary>Pays and restarts; gold that ran short since the board's check leaves everything as it was.</summary>
    public void OnClickGet()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_TIMERACE_ENTRYFEE);
        Player save = Player.instance;
        if (save.dollars >= RankingManager.RankingResetCost)
        {
            save.SetDollars(save.dollars - RankingManager.RankingResetCost, "ranking reset");
            save.SetCurRankStartOrEnd(false);
            save.SetRankingLv(0);
            EventBus.Send(RankingPanel.CurrencyEvent);
            GMS.instance.OnClickRankingResetConfirm();
            mTop50Ctrl?.OnRankReset();
        }

        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        price.Text = $"{RankingManager.RankingResetCost}";
        timeText.Text = RankingPanel.RunClockText();
        btnGet.Clicked += OnClickGet;
        btnClose.Clicked += () =>
        {
            Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
            Owner.Destroy();
        };
    }
}
