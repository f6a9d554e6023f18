/// <summary>A popup that counts up an amount of gold and diamonds for the player to receive.</summary>
public abstract class CurrencySettlement : Component, ICountingSettlement
{
    public const string EnterClip = "CountMoneyNewAni";

    public Label dollarText = null!;
    public Label diamondText = null!;
    public Button clickToReceive = null!;
    public int dollars;
    public int diamonds;
    public ClipPlayer ani = null!;

    /// <summary>The popup's root.</summary>
    public SceneObject parents = null!;

    /// <summary>The open chest.</summary>
    public Image Box = null!;

    private Tween? tween_1;
    private Tween? tween_2;

    /// <summary>Set once it has paid, so that no button pays again.</summary>
    protected bool IsPaid { get; set; }

    /// <summary>Opens the popup, and gives how long that takes.</summary>
    public float PalyEnterAni()
    {
        Box.Enabled = true;
        dollarText.Text = diamondText.Text = "";
        return ani.Replay(EnterClip)!.Length;
    }

    public virtual void PlayfigureAni(float length) => Count(fromMultiple: 0, toMultiple: 1, length, length);

    public abstract void ReceiveCurrency();

    public abstract void SetCurrency(int multiple);

    protected override void OnCreate() => clickToReceive.Clicked += ReceiveCurrency;

    /// <summary>Counts both amounts, in place of any count that is running, and gives the diamonds' count.</summary>
    protected Tween Count(int fromMultiple, int toMultiple, float dollarSeconds, float diamondSeconds)
    {
        tween_1?.Cancel();
        tween_2?.Cancel();
        tween_1 = dollarText.Count(fromMultiple * dollars, toMultiple * dollars, seconds: dollarSeconds);
        return tween_2 = diamondText.Count(fromMultiple * diamonds, toMultiple * diamonds, seconds: diamondSeconds);
    }
}
