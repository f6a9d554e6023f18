/*
 * Shows one weapon of the battle's list with its picture, grade and bullets, and puts it in use
 * when tapped. The list hands the cell an index through ConfigureCellData, and onUpdateItem sets
 * the weapon first, since the steps after it read it. A tap leads to OnComplete, at once or after
 * bullets were obtained, and OnComplete runs the swap. While the stock refills, OnFrame follows
 * the wait and reads the bullets again when it ends.
 */
using nimbrel;
using QVCore;

/// <summary>One weapon of the picker. A tap takes it in hand, or offers bullets when it has none.</summary>
public sealed class DynamicWeaponItem : ScrollableCell
{
    // The parent of each is its box.
    public Label bulletCounts = null!;
    public Label countDownText = null!;
    public Image weaponIcon = null!;
    public Image weaponLevel = null!;
    public Image selectedImg = null!;

    /// <summary>Covers the cell during a swap.</summary>
    public Image mask = null!;

    public Button btn = null!;

    /// <summary>Where bought bullets fly to.</summary>
    public SceneObject endTrans = null!;

    private WeaponDefine mWeapon = null!;
    private bool IsCountDown;
    private int remainingBullets;
    /// <summary>
    /// The wait last written to countDownText, so that OnFrame builds a new text only when Tick
    /// returns another number.
    /// </summary>
    private int shownWait;

    public int weaponId { get; private set; }

    private static Player Save => Player.instance;
    private static BattleRules Rules => Core.Proxy.rules;
    private bool IsInUse => WeaponSystermEnter.WeaponInUse(WeaponSystermEnter.weapon_Type) == weaponId;

    public override void ConfigureCellData()
    {
        if (DataObject is not null)
            onUpdateItem(DataIndex);
    }

    public void onUpdateItem(int index)
    {
        weaponId = WeaponSystermEnter.owendWeaponList[index];
        // Never null for a listed id, because Fits keeps ids without a table row out of the list.
        mWeapon = DataManager.Tables.GetWeaponByid(weaponId)!;
        ShowSelection();
        SetWeaponLevel(mWeapon.grade);
        weaponIcon.Sprite = WeaponPictures.Diagram(weaponId) ?? weaponIcon.Sprite;
        InitBulletsData(mWeapon);
    }

    public void ShowSelection() => selectedImg.Owner.Active = IsInUse;

    public void SetWeaponLevel(int weaponGrade) => weaponLevel.Sprite = WeaponPictures.Grade(weaponGrade);

    public void InitBulletsData(WeaponDefine mWeapon)
    {
        // A count kept by the mode's rules wins over the general stock, and then neither the
        // catch-up nor the countdown applies.
        int? kept = Rules.BulletsLeftOf(weaponId);
        if (kept is null)
            BulletStock.CatchUp(mWeapon);
        remainingBullets = kept ?? BulletStock.CountOf(mWeapon);
        IsCountDown = kept is null && !BulletStock.IsFull(mWeapon);
        // The two boxes take turns. With 3 bullets in a stock that is not full, the wait runs on
        // unseen and "3" shows; at 0 the countdown takes its place.
        countDownText.Owner.Parent!.Active = IsCountDown && remainingBullets == 0;
        bulletCounts.Owner.Parent!.Active = !countDownText.Owner.Parent.Active;
        bulletCounts.Text = remainingBullets.ToString();
    }

    public void OnBtnClick()
    {
        // An empty weapon is swapped in only after bullets were obtained, through the mode's own
        // offer or the purchase panel. A loaded one is swapped in at once, and a tap on the one in
        // use does nothing.
        if (remainingBullets <= 0 && Rules.KeepsBulletsPerWeapon)
            Rules.OfferModeBullets(weaponId, endTrans.Position, () =>
            {
                InitBulletsData(mWeapon);
                OnComplete();
            }, null);
        else if (remainingBullets <= 0)
            PopUpBuyBulletsPanel();
        else if (!IsInUse)
            OnComplete();
    }

    public void PopUpBuyBulletsPanel()
    {
        BuyBulletsPanel panel = BuyBulletsPanel.Open(mWeapon);
        panel.endPos = endTrans.Position;
        panel.OnComplete = () =>
        {
            InitBulletsData(mWeapon);
            OnComplete();
        };
    }

    /// <summary>Takes the cell's weapon in hand.</summary>
    public void OnComplete()
    {
        if (StaticObjectManager.isSwaping || Owner.GetInParents<WeaponSysBattle>() is not { } picker)
            return;

        (int chosen, int previous) = (weaponId, WeaponSystermEnter.WeaponInUse(WeaponSystermEnter.weapon_Type));
        // Recorded before the swap has run, so that the mark moves at once. A failed swap puts
        // back the id in previous, which therefore has to be read before this call.
        Use(chosen);
        mask.Owner.Active = true;
        Core.Sound.Play(Korvel.GlobalConstans.SE_READY);
        picker.ShowSelection();

        // On the battle's view, since closing the picker must not cut the swap short.
        picker.weaponSys.view.StartRoutine(StaticObjectManager.SwapWeapon(chosen, false, false, isSwapped =>
        {
            if (!isSwapped)
            {
                Use(previous);
            }
            else if (RewardRandomInfo.IsTrailWeapon(chosen) && UIManager.CurrUseWeapon == 0)
            {
                // The weapon held before the trial is noted only while none is, so a later trial
                // pick does not overwrite it. The level's draw is used up with it.
                UIManager.CurrUseWeapon = previous;
                RewardRandomInfo.Reset(WeaponSysBattle.level);
            }

            mask.Owner.Active = false;
            picker.ShowSelection();
        }));
    }

    protected override void OnCreate() => btn.Clicked += OnBtnClick;

    protected override void OnFrame()
    {
        if (!IsCountDown)
            return;
        int wait = BulletStock.Tick(mWeapon);
        if (wait == 0)
            InitBulletsData(mWeapon);
        else if (wait != shownWait)
            countDownText.Text = BulletStock.Describe(shownWait = wait);
    }

    private static void Use(int weaponId)
    {
        Rules.UseWeapon(WeaponSystermEnter.weapon_Type, weaponId);
    }
}
