using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The level map's root: the map, and over it the counters and the side buttons.</summary>
internal static class MapRoot
{
    /// <summary>Below the side buttons on the right.</summary>
    private const float ChestBarTop = -352;
    private const float TalentsAcross = 142;
    private const float TalentsUp = 122;

    /// <summary>Below the hearts and the time to the next heart that hangs under them.</summary>
    private const float LeftSideTop = 132;

    [Resource(UIBookMarkPanel.MapRootPath)]
    private static SceneObject WithTabBar() => Build(weaponButton: false);

    [Resource(UIBookMarkPanel.SecondMapRootPath)]
    private static SceneObject WithoutTabBar() => Build(weaponButton: true);

    private static SceneObject Build(bool weaponButton)
    {
        var view = new GameView();
        var background = new GameBGView
        {
            gameView = view,
            winBg = Art.Get("fx/shade"),
            loseBg = Art.Get("fx/vignette"),
        };
        view.bGView = background;
        SceneObject counters = Currencies.CountersWithPopup(out view.currencyAniCtrl).Named("Counters");
        counters.Children[0].At(Alignment.Top, 64, -Margin);
        background.dollarTxt = view.currencyAniCtrl.coinsTxt;
        var stamina = new CountDownPanel();
        return Page(
                Box().Named("Map").Filling().WithClips(new Clip(GameBGView.EnterClip, 0.4f)
                    .FadeGroup("", (0, 0.4f), (0.4f, 1f))
                    .Scale("", (0, 1.04f), (0.4f, 1f, Ease.OutQuad))).As(out view.Plugin).As(out background.ani),
                Shade(Alignment.Top, 150, 0.5f).As(out background.bgImg),
                counters,
                Counter("heart").Named("Stamina").At(Alignment.TopLeft, Margin, -Margin).As(out stamina.physicalvalVaule)
                    .Holding(Plate(Caption("30:00").Tinted(Colour.White).As(out stamina.countDownText))
                        .On(Alignment.Bottom, 0, -14).Hidden().As(out stamina.countDownBg))
                    .With(stamina),
                SoundSettings.FoldOut(out view.GoSettings).At(Alignment.TopRight, -Margin + 4, -12),
                // The talent points, with the talent tab's own mark, just over that tab, where they hide no stage
                // ahead and are not taken for the stars that the chest bar counts.
                Counter("upgrade").Named("Talents").As(out background.talentPointTxt)
                    .At(Alignment.Bottom, TalentsAcross, TalentsUp),
                // A result over the map hides them: its window would cut them off.
                Box(
                    Column(
                            Side("gift", "Free gun", video: true).As(out background.btnAdReward),
                            Side("coins", "Free gold", video: true).As(out background.btnAdGold))
                        .At(Alignment.TopLeft, Margin, -LeftSideTop),
                    Column(
                            Side("wheel", "Lottery").As(out background.btnLottery),
                            Side("cave", "Dungeon").Holding(Icon("hand", 48).On(Alignment.BottomLeft, 8, 8)
                                    .Pulsing(1.15f).Hidden().As(out background.goGuide))
                                .Holding(DungeonCountdown(background).On(Alignment.Bottom, 0, -26))
                                .As(out background.btnDungon))
                        .At(Alignment.TopRight, -Margin, -96),
                    ChestBar.Build(view).At(Alignment.TopRight, -Margin - 6, ChestBarTop),
                    WeaponButton(weaponButton, background),
                    CombatEntry(background).At(Alignment.BottomRight, -Margin, 200))
                    .Named("Sides").Filling().As(out background.sides))
            .With(view, background, new QV.Entity.MediatorPlug { mediatorEnum = QV.Entity.MediatorEnum.Game });
    }

    /// <summary>The time to the dungeon's next rebuild, under its button.</summary>
    private static SceneObject DungeonCountdown(GameBGView background)
    {
        var countdown = new DungonOpenTimeController();
        background.dungonTime = countdown;
        return Plate(Caption("48:00:00").Tinted(Colour.White).As(out countdown.expiredTime))
            .Named("DungeonTime").Hidden().With(countdown);
    }

    private static SceneObject WeaponButton(bool isShown, GameBGView background)
    {
        SceneObject button = Side("rifle", "Weapons").At(Alignment.BottomLeft, Margin, Margin).Named("Weapons");
        background.m_btnWeapon = button.Require<Button>();
        return button.Hidden(!isShown);
    }

    /// <summary>
    /// The way into the combat mode, locked until its level: the lock shakes now and then, breaks away the first time
    /// the entry is seen open, and then the button glints now and then.
    /// </summary>
    private static SceneObject CombatEntry(GameBGView background)
    {
        var entry = new GameEnterCtrl { background = background };
        SceneObject button = Side("target", "Combat").Named("Button")
            .Holding(Icon("lock", 40).Named("Lock").On(Alignment.TopRight, -4, -4).As(out entry.locked))
            .As(out entry.btn_Enter)
            .With(new BtnEnterEvent { gameEnterCtrl = entry });
        entry.text = button.Children[1].Require<Label>();
        return Box(button).Named("CombatEntry").Sized(92, 130)
            .WithClips(LockShakes(), LockBreaks(), ButtonGlints()).As(out entry.mAnim)
            .With(entry);
    }

    private static Clip LockShakes() => new Clip(GameEnterCtrl.LOCKED_ANI, 0.6f)
        .Turn("Button/Lock", (0, Vector3.Zero), (0.12f, new Vector3(0, 0, -16)), (0.27f, new Vector3(0, 0, 13)),
            (0.42f, new Vector3(0, 0, -8)), (0.6f, Vector3.Zero));

    private static Clip LockBreaks() => new Clip(GameEnterCtrl.ON_UNLOCK, 0.8f)
        .Scale("Button/Lock", (0, 1f), (0.2f, 1.4f, Ease.OutQuad), (0.6f, 0f, Ease.InQuad))
        .Turn("Button/Lock", (0, Vector3.Zero), (0.6f, new Vector3(0, 0, 40)))
        .Show("Button/Lock", (0, true), (0.6f, false))
        .Scale("Button", (0.4f, 1f), (0.6f, 1.15f, Ease.OutQuad), (0.8f, 1f, Ease.InQuad));

    private static Clip ButtonGlints() => new Clip(GameEnterCtrl.UNLOCKED, 0.7f)
        .Scale("Button", (0, 1f), (0.3f, 1.1f, Ease.OutQuad), (0.7f, 1f, Ease.InOutQuad));

    /// <summary>A square button on a side of the map, with its caption below.</summary>
    private static SceneObject Side(string icon, string caption, bool video = false)
    {
        SceneObject tile = Tile(Icon(icon, 64)).Sized(92);
        if (video)
            tile.Holding(VideoBadge().On(Alignment.TopRight, -8, -8));
        return Column(tile, Caption(caption).Tinted(Colour.White).Outlined(Hue.Teal)).Gap(0).Tappable();
    }
}
