/*
 * Grants the entries of one draw and reveals them on cards. OnShow hands the entries to InitItem,
 * which builds the cards, grants at once and then schedules the reveals, so that closing the panel
 * early loses no reward. Once the cards are out, the collect button gets its handler and a
 * completed weapon may be offered. MaxRewardWeapon links the two ends: the grants receive it, and
 * OnPurchaseClose reads it.
 */
using nimbrel;

/// <summary>The three cards of a slot machine draw. Everything on them is granted as they appear.</summary>
public sealed class SlotMachineReward : Component
{
    public const string TemplatePath = "UnPack/SlotMachineReward";
    public const string Reason = "slot machine reward";

    /// <summary>
    /// The third card starts at 0.8 seconds and its three moves end at 1.1, so this leaves half a
    /// second to look at it.
    /// </summary>
    private const float CardsAfter = 1.6f;

    private static readonly float[] CardPlaces = [-180, 0, 180];

    public SceneObject Container = null!;
    public Button BtnGet = null!;
    public SceneObject goFx = null!;

    private readonly List<RewardBoxItem> ItemList = [];
    private readonly List<int> MaxRewardWeapon = [];
    private List<RewardItemData> Datas = [];
    private Tween? TweenHandle;
    private SettleEffects effects;

    public IReadOnlyList<RewardBoxItem> Cards => ItemList;

    /// <summary>
    /// Each call grants the entries anew, so it must be made once for a draw.
    /// </summary>
    public void OnShow(List<RewardItemData> datas)
    {
        Datas = datas;
        BtnGet.Owner.Children[0].Active = Global.isCnVersion;
        BtnGet.Owner.Children[1].Active = !Global.isCnVersion;
        InitItem();
    }

    public void InitItem()
    {
        SceneObject template = Assets.Require<SceneObject>(RewardBoxItem.TemplatePath);
        foreach (float x in CardPlaces)
        {
            SceneObject card = template.Instantiate(Container);
            (card.LocalScale, card.LocalPosition, card.Active) = (new Vector3(1.2f, 1.2f, 1), new Vector3(x, 50, 0),
                false);
            ItemList.Add(card.Require<RewardBoxItem>());
        }

        // Stops at the shorter list, while the grants below cover all entries, with or without a
        // card.
        for (int index = 0; index < Datas.Count && index < ItemList.Count; index++)
            ItemList[index].InitData(Datas[index]);
        foreach (RewardItemData data in Datas)
            RewardGrants.Grant(data, Reason, MaxRewardWeapon);

        for (int index = 0; index < ItemList.Count; index++)
        {
            RewardBoxItem card = ItemList[index];
            Tweens.Delay(index * 0.4f, () =>
            {
                if (!card.Exists())
                    return;
                card.Owner.Active = true;
                // The card drops from 50 to -120, is squashed and springs back, and only then
                // updates its weapon progress. The index passed is the card count, so the sum
                // takes in the whole draw: with 2 and 3 fragments of one ID, both cards get 5.
                card.Owner.MoveLocalTo(1, -120, 0.1f).BoundTo(card).Then(() => card.Owner
                    .ScaleTo(new Vector3(1.2f, 1, 1), 0.1f).BoundTo(card).Then(() => card.Owner
                        .ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.1f).BoundTo(card).Then(() =>
                            card.UpdateWeaponData(GetAppendCount(ItemList.Count, card.Data.Id)))));
            }).BoundTo(this);
        }

        PlaySettleFx();
        TweenHandle = Tweens.Delay(CardsAfter, () =>
        {
            // Attached only now, so presses during the reveal do nothing.
            BtnGet.Clicked += OnGetClick;
            OnPurchaseClose();
        }).BoundTo(this);
    }

    /// <summary>The sum of the entries before an index under an id.</summary>
    public int GetAppendCount(int index, int id) =>
        Datas.Take(index).Where(data => data.Id == id).Sum(data => data.Count);

    public void PlaySettleFx() => effects.Play(goFx, this);

    /// <summary>Offers the first weapon completed, if the player can buy it.</summary>
    public void OnPurchaseClose()
    {
        if (MaxRewardWeapon.Count == 0)
            return;
        int weapon = MaxRewardWeapon[0];
        MaxRewardWeapon.RemoveAt(0);
        OnPurchaseSuccess(weapon);
        DestroyEffect();
    }

    /// <summary>
    /// Opens the offer and buys nothing itself. An unknown weapon or too few dollars opens nothing;
    /// dollars equal to the price are enough.
    /// </summary>
    public void OnPurchaseSuccess(int weaponId)
    {
        if (DataManager.Tables.GetWeaponByid(weaponId) is { } row && Player.instance.dollars >= row.price)
            Assets.Require<SceneObject>(RewardWeaponPanel.TemplatePath).Instantiate()
                .Require<RewardWeaponPanel>().OnInit(weaponId, null);
    }

    public void OnGetClick()
    {
        // Has to come before the list is cleared, because it walks the list to cancel the cards'
        // tweens.
        CancelTween();
        ItemList.Clear();
        Owner.Destroy();
    }

    public void CancelTween()
    {
        DestroyEffect();
        foreach (RewardBoxItem card in ItemList)
            Tweens.Cancel(card);
        TweenHandle?.Cancel();
    }

    public void DestroyEffect() => effects.Destroy();

    protected override void OnCreate() => ShopCamera.Use(Owner);
}
