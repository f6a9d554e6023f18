/*
 * Builds the bullet gauge that the weapon screen embeds and the popup that sells bullets. Both
 * create their controller first and bind the labels and buttons to its fields as the tree is
 * built; the amounts and times are left blank here for the controllers to write.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The gauge of a weapon's stock of bullets, and the popup that fills it for gold.</summary>
public static class BulletScreens
{
    /// <summary>Above the battle's weapon picker.</summary>
    private const int CanvasOrder = 60;

    /// <summary>For the weapon screen's recipe.</summary>
    public static SceneObject Stock(out UIWeaponBulletInfo stock)
    {
        // The object has to exist before the tree is built, since the parts below are stored in
        // its fields and the plus button takes its OnClickBtnAdd.
        stock = new UIWeaponBulletInfo();
        // Two rows of equal size lie at the same place, pine below and gold above, so each gold
        // pip that goes out uncovers a dark one. Pips of 12 with gaps of 3 make n of them 15n - 3
        // wide. Only the gold row is bound.
        SceneObject Pips(Colour colour) => Row([.. Enumerable.Range(0, UIWeaponBulletInfo.Pips)
            .Select(_ => Picture(sprite: null).Sized(12, 14).Tinted(colour))]).Gap(3).At(Alignment.BottomLeft, 72, 14);

        SceneObject back = Picture("frames/well-dark").Filling().As(out stock.transBg);
        // With its pivot on the left edge, the backing grows or shrinks from the right when it is
        // resized, and its left edge stays under the ammo icon.
        back.UiRect.Pivot = Alignment.Left.Point;
        return Box(
            back,
            Icon("ammo", 52).At(Alignment.Left, 12).As(out stock.endPos),
            Body().At(Alignment.TopLeft, 72, -8).As(out stock.curBullets),
            Caption().At(Alignment.TopLeft, 164, -12).As(out stock.countDownText),
            Pips(Palette.Pine),
            Pips(Palette.Gold).As(out stock.mTransPoint),
            IconButton("plus", stock.OnClickBtnAdd, shape: ButtonShape.Round).Scaled(0.8f).On(Alignment.Right, -38, -3)
                .As(out stock.btnAdd)).Named("BulletStock").Sized(304, 72).With(stock);
    }

    [Resource(BuyBulletsPanel.TemplatePath)]
    private static SceneObject Purchase()
    {
        var view = new BuyBulletsPanel();
        return Popup(
            Ribbon("BULLETS"),
            Card(
                Row(Icon("ammo", 132), SettlementParts.Amount().As(out view.bulletCountText)),
                LightWell(Body("In stock"), Spring(), Value().As(out view.ammoCapacity))),
            Row(Icon("clock", 32), Body().Tinted(Palette.Mint).AtMost(460).As(out view.tipOfRestoreSpeed)).Gap(4),
            Primary("BUY").Trailing(Price("coin").As(out view.priceText)).Width(368).As(out view.btnBuy),
            CloseButton().As(out view.btnClose)).OnCanvas(CanvasOrder).With(view);
    }
}
