/*
 * Runs the HUD of a battle from the shared BattleDataSource. Init finds the template's parts and
 * fills the message table, OnEnter draws the present state, and Update advances the score line and
 * the gold badge. The messages are handled without arguments, so each handler reads its values
 * from the data source, which must be up to date before a message is sent. The battle's end
 * reaches the bullet column through Data.settlementBullet, which is set on entering and cleared on
 * leaving.
 */
using Korvel;
using QVCore;
using static Korvel.GlobalConstans;

/// <summary>
/// The HUD of a level with a shot limit: the score line, the bullet column and the aimed target's name.
/// </summary>
public sealed partial class BattleNormalPanelUICtrl : UISubController
{
    private const float s_goldBuffMoveUseTime = 1;
    private const float SwitchButtonX = 266;
    private const string Crown = LinePath + "Image (1)";

    /// <summary>The parts of its template that it reaches by their paths.</summary>
    private static readonly PartPath[] PanelParts = PartPath.Of(uiPathDic[UITag.BattleNormal],
        "SwitchWeaponBtn", "CancelBtn", "MenuBtn", "BufferManager", "Name", "Name/Text", "Name/Score", "Circle",
        "bottom/weaponAttribute", "BufferManager/GoldBuffer", "BufferManager/GoldBufferPointStart",
        "BufferManager/GoldBufferPointEnd", "BulletPoint", "BulletPoint/BulletNumberText", "BulletBacking",
        "Line",
        LinePath + "Line (2)", LinePath + "Line (2)/effectImage", Crown, Crown + "/Bg", Crown + "/Content",
        LinePath + "Star01/Img", LinePath + "Star01/Content", LinePath + "Star02/Img", LinePath + "Star02/Content",
        LinePath + "Star03/Img", LinePath + "Star03/Content");

    /// <summary>
    /// Part looks paths up here and throws for one that PanelParts does not list, so a new part has
    /// to be declared there first.
    /// </summary>
    private static readonly Dictionary<string, PartPath> PanelPartByPath = PanelParts.ToDictionary(part => part.Path);

    /// <summary>
    /// Whether the panel's own weapon button shows. The battle's view has one that serves every level.
    /// </summary>
    public bool s_isNeedSwitchWeapon;

    private SceneObject mSwitchWeaponBtn = null!;
    private SceneObject mCancelBtn = null!;
    private SceneObject s_buffRoot = null!;
    private ScriptControlMove goldBufferMove = null!;
    private SceneObject s_nameRoot = null!;
    private SceneObject s_circle = null!;
    private UIFlyCurrencyImprove flyCurrency = null!;
    /// <summary>
    /// A value of 1 means that the badge is at rest, so Update leaves it alone until SetGoldBuffer
    /// starts it from 0.
    /// </summary>
    private float s_goldBuffMoveProgress = 1;

    public override UILayer layer => UILayer.Noraml;

    protected override string p_enterAnimationName => BattleNormalPanelAppearAni;
    protected override string p_exitAnimationName => BattleNormalPanelExitAni;

    private static BattleDataSource Data => BattleDataSource.Instance;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        // The parts are found before any handler is bound, since the handlers use these fields
        // without checking them.
        FindLine();
        FindBulletColumn();
        (mSwitchWeaponBtn, mCancelBtn) = (Part("SwitchWeaponBtn"), Part("CancelBtn"));
        (s_buffRoot, s_nameRoot, s_circle) = (Part("BufferManager"), Part("Name"), Part("Circle"));
        flyCurrency = Part("bottom/weaponAttribute").Require<UIFlyCurrencyImprove>();
        goldBufferMove = new ScriptControlMove(
            Part("BufferManager/GoldBuffer"),
            Part("BufferManager/GoldBufferPointStart").LocalPosition,
            Part("BufferManager/GoldBufferPointEnd").LocalPosition);
        Bind(Part("MenuBtn").Require<Button>(), OnClickMenuBtn);
        Bind(mSwitchWeaponBtn.Require<Button>(), OnClickSwitchWeaponBtn);
        MessageSet();
    }

    public override void Update()
    {
        AdvanceLine();
        // Progress is stored and passed on in one step. At one second for the whole way, a frame
        // of 0.02 seconds adds 0.02.
        if (s_goldBuffMoveProgress < 1)
            goldBufferMove.Show(s_goldBuffMoveProgress += Clock.Delta / s_goldBuffMoveUseTime);
    }

    public override void Destroy()
    {
        base.Destroy();
        // The icons belong to a pool, so they are released here along with any tweens of an
        // unfinished settlement.
        ClearBulletColumn();
    }

    public void OnClickMenuBtn()
    {
        VantorFacade.Instance.SendNotification(EventsEnum.AskToQuit);
        Core.Sound.Play(UI_BUTTON);
    }

    public void OnClickSwitchWeaponBtn() => Core.Sound.Play(UI_BUTTON);

    // The cancel button may be bound to the pointer's coming and going; it shows nothing for either.
    public void OnPointerEnterCanelBtn(PointerEvent baseEventData) { }

    public void OnPointerExitCanelBtn(PointerEvent baseEventData) { }

    public void IsShowCancel(bool isShow)
    {
        mCancelBtn.Active = isShow;
        // The weapon button gives way to the cancel button, and comes back only if this panel is
        // meant to show its own.
        mSwitchWeaponBtn.Active = s_isNeedSwitchWeapon && !isShow;
    }

    protected override void OnEnter()
    {
        // This sets the target that SetScore then fills to at once, so on entering the line stands
        // at the current score without sliding. The next Update finds it there and ends the
        // animation.
        SetScoreAni();
        SetScore();
        SetStar();
        // Icons that are too many on entering were not just fired, so they leave without the
        // animation.
        SetBullet(isAnimated: false);
        SetGoldBuffer();
        LayOverScoreBar();
        Data.settlementBullet = Settlement;
        mSwitchWeaponBtn.Active = s_isNeedSwitchWeapon;
    }

    protected override void OnExit()
    {
        // Without this, the data source would keep the panel reachable and could start a
        // settlement after it has left.
        Data.settlementBullet = null;
        s_buffRoot.Active = s_nameRoot.Active = s_circle.Active = false;
    }

    private static void Bind(Button button, Action handler)
    {
        // Clearing first keeps a handler from running twice for one click if Init meets the same
        // button again.
        button.RemoveListeners();
        button.Clicked += handler;
    }

    /// <summary>A part that <see cref="PanelParts" /> declares.</summary>
    private SceneObject Part(string path) => PanelPartByPath[path].Require(p_root);

    private void MessageSet()
    {
        // Only the line starts to move on this message; the score text and stars follow when
        // AdvanceLine reaches the target.
        p_messageEventDic[UIMessageContent.UpdateBattleScore] = SetScoreAni;
        p_messageEventDic[UIMessageContent.UpdateBattleButtle] = () => SetBullet(isAnimated: true);
        p_messageEventDic[UIMessageContent.OpenCancelBtn] = () => IsShowCancel(true);
        p_messageEventDic[UIMessageContent.CloseCancelBtn] = () => IsShowCancel(false);
        p_messageEventDic[UIMessageContent.GunAttributeFlyUI] = FlyGunAttribute;
        p_messageEventDic[UIMessageContent.ShowSwitchWeaponBtn] = OnShowSwitchWeaponBtn;
        p_messageEventDic[UIMessageContent.UpdateObjectName] = SetName;
        p_messageEventDic[UIMessageContent.UpdateShowCircle] = UpdateShowCircle;
    }

    /// <summary>
    /// This slides the button along X but does not activate it; that depends on
    /// s_isNeedSwitchWeapon.
    /// </summary>
    private void OnShowSwitchWeaponBtn() => mSwitchWeaponBtn.MoveLocalTo(axis: 0, SwitchButtonX, 0.3f);

    private void SetName()
    {
        s_nameRoot.Active = Data.lookObjectName != "";
        if (!s_nameRoot.Active)
            return;
        Part("Name/Text").Require<Label>().Text = Data.lookObjectName;
        Part("Name/Score").Require<Label>().Text = Data.lookObjectScore;
    }

    private void UpdateShowCircle()
    {
        s_circle.Active = Data.circleActive;
        // The position is in world space but the scale is local, so the parent's scale still
        // affects the circle's size.
        if (Data.circleActive)
            (s_circle.Position, s_circle.LocalScale) = (Data.circlePosition, new Vector3(Data.circleScale));
    }

    private void SetGoldBuffer()
    {
        int multiple = GlobalDataSource.Instance.goldMultiple;
        // A multiple of 1 or less changes nothing for the player, so the whole badge is hidden and
        // its move is not started.
        s_buffRoot.Active = multiple > 1;
        if (multiple <= 1)
            return;
        goldBufferMove.target.Require<AutoLoadMiniPrefab>().SetData($"x{multiple}");
        // Setting the progress to 0 inside the call both puts the badge at its start and lets
        // Update carry it on from the next frame.
        goldBufferMove.Show(s_goldBuffMoveProgress = 0);
    }

    private void FlyGunAttribute()
    {
        flyCurrency.Owner.Active = true;
        // The score changes only in the callback, once the flight is over, and the bonus and cap
        // are read then, not at take-off. Both are set to 0 afterwards, so that the same bonus is
        // not added again.
        flyCurrency.FlyCurrency(flyDest.Position, () =>
        {
            (int bonus, int cap) = (Data.gunAttributeLv, Data.goldScore);
            flyCurrency.Owner.Active = false;
            // A bonus of 50 with a cap of 31 is over the cap, so four fifths of the cap count:
            // 24.8, rounded up to 25. With a cap of 100, or of 0, which means no cap, the full 50
            // is added.
            Data.currentScore += cap > 0 && cap < bonus ? (int)Math.Ceiling(cap * 4 / 5.0) : bonus;
            (Data.gunAttributeLv, Data.goldScore) = (0, 0);
        });
    }
}
