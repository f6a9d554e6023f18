/*
 * Draws the weapon picked by weaponType and weaponDataIndex out of weaponDataArray, and leaves
 * equipping, paying and saving to the callbacks that its owner sets. The owner fills the lists and
 * callbacks first, then calls FastSwitching; that and the arrows change the selection and end in
 * UpdateShow, which rebuilds the view from the entry and raises WeaponChangeEvent. A press hands
 * the list and index to the owner, which changes the entry in place and asks for a redraw through
 * UpdateShow, or DelayUpdateShow after an upgrade. OpenAD runs apart from this, with the spinner's
 * visibility as its record of a request in progress.
 */
using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>
/// Shows one weapon of the upgrade screen: its grade, name, level progress with a cell per part, the value and gain of
/// its first attribute, and the cost of an upgrade; and raises the screen's button actions.
/// </summary>
public sealed partial class WeaponLarge : Component
{
    public const string spriteLoadPath = "SpriteAtlas/WeaponPart";

    private const float CellWidth = 120;
    private const float CellHeight = 60;
    private const float LevelUpSeconds = 0.5f;
    /// <summary>
    /// With SpinSeconds this makes 100 turns in 100 seconds, one a second, so the spinner is still
    /// turning when the three-second time-out comes.
    /// </summary>
    private const float SpinDegrees = -36000;
    private const float SpinSeconds = 100;
    private const float AdTimeout = 3;

    public SceneObject goldIcon = null!;
    public SceneObject equipedObj = null!;
    public Label lockTips = null!;

    /// <summary>Stands where the attribute block does while a weapon is not owned, and says what opens it.</summary>
    public SceneObject lockedInfo = null!;

    /// <inheritdoc cref="lockedInfo" />
    public Label lockedText = null!;
    public SceneObject adLoading = null!;
    public SceneObject adIcon = null!;
    public SceneObject attributeInfo = null!;
    public Label attributeValue = null!;
    public SceneObject progressCellPrefab = null!;
    public SceneObject progressList = null!;
    public Slider attributeSlider = null!;
    public SceneObject levelUpEffectPrefab = null!;
    public SceneObject m_guideHand = null!;
    public SpriteSet? m_weaponPartIcon;
    public Button m_equipmentButton = null!;
    public Button m_updateAttribute = null!;
    public Label m_cost = null!;
    public Image m_levelImage = null!;
    public Label m_nameText = null!;
    public Button m_leftArrow_Button = null!;
    public Button m_rightArrow_Button = null!;
    public Button m_goto_Button = null!;

    public Action<int>? WeaponChangeEvent;
    public Action<WeaponData[], int>? ClickEquipment;
    /// <summary>
    /// The last argument is insufficientGold as it stood at the last refresh; the owner chooses by
    /// it between taking gold and the other ways.
    /// </summary>
    public Action<WeaponData[], int, bool>? ClickUpdate;
    public Action<int>? ClickGoto;

    private readonly List<propertyProgressCellCtrl> cellList = [];
    /// <summary>
    /// Taken in OnCreate, before PlaceButtons can move the button; the equipped badge is put back
    /// to this same place.
    /// </summary>
    private Vector3 m_equipmentButtonLocalPosition;
    private Routine? m_AdCor;
    private Tween? spin;
    private SceneObject? levelUpEffect;
    private WeaponState m_weaponState;

    /// <summary>
    /// The first index is the tab, 0 for rifles and 1 for shotguns. The owner tells the two apart
    /// by array reference, so the arrays passed to the callbacks must be these and not copies.
    /// </summary>
    public WeaponData[][] weaponDataArray { get; set; } = [[], []];
    public int weaponType { get; private set; }
    public int weaponDataIndex { get; private set; }
    public bool insufficientGold { get; private set; }
    public bool isStrengthenOver { get; private set; }

    /// <summary>
    /// Setting it redraws only the pieces that depend on the state; it neither centres the buttons
    /// nor raises WeaponChangeEvent, as UpdateShow does.
    /// </summary>
    public WeaponState weaponState
    {
        get => m_weaponState;
        set => OnWeaponStateChange(value);
    }

    /// <summary>
    /// Throws when the chosen list is empty, which is why UpdateShow and UpdateInsufficientGold
    /// test the length before they read it.
    /// </summary>
    public WeaponData CurrentData => weaponDataArray[weaponType][weaponDataIndex];

    public IReadOnlyList<propertyProgressCellCtrl> Cells => cellList;

    /// <summary>Whether the upgrade button shows.</summary>
    public bool IsCanUpdate() => m_updateAttribute.Owner.Active;

    /// <summary>
    /// The index is taken as given, without the clamp that Step applies. An empty list changes the
    /// selection but leaves the earlier picture standing.
    /// </summary>
    public void FastSwitching(int list, int index)
    {
        (weaponType, weaponDataIndex) = (list, index);
        UpdateShow();
    }

    public void UpdateShow()
    {
        if (weaponDataArray[weaponType].Length == 0)
            return;
        insufficientGold = Player.instance.dollars < CurrentData.currentCost;
        UpdateShow(CurrentData);
    }

    /// <summary>
    /// The entry should be CurrentData: the arrows, the price check and the locked line read the
    /// selection and not this argument.
    /// </summary>
    public void UpdateShow(WeaponData data)
    {
        attributeSlider.Value = 0;
        foreach (propertyProgressCellCtrl cell in cellList)
            cell.Owner.Destroy();
        cellList.Clear();
        SetWeaponLevel(data.grade);
        m_nameText.Text = data.name;
        // Built once and kept on the entry. Grouping keeps the first row where two share a level;
        // a plain ToDictionary would throw on the duplicate.
        data.parts ??= DataManager.Tables.WeaponPart.Where(row => row.weaponID == data.weaponID)
            .GroupBy(row => row.equipLevel).ToDictionary(level => level.Key, level => level.First());
        int partCount = data.parts.Count;
        // One cell's width a part, so that the bar runs under the cells: 5 parts give 600.
        attributeSlider.UiRect.Size = new Vector2(partCount * CellWidth, CellHeight);
        SceneObject block = attributeInfo.Parent ?? attributeInfo;
        if (data.attributeList.Length > 0)
        {
            block.Active = true;
            WeaponData.Attribute first = data.attributeList[0];
            // The cast keeps the fraction: level 3 of 5 gives 0.6, where whole division would give
            // 0. A maximum of 0 leaves the bar empty.
            attributeSlider.Value = first.maxLevel > 0 ? (float)first.currentLevel / first.maxLevel : 0;
            // Parts are looked up by the levels 1 to partCount, so their levels must run from 1
            // without gaps: with parts at 1 and 3 only, cell 2 is blank and the part at 3 gets no
            // cell.
            for (int level = 1; level <= partCount; level++)
                AddCell(level, first.currentLevel, data.parts.GetValueOrDefault(level), partCount);
            // At the highest level there is no next value to compare with, so Gain is asked only
            // below it.
            attributeValue.Text = first.isStrengthenOver
                ? first.currentValue.ToString(CultureInfo.InvariantCulture)
                : $"{first.currentValue}<color=#00ff00> [+{Gain(first)}]</color>";
        }
        else
        {
            block.Active = false;
        }

        UpdateInsufficientGold();
        OnWeaponStateChange(data.weaponState);
        m_cost.Text = data.currentCost.ToString(CultureInfo.InvariantCulture);
        // A weapon without attributes counts as fully upgraded too, since All is true for an empty
        // array.
        isStrengthenOver = data.isStrengthenOver;
        // Must follow OnWeaponStateChange, which shows the upgrade button for every owned weapon
        // and decides which piece is active; called earlier, the hiding here would be undone.
        PlaceButtons(data.weaponState != WeaponState.Unlock && isStrengthenOver);
        m_leftArrow_Button.Owner.Active = weaponDataIndex > 0;
        m_rightArrow_Button.Owner.Active = weaponDataIndex < weaponDataArray[weaponType].Length - 1;
        // Raised once the buttons are set, because the owner's handler places the guide hand by
        // their visibility and position.
        WeaponChangeEvent?.Invoke(data.weaponID);
        bool offersVideos = data.canLookADGet && data.weaponState == WeaponState.Unlock;
        if (m_goto_Button.Owner.Active != offersVideos)
        {
            m_goto_Button.Owner.Active = offersVideos;
            lockTips.Owner.Active = !offersVideos;
        }
    }

    /// <summary>
    /// Starts from the gold look, so nothing of an earlier ad look remains. With 300 gold and a
    /// price of 500, a video left today swaps the price for the ad icon; with none left the price
    /// stays and turns red. The owner also calls this after a payment, without a full redraw.
    /// </summary>
    public void UpdateInsufficientGold()
    {
        goldIcon.Active = m_cost.Owner.Active = true;
        adIcon.Active = false;
        insufficientGold = weaponDataArray[weaponType].Length > 0
            && Player.instance.dollars < CurrentData.currentCost;
        if (insufficientGold && Player.instance.GetAdDayCount() > 0)
        {
            adIcon.Active = true;
            goldIcon.Active = m_cost.Owner.Active = false;
        }
        else
        {
            m_cost.Colour = insufficientGold ? Colour.Hex(0xFF5A4A) : Colour.White;
        }
    }

    /// <summary>
    /// Unlock stands for a weapon that is not owned: ReadStates gives it to one neither owned nor
    /// in use. Only that state goes on past the return to write the locked line.
    /// </summary>
    public void OnWeaponStateChange(WeaponState state)
    {
        m_weaponState = state;
        attributeInfo.Active = true;
        lockTips.Text = "";
        lockedInfo.Active = state == WeaponState.Unlock;
        equipedObj.Active = state == WeaponState.Equipped;
        m_equipmentButton.Owner.Active = state == WeaponState.CanEquipped;
        m_updateAttribute.Owner.Active = state != WeaponState.Unlock;
        if (state != WeaponState.Unlock)
            return;
        // The locked line says what gives the weapon. Its unlock level is not that (a chapter's end or an offer is),
        // and a tag of it beside that line would say another, untrue thing, so the tag stays empty.
        // Only a chapter's end gives a weapon for a cleared stage; the others come from offers of their own.
        lockedText.Text = CurrentData.canLookADGet ? ScreenWords.InLanguage("Watch videos to get it for free")
            : UIManager.ChapterEndGiving(CurrentData.weaponID) is { } stage
                ? ScreenWords.Formatted("Clear stage {0} to get it", stage)
            : ScreenWords.InLanguage("Not on offer yet");
        attributeInfo.Active = false;
    }

    public void SetWeaponLevel(int grade)
    {
        m_levelImage.Sprite = WeaponPictures.Grade(grade);
        m_levelImage.UseNaturalSize();
    }

    /// <summary>
    /// The bar fills to the new level; then the block swells, the screen refreshes and the effect plays.
    /// </summary>
    public void DelayUpdateShow(SceneObject mountRoot)
    {
        // The owner has already raised the levels in the entry while the bar still shows the old
        // one, so going from level 2 to 3 of 5 slides it from 0.4 to 0.6.
        WeaponData.Attribute? first = CurrentData.attributeList.Length > 0 ? CurrentData.attributeList[0] : null;
        float to = first is { maxLevel: > 0 } attribute ? (float)attribute.currentLevel / attribute.maxLevel : 0;
        attributeSlider.SlideTo(to, LevelUpSeconds).BoundTo(this).Then(() =>
        {
            attributeInfo.ScaleTo(1.2f, 0.1f).Eased(Ease.InOutBounce).BoundTo(attributeInfo)
                .Then(() => attributeInfo.ScaleTo(1, 0.1f).BoundTo(attributeInfo));
            // Waits for the slide to end, as UpdateShow sets the bar at once and rebuilds the
            // cells.
            UpdateShow();
            // Created at the first upgrade and replayed afterwards, so the mount root of later
            // calls is not used while it exists.
            levelUpEffect ??= levelUpEffectPrefab.Instantiate(mountRoot);
            levelUpEffect.LocalPosition = Vector3.Zero;
            levelUpEffect.Get<DelayDisable>()?.PlayEff(Vector3.Zero, null, true);
        });
    }

    /// <summary>Asks for a video behind a spinner; the time-out gives up after three seconds.</summary>
    public void OpenAD(Action successCallback)
    {
        // A visible spinner means that a request is running, so a second one is refused until
        // EndAd hides it.
        if (adLoading.Active || !AdManager.IsInitialized)
            return;
        adLoading.Active = true;
        spin = adLoading.TurnBy(new Vector3(0, 0, SpinDegrees), SpinSeconds).Eased(Ease.Linear);
        m_updateAttribute.Interactable = false;
        m_AdCor = Game.DelayedCall(() =>
        {
            AdManager.instance.CancelRewardedAdLoadAndPlay();
            EndAd();
            AlertTips.ShowTips("PLEASE TRY AGAIN LATER", Vector3.Zero);
        }, AdTimeout);
        AdManager.instance.LoadAndShowRewardedAd((isWatched, _, _) =>
        {
            // The screen may have been closed meanwhile, or the time-out may have hidden the
            // spinner; such a late answer is dropped and gives no reward.
            if (!Owner.Exists() || !adLoading.Active)
                return;
            // Stops the time-out before anything else, or it would still cancel the ad and show
            // its tip after the answer.
            Game.CancelCall(m_AdCor);
            EndAd();
            if (!isWatched)
            {
                AlertTips.ShowTips("PLEASE TRY AGAIN LATER", Vector3.Zero);
                return;
            }

            successCallback();
            GMS.instance.LogRewardedAd("GetGold", RewardedAdType.GetGold);
        }, AdTimeout);
    }

    public void OpenGuide(GuideType type)
    {
        m_guideHand.Active = true;
        SceneObject target = type switch
        {
            GuideType.LeftArrow => m_leftArrow_Button.Owner,
            GuideType.RightArrow => m_rightArrow_Button.Owner,
            GuideType.UpdateButton => m_updateAttribute.Owner,
            _ => m_equipmentButton.Owner,
        };
        // On the upgrade button the finger touches its lower lip under the word, clear of the word and the price.
        m_guideHand.Position = target.Position + (type == GuideType.UpdateButton ? UpgradeTouch : Vector3.Zero);
        // One hand serves every target, so the mirroring for the right arrow has to be reset for
        // the others.
        m_guideHand.LocalScale = type == GuideType.RightArrow ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    public void CloseGuide() => m_guideHand.Active = false;

    /// <summary>From the upgrade button's middle to where the guide's finger touches it, in screen units.</summary>
    private static readonly Vector3 UpgradeTouch = new(-70, -34, 0);

    protected override void OnCreate()
    {
        m_equipmentButtonLocalPosition = m_equipmentButton.Owner.LocalPosition;
        adLoading.Active = false;
        // The selection and the callback are read at the press, so the owner may set callbacks
        // after this runs; an unset one does nothing.
        m_equipmentButton.Clicked += () => ClickEquipment?.Invoke(weaponDataArray[weaponType], weaponDataIndex);
        m_updateAttribute.Clicked +=
            () => ClickUpdate?.Invoke(weaponDataArray[weaponType], weaponDataIndex, insufficientGold);
        m_leftArrow_Button.Clicked += () => Step(-1);
        m_rightArrow_Button.Clicked += () => Step(1);
        m_goto_Button.Clicked += () =>
        {
            Core.Sound.Play("UI_BUTTON");
            ClickGoto?.Invoke(CurrentData.weaponID);
        };
        m_weaponPartIcon ??= Assets.Load<SpriteSet>(spriteLoadPath);
    }

    protected override void OnTeardown()
    {
        // Keeps the time-out and the spinner from acting on the objects of a closed screen.
        Game.CancelCall(m_AdCor);
        spin?.Cancel();
    }

    private void Step(int by)
    {
        Core.Sound.Play("UI_BUTTON");
        // With 4 weapons the index stays within 0 to 3; a press at either end redraws the same
        // weapon.
        weaponDataIndex = Math.Clamp(weaponDataIndex + by, 0, weaponDataArray[weaponType].Length - 1);
        UpdateShow();
    }

    private void EndAd()
    {
        spin?.Cancel();
        adLoading.Active = false;
        m_updateAttribute.Interactable = true;
    }

    /// <summary>
    /// A value of 120 that becomes 135 at the next level gives 15, shown as [+15].
    /// </summary>
    private int Gain(WeaponData.Attribute attribute) =>
        Player.instance.GetAttributeInfo(attribute.attributeID, attribute.currentLevel + 1).value
        - attribute.currentValue;

    private void AddCell(int level, int currentLevel, WeaponPartDefine? part, int partCount)
    {
        SceneObject copy = progressCellPrefab.Instantiate(progressList);
        copy.Active = true;
        var cell = copy.Require<propertyProgressCellCtrl>();
        // A part without an object name falls back on its type: type 3 gives WeaponIcon03 and,
        // below, WeaponIcon03Gray. Named parts take the suffix _gray instead, so the two spellings
        // must match the sprite set.
        string name = part is null ? "" : part.gameObjectName.Length == 0
            ? $"WeaponIcon0{part.partType}" : part.gameObjectName;
        string grey = part is null ? "" : part.gameObjectName.Length == 0
            ? $"WeaponIcon0{part.partType}Gray" : $"{part.gameObjectName}_gray";
        // Levels count from 1 but cells from 0, while currentLevel is passed unchanged.
        cell.InitData(level - 1, currentLevel, part, partCount, partCount * CellWidth,
            m_weaponPartIcon?.Find(name), m_weaponPartIcon?.Find(grey));
        cellList.Add(cell);
    }

    /// <summary>A fully upgraded weapon has no upgrade button, so its equip button and badge stand centred.</summary>
    private void PlaceButtons(bool isCentred)
    {
        if (isCentred)
            m_updateAttribute.Owner.Active = false;
        foreach (SceneObject piece in (SceneObject[])[m_equipmentButton.Owner, equipedObj])
        {
            // The state shows at most one of the two; the hidden one is placed by the UpdateShow
            // that next shows it.
            if (!piece.Active)
                continue;
            Vector3 at = piece.LocalPosition;
            piece.LocalPosition = isCentred ? new Vector3(0, at.Y, 0) : m_equipmentButtonLocalPosition;
        }
    }
}
