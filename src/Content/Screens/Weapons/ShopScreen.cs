/*
 * Builds the shop's page and the template of one list row, and registers the weapons' row icons.
 * Build makes two components that point at each other, WeaponShopPanel for the chosen weapon and
 * WeaponTypeManager for the tabs, fills their fields as the tree is put together and attaches both
 * to the root. It places no rows itself: the tab manager receives the list's content holder, and
 * WeaponRow stands under a template path of its own. The page starts with the rifle bars shown,
 * the shotgun bars hidden and the button states off.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The weapon shop: the chosen weapon turning over its stand with its grade, unlock level and stat bars, one button
/// for what comes next, and under them the list of the tab's weapons with their prices.
/// </summary>
internal static class ShopScreen
{
    /// <summary>
    /// Ten segments of 14 with nine gaps of 3 make a bar 167 wide, which shares a row of 540 with
    /// the icon, name and value.
    /// </summary>
    private const int Segments = 10;
    private const float RowWidth = 600;

    [Resource(WeaponShopPanel.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new WeaponShopPanel();
        var tabs = new WeaponTypeManager { shopPanel = panel };
        panel.typeManager = tabs;

        SceneObject stage = Box(
            WeaponParts.Platform(400).At(0, -WeaponParts.StandDrop),
            ModelStage.Build(out panel.modelMount, 600, 220)).Sized(600, 220);
        SceneObject top = Row(
            Counter("coin").Part("Text", text => text.As(out panel.dollarTxt)),
            Counter("gem").Part("Text", text => text.As(out panel.diamondTxt))).Gap(16);
        SceneObject tabRow = Well(
            Tab("RIFLE", "rifle", out tabs.btn_Riflt, out tabs.go_Riflt, out tabs.select_Riflt),
            Tab("SHOTGUN", "shell", out tabs.btn_Shotgun, out tabs.go_ShotGun, out tabs.select_ShotGun))
            .Padded(4, 0).Gap(0);
        SceneObject title = Row(
            WeaponPicker.GradeMark().As(out panel.level),
            Title().As(out panel.currChioseWeapon),
            Caption().Tinted(Palette.Gold).As(out panel.unlockCondition)).Gap(10);

        SceneObject rifleBars = Column(
            Bar("clock", "Preparation", out panel.prepareSpeedTrans, out panel.prepareSpeedRatioText),
            Bar("bullet", "Bullet speed", out panel.bulletSpeedTrans, out panel.bulletSpeedRatioText),
            Bar("sight", "Zoom", out panel.magnificationTrans, out panel.magnificationRatioText)).Gap(6);
        // Both columns stand in one panel. The tab manager also gets the first bar of each by
        // position, Preparation for rifles and Chamber for shotguns, so reordering the bars
        // changes what those fields hold.
        SceneObject shotgunBars = Column(
            Bar("shell", "Chamber", out panel.cartridgeCapacityTrans, out panel.cartridgeCapacityTxt),
            Bar("target", "Range", out panel.attackRangeTrans, out panel.attackRangeTxt)).Gap(6).Hidden();
        (tabs.rifleProperties, tabs.riflePropertiesTxt) = (rifleBars, rifleBars.Children[0]);
        (tabs.shotGunProperties, tabs.shotGunPropertiesTxt) = (shotgunBars, shotgunBars.Children[0]);

        // The states overlap in one box of 320 by 96, so two of the central ones shown at once
        // would pile up. The cooling time, 52 below, and the spinner, 40 to the right, are set
        // aside and can accompany another state.
        SceneObject states = Box(
                Primary("BUY").Trailing(Row(Picture(sprite: null).Sized(34).As(out panel.imgCurrency),
                    Value().As(out panel.purchaseTxt)).Gap(4)).Width(300).Named("Buy").As(out panel.equip_purchase)
                    .As(out panel.goPurchase),
                Pill("Equipped", Hue.Cream).Named("Equipped").As(out panel.equipedImage),
                Secondary("EQUIP").Width(260).Named("Equip").Hidden().As(out panel.equipImage),
                Row(Icon("lock", 40), Body("LOCKED")).Gap(8).Named("Locked").As(out panel.unlocking),
                Row(Icon("clock", 40), Body("COMING SOON")).Gap(8).Named("Soon").As(out panel.StayTunedFor),
                Row(Icon("clock", 30), Value().As(out panel.coolingTimeTxt)).Gap(6).On(Alignment.Bottom, 0, -52)
                    .Named("Cooling").As(out panel.adCountDown),
                VideoButton("GET").Width(260).Named("ByVideos").As(out panel.btnAdRewardGet),
                Box(Spinner(56)).Named("Loading").Sized(56).On(Alignment.Right, 40).As(out panel.rewardLoading))
            .Named("States").Sized(320, 96);
        // Switches off each state however it was built, so none shows until the panel picks one; a
        // state added to the box is covered too.
        foreach (SceneObject state in states.Children)
            state.Active = false;

        SceneObject list = ScrollList().Named("Weapons").Height(300)
            .Part("Viewport/Content", content => content.As(out tabs.content));

        // The unlock clip finds the lock at Body/States/Locked below this root, so those names and
        // their nesting have to stay. The backdrop comes first, to lie behind the rest.
        return Page(
                Picture("frames/backdrop").Named("Backdrop").Filling().As(out panel.bg),
                Column(top, tabRow, title, stage, Panel(rifleBars, shotgunBars).Width(560), states, list).Gap(10)
                    .Named("Body").At(Alignment.Top, 0, -40),
                Box().Named("UnlockPoint").Sized(0).As(out panel.unlockPoint),
                Box(IconButton("help").As(out panel.btn_Tip).Holding(Box().Named("Open").Sized(0).Hidden()),
                        Panel(Paragraph("Unlock weapons by playing on, then buy them here. Some are collected with videos."))
                            .Width(440).On(Alignment.TopRight, 0, -70).Hidden().As(out panel.tip))
                    .Named("Help").Sized(64).At(Alignment.TopRight, -60, -60),
                ScreenBackButton().As(out panel.btn_Back))
            .Named("ShopPanel").OnCanvas(WeaponParts.CanvasOrder)
            .WithClips(new Clip(WeaponShopPanel.UnlockClip, 0.6f).Scale("Body/States/Locked", (0, 1f), (0.3f, 1.2f),
                (0.6f, 0f)))
            .As(out panel.animation)
            .With(panel, tabs);
    }

    [Resource(WeaponItemUI.TemplatePath)]
    private static SceneObject WeaponRow()
    {
        // The field names do not follow the art: the single coin is the dollar, as in the counter
        // at the top of the shop, and the picture of several coins is the coin.
        var row = new WeaponItemUI
        {
            img_Coin = Art.Icon("coins"),
            img_Dollar = Art.Icon("coin"),
            img_Diamond = Art.Icon("gem"),
            img_Ad = Art.Icon("video"),
        };
        // The order of the children is their layering: the outline of the chosen row, the
        // contents, the badge, then the mask over them all. The spring takes up the spare width
        // and pushes price, lock and pill to the right end.
        SceneObject face = Picture("frames/well-dark").Named("Face").Filling().Holding(
            Picture("frames/outline").Filling(new Insets(-3)).Tinted(Palette.Gold).Hidden().As(out row.choice),
            Row(
                WeaponPicker.GradeMark().As(out row.weaponLevel),
                Box(Picture(sprite: null).Scaled(0.6f).At(0, 0).As(out row.weaponIcon)).Sized(200, 68),
                Body().As(out row.weaponName),
                Spring(),
                Row(Picture(sprite: null).Sized(30).As(out row.currencyKind), Value().As(out row.weaponPriceTxt))
                    .Gap(4).Named("Price").As(out row.price),
                Row(Icon("lock", 30), Caption().As(out row.unlockInfo)).Gap(4).Named("Locked").As(out row.Unlock),
                Pill("Equipped", Hue.Cream).As(out row.equip)).Gap(10).Padded(12, 0).Filling(),
            AlertBadge().On(Alignment.TopLeft, 8, -8).Named("New").As(out row.newSign),
            Picture("frames/rounded").Filling().Tinted(Palette.Ink, 0.5f)
                .Set<Image>(image => image.Fill = FillDirection.Clockwise).As(out row.mask));
        // The mask stays active but covers nothing at zero, so a new row is unshaded; at 1 its
        // clockwise fill would cover the whole row.
        row.mask.FillAmount = 0;
        return Box(face.Clickable().As(out row.btn)).Named("Weapon_Item").Sized(RowWidth, 84).With(row);
    }

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // The diagram is looked up inside the lambda, so registering does not load it. Each pass
        // has its own id, so the lambdas do not all end up with the last one.
        foreach (int id in WeaponShowcase.Shown)
            catalog.Add(WeaponItemUI.IconFolder + id,
                () => Picture(Assets.Require<SceneObject>(WeaponPictures.DiagramFolder + id).Require<Image>().Sprite));
    }

    private static SceneObject Tab(string text, string icon, out Button button, out SceneObject plain,
        out SceneObject chosen)
    {
        // The two faces are taken by position, so TabButton has to keep the plain one as its first
        // child and the chosen one as its second.
        SceneObject tab = WeaponParts.TabButton(text, icon).As(out button);
        (plain, chosen) = (tab.Children[0], tab.Children[1]);
        return tab;
    }

    /// <summary>A stat with its value and a bar of segments, which the shop lights from the stat.</summary>
    private static SceneObject Bar(string icon, string name, out SceneObject segments, out Label value) => LightWell(
        Icon(icon, 32), Body(name).InkedForCream(), Spring(),
        Row([.. Enumerable.Range(0, Segments).Select(index =>
                Picture(Art.Get("bars/fill", Hue.Green)).Named($"Segment{index}").Sized(14, 20))]).Gap(3)
            .As(out segments),
        Value().InkedForCream().Width(110).As(out value)).Width(540);
}
