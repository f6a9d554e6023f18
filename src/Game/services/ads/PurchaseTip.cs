/// <summary>
/// The passing tip of shops and ad offers. A new text replaces the old one without restarting the animation.
/// </summary>
public sealed class PurchaseTip : Component
{
    public const string TemplatePath = "UnPack/TipPurchase";
    public const string tipsShopAni = "NoEnoughStarAni";
    public const string tipsEnterAni = "TipsOfNoAdAni";

    private const string NoAdText = "PLEASE TRY AGAIN LATER";

    public ClipPlayer ani = null!;
    public Label tips = null!;

    /// <summary>
    /// An unlisted currency gives an empty text, yet the clip still plays.
    /// </summary>
    public void OnCoinInsufficient(int currencyType) => Show(tipsShopAni, (Global.CurrencyType)currencyType switch
    {
        Global.CurrencyType.Coin or Global.CurrencyType.Dollar => "NO ENOUGH COINS",
        Global.CurrencyType.Diamond => "NO ENOUGH DIAMONDS",
        Global.CurrencyType.RewardAdView => NoAdText,
        _ => "",
    });

    public void TipsOfNoAd() => TipsOfDIY(NoAdText);

    public void TipsOfDrawing() => TipsOfDIY("IN THE DRAWINGS");

    public void TipsOfDIY(string content) => Show(tipsEnterAni, content);

    private void Show(string clip, string text)
    {
        // The text changes even while a clip runs, but the clip does not. A coin shortage reported
        // during the no-ad tip thus shows its words in the tipsEnterAni animation, and tipsShopAni
        // is not played afterwards.
        tips.Text = text;
        if (!ani.IsPlaying())
            ani.Play(clip);
    }
}
