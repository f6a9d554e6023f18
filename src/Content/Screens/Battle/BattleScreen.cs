using QV.Entity;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A campaign battle's panel. Everything stands along the edges, and the only button in the lower half, where the
/// player aims, is the one that calls off a shot.
/// </summary>
public static class BattleScreen
{
    /// <summary>From the screen's centre to the middle of the right-hand column.</summary>
    public const float ColumnX = 260;

    /// <summary>From the screen's centre up to where announcements show, clear of the crosshair.</summary>
    public const float BannerY = 250;

    /// <summary>The panel without its mediator, and so without a battle.</summary>
    public static SceneObject Layout()
    {
        var view = new ShootView { lifeBarManager = new LifebarManager() };
        var canvas = new Canvas { Mode = CanvasMode.InFrontOfCamera };
        SceneObject screen = Page(
            Picture("fx/vignette").Filling().Tinted(Palette.Sky).Faded(0).As(out view.itemEffect),
            Guides.TouchHint(out view.tipsMgr),
            Readouts.PreparationRing(view),
            FloatingWords.Layer(view),
            WaveBar.Build(view, canvas),
            TopBar(view),
            Readouts.Magazine(out view.clipController).At(Alignment.BottomRight, -Margin, 32),
            WeaponPicker.Button(view).At(ColumnX, 170),
            CancelZone(view),
            Readouts.Wind(out view.windUI),
            FloatingWords.ShotResult(out view.ringUI),
            Countdowns.CountIn(out view.countDownstart),
            Items(view),
            KeySlots.Build(view),
            BattleRewards.Build(view),
            MateSkills.Build(view),
            Cracks().As(out view.m_ScreenFragmentation),
            ReviveOffer.Build(view)).With(canvas, view.lifeBarManager, view);
        view.targetStateContrlUI.keepClear = [view.rewardCtrl.btnAD.Owner, view.btn_weapon.Owner];
        screen.SetLayerOfTree(Layers.UI);
        return screen;
    }

    /// <summary>An unseen point, measured from the screen's centre, for things to fly to.</summary>
    public static SceneObject Spot(float x, float y) => Box().Named("Spot").Sized(0).At(x, y);

    [Resource(Shoot.CampaignPanelPath)]
    private static SceneObject Build() => Layout().With(new MediatorPlug { mediatorEnum = MediatorEnum.Shoot });

    private static SceneObject TopBar(ShootView view) => Box(
            PauseButton.Build(view).At(Alignment.TopLeft, Margin, -20),
            Page(ScoreBar.Build()).As(out view.TargetScoreStar),
            Countdowns.Timer(view),
            Plate(Caption("Stage").Tinted(Palette.Cream).As(out view.textStage)).Height(44)
                .At(Alignment.TopLeft, 104, -102))
        .Named("Top").Height(160).Spanning(Alignment.Top).As(out view.rectTop);

    private static SceneObject CancelZone(ShootView view)
    {
        var zone = new CancelShootCtrl();
        SceneObject button = Picture(Art.Get("buttons/round", Hue.Ember)).Named("Cancel").Sized(104)
            .At(Alignment.BottomLeft, 32, 72).Hidden()
            .Holding(
                Picture("fx/ring").Sized(140).At(0, 4).Pulsing(1.1f).Hidden().As(out view.cancelTips),
                Icon("close", 56).At(0, 8),
                Body("CANCEL").Outlined().At(0, -68).As(out zone.cancelTipsTxt))
            .With(view.btnCancel = new Button(), zone);
        (button.Tag, zone.cancelTips) = (Shooter.CancelTag, view.cancelTips);
        return button;
    }

    private static SceneObject Items(ShootView view)
    {
        view.points = [Spot(ColumnX, 368), Spot(-160, 300), Spot(-160, 190), Spot(ColumnX, -512), Spot(0, 0)];
        return Page([.. view.points, Spot(0, -260).As(out view.useItemListTran)]).Named("Items");
    }

    private static SceneObject Cracks() => Page(
            Picture("fx/vignette").Named("Blood").Filling().Tinted(Palette.Ember),
            Picture("hud/cracks").Named("Glass"))
        .Named("Cracks").Hidden()
        .WithClips(new Clip("ScreenFragmentationAni", 1.2f)
            .Fade("Blood", (0, 1f), (1.2f, 0.6f))
            .Scale("Glass", (0, 1.3f), (0.08f, 1f), (0.14f, 1.04f), (0.22f, 1f)));
}
