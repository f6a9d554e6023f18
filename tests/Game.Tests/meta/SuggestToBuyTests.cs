/*
 * Checks which weapon the suggestion box picks and what buying from it costs. Stock and balances
 * are set on Player.instance first; then ExhibitionPurchasable chooses a weapon or leaves the box
 * inactive, and OnClickPurchaseWeapon charges for the choice. Weapons already suggested are
 * remembered beyond a single box, so a new box in the same run moves on to the next.
 */
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The result screen's suggestion of one unlocked weapon that the player can afford, once a run.</summary>
public class SuggestToBuyTests
{
    private const int Saltmarsh = 31;
    private const int Greywolf = 17;
    private const int Stormcrow = 33;
    private const int Gatepost = 2;

    private static SuggestToBuyInfo Box() =>
        Core.ResLoader.Instantiate(SuggestToBuyInfo.TemplatePath).Require<SuggestToBuyInfo>();

    [Fact]
    public void DiamondsComeBeforeGoldTheDearestFirstAtMostTheBalanceAndEachWeaponOnce() => Run(game =>
    {
        // Saltmarsh 400 and Greywolf 600 in gold, Gatepost 300 in diamonds; Stormcrow owned, Lanyard locked.
        DataManager.Tables.GetWeaponByid(Gatepost)!.currentcyType = (int)Global.CurrencyType.Diamond;
        foreach (int weapon in (int[])[Saltmarsh, Greywolf, Gatepost])
            Player.instance.SetWeaponInStock(weapon);
        Player.instance.SetWeaponOwn(Stormcrow);
        // Both balances equal the price of one weapon, 600 for Greywolf and 300 for Gatepost, so a
        // price that takes the whole balance still counts as affordable.
        Player.instance.SetDollars(600, "test");
        Player.instance.SetDiamonds(300);

        List<int> suggested = [];
        // One round more than there are weapons to suggest: the fourth finds none and is noted as
        // 0. Nothing is bought, so only the memory of earlier suggestions changes the answer.
        for (int round = 0; round < 4; round++)
        {
            SuggestToBuyInfo box = Box();
            box.ExhibitionPurchasable();
            suggested.Add(box.Owner.Active ? box.weaponID : 0);
            box.Owner.Destroy();
            game.RunFrames();
        }

        Assert.Equal([Gatepost, Greywolf, Saltmarsh, 0], suggested);
    });

    [Fact]
    public void BuyingChargesTheWeaponsCurrencyOnceAndHidesTheBox() => Run(game =>
    {
        Player.instance.SetWeaponInStock(Saltmarsh);
        Player.instance.SetDollars(450, "test");
        SuggestToBuyInfo box = Box();
        box.ExhibitionPurchasable();
        Assert.Equal((Saltmarsh, "400"), (box.weaponID, box.price.Text));
        // The first press takes 400 of the 450 and leaves 50; the second finds the purchase done
        // and takes nothing.
        box.OnClickPurchaseWeapon();
        box.OnClickPurchaseWeapon();
        Assert.Equal(50, Player.instance.dollars);
        Assert.True(Player.instance.IsOwnWeapon(Saltmarsh));
        Assert.False(box.Owner.Active);
        Assert.NotNull(Scenes.FindFirst<PurchaseSuccess>());
    });
}
