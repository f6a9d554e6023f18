/*
 * Exercises the backpack from purchase to equipping, along with its tabs, its help bubble and its
 * way back to the lobby. Tests usually set the player's gold, fragments and weapon states first,
 * then open the panel with OpenBackpack and press its buttons or call its handlers directly.
 * Results are read both from the player and from the cards, because the two have to agree after
 * each action. The lobby test differs: it runs the real login and scene with its own options and
 * data folder.
 */
using nimbrel;
using nimbrel.data;
using Harrowmere.App;
using Harrowmere.Dev;
using QV.Data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

public sealed class BackpackTests
{
    /// <summary>
    /// The tests put this rifle in stock themselves and read its price from the weapon table.
    /// </summary>
    private const int CompleteRifle = 31;

    /// <param name="enoughForTwo">Gold for a second purchase, which must not be taken.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtWeaponIsChargedOnceHoweverOftenBuyIsPressedAndTheNextPressesEquipIt(bool enoughForTwo) => Run(
        game =>
    {
        Player player = Player.instance;
        WeaponDefine row = DataManager.Tables.GetWeaponByid(CompleteRifle)!;
        // The spare gold is either nothing or exactly one more price. In the second case the
        // player starts with twice the price, so one charge leaves one price and a wrong second
        // charge would leave 0.
        int spare = enoughForTwo ? row.price : 0;
        player.SetWeaponInStock(CompleteRifle);
        player.SetDollars(row.price + spare, "test");
        BackPackPanelView panel = OpenBackpack(game);
        BackPackItemView card = panel.itemDic[CompleteRifle];
        // The buy button belongs to the selected card, so the card is clicked first.
        card.mButton.Click();
        Assert.True(card.goBuySelect.Active);

        card.btnBuy.Click();
        card.btnBuy.Click();
        // Calling the handler directly bypasses the button, so the refusal of a third purchase
        // must come from the weapon's state and not from a hidden button.
        panel.OnPurchase(row);
        Assert.Equal((spare, WeaponState.Own), (player.dollars, player.weapons[CompleteRifle]));
        Assert.True(panel.purchaseSuss.Exists());

        game.RunFrames(2);

        // Either the popup's equip button equips at once, or closing it turns the card's button into equipping.
        if (enoughForTwo)
        {
            panel.purchaseSuss.purchase.Click();
        }
        else
        {
            panel.purchaseSuss.btnClose.Click();
            game.RunFrames(2);
            Assert.Equal((false, true), (card.goBuySelect.Active, card.goEquipSelect.Active));
            card.btnEquip.Click();
        }

        game.RunFrames(2);
        Assert.False(panel.purchaseSuss.Exists());
        Assert.Equal(CompleteRifle, player.GetWeaponInUse(Global.WeaponType.Riflt));
        Assert.Equal((false, false, false), (card.goBuySelect.Active, card.goEquipSelect.Active, card.goFragment.Active));
        Assert.Equal((true, card), (card.goEquipedSelect.Active, panel.curItemUiDic[Global.WeaponType.Riflt]));
        // One mark among the cards means that equipping this rifle left no mark on another.
        Assert.Equal(1, panel.itemDic.Values.Count(other => other.goEquipedSelect.Active));
    });

    [Fact]
    public void WithoutUpgradesTheRifleOfTwelveHundredVideosCostsTwelveHundredGoldInTheBackpack() =>
        Run(AdMode.Rewarded, [], ["WEAPON_LEVEL_UP"], game =>
        {
            const int VideoRifle = 34;
            Player player = Player.instance;
            // Full fragments are enough to put the rifle on sale; the test never sets its stock
            // state itself.
            player.SetFragmentCounts(VideoRifle, DataManager.Tables.GetWeaponByid(VideoRifle)!.maxFragmentCount);
            player.SetDollars(1200, "test");
            BackPackPanelView panel = OpenBackpack(game);
            BackPackItemView card = panel.itemDic[VideoRifle];
            card.mButton.Click();
            Assert.Equal("1200", card.priceText.Text);
            card.btnBuy.Click();
            // The gold matches the price exactly, so a balance of 0 confirms that the full 1200
            // was taken and that an exact amount suffices.
            Assert.Equal((0, WeaponState.Own), (player.dollars, player.weapons[VideoRifle]));
        });

    [Fact]
    public void TooLittleGoldBuysNothingAndAWeaponStillCollectingIsNotForSale() => Run(game =>
    {
        Player player = Player.instance;
        WeaponDefine row = DataManager.Tables.GetWeaponByid(CompleteRifle)!;
        player.SetWeaponInStock(CompleteRifle);
        // One gold short is the nearest amount that must still be refused.
        player.SetDollars(row.price - 1, "test");
        BackPackPanelView panel = OpenBackpack(game);
        panel.OnPurchase(row);
        Assert.Equal((row.price - 1, WeaponState.InStock), (player.dollars, player.weapons[CompleteRifle]));
        Assert.False(panel.purchaseSuss.Exists());

        WeaponDefine collecting = DataManager.Tables.GetWeaponByid(33)!;
        // Twice the price rules out lack of gold, so only the weapon's unfinished state can stop
        // this purchase.
        player.SetDollars(collecting.price * 2, "test");
        panel.OnPurchase(collecting);
        Assert.Equal((collecting.price * 2, WeaponState.Inactive), (player.dollars, player.weapons[33]));
    });

    [Fact]
    public void ATabSelectsTheWeaponInUseOrItsFirstCardWhenTheKindHasNoneOnIt() => Run(game =>
    {
        Player player = Player.instance;
        BackPackPanelView panel = OpenBackpack(game);
        int shotgun = player.GetWeaponInUse(Global.WeaponType.Shotgun);
        // A fresh panel starts on the rifle tab with the rifle in use selected.
        Assert.Equal(player.GetWeaponInUse(Global.WeaponType.Riflt), panel.preItem!.weaponId);
        panel.btn_Shotgun.Click();
        // Both selection fields must point at the same card after a change of tab.
        Assert.Equal((shotgun, panel.preItem), (panel.preItem!.weaponId, panel.curItemUI));
        Assert.True(panel.currDispaly.Exists());
        Assert.Equal(panel.preItem.weaponItem!.name, panel.curWeaponName.Text);
        panel.Owner.Destroy();

        // A rifle in use that the tab does not list, the pistol, counts as none: the first card is chosen, on the
        // first build and on coming back to the tab.
        const int Pistol = 50;
        player.SetWeaponInUse(Pistol);
        panel = OpenBackpack(game);
        Assert.Equal(WeaponShowContrl.rifleShowOrder[0], panel.preItem!.weaponId);
        // The count is taken before leaving the tab; coming back must reuse the cards and not add
        // a second set to the list.
        int rifles = panel.typeList[Global.WeaponType.Riflt].Count;
        panel.btn_Shotgun.Click();
        panel.btn_Riflt.Click();
        Assert.Equal(WeaponShowContrl.rifleShowOrder[0], panel.preItem!.weaponId);
        Assert.Equal(rifles, panel.typeList[Global.WeaponType.Riflt].Count);
    });

    /// <summary>The help's bubble lies within the window, and the next tap closes it wherever it falls.</summary>
    [Fact]
    public void TheHelpBubbleFitsTheWindowAndTheNextTapAnywhereClosesIt() => Run(game =>
    {
        BackPackPanelView panel = OpenBackpack(game);
        int rifle = panel.preItem!.weaponId;
        SceneObject bubble = panel.tip.Find("Bubble")!;
        // The points are functions because they are worked out at the moment of the tap, when the
        // bubble is already open and laid out.
        var taps = new (string Where, Func<Vector2> Point)[]
        {
            ("the page", () => new Vector2(Screen.Width / 2f, Screen.Height * 0.3f)),
            ("the bubble", () => bubble.UiRect.ScreenCentre),
            ("the help button", () => panel.btn_Tip.UiRect.ScreenCentre),
            ("the shotgun tab", () => panel.btn_Shotgun.UiRect.ScreenCentre),
        };
        foreach ((string where, Func<Vector2> point) in taps)
        {
            // Each round opens the help anew. In the round of the help button the second tap lands
            // on the same button and must close the bubble, not open it again.
            game.Tap(panel.btn_Tip);
            game.RunFrames(2);
            Assert.True(panel.tip.IsLive);
            Rect area = bubble.UiRect.ScreenArea;
            Assert.True(area.Min.X >= 0 && area.Max.X <= Screen.Width, $"The bubble runs off the window: {area}.");
            game.Tap(point());
            game.RunFrames(2);
            Assert.False(panel.tip.IsLive, $"A tap on {where} leaves the help open.");
        }

        // The tap that closed the help did not also choose the tab under it.
        Assert.Equal(rifle, panel.preItem!.weaponId);
    });

    [Fact]
    public void CompleteFragmentsPutAWeaponOnSaleButNeverTakeAnOwnedOneBack() => Run(game =>
    {
        Player player = Player.instance;
        WeaponDefine row = DataManager.Tables.GetWeaponByid(33)!;
        player.SetFragmentCounts(33, row.maxFragmentCount);
        int owned = player.GetWeaponInUse(Global.WeaponType.Riflt);
        // Asking for stock on an owned weapon must leave it owned, otherwise the player would have
        // to buy it twice.
        player.SetWeaponInStock(owned);
        Assert.Equal(WeaponState.Own, player.weapons[owned]);

        BackPackPanelView panel = OpenBackpack(game);
        BackPackItemView card = panel.itemDic[33];
        // Nobody set weapon 33 to stock: its full fragments did, and the card shows the count as
        // complete.
        Assert.Equal((WeaponState.InStock, $"{row.maxFragmentCount}/{row.maxFragmentCount}"),
            (player.weapons[33], card.textProgress.Text));
    });

    [Fact]
    public void WithoutUpgradesTheLobbysWeaponTabOpensTheBackpackAndItsBackButtonTheMap()
    {
        // The folder outlives the sandbox run and is removed at the end of the method, so the
        // saved data of this test stays apart from others.
        using var folder = new TempFolder();
        var options = new GameOptions { DataFolder = folder.Path, SwitchesOff = ["WEAPON_LEVEL_UP", "No_Stab"] };
        Sandbox.Run(options, game =>
        {
            game.RunToLogin();
            // Weapons and progress are set after the login but before the scene loads, so the
            // lobby is built with them in place.
            foreach (int weapon in WeaponShowContrl.rifleShowOrder.Take(3))
                Player.instance.SetWeaponOwn(weapon);
            Core.Proxy.maxlevel = 10;
            Scenes.Load(SceneName.GameScene);
            // One second gives the bar time to slide in; its position is only meaningful
            // afterwards.
            game.RunSeconds(1);
            UIBookMarkPanel bar = Scenes.FindFirst<GameView>()!.uiBookMarkPanel!;
            Assert.True(bar.Owner.Active);
            // Once it has slid in, the bar stands on the screen's bottom edge.
            Assert.Equal((0, 112), (bar.Owner.Children[0].UiRect.ScreenArea.Min.Y,
                bar.Owner.Children[0].UiRect.ScreenArea.Max.Y));
            game.Tap(bar.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnWeapon]);
            game.RunFrames(3);
            BackPackPanelView panel = Scenes.FindFirst<BackPackPanelView>()!;
            Assert.NotNull(panel.preItem);

            game.Tap(panel.btnBack);
            game.RunFrames(3);
            Assert.False(panel.Exists());
            // Leaving the backpack must also move the bar's selection back, or the bar would still
            // mark the weapon tab over the map.
            Assert.Equal(UIBookMarkPanel.UIBtnType.BtnTargetPractice, bar.SelectedTab);
            Assert.NotNull(Scenes.FindFirst<GameView>());
        });
    }

    private static BackPackPanelView OpenBackpack(HeadlessGame game)
    {
        var panel = Open<BackPackPanelView>(BackPackPanelView.TemplatePath);
        // Two frames let the panel finish its setup before a test reads its cards or its
        // selection.
        game.RunFrames(2);
        return panel;
    }
}
