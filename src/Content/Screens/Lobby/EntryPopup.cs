using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The popup before a level: its number and weapon kind, the recommended power, the draw, the items to take, and play.
/// </summary>
internal static class EntryPopup
{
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

    private static SceneObject Build(EnterViewPanel view, params SceneObject[] items)
    {
        (view.commonWeapon, view.shotgunWeapon, view.gatlingWeapon) = (Art.Icon("rifle"), Art.Icon("shell"),
            Art.Icon("ammo"));
        view.timeStripe = Art.Get("frames/pill-ember");
        Dictionary<string, string> pictures = FieldDeclaration.All.Where(declared => declared.MapPicture is not null)
            .ToDictionary(declared => declared.Scene, declared => declared.MapPicture!);
        view.fieldPictures = pictures.ToDictionary(picture => picture.Key, picture => Art.Get(picture.Value));
        SceneObject backing = Box().Named("Backing").At(0, 0);
        SceneObject popup = Popup(
                Ribbon("STAGE 1").As(out view.stageText),
                CloseButton().As(out view.btnClose),
                Card(
                    Box(
                            Picture(pictures[SceneName.Bake_Forestmap02]).Named("Field").Sized(480, 200)
                                .As(out view.fieldPicture),
                            Plate(Icon("rifle", 40).As(out view.weaponKind)).At(Alignment.TopLeft, 12, -12),
                            Icon("ammo", 48).Named("Practice").At(Alignment.TopRight, -12, -12).Hidden()
                                .As(out view.practiceIcon),
                            Picture("frames/pill-cream").Named("Stripe").Sized(120, 18)
                                .At(Alignment.Bottom, 0, 8).Hidden()
                                .As(out view.stripe))
                        .Named("Scene").Sized(480, 200),
                    Draw(view)),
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
                        Primary("PLAY").Width(264).Trailing(Price("bolt", "1"))
                            .Part("Face", face => view.playLabel = face).As(out view.btnPlay))
                    // The row keeps its height while the play button waits for the first draw, so that the popup
                    // does not jump when the button comes.
                    .Named("Buttons").Height(96),
                backing))
            .Part("Dim", dim => dim.Clickable().As(out view.btnMask));
        view.background = backing.UiRect;
        return popup
            .WithClips(
                Motions.PopupIn("EnterLevelAni_0"),
                Motions.PopupIn(EnterViewPanel.EnterClip),
                Motions.PopupOut(EnterViewPanel.CloseClip))
            .As(out view.mainAni)
            .OnCanvas(40)
            .With(view);
    }

    /// <summary>
    /// The draw before a level: locked until its level, then free once, and then for a video. Its own button is the
    /// popup's draw button, and its lock is the popup's.
    /// </summary>
    private static SceneObject Draw(EnterViewPanel view)
    {
        SceneObject roll = DrawRoll.Build(out RandomDrawManager draw);
        view.draw = draw;
        view.btnDraw = draw.btn_AD;
        draw.btn_AD.Owner.Holding(Box(Spinner(52)).Named("Waiting").Filling().Hidden().As(out view.spinner));
        view.goUnlock = draw.Owner.Find("Dial/Lock")!;
        return Box(Rays(330).Faded(0.5f).As(out view.glow), roll)
            .Named("Lucky").Sized(480, 300)
            .WithClips(Motions.Press(EnterViewPanel.BoxOpenClip, "Draw/DrawRoll/Dial"))
            .As(out view.boxAni);
    }
}
