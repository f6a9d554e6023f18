/*
 * Fills a card through one of its Init methods and, for fragments, animates the count. Weapon and
 * equipment fragments go through InitFragments, which sets preCount, targetCount and maxCount;
 * level items, gold and talent points go through InitWhole, which hides the progress and shows a
 * plain amount. OnCreate switches the optional pieces off, so it has to run before an Init method
 * switches its own pieces on. PlayAddAnimation then moves the bar from preCount to targetCount,
 * and OnAddCount moves both numbers on when the amount grows.
 */
using nimbrel;

/// <summary>
/// The card of one thing received: fragments count up towards completion, anything else shows its amount. It grants
/// nothing; its caller does.
/// </summary>
public sealed class CardItem : Component
{
    private const float CountSeconds = 0.1f;

    public Image levelImg = null!;
    public Image gunIcon = null!;
    public Image goldIcon = null!;
    public Image equipmentIcon = null!;
    public Image talentPointIocn = null!;

    /// <summary>One grade letter for each weapon grade, in grade order.</summary>
    [Copied] public List<Sprite> mLvSprites = [];

    public Label textName = null!;
    public Label textProgress = null!;
    public SceneObject goProgressBlue = null!;
    public SceneObject goPressGreen = null!;
    public Slider mSlider = null!;
    public Image bgImg = null!;
    public Sprite bgGreen = null!;
    public Label goldCountText = null!;
    public Label textCount = null!;
    public SceneObject itemBg = null!;
    public Colour textBlueColor = Colour.Hex(0x92D7FF);
    public Colour textGreenColor = Colour.Hex(0x74F8A9);

    /// <summary>
    /// After InitFragments, preCount and targetCount both lie between 0 and maxCount. InitWhole
    /// leaves all three at 0.
    /// </summary>
    public int preCount { get; private set; }
    public int targetCount { get; private set; }
    public int maxCount { get; private set; }
    public int mAddCount { get; private set; }
    /// <summary>
    /// Set by InitWhole and not cleared by InitFragments, so a card serves one kind of thing for
    /// its whole life.
    /// </summary>
    public bool isNotFragment { get; private set; }

    private Tween? tween;

    public void InitByWeaponFragment(int weaponId, int preCount, int addCount)
    {
        // An unknown id leaves the card as OnCreate made it, with no picture and a maxCount of 0.
        if (DataManager.Tables.GetWeaponByid(weaponId) is not { } row)
            return;
        // The grade is used as an index into the letters; one outside the list gives null and the
        // letter stays hidden.
        if (mLvSprites.ElementAtOrDefault(row.grade) is { } letter)
        {
            levelImg.Sprite = letter;
            levelImg.Owner.Active = true;
        }

        gunIcon.Sprite = WeaponPictures.Diagram(weaponId);
        gunIcon.Owner.Active = true;
        InitFragments(row.name, preCount, addCount, row.maxFragmentCount);
    }

    public void InitByEquipmentFragment(int equipmentId, int preCount, int addCount)
    {
        if (DataManager.Tables.GetMateEquipmentByID(equipmentId) is not { } row)
            return;
        equipmentIcon.Sprite = Assets.Load<SpriteSet>(Global._atlasName)?.Find(row.iconName);
        equipmentIcon.Owner.Active = true;
        // The row's name is text holding a language id; text that is not a whole number falls back
        // to id 0.
        InitFragments(Global.GetLanguage(int.TryParse(row.name, out int id) ? id : 0), preCount, addCount,
            row.maxFragmentCount);
    }

    /// <param name="itemID">The level item.</param>
    /// <param name="preCount">Not shown: an item has no completion.</param>
    /// <param name="addCount">How many were received.</param>
    public void InitByLevelItem(int itemID, int preCount, int addCount)
    {
        LevelItemsDefine item = LevelItemManager.Instance.GetLevelItemsByID(itemID);
        itemBg.Active = true;
        equipmentIcon.Sprite = Assets.Load<SpriteSet>(LevelItemManager.IconAtlas)?.Find(item.itemIcon ?? "");
        equipmentIcon.UseNaturalSize();
        equipmentIcon.Owner.Active = true;
        InitWhole(Global.GetLanguage(item.itemName), addCount);
    }

    public void InitByGold(int addCount)
    {
        goldIcon.Owner.Active = true;
        InitWhole("Glod", addCount);
    }

    public void InitByTalentPoint(int addCount)
    {
        talentPointIocn.Owner.Active = true;
        InitWhole("TalentPoint", addCount);
    }

    /// <summary>Counts a fragment card up; the callback runs only when that completes the thing.</summary>
    public void PlayAddAnimation(Action? callback)
    {
        // A thing that was already complete has nothing to count, so the full state appears at
        // once and the callback is not run.
        if (preCount >= maxCount)
        {
            ShowProgress(maxCount);
            ShowComplete();
            Log.Error("Random things that shouldn't appear:PlayAddAnimation");
            return;
        }

        // Two running tweens would both write the same label and slider.
        tween?.Cancel();
        // With preCount 8, 5 added and maxCount 10, targetCount is 10, so the end shows completion
        // and runs the callback. With preCount 3 and 2 added it stops at 5 and does neither.
        tween = Tweens.Value(preCount, targetCount, CountSeconds, ShowProgress).BoundTo(this).Then(() =>
        {
            if (targetCount != maxCount)
                return;
            ShowComplete();
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Raises the amount received to a larger total, and counts a fragment card on by the difference.
    /// </summary>
    public void OnAddCount(int addCount)
    {
        if (addCount <= mAddCount)
            return;

        // The argument is a total, not an increase. If 2 were received and the bar stands at 5 of
        // 10, a total of 6 gives 4 more: preCount becomes 5 and targetCount 9.
        int more = addCount - mAddCount;
        mAddCount = addCount;
        if (isNotFragment)
        {
            goldCountText.Text = "x" + addCount;
            return;
        }

        preCount = targetCount;
        targetCount = Math.Min(targetCount + more, maxCount);
        textCount.Text = "x" + addCount;
        PlayAddAnimation(null);
    }

    protected override void OnCreate()
    {
        foreach (SceneObject piece in (SceneObject[])
                 [itemBg, gunIcon.Owner, goldIcon.Owner, equipmentIcon.Owner, talentPointIocn.Owner,
                     levelImg.Owner, goPressGreen, goldCountText.Owner])
            piece.Active = false;
        textName.Colour = textBlueColor;
    }

    protected override void OnTeardown() => tween?.Cancel();

    private void InitFragments(string name, int before, int addCount, int most)
    {
        textName.Text = name;
        textCount.Text = "x" + addCount;
        maxCount = most;
        // Math.Clamp throws when its upper bound is below the lower one, so the table's fragment
        // count must not be negative.
        preCount = Math.Clamp(before, 0, most);
        targetCount = Math.Clamp(preCount + addCount, 0, most);
        mAddCount = addCount;
        ShowProgress(preCount);
    }

    private void InitWhole(string name, int addCount)
    {
        isNotFragment = true;
        // The count's parent is switched off, not only its label, so whatever else stands under
        // that parent disappears too.
        textProgress.Owner.Active = textCount.Owner.Parent!.Active = false;
        goPressGreen.Active = goProgressBlue.Active = false;
        goldCountText.Owner.Active = true;
        goldCountText.Text = "x" + addCount;
        bgImg.Sprite = bgGreen;
        textName.Text = name;
        textName.Colour = textGreenColor;
        mAddCount = addCount;
    }

    private void ShowProgress(float count)
    {
        // The tween passes fractions, which the label rounds to whole fragments while the slider
        // keeps them. The check below avoids dividing by a maxCount of 0.
        textProgress.Text = $"{(int)MathF.Round(count, MidpointRounding.ToEven)}/{maxCount}";
        mSlider.Value = maxCount > 0 ? count / maxCount : 0;
    }

    private void ShowComplete()
    {
        goPressGreen.Active = true;
        bgImg.Sprite = bgGreen;
        textName.Colour = textGreenColor;
    }
}
