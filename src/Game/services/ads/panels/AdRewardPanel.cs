/*
 * Runs the screen where the player leafs through a carousel of weapons and watches videos to earn
 * one. OnShow builds the carousel, reads the saved progress, resumes a running cooldown and then
 * sets the page; OnPageChanged refills what depends on the weapon in view. A finished video
 * reaches OnWatched, which saves the count, hands over the weapon once enough are watched, sets a
 * cooldown going and pays gold. Progress lives in SettingsStore and the short cooldown in static
 * members of UIManager, so the fields here are copies that CheckWeaponId and CheckCountDown have
 * to refresh after each change.
 */
using nimbrel;
using QVCore;

/// <summary>
/// Earns an advanced weapon for a number of watched videos, one weapon at a time; every video also pays 500 gold.
/// After a weapon is earned a cooldown of 180 seconds runs, and between two videos one of 10 seconds.
/// </summary>
public sealed class AdRewardPanel : Component
{
    public const string TemplatePath = "UnPack/AdRewardPanel";
    public const string CarouselPath = "UnPack/ItemDisplayedContent";
    public const string ModelFolder = "Weapon/WeaponPrefabUnlock/";
    public const ushort s_totalWidth = 410;

    private const float PlaceWidth = 100;
    private const float CarouselRaise = 2.5f;
    private const float BarSeconds = 0.3f;
    private const float CoinSeconds = 0.5f;
    private const float CoinSpacing = 0.1f;

    private static readonly VideoRequest Video = new("WEAPON", RewardedAdType.AD_2_WEAPON);

    public Button btnAd = null!;
    public SceneObject btnAdLoad = null!;
    public Button btnBack = null!;
    public Button btnTip = null!;
    public SceneObject btnCountDown = null!;
    public SceneObject btnAdCountDown = null!;
    public Button btnLeft = null!;
    public Button btnRight = null!;
    public SceneObject btnLock = null!;
    public Label txtCountDown = null!;
    public Label txtAdCountDown = null!;
    public Label dollarTxt = null!;
    public Label weaponName = null!;
    public Image weaponLevel = null!;
    public Label prgsText = null!;
    public UiRect prgsRect = null!;
    public SceneObject weaponTip = null!;
    public SceneObject pgrsContainer = null!;
    public Label prepareSpeedRatioText = null!;
    public Label bulletSpeedRatioText = null!;
    public Label magnificationRatioText = null!;
    public Label cartridgeCapacityTxt = null!;
    public Label attackRangeTxt = null!;
    public Label txtTip1 = null!;
    public Label txtTip2 = null!;
    public SceneObject AnimRoot = null!;
    public SceneObject AnimStartPos = null!;
    public SceneObject AnimEndPos = null!;
    [Copied] public List<Image> AnimItems = [];

    /// <summary>Where the carousel of models stands.</summary>
    public SceneObject stage = null!;

    /// <summary>
    /// Keyed by place in the carousel, not by weapon id, so it has to be refilled whenever the
    /// offer changes.
    /// </summary>
    private readonly Dictionary<int, SceneObject> DicWeaponModel = [];
    private List<int> RewardList = [];
    private SceneObject? Scrol3DContainer;
    private ScrollView3DUtil? ScrollViewUtil;
    private Routine? countDown;
    private Tween? bar;
    /// <summary>
    /// Set once the offer is empty; it keeps CheckWeaponId from listening twice and tells
    /// OnTeardown that there is a listener to remove.
    /// </summary>
    private bool isLastWeapon;

    public WeaponDefine? CurrWeaponItem { get; private set; }
    public int PrevWeaponIndex { get; private set; }
    /// <summary>
    /// The weapon on the page in view, while curAdWeaponId is the one that the saved videos count
    /// towards.
    /// </summary>
    public int curWeaponId { get; private set; }
    public int curAdWeaponId { get; private set; }
    public int curAdRewardCount { get; private set; }
    /// <summary>
    /// Videos needed for the weapon in view. Being a float, it makes the division in UpdatePgrs a
    /// fractional one.
    /// </summary>
    public float sumAdRewardCount { get; private set; }
    public bool IsOpenUnlockView { get; private set; }
    public float totalTime { get; private set; }
    /// <summary>
    /// Tells OnWatched whether CheckCountDown has just started the long cooldown, in which case the
    /// short one is not started.
    /// </summary>
    public bool IsCountDown { get; private set; }
    public IReadOnlyList<int> Offer => RewardList;

    /// <summary>
    /// Call it once for each panel: InitView adds click handlers and a carousel every time it runs.
    /// </summary>
    public void OnShow(int weaponId)
    {
        InitView();
        RewardList = UIManager.GetAdRewardWeaponList();
        // A negative id, or one that is not on offer (IndexOf gives -1), opens the first page.
        // With an offer of 12 and 15, id 15 opens page 1 and id 99 page 0.
        int page = weaponId < 0 ? 0 : Math.Max(0, RewardList.IndexOf(weaponId));
        CheckWeaponId();
        CheckCountDown();
        // Has to be set before UpdateScroll, which lets only the model at this place be turned.
        PrevWeaponIndex = page;
        UpdateScroll(RewardList);
        if (RewardList.Count > 0)
            ScrollViewUtil!.SetIndex(page);
    }

    public void OnClickAd() => OnPlayAd();

    public void OnPlayAd()
    {
        // The loading sign doubles as the mark of a request under way, so a second click sends
        // nothing.
        if (btnAdLoad.Active || RewardList.Count == 0)
            return;
        GMS.instance.LogAd2Weapon(curAdWeaponId, curAdRewardCount, (int)sumAdRewardCount);
        Video.Send(btnAdLoad, OnWatched, () =>
        {
            // The answer can come after the panel is gone, and then no tip is shown.
            if (Owner.Exists())
                Global.TipOfNoEnoughCoin().OnCoinInsufficient(CurrWeaponItem?.currentcyType ?? 0);
        });
    }

    public void OnClickBack()
    {
        // UIManager holds this callback in a static member, so it is cleared before the labels it
        // writes to are destroyed.
        UIManager.onAdRewardToComplete = null;
        foreach (SceneObject model in DicWeaponModel.Values)
            model.Destroy();
        AnimRoot.Active = false;
        Owner.Destroy();
        LobbyScreens.ShowLevelMap();
    }

    public void OnClickTip()
    {
        weaponTip.Active = !weaponTip.Active;
        if (weaponTip.Active)
            UpdateTipInfo();
    }

    /// <summary>
    /// The order matters: the needed count and the weapon's record are set first, because the tip,
    /// the level picture and the progress bar are drawn from them.
    /// </summary>
    public void OnPageChanged(int index)
    {
        if (index < 0 || index >= RewardList.Count)
            return;
        curWeaponId = RewardList[index];
        sumAdRewardCount = UIManager.GetAdRewardUnlockCount(curWeaponId);
        CurrWeaponItem = DataManager.Tables.GetWeaponByid(curWeaponId);
        UpdateTipInfo();
        UpdateWeaponRotate(index);
        UpdateTitlePrgs(index);
        // Progress belongs to one weapon only, so other pages show the lock and a count of 0.
        bool isEarned = curWeaponId == curAdWeaponId;
        btnLock.Active = !isEarned;
        UpdatePgrs(isEarned ? curAdRewardCount : 0);
        // The arrows stop at the ends: of three weapons, page 0 has only the right one usable and
        // page 2 only the left.
        btnLeft.Interactable = index > 0;
        btnRight.Interactable = index < RewardList.Count - 1;
    }

    /// <summary>Shows the seconds and hundredths of the short cooldown.</summary>
    public void OnAdCooling(float seconds)
    {
        if (seconds <= 0)
        {
            btnAdCountDown.Active = false;
            return;
        }

        int whole = (int)seconds;
        // The fraction becomes hundredths: 7.25 seconds are shown as 07:25.
        txtAdCountDown.Text = $"{whole:D2}:{(int)((seconds - whole) * 100):D2}";
    }

    public void OnPurchaseSuccess(WeaponDefine weapon)
    {
        // Stays true until the popup closes, so that an UpdateScroll in the meantime keeps the new
        // carousel hidden.
        IsOpenUnlockView = true;
        var popup = Assets.Require<SceneObject>(PurchaseSuccess.TemplatePath).Instantiate()
            .Require<PurchaseSuccess>();
        popup.isWinPanel = true;
        popup.OnPurchaseClose = OnPurchaseClose;
        popup.OnShow(weapon, WeaponUnlockType.Shop, false);
        Scroll3DViewEnable(false);
        GMS.instance.LogWeaponPurchase(weapon.id);
    }

    public void OnPurchaseClose()
    {
        IsOpenUnlockView = false;
        // The popup can close after the panel is gone, when there are no arrows left to show.
        if (Owner.Exists())
            Scroll3DViewEnable(true);
    }

    public void CountDown(float seconds)
    {
        // The end of the wait brings the video button back in place of the clock.
        if (seconds <= 0)
        {
            ShowAdButton(true);
            return;
        }

        int whole = (int)seconds;
        // Hours, minutes and seconds by whole division: 175 seconds give 0, 2 and 55, shown as
        // 00:02:55.
        txtCountDown.Text = $"{whole / 3600 % 60:d2}:{whole / 60 % 60:d2}:{whole % 60:d2}";
    }

    protected override void OnCreate()
    {
        ShopCamera.Use(Owner);
        txtTip2.Text = "Every time you watch:";
    }

    protected override void OnTeardown()
    {
        bar?.Cancel();
        // The carousel was created under the stage object, so it is removed here by its own
        // reference.
        if (Scrol3DContainer.Exists())
            Scrol3DContainer.Destroy();
        if (isLastWeapon)
            EventBus.Unlisten(BusMessage.CloseAdRewardPanel, OnClickBack);
    }

    private void InitView()
    {
        DicWeaponModel.Clear();
        IsOpenUnlockView = false;
        UIManager.onAdRewardToComplete = OnAdCooling;
        Scrol3DContainer = Assets.Require<SceneObject>(CarouselPath).Instantiate(stage);
        Scrol3DContainer.LocalPosition += new Vector3(0, CarouselRaise, 0);
        ScrollViewUtil = Scrol3DContainer.Require<ScrollView3DUtil>();
        ScrollViewUtil.SingleItemWidth = PlaceWidth;
        // Attached before OnShow calls SetIndex, so that a page change raised there already fills
        // the panel.
        ScrollViewUtil.OnPageChange += OnPageChanged;
        btnAd.Clicked += OnClickAd;
        btnBack.Clicked += OnClickBack;
        btnTip.Clicked += OnClickTip;
        btnLeft.Clicked += () => Scroll(-1);
        btnRight.Clicked += () => Scroll(1);
        btnAdCountDown.Active = false;
        ShowGold();
    }

    private void Scroll(int by)
    {
        // Paging is held while a video is requested, because OnWatched judges and hands over the
        // weapon that is in view.
        if (btnAdLoad.Active || ScrollViewUtil is null)
            return;
        if (by < 0)
            ScrollViewUtil.MoveLeft();
        else
            ScrollViewUtil.MoveRight();
    }

    /// <summary>
    /// Reads the offer, the weapon being earned and its count anew; OnWatched calls it after every
    /// change to the saved values.
    /// </summary>
    private void CheckWeaponId()
    {
        int stored = SettingsStore.Current.GetInt(Global.adRewardWeapon);
        RewardList = UIManager.GetAdRewardWeaponList();
        // A stored 0 means no weapon is set, so the first on offer is taken; an empty offer also
        // yields 0, which the next check reads as nothing left.
        curAdWeaponId = stored != 0 ? stored : RewardList.FirstOrDefault();
        if (curAdWeaponId == 0 && !isLastWeapon)
        {
            // Nothing is left to earn: the panel goes when the last weapon's popup does.
            isLastWeapon = true;
            EventBus.MarkPermanent(BusMessage.CloseAdRewardPanel);
            EventBus.Listen(BusMessage.CloseAdRewardPanel, OnClickBack);
        }

        curAdRewardCount = SettingsStore.Current.GetInt(Global.adRewardCount);
    }

    private void CheckCountDown()
    {
        IsCountDown = false;
        // The two differ while the short cooldown is part of the way through, so a panel opened
        // then takes it up again.
        if (UIManager.AdRewardTime != UIManager.AdRewardCountDown)
        {
            btnAdCountDown.Active = true;
            UIManager.IsAdRewardCd = true;
        }

        if (!UIManager.IsOpenAdRewardFun)
            return;
        int earnedAt = SettingsStore.Current.GetInt(Global.adRewardTime);
        // Worked out from the saved moment, so the wait also runs while the panel is closed. With
        // an AdRewardCD of 180, a weapon earned at 1000 and looked at from 1060 leaves 120
        // seconds.
        totalTime = earnedAt + UIManager.AdRewardCD - Utils.timestamp;
        if (earnedAt > 0 && totalTime > 0)
        {
            IsCountDown = true;
            // Two routines would both take seconds off totalTime, so the earlier one is stopped
            // first.
            Game.CancelCall(countDown);
            countDown = StartRoutine(StartTime());
            CountDown(totalTime);
            ShowAdButton(false);
        }
        else
        {
            ShowAdButton(true);
        }
    }

    private IEnumerator<Wait> StartTime()
    {
        // CheckCountDown has already shown the first value, so a second passes before anything is
        // taken off.
        yield return Wait.Seconds(1);
        while (true)
        {
            totalTime--;
            CountDown(totalTime);
            if (totalTime <= 0)
            {
                ShowAdButton(true);
                // Clearing the saved moment makes the next CheckCountDown find no long cooldown.
                SettingsStore.Current.Set(Global.adRewardTime, 0);
            }

            if (totalTime < 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }

    private void ShowAdButton(bool isFree)
    {
        btnAd.Owner.Active = isFree;
        btnCountDown.Active = !isFree;
    }

    private void OnWatched()
    {
        if (!Owner.Exists())
            return;
        int watched = SettingsStore.Current.GetInt(Global.adRewardCount) + 1;
        SettingsStore.Current.Set(Global.adRewardCount, watched);
        // With 3 videos needed and 2 saved, this one makes 3 and earns the weapon. The record is
        // held in a local because SetIndex below can change CurrWeaponItem.
        if (sumAdRewardCount <= watched && CurrWeaponItem is { } weapon)
        {
            // All saved values are written before CheckWeaponId and CheckCountDown run, since both
            // read them back.
            SettingsStore.Current.Set(Global.adRewardTime, Utils.timestamp);
            SettingsStore.Current.Set(Global.adRewardCount, 0);
            SettingsStore.Current.Set(Global.adRewardWeapon, 0);
            Player.instance.SetWeaponOwn(weapon.id);
            // Comes before UpdateScroll, which looks at IsOpenUnlockView to hide the rebuilt
            // carousel behind the popup.
            OnPurchaseSuccess(weapon);
            CheckWeaponId();
            CheckCountDown();
            PrevWeaponIndex = 0;
            UpdateScroll(RewardList);
            if (RewardList.Count > 0)
                ScrollViewUtil!.SetIndex(0);
        }
        else
        {
            CheckWeaponId();
            IsCountDown = false;
            btnAdCountDown.Active = true;
        }

        // The short cooldown starts from its full length, but only when no long one has just
        // begun.
        if (!IsCountDown)
        {
            UIManager.AdRewardTime = UIManager.AdRewardCountDown;
            UIManager.IsAdRewardCd = true;
        }

        UpdatePgrs(curAdRewardCount);
        // Paid for each video that is counted, whether or not it completed a weapon.
        AddDollars(UIManager.AdRewardDollars);
    }

    /// <summary>
    /// Builds the models again for a new offer. Callers set PrevWeaponIndex first and call SetIndex
    /// afterwards, unless the list is empty.
    /// </summary>
    private void UpdateScroll(List<int> list)
    {
        DicWeaponModel.Clear();
        // The children are copied to a list first, so the loop does not walk the collection that
        // it is emptying.
        foreach (SceneObject child in ScrollViewUtil!.transContent.Children.ToList())
            child.Destroy();
        int place = 0;
        foreach (int id in list)
        {
            if (Assets.Load<SceneObject>(ModelFolder + id) is not { } template)
                continue;
            SceneObject model = DicWeaponModel[place] = template.Instantiate(ScrollViewUtil.transContent);
            (model.LocalPosition, model.LocalAngles, model.LocalScale) =
                (new Vector3(place * PlaceWidth, 0, 0), Vector3.Zero, Vector3.One);
            model.Get<TouchHelp>()?.canRotate = place == PrevWeaponIndex;
            place++;
        }

        ScrollViewUtil.SetMaxIndex(list.Count);
        if (IsOpenUnlockView)
            Scroll3DViewEnable(false);
    }

    private void UpdateTipInfo()
    {
        if (CurrWeaponItem is not { } weapon)
            return;
        // The figures are filled in only while the tip is open; OnClickTip calls this method on
        // opening, so they match the weapon in view.
        if (weaponTip.Active)
            UpdateTipInfoByWeaponType((Global.WeaponType)weapon.weaponType);
        if (weaponLevel.Sprite is not null)
            UpdateLevelImg(weapon);
        weaponName.Text = weapon.name;
    }

    private void UpdateTipInfoByWeaponType(Global.WeaponType type)
    {
        WeaponHandling handling = WeaponHandling.Of(type);
        if (CurrWeaponItem is not { } weapon || !handling.IsCampaignWeapon)
            return;
        // Of the first two children just the one whose position equals the campaign slot is shown;
        // further children are left as they are.
        foreach ((int slot, SceneObject tip) in weaponTip.Children.Take(2).Index())
            tip.Active = slot == handling.CampaignSlot;
        prepareSpeedRatioText.Text = WeaponStatTexts.PrepareSpeed(weapon);
        bulletSpeedRatioText.Text = WeaponStatTexts.BulletSpeed(weapon);
        magnificationRatioText.Text = attackRangeTxt.Text = WeaponStatTexts.Bonus(weapon);
        cartridgeCapacityTxt.Text = WeaponStatTexts.ChamberCapacity(weapon);
    }

    private void UpdateLevelImg(WeaponDefine weapon)
    {
        weaponLevel.Sprite = WeaponPictures.Grade(weapon.grade);
        weaponLevel.UseNaturalSize();
    }

    private void UpdateWeaponRotate(int index)
    {
        // The old model is reset before the new one is released, so that choosing the same page
        // again still leaves its model free to turn.
        if (DicWeaponModel.GetValueOrDefault(PrevWeaponIndex) is { } previous && previous.Exists())
        {
            previous.Get<TouchHelp>()?.canRotate = false;
            previous.LocalAngles = Vector3.Zero;
        }

        DicWeaponModel.GetValueOrDefault(index)?.Get<TouchHelp>()?.canRotate = true;
        PrevWeaponIndex = index;
    }

    private void UpdateTitlePrgs(int index)
    {
        int count = RewardList.Count;
        // Each weapon gets 100 units of width, so that three make a row of 300.
        pgrsContainer.UiRect.Size = new Vector2(count * 100, 80);
        for (int child = 0; child < pgrsContainer.Children.Count; child++)
        {
            SceneObject dot = pgrsContainer.Children[child];
            // One weapon has no pages to count, so its lone dot stays away.
            dot.Active = child < count && count > 1;
            if (!dot.Active || dot.Children.Count < 2)
                continue;
            dot.Children[0].Active = child != index;
            dot.Children[1].Active = child == index;
        }
    }

    private void UpdatePgrs(int count)
    {
        prgsText.Text = $"{count}/{sumAdRewardCount}";
        txtTip1.Text = $"Watch {sumAdRewardCount - count} promotional videos to get advanced weapons!";
        // The bar is sized by what it lacks: 0 is full and -410 empty, so 1 video of 4 gives 0.75
        // * -410 = -307.5. A needed count of 0 is taken as empty, which avoids dividing by it.
        float to = sumAdRewardCount > 0 ? (1 - count / sumAdRewardCount) * -s_totalWidth : -s_totalWidth;
        // A bar still moving is stopped, and the new run starts from the width it had reached.
        bar?.Cancel();
        bar = Tweens.Value(prgsRect.ExtraSize.X, to, BarSeconds,
            width =>
            {
                prgsRect.ExtraSize = new Vector2(width, prgsRect.ExtraSize.Y);
                // The fill's rounded ends keep their width however short the bar, so an empty bar has none.
                prgsRect.Owner.Active = width > -s_totalWidth + 1;
            }).BoundTo(this);
    }

    private void Scroll3DViewEnable(bool enabled)
    {
        if (Scrol3DContainer.Exists())
            Scrol3DContainer.Active = enabled;
        btnLeft.Owner.Active = btnRight.Owner.Active = enabled;
    }

    private void AddDollars(int amount)
    {
        // Paid before the coins fly, so the gold does not depend on the animation finishing.
        Player.instance.SetDollars(Player.instance.dollars + amount, "ad reward");
        ShowGold();
        AnimRoot.Position = AnimStartPos.Position;
        AnimRoot.Active = true;
        StartRoutine(FlyDollar());
    }

    private IEnumerator<Wait> FlyDollar()
    {
        foreach (Image coin in AnimItems)
        {
            // Each coin is put back at the start, because its last flight left it at the end
            // position.
            coin.Owner.Position = AnimStartPos.Position;
            coin.Owner.Active = true;
            coin.Owner.MoveTo(AnimEndPos.Position, CoinSeconds).BoundTo(coin).Then(() =>
            {
                coin.Owner.Active = false;
                Core.Sound.Play("SE_GETCURRENCY");
            });
            yield return Wait.Seconds(CoinSpacing);
        }

        // The last coin has already flown for one spacing, 0.1 seconds, so 0.4 more see it land
        // before the root is hidden.
        yield return Wait.Seconds(CoinSeconds - CoinSpacing);
        AnimRoot.Active = false;
    }

    private void ShowGold() => dollarTxt.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
}
