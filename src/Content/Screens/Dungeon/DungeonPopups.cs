/*
 * Builds three popup templates, each registered under a path from DungonCellController. Each
 * method creates its view first, hands it the sprites it may swap in later, captures the labels
 * and buttons while the tree is composed, and attaches the view last. The texts and icons written
 * here are starting values unless no field captures them. All three share one canvas order, and
 * the factory takes its gun card from a helper with a controller of its own.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The dungeon's popups: a battle cell's entry, the bullet box and its video refill, and the gun factory.</summary>
internal static class DungeonPopups
{
    public const int CanvasOrder = 40;

    /// <summary>
    /// Seconds the battle popup's closing clip lasts.
    /// </summary>
    private const float Disappear = 0.2f;

    [Resource(DungonCellController.LevelEnterPath)]
    private static SceneObject LevelEnter()
    {
        // Both gun icons and both reward icons are supplied here because the layout starts with
        // just the rifle and the coin; the view needs the others at hand to switch.
        var view = new DungonLevelEnterPanel
        {
            weapon_rifle = Art.Icon("rifle"),
            weapon_shotgun = Art.Icon("shell"),
            goldIcon = Art.Icon("coin"),
            talentIcon = Art.Icon("upgrade"),
        };
        // The closing clip finds its target by the name Window, so renaming that piece of the
        // popup would leave the clip without it. The animator kept in mAni carries both the
        // opening and the closing clip.
        return Popup(
                Ribbon("BATTLE"),
                Card(
                    Row(Icon("rifle", 72).As(out view.weaponShow), Column(Caption("Score to reach"),
                        Title("0").As(out view.textTargetScore)).Gap(0)).Gap(20),
                    Divider("Rewards"),
                    Row(Reward().As(out view.goRewardItem)).Gap(20)),
                Primary("ENTER").Wide().As(out view.btnEnter),
                CloseButton().As(out view.btnClose))
            .WithClips(Motions.PopupIn(), new Clip(DungonLevelEnterPanel.DisappearClip, Disappear).Vanish("Window"))
            .As(out view.mAni).OnCanvas(CanvasOrder).With(view);
    }

    /// <summary>One reward: its icon, and its count below.</summary>
    public static SceneObject Reward() =>
        Column(Picture(Art.Icon("coin")).Sized(64), Value("0")).Gap(2).Named("Reward");

    [Resource(DungonCellController.BulletsPanelPath)]
    private static SceneObject Bullets()
    {
        // The box's bullets are taken with the amber button; the battle's refill, paid by a video, turns it green.
        var view = new DungonBulletsPanel
        {
            icon_ad = Art.Icon("video"),
            videoFace = Art.Get($"buttons/{ButtonShape.Large}", Hue.Green),
            videoOutline = Palette.OutlineOf(Hue.Green),
        };
        SceneObject spinner = Box(Picture("fx/spinner").Sized(56)).Named("Loading").Sized(56);
        // The ribbon and the paragraph start blank, to be filled through textTitle and titleText.
        // The +10 is captured by no field, so a different amount has to be changed here. The
        // button's leading picture is kept as mBtnImg, which lets the ammo icon give way to
        // icon_ad.
        return Popup(
                Ribbon().Part("Text", text => text.As(out view.textTitle)),
                Card(
                    Box(Glow(220, Palette.Gold).Faded(0.6f), Icon("ammo", 140)).Height(150),
                    Heading("+10").InkedForCream(),
                    Paragraph().As(out view.titleText)),
                Primary("TAKE").Leading(Picture(Art.Icon("ammo")).Sized(40).As(out view.mBtnImg))
                    .Holding(spinner.On(Alignment.Left, 44).As(out view.BtnLoading))
                    .Wide().As(out view.btnGet),
                CloseButton().As(out view.btnClose))
            .OnCanvas(CanvasOrder).With(view);
    }

    [Resource(DungonCellController.WeaponPanelPath)]
    private static SceneObject Factory()
    {
        var view = new DungonWeaponPanel { heightY = 0, spacingY = 0 };
        // Slots starts empty. The Slot and the gun are its siblings, not its children, so code
        // that walks mTransContent doesn't meet them.
        return Popup(
                Ribbon("GUN FACTORY"),
                Body().Wrapped().Width(480).As(out view.textContent),
                Box(
                        Box().Named("Slots").As(out view.mTransContent),
                        Box().Named("Slot").As(out view.goPos),
                        FactoryGun().As(out view.goItem))
                    .Named("Offer").Sized(528, 220),
                Primary("TAKE").Wide().As(out view.btnGet),
                CloseButton().As(out view.btnClose))
            .OnCanvas(CanvasOrder).With(view);
    }

    /// <summary>One gun of the offer: a card with its picture, name and ten bullets; gold when chosen.</summary>
    private static SceneObject FactoryGun()
    {
        var item = new DungonWeaponItem();
        // Both backgrounds come before the column, so they lie behind the icon and texts. The
        // negative inset lets the chosen frame reach 4 units past each edge: 126 by 184 around a
        // card of 118 by 176.
        SceneObject card = Box(
                Picture("frames/card").Filling().Named("Normal").As(out item.normalBg),
                Picture("frames/item-chosen").Filling(new Insets(-4)).Named("Chosen").Hidden().As(out item.selectBg),
                Column(
                        Picture(Art.Icon("rifle")).Sized(96, 64).As(out item.gunIcon),
                        Caption().Tinted(Palette.Bark).AtMost(110).As(out item.gunName),
                        Row(Icon("bullet", 26), Body("+10").InkedForCream().As(out item.bulletCountTxt)).Gap(2))
                    .Gap(4).At(0, 0),
                CheckBadge().As(out item.ok))
            .Named("Card").Sized(118, 176);
        // The tap and the controller belong to this outer box, with the visible card as its child
        // named Card.
        return Box(card).Named("Gun").Sized(118, 176).Tappable().As(out item.btn).With(item);
    }
}
