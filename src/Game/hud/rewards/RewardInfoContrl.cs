/*
 * Puts a level's draw into effect in battle, where a gold multiplier becomes an icon that grows
 * and flies to its place and a weapon is lent to the player. OnObtainsTheReward starts either one,
 * and LevelItemGoldDouble brings in an item's multiplier. Both kinds of multiplier end in
 * Multiply, which keeps the running product in totalGoldRate and merges the icons. Weapons end in
 * Lend, which writes the save before the swap and undoes that if the swap fails.
 */
using nimbrel;
using QVCore;
using static Korvel.GlobalConstans;

/// <summary>
/// Hands out a battle's bonuses: the result of the draw before it, gold multipliers, and a video's reward.
/// </summary>
public sealed partial class RewardInfoContrl : Component
{
    public const string WeaponClip = "rewardWeaponAni";
    public const string WeaponCloseClip = "rewardWeaponCloseAni";

    private const float IconSeconds = 0.3f;

    public ShootView view = null!;

    // The first multiplier is the draw's and the second an item's. One that is not shown has no size.
    public Image? buff1;
    public Image? buff2;
    public Image buff1_multiple = null!;
    public Image buff2_multiple = null!;
    public Sprite sprite_x2 = null!;
    public Sprite sprite_x3 = null!;
    public Sprite sprite_x4 = null!;
    public Sprite sprite_x6 = null!;
    public SceneObject posBuff = null!;
    public Image weapon = null!;
    public SceneObject posWeapon = null!;
    public ClipPlayer rewardAni = null!;

    private int totalGoldRate = 1;

    private static Player Save => Player.instance;

    /// <summary>Applies what was drawn for this level.</summary>
    public void OnObtainsTheReward()
    {
        int rewardID = RewardRandomInfo.GetRewardItemID(view.proChallengData.ID);
        switch (RewardRandomInfo.GetRewardType(rewardID))
        {
            case LotteryResults.RewardBuff:
                ShowDrawnRate(rewardID == RewardRandomInfo.DoubleGold ? 2 : 3);
                break;
            // With IsUseLevelItem on, the weapon is lent at once; otherwise the next case plays
            // its show and lends it after the flight.
            case LotteryResults.RewardWeapon when ContrastTest.IsUseLevelItem:
                Lend(rewardID);
                break;
            case LotteryResults.RewardWeapon:
                PresentAndLend(rewardID);
                break;
        }
    }

    /// <summary>Shows an item's multiplier at a point of the world.</summary>
    public void LevelItemGoldDouble(int rate, Vector3 pos)
    {
        // Without both icons the rate is not multiplied into totalGoldRate either.
        if (buff1 is null || buff2 is null)
            return;
        (buff2.Owner.Position, buff2_multiple.Sprite) = (pos, LabelOf(rate));
        buff2.Owner.ScaleTo(1, IconSeconds).Then(() => Multiply(rate, buff2, buff1, buff1_multiple));
    }

    public void AimCancelHideBuff(bool show)
    {
        foreach (Image? buff in (ReadOnlySpan<Image?>)[buff1, buff2])
        {
            // Full size marks an icon as shown, so one that Multiply folded away, or that is still
            // growing, keeps its state.
            if (buff?.Owner is { LocalScale.X: >= 1 } icon)
                icon.Active = show;
        }
    }

    protected override void OnCreate()
    {
        EventBus.MarkPermanent(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON);
        EventBus.Listen<bool>(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON, AimCancelHideBuff);
    }

    protected override void OnTeardown() =>
        EventBus.Unlisten(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON, AimCancelHideBuff);

    private Sprite LabelOf(int rate) => rate switch
    {
        3 => sprite_x3,
        4 => sprite_x4,
        6 => sprite_x6,
        _ => sprite_x2,
    };

    private void ShowDrawnRate(int rate)
    {
        buff1_multiple.Sprite = LabelOf(rate);
        buff1?.Owner.ScaleTo(1, IconSeconds).Then(() =>
            buff1.Owner.FlyTo(posBuff, IconSeconds).Then(() => Multiply(rate, buff1, buff2, buff2_multiple)));
    }

    /// <summary>A second multiplier folds into the icon of the first, which then shows their product.</summary>
    private void Multiply(int rate, Image arrived, Image? other, Image otherLabel)
    {
        // Whichever icon arrives second shrinks away, and the one already standing carries the
        // product. With a drawn 3 in place and an item's 2 arriving, the total goes from 3 to 6
        // and buff1's label turns to x6.
        if (totalGoldRate > 1 && other is not null)
        {
            arrived.Owner.LocalScale = Vector3.Zero;
            // Looks up the total when the throb ends, after the multiplication below, so the label
            // shows the product and not the earlier rate.
            other.Owner.Throb().Then(() => otherLabel.Sprite = LabelOf(totalGoldRate));
        }
        else
        {
            arrived.Owner.Throb();
        }

        totalGoldRate *= rate;
    }

    private void PresentAndLend(int weaponId)
    {
        weapon.Sprite = WeaponPictures.Diagram(weaponId) ?? weapon.Sprite;
        rewardAni.PlayThrough(WeaponClip).Then(() => weapon.Owner.FlyTo(posWeapon, IconSeconds).Then(() =>
        {
            rewardAni.Replay(WeaponCloseClip);
            Lend(weaponId);
        }));
    }

    private void Lend(int weaponId)
    {
        // While an item's weapon is in hand, the player's own has been noted already.
        bool holdsLoan = view.mMediator.CurPlayer.Handling.IsLent;
        // Has to be read before the save is overwritten below. If the player's own weapon is 3 and
        // a loan of 7 is in hand, CurrUseWeapon holds 3, so a second loan notes 3 and not 7.
        int own = holdsLoan && UIManager.CurrUseWeapon > 0
            ? UIManager.CurrUseWeapon
            : Save.GetWeaponInUse(view.weaponType);
        Save.SetWeaponInUse(weaponId);
        Core.Sound.Play(SE_READY);
        StartRoutine(StaticObjectManager.SwapWeapon(weaponId, true, true, isSwapped =>
        {
            // A failed swap leaves the draw in place, as only the successful path resets it.
            if (!isSwapped)
            {
                Save.SetWeaponInUse(own);
                return;
            }

            UIManager.CurrUseWeapon = own;
            RewardRandomInfo.Reset(view.proChallengData.ID);
        }));
    }
}
