/*
 * Clicking a tab button calls WeaponShopInit, which swaps the stat labels, tells the shop panel
 * the tab's kind and starts SetWeaponType as a routine. That routine hides the rows of the
 * previous tab, then either builds the new tab's rows in the order WeaponShowContrl gives or
 * selects a weapon among the rows already there. preType names the tab on show, typeList holds the
 * rows by tab, and itemDic finds a row by weapon id. Both collections are filled only by Build and
 * emptied together by OnClear.
 */
using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>The shop's two tabs, rifles and shotguns, and the rows of each, built once and kept.</summary>
public sealed class WeaponTypeManager : Component
{
    public WeaponShopPanel shopPanel = null!;
    public Button btn_Riflt = null!;
    public Button btn_Shotgun = null!;
    public SceneObject go_Riflt = null!;
    public SceneObject select_Riflt = null!;
    public SceneObject go_ShotGun = null!;
    public SceneObject select_ShotGun = null!;
    public UiRect content = null!;
    public SceneObject rifleProperties = null!;
    public SceneObject riflePropertiesTxt = null!;
    public SceneObject shotGunProperties = null!;
    public SceneObject shotGunPropertiesTxt = null!;

    public Dictionary<Global.WeaponType, List<SceneObject>> typeList { get; } = [];
    public Dictionary<int, WeaponItemUI> itemDic { get; } = [];
    /// <summary>
    /// Starts as Bow, which has no tab, so the first request for rifles or shotguns is not taken
    /// for the tab already on show.
    /// </summary>
    public Global.WeaponType preType { get; private set; } = Global.WeaponType.Bow;

    public void WeaponShopInit(Global.WeaponType type)
    {
        switch (type)
        {
            // Snipers share the rifle tab: from here on the kind is Riflt, the key under which the
            // rows are stored.
            case Global.WeaponType.Riflt or Global.WeaponType.Sniper:
                PropertiesShow(true);
                shopPanel.weaponType = Global.WeaponType.Riflt;
                StartRoutine(SetWeaponType(Global.WeaponType.Riflt));
                break;
            case Global.WeaponType.Shotgun:
                PropertiesShow(false);
                shopPanel.weaponType = Global.WeaponType.Shotgun;
                StartRoutine(SetWeaponType(Global.WeaponType.Shotgun));
                break;
            default:
                Log.Error($"can not found this type weapon{type}");
                break;
        }
    }

    /// <summary>The stat labels' pictures do not change with the language.</summary>
    public void SetLanguage()
    {
    }

    public void OnChooseRiflt() => WeaponShopInit(Global.WeaponType.Riflt);

    public void OnChooseShotGun() => WeaponShopInit(Global.WeaponType.Shotgun);

    public void PropertiesShow(bool isRifle)
    {
        rifleProperties.Active = riflePropertiesTxt.Active = isRifle;
        shotGunProperties.Active = shotGunPropertiesTxt.Active = !isRifle;
    }

    /// <summary>Shows a tab, building its rows the first time, and lets them appear one a frame.</summary>
    public IEnumerator<Wait> SetWeaponType(Global.WeaponType type)
    {
        // Choosing the tab already on show changes nothing, so its rows are not hidden and
        // revealed again.
        if (preType == type)
            yield break;
        SetClickBg(type);
        // Has to run before preType changes, because SetDisable hides the rows of the kind that
        // preType still names.
        SetDisable();
        // A missing list and an empty one both lead to Build. The first visit to Riflt builds 14
        // rows; a later visit finds them and only selects a weapon.
        if (typeList.GetValueOrDefault(type) is not { Count: > 0 })
            Build(type);
        else
            InitWeaponModel(type);

        // Set before the first yield, so a second click on this tab during the reveal ends at the
        // check above.
        preType = type;
        foreach (SceneObject row in typeList[type])
        {
            row.Active = true;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The common weapons of a kind, by id.</summary>
    public static List<int> GetTypeWeapons(Global.WeaponType type) =>
    [
        .. DataManager.Tables.Weapon.Where(row => row.weaponType == (int)type && row.isCommon > 0)
            .Select(row => row.id).Order(),
    ];

    /// <summary>Shows the weapon in use again, or the tab's first weapon when the kind has none on the list.</summary>
    public void InitWeaponModel(Global.WeaponType type)
    {
        if (!typeList.ContainsKey(type))
            return;
        // The shown model goes before the click selects a row.
        shopPanel.DestroyModel();
        int inUse = Player.instance.GetWeaponInUse(type);
        WeaponItemUI? row = itemDic.GetValueOrDefault(inUse);
        // The id in use may have no row, or one that belongs to the other tab; both fall back to
        // this tab's first row. An empty tab leaves row null and nothing is clicked.
        if (row is null || row.weaponType != type)
            row = typeList[type].FirstOrDefault()?.Get<WeaponItemUI>();
        row?.OnClick();
    }

    public void SetDisable()
    {
        // On the first opening preType is Bow, which has no list, so the loop runs over nothing.
        foreach (SceneObject row in typeList.GetValueOrDefault(preType) ?? [])
            row.Active = false;
    }

    public void SetClickBg(Global.WeaponType type)
    {
        // Each tab has a plain and a selected picture, and exactly one of the two is active.
        bool rifle = type is Global.WeaponType.Riflt or Global.WeaponType.Sniper;
        go_Riflt.Active = !rifle;
        select_Riflt.Active = rifle;
        go_ShotGun.Active = rifle;
        select_ShotGun.Active = !rifle;
    }

    public void OnClear()
    {
        // Rows are destroyed while typeList still holds them; the lists are emptied only
        // afterwards.
        itemDic.Clear();
        foreach (SceneObject row in typeList.Values.SelectMany(rows => rows))
            row.Destroy();
        foreach (List<SceneObject> rows in typeList.Values)
            rows.Clear();
        typeList.Clear();
    }

    protected override void OnStart()
    {
        btn_Riflt.Clicked += OnChooseRiflt;
        btn_Shotgun.Clicked += OnChooseShotGun;
        SetLanguage();
    }

    protected override void OnTeardown() => OnClear();

    private void Build(Global.WeaponType type)
    {
        IReadOnlyList<int> order = WeaponShowContrl.OrderOf(type);
        var rows = typeList[type] = [];
        SceneObject template = Assets.Require<SceneObject>(WeaponItemUI.TemplatePath);
        foreach (int id in order)
        {
            SceneObject row = template.Instantiate(content.Owner);
            // Rows start hidden, and SetWeaponType reveals them one by one.
            row.Active = false;
            row.Name = id.ToString(CultureInfo.InvariantCulture);
            var item = row.Require<WeaponItemUI>();
            (item.weaponId, item.weaponShop, item.weaponType) = (id, shopPanel, type);
            // The row's id, shop and tab are already set when its data is initialized.
            item.InitializeData();
            rows.Add(row);
            itemDic[id] = item;
        }

        // With no weapon of the kind in use on the list, the first row is chosen.
        if (!rows.Any(row => row.Require<WeaponItemUI>() is var item && item == shopPanel.mWeapon)
            && rows.FirstOrDefault()?.Get<WeaponItemUI>() is { } first)
        {
            first.OnClick();
            // Records the chosen row as this tab's equipped one, beside the click that selects it.
            shopPanel.currEquiped[type] = first;
        }
    }
}
