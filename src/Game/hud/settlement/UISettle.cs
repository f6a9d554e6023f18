using nimbrel;

/// <summary>The popup of a gift of currency, which goes straight to the player.</summary>
public sealed class UISettle : CurrencySettlement
{
    private const string ReceivedKey = "AlreadyReceived";

    /// <summary>Tells the rating prompt that follows the gift which stage to go on to.</summary>
    public Action<ToEvaluate>? GivenStage;

    public void OnSettleRewardCurrency(int dollars, int diamonds) =>
        (this.dollars, this.diamonds) = (dollars, diamonds);

    public override void ReceiveCurrency()
    {
        if (IsPaid)
            return;
        IsPaid = true;
        SetCurrency(1);
        Scenes.FindFirst<GameBGView>()?.Refresh();
        // The weapon gift panel that opened this hands the prompt the stage to go on to.
        SceneObject prompt = QVCore.Core.ResLoader.Instantiate(ChallengeItem.RatingPath, parents.Parent);
        GivenStage?.Invoke(prompt.Require<ToEvaluate>());
        parents.Destroy();
    }

    public override void SetCurrency(int multiple)
    {
        Player player = Player.instance;
        player.SetDollars(player.dollars + multiple * dollars, "uisettle gold");
        player.SetDiamonds(player.diamonds + multiple * diamonds);
        SettingsStore.Current.Set(ReceivedKey, 1);
        parents.Active = false;
    }
}
