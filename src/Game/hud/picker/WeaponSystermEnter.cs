/*
 * Gathers the weapons that fit the level, shows the current one on the button and opens the picker
 * on a click. OnCreate listens for icon changes before OnStart sends the first one. The list and
 * the weapon type are static: Init fills them, the picker and its cells read them, and OnTeardown
 * empties the list for the next battle.
 */
using nimbrel;
using QVCore;

/// <summary>The battle's weapon button, which opens the picker.</summary>
public sealed class WeaponSystermEnter : Component
{
    /// <summary>Set once the hand has pointed at the button, which it does in one battle only.</summary>
    public const string HintKey = "SHOP_TIPS";
    private const float AwayX = 150;

    /// <summary>What the picker offers in this battle.</summary>
    public static readonly List<int> owendWeaponList = [];

    public static Global.WeaponType weapon_Type;

    public ShootView view = null!;
    public SceneObject hand_PromptClick = null!;
    public Image btnImg = null!;
    public Sprite shotGun = null!;
    public Sprite rifle = null!;
    public Sprite? spriteArrow;
    public Sprite? spriteBullet;
    public Image? bulletImg;

    /// <summary>
    /// Still holds the picker after it was destroyed, hence the Exists test in OnClick.
    /// </summary>
    private WeaponSysBattle? picker;

    private static BattleRules Rules => Core.Proxy.rules;

    /// <summary>The dungeon keeps a choice of its own.</summary>
    public static int WeaponInUse(Global.WeaponType type) => Rules.WeaponInUse(type);

    /// <summary>Lists the player's weapons of the level's kind, and one that was drawn for a trial.</summary>
    public void Init()
    {
        int level = Core.Proxy.param.choosenFieldID;
        // Has to be set before the list is built, because Fits compares with it.
        weapon_Type = Core.Proxy.setup!.WeaponType;
        IEnumerable<int> offered = Rules.WeaponsOffered();
        if (RewardRandomInfo.CheckReward(level) == LotteryResults.RewardWeapon)
            offered = offered.Append(RewardRandomInfo.GetRewardItemID(level));
        // Except drops ids already listed and repeats among the offered ones. With 3 and 7 listed
        // and 7, 5, 5 offered, all fitting, only 5 is added, and the sort gives 3, 5, 7.
        owendWeaponList.AddRange([.. offered.Where(Fits).Except(owendWeaponList)]);
        owendWeaponList.Sort();
    }

    public void OnClick()
    {
        if (picker.Exists())
            return;
        hand_PromptClick.Active = false;
        // The button moves aside to 150 while the picker is up; OnClose slides it back to 0.
        Owner.UiRect.SlideTo(axis: 0, AwayX, 0.5f);
        picker = Core.ResLoader.Instantiate(WeaponSysBattle.TemplatePath).Require<WeaponSysBattle>();
        picker.Open(this);
    }

    public void OnChangeWepaon(Global.WeaponType type)
    {
        int id = WeaponInUse(type);
        // No weapon in use for this type, so the button keeps its picture.
        if (id == 0)
            return;
        btnImg.Sprite = WeaponPictures.Diagram(id) ?? btnImg.Sprite;
        bulletImg?.Sprite = (ArrowObject.ShootsArrows(id) ? spriteArrow : spriteBullet) ?? bulletImg.Sprite;
    }

    protected override void OnCreate()
    {
        if (!Rules.PickerFollowsModeWeapon)
            return;
        EventBus.MarkPermanent(BusMessage.ON_CHANGE_WEAPON_ICON);
        EventBus.Listen<Global.WeaponType>(BusMessage.ON_CHANGE_WEAPON_ICON, OnChangeWepaon);
    }

    protected override void OnStart()
    {
        Require<Button>().Clicked += OnClick;
        // Comes first, since the lines below read the weapon_Type that it sets.
        Init();
        btnImg.Sprite = WeaponHandling.Of(weapon_Type).Pick(rifle, shotGun) ?? rifle;
        if (Rules.PickerFollowsModeWeapon)
            EventBus.Send(BusMessage.ON_CHANGE_WEAPON_ICON, weapon_Type);
        // The key is stored as soon as the hand is shown, so the hint counts as given even if the
        // button is never clicked.
        hand_PromptClick.Active = !SettingsStore.Current.Has(HintKey);
        if (hand_PromptClick.Active)
            SettingsStore.Current.Set(HintKey, 1);
    }

    protected override void OnTeardown()
    {
        owendWeaponList.Clear();
        EventBus.Unlisten(BusMessage.ON_CHANGE_WEAPON_ICON, OnChangeWepaon);
    }

    /// <summary>
    /// An id that the tables lack yields null, which equals no type, so it is left out.
    /// </summary>
    private static bool Fits(int weaponId) =>
        DataManager.Tables.GetWeaponByid(weaponId)?.weaponType == (int)weapon_Type;
}
