using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The illustrated map: pages of meadow, forest and water along a road, with a stage on each of its bends.
/// </summary>
internal static class LevelMap
{
    private const float PageHeight = Screen.Height;

    /// <summary>The stages' places on each page template, from its bottom centre, along its road.</summary>
    private static readonly Vector2[][] Slots =
    [
        [new(110, 150), new(120, 280), new(150, 470), new(-60, 620), new(-170, 800), new(40, 980)],
        [new(130, 120), new(-100, 270), new(-160, 450), new(60, 600), new(170, 790), new(-30, 980)],
    ];

    private static readonly string[] Pages = ["map/page-a", "map/page-b"];

    [Resource(GameView.SecondMapPath)]
    private static SceneObject WithPictures()
    {
        var map = new MapView1 { BgImages = [.. Pages.Select(Art.Get)] };
        var page = new MapPage1();
        SceneObject cell = Box(
                Picture(sprite: null).Named("Bg").Filling().As(out page.Bg),
                Box().Named("Road").Filling().As(out page.Road))
            .Sized(Screen.Width, PageHeight).With(page);
        return Build(map, new ScrollableAreaController1 { Reverse = true }, cell);
    }

    [Resource(GameView.MapPath)]
    private static SceneObject WithBackgrounds()
    {
        var map = new MapView();
        var page = new MapPage();
        SceneObject[] backgrounds = [.. Pages.Select(path => Picture(path).Named("Background").Filling())];
        page.mContent = [.. backgrounds];
        SceneObject cell = Box([.. backgrounds, Box().Named("Road").Filling().As(out page.Road)])
            .Sized(Screen.Width, PageHeight).With(page);
        SceneObject built = Build(map, new ScrollableAreaController { Reverse = true }, cell);
        return built.Holding(Plate(Caption("NEXT"), Value().As(out map.mLevelText)).Named("Next").At(Alignment.Bottom, 0, 140)
            .As(out map.nextPlate));
    }

    private static SceneObject Build(MapView map, RecyclingList list, SceneObject cell)
    {
        map.scroller = list;
        map.sign = Art.Get("map/pin");
        var slot = new Vector2(Screen.Width, PageHeight);
        SceneObject scroller = RecyclingLists.Of(list, cell.Require<RecyclingCell>(), slot).Filling();
        SceneObject content = scroller.Child("Viewport/Content");
        // Its tip stands on the medallion's rim; small enough, with its hop, to reach no higher than the lower rim of
        // the next cell where the road climbs straight up.
        SceneObject lift = Box(Picture("map/pin").Named("Pin").Scaled(0.64f)).Named("Lift").At(0, -42);
        SceneObject sign = Box(lift).Named("Sign").Sized(84, 150).At(Alignment.Bottom)
            .WithClips(
                new Clip(MapView.SignShowClip, 0.35f).Scale("", (0, 0f), (0.35f, 1f, Ease.OutBack)),
                new Clip(MapView.SignJumpClip, 1, ClipWrap.Loop)
                    .Move(
                        "Lift/Pin", (0, Vector3.Zero), (0.5f, new Vector3(0, 10, 0), Ease.OutQuad),
                        (1, Vector3.Zero, Ease.InQuad)))
            .As(out map.ani);
        content.Holding(sign);
        // The plain map's list draws its earlier pages over its later ones, and its marker over them all.
        if (list is ScrollableAreaController pages)
            pages.curPlayer = sign;
        map.CurLevelSign = sign.UiRect;
        map.currLevel_Sign = sign.Child("Lift/Pin").Require<Image>();
        SceneObject cloud = Picture("frames/solid").Named("Cloud").Tinted(Palette.Cream)
            .Spanning(Alignment.Top).Height(0);
        cloud.UiRect.Pivot = new Vector2(0.5f, 0);
        map.Cloud = cloud.UiRect;
        map.ScreenSizeNode = scroller.Child("Viewport").UiRect;
        map.MapItsmsPosRoot = Box([.. Slots.Select(page => Box([.. page.Select(Slot)]).Named("Page"))])
            .Named("Slots").Sized(Screen.Width, PageHeight).Hidden();
        return Page(
                Picture(sprite: null).Named("NextPage").Filling().As(out map.NextPageBg),
                scroller,
                cloud,
                map.MapItsmsPosRoot,
                Plate(Body("CAMPAIGN COMPLETE"), Caption("Every level won")).Named("Complete")
                    .At(Alignment.Top, 0, -150).Hidden().As(out map.completeBanner))
            .With(map);
    }

    private static SceneObject Slot(Vector2 place)
    {
        SceneObject slot = Box().Named("Slot");
        slot.UiRect.AnchoredPosition = place;
        return slot;
    }
}
