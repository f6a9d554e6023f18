/*
 * Builds the named pictures that show the UI kit's pieces. Each entry pairs a name with a recipe
 * method; Of puts the recipe's result on a page over a ground, instantiates it, runs the game for
 * 0.6 seconds and then lets an optional action change the page. The buttons entry passes such an
 * action, PressAndHover, which finds its groups by the names that Buttons gives them, so those two
 * methods must change together. The recipes hold no state between pictures.
 */
using Harrowmere.Content;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

/// <summary>The pieces of the UI kit. Their recipes double as examples of how to write a screen.</summary>
public sealed class KitPictures : IPictureTopic
{
    /// <summary>
    /// The closing slash counts: Icons cuts this whole prefix off a path, and what is left must be
    /// the bare name that Icon takes.
    /// </summary>
    private const string IconFolder = "Sprites/icons/";

    public IEnumerable<Picture> Pictures =>
    [
        Of("kit/buttons", Buttons, PressAndHover),
        Of("kit/icons", Icons),
        Of("kit/readouts", Readouts),
        Of("kit/popup", StagePopup),
        Of("kit/prize", Prize),
        Of("kit/languages", Languages),
    ];

    /// <summary>
    /// The recipe comes as a delegate so that it runs inside Recipes.Build, once a game exists.
    /// Icons reads World.Current, which would be too early while the list of pictures is being
    /// made.
    /// </summary>
    private static Picture Of(string name, Func<SceneObject> recipe, Action<HeadlessGame, SceneObject>? act = null) =>
        new(name, game =>
        {
            SceneObject page = Recipes.Build(() => Page(Ground(), recipe()).OnCanvas()).Instantiate();
            game.RunSeconds(0.6f);
            // Runs after the page has had its 0.6 seconds. No time passes after it, so an action
            // whose effect needs time must run the game itself.
            act?.Invoke(game, page);
        });

    private static SceneObject Sheet(params ReadOnlySpan<SceneObject> rows) => Column(rows).Width(592);

    private static SceneObject Buttons()
    {
        // Makes new buttons on each call, so that changing one state's group leaves the other
        // three as they are.
        static SceneObject[] Set() =>
        [
            Row(Primary("PLAY").Wide(), VideoButton("FREE").Wide()),
            Row(
                SmallButton("EQUIP").Wide(),
                IconButton("home"),
                IconButton("replay", hue: Hue.Cream),
                IconButton("close", hue: Hue.Ember, shape: ButtonShape.Round)),
        ];

        // The name is both the heading and the key that PressAndHover looks up: "Hover" here is
        // "Column/Hover" there.
        static SceneObject State(string name) => Column([Divider(name), .. Set()]).Named(name).Gap(8);

        // The long button is held outside the named groups, so it keeps its normal look, as the
        // "Normal" group does.
        return Sheet(State("Normal"), State("Hover"), State("Pressed"), State("Disabled"))
            .Holding(Primary("UPGRADE TO THE NEXT LEVEL").Wide().Trailing(Price("coin", "850")));
    }

    private static void PressAndHover(HeadlessGame game, SceneObject page)
    {
        var pointer = new PointerEvent();
        page.Child("Column/Hover").GetAllInTree<Button>().ForEach(button => button.OnPointerEntered(pointer));
        // No release follows, so the buttons are still held down when the picture is taken.
        page.Child("Column/Pressed").GetAllInTree<Button>().ForEach(button => button.OnPointerDown(pointer));
        page.Child("Column/Disabled").GetAllInTree<Button>().ForEach(button => button.Interactable = false);
        // Gives the buttons time to react to the three changes before the picture is taken.
        game.RunSeconds(0.2f);
    }

    private static SceneObject Icons()
    {
        // Read from the catalog, so a new icon appears without a change here. "Sprites/icons/coin"
        // becomes "coin", while a path ending in "-teal" is left out.
        string[] names =
        [
            .. World.Current.Catalog.Resources.Select(resource => resource.Path)
                .Where(path => path.StartsWith(IconFolder) && !path.EndsWith("-teal"))
                .Select(path => path[IconFolder.Length..])
                .Order(),
        ];
        // An icon of 56 and a caption of 16 with no gap make 72, which fits the grid's cell height
        // of 76.
        static SceneObject Labelled(string name) => Column(Icon(name, 56), Caption(name).Sized(66, 16)).Gap(0);

        return Sheet(
            Grid(9, new Vector2(66, 76), [.. names.Select(Labelled)]).Gap(2),
            Card(Grid(11, new Vector2(48), [.. names.Select(name => Icon(name))]).Gap(2)));
    }

    /// <summary>
    /// The out handles are dropped because nothing moves these pieces later: each stays at the
    /// value given here.
    /// </summary>
    private static SceneObject Readouts() => Sheet(
        Row(Counter("bolt", "24/30", plus: true), Counter("coin", "12.4K", plus: true), Counter("gem", "380")).Gap(32),
        Divider("Bars"),
        Bar(out _, Hue.Amber, 0.66f),
        Bar(out _, Hue.Green, 0.64f).Holding(BarFill(Hue.Amber, 0.5f)),
        Gauge(out _, Hue.Sky, 0.4f).Notched(10),
        Row(Switch(on: true), Switch(), KnobSlider(out _, 0.6f)),
        Tabs(Tab("RIFLE", "bullet", chosen: true), Tab("SHOTGUN", "shell").Holding(AlertBadge())),
        Row(Pill("RARE", Hue.Sky), Pill("EPIC", Hue.Violet), Pill("Equipped"), Pill("+120", Hue.Amber), Spinner(48)),
        Row(
            Bubble(Row(Body("Red Deer"), Pill("+120", Hue.Amber))),
            Plate(Icon("wind", 32), Body("3.5")),
            Stars(out _, 2, 48)),
        Divider("Type"),
        Row(Hero("Hero 64"), Title("Title 44")),
        Row(Heading("Heading 36"), Value("Value 28"), Body("Body 22"), Caption("Caption 18")),
        Divider("List"),
        ScrollList([.. Enumerable.Range(1, 9).Select(RankRow)]).Height(264));

    /// <summary>
    /// The score drops by 70 a rank, from 930 at rank 1 to 370 at rank 9. It would turn negative
    /// from rank 15.
    /// </summary>
    private static SceneObject RankRow(int rank) =>
        Well(Value($"{rank}"), Icon("trophy", 40), Body("Ridge Runner"), Spring(), Value($"{1000 - rank * 70}"));

    private static SceneObject StagePopup()
    {
        static SceneObject Goal(string icon, string score) =>
            LightWell(Column(Icon(icon, 56), Body(score)).Gap(0)).Padded(0, 10);

        // The texts and numbers are literals, so the popup needs no stage data. The three tiles
        // differ on purpose: chosen with a count, unchosen with a count, and offered for a video.
        return Popup(
            Ribbon("STAGE 24"),
            Card(
                Row(Heading("Pine Valley"), Spring(), Stars(out _, 2, 40)),
                Row(
                    Goal("medal-copper", "200"),
                    Goal("medal-silver", "400"),
                    Goal("medal-gold", "600"),
                    Goal("crown", "800")).Gap(8)),
            Well(Icon("rifle", 40), Body("Recommended power"), Spring(), Value("420").Tinted(Palette.Lime)),
            Divider("Choose your items"),
            Row(
                Tile(ChosenFrame(), Icon("ammo", 72), CheckBadge(), CountBadge("2")),
                Tile(Icon("sight", 72), CountBadge("5")),
                Tile(Icon("clock", 72), VideoBadge())).Gap(24),
            Space(0),
            Row(VideoButton("DRAW").Width(224), Primary("PLAY").Wide().Trailing(Price("bolt", "5"))),
            CloseButton());
    }

    /// <summary>
    /// Brings a page of its own inside the one from Of, so that stars, panel and buttons are each
    /// placed by their own offset. The side stars mirror each other at 176 and 16 degrees; change
    /// both together.
    /// </summary>
    private static SceneObject Prize() => Page(
        Box(
            Rays(900),
            Glow(480),
            Picture("fx/confetti").At(0, 60),
            Icon("star-copper", 140).At(-176, -32).Turned(16),
            Icon("star-silver", 140).At(176, -32).Turned(-16),
            Icon("star-gold", 210),
            Sparkle(64).At(64, 48)).At(0, 320),
        Panel(
            Ribbon("VICTORY!"),
            Column(Caption("SCORE"), Hero("680")).Gap(0),
            Card(Body("You earned"), Row(Icon("coin", 72), Hero("1,280")))).At(0, -56),
        Column(VideoButton("DOUBLE IT"), Primary("CONTINUE")).At(Alignment.Bottom, 0, 48));

    /// <summary>
    /// The samples are literals, not looked up by language, so one picture shows Arabic, Thai,
    /// Chinese and Korean whatever the game's language. The ribbon also mixes three scripts in a
    /// single label, one of them written right to left.
    /// </summary>
    private static SceneObject Languages()
    {
        static SceneObject Sample(string button, string sentence) => Card(Paragraph(sentence), Primary(button)).Gap(4);

        return Popup(
            Ribbon("اللغة · ภาษา · 语言"),
            Sample("ابدأ اللعب", "اضغط مطولًا للتصويب، واسحب للتوجيه، ثم ارفع إصبعك لإطلاق النار."),
            Sample("เริ่มเล่น", "กดค้างเพื่อเล็ง ลากเพื่อปรับทิศทาง แล้วปล่อยเพื่อยิง"),
            Sample("开始游戏", "按住瞄准，拖动调整方向，松开即可射击。"),
            Sample("게임 시작", "길게 눌러 조준하고, 끌어서 움직인 뒤, 놓아서 발사하세요."));
    }
}
