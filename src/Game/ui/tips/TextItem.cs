/// <summary>A prize that hangs over a point of the field, rises, and goes back to its pool.</summary>
public sealed class TextItem : ScreenWord
{
    public const string Clip = "FloatTextAni";

    public Image currencyImg = null!;
    public Label currencyVaule = null!;
    public Sprite dollar = null!;
    public Sprite diamond = null!;

    public void SetItemInfo(Currency currency)
    {
        currencyImg.Sprite = currency.type switch
        {
            Global.CurrencyType.Dollar => dollar,
            Global.CurrencyType.Diamond => diamond,
            _ => currencyImg.Sprite,
        };
        currencyVaule.Text = currency.value.ToString();
    }

    public void PalyFloatAni(Global.CurrencyType type) =>
        HoverAndRise(Clip, () => ObjectPool.GetInstance().RecycleObj(type, this));
}
