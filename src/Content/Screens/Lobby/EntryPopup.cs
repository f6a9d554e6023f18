using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The popup before a level: its number and weapon kind, the recommended power, the draw, the items to take, and play.
/// </summary>
internal static class EntryPopup
{
    /// <summary>
    /// The widest line of the targets' names: their plate, with its icon and its ends, stays inside the picture of
    /// the field, 12 from either side. A longer list runs onto a second line.
    /// </summary>
    private const float TargetsWidth = 480 - 2 * 12 - 2 * 18 - 34 - 8;

    [Resource(LevelEntry.EnterPopupWithItemsPath)]
    private static SceneObject WithItems()
    {
        var view = new EnterViewPanelForUseItem();
        SceneObject popup = Build(
            view,
            Column(Divider("Choose your items"), Box().Named("Row").Sized(520, 112).As(out view.itemRow))
                .Named("Items").Wide().As(out view.itemUseList));
        popup.Holding(AdOfferScreens.ItemOffer(out AdBuyItemPanel offer));
        view.adBuyItemPanel = offer;
        return popup;
    }

    [Resource(LevelEntry.EnterPopupPath)]
    private static SceneObject Plain() => Build(new EnterViewPanel());

    /// <summary>
    /// The popup with a bonus box in place of the draw: the stage and its weapon kind, the box with the badge of its
    /// bonus, and play.
    /// </summary>
    [Resource(EnterView.TemplatePath)]
    private static SceneObject WithBox()
    {
        var view = new EnterView
        {
            commonWeapon = Art.Icon("rifle"),
            shotgunWeapon = Art.Icon("shell"),
            timeStripe = Art.Get("frames/pill-ember"),
        };
        SceneObject badges = Row(
                Plate(Icon("clock", 34), Value("+0").As(out view.timeBadge)).Named("Time").Hidden(),
                Plate(Icon("target", 34), Value("+0").As(out view.rangeBadge)).Named("Range").Hidden(),
                Plate(Icon("bullet", 34), Value("+0").As(out view.bulletBadge)).Named("Bullets").Hidden())
            .Named("Badges").At(Alignment.Bottom, 0, 12);
        SceneObject box = Box(
                Rays(330).Faded(0.5f).As(out view.glow),
                Box(Icon("chest", 150).Named("Chest"),
                        Icon("lock", 56).Named("Lock").On(Alignment.BottomRight, -4, 4).Hidden().As(out view.goLock),
                        VideoBadge().Hidden().As(out view.videoMark),
                        Box(Spinner(56)).Named("Waiting").Filling().Hidden().As(out view.spinner))
                    .Named("Box").Sized(180).Clickable().As(out view.btnBox),
                badges)
            .Named("Bonus").Sized(480, 260)
            .WithClips(
                Motions.Enter(EnterView.BoxEnterClip, "Box"),
                new Clip(EnterView.LockedClip, 0.6f).Roll("Box/Chest", (0, 0f), (0.15f, 12f), (0.45f, -12f), (0.6f, 0f)),
                Motions.Press(EnterViewPanel.BoxOpenClip, "Box/Chest"))
            .As(out view.boxAni);
        return Popup(
                Ribbon("STAGE 1").As(out view.stageText),
                CloseButton().As(out view.btnClose),
                Card(
                    Row(Plate(Icon("rifle", 40).As(out view.weaponKind)),
                            Picture("frames/pill-cream").Named("Stripe").Sized(120, 18).Hidden().As(out view.stripe))
                        .Gap(16).Named("Kind"),
                    box),
                Primary("PLAY").Width(264).Trailing(Price("heart", "1"))
                    .Part("Face", face => view.playLabel = face).As(out view.btnPlay))
            .Framed(view, out view.mainAni);
    }

    private static SceneObject Build(EnterViewPanel view, params SceneObject[] items)
    {
        (view.commonWeapon, view.shotgunWeapon, view.gatlingWeapon) = (Art.Icon("rifle"), Art.Icon("shell"),
            Art.Icon("ammo"));
        view.timeStripe = Art.Get("frames/pill-ember");
        Dictionary<string, string> pictures = FieldDeclaration.All.Where(declared => declared.MapPicture is not null)
            .ToDictionary(declared => declared.Scene, declared => declared.MapPicture!);
        view.fieldPictures = pictures.ToDictionary(picture => picture.Key, picture => Art.Get(picture.Value));
        SceneObject backing = Box().Named("Backing").At(0, 0);
        (view.shotsIcon, view.secondsIcon) = (Art.Icon("bullet"), Art.Icon("clock"));
        SceneObject drawButton;
        SceneObject popup = Popup(
                Ribbon("STAGE 1").As(out view.stageText),
                CloseButton().As(out view.btnClose),
                Card(
                    Box(
                            Picture(pictures[SceneName.Bake_Forestmap02]).Named("Field").Sized(480, 200)
                                .As(out view.fieldPicture),
                            Plate(Icon("rifle", 40).As(out view.weaponKind), Icon("bullet", 30).As(out view.limitIcon),
                                    Value("8 shots").As(out view.limitText))
                                .At(Alignment.TopLeft, 12, -12),
                            Plate(Icon("target", 34),
                                    Column(Caption("Targets"), Body("Stag").AtMost(TargetsWidth).Set<Label>(
                                        label => (label.Wrap, label.FitHeight) = (true, true))
                                        .As(out view.targetsText)).Gap(0))
                                .Named("Targets").At(Alignment.BottomLeft, 12, 12).As(out view.targetsPlate),
                            Icon("ammo", 48).Named("Practice").At(Alignment.TopRight, -12, -12).Hidden()
                                .As(out view.practiceIcon),
                            Picture("frames/pill-cream").Named("Stripe").Sized(120, 18)
                                .At(Alignment.Bottom, 0, 8).Hidden()
                                .As(out view.stripe))
                        .Named("Scene").Sized(480, 200),
                    Medals(view),
                    Row(Icon("coins", 40), Body("Every target you hit pays its prize").InkedForCream())
                        .Gap(10).Named("Prizes").Hidden().As(out view.prizeNote),
                    Draw(view, out drawButton)),
                Well(
                        Icon("upgrade", 40),
                        Body("Recommended").As(out view.recommendName).Wide(),
                        Value("+0").As(out view.recommendValue),
                        Icon("check", 36).Named("Reached").As(out view.reachedBadge),
                        IconButton("warning", null, Hue.Ember).Named("Short").Hidden().As(out view.m_stateNoImage))
                    .Named("Recommendation").As(out view.recommendPanel))
            .Part("Window", window => window.Holding(items))
            .Part("Window", window => window.Holding(
                Row(
                        drawButton,
                        Primary("PLAY").Width(264).Trailing(Price("heart", "1"))
                            .Part("Face", face => view.playLabel = face).As(out view.btnPlay))
                    // The row keeps its height while the play button waits for the first draw, so that the popup
                    // does not jump when the button comes.
                    .Gap(16).Named("Buttons").Height(96),
                backing))
            .Part("Dim", dim => dim.Clickable().As(out view.btnMask));
        view.background = backing.UiRect;
        return popup.Framed(view, out view.mainAni);
    }

    /// <summary>An entry popup's own canvas and its coming and going, on the view that drives them.</summary>
    private static SceneObject Framed(this SceneObject popup, Component view, out ClipPlayer clips) => popup
        .WithClips(
            Motions.PopupIn("EnterLevelAni_0"),
            Motions.PopupIn(EnterViewPanel.EnterClip),
            Motions.PopupOut(EnterViewPanel.CloseClip))
        .As(out clips)
        .OnCanvas(40)
        .With(view);

    /// <summary>
    /// The draw before a level: locked until its level, then free once, and then for a video. Its own button is the
    /// popup's draw button, and its lock is the popup's.
    /// </summary>
    private static SceneObject Draw(EnterViewPanel view, out SceneObject button)
    {
        SceneObject roll = DrawRoll.Build(out RandomDrawManager draw, out button);
        view.draw = draw;
        view.btnDraw = draw.btn_AD;
        draw.btn_AD.Owner.Holding(Box(Spinner(52)).Named("Waiting").Filling().Hidden().As(out view.spinner));
        view.goUnlock = draw.Owner.Find("Dial/Lock")!;
        return Box(Rays(330).Faded(0.5f).As(out view.glow), roll)
            .Named("Lucky").Sized(480, DrawRoll.WithoutButton)
            .WithClips(Motions.Press(EnterViewPanel.BoxOpenClip, "Draw/DrawRoll/Dial"))
            .As(out view.boxAni);
    }

    private static readonly (string Icon, string Name)[] MedalKinds =
        [("medal-copper", "Copper"), ("medal-silver", "Silver"), ("medal-gold", "Gold"), ("crown", "Crown")];

    /// <summary>The four medals, each with the score that it asks for.</summary>
    private static SceneObject Medals(EnterViewPanel view) => Row([.. MedalKinds.Select(medal => Tile(
                Column(Icon(medal.Icon, 44), Value("0").InkedForCream().Set<Label>(view.medalScores.Add)).Gap(2))
            .Named(medal.Name).Sized(104, 96))])
        .Gap(12).Named("Medals").As(out view.medalRow);
}
