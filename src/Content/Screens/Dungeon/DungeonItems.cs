/*
 * Builds two templates, each registered under a path that DungonController holds. Both follow one
 * order: create the controller, fill its fields with pieces of the tree, then attach it to the
 * finished root, so that whoever gets the object finds the controller already wired.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>An own gun of the dungeon screen's row, and a card of a boss's award box.</summary>
internal static class DungeonItems
{
    [Resource(DungonController.OwnWeaponItemPath)]
    private static SceneObject OwnGun()
    {
        var item = new DungonOwnWeaponItemCtrl();
        SceneObject spinner = Box(Picture("fx/spinner").Sized(48)).Named("Loading").Sized(48);
        // The rifle and shotgun icons share one 28-unit box and only the rifle's starts visible,
        // so code that shows one has to hide the other. The level picture has no sprite until one
        // is set. The width comes from DungonController, so a change there resizes this card too.
        return Box(
                Picture("frames/card").Filling(new Insets(4)),
                Picture(sprite: null).Sized(44, 28).On(Alignment.TopLeft, 26, -18).As(out item.weaponLevel),
                Column(
                        Picture(Art.Icon("rifle")).Sized(100, 64).As(out item.weaponIcon),
                        Caption().Tinted(Palette.Bark).AtMost(116).As(out item.weaponName),
                        Row(
                                Box(Icon("bullet", 28).Named("Rifle").As(out item.bulletSniper),
                                    Icon("shell", 28).Named("Shotgun").Hidden().As(out item.bulletShootgun)).Sized(28),
                                Body("10").InkedForCream().As(out item.bulletCount))
                            .Gap(4))
                    .Gap(2).At(0, -4),
                VideoBadge().On(Alignment.TopRight, -8, -8).As(out item.adSprite),
                spinner.At(0, 10).As(out item.BtnLoading))
            .Named("OwnGun").Sized(DungonController.gunWidth, 180).Tappable().As(out item.bgBtn).With(item);
    }

    [Resource(DungonController.BossAwardItemPath)]
    private static SceneObject AwardCard()
    {
        // CardPiece gives back both the drawn card and its CardItem; the award controller must
        // hold that same CardItem, or it would drive a card that isn't on screen.
        SceneObject card = RewardScreens.CardPiece(out CardItem cardItem);
        return card.With(new DungonBossAwardItemCtrl { mCardItem = cardItem });
    }
}
