/*
 * Draws two test pages straight from the engine's components, one of text and one of images. Page
 * makes the root with a canvas, a background and a layout, and Put adds a sized child that holds
 * one component. Put returns the component, so its Owner can be the parent of the next Put, which
 * is how boxes, bars and masks are nested.
 */
namespace Harrowmere.Dev;

/// <summary>What the engine's labels and images can do, without the kit's recipes.</summary>
public sealed class ToolkitPictures : IPictureTopic
{
    private static readonly TextStyle Body = new() { Size = 22 };

    /// <summary>
    /// Base style for the large labels. Labels that need another size or outline take a changed
    /// copy by a with expression, which leaves this one as it is.
    /// </summary>
    private static readonly TextStyle Headline = new()
    {
        Size = 44,
        OutlineWidth = 4,
        OutlineColour = Colour.Hex(0x0A2427),
        ShadowOffset = new Vector2(0, -3),
        FootTint = Colour.Hex(0xFFE9B8),
    };

    /// <summary>
    /// The sentences cover what line breaking has to handle: colour and size tags, mixed scripts,
    /// right-to-left text with Latin words and digits in it, and Thai, Chinese and Japanese, which
    /// do not put spaces between words.
    /// </summary>
    private static readonly string[] Sentences =
    [
        "Hit <color=#FFD54F>three targets</color> with <size=32>one</size> shot to win gold. Съешь ещё булок.",
        "أصِب <color=#FFD54F>3 أهداف</color> بطلقة واحدة من بندقية Heron 12 لتفوز بالميدالية الذهبية (+25%).",
        "ยิงเป้าหมายสามเป้าด้วยกระสุนนัดเดียวเพื่อรับเหรียญทองและปลดล็อกปืนใหม่ที่ดีกว่าเดิม",
        "一枪击中三个目标即可获得金牌，并解锁新的武器。别忘了注意风向！",
        "한 발로 표적 세 개를 맞히면 금메달을 받고 새 무기를 얻습니다.",
        "一発で三つの的に当てると、金メダルと新しい武器がもらえます。",
    ];

    /// <summary>
    /// The text page is drawn twice by the same code, the second time at 540 by 960, to show how it
    /// holds up in a smaller picture.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("kit/engine-text", _ => ShowText()),
        new("kit/engine-text-small", _ => ShowText()) { Size = (540, 960) },
        new("kit/engine-images", _ => ShowImages()),
    ];

    private static Sprite Art(string name) => Assets.Require<Sprite>("Sprites/" + name);

    private static T Put<T>(SceneObject parent, float width, float height, T element) where T : Component
    {
        var item = new SceneObject(typeof(T).Name, parent);
        item.UiRect.Size = new Vector2(width, height);
        return item.Add(element);
    }

    private static SceneObject Page(Canvas canvas, Layout layout)
    {
        var page = new SceneObject("Page");
        page.Add(canvas);
        page.Add(new Image { Colour = Colour.Hex(0x164B4B) });
        page.Add(layout);
        return page;
    }

    private static void ShowText()
    {
        SceneObject page = Page(new Canvas(), new ColumnLayout { Spacing = 20 });
        Put(page, 600, 80, new Label { Text = "Hero 64", Style = Headline with { Size = 64, OutlineWidth = 6 } });
        Put(page, 600, 56, new Label { Text = "Play العب เล่น 开始 시작", Style = Headline });
        Put(page, 600, 24, new Label { Text = "SPACED TAG 18", Style = Body with { Size = 18, LetterSpacing = 0.1f } });
        // The height of 0 is only a start, since FitHeight lets each wrapped label take the height
        // its lines need at a width of 440.
        foreach (string sentence in Sentences)
            Put(page, 440, 0, new Label { Text = sentence, Style = Body, Wrap = true, FitHeight = true });

        // The same long text goes into the same box without and with wrapping, so that the two
        // ways of shrinking to fit can be compared.
        foreach (bool wrap in new[] { false, true })
        {
            SceneObject box = Put(page, 300, 80, new Image { Sprite = Art("frames/well-dark") }).Owner;
            const string Long = "Zielfernrohr jetzt verbessern";
            Put(box, 280, 72, new Label { Text = Long, Style = Headline, ShrinkToFit = true, Wrap = wrap });
        }
    }

    private static void ShowImages()
    {
        // The camera stands away from the origin and the canvas is tied to it, so the page appears
        // only if it follows the camera's position.
        Camera camera = new SceneObject("Camera") { Position = new Vector3(30, 20, 10) }.Add<Camera>();
        var grid = new GridLayout { CellSize = new Vector2(140), Spacing = new Vector2(14) };
        SceneObject page = Page(new Canvas { Mode = CanvasMode.InFrontOfCamera, Camera = camera }, grid);
        Sprite coin = Art("icons/coin");
        Cell(new Image { Sprite = coin });
        Cell(new Image { Sprite = coin, Greyed = true });
        Cell(new Image { Sprite = coin, Additive = true });
        Cell(new Image { Sprite = coin, Mode = ImageMode.Tiled, DetailScale = 0.75f });
        // Goes through the enum itself, so a fill direction added later gets a cell without a
        // change here.
        foreach (FillDirection fill in Enum.GetValues<FillDirection>())
            Cell(new Image { Sprite = coin, Fill = fill, FillAmount = 0.65f });
        Cell(new Image { Sprite = Art("buttons/large-amber") });
        Cell(new Image { Sprite = Art("buttons/large-green") }).Owner.LocalAngles = new Vector3(0, 0, 12);
        foreach (float amount in new[] { 0.05f, 0.2f, 0.6f, 1 })
        {
            // The empty group fills the grid cell, and the track inside it keeps its own 140 by 30
            // instead of being stretched to the cell's 140 by 140.
            SceneObject track = Put(Cell(new UiGroup()).Owner, 140, 30, new Image { Sprite = Art("bars/track") }).Owner;
            Put(track, 132, 22, new Image { Sprite = Art("bars/fill-amber"), FillAmount = amount });
        }

        foreach (bool round in new[] { false, true })
        {
            SceneObject window = Cell(new UiMask { Round = round }).Owner;
            // The picture is 260 wide in a window of 140, so that there is something for the mask
            // to cut off, once square and once round.
            Put(window, 260, 260, new Image { Sprite = Art("pictures/meadow") });
            Put(window, 260, 60, new Label { Text = "Masked", Style = Headline });
        }

        Put(Cell(new UiGroup { Alpha = 0.5f }).Owner, 140, 60, new Label { Text = "Half", Style = Headline });
        // This text belongs to the world and not to the page. It is placed from the camera's
        // position, 10 ahead and 3.6 up, so moving the camera above keeps it in view.
        new SceneObject("Score") { Position = camera.Owner.Position + new Vector3(0, 3.6f, 10) }
            .Add(new WorldText { Text = "+250 in the world", Style = Headline, UnitLength = 0.012f });

        // The size is 0 by 0 because the grid gives its children their size, from CellSize.
        T Cell<T>(T element) where T : Component => Put(page, 0, 0, element);
    }
}
