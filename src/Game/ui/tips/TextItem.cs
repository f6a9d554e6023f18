/// <summary>A prize that hangs over a point of the field, rises, and goes back to its pool.</summary>
public sealed class TextItem : Component
{
    public const string Clip = "FloatTextAni";

    private const float RiseSeconds = 0.4f;

    /// <summary>In canvas units a frame, by the end.</summary>
    private const float RiseSpeed = 8;

    public Image currencyImg = null!;
    public Label currencyVaule = null!;
    public Sprite dollar = null!;
    public Sprite diamond = null!;
    public ClipPlayer ani = null!;

    // The caller sets these before each use. The size is that of the area in which the word moves.
    public Vector3 hitPos;
    public Camera? mCamera;
    public float width;
    public float Height;

    private Vector2 Place => mCamera is null ? default : (mCamera.WorldToViewport(hitPos).XY - new Vector2(0.5f)) * new Vector2(width, Height);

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

    public void PalyFloatAni(Global.CurrencyType type)
    {
        (Owner.Active, Owner.LocalPosition) = (true, new Vector3(Place, 0));
        Tweens.Value(0, 1, ani.Replay(Clip)?.Length ?? 0, _ => Owner.LocalPosition = new Vector3(Place, 0)).BoundTo(this).Then(() =>
            Tweens.Value(0, RiseSpeed, RiseSeconds, speed => Owner.LocalPosition = new Vector3(Place.X, Owner.LocalPosition.Y + speed, 0))
                .Eased(Ease.Linear)
                .BoundTo(this)
                .Then(() => ObjectPool.GetInstance().RecycleObj(type, this)));
    }
}
