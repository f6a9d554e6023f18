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
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        Player save = Player.instance;
        if (save.dollars >= RankingManager.RankingResetCost)
        {
            save.SetDollars(save.dollars - RankingManager.RankingResetCost, "ranking gold");
            save.SetCurRankStartOrEnd(false);
            save.SetRankingLv(0);
            EventBus.Send(BusMessage.REFRESH_RANK_PANEL_CURRENCY);
            GMS.instance.OnClickRankingResetConfirm();
            mTop50Ctrl?.OnRankReset();
        }

        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        price.Text = $"{RankingManager.RankingResetCost}";
        ShowTime();
        Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
        btnGet.Clicked += OnClickGet;
        btnClose.Clicked += () =>
        {
            Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
            Owner.Destroy();
        };
    }

    /// <summary>The run goes on behind the confirmation, and its time with it.</summary>
    protected override void OnFrame() => ShowTime();

    private void ShowTime() =>
        timeText.Text = mTop50Ctrl.Exists() ? mTop50Ctrl.playerConsumeTime.Text : RankingPanel.RunClockText();
}
