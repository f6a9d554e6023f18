/// <summary>A counter that jumps or counts to an amount.</summary>
public sealed class UICurrencyTextChange : Component
{
    public Label currency = null!;

    /// <summary>Shows large amounts in their short form.</summary>
    public bool isChangeScale;

    private int mCurNum;

    public void RefreshCurrency(int amount) => currency.Text = Format(mCurNum = amount);

    /// <summary>Counts from the amount that it last jumped to.</summary>
    public void RefreshCurrencyWithAnim(int amount) => currency.Count(mCurNum, amount, Format);

    private string Format(int amount) => isChangeScale ? Global.CurrencyScaleConversion(amount) : amount.ToString();
}
