using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The panel after a won level, over the map: the chapter's path of ten levels, its rewards and keys, and on.
/// </summary>
internal static class ResultPanel
{
    private const float WinSeconds = 0.9f;
    private const float LineWidth = 12;

    /// <summary>The chapter weapon's picture, which holds the model at twice its length.</summary>
    private const float ModelWidth = 170;
    private const float ModelHeight = 64;

    /// <summary>The model grows to twice its own size and turns over its cell: at this size it stays inside the cell
    /// when it is side on.</summary>
    private const float ModelInCell = 0.45f;

    /// <summary>The start and the chapter's ten levels, in a snake from the bottom left.</summary>
    private static readonly Vector2[] Dots =
    [
        new(-190, -110), new(-110, -110), new(-30, -110), new(50, -110), new(130, -110), new(190, -45),
        new(110, 10), new(30, 10), new(-50, 10), new(-130, 10), new(-190, 70),
    ];

    [Resource(GameView.ResultPath)]
    private static SceneObject Build()
    {
        var view = new BattleResultPanel();
        SceneObject path = Box(
                Box([.. Segments(Palette.Ink, 0.35f)]).Named("Track"),
                Box([.. Dots.Select(Stop)]).Named("Stops"),
                Box([.. Segments(null, 0)]).Named("Lines").As(out view.linePoint),
                Box([.. Dots.Select(Dot)]).Named("Dots").As(out view.Dots),
                Box().Named("Cells").Filling().As(out view.cells),
                ModelStage.Build(out view.weaponMount, ModelWidth, ModelHeight, ModelInCell).Named("WeaponStage").At(0, 0)
                    .Hidden().As(out view.weaponStage),
                Box(Picture("map/pin").Scaled(0.55f).At(0, 36)).Named("Marker").Sized(60).At(0, 0)
                    .As(out SceneObject marker))
            .Named("Path").Sized(480, 300);
        view.marker = marker.UiRect;
        view.pathRoot = path;
        SceneObject slots = Row([.. Enumerable.Range(0, BattleResultPanel.KeysToSlotMachine).Select(_ => KeySlot())])
            .Gap(8).Named("Slots");
        view.keySlots = [.. slots.Children];
        // The words stand over the slots, so that the arrows to the slot machine take none of their width.
        SceneObject keys = LightWell(
                Column(
                        Row(Body("Keys"), Spring(), Caption("Three open the slots")).Gap(12).Wide(),
                        Row(
                            slots,
                            Row([.. Enumerable.Range(0, 3).Select(_ => Icon("right", 26).Hidden())]).Gap(0)
                                .Named("Arrows").Hidden().As(out view.arrows),
                            Box(Glow(90).Hidden().As(out view.slotReady), Icon("chest", 56)).Named("SlotMachine")
                                .Sized(64)).Gap(12))
                    .Gap(4).Wide())
            .Named("Keys");
        SceneObject win = Column(
                Card(Row(Body("Chapter path"), Spring(), Icon("trophy", 36)), path).Named("Chapter"),
                keys,
                Row(
                    IconButton("replay", null, Hue.Teal, ButtonShape.Round).As(out view.btnReplay),
                    VideoButton("BONUS").Width(200).Named("Bonus").Hidden().As(out view.btnReward)
                        .WithClips(new Clip(BattleResultPanel.ParachuteClip, 1, ClipWrap.Loop)
                            .Scale("", (0, 1f), (0.5f, 1.08f), (1, 1f)))
                        .As(out view.parachuteAni),
                    Primary("NEXT").Width(220).As(out view.btnNext),
                    Primary("NEXT").Width(220).Named("Challenge").Hidden().As(out view.btnChallenge)))
            .Named("Win").Wide();
        SceneObject fail = Column(
                Body("Score"),
                Hero("0").As(out view.failScore),
                Row(
                    Secondary("HOME").Leading(Icon("home", 40)).Wide().As(out view.btnFailHome),
                    Primary("RETRY").Leading(Icon("replay", 40)).Wide().As(out view.btnFailReplay)))
            .Named("Fail").Wide().Hidden();
        return Page(
                Dim(),
                Counter("coin").Named("Gold").At(Alignment.Top, -24, -Margin).As(out view.goldText),
                Panel(Ribbon("STAGE CLEAR").As(out view.headline), win.As(out view.winState), fail.As(out view.failState))
                    .Named("Window").At(0, -20),
                Box(Icon("key", 56).Named("Key").Hidden().As(out view.keyImage)).Named("Flights").Filling()
                    .As(out view.keyContainer))
            .WithClips(
                new Clip(BattleResultPanel.WinClip, WinSeconds).FadeGroup("Dim", (0, 0f), (0.25f, 1f)).Appear("Window")
                    .Appear("Window/Win/Chapter", 0.2f).Appear("Window/Win/Keys", 0.4f),
                new Clip(BattleResultPanel.FailClip, 0.5f).FadeGroup("Dim", (0, 0f), (0.25f, 1f)).Appear("Window"))
            .As(out view.ani)
            .OnCanvas(30).With(view);
    }

    [Resource(BattleResultPanel.ItemPath)]
    private static SceneObject Item()
    {
        var item = new BattleResultItem();
        SceneObject Kind(string name, string pending, string done) =>
            Box(Icon(pending, 50).Faded(0.55f).Named("Pending"), Icon(done, 54).Named("Done").Hidden()).Named(name);
        SceneObject[] kinds =
        [
            Kind("Box", "chest", "chest-open"),
            Kind("Key", "key", "key"),
            Kind("Coin", "coins", "coins"),
            Box(Glow(120), Tile(Icon("rifle", 76).As(out item.weaponPicture)).Sized(96)).Named("Weapon").At(0, -30),
        ];
        item.kinds = [.. kinds];
        // The reward stands above its dot, whose number stays in sight.
        return Box(Box(kinds).Named("Look").At(0, 40)).Named("Reward").Sized(64).At(0, 0)
            .WithClips(
                Motions.Bump(BattleResultItem.BoxClip, "Look/Box"),
                Motions.Bump(BattleResultItem.CoinClip, "Look/Coin"),
                Motions.Bump(BattleResultItem.KeyClip, "Look/Key"))
            .As(out item.Anim).With(item);
    }

    private static SceneObject Dot(Vector2 place, int index) =>
        Box(
                Picture("frames/disc").Tinted(index == 0 ? Palette.Rim : Palette.Pine).Sized(44),
                // Sand, not white: the card inks its white text dark, and this stands on a disc of its own.
                Caption().Tinted(Palette.Sand))
            .Named("Dot").Sized(44).At(place.X, place.Y);

    /// <summary>The track's mark of a level still ahead, under its dot.</summary>
    private static SceneObject Stop(Vector2 place) =>
        Picture("frames/disc").Named("Stop").Tinted(Palette.Ink, 0.35f).Sized(32).At(place.X, place.Y);

    /// <summary>A bar from each dot to the next, which fills along its way.</summary>
    private static IEnumerable<SceneObject> Segments(Colour? colour, float alpha)
    {
        for (int index = 0; index + 1 < Dots.Length; index++)
        {
            Vector2 from = Dots[index];
            Vector2 to = Dots[index + 1];
            Vector2 middle = (from + to) / 2;
            float length = Vector2.Distance(from, to);
            float angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
            SceneObject bar = colour is { } tint
                ? Picture("frames/solid").Tinted(tint, alpha)
                : Picture(Art.Get("bars/fill", Hue.Amber)).Set<Image>(image => (image.Fill, image.FillAmount) =
                    (FillDirection.Rightward, 0));
            yield return bar.Named("Segment").Sized(length, LineWidth).At(middle.X, middle.Y).Turned(angle);
        }
    }

    private static SceneObject KeySlot() =>
        Box(Icon("key", 44).Named("Filled").Hidden(), Icon("key", 44).Faded(0.25f)).Named("Slot").Sized(48);
}
