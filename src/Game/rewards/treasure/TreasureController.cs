using nimbrel;
using QVCore;

/// <summary>
/// The chest bar on the level map: the total of stars or crowns, the row's three chests and a tip of what a chest
/// holds. It starts collapsed, with only the last chest, and the open button expands it; after a chest opened from the
/// expanded bar the map comes back with the bar still expanded, so that the next chest is one tap away.
/// </summary>
public sealed class TreasureController : Component
{
    public const int unLockLevel = 10;
    public const float openHeight = 510;
    public const float closeHeight = 240;
    public const float openBtnHeight = -440;
    public const float closeBtnHeight = -170;

    private const float BarWidth = 80;
    private const float WeaponTipAngle = -40;
    private const float WeaponTipScale = 0.5f;
    private const float MateTipScale = 0.5f;

    public SceneObject starIcon = null!;
    public SceneObject crownIcon = null!;
    public Label allNumber = null!;
    public Button openBtn = null!;
    public SceneObject gunTips = null!;
    public Image gunIcon = null!;
    public Label fragmentNum = null!;

    /// <summary>One mark for each weapon grade, in grade order.</summary>
    [Copied] public List<SceneObject> gunLevels = [];

    public SceneObject arrowUp = null!;
    public SceneObject arrowDown = null!;
    public UiRect BgTran = null!;

    /// <summary>Chests 1 to 3.</summary>
    [Copied] public List<TreasureBoxCtrl> boxArray = [];

    public SceneObject redSign = null!;
    public GameView gv = null!;

    /// <summary>A chest was opened from the expanded bar, which the map that follows shows expanded again.</summary>
    private static bool reopen;

    private bool mIsOpen;
    private UiRect? mBtnRectTran;
    private float mTipX;
    private TreasureBoxDefine? boxData;
    private static SpriteSet? m_spriteAtlas;

    public bool IsOpen => mIsOpen;

    public TreasureBoxDefine? BoxData => boxData;

    /// <summary>A chest of the bar is being opened: the map that comes back keeps the bar as it stands now.</summary>
    public static void ChestOpening(bool barExpanded) => reopen = barExpanded;

    public void RefreshBoxInfo()
    {
        TreaseureManager.Instance.Init();
        boxData = TreaseureManager.Instance.GetFirstTreasure();
        if (boxData is null)
        {
            Owner.Active = false;
            return;
        }

        foreach (TreasureBoxCtrl box in boxArray)
            box.InitData(boxData, gv);
        bool isCrown = boxData.exchangeType == (int)Global.TreasureExchangeType.Crown;
        crownIcon.Active = isCrown;
        starIcon.Active = !isCrown;
        allNumber.Text = $"{TreaseureManager.Instance.CountOf(boxData)}/{boxData.exchangeCount3}";
    }

    public void RefreshRedSign() =>
        redSign.Active = boxArray.Exists(box => box.BoxObtainState() == TreasureBoxCtrl.ObtainState.CanObtain);

    public void OnClickOpenBtn()
    {
        Expand(!mIsOpen);
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
    }

    public void ShowGunTip(int gunID, int fragmentCount, Vector3 pos)
    {
        gunTips.Active = true;
        gunTips.LocalPosition = new Vector3(mTipX, pos.Y, 0);
        if (boxData is null)
            return;
        fragmentNum.Text = "+" + fragmentCount;
        foreach (SceneObject mark in gunLevels)
            mark.Active = false;
        if (boxData.treasureDropType != (int)Global.TreasureDropType.WeaponFragment)
        {
            m_spriteAtlas ??= Assets.Load<SpriteSet>(Global._atlasName);
            gunIcon.Sprite = m_spriteAtlas?.Find(DataManager.Tables.GetMateEquipmentByID(boxData.gunID)?.iconName ?? "");
            gunIcon.Owner.LocalRotation = Quaternion.Identity;
            gunIcon.Owner.LocalScale = new Vector3(MateTipScale);
        }
        else
        {
            gunIcon.Sprite = WeaponPictures.Diagram(gunID);
            if (DataManager.Tables.GetWeaponByid(gunID) is { } weapon && gunLevels.ElementAtOrDefault(weapon.grade) is { } mark)
                mark.Active = true;
            gunIcon.Owner.LocalRotation = Quaternion.FromAngles(0, 0, WeaponTipAngle);
            gunIcon.Owner.LocalScale = new Vector3(WeaponTipScale);
        }

        gunIcon.UseNaturalSize();
    }

    protected override void OnCreate()
    {
        EventBus.Listen<int, int, Vector3>(BusMessage.SHOW_GUN_TIP, ShowGunTip);
        EventBus.MarkPermanent(BusMessage.SHOW_GUN_TIP);
    }

    protected override void OnStart()
    {
        if (!ContrastTest.openTreasureBox || Core.Proxy.maxlevel < unLockLevel)
        {
            Owner.Active = false;
            return;
        }

        openBtn.Clicked += OnClickOpenBtn;
        mBtnRectTran = openBtn.Owner.UiRect;
        if (boxArray.Count == TreasureChest.Count)
        {
            boxArray[0].Hide(true);
            boxArray[1].Hide(true);
            boxArray[2].HideBar(true);
        }

        mTipX = gunTips.LocalPosition.X;
        gunTips.Active = false;
        arrowDown.Active = true;
        arrowUp.Active = false;
        RefreshBoxInfo();
        RefreshRedSign();
        if (reopen && Owner.Active)
            Expand(true);
        reopen = false;
    }

    protected override void OnTeardown() =>
        EventBus.Unlisten(BusMessage.SHOW_GUN_TIP, (Action<int, int, Vector3>)ShowGunTip);

    private void Expand(bool expand)
    {
        BgTran.Size = new Vector2(BarWidth, expand ? openHeight : closeHeight);
        mBtnRectTran?.AnchoredPosition = new Vector2(0, expand ? openBtnHeight : closeBtnHeight);
        arrowDown.Active = !expand;
        arrowUp.Active = expand;
        if (boxArray.Count == TreasureChest.Count)
        {
            boxArray[0].Hide(!expand);
            boxArray[1].Hide(!expand);
            boxArray[2].HideBar(!expand);
        }

        if (expand)
        {
            redSign.Active = false;
        }
        else
        {
            gunTips.Active = false;
            RefreshRedSign();
        }

        mIsOpen = expand;
    }
}
