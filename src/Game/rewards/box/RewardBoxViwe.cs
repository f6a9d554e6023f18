/*
 * Runs the reward chest from its entrance to its closing. OnCreate draws the rewards, prepares
 * four hidden cards and starts a chain of delayed steps: enter, open, throw the first card, grant
 * it. A watched video leads through AdSuccess to a second opening, in which FlyAdCards throws and
 * grants the remaining cards one by one. RewardGrants.Grant is handed MaxRewardWeapon, and
 * OnPurchaseClose later takes the weapons to present from it. The cards must be filled before the
 * first grant, as they show the player's earlier counts.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The chest after a level: it opens by itself and throws one card, granted as it lands; from level 14 a video opens
/// it again for three more. Weapons that its fragments complete are presented afterwards.
/// </summary>
public sealed class RewardBoxViwe : Component
{
    public const string TemplatePath = "UnPack/RewardBoxView";
    public const string EnterClip = "RewardBoxViewAni";
    public const string OpenClip = "RewardBoxOpenAni";

    private const int CardCount = 4;
    private const float ButtonsAfter = 1.5f;
    private const float PresentAfter = 0.5f;
    /// <summary>
    /// Counted from the start of the opening clip. The last card lands about 2.6 seconds after that
    /// clip ends (2 to its start, 0.5 until it lands, 0.1 for the landing), so a clip of more than
    /// 1.4 seconds needs a larger value.
    /// </summary>
    private const float AdOpeningSeconds = 4;
    private const int Level5or10RewardId = 11;
    private const int GiftLevel = 10;

    private static readonly VideoRequest Video = new("WEAPON", RewardedAdType.REWARD_BOX);

    /// <summary>
    /// Landing positions along x, keyed by the number of different reward ids among the cards.
    /// </summary>
    private static readonly Dictionary<int, List<int>> PositDic = new()
    {
        [1] = [0],
        [2] = [-120, 120],
        [3] = [-180, 0, 180],
        [4] = [-225, -75, 75, 225],
    };

    /// <summary>
    /// Card scale by the number of different ids less one: two ids use index 1, which is 1.4.
    /// </summary>
    private static readonly List<float> ScaleDic = [1.5f, 1.4f, 1.3f, 1];

    public SceneObject Container = null!;
    public SceneObject Box_Open = null!;
    public SceneObject Box_Close = null!;
    public SceneObject Box_OpenImg = null!;
    public Label Box_OpenTxt = null!;
    public ClipPlayer Anim = null!;
    public SceneObject Fx_Box = null!;
    public Button BtnAd = null!;
    public SceneObject BtnLoading = null!;
    public Button BtnNext = null!;

    /// <summary>The result screen's weapon, hidden while the box is open.</summary>
    public SceneObject? curWeapon;

    /// <summary>What the next button does besides closing. It is used once.</summary>
    public static Action? OnNextLevelAction;

    private readonly List<SceneObject> FxAnims = [];
    private readonly List<RewardBoxItem> ItemList = [];
    private readonly List<int> MaxRewardWeapon = [];
    private RewardDraw draw = new(RewardDraw.Box);
    /// <summary>
    /// The step started last, for OnClose to cancel. A new step replaces it without cancelling the
    /// one before; those are tied to the component through BoundTo.
    /// </summary>
    private Tween? AnimTween;

    public bool IsLevel5or10 { get; private set; }

    public IReadOnlyList<RewardItemData> Datas => draw.Items;

    public IReadOnlyList<RewardBoxItem> Cards => ItemList;

    /// <summary>The kind of reward of one slot, which the slot machine rolls too.</summary>
    public static RewardItemType GetRandomRewardType() => RewardDraw.GetRandomRewardType();

    public static RewardItemData GetRewardFromLevelItem(string? itemInfo) =>
        RewardDraw.GetRewardFromLevelItem(itemInfo);

    public void InitRewardItem()
    {
        draw = new RewardDraw(RewardDraw.Box);
        ItemList.Clear();
        MaxRewardWeapon.Clear();
        if (!ContrastTest.IsUseLevelItem || IsLevel5or10)
        {
            InitRewardWithWeaponAndEquip(CardCount);
        }
        else
        {
            int level = Core.Proxy.param.choosenFieldID;
            // The fixed drop is given when the played level equals maxlevel. If it is valid it
            // takes the first slot, which is the card thrown without a video, and three more are
            // drawn; otherwise all four are drawn.
            RewardItemData fixedDrop = level == Core.Proxy.maxlevel
                ? RewardDraw.GetRewardFromLevelItem(DataManager.Tables.GetLevelByID(level)?.DropItemFixed)
                : default;
            if (fixedDrop.IsValid)
                draw.Items.Add(fixedDrop);
            draw.InitRewardWithWeaponAndEquipAndItem(level, fixedDrop.IsValid ? CardCount - 1 : CardCount);
        }

        SceneObject template = Assets.Require<SceneObject>(RewardBoxItem.TemplatePath);
        for (int card = 0; card < CardCount; card++)
        {
            // The copies stay inactive until Throw shows them.
            SceneObject copy = template.Instantiate(Container);
            (copy.LocalScale, copy.LocalPosition, copy.Active) = (Vector3.One, Vector3.Zero, false);
            ItemList.Add(copy.Require<RewardBoxItem>());
        }
    }

    /// <summary>The first time level 10 is won the box holds weapon 11 whole, and nothing else.</summary>
    public void InitRewardWithWeaponAndEquip(int maxRewardCount)
    {
        if (!IsLevel5or10)
            draw.InitRewardWithWeaponAndEquip(maxRewardCount);
        else if (DataManager.Tables.GetWeaponByid(Level5or10RewardId) is { } gift)
            draw.Items.Add(new RewardItemData(gift.maxFragmentCount, gift.id, RewardItemType.WeaponFagments));
    }

    public void InitData()
    {
        // The gift box holds one entry for four cards, so the shorter list ends the loop and the
        // other cards stay unfilled.
        for (int card = 0; card < Datas.Count && card < ItemList.Count; card++)
            ItemList[card].InitData(Datas[card]);
    }

    public void InitBtnEnabled()
    {
        BtnNext.Clicked += OnNextLevel;
        BtnAd.Clicked += PlayRewardAd;
    }

    public void PlayOpenBoxAnim(RewardBoxType type)
    {
        Core.Sound.Play("SE_OPEN_BOX");
        // A missing clip counts as length 0, so the cards still fly.
        AnimTween = Tweens.Delay(Anim.Play(OpenClip)?.Length ?? 0, () => PlayFlyAnim(type)).BoundTo(this);
    }

    public void PlayFlyAnim(RewardBoxType type)
    {
        if (type == RewardBoxType.Ad)
        {
            FlyAdCards();
            return;
        }

        RewardBoxItem first = ItemList[0];
        if (!first.Exists())
            return;
        PlaySettleFx();
        // The grant waits for the end of the flight. The card is checked again then, as it may
        // have been destroyed on the way.
        Throw(first.Owner, 0.2f, 0.3f).Then(() =>
        {
            if (!first.Exists())
                return;
            GetReward(RewardBoxType.Normal);
            AnimTween = Tweens.Delay(PresentAfter, OnPurchaseClose).BoundTo(this);
        });
    }

    public void PlaySettleFx()
    {
        SceneObject fx = Fx_Box.InstantiateAt(new Vector3(0, -14, 70), Quaternion.FromAngles(270, -90, -90));
        FxAnims.Add(fx);
        fx.GetInTree<ParticleEmitter>()?.Play();
    }

    public void SetBoxTxt(int count)
    {
        Box_OpenImg.Active = count > 0;
        Box_OpenTxt.Text = count.ToString();
    }

    /// <summary>The sum of the entries up to an index, both included, under an id.</summary>
    public int GetAppendCount(int index, int id) =>
        Datas.Take(index + 1).Where(data => data.Id == id).Sum(data => data.Count);

    public void GetReward(RewardBoxType type)
    {
        // The first entry belongs to the normal opening; FlyAdCards grants the others itself. An
        // empty draw grants nothing.
        if (type == RewardBoxType.Normal && Datas.Count > 0)
            GetWeaponReward(Datas[0]);
    }

    public void GetWeaponReward(RewardItemData data) => RewardGrants.Grant(data, "weapon reward", MaxRewardWeapon);

    /// <summary>Presents the first weapon that is still waiting to be shown.</summary>
    public void OnPurchaseClose()
    {
        if (MaxRewardWeapon.Count == 0)
            return;
        int weapon = MaxRewardWeapon[0];
        // Taken off the list before the panel opens, so the next call presents the next weapon.
        MaxRewardWeapon.RemoveAt(0);
        OnPurchaseSuccess(weapon);
    }

    public void OnPurchaseSuccess(int weaponId)
    {
        if (DataManager.Tables.GetWeaponByid(weaponId) is null)
            return;
        Assets.Require<SceneObject>(RewardWeaponPanel.TemplatePath).Instantiate()
            .Require<RewardWeaponPanel>().OnInit(weaponId, this);
    }

    /// <summary>Once a video has been watched the chest opens again; the button then goes for good.</summary>
    public void PlayRewardAd()
    {
        if (BtnLoading.Active)
            return;
        // The box must not be closed while a video is pending or its cards are in the air, because
        // they are granted on landing. A failed request gives the button back at once, a watched
        // video after the last step of AdSuccess.
        BtnNext.Interactable = false;
        GMS.instance.LogRewardBoxAdRequest();
        Video.Send(BtnLoading, AdSuccess, () =>
        {
            BtnNext.Interactable = true;
            Global.TipOfNoEnoughCoin().TipsOfNoAd();
        });
    }

    public void AdSuccess()
    {
        BtnAd.Owner.Active = false;
        // Back to the closed look, so that the second opening starts from a shut chest.
        Box_Open.Active = false;
        Box_Close.Active = true;
        AnimTween = Tweens.Delay(PresentAfter, () =>
        {
            PlayOpenBoxAnim(RewardBoxType.Ad);
            AnimTween = Tweens.Delay(AdOpeningSeconds, () =>
            {
                SetBoxTxt(0);
                OnPurchaseClose();
                BtnNext.Interactable = true;
            }).BoundTo(this);
        }).BoundTo(this);
    }

    public void OnNextLevel()
    {
        Action? next = OnNextLevelAction;
        // Cleared before the call, so that the action may set a new one for a later box without
        // losing it.
        OnNextLevelAction = null;
        next?.Invoke();
        OnClose();
    }

    public void OnClose()
    {
        AnimTween?.Cancel();
        // PlaySettleFx gives the effects no parent, so they are destroyed one by one here.
        foreach (SceneObject fx in FxAnims)
            fx.Destroy();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        GMS.instance.LogRewardBoxOpen();
        ShopCamera.Use(Owner);
        // A player who owns the gift already gets the usual draw, so that it is neither taken away nor counted again.
        IsLevel5or10 = Core.Proxy.maxlevel == GiftLevel && Core.Proxy.param.choosenFieldID == GiftLevel
            && !Player.instance.IsOwnWeapon(Level5or10RewardId);
        if (IsLevel5or10)
            BtnAd.Owner.Active = BtnLoading.Active = false;
        // IsLevel5or10 has to be settled by now, since it decides what is drawn; InitData then
        // needs both the draw and the cards.
        InitRewardItem();
        InitData();
        InitBtnEnabled();
        Core.Sound.Play("SE_RESULT_TROPHY");
        BtnNext.Owner.Active = BtnAd.Owner.Active = false;
        AnimTween = Tweens.Delay(Anim.Play(EnterClip)?.Length ?? 0, () =>
        {
            PlayOpenBoxAnim(RewardBoxType.Normal);
            // The buttons come 1.5 seconds after the opening starts. The video button needs a
            // maxlevel above boxRewardAdOpenLV; an equal one is not enough.
            Tweens.Delay(ButtonsAfter, () =>
            {
                BtnNext.Owner.Active = true;
                BtnAd.Owner.Active = !IsLevel5or10 && Core.Proxy.maxlevel > UIManager.boxRewardAdOpenLV;
            }).BoundTo(this);
        }).BoundTo(this);
    }

    protected override void OnTeardown()
    {
        // Done at teardown, so the weapon returns however the box goes away, unless it has itself
        // been destroyed.
        if (curWeapon.Exists())
            curWeapon.Active = true;
    }

    private void FlyAdCards()
    {
        // Cards with the same id share a landing spot. Ids 7, 7, 9, 7 make two groups: scale 1.4,
        // with cards 0, 1 and 3 at x = -120 and card 2 at 120.
        List<int> distinct = [.. ItemList.Select(card => card.Data.Id).Distinct()];
        float scale = ScaleDic[distinct.Count - 1];
        List<int> spots = PositDic[distinct.Count];
        // The first card was granted at the normal opening, so it is just moved aside and the loop
        // starts at 1.
        Land(ItemList[0], scale, spots[0]);
        Core.Sound.Play("SE_MISS_ROCKS");
        SetBoxTxt(3);
        for (int card = 1; card < ItemList.Count; card++)
        {
            RewardBoxItem item = ItemList[card];
            // A for loop's variable is shared by its lambdas, so without this copy the delayed
            // steps would read its final value.
            int index = card;
            // Cards 1, 2 and 3 start 0, 1 and 2 seconds from now.
            Tweens.Delay(card - 1, () =>
            {
                if (!item.Exists())
                    return;
                Throw(item.Owner, 0.2f, 0.2f);
                PlaySettleFx();
                Tweens.Delay(0.5f, () =>
                {
                    if (!item.Exists())
                        return;
                    Land(item, scale, spots[distinct.IndexOf(item.Data.Id)]).Then(() =>
                    {
                        if (!item.Exists())
                            return;
                        Core.Sound.Play("SE_MISS_ROCKS");
                        // Counts down the cards still to land: 2, 1, then 0, which hides the
                        // number's image.
                        SetBoxTxt(3 - index);
                        GetWeaponReward(item.Data);
                        // The card shows the running total of its id, with the first card's count
                        // included, rather than its own share.
                        item.UpdateWeaponData(GetAppendCount(index, item.Data.Id));
                    });
                }).BoundTo(item);
            }).BoundTo(this);
        }
    }

    /// <summary>
    /// The card starts small at y = -350, turns twice and flies up to y = 0. The returned tween is
    /// the flight, so a following step waits for flySeconds and not for the growth.
    /// </summary>
    private static Tween Throw(SceneObject card, float growSeconds, float flySeconds)
    {
        (card.LocalScale, card.LocalPosition, card.Active) =
            (new Vector3(0.4f, 0.4f, 1), new Vector3(0, -350, 1), true);
        Core.Sound.Play("UI_TURN_OUT");
        card.ScaleTo(new Vector3(1.8f, 1.8f, 1), growSeconds);
        card.TurnBy(new Vector3(0, 0, 720), flySeconds);
        return card.MoveLocalTo(1, 0, flySeconds);
    }

    /// <summary>
    /// Axis 0 is x here, where Throw moves along axis 1, y. Both tweens take 0.1 seconds, so the
    /// card has its final size as it arrives.
    /// </summary>
    private static Tween Land(RewardBoxItem card, float scale, float x)
    {
        card.Owner.ScaleTo(new Vector3(scale, scale, 1), 0.1f);
        return card.Owner.MoveLocalTo(0, x, 0.1f);
    }
}
