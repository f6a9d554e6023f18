/*
 * Shows a weapon's picture, grade and stats, and runs the timed unlock sequence when the way it
 * was obtained calls for it. OnShow chooses the start: Shop plays the unlock at once, RewardBox
 * waits until OnPurchaseClick has taken the gold, and other types go straight to the settle
 * effect. OnStart wires the equip and close buttons, so isWinPanel has to be set before it runs.
 * OnGetWeapon, OnPurchase and OnClose each destroy the popup and send the close event, and
 * OnTeardown then reports to the opener through OnPurchaseClose.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The popup that presents a weapon just obtained. One that came from fragments or videos is first unlocked with a
/// filling bar, a frame animation and sounds.
/// </summary>
public sealed class PurchaseSuccess : Component
{
    public const string TemplatePath = "UnPack/Gain_weaponNew";
    public const string UnlockClip = "GainWeaponClipAni";
    public const string RevealClip = "GainWeaponAni";

    public Image currWeapon = null!;
    public ClipPlayer mainAni = null!;
    public ClipPlayer ani = null!;
    public Button purchase = null!;
    public Label prepareSpeedRatioText = null!;
    public Label bulletSpeedRatioText = null!;
    public Label magnificationRatioText = null!;
    public Label chamberCapacityText = null!;
    public Label attackRangeText = null!;
    public Image mLevel = null!;
    public Button btnClose = null!;
    public Label weaponName = null!;
    public SceneObject goPropertyRiflt = null!;
    public SceneObject goPropertyShotGun = null!;
    public SceneObject goFx = null!;
    public Button BtnPurchase = null!;
    public Label TxtPurchase = null!;
    public SceneObject RewardRoot = null!;
    public SceneObject RewardBg = null!;
    public Image RewardLevel = null!;
    public Image RewardIcon = null!;
    public Label RewardTxt = null!;
    public ClipPlayer RewardAnim = null!;
    public ClipPlayer OpenAnim = null!;
    /// <summary>
    /// Each timed step checks that this object exists, so without it neither the sounds nor the
    /// reveal of the unlock sequence run.
    /// </summary>
    public SceneObject? FrameImage;

    /// <summary>
    /// Set by the opener: a result screen or the videos' panel, whose equip button equips and closes.
    /// </summary>
    public bool isWinPanel;

    /// <summary>Set by the opener, and called once when the popup goes.</summary>
    public Action? OnPurchaseClose;

    /// <summary>The unlock offer behind the popup, closed with it.</summary>
    public SceneObject? weaponUnlock;

    /// <summary>Runs the shop's or the backpack's equip step, when one of them opened the popup.</summary>
    public Action? onEquip;

    /// <summary>The backpack that opened the popup: closing it turns the bought card's button to equipping.</summary>
    public BackPackPanelView? backpackPanelMgr;

    /// <summary>
    /// Holds the reveal at the end of the unlock clip, while DelayTween holds the start of the
    /// frame animation. OnClose cancels both.
    /// </summary>
    private Tween? RunningTween;
    private Tween? DelayTween;
    private SettleEffects effects;

    public WeaponDefine? mWeapon { get; private set; }

    public void OnShow(WeaponDefine weapon, WeaponUnlockType type, bool isLevel10)
    {
        mWeapon = weapon;
        switch (type)
        {
            case WeaponUnlockType.Shop:
                ShowUnlockAnim();
                break;
            case WeaponUnlockType.RewardBox:
                RewardRoot.Active = false;
                BtnPurchase.Owner.Active = true;
                BtnPurchase.Clicked += OnPurchaseClick;
                // With isLevel10 the close button is hidden here, and the reveal in ShowUnlockAnim
                // switches it on after the purchase.
                btnClose.Owner.Active = !isLevel10;
                TxtPurchase.Text = Global.CurrencyScaleConversion(weapon.price);
                break;
            default:
                RewardRoot.Active = false;
                PlaySettleFx();
                break;
        }

        LoadWeaponShowImg(weapon.id);
        // Grade pictures and backgrounds are replaced only if the badge already carries a sprite;
        // otherwise both stay as they are.
        if (mLevel.Sprite is not null)
            LoadLevelImg(weapon);
        weaponName.Text = weapon.name;
        // The unlock presents a finished set, so both numbers are the full count: a weapon needing
        // 50 fragments reads "50 / 50".
        RewardTxt.Text = $"{weapon.maxFragmentCount} / {weapon.maxFragmentCount}";
        ShowStats(weapon);
        mainAni.Play();
        Core.Sound.Play("SE_CLASSIC_RESULT_WIN");
        ani.Play();
    }

    /// <summary>Presents a weapon just bought on a result screen, whose equip button equips it and closes.</summary>
    public static PurchaseSuccess ShowBought(WeaponDefine weapon)
    {
        PurchaseSuccess popup = Core.ResLoader.Instantiate(TemplatePath).Require<PurchaseSuccess>();
        popup.OnShow(weapon, WeaponUnlockType.Normal, false);
        // Setting this after OnShow is enough, because OnShow does not read it; OnStart does, when
        // it picks the equip handler.
        popup.isWinPanel = true;
        GMS.instance.LogWeaponPurchase(weapon.id);
        return popup;
    }

    public void PlaySettleFx() => effects.Play(goFx, this);

    /// <summary>The fragments fill, the frames run and the weapon is revealed when the clip ends.</summary>
    public void ShowUnlockAnim()
    {
        RewardRoot.Active = true;
        // The clip's length times the reveal. If no clip plays, the length is 0 and the reveal is
        // scheduled without delay, ahead of the sounds below.
        float length = RewardAnim.Play(UnlockClip)?.Length ?? 0;
        Core.Sound.Play("SE_CLASSIC_RESULT_WIN");
        Step(0.15f, () => Core.Sound.Play("SE_OPEN_BOX"));
        Step(0.55f, () => Core.Sound.Play("UI_TIMERACE_ENTRYFEE"));
        DelayTween = Step(1.75f, () =>
        {
            Core.Sound.Play("enemy_slide_07s_05");
            FrameImage!.Active = true;
            FrameImage.Get<FrameAnim>()?.PlayAnimation();
        });
        Step(2.3f, () => Core.Sound.Play("UI_TURN_OUT"));
        RunningTween = Step(length, () =>
        {
            // The popup may have lost its reward part by the time the clip ends, and the reveal is
            // then skipped whole.
            if (!RewardRoot.Exists())
                return;
            RewardRoot.Active = false;
            btnClose.Owner.Active = true;
            OpenAnim.Play(RevealClip);
            Core.Sound.Play("UI_LEVELUP");
            PlaySettleFx();
        });
    }

    public void LoadWeaponShowImg(int weaponID)
    {
        // Both pictures share one sprite, and each is resized afterwards because the natural size
        // follows the sprite it holds.
        currWeapon.Sprite = RewardIcon.Sprite = WeaponPictures.Diagram(weaponID);
        currWeapon.UseNaturalSize();
        RewardIcon.UseNaturalSize();
    }

    public void LoadLevelImg(WeaponDefine weapon)
    {
        mLevel.Sprite = RewardLevel.Sprite = WeaponPictures.Grade(weapon.grade);
        mLevel.UseNaturalSize();
        RewardLevel.UseNaturalSize();
        // Picks the one background child to leave on: child 1 for grades below A, child 0 for A
        // itself and child 2 for grades above it.
        int shown = weapon.grade < (int)Global.WeaponGrade.A ? 1 : weapon.grade == (int)Global.WeaponGrade.A ? 0 : 2;
        for (int child = 0; child < RewardBg.Children.Count; child++)
            RewardBg.Children[child].Active = child == shown;
    }

    /// <summary>Buys the weapon inside the popup, when the gold is there.</summary>
    public void OnPurchaseClick()
    {
        // The button is switched off once a purchase has gone through, so a further click ends
        // here and the price is not taken twice.
        if (mWeapon is null || !BtnPurchase.Owner.Active)
            return;
        // Gold equal to the price is enough. When it falls short, the tip opens and the popup
        // stays as it was, ready for another try.
        if (Player.instance.dollars < mWeapon.price)
        {
            Global.TipOfNoEnoughCoin().OnCoinInsufficient(mWeapon.currentcyType);
            return;
        }

        Player.instance.SetDollars(Player.instance.dollars - mWeapon.price, "purchase");
        Player.instance.SetWeaponOwn(mWeapon.id);
        ShowUnlockAnim();
        BtnPurchase.Owner.Active = false;
    }

    /// <summary>
    /// Equips the weapon directly, for popups with isWinPanel set, and also closes the unlock offer
    /// behind them.
    /// </summary>
    public void OnGetWeapon()
    {
        if (mWeapon is not null)
            Player.instance.SetWeaponInUse(mWeapon.id);
        Core.Sound.Play("SE_CHANGEWEAPON");
        CloseOffer();
        Owner.Destroy();
        CloseEvent();
    }

    /// <summary>
    /// Leaves equipping to the opener's onEquip, which runs before the popup is destroyed. Unlike
    /// the other two ways out, it does not close the unlock offer.
    /// </summary>
    public void OnPurchase()
    {
        onEquip?.Invoke();
        Owner.Destroy();
        CloseEvent();
    }

    /// <summary>
    /// Leaves without equipping. The pending reveal and frame animation are cancelled first, so
    /// that they do not act on a popup that is going away.
    /// </summary>
    public void OnClose()
    {
        RunningTween?.Cancel();
        DelayTween?.Cancel();
        if (backpackPanelMgr.Exists())
            backpackPanelMgr.curItemUI?.OnReceiveWeapon();
        CloseOffer();
        Owner.Destroy();
        CloseEvent();
    }

    /// <summary>
    /// Sends the message only when something listens for it, so the popup also closes where no
    /// panel is waiting.
    /// </summary>
    public static void CloseEvent()
    {
        if (EventBus.HasListener(BusMessage.CloseAdRewardPanel))
            EventBus.Send(BusMessage.CloseAdRewardPanel);
    }

    protected override void OnStart()
    {
        ShopCamera.Use(Owner);
        purchase.Clicked += isWinPanel ? OnGetWeapon : OnPurchase;
        btnClose.Clicked += OnClose;
    }

    protected override void OnTeardown()
    {
        effects.Destroy();
        // The field is emptied before the call, so a callback that leads back here finds nothing
        // to run a second time.
        Action? closed = OnPurchaseClose;
        OnPurchaseClose = null;
        closed?.Invoke();
    }

    /// <summary>
    /// The check is made when the delay ends, not when the step is scheduled, so steps still
    /// waiting do nothing once the frame object is gone.
    /// </summary>
    private Tween Step(float at, Action step) => Tweens.Delay(at, () =>
    {
        if (FrameImage.Exists())
            step();
    }).BoundTo(this);

    /// <summary>
    /// weaponUnlock is a child of the offer, so its parent is what gets destroyed; without a parent
    /// nothing happens.
    /// </summary>
    private void CloseOffer()
    {
        if (weaponUnlock.Exists() && weaponUnlock.Parent is { } offer)
            offer.Destroy();
    }

    /// <summary>
    /// Weapons that spread pellets fill the shotgun block with two values, and other campaign
    /// weapons fill the rifle block with three. For a weapon outside the campaign, the error is
    /// logged and both blocks stay as they were.
    /// </summary>
    private void ShowStats(WeaponDefine weapon)
    {
        WeaponHandling handling = WeaponHandling.Of(weapon.weaponType);
        if (!handling.IsCampaignWeapon)
        {
            Log.Error("can not found this type of weapon");
        }
        else if (handling.SpreadsPellets)
        {
            (goPropertyShotGun.Active, goPropertyRiflt.Active) = (true, false);
            chamberCapacityText.Text = WeaponStatTexts.ChamberCapacity(weapon);
            attackRangeText.Text = WeaponStatTexts.Bonus(weapon);
        }
        else
        {
            (goPropertyRiflt.Active, goPropertyShotGun.Active) = (true, false);
            prepareSpeedRatioText.Text = WeaponStatTexts.PrepareSpeed(weapon);
            bulletSpeedRatioText.Text = WeaponStatTexts.BulletSpeed(weapon);
            magnificationRatioText.Text = WeaponStatTexts.Bonus(weapon);
        }
    }
}
