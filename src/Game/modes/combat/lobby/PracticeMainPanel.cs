using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// The combat mode's lobby: a carousel of the machine guns, unlocked one after another, bought with gold and equipped;
/// the gold, the next stage, the daily gold, and the ways into a battle and back to the map. On its first opening the
/// first gun of the combat list is the player's, in use.
/// </summary>
public sealed class PracticeMainPanel : Component
{
    public const string ModelFolder = "Weapon/DungeonWeapon/";
    public const string PurchasePopupPath = "UnPack/Dungeon/OnPurchaseSuccess";
    public const string PurchasePopupHorPath = "UnPack/DungeonPorTrait/OnPurchaseSuccess";
    public const string DailyGoldPath = "UnPack/Dungeon/DailyGoldPanel";
    public const string DailyGoldHorPath = "UnPack/DungeonPorTrait/DailyGoldPanel";
    public const string UpgradeFxPath = "UnPack/FX/fx_ui_weapon_light_lizi";

    /// <summary>The popups of the layout in use.</summary>
    public static string PurchasePopupPathOfLayout =>
        UIManager.isHorizontalVersion ? PurchasePopupHorPath : PurchasePopupPath;

    public static string DailyGoldPathOfLayout => UIManager.isHorizontalVersion ? DailyGoldHorPath : DailyGoldPath;

    /// <summary>How far a ray from the carousel's camera looks for an arrow.</summary>
    private const float ArrowReach = 10;

    private const float ScaleSeconds = 0.1f;

    /// <summary>How far the guns stand higher in the portrait layout, above the buttons below them.</summary>
    private const float PortraitRaise = 0.128f;

    /// <summary>The raise where the screen's safe area is lower than the screen.</summary>
    private const float NotchedRaise = 0.08f;

    /// <summary>How much higher the light of a new gun rises in the portrait layout.</summary>
    private const float UpgradeFxRaise = 0.094f;

    /// <summary>The size of the guns beside the shown one.</summary>
    private const float SideScale = 0.5f;

    public Button btnPurchase = null!;
    public Button btnEquip = null!;
    public Button btnEnter = null!;
    public SceneObject btnLock = null!;
    public SceneObject goBtn = null!;
    public SceneObject goProperty = null!;
    public SceneObject topRight = null!;
    public Label coins = null!;
    public Label weaponName = null!;
    public Label curLevel = null!;
    public Label curWepaonPrice = null!;
    public CarouselArrow btn_left = null!;
    public CarouselArrow btn_right = null!;

    /// <summary>The camera that sees the carousel, through which a press finds an arrow.</summary>
    public Camera mCamera = null!;

    /// <summary>The picture on the screen in which that camera's view is shown.</summary>
    public UiRect carouselView = null!;
    public Button btn_Back = null!;
    public Button btn_DailyGold = null!;
    public SceneObject dailyParent = null!;

    /// <summary>Where the carousel of models stands.</summary>
    public SceneObject stage = null!;

    /// <summary>Where the carousel's point stands in the stage before the layout raises it.</summary>
    public Vector3 pointHome;

    /// <summary>The panel's entrance, after which the finger comes.</summary>
    public ClipPlayer? enterAnim;

    /// <summary>The shown gun's properties, under its lock, Buy or Equip.</summary>
    [Copied] public List<Label> previewNames = [];

    /// <inheritdoc cref="previewNames" />
    [Copied] public List<Label> previewValues = [];

    [Copied] public List<WeaponAttributeItem> attributeItemArray = [];

    public float clearanceDistance = 0.22f;
    public float offset = 0.03f;

    public WeaponDefine? curWeapon { get; private set; }
    public SceneObject? preBtnState { get; private set; }
    public int preIndex { get; private set; } = -1;
    public ScrollView3DUtil? scrollView3D { get; private set; }
    public SceneObject? mFinger { get; private set; }
    public List<int> weaponList { get; private set; } = [];

    /// <summary>The models' slots in carousel order; a gun without a model keeps an empty slot.</summary>
    public List<SceneObject> weaponModelList { get; } = [];

    private Routine? mCall;

    /// <summary>The light of a new gun, loaded once.</summary>
    private SceneObject? goFx_2;

    private static Player Save => Player.instance;

    /// <summary>Hands out the first gun, owned and in use, and offers the next one for sale.</summary>
    public static void GiveFirstGun()
    {
        if (Save.GetMaxOrderId != 0 || Save.GetWeaponByOrderId(1) is var first && first == Player.NoWeapon)
            return;
        Save.SetCurUpgradeWeapon(1);
        Save.SetWeaponState(WeaponState.Own);
        Save.SetWeaponInUse(first);
        MoveUpgradeOn();
    }

    /// <summary>The combat guns in carousel order: the regular machine guns by their show order.</summary>
    public static List<int> CarouselWeapons() => [.. Save.GetWeaponList().Select(row => row.id)];

    public void SetCoins() => coins.Text = Global.CurrencyScaleConversion(Save.dollars);

    public void SetWeaonShowOrHide(bool isShow)
    {
        if (scrollView3D is { } carousel && carousel.Exists())
            carousel.Owner.Active = isShow;
    }

    public void ShowWeaponList(bool flag)
    {
        btn_left.Owner.Active = btn_right.Owner.Active = flag;
        foreach (SceneObject slot in weaponModelList)
            slot.Active = flag;
    }

    public void HideDailyGold() => btn_DailyGold.Owner.Active = false;

    /// <summary>The gun bought last is done with: the next one of the list is the one to buy.</summary>
    public void OnWeaponUpgradeComplete()
    {
        if (curWeapon is null)
            return;
        MoveUpgradeOn();
    }

    /// <summary>A light rises round the shown gun, and goes once its particles have.</summary>
    public void OnUpgradeComPlete()
    {
        if (!scrollView3D.Exists() || (goFx_2 ??= Assets.Load<SceneObject>(UpgradeFxPath)) is not { } template)
            return;
        SceneObject light = template.Instantiate(scrollView3D.Owner);
        light.LocalPosition = new Vector3(0, UIManager.isHorizontalVersion ? 0 : UpgradeFxRaise, 0);
        light.Active = true;
        float lasts = light.GetAllInTree<ParticleEmitter>().Select(particles => particles.Duration).DefaultIfEmpty(0).Max();
        Tweens.Delay(lasts, () =>
        {
            if (light.Exists())
                light.Destroy();
        }).BoundTo(this);
    }

    public void OnPageChanged(int index)
    {
        if (index < 0 || index >= weaponList.Count)
            return;
        curWeapon = DataManager.Tables.GetWeaponByid(weaponList[index]);
        curWepaonPrice.Text = Global.CurrencyScaleConversion(curWeapon?.price ?? 0);
        SetArrow(btn_left, index > 0);
        SetArrow(btn_right, index < weaponList.Count - 1);
        OnSwitchWepaon();
        ResetWeaponRot(index);
    }

    /// <summary>Shows the lock, Buy, Equip or the attribute rows, by the shown gun's state.</summary>
    public void OnSwitchWepaon()
    {
        if (curWeapon is not { } weapon || weaponList.Count == 0)
            return;
        int order = Save.GetMaxOrderId;
        int place = weaponList.IndexOf(weapon.id);
        goBtn.Active = goProperty.Active = topRight.Active = false;
        weaponName.Text = weapon.name;
        preBtnState?.Active = false;
        if (order < place + 1)
        {
            goBtn.Active = btnLock.Active = true;
            preBtnState = btnLock;
        }
        else if (Save.IsWeaponInUse(weapon.id))
        {
            goProperty.Active = topRight.Active = true;
            RefreshAttriState();
        }
        else
        {
            goBtn.Active = true;
            SceneObject shown = IsForSale(weapon) ? btnPurchase.Owner : btnEquip.Owner;
            shown.Active = true;
            preBtnState = shown;
        }

        ShowPreview(weapon);
    }

    /// <summary>
    /// Buys the shown gun with gold and equips it. Only the gun on sale that is not yet owned is bought, so that a
    /// second press before the screen has changed charges nothing.
    /// </summary>
    public void OnClickBtnPurchase()
    {
        if (curWeapon is not { } weapon || !IsForSale(weapon) || Save.dollars < weapon.price)
            return;
        Save.SetDollars(Save.dollars - weapon.price, "purchase weapon");
        Save.SetWeaponState(WeaponState.Own);
        SetCoins();
        OnPurchaseSuccess(weapon);
        OnClickBtnEquip();
        OnWeaponUpgradeComplete();
    }

    public void OnClickBtnEquip()
    {
        if (curWeapon is not { } weapon || Save.GetMaxOrderId < weaponList.IndexOf(weapon.id) + 1)
            return;
        goBtn.Active = false;
        goProperty.Active = topRight.Active = true;
        Save.SetWeaponInUse(weapon.id);
        EndGuide();
        HandleGuide();
        RefreshAttriState();
    }

    public void RefreshAttriState()
    {
        if (attributeItemArray.Count == 0 || curWeapon is not { } weapon)
            return;
        foreach (WeaponAttributeItem row in attributeItemArray)
        {
            row.SetAttributeState(weapon);
            row.RefreshTipState();
        }

        CheckAdEnable();
    }

    /// <summary>Offers an upgrade video on the rows of the gun on sale, now and then.</summary>
    public void CheckAdEnable()
    {
        const int Chance = 70;
        if (!AdManager.IsInitialized || !AdManager.instance.HasLoadedRewardedAd || curWeapon is not { } weapon
            || !Save.IsUpgradeWeapon(weapon.id) || !korvel.CSAdManager.Instance.CanPlayUpgradeAD()
            || !UIManager.upgradeAdEnable || Rng.Range(1, 101) > Chance)
            return;
        foreach (WeaponAttributeItem row in attributeItemArray)
            row.OnSetAdState(false);
    }

    /// <summary>Points at ENTER, or at the right arrow when the next gun is affordable.</summary>
    public void HandleGuide()
    {
        SceneObject parent = btnEnter.Owner;
        float mirror = 1;
        Vector3 target = parent.Position;
        if (!Save.IsUpgradeWeapon(Save.GetWeaponInUseCS) && btn_right.Interactable
            && weaponList.IndexOf(Save.GetWeaponInUseCS) is >= 0 and var place && place + 1 < weaponList.Count
            && DataManager.Tables.GetWeaponByid(weaponList[place + 1]) is { } next && Save.dollars >= next.price)
            (target, parent, mirror) = (OnScreen(btn_right.Owner.Position), goProperty, -1);
        if (mFinger.Exists())
            return;
        mFinger = Assets.Require<SceneObject>(FingerGuide.TemplatePath).Instantiate(parent);

        // The finger points; it takes no place in the layout of what it is put under.
        mFinger.GetOrAdd<LayoutItem>().Ignored = true;
        (mFinger.Position, mFinger.LocalScale) = (target, new Vector3(mirror, 1, 1));
    }

    public void EndGuide()
    {
        if (!mFinger.Exists())
            return;
        Game.CancelCall(mCall);
        mFinger.Destroy();
        mFinger = null;
    }

    public void ChangeGuide()
    {
        EndGuide();
        HandleGuide();
    }

    /// <summary>The finger comes once the entrance is over.</summary>
    public void OnEnterAnimEnd()
    {
        float length = enterAnim?.Clips.FirstOrDefault()?.Length ?? 0;
        if (length <= 0)
            return;
        mCall = Game.DelayedCall(() =>
        {
            HandleGuide();
            Save.SetGuideState(Guide.None);
        }, length);
    }

    /// <summary>The point's height in the layout: raised in portrait, less so under a notch.</summary>
    public static float PointRaise(bool isHorizontal, Rect safeArea, float screenHeight) =>
        isHorizontal ? 0 : safeArea.Height < screenHeight ? NotchedRaise : PortraitRaise;

    public void CheckDailyGoldShow()
    {
        btn_DailyGold.Clicked += OnClickDailyGold;
        btn_DailyGold.Owner.Active = korvel.CSAdManager.Instance.CanPlayTodayGoldAD();
    }

    public void OnClickDailyGold()
    {
        SceneObject? popup = Core.ResLoader.Instantiate(DailyGoldPathOfLayout, dailyParent);
        if (popup?.Get<DailyGoldAdController>() is not { } daily)
            return;
        daily.Show(this);
        ShowWeaponList(false);
    }

    /// <summary>The arrow of the carousel under a point of the screen, by a ray from the carousel's camera.</summary>
    public CarouselArrow? ArrowUnder(Vector2 point)
    {
        if (carouselView.ScreenToLocal(point) is not { } local || !carouselView.Area.Contains(local))
            return null;
        Vector2 seen = (local - carouselView.Area.Min) / carouselView.Area.Size;
        Vector3 near = mCamera.ViewportToWorld(new Vector3(seen, mCamera.Near));
        Vector3 far = mCamera.ViewportToWorld(new Vector3(seen, mCamera.Near + ArrowReach));
        return Physics.CastRay(new Ray(near, far - near), ArrowReach)?.Collider.Owner.Get<CarouselArrow>();
    }

    /// <summary>Where a point of the carousel's space is seen on the screen, in the panel's world.</summary>
    public Vector3 OnScreen(Vector3 point)
    {
        Vector3 seen = mCamera.WorldToViewport(point);
        Vector2 local = carouselView.Area.Min + seen.XY * carouselView.Area.Size;
        return carouselView.Owner.PointToWorld(new Vector3(local, 0));
    }

    public void OnClickBtnEnter()
    {
        EndGuide();
        EventBus.Send(BusMessage.ENTER_LEVEL_CS);
        if (!CsGameView.DoJobPractice(CsGameView.NextStage(Core.Proxy)))
            Log.Info("The combat stage does not start: no gun is in use, or the stage is missing.");
    }

    /// <summary>Back to the level map, with a tab bar of its own.</summary>
    public void OnClickBack()
    {
        if (scrollView3D.Exists())
            scrollView3D.Owner.Destroy();
        Owner.Destroy();
        LobbyScreens.ShowLevelMap();
    }

    protected override void OnCreate()
    {
        ShopCamera.Use(Owner);
        GiveFirstGun();
        curLevel.Text = ScreenWords.Formatted("Stage {0}", CsGameView.NextStage(Core.Proxy));
        btnEnter.Clicked += OnClickBtnEnter;
        btnEquip.Clicked += OnClickBtnEquip;
        btnPurchase.Clicked += OnClickBtnPurchase;
        btn_Back.Clicked += OnClickBack;
        SetCoins();
        weaponList = CarouselWeapons();
        curWeapon = DataManager.Tables.GetWeaponByid(Save.GetWeaponInUseCS);
        preBtnState = btnLock;
        btnLock.Active = btnPurchase.Owner.Active = btnEquip.Owner.Active = false;
        InitWeaponModel();
        OnSwitchWepaon();
        OnEnterAnimEnd();
        CheckDailyGoldShow();
    }

    /// <summary>A press on an arrow of the carousel moves it on.</summary>
    protected override void OnFrame()
    {
        if (Input.Touch is not { Phase: TouchPhase.Began } touch || !scrollView3D.Exists()
            || ArrowUnder(touch.Position) is not { } arrow)
            return;
        if (arrow == btn_left)
            scrollView3D.MoveLeft();
        else if (arrow == btn_right)
            scrollView3D.MoveRight();
    }

    protected override void OnTeardown()
    {
        Game.CancelCall(mCall);
        if (scrollView3D.Exists())
            scrollView3D.Owner.Destroy();
    }

    private static bool IsForSale(WeaponDefine weapon) =>
        Save.IsUpgradeWeapon(weapon.id) && Save.GetWeaponState != WeaponState.Own;

    /// <summary>The gun after the one on sale goes on sale, once the list has one.</summary>
    private static void MoveUpgradeOn()
    {
        int next = Save.GetMaxOrderId + 1;
        if (Save.GetWeaponByOrderId(next) != Player.NoWeapon)
            Save.SetCurUpgradeWeapon(next);
    }

    private static void SetArrow(CarouselArrow arrow, bool canMove) => arrow.Interactable = canMove;

    /// <summary>
    /// Lays the models out along the carousel, each in the slot of its gun's place, and shows the gun in use. A gun
    /// without a model keeps an empty slot, so that the pager's index stays its gun's.
    /// </summary>
    private void InitWeaponModel()
    {
        var point = new SceneObject("WeaponPoint", stage)
        {
            LocalPosition = pointHome + new Vector3(0, PointRaise(UIManager.isHorizontalVersion, Screen.SafeArea, Screen.Height), 0),
        };
        var content = new SceneObject("Content", point);
        scrollView3D = point.Add(new ScrollView3DUtil { transContent = content, SingleItemWidth = clearanceDistance });
        weaponModelList.Clear();
        foreach ((int place, int id) in weaponList.Index())
        {
            var slot = new SceneObject($"Slot{place}", content)
            {
                LocalPosition = new Vector3(clearanceDistance * place, 0, 0),
            };
            weaponModelList.Add(slot);
            if (DataManager.Tables.GetWeaponByid(id) is not { } row
                || Assets.Load<SceneObject>(ModelFolder + row.name) is not { } template)
            {
                Log.Warning($"can not found weapon model{id}");
                continue;
            }

            SceneObject model = template.Instantiate(slot);
            model.Get<TouchHelp>()?.canRotate = false;
            (model.LocalPosition, model.LocalAngles) = (Vector3.Zero, Vector3.Zero);
        }

        scrollView3D.SetMaxIndex(weaponList.Count);
        scrollView3D.OnPageChange += OnPageChanged;
        SetArrow(btn_left, false);
        SetArrow(btn_right, weaponList.Count > 1);
        if (curWeapon is not { } weapon)
            return;
        int shown = weaponList.IndexOf(weapon.id);
        if (shown < 0)
        {
            Log.Warning($"can not find this weapon：{weapon.id}");
            return;
        }

        foreach ((int place, SceneObject slot) in weaponModelList.Index())
        {
            if (place == shown)
                continue;
            slot.LocalScale = new Vector3(SideScale);
            slot.LocalPosition -= new Vector3(0, offset, 0);
        }

        scrollView3D.SetIndex(shown);
    }

    /// <summary>The gun of a slot, when it has a model.</summary>
    private TouchHelp? Turner(int index) =>
        weaponModelList.ElementAtOrDefault(index)?.GetInTree<TouchHelp>(includeInactive: true);

    private void ResetWeaponRot(int index)
    {
        if (preIndex != -1 && preIndex != index)
        {
            SetWeaponState(preIndex, SideScale, false);
            SetWeaponState(index, 1, true);
        }
        else
        {
            Turner(index)?.canRotate = true;
        }

        preIndex = index;
    }

    private void SetWeaponState(int index, float ratio, bool canRotate)
    {
        if (weaponModelList.ElementAtOrDefault(index) is not { } slot || !slot.Exists())
            return;
        if (slot.Children.FirstOrDefault() is { } model)
            model.LocalAngles = Vector3.Zero;
        slot.LocalPosition += new Vector3(0, canRotate ? offset : -offset, 0);
        slot.ScaleTo(ratio, ScaleSeconds);
        Turner(index)?.canRotate = canRotate;
    }

    private void ShowPreview(WeaponDefine weapon)
    {
        foreach ((int slot, Label name) in previewNames.Index())
        {
            (string Name, string Value)? line = WeaponAttributeItem.Describe(weapon, (PropertyOrder)slot);
            name.Owner.Parent?.Active = line is not null;
            (name.Text, previewValues[slot].Text) = line ?? ("", "");
        }
    }

    private void OnPurchaseSuccess(WeaponDefine weapon)
    {
        if (Core.ResLoader.Instantiate(PurchasePopupPathOfLayout)?.Get<OnShopBuy>() is not { } popup)
            return;
        popup.OnInit(this, weapon);
        SetWeaonShowOrHide(false);
    }
}
