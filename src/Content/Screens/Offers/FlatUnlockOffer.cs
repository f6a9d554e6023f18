/*
 * Registers two resources: the offer's page under UnlockPanel.TemplatePath and one list row under
 * UnlockPanel.ItemPath. Build lays out both forms of the offer, the single weapon and the batch,
 * and stores their parts in one UnlockPanel. Both forms start hidden and at StartScale, so the
 * panel has to show one and grow it to full size. The batch's list starts empty, and the rows come
 * from Item.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The flat form of the unlock offer: one weapon under a turning light with its buy-and-equip button and the way into
/// the shop, or the list of the unlocked weapons, and the row of that list.
/// </summary>
internal static class FlatUnlockOffer
{
    /// <summary>What a form grows from when it pops up.</summary>
    private const float StartScale = 0.6f;

    [Resource(UnlockPanel.TemplatePath)]
    private static SceneObject Build()
    {
        // Created before the tree, since the expressions below write into its fields and bind its
        // GoShop method to the shop button.
        var panel = new UnlockPanel();
        // The price and the tick trail the same button. The tick starts hidden, so the button
        // first reads as a purchase.
        SceneObject single = Popup(
                Ribbon("NEW WEAPON"),
                Box(Rays(420).Faded(0.6f).As(out panel.lightBG),
                        Picture(sprite: null).Named("Gun").As(out panel.gun))
                    .Sized(480, 200),
                Row(Picture(sprite: null).Named("Grade").As(out panel.weaponLv), Title().As(out panel.gunName)).Gap(12),
                Primary("BUY & EQUIP").Width(420)
                    .Trailing(Price("coin").Named("Purchase").Part("Text", text => text.As(out panel.price))
                        .As(out panel.purchase))
                    .Trailing(Icon("check", 36).Named("Equip").Hidden().As(out panel.tick_Equip))
                    .As(out panel.btnPurchase),
                Secondary("LATER").Width(420).As(out panel.btnClose),
                Secondary("SHOP", panel.GoShop).Leading(Icon("rifle", 40)).Width(420).Named("Shop"))
            .Named("Single").Scaled(StartScale).Hidden().As(out panel.go_Single);
        // Kept apart from the scroll list so that the panel holds the very column that the rows go
        // into.
        SceneObject list = Column().Named("Content").Gap(10).As(out panel.content);
        // The scroll list is hidden separately inside the form, so showing the form alone does not
        // reveal it. The panel refers to it through two fields, scroll and scrollRect.
        SceneObject batch = Popup(
                Ribbon("NEW WEAPONS"),
                ScrollList(list).Sized(480, 420).Hidden().As(out panel.scroll).As(out panel.scrollRect),
                Primary("OK").Wide().As(out panel.btnBatch),
                CloseButton().As(out panel.btn_close))
            .Named("Batch").Scaled(StartScale).Hidden().As(out panel.go_Batch);
        // The light's box has no size of its own, so the glow spreads around its centre, and it
        // comes first to lie behind both forms. The currency layer comes last, above them.
        SceneObject body = Box(
                Box(Glow(560, Palette.Gold).Faded(0.4f)).Named("Box").Sized(0).As(out panel.box),
                single,
                batch,
                Box().Named("Currency").Filling().Hidden().As(out panel.go_Currency))
            .Named("UnlockPanel").Filling().With(panel);
        // The +20 puts the offer over the suggestion box, which sits at +10 from the same base.
        return Page(Dim(0.85f), Box(body).Named("Body").Filling())
            .Named("UnlockOffer").OnCanvas(WeaponParts.CanvasOrder + 20);
    }

    [Resource(UnlockPanel.ItemPath)]
    private static SceneObject Item()
    {
        var item = new UnlockItem();
        // The fixed box of 220 by 90 keeps the names aligned from row to row, however wide a
        // weapon's picture is.
        return Card(
                Box(Picture(sprite: null).Named("Gun").Scaled(0.6f).As(out item.gun)).Sized(220, 90),
                Column(Value().InkedForCream().As(out item.weaponName),
                    Picture(sprite: null).Named("Grade").As(out item.weaponLevel)).Gap(4))
            .Named("UnLockItem").Width(460).With(item);
    }
}
