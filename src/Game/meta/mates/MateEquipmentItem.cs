using nimbrel;

/// <summary>One cell of the mate screen: a piece of her equipment and how many of its fragments are in.</summary>
public sealed class MateEquipmentItem : Component
{
    private const float SlideSeconds = 0.3f;

    public Image icon = null!;

    /// <summary>The parent of the count texts.</summary>
    public SceneObject textTrans = null!;

    public Label textCur = null!;
    public Label textAll = null!;
    public Slider mSlider = null!;
    public SceneObject imgCollectComplete = null!;
    public Button button = null!;

    public GameMatePanel? gameMatePanel { get; private set; }
    public MateEquipmentDefine? mateEquipment { get; private set; }
    public int curCount { get; private set; }
    private Tween? tween;

    public void OnInit(MateEquipmentDefine piece, int equipedCount, GameMateDefine mate, GameMatePanel panel)
    {
        (mateEquipment, curCount, gameMatePanel) = (piece, equipedCount, panel);
        icon.Sprite = panel.LoadSprite(piece.iconName);
        bool complete = Player.instance.MateState(mate.ID) == nimbrel.data.MateState.MateOwn
            || (Player.instance.GetTempEquipmentFragments(piece.ID) == 0 && equipedCount >= piece.maxFragmentCount);
        if (complete)
        {
            ShowComplete();
            return;
        }

        imgCollectComplete.Active = false;
        (textTrans.Active, mSlider.Owner.Active) = (true, true);
        ShowCount();
        mSlider.SetQuietly(Ratio);
        EventBus.Send(BusMessage.SET_MATE_EQUIPMENT, piece.ID, false);
    }

    /// <summary>
    /// The piece's unseen fragments have flown in. They leave the save's unseen list only once the bar has filled, so
    /// that a player who leaves before then sees them arrive again.
    /// </summary>
    public void OnReceiveFragment()
    {
        if (mateEquipment is not { } piece)
            return;
        tween?.Cancel();
        curCount = Math.Clamp(curCount + Player.instance.GetTempEquipmentFragments(piece.ID), 0, piece.maxFragmentCount);
        ShowCount();
        tween = mSlider.SlideTo(Ratio, SlideSeconds).BoundTo(this).Then(() =>
        {
            Player.instance.ReleaseTempFragments(piece.ID);
            if (curCount < piece.maxFragmentCount)
                return;
            ShowComplete();
            EventBus.Send(BusMessage.SET_GAMEMATE_INFO);
        });
    }

    protected override void OnCreate() => button.Clicked += () =>
    {
        if (mateEquipment is { } piece)
            EventBus.Send(BusMessage.SHOW_EQUIP_ORIGIN, piece.ID);
    };

    private float Ratio => mateEquipment is { maxFragmentCount: > 0 } piece ? (float)curCount / piece.maxFragmentCount : 1;

    private void ShowCount()
    {
        textCur.Text = curCount.ToString();
        textAll.Text = "/" + mateEquipment!.maxFragmentCount;
    }

    private void ShowComplete()
    {
        imgCollectComplete.Active = true;
        (textTrans.Active, mSlider.Owner.Active) = (false, false);
        EventBus.Send(BusMessage.SET_MATE_EQUIPMENT, mateEquipment!.ID, true);
    }
}
