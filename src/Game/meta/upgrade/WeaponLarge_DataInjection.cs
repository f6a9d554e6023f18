using nimbrel;
using QVCore;

/// <summary>
/// The weapon upgrade screen: rifles and shotguns in two tabs, each weapon on its model with its parts. Owned weapons
/// are equipped, the equipped one is upgraded with gold, a video or, when gold is short, by going to play.
/// </summary>
public sealed class WeaponLarge_DataInjection : Component
{
    public const string TemplatePath = "Prefabs/WeaponUpdate/WeaponStrengthen";
    public const int ShotgunOpenLevl = 5;
    public const int GoldADOpenLevel = 25;
    public const string m_loadWeaponPath = "Weapon/WeaponPrefabBackpack";

    /// <summary>The padlock under a tab, shown while the tab cannot be opened.</summary>
    public const string TabLock = "Lock";

    private const int ShotgunLockedText = 60004;
    private const int GoldInThousands = 1000;

    private static readonly Colour LockedInk = Colour.Hex(0x8FA3A0);

    /// <summary>The lobby's tab bar, which the screen leaves with when it goes to the weapon videos.</summary>
    public SceneObject? uIBookMarkPanel;

    public WeaponLarge m_weaponLarge = null!;
    public Button m_btn_rifle = null!;
    public Button m_btn_shotGun = null!;
    public SceneObject m_mountRoot = null!;
    public Label m_goldText = null!;
    public Label m_dollatText = null!;
    public Button m_closeBtn = null!;

    /// <summary>Set by the opener before the first frame: the tab to open with.</summary>
    public Global.WeaponType initType = Global.WeaponType.Riflt;

    /// <summary>Set by the opener: open on the last owned weapon rather than the equipped one.</summary>
    public bool isSwitchMaxStrongest;

    private readonly Dictionary<int, SceneObject> m_weaponModeDic = [];
    private readonly int[] strongestOwned = [0, 0];
    private int m_equippedIndexInType0;
    private int m_equippedIndexInType1;

    public ToggleSimulation m_toggle_rifle { get; private set; } = null!;
    public ToggleSimulation m_toggle_shotGun { get; private set; } = null!;
    public int m_currentWeaponID { get; private set; }
    public int s_targetDataID { get; private set; } = -1;

    /// <summary>Up to 1000 in full, then in thousands with two decimals, cut rather than rounded.</summary>
    public static string GoldNumShow(int gold) => gold <= GoldInThousands
        ? gold.ToString()
        : $"{gold / GoldInThousands}.{gold % GoldInThousands / 10:00}K";

    public string GoldNumShow() => GoldNumShow(Player.instance.dollars);

    public WeaponLarge.WeaponData CreatWeaponData(WeaponDefine row) => new()
    {
        weaponID = row.id,
        orderNum = row.orderNum,
        name = row.name,
        grade = row.grade,
        weaponState = WeaponLarge.WeaponState.Unlock,
        currentCost = row.price,
        canLookADGet = UIManager.IsAdRewardWeapon(row.id),
        attributeList = [.. row.properties.Select(property => Attribute(row.id, property))],
    };

    /// <summary>Before the first weapon of a larger order, so that equal orders keep the table's.</summary>
    public static void InsertSort(List<WeaponLarge.WeaponData> list, WeaponLarge.WeaponData data)
    {
        int at = list.FindIndex(entry => entry.orderNum > data.orderNum);
        list.Insert(at < 0 ? list.Count : at, data);
    }

    public void UpdateWeaponCanUnlockState()
    {
        m_toggle_rifle.ShowPoint(Player.instance.CanUnlocked(Global.WeaponType.Riflt));
        m_toggle_shotGun.ShowPoint(Player.instance.CanUnlocked(Global.WeaponType.Shotgun));
    }

    public void ReplacementEquipment(ref int equippedIndex, WeaponLarge.WeaponData[] list, int index)
    {
        if (equippedIndex >= 0 && equippedIndex < list.Length)
            Save(list[equippedIndex], WeaponLarge.WeaponState.CanEquipped);
        Save(list[index], WeaponLarge.WeaponState.Equipped);
        equippedIndex = index;
        Player.instance.SetWeaponInUse(list[index].weaponID);
    }

    public void EquipmentGun(int list, int index)
    {
        if (list == 1)
            ReplacementEquipment(ref m_equippedIndexInType1, m_weaponLarge.weaponDataArray[1], index);
        else
            ReplacementEquipment(ref m_equippedIndexInType0, m_weaponLarge.weaponDataArray[0], index);
        m_weaponLarge.UpdateShow();
    }

    /// <summary>Makes a listed weapon one that can be taken, takes it, and lights the tabs' dots anew.</summary>
    public void UnlockGun(int list, int index)
    {
        UnlockGunScuess(list, index);
        UpdateWeaponCanUnlockState();
    }

    /// <summary>Saves the entry as one that can be taken; in the rifle or shotgun list it is taken at once.</summary>
    public void UnlockGunScuess(int list, int index)
    {
        WeaponLarge.WeaponData[] entries = m_weaponLarge.weaponDataArray[list];
        Save(entries[index], WeaponLarge.WeaponState.CanEquipped);
        if (list is 0 or 1)
            EquipmentGun(list, index);
    }

    /// <summary>Raises every attribute below its maximum by one level, and saves and applies the new values.</summary>
    public void UpdateAttributeEvent(int list, int index)
    {
        WeaponLarge.WeaponData data = m_weaponLarge.weaponDataArray[list][index];
        for (int slot = 0; slot < data.attributeList.Length; slot++)
        {
            ref WeaponLarge.WeaponData.Attribute attribute = ref data.attributeList[slot];
            if (attribute.currentLevel == attribute.maxLevel)
                continue;
            attribute.currentLevel++;
            attribute.currentValue =
                Player.instance.GetAttributeInfo(attribute.attributeID, attribute.currentLevel).value;
            Player.instance.SetWeaponInfo(data.weaponID, attribute.attributeID, attribute.currentLevel);
            WeaponAttributeData.instance.SetWeaponAttributeValue(data.weaponID, attribute.type, attribute.currentValue);
            GMS.instance.OnWeaponPowerup(data.weaponID, attribute.currentLevel + 1);
            if (attribute.currentLevel == attribute.maxLevel
                && DataManager.Tables.GetWeaponPropertyByID(attribute.attributeID) is { AwardWeaponID: > 0 } award)
                Player.instance.SetWeaponOwn(award.AwardWeaponID);
        }

        m_weaponLarge.DelayUpdateShow(m_mountRoot);
    }

    public void ShowWeaponMode(int weaponID)
    {
        if (m_weaponModeDic.GetValueOrDefault(m_currentWeaponID) is { } shown && shown.Exists())
            shown.Active = false;
        m_currentWeaponID = weaponID;
        if (!m_weaponModeDic.TryGetValue(weaponID, out SceneObject? model) || !model.Exists())
        {
            if (Assets.Load<SceneObject>($"{m_loadWeaponPath}/{weaponID}") is not { } template)
                return;
            model = m_weaponModeDic[weaponID] = template.Instantiate(m_mountRoot);
            model.LocalPosition = Vector3.Zero;
        }

        model.Active = true;
        model.Get<WeaponPartShow>()?.Show(weaponID);
    }

    /// <summary>Back to the map, and on to the entry of the level after the highest reached.</summary>
    public void GotoLevel()
    {
        LobbyScreens.ShowLevelMap(uIBookMarkPanel);
        Owner.Destroy();

        // After the last level there is nothing to enter: the map stays.
        LevelEntry.OpenPopupLater(Core.Proxy.maxlevel + 1, worker, 0.8f);
    }

    public static void worker(StageWrapperData stage) => LevelEntry.Start(stage);

    /// <summary>Whether the equipped weapon on show can be upgraded with the gold there is.</summary>
    public bool HasCanUpdate() => m_weaponLarge.IsCanUpdate()
        && m_weaponLarge.weaponState == WeaponLarge.WeaponState.Equipped && !m_weaponLarge.insufficientGold;

    /// <summary>The owned weapon furthest down the list beyond the equipped one, if any.</summary>
    public bool HasCanEquip(out int target)
    {
        WeaponLarge.WeaponData[] list = m_weaponLarge.weaponDataArray[m_weaponLarge.weaponType];
        for (int index = list.Length - 1; index >= 0; index--)
        {
            if (list[index].weaponState == WeaponLarge.WeaponState.Equipped)
                break;
            if (list[index].weaponState == WeaponLarge.WeaponState.CanEquipped)
            {
                target = s_targetDataID = index;
                return true;
            }
        }

        target = -1;
        return false;
    }

    public void GuideMode()
    {
        int shown = m_weaponLarge.weaponDataIndex;
        if (HasCanEquip(out int target))
            m_weaponLarge.OpenGuide(target < shown ? WeaponLarge.GuideType.LeftArrow
                : target == shown ? WeaponLarge.GuideType.EquipButton
                : WeaponLarge.GuideType.RightArrow);
        else if (HasCanUpdate())
            m_weaponLarge.OpenGuide(WeaponLarge.GuideType.UpdateButton);
        else
            m_weaponLarge.CloseGuide();
    }

    protected override void OnStart()
    {
        // The opener sets the tab after instantiating the screen, so the lists are built here.
        List<WeaponLarge.WeaponData>[] bySlot = [[], []];
        foreach (WeaponDefine row in DataManager.Tables.Weapon.Where(row => row.isCommon == 1 && row.grade >= 0))
        {
            if (WeaponHandling.Of(row.weaponType) is { IsCampaignWeapon: true, CampaignSlot: var slot })
                InsertSort(bySlot[slot], CreatWeaponData(row));
        }

        m_weaponLarge.weaponDataArray = [[.. bySlot[0]], [.. bySlot[1]]];
        m_equippedIndexInType0 = ReadStates(0, Global.WeaponType.Riflt);
        m_equippedIndexInType1 = ReadStates(1, Global.WeaponType.Shotgun);

        m_weaponLarge.WeaponChangeEvent = id =>
        {
            ShowWeaponMode(id);
            GuideMode();
        };
        m_weaponLarge.ClickEquipment = (list, index) =>
        {
            Core.Sound.Play("SE_CHANGEWEAPON");
            EquipmentGun(ListOf(list), index);
            GuideMode();
        };
        m_weaponLarge.ClickUpdate = OnClickUpdate;
        m_weaponLarge.ClickGoto = OnClickGoto;

        m_toggle_rifle = new ToggleSimulation(m_btn_rifle) { ClickEvent = _ => ChooseRifles() };
        m_toggle_shotGun = new ToggleSimulation(m_btn_shotGun) { ClickEvent = _ => ChooseShotguns() };
        m_closeBtn.Clicked += () =>
        {
            LobbyScreens.ShowLevelMap(uIBookMarkPanel);
            Owner.Destroy();
        };

        ShowShotgunLock(Core.Proxy.maxlevel < ShotgunOpenLevl);
        ToggleSimulation[] tabs = [m_toggle_rifle, m_toggle_shotGun];
        tabs[WeaponHandling.Of(initType).UpgradeTab].Invoke();
        ShowCurrencies();
        UpdateWeaponCanUnlockState();
        isSwitchMaxStrongest = false;
    }

    private static WeaponLarge.WeaponData.Attribute Attribute(int weaponId, int property)
    {
        int level = Player.instance.GetAttributeUpdateInfo(weaponId, property);
        AttributeInfo info = Player.instance.GetAttributeInfo(property, level);
        return new WeaponLarge.WeaponData.Attribute
        {
            attributeID = property,
            currentLevel = level,
            currentValue = info.value,
            maxLevel = info.maxLevel,
            type = info.type,
            content = Global.GetLanguage(int.TryParse(info.name, out int text) ? text : 0),
        };
    }

    private static void Save(WeaponLarge.WeaponData data, WeaponLarge.WeaponState state)
    {
        data.weaponState = state;
        Player.instance.SetWeaponInfo(data.weaponID, (int)state);
    }

    /// <summary>Reads and saves the states of a list; gives the index of its equipped weapon.</summary>
    private int ReadStates(int list, Global.WeaponType type)
    {
        int inUse = Player.instance.GetWeaponInUse(type);
        int equipped = 0;
        WeaponLarge.WeaponData[] entries = m_weaponLarge.weaponDataArray[list];
        for (int index = 0; index < entries.Length; index++)
        {
            WeaponLarge.WeaponData entry = entries[index];
            Player.instance.GetWeaponSaveInfo(entry.weaponID);
            bool owned = Player.instance.IsOwnWeapon(entry.weaponID);
            WeaponLarge.WeaponState state = entry.weaponID == inUse ? WeaponLarge.WeaponState.Equipped
                : owned ? WeaponLarge.WeaponState.CanEquipped
                : WeaponLarge.WeaponState.Unlock;
            if (state == WeaponLarge.WeaponState.Equipped)
                equipped = index;
            if (owned)
                strongestOwned[list] = index;
            Save(entry, state);
        }

        return equipped;
    }

    private int ListOf(WeaponLarge.WeaponData[] list) => list == m_weaponLarge.weaponDataArray[1] ? 1 : 0;

    private void OnClickUpdate(WeaponLarge.WeaponData[] list, int index, bool isShort)
    {
        Core.Sound.Play("UI_TIMERACE_ENTRYFEE");

        // The button can still be pressed while the last level shows; an upgrade then raises nothing and costs nothing.
        if (list[index].isStrengthenOver)
            return;
        int which = ListOf(list);
        if (!isShort)
        {
            Player.instance.SetDollars(Player.instance.dollars - list[index].currentCost, "UpdateAttributeEvent");
            UpdateAttributeEvent(which, index);
        }
        else if (Player.instance.GetAdDayCount() <= 0 || Core.Proxy.maxlevel < GoldADOpenLevel)
        {
            GotoLevel();
            return;
        }
        else
        {
            m_weaponLarge.OpenAD(() =>
            {
                Player.instance.ReduceAdDayCount();
                UpdateAttributeEvent(which, index);
            });
        }

        ShowCurrencies();
        m_weaponLarge.UpdateInsufficientGold();
        GuideMode();
    }

    private void OnClickGoto(int weaponID)
    {
        UIManager.CancelCurrCoroutine();
        Assets.Require<SceneObject>(AdRewardPanel.TemplatePath).Instantiate().Require<AdRewardPanel>().OnShow(weaponID);
        Global.currLevel = 0;
        if (uIBookMarkPanel.Exists())
            uIBookMarkPanel.Destroy();
        Owner.Destroy();
        UIManager.HandleTempCurrency();
    }

    private void ChooseRifles()
    {
        Core.Sound.Play("UI_BUTTON");
        m_toggle_shotGun.SetIsSelect(false);
        m_weaponLarge.FastSwitching(0, isSwitchMaxStrongest ? strongestOwned[0] : m_equippedIndexInType0);
        GuideMode();
    }

    private void ChooseShotguns()
    {
        Core.Sound.Play("UI_BUTTON");
        if (Core.Proxy.maxlevel < ShotgunOpenLevl)
        {
            AlertTips.ShowTips(string.Format(Global.GetLanguage(ShotgunLockedText), ShotgunOpenLevl), Vector3.Zero);
            m_toggle_shotGun.SetIsSelect(false);
        }
        else
        {
            m_toggle_rifle.SetIsSelect(false);
            m_weaponLarge.FastSwitching(1, isSwitchMaxStrongest ? strongestOwned[1] : m_equippedIndexInType1);
        }

        GuideMode();
    }

    /// <summary>A tab that cannot be opened yet looks it: greyed, with a padlock; its tap says why.</summary>
    private void ShowShotgunLock(bool isLocked)
    {
        if (m_btn_shotGun.Owner.Find(TabLock) is { } padlock)
            padlock.Active = isLocked;
        foreach (Image image in m_btn_shotGun.Owner.Children[0].GetAllInTree<Image>(includeInactive: true))
            image.Greyed = isLocked;
        foreach (Label label in m_btn_shotGun.Owner.Children[0].GetAllInTree<Label>(includeInactive: true))
            label.Colour = isLocked ? LockedInk : Colour.White;
    }

    private void ShowCurrencies()
    {
        m_goldText.Text = GoldNumShow();
        m_dollatText.Text = Player.instance.coins.ToString();
    }

    /// <summary>A tab made of a plain button whose children are its two looks and its dot.</summary>
    public sealed class ToggleSimulation
    {
        public ToggleSimulation(Button button)
        {
            m_button = button;
            (m_noselect, m_select, m_pointObj) =
                (button.Owner.Children[0], button.Owner.Children[1], button.Owner.Children[2]);
            button.Clicked += () =>
            {
                if (m_isSelect)
                    return;
                SetIsSelect(true);
                ClickEvent?.Invoke(true);
            };
        }

        public Button m_button { get; }
        public SceneObject m_noselect { get; }
        public SceneObject m_select { get; }
        public SceneObject m_pointObj { get; }
        public Action<bool>? ClickEvent { get; set; }
        public bool m_isSelect { get; private set; }

        public void Invoke() => m_button.Click();

        public void Show()
        {
            if (m_noselect.Active == m_isSelect)
                m_noselect.Active = !m_isSelect;
            if (m_select.Active != m_isSelect)
                m_select.Active = m_isSelect;
        }

        public void ShowPoint(bool isShown)
        {
            if (m_pointObj.Active != isShown)
                m_pointObj.Active = isShown;
        }

        public void SetIsSelect(bool isSelected)
        {
            m_isSelect = isSelected;
            Show();
        }
    }
}
