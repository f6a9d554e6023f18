/*
 * Presents a gained weapon through one of three entry methods, each writing to the player only
 * what its caller has not. OnInit shows the card and may offer the purchase that OnClickBuy
 * carries out; OnInitDirect and OnInitDirectWithTreasure share Present and Reveal and go straight
 * to the model. After a purchase or a direct start, a timer creates the model and its light
 * effects, and OnClickClose takes the panel down. Use one entry once per panel, because each adds
 * a click handler to btn.
 */
using nimbrel;
using QVCore;

/// <summary>
/// Presents one weapon just gained, as a card or as a turning model: completed by fragments (and then for sale for
/// its gold price), given outright by a level, or completed by a treasure chest.
/// </summary>
public sealed class RewardWeaponPanel : Component
{
    public const string TemplatePath = "UnPack/ModelShowPanel";
    public const string ModelFolder = "Weapon/RewardWeaponModel/";
    public const string CompoundClip = "WeaponCompoundAni";
    public const string ReceiveClip = "OnReceiveRewardModelAni";
    public const string DirectClip = "GIveWeaponDirectAni";

    public Label weaponName = null!;
    public Label weaponNameModel = null!;
    public Label fragmentCount = null!;
    public Button btn = null!;
    public SceneObject go_Buy = null!;
    public SceneObject go_Next = null!;
    public Label price = null!;
    public SceneObject point_Card = null!;
    public SceneObject point_Model = null!;
    public ClipPlayer mAni = null!;
    public Button btnGet = null!;
    [Copied] public List<Image> mImageList = [];
    public SceneObject goFx = null!;

    /// <summary>Where the turning model stands.</summary>
    public SceneObject mount = null!;

    /// <summary>The opener's own model, hidden while this panel is open.</summary>
    public SceneObject? curWeapon;

    private WeaponDefine? row;
    private RewardBoxViwe? rewardBoxView;
    private Component? mTreasureCtrl;
    private SceneObject? goWeapon;
    private Tween? tweenHandle;
    /// <summary>
    /// Play stores its two copies inside this struct, so the field must not become readonly: the
    /// call would then work on a temporary copy, and OnTeardown would find no effects to destroy.
    /// </summary>
    private SettleEffects effects;

    public int weaponId { get; private set; }
    public bool giveWeaponDirect { get; private set; }

    public void OnInit(int weaponId, RewardBoxViwe? rewardBoxView)
    {
        (this.weaponId, this.rewardBoxView) = (weaponId, rewardBoxView);
        if ((row = DataManager.Tables.GetWeaponByid(weaponId)) is null)
            return;
        Player player = Player.instance;
        int gold = player.dollars;
        ShowNames();
        fragmentCount.Text = $"{row.maxFragmentCount}/{row.maxFragmentCount}";
        player.SetFragmentCounts(weaponId, row.maxFragmentCount);

        // Fragments of a weapon already owned complete nothing new: it stays owned and is not sold again.
        bool owned = player.IsOwnWeapon(weaponId);
        if (!owned)
            player.SetWeaponInStock(weaponId);
        // Gold equal to the price is enough. The one button then either buys or closes, and the
        // matching label is shown.
        bool canBuy = !owned && gold >= row.price;
        go_Buy.Active = canBuy;
        go_Next.Active = !canBuy;
        btn.Clicked += canBuy ? OnClickBuy : OnClickClose;
        price.Text = row.price.ToString();
        SetCardInfo();
        Core.Sound.Play("SE_RESULT_WIN");
        mAni.Play(CompoundClip);
    }

    public void OnInitDirect(int weaponId)
    {
        Present(weaponId);
        if (row is null)
            return;
        Player.instance.SetFragmentCounts(weaponId, row.maxFragmentCount);
        Player.instance.SetWeaponOwn(weaponId);
        Player.instance.SetWeaponInUse(weaponId);
        Reveal();
    }

    /// <summary>The chest has already given the weapon.</summary>
    public void OnInitDirectWithTreasure(int weaponId, Component tac)
    {
        Present(weaponId);
        mTreasureCtrl = tac;
        // The opener is stored before this check, so closing still destroys the chest panel and
        // returns to the map when the weapon has no row.
        if (row is not null)
            Reveal();
    }

    public void SetCardInfo()
    {
        foreach (Image image in mImageList)
        {
            image.Sprite = WeaponPictures.Diagram(weaponId);
            image.UseNaturalSize();
        }
    }

    public void OnClickBuy()
    {
        // go_Buy doubles as the guard against paying twice: it is switched off before the gold is
        // taken, and a second call returns here.
        if (row is null || !go_Buy.Active)
            return;
        go_Buy.Active = false;
        btn.RemoveListeners();
        btn.Clicked += OnClickClose;
        go_Next.Active = true;
        Player.instance.SetDollars(Player.instance.dollars - row.price, "reward weaopn buy");
        Player.instance.SetWeaponOwn(weaponId);
        float length = mAni.Play(ReceiveClip)?.Length ?? 0;
        // The card gives way to the model 0.2 after the clip ends, or after 0.2 alone when there
        // is no clip.
        tweenHandle = Tweens.Delay(length + 0.2f, () =>
        {
            point_Card.Active = false;
            point_Model.Active = true;
            CreatWeaponModel();
            PlaySettleFx();
        }).BoundTo(this);
    }

    public void OnClickClose()
    {
        Core.Sound.Play("SE_CHANGEWEAPON");
        Player.instance.SetWeaponInUse(weaponId);
        // The model is missing if the panel is closed before the timer has run or if no template
        // was found.
        if (goWeapon.Exists())
            goWeapon.Destroy();
        if (Core.Proxy.maxlevel < UIManager.boxRewardAdOpenLV && rewardBoxView.Exists())
            rewardBoxView.OnClose();
        Owner.Destroy();
        // Only the chest route sets this; the award panel has been waiting hidden and would
        // otherwise stay behind.
        if (mTreasureCtrl.Exists())
        {
            mTreasureCtrl.Owner.Destroy();
            ReloadMap();
        }
    }

    public void ReloadMap() => LobbyScreens.ShowLevelMap();

    public void CreatWeaponModel()
    {
        // Without a template the mount stays empty, and the callers still play the effects.
        if (Assets.Load<SceneObject>(ModelFolder + weaponId) is not { } template)
            return;
        goWeapon = template.Instantiate(mount);
        goWeapon.LocalScale = Vector3.Zero;
        goWeapon.ScaleTo(Vector3.One, 0.2f);
    }

    public void PlaySettleFx() => effects.Play(goFx, this);

    /// <summary>Called by the template's clips.</summary>
    public void AnimtionEvent(string sound) => Core.Sound.Play(sound);

    protected override void OnCreate()
    {
        ShopCamera.Use(Owner);
        btnGet.Clicked += OnClickClose;
    }

    protected override void OnTeardown()
    {
        tweenHandle?.Cancel();
        // The opener's model comes back only after OnInit, as Present sets giveWeaponDirect.
        if (curWeapon.Exists() && !giveWeaponDirect)
            curWeapon.Active = true;
        effects.Destroy();
    }

    private void Present(int weaponId)
    {
        // Added before the row is looked up, so the panel can be closed even for an unknown
        // weapon.
        btn.Clicked += OnClickClose;
        point_Card.Active = false;
        point_Model.Active = true;
        (giveWeaponDirect, this.weaponId) = (true, weaponId);
        row = DataManager.Tables.GetWeaponByid(weaponId);
        ShowNames();
    }

    private void ShowNames() => weaponName.Text = weaponNameModel.Text = row?.name ?? "";

    private void Reveal()
    {
        float length = mAni.Play(DirectClip)?.Length ?? 0;
        Core.Sound.Play("UI_LEVELUP");
        // The model appears halfway through the clip: a length of 2 gives a delay of 1, and a
        // missing clip gives none.
        tweenHandle = Tweens.Delay(length / 2, () =>
        {
            CreatWeaponModel();
            PlaySettleFx();
        }).BoundTo(this);
    }
}
