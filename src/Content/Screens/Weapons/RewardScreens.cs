/*
 * Builds the templates of a reward card, a chest panel and a weapon-gained panel, and wires their
 * pieces into the components that drive them. Each builder creates its component first, lets
 * As(out ...) store the pieces in its fields while the tree is put together, and attaches it to
 * the root at the end. CardPiece makes the bare card, which Card wraps for its own template path.
 * Clips find their targets by a path of names below the object that carries them, so renaming or
 * moving a piece means changing its clips too.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The reward card, the reward box and the panel that presents a weapon just gained.</summary>
internal static class RewardScreens
{
    private const float BoxEnter = 0.6f;
    /// <summary>
    /// Closes the opening clip. It has to stay above 0.3, the time of the fixed key before it, for
    /// the keys to run in order.
    /// </summary>
    private const float BoxOpen = 0.5f;

    /// <summary>Hidden confetti at a side of a panel, which the game copies and mirrors.</summary>
    public static SceneObject SideFx(float y = 120) => Confetti.Shower(28, fan: 70, reach: 420).Turned(-25)
        .At(-200, y).Hidden();

    [Resource(RewardBoxItem.TemplatePath)]
    private static SceneObject Card()
    {
        SceneObject card = CardPiece(out CardItem cardItem);
        // CardPiece has already attached the CardItem to this object, so the root carries both
        // components, and RewardBoxItem reaches the card's fields through mCardItem.
        return card.With(new RewardBoxItem { mCardItem = cardItem });
    }

    /// <summary>The card of one thing received, for the panels that show one.</summary>
    public static SceneObject CardPiece(out CardItem card)
    {
        // The names are inked for the card under them: cream until complete, then mint.
        card = new CardItem
        {
            bgGreen = Art.Get("frames/card-green"),
            textBlueColor = Palette.Bark,
            textGreenColor = Palette.Pine,
        };
        SceneObject back = Picture("frames/card").Filling().As(out card.bgImg);
        // The kinds of picture lie stacked in one box and none starts hidden, so whoever fills the
        // card has to switch off those it does not need. The gun is laid out 150 wide in a box of
        // 136, but its scale of 0.6 brings it to 90 by 36.
        SceneObject picture = Ui.Box(
            Picture(sprite: null).Sized(150, 60).Scaled(0.6f).As(out card.gunIcon),
            Icon("coins", 72).As(out card.goldIcon),
            Picture(sprite: null).Sized(72).As(out card.equipmentIcon),
            Icon("upgrade", 72).As(out card.talentPointIocn),
            Picture("frames/item").Sized(88).Named("ItemBack").As(out card.itemBg)).Sized(136, 88);
        // The frame was added last; as the first sibling it lies behind the icons instead of
        // covering them.
        card.itemBg.SiblingIndex = 0;
        SceneObject progress = Column(
            Gauge(out card.mSlider, Hue.Sky).Width(120).Height(26),
            Caption().Tinted(Palette.Bark).As(out card.textProgress))
            .Gap(2).Named("Progress").As(out card.goProgressBlue);
        // The completion frame comes last, over the whole card, and its inset of -4 carries it
        // past each edge: 156 by 208 round a card of 148 by 200.
        return Ui.Box(
                back,
                Column(
                    Caption().Tinted(Palette.Bark).AtMost(132).As(out card.textName),
                    picture,
                    progress,
                    Value().InkedForCream().As(out card.goldCountText)).Gap(6).At(0, 0),
                Picture(sprite: null).Sized(44, 28).On(Alignment.TopLeft, 24, -18).As(out card.levelImg),
                Badge(Caption().Tinted(Colour.White).As(out card.textCount), Hue.Amber).Sized(56, 40)
                    .On(Alignment.TopRight, 12, -2),
                Picture("frames/item-chosen").Filling(new Insets(-4)).Named("Complete").Hidden()
                    .As(out card.goPressGreen))
            .Named("RewardBoxItem").Sized(148, 200).With(card);
    }

    [Resource(RewardBoxViwe.TemplatePath)]
    private static SceneObject ChestPanel()
    {
        var box = new RewardBoxViwe();
        box.Fx_Box = Assets.Require<SceneObject>("Effects/WinConfetti");
        SceneObject chest = Ui.Box(
                Glow(460, Palette.Gold).Faded(0.7f),
                Rays(600).Faded(0.4f).Named("Rays"),
                Icon("chest", 220).Named("Closed").As(out box.Box_Close),
                Icon("chest-open", 220).Named("Open").Hidden().As(out box.Box_Open),
                Badge(Value().As(out box.Box_OpenTxt), Hue.Ember).Sized(64).On(Alignment.TopRight, -40, -30).Hidden()
                    .As(out box.Box_OpenImg))
            .Named("Chest").Sized(240).At(0, -170);
        Clip enter = new Clip(RewardBoxViwe.EnterClip, BoxEnter)
            .Scale("Chest", (0, 0.2f), (BoxEnter * 0.7f, 1.12f, Ease.OutBack), (BoxEnter, 1f))
            .FadeGroup("Chest", (0, 0f), (0.2f, 1f));
        // The pictures change at 0.15 seconds, when the chest is squeezed to 0.9, so the swell to
        // 1.15 already shows the open one. The entry clip touches neither picture and relies on
        // the closed one being shown.
        Clip open = new Clip(RewardBoxViwe.OpenClip, BoxOpen)
            .Scale("Chest", (0, 1f), (0.15f, 0.9f), (0.3f, 1.15f, Ease.OutBack), (BoxOpen, 1f))
            .Show("Chest/Closed", (0.15f, false)).Show("Chest/Open", (0.15f, true));
        return Page(
                Dim(0.86f),
                Ribbon("REWARD").At(Alignment.Top, 0, -130),
                chest,
                Ui.Box().Named("Cards").Sized(0).At(0, 110).As(out box.Container),
                Column(
                    VideoButton("3 MORE").Width(336).As(out box.BtnAd),
                    Primary("NEXT").Holding(Caption("NEXT").Hidden(), Caption("").Hidden()).Width(336)
                        .As(out box.BtnNext)).Gap(16).At(Alignment.Bottom, 0, 96),
                SettlementParts.Waiting().As(out box.BtnLoading))
            .Named("RewardBoxView").OnCanvas(WeaponParts.CanvasOrder + 10).WithClips(enter, open).As(out box.Anim)
            .With(box);
    }

    [Resource(RewardWeaponPanel.TemplatePath)]
    private static SceneObject WeaponGained()
    {
        var panel = new RewardWeaponPanel { goFx = SideFx() };
        // The gauge is built with 1 and its handle is dropped, so the panel gets a field for the
        // count beside it but none for the bar.
        SceneObject card = Column(
                Ui.Box(Picture(sprite: null).Named("Picture").As(out Image picture)).Sized(440, 160),
                Title().As(out panel.weaponName),
                Row(Gauge(out _, Hue.Green, 1).Width(300), Value().As(out panel.fragmentCount)).Gap(12))
            .Gap(16).Named("Card").As(out panel.point_Card);
        // The panel keeps its pictures in a list, which an out argument cannot add to, so the
        // picture goes through a local variable.
        panel.mImageList.Add(picture);
        // Starts hidden, below the card in the same column. The direct clip scales it without
        // showing it, so point_Model has to be made active for the clip to be seen.
        SceneObject model = Column(
                Ui.Box(WeaponParts.Platform(420).At(0, -WeaponParts.StandDrop), ModelStage.Build(out panel.mount, 600, 320))
                    .Sized(600, 320),
                Title().As(out panel.weaponNameModel))
            .Gap(8).Named("Model").Hidden().As(out panel.point_Model);
        Clip compound = new Clip(RewardWeaponPanel.CompoundClip, 0.6f)
            .Scale("Window/Card", (0, 0.6f), (0.4f, 1.08f, Ease.OutBack), (0.6f, 1f));
        Clip receive = new Clip(RewardWeaponPanel.ReceiveClip, 0.4f)
            .Scale("Window/Card", (0, 1f), (0.4f, 0f, Ease.InBack));
        Clip direct = new Clip(RewardWeaponPanel.DirectClip, 0.8f)
            .Scale("Window/Model", (0, 0.5f), (0.5f, 1.06f, Ease.OutBack), (0.8f, 1f));
        // BUY with its price and NEXT are two faces of one button, and NEXT shows at first. Switch
        // go_Buy and go_Next as a pair, or the button shows both or neither.
        return Page(
                SettlementParts.FadingDim(),
                SettlementParts.Halo(),
                Column(Ribbon("NEW WEAPON"), card, model).Gap(24).Named("Window").At(0, 120),
                panel.goFx,
                Column(
                    ButtonOf(Hue.Amber, ButtonShape.Large, null,
                            Row(Heading("BUY").Outlined(Hue.Amber), Icon("coin", 34), Value().Outlined(Hue.Amber).As(out panel.price))
                                .Gap(8).Named("Buy").Hidden().As(out panel.go_Buy),
                            Heading("NEXT").Outlined(Hue.Amber).Named("Next").As(out panel.go_Next))
                        .Width(360).As(out panel.btn),
                    Secondary("GOT IT").Width(300).As(out panel.btnGet)).Gap(16).At(Alignment.Bottom, 0, 96))
            .Named("ModelShowPanel").OnCanvas(WeaponParts.CanvasOrder + 20).WithClips(compound, receive, direct)
            .As(out panel.mAni).With(panel);
    }
}
