/*
 * Waits hidden for SHOW_EQUIP_ORIGIN, which a cell of the mate screen sends with its piece's id
 * when clicked. OnInit then fills in the texts, bar and icon for that piece and shows the object
 * last. Closing only hides it, so one popup and its subscription serve click after click until
 * OnTeardown.
 */
using QV.Loader;
using QVCore;
using nimbrel;

/// <summary>The popup that tells how far a piece of a mate's equipment is, and where more of it comes from.</summary>
public sealed class EquipmentOriginInfo : Component
{
    /// <summary>A full turn of the light every five seconds.</summary>
    private const float LightTurn = -36000;
    /// <summary>
    /// Over 500 seconds, -36000 degrees make 100 whole turns, so the light ends at the angle it
    /// began with and the repeat shows no jump.
    /// </summary>
    private const float LightTurnSeconds = 500;

    public Label equipmentName = null!;
    public Label text_cur = null!;
    public Label text_all = null!;
    public Image icon = null!;
    public Button btnClose = null!;
    public Slider mSlider = null!;
    public SceneObject lightImg = null!;
    public Label descriptionText = null!;

    private SpriteSet? m_spriteAtlas;

    public void OnInit(int Id)
    {
        if (DataManager.Tables.GetMateEquipmentByID(Id) is not { } piece)
            return;
        Core.Sound.Play("UI_TURN_OUT");
        equipmentName.Text = Global.GetLanguage(GameMatePanel.TextId(piece.name), "");
        int collected = Player.instance.GetEquipmentFragments(Id);
        text_cur.Text = collected.ToString();
        text_all.Text = "/" + piece.maxFragmentCount;
        // The cast keeps the fraction, so 5 of 20 gives 0.25; a piece that needs no fragments
        // counts as full instead of dividing by zero.
        mSlider.SetQuietly(piece.maxFragmentCount > 0 ? (float)collected / piece.maxFragmentCount : 1);
        descriptionText.Text = Global.GetLanguage(GameMatePanel.TextId(piece.originDescription), "");
        // The hint on where to find more goes away once the bar is full, so the bar must be set
        // first.
        descriptionText.Owner.Active = mSlider.Value < mSlider.Max;
        icon.Sprite = (m_spriteAtlas ??= Assets.Load<SpriteSet>(Global._atlasName))?.Find(piece.iconName);
        Owner.Active = true;
    }

    public void OnClickClose()
    {
        Core.Sound.Play("UI_BUTTON");
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.SHOW_EQUIP_ORIGIN);
        EventBus.Listen<int>(BusMessage.SHOW_EQUIP_ORIGIN, OnInit);
        btnClose.Clicked += OnClickClose;
    }

    protected override void OnStart()
    {
        Owner.Active = false;
        Tweens.Value(0, LightTurn, LightTurnSeconds, angle => lightImg.LocalAngles = new Vector3(0, 0, angle))
            .Repeat(Tween.Forever).BoundTo(this);
    }

    protected override void OnTeardown() => EventBus.Unlisten(BusMessage.SHOW_EQUIP_ORIGIN, OnInit);
}
